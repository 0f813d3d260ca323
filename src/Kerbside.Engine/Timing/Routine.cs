/*
 * Runs a sequence of waits as a coroutine. Scheduler.Start resumes a routine at once, and later
 * passes call ResumeAt for each moment of the frame. RunToNextWait then pulls steps from the
 * iterator on top of the stack until one needs time to pass, and remembers that wait with its
 * frame and due time for the next check.
 */
namespace Kerbside.Engine.Timing;

/// <summary>A running sequence of steps; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nested = [];
    private readonly int deactivationsAtStart;
    private List<Routine>? branches;
    private bool ended;
    private Wait wait;
    private double due;
    private int frameOfWait;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        Host = host;
        deactivationsAtStart = host.Owner.Deactivations;
        ended = !host.Owner.IsActiveInHierarchy;
        nested.Push(steps.GetEnumerator());
    }

    /// <summary>
    /// Comparing the count, not the active state, also ends a routine whose object was switched off
    /// and on again between two checks.
    /// </summary>
    public bool IsRunning => !ended && Host.Exists() && Host.Owner.Deactivations == deactivationsAtStart;

    internal Component Host { get; }

    /// <summary>One after another, as a single sequence of steps.</summary>
    public static IEnumerable<Wait> Serial(params IEnumerable<IEnumerable<Wait>> parts) => parts.Select(Wait.For);

    /// <summary>Side by side; ends when the last has ended.</summary>
    public static IEnumerable<Wait> Parallel(params IEnumerable<IEnumerable<Wait>> parts)
    {
        // An iterator body runs at its first step, so Resuming is the routine that is waiting on
        // these parts. Outside a routine it would be null.
        var outer = World.Current.Scheduler.Resuming!;
        var running = parts.Select(outer.Host.StartRoutine).ToList();
        // Lets Stop on the outer routine reach the branches, which the scheduler runs as routines
        // of their own.
        outer.branches = running;
        yield return Wait.Until(() => !running.Exists(static routine => routine.IsRunning));
    }

    public void Stop()
    {
        ended = true;
        branches?.ForEach(static branch => branch.Stop());
    }

    /// <summary>Goes on if the routine is waiting for this moment of the frame and its wait is over.</summary>
    internal void ResumeAt(WaitKind moment)
    {
        // Timed waits and conditions have no moment of their own, so they are checked in the frame
        // pass.
        var awaited = wait.Kind is WaitKind.EndOfFrame or WaitKind.PhysicsStep ? wait.Kind : WaitKind.Frame;
        if (IsRunning && awaited == moment && (moment != WaitKind.Frame || IsDue())) Resume();
    }

    internal void Resume()
    {
        var scheduler = World.Current.Scheduler;
        var outer = scheduler.Resuming;
        scheduler.Resuming = this;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Fault(Host, exception);
        }

        // A step may start another routine, which resumes inside this one, so the previous value
        // comes back rather than null.
        scheduler.Resuming = outer;
    }

    /// <summary>
    /// The frame test comes first, so even a wait of 0 seconds lasts until a later frame.
    /// </summary>
    private bool IsDue() => Time.FrameCount > frameOfWait && wait.Kind switch
    {
        WaitKind.Seconds => Scheduler.HasCome(due, Clock.Game),
        WaitKind.RealSeconds => Scheduler.HasCome(due, Clock.Real),
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (wait.Subject is Func<bool> condition && !condition()) return;

            // Drops the met condition, so it is not tested again when a finished sequence sends
            // the loop round.
            wait = Wait.Frame;
            if (!nested.Peek().MoveNext())
            {
                nested.Pop().Dispose();
                ended |= nested.Count == 0;
                continue;
            }

            wait = nested.Peek().Current;
            frameOfWait = Time.FrameCount;
            due = Time.ElapsedOn(wait.Kind == WaitKind.RealSeconds ? Clock.Real : Clock.Game) + wait.Duration;

            // Nested steps and conditions go round the loop at once: a condition that already
            // holds costs no frame.
            if (wait.Subject is IEnumerable<Wait> steps) nested.Push(steps.GetEnumerator());
            else if (wait.Kind != WaitKind.Condition) return;
        }
    }
}
