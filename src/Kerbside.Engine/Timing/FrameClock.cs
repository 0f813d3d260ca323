namespace Kerbside.Engine.Timing;

/// <summary>Turns the host's frame times into game time and fixed physics steps.</summary>
internal sealed class FrameClock(DateTime start)
{
    /// <summary>After a stall the game slows down, where catching up would stall it again.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>Forgives rounding, so that frames as long as a step get exactly one each.</summary>
    private const double Slack = 1e-6;

    private double unstepped;

    public float Scale { get; set; } = 1;

    public float PhysicsStep { get; set; } = 0.02f;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public int FrameCount { get; private set; }

    public bool InPhysicsStep { get; private set; }

    public DateTime Now => start.AddSeconds(RealElapsed);

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public float StepFraction => Scalar.Clamp01((float)(unstepped / PhysicsStep));

    public void BeginFrame(float realSeconds, bool held)
    {
        FrameCount++;
        RealDelta = realSeconds;
        RealElapsed += realSeconds;
        Delta = held ? 0 : Math.Min(realSeconds, LongestFrame) * Scale;
        Elapsed += Delta;
        unstepped += Delta;
    }

    public bool BeginPhysicsStep()
    {
        if (unstepped + Slack < PhysicsStep) return false;

        unstepped -= PhysicsStep;
        return InPhysicsStep = true;
    }

    public void EndPhysicsStep() => InPhysicsStep = false;
}
