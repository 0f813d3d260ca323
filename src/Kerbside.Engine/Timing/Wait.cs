namespace Kerbside.Engine.Timing;

internal enum WaitKind { Frame, EndOfFrame, PhysicsStep, Seconds, RealSeconds, Condition, Steps }

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Until the next frame, after its frame updates.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Real time; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tested now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs <paramref name="steps"/> as part of the waiting routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
