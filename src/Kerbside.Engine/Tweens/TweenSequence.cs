namespace Kerbside.Engine.Tweens;

/// <summary>Tweens laid out on one time line and run on its clock. Lay it out first, then chain its options.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart, end, shown;

    internal TweenSequence() : base(target: null, Ease.Linear)
    {
    }

    private protected override float Duration => end;

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Then(Tween tween) => At(lastStart = end, tween);

    /// <summary>Adds a tween that starts with the one last added by <see cref="Then"/>.</summary>
    public TweenSequence With(Tween tween) => At(lastStart, tween);

    public TweenSequence At(float seconds, Tween tween)
    {
        tween.IsNested = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= seconds) + 1, (seconds, tween));
        end = Math.Max(end, seconds + tween.Length);
        return this;
    }

    public TweenSequence Pause(float seconds)
    {
        end += Math.Max(seconds, 0);
        return this;
    }

    public TweenSequence Call(Action action) => Then(Delay(0, action));

    private protected override void Rewind()
    {
        shown = 0;
        foreach (var step in steps) step.Tween.Reset();
    }

    private protected override void Apply(float progress, int laps)
    {
        var before = shown;
        shown = progress * end;
        for (var i = 0; i < steps.Count && !IsCancelled; i++)
        {
            // Going backwards the earliest step must have the last word.
            var (start, tween) = steps[shown < before ? steps.Count - 1 - i : i];
            if (Math.Max(shown, before) >= start) tween.Seek(progress >= 1 ? tween.Length : shown - start);
        }
    }
}
