namespace Kerbside.Game.Core;

/// <summary>Fills the loading bar and moves a marker along it.</summary>
public sealed class LoadingPos : Component
{
    public Loading loadvulae = null!;

    // The marker's anchored x when done, and before starting.
    public float MaxPos;
    public float MinPos;

    public UiImage? schledule;
    public UiRect? rectpos;

    public void SetPos(float value)
    {
        rectpos?.AnchoredPosition = rectpos.AnchoredPosition with { X = float.Lerp(MinPos, MaxPos, value) };
        schledule?.FillAmount = value;
    }

    /// <summary>Takes <see cref="MinPos"/> from where the marker stands.</summary>
    public void GetCurrentPos() => MinPos = rectpos?.AnchoredPosition.X ?? MinPos;

    /// <summary>Takes <see cref="MaxPos"/> from where the marker stands.</summary>
    public void GetCurrentPos2() => MaxPos = rectpos?.AnchoredPosition.X ?? MaxPos;

    protected override void OnFrame() => SetPos(loadvulae.value);
}
