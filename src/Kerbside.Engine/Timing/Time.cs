namespace Kerbside.Engine.Timing;

public enum Clock
{
    /// <summary>Follows the time scale, and stands still at 0.</summary>
    Game,

    /// <summary>Runs whatever the time scale.</summary>
    Real,
}

/// <summary>The clocks of the current frame, in seconds.</summary>
public static class Time
{
    /// <summary>Game time since the last frame; inside a physics step, the length of the step.</summary>
    public static float Delta => Frames.InPhysicsStep ? Frames.PhysicsStep : Frames.Delta;

    public static float RealDelta => Frames.RealDelta;

    public static double Elapsed => Frames.Elapsed;

    public static double RealElapsed => Frames.RealElapsed;

    public static int FrameCount => Frames.FrameCount;

    /// <summary>The local date and time. Use this, never the system clock, so that tests can set it.</summary>
    public static DateTime Now => Frames.Now;

    /// <summary>How fast game time runs, from the next frame on. At 0 no physics step runs.</summary>
    public static float Scale
    {
        get => Frames.Scale;
        set => Frames.Scale = Math.Max(value, 0);
    }

    public static float PhysicsStep
    {
        get => Frames.PhysicsStep;
        set => Frames.PhysicsStep = Math.Max(value, 0.001f);
    }

    private static FrameClock Frames => World.Current.Clock;

    public static float DeltaOn(Clock clock) => clock == Clock.Game ? Delta : RealDelta;

    public static double ElapsedOn(Clock clock) => clock == Clock.Game ? Elapsed : RealElapsed;
}
