namespace Kerbside.Engine.Tweens;

public enum LoopType
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A motion that runs by itself from the next tween step on, so options can be chained after making it and no callback
/// runs inside the creating call. It runs on inactive targets and ends silently on destroyed ones.
/// </summary>
[Shared]
public abstract partial class Tween
{
    public const int Forever = -1;

    /// <summary>Forgives the rounding of summed frame times, which would otherwise cost a whole frame.</summary>
    private const double Slack = 1e-5;

    private Ease ease;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private LoopType loopType;
    private Action? started, completed;
    private double elapsed;
    private bool hasBegun, isOver;
    private int loop;

    private protected Tween(object? target, Ease ease)
    {
        Target = target;
        this.ease = ease;
        World.Current.Tweens.Add(this);
    }

    /// <summary>True from its creation, through its delay, until it completes or is stopped.</summary>
    public bool IsRunning => !isOver && !IsCancelled;

    internal object? Target { get; private set; }

    internal object? Id { get; private set; }

    /// <summary>A sequence has taken this over and moves it on its own clock.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Delay and all loops, in seconds; an endless tween counts one loop.</summary>
    internal float Length => delay + Duration * Math.Max(loops, 1);

    private protected bool IsRelative { get; private set; }

    /// <summary>Seconds of one loop.</summary>
    private protected abstract float Duration { get; }

    private protected bool IsCancelled
    {
        get => field || Target is Destructible { IsDestroyed: true };
        private set;
    }

    private Clock Clock { get; set; }

    /// <summary>Motions ease <see cref="Ease.OutQuad"/> unless told otherwise.</summary>
    public Tween Eased(Ease kind) => Set(() => (ease, curve) = (kind, null));

    /// <summary>Eases by a curve from time 0 to its last key. An empty curve is ignored.</summary>
    public Tween Eased(Curve shape) => Set(() => curve = shape.Keys.Count > 0 ? shape : null);

    /// <summary>Waits first; the start value is read after the wait.</summary>
    public Tween After(float seconds) => Set(() => delay = Math.Max(seconds, 0));

    /// <summary>
    /// Plays <paramref name="count"/> times, or <see cref="Forever"/>; each way of a yoyo counts as one.
    /// </summary>
    public Tween Looped(int count, LoopType type = LoopType.Restart) =>
        Set(() => (loops, loopType) = (count == 0 ? 1 : count, type));

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public Tween Relative(bool relative = true) => Set(() => IsRelative = relative);

    /// <summary>Game time unless told otherwise.</summary>
    public Tween On(Clock clock) => Set(() => Clock = clock);

    /// <summary>Gives it an id for <see cref="StopNamed"/>.</summary>
    public Tween Named(object id) => Set(() => Id = id);

    /// <summary>Sets what <see cref="StopAllOf"/> finds it by, and what it ends with when that is destroyed.</summary>
    public Tween For(object target) => Set(() => Target = target);

    /// <summary>Runs after the delay, just before the start value is read.</summary>
    public Tween OnStart(Action callback) => Set(() => started += callback);

    public Tween OnComplete(Action callback) => Set(() => completed += callback);

    /// <summary>Ends it where it is, without its completion callback.</summary>
    public void Stop() => IsCancelled = true;

    /// <summary>Jumps to the end and runs the completion callback. An endless tween has no end and runs on.</summary>
    public void CompleteNow()
    {
        if (IsRunning && loops > 0) Seek(Length);
    }

    internal void Step() => Seek(elapsed + Time.DeltaOn(Clock));

    /// <summary>Shows the state at that time since the creation, running the callbacks that have come due.</summary>
    internal void Seek(double time)
    {
        if (IsCancelled || (isOver && time >= elapsed)) return;

        elapsed = time;
        var played = time - delay + Slack;
        if (!hasBegun && (played < 0 || !Begin())) return;

        isOver = loops > 0 && played >= (double)Duration * loops;
        var reached = isOver ? loops - 1 : Duration > 0 ? (int)Math.Clamp(played / Duration, 0, int.MaxValue) : 0;
        if (reached > loop)
        {
            Show(1);
            if (loopType != LoopType.Yoyo) Rewind();
        }

        loop = reached;
        Show(isOver || Duration <= 0 ? 1 : Scalar.Clamp01((float)((time - delay) / Duration - loop)));
        if (isOver && !IsCancelled) Raise(completed);
    }

    /// <summary>Makes it play again when its sequence loops, with the start value that it has already read.</summary>
    internal void Reset()
    {
        (elapsed, isOver, loop) = (0, false, 0);
        Rewind();
    }

    private protected virtual void ReadStart() { }

    private protected virtual void Rewind() { }

    /// <param name="progress">The eased progress through the loop.</param>
    /// <param name="laps">The loops behind it that an incremental tween adds on.</param>
    private protected abstract void Apply(float progress, int laps);

    private bool Begin()
    {
        hasBegun = true;
        Raise(started);
        if (!IsCancelled) ReadStart();
        return !IsCancelled;
    }

    private void Show(float fraction)
    {
        if (loopType == LoopType.Yoyo && loop % 2 == 1) fraction = 1 - fraction;
        var progress = curve?.Evaluate(fraction * curve.Keys[^1].Time) ?? ease.Evaluate(fraction);
        Apply(progress, loopType == LoopType.Incremental ? loop : 0);
    }

    private void Raise(Action? callback)
    {
        if (callback is not null) Log.Guard(Target ?? this, callback);
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
