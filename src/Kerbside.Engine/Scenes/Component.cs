namespace Kerbside.Engine.Scenes;

/// <summary>
/// A behaviour attached to a <see cref="SceneObject"/>. Its public fields and settable properties are designer
/// values: they are set before <see cref="OnCreate"/>, and they are what instantiating copies.
/// </summary>
public abstract partial class Component : Destructible
{
    private bool created;
    private bool dying;

    /// <summary>The object this is attached to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch; see <see cref="IsRunning"/> for the combined state.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>This component's places in the <see cref="CallbackList"/>s.</summary>
    internal CallbackSlots Slots;

    /// <summary>The first component of that type on the same object.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Like <see cref="Get{T}"/>, for a component that the object is always built with.</summary>
    public T Require<T>() where T : class => Owner.Require<T>();

    public sealed override void DestroyNow()
    {
        if (dying) return;

        dying = true;
        Refresh();
        if (created) Log.Guard(this, this, static c => c.OnDestroy());
        IsDestroyed = true;
        Owner.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Runs once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update, after everything made with this has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>The object has a new parent or a new place among its siblings. Runs on inactive objects too.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>For engine components that must know their object at once, even in a template.</summary>
    internal virtual void Attached() { }

    /// <summary>Runs whichever of the create, enable and disable callbacks are due.</summary>
    internal void Refresh()
    {
        if (!created && !dying && Owner.IsActiveInHierarchy)
        {
            created = true;
            Log.Guard(this, this, static c => c.OnCreate());
        }

        var shouldRun = created && !dying && Enabled && Owner.IsActiveInHierarchy;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Lifecycle.Enlist(this);
            Log.Guard(this, this, static c => c.OnEnable());
        }
        else
        {
            World.Current.Lifecycle.Dismiss(this);
            Log.Guard(this, this, static c => c.OnDisable());
        }
    }

    internal void Start() => OnStart();

    internal void PhysicsStep() => OnPhysicsStep();

    internal void Frame() => OnFrame();

    internal void LateFrame() => OnLateFrame();

    internal void FocusChanged(bool focused) => OnFocusChanged(focused);

    internal void PauseChanged(bool paused) => OnPauseChanged(paused);

    internal void Quit() => OnQuit();

    internal void ParentChanged() => OnParentChanged();
}
