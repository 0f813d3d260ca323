namespace Kerbside.Game.Tools;

/// <summary>Writes a colour as the data sheets want it: four numbers up to 255, always opaque.</summary>
public sealed class GetColorData : Component
{
    public Colour nowColor;
    public string colordata = "";

    public void GetColor() => colordata = $"{(int)(nowColor.R * 255)},{(int)(nowColor.G * 255)},{(int)(nowColor.B * 255)},255";
}
