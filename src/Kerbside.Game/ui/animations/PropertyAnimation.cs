namespace Kerbside.Game.Ui;

/// <summary>Moves one property of a piece between two values from the start, on real time.</summary>
public abstract class PropertyAnimation<TItem, TValue> : Component where TItem : Component where TValue : struct
{
    public float delay;
    public float duration = 1;
    public TItem? item;
    public TValue startValue, endValue;
    public Ease easeType = Ease.Linear;
    public int loopCount = Tween.Forever;
    public LoopType loopType;

    /// <summary>Whose tweens make way for this one.</summary>
    protected virtual object? Moved => item;

    public void StartTween()
    {
        if (Moved is not { } moved) return;

        Tween.StopAllOf(moved);
        Begin().For(moved).Named(this).Eased(easeType).Looped(loopCount, loopType).After(delay).On(Clock.Real);
    }

    public void EndTween() => Tween.StopNamed(this);

    /// <summary>Shows the start value and makes the tween to the end value.</summary>
    protected abstract Tween Begin();

    protected override void OnStart() => StartTween();

    protected override void OnDestroy() => EndTween();
}
