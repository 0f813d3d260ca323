namespace Kerbside.Game.Economy;

/// <summary>Fills its image by two texts: the stars earned, and the stars that free mode needs.</summary>
public sealed class SetStarFill : Component
{
    public UiText CurValueText = null!;
    public UiText maxValueText = null!;

    private UiImage? selfImage;

    protected override void OnFrame()
    {
        var curValue = float.TryParse(CurValueText.Text, out var earned) ? earned : 0;
        var maxValue = float.TryParse(maxValueText.Text, out var needed) ? needed : GameConfiguration.NeedUnlockStar;
        (selfImage ??= Require<UiImage>()).FillAmount = curValue / maxValue;
    }
}
