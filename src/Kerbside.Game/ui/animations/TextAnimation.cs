namespace Kerbside.Game.Ui;

/// <summary>A text that types itself out, on real time.</summary>
public sealed class TextAnimation : Component
{
    public float delay;
    public UiText item = null!;
    public string tipInfo = "";
    public float duration = 1;

    /// <summary>How many characters show at the start and at the end.</summary>
    public float startValue, endValue;

    public Ease easeType = Ease.Linear;
    public int loopCount = Tween.Forever;
    public LoopType loopType;

    public void StartTween()
    {
        EndTween();
        ShowLength(startValue);
        Tween.Between(this, startValue, endValue, duration, ShowLength).Eased(easeType).Looped(loopCount, loopType).After(delay).On(Clock.Real);
    }

    public void EndTween() => Tween.StopAllOf(this);

    protected override void OnStart() => StartTween();

    private void ShowLength(float currentLength)
    {
        var length = Math.Clamp((int)currentLength, 0, tipInfo.Length);
        if (!tipInfo.AsSpan(0, length).SequenceEqual(item.Text)) item.Text = tipInfo[..length];
    }
}
