namespace Kerbside.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>
    /// Runs <paramref name="steps"/> at once up to its first wait. The routine outlives disabling the component,
    /// and ends when the object is deactivated or the component destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    public void StopRoutines() => World.Current.Scheduler.StopRoutines(this);

    /// <summary>Calls <paramref name="action"/> later, even while inactive, unless this is destroyed first.</summary>
    public void CallAfter(float seconds, Action action, Clock clock = Clock.Game, string? id = null) =>
        World.Current.Scheduler.Add(new ScheduledCall(this, action, seconds, clock) { Id = id });

    /// <summary>
    /// Calls <paramref name="action"/> after <paramref name="firstAfter"/> and then at every interval.
    /// </summary>
    public void CallEvery(float interval, Action action, float firstAfter, Clock clock = Clock.Game, string? id = null) =>
        World.Current.Scheduler.Add(new ScheduledCall(this, action, firstAfter, clock) { Id = id, Interval = interval });

    /// <summary>Cancels this component's pending calls with that id, or all of them.</summary>
    public void CancelCalls(string? id = null) => World.Current.Scheduler.CancelCalls(this, id);

    public bool IsCallPending(string id) => World.Current.Scheduler.IsPending(this, id);
}
