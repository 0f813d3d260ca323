namespace Kerbside.Game.Level;

/// <summary>The bar that fills while the bus holds still in a parking box, and says what keeps it from filling.</summary>
public sealed class ParkInfo : Component
{
    public UiImage bar = null!;

    /// <summary>The bar's own words, which give way to what is wrong while something is.</summary>
    public UiText? label;

    public Colour hintColor = Colour.Hex(0xFFC531);

    private string? text;
    private Colour textColor;

    public void SetBar(float progress) => bar.FillAmount = progress;

    /// <summary>None shows the bar's own words again.</summary>
    public void SetHint(string? why)
    {
        if (!label.Exists()) return;

        if (text is null) (text, textColor) = (label.Text, label.Colour);
        (label.Text, label.Colour) = why is null ? (text, textColor) : (why, hintColor);
    }
}
