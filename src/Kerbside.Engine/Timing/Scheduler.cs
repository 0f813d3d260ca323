/*
 * Keeps the running routines and delayed calls in two lists and drives them from the frame.
 * RunFrame makes the due calls first and then resumes routines, while physics steps and the end of
 * the frame only resume routines. Cancelling or stopping just marks an entry as ended; RunFrame
 * removes it after the pass, so the lists never shrink while they are being walked.
 */
namespace Kerbside.Engine.Timing;

/// <summary>A delayed or repeating call, which ends with its owner.</summary>
internal sealed class ScheduledCall(Destructible owner, Action action, float delay, Clock clock)
{
    private double due = Time.ElapsedOn(clock) + delay;
    private bool ended;

    public string? Id { get; init; }

    public float? Interval { get; init; }

    public bool IsPending => !ended && owner.Exists();

    public bool Matches(Destructible other, string? id) => IsPending && owner == other && (id is null || id == Id);

    public void Cancel() => ended = true;

    public void RunIfDue()
    {
        if (!IsPending || !Scheduler.HasCome(due, clock)) return;

        // Counting from the due time keeps the rhythm, and missed turns are dropped. With an
        // interval of 1 and a due time of 5, running at 5.02 gives 6, but running at 7.5 gives
        // 7.5, one call on the next frame instead of a burst.
        if (Interval is { } interval) due = Math.Max(due + interval, Time.ElapsedOn(clock));
        else ended = true;
        // The state is settled before the action runs, so a single call no longer counts as
        // pending inside its own action.
        Log.Guard(owner, action);
    }
}

/// <summary>Resumes routines and makes delayed calls, each in the order they were started.</summary>
internal sealed class Scheduler
{
    /// <summary>Forgives the rounding of summed frame times, which would otherwise cost a whole frame.</summary>
    private const double Slack = 1e-5;

    private readonly List<Routine> routines = [];
    private readonly List<ScheduledCall> calls = [];

    /// <summary>The routine whose steps are executing right now.</summary>
    public Routine? Resuming { get; set; }

    public static bool HasCome(double moment, Clock clock) => Time.ElapsedOn(clock) + Slack >= moment;

    public Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (!routine.IsRunning) Log.Warning($"{host} cannot start a routine while its object is inactive.");

        // Added before its first steps run, so that StopRoutines called from those steps finds it.
        // One that could not start is removed by the next RunFrame.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines(Component host)
    {
        foreach (var routine in routines)
        {
            if (routine.Host == host) routine.Stop();
        }
    }

    public void Add(ScheduledCall call) => calls.Add(call);

    public void CancelCalls(Destructible owner, string? id)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, id)) call.Cancel();
        }
    }

    public bool IsPending(Destructible owner, string id) => calls.Exists(call => call.Matches(owner, id));

    public void RunFrame()
    {
        // The count is taken beforehand, so a call added by an action waits for the next frame.
        // Adding during a foreach would throw.
        for (int i = 0, count = calls.Count; i < count; i++) calls[i].RunIfDue();
        calls.RemoveAll(static call => !call.IsPending);

        ResumeAll(WaitKind.Frame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void RunPhysicsStep() => ResumeAll(WaitKind.PhysicsStep);

    public void RunEndOfFrame() => ResumeAll(WaitKind.EndOfFrame);

    private void ResumeAll(WaitKind moment)
    {
        // Routines started during this pass lie beyond the count; Start has already run their
        // first steps.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeAt(moment);
    }
}
