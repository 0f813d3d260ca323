namespace Kerbside.Game.Ui;

/// <summary>A colour, and its channels written out.</summary>
public sealed class ColorValue
{
    public PackedColour color = Colour.White;
    public string value = "";

    public void SetColor(PackedColour targetColor)
    {
        if (targetColor == color && value != "") return;

        color = targetColor;
        value = $"{color.R}, {color.G}, {color.B}, {color.A}";
    }
}

/// <summary>Reads a text's colour out for a designer.</summary>
public sealed class ColorShow : Component
{
    public UiText? targetText;
    public PackedColour targetColor;
    public ColorValue currentMax = new();

    protected override void OnFrame()
    {
        if (targetText.Exists()) targetColor = targetText.Colour;
        currentMax.SetColor(targetColor);
    }
}
