/*
 * Keeps running components in three callback lists, with separate queues for first starts and
 * deferred destruction. Component.Refresh enlists and dismisses them, just before their enable and
 * disable callbacks. Each pass drains the start queue before running its list. Focus, pause and
 * quit notices bypass the lists and reach disabled components on active objects too.
 */
namespace Kerbside.Engine.Scenes;

/// <summary>Runs the components' callbacks and carries out deferred destruction.</summary>
internal sealed class Lifecycle
{
    private readonly CallbackList physicsStep = new(0, "OnPhysicsStep", static c => c.PhysicsStep());
    private readonly CallbackList frame = new(1, "OnFrame", static c => c.Frame());
    private readonly CallbackList lateFrame = new(2, "OnLateFrame", static c => c.LateFrame());
    private readonly Queue<Component> awaitingStart = [];
    private readonly Queue<Destructible> doomed = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted) awaitingStart.Enqueue(component);
        physicsStep.Add(component);
        frame.Add(component);
        lateFrame.Add(component);
    }

    public void Dismiss(Component component)
    {
        physicsStep.Remove(component);
        frame.Remove(component);
        lateFrame.Remove(component);
    }

    /// <summary>Starts whoever is waiting, and whatever those starts make in turn.</summary>
    public void RunStarts()
    {
        while (awaitingStart.TryDequeue(out var component))
        {
            // Enabled, disabled and enabled again before starting, a component is queued twice;
            // the second entry is skipped here.
            if (component.HasStarted || !component.IsRunning) continue;

            // Set before the call, so a component re-enabling itself during OnStart cannot queue
            // another start.
            component.HasStarted = true;
            Log.Guard(component, component, static c => c.Start());
        }
    }

    public void RunPhysicsStep() => Run(physicsStep);

    public void RunFrame() => Run(frame);

    public void RunLateFrame()
    {
        Run(lateFrame);
        RunStarts(); // so that nothing is drawn before it has started
    }

    public void DestroyLater(Destructible thing) => doomed.Enqueue(thing);

    /// <summary>
    /// Destruction requested during the flush joins the queue and happens before this returns.
    /// </summary>
    public void FlushDestroyed()
    {
        while (doomed.TryDequeue(out var thing)) thing.DestroyNow();
    }

    public void NotifyFocus(bool focused) => NotifyAll(c => c.FocusChanged(focused));

    public void NotifyPause(bool paused) => NotifyAll(c => c.PauseChanged(paused));

    public void NotifyQuit() => NotifyAll(c => c.Quit());

    private static void NotifyAll(Action<Component> notice)
    {
        foreach (var component in SceneObject.FindAll<Component>())
        {
            // The list is a snapshot, so an earlier notice may have destroyed this component.
            if (component.Exists()) Log.Guard(component, component, notice);
        }
    }

    private void Run(CallbackList list)
    {
        RunStarts();
        list.Run();
    }
}
