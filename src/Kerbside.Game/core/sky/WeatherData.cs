namespace Kerbside.Game.Core;

/// <summary>One weather. Its sky and light colours multiply the day clock's.</summary>
public sealed class WeatherData
{
    public SkyBox? skipBox;
    public Colour skyBoxColor = Colour.White;

    /// <summary>The ambient light.</summary>
    public Colour skyColor = Colour.White;

    public Colour waterColor = Colour.White;
    public Colour lightColor = Colour.White;
    public float lightValue = 1;
    public bool rain;
}
