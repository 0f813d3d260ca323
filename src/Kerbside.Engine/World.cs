namespace Kerbside.Engine;

/// <summary>
/// One run of the game: owns every subsystem and steps them in frame order. The static fronts
/// (<see cref="Time"/>, <see cref="SceneLoader"/> and so on) all speak to the <see cref="Current"/> world.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly Notices notices = new();
    private readonly IServices? services;

    public World(WorldOptions options)
    {
        if (current is not null) throw new InvalidOperationException("Another world is still running.");

        Options = options;
        Settings = new SettingsStore(options.DataFolder, Tell);
        current = this;

        Clock = new FrameClock(options.StartTime);
        Random = new Random(options.Seed);
        Resources = new ResourceCache(options.Content);
        Scenes = new SceneDirector(options.Content, options.PrepareScenesInBackground);
        ScreenSize = options.ScreenSize;
        Audio = new AudioSystem();
        Web = new WebSystem(options.Web);
        services = options.Services?.Invoke();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }

    public IServices Services => services ?? throw new InvalidOperationException("This world was started without services.");

    public InputState Input { get; } = new();

    /// <summary>What the last frame showed.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>The drawable area in pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>
    /// Set by a host that has a sound device, or a test that listens. Without one, sounds only keep their time.
    /// </summary>
    public AudioMixer? Mixer { get; set; }

    public FramePacing Pacing { get; internal set; } = FramePacing.Normal;

    /// <summary>Set by <see cref="App.Quit"/>; the host ends its loop and disposes the world.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>How many callbacks have thrown so far.</summary>
    public int FaultCount { get; internal set; }

    internal FrameClock Clock { get; }

    internal Random Random { get; }

    internal ResourceCache Resources { get; }

    internal SceneDirector Scenes { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal AnimatorSet Animators { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal AudioSystem Audio { get; }

    internal SettingsStore Settings { get; }

    internal WebSystem Web { get; }

    /// <summary>Why videos were not shown, so that each reason is logged once.</summary>
    internal HashSet<string> VideoFailures { get; } = [];

    internal ScreenRotation Rotation { get; } = new();

    internal AxisState Axes { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal CanvasSystem Canvases { get; } = new();

    internal Atmosphere Atmosphere { get; } = new();

    internal VisualSet Visuals { get; } = new();

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Step(float realSeconds)
    {
        if (services is { HoldsGame: true })
        {
            StepHeld(realSeconds);
            return;
        }

        Clock.BeginFrame(realSeconds, held: false);
        Scenes.LandLoads();
        Lifecycle.RunStarts();

        Input.BeginFrame();
        Axes.Advance(Clock.RealDelta);
        Canvases.RoutePointers();
        RunServices();

        while (Clock.BeginPhysicsStep()) StepPhysics();
        Physics.Show(Clock.StepFraction);

        Lifecycle.RunFrame();

        Scheduler.RunFrame();
        Tweens.RunFrame();
        Animators.RunFrame();

        Lifecycle.RunLateFrame();
        notices.Draw();
        Lifecycle.FlushDestroyed();

        Canvases.Draw(DrawList);
        if (Options.Renderer is not null) Visuals.Collect(DrawList);

        Scheduler.RunEndOfFrame();
        Lifecycle.FlushDestroyed();
        Audio.RunFrame(Mixer, held: false);
    }

    /// <summary>The window gained or lost the keyboard. Losing it lets go of everything held.</summary>
    public void SetFocus(bool focused)
    {
        if (!focused) Input.ReleaseAll();
        Lifecycle.NotifyFocus(focused);
    }

    /// <summary>The window was minimised or restored.</summary>
    public void SetPaused(bool paused) => Lifecycle.NotifyPause(paused);

    /// <summary>Quits: runs the quit, disable and destroy callbacks of everything alive.</summary>
    public void Dispose()
    {
        if (current != this) return;

        Lifecycle.NotifyQuit();
        Scenes.DestroyAll();
        Physics.Dispose();
        Web.Dispose();
        Settings.Dispose();

        current = null;
    }

    private void Tell(string notice, string details)
    {
        notices.Add(notice);
        Options.LogSink?.Invoke(new LogEntry(LogLevel.Error, $"{notice.Replace('\n', ' ')} ({details})"));
    }

    /// <summary>A frame in which a service's own screen is in front, and the game behind it stands still.</summary>
    private void StepHeld(float realSeconds)
    {
        Clock.BeginFrame(realSeconds, held: true);
        Input.BeginFrame();
        Canvases.RoutePointers();
        RunServices();
        Lifecycle.FlushDestroyed();

        Canvases.Draw(DrawList);
        if (Options.Renderer is not null) Visuals.Collect(DrawList);
        Audio.RunFrame(Mixer, held: true);
    }

    private void RunServices() => Log.Guard(services, services, static running => running?.RunFrame());

    private void StepPhysics()
    {
        Physics.Show(fraction: 1);
        Lifecycle.RunPhysicsStep();
        Physics.Step(Clock.PhysicsStep);

        Scheduler.RunPhysicsStep();
        Clock.EndPhysicsStep();
    }
}
