using System.Runtime.CompilerServices;
using Kerbside.Content;
using Kerbside.Offline;

namespace Kerbside.Testing;

/// <summary>
/// A headless run on a hand-stepped clock and a data folder of its own. It takes input as the window would give it.
/// A callback that throws, or a name that the content lacks, fails the test at the end of that frame.
/// </summary>
public sealed partial class Play : IDisposable
{
    private static readonly DateTime Midday = new(2025, 6, 10, 12, 0, 0);

    /// <summary>The run whose world is current, which a test that failed before it held the run cannot close.</summary>
    private static Play? running;

    private readonly List<LogEntry> log = [];
    private readonly string firstScene;
    private readonly Action<float>? hostedStep;
    private WorldOptions options;
    private int entriesChecked;

    private Play(ContentTable content, string? scene, Func<WorldOptions, WorldOptions>? adjust)
    {
        DataFolder = Directory.CreateTempSubdirectory("kerbside-test-").FullName;
        firstScene = scene ?? content.Scenes[0].Name;
        options = new WorldOptions { Content = content, DataFolder = DataFolder, Seed = 1, StartTime = Midday, LogSink = log.Add }
            .WithServices(QuietServices);
        options = adjust?.Invoke(options) ?? options;
    }

    private Play(World world, Action<float> step) =>
        (World, options, DataFolder, firstScene, hostedStep) = (world, world.Options, world.Options.DataFolder, "", step);

    /// <summary>
    /// The bundled server lists no games here, so a run shows no house ad and writes no cache unless its test asks.
    /// </summary>
    public static ServiceSettings QuietServices => new() { Promo = Offline.Promo.PromoSettings.Quiet };

    public World World { get; private set; } = null!;

    public string DataFolder { get; }

    /// <summary>Real seconds a frame.</summary>
    public float FrameTime { get; set; } = 0.02f;

    public IEnumerable<string> LogLines => log.Select(entry => entry.Text);

    /// <summary>The shipped game, one frame into <paramref name="scene"/> or the boot scene.</summary>
    /// <param name="scene">The scene to start in.</param>
    /// <param name="before">Runs in the new world before the scene loads, to arrange stored settings.</param>
    /// <param name="adjust">Changes the seed, the date, the screen size or the services.</param>
    public static Play Game(string? scene = null, Action? before = null, Func<WorldOptions, WorldOptions>? adjust = null) =>
        new Play(GameContent.Create(), scene, adjust).Begin(before);

    /// <summary>One frame into a scene of the test's own, with the shipped resources at hand.</summary>
    public static Play Scene(Action build, Func<WorldOptions, WorldOptions>? adjust = null)
    {
        var content = GameContent.Create();
        content.AddScene("Test", build);
        return new Play(content, "Test", adjust).Begin(before: null);
    }

    /// <summary>One frame into an empty scene, where whatever the test makes is live at once.</summary>
    public static Play Empty(Func<WorldOptions, WorldOptions>? adjust = null) => Scene(() => { }, adjust);

    /// <summary>Plays a world that a host owns and shows, a frame for each call of <paramref name="step"/>.</summary>
    public static Play Hosted(World world, Action<float> step) => new Play(world, step).Frames();

    /// <summary>Quits and starts again on the same data folder, <paramref name="away"/> later.</summary>
    public Play Restart(string? scene = null, TimeSpan away = default, Action? whileClosed = null)
    {
        options = options with { StartTime = Time.Now + away };
        World.Dispose();
        whileClosed?.Invoke();
        return Launch(scene ?? firstScene, before: null);
    }

    public Play Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (hostedStep is null) World.Step(FrameTime);
            else hostedStep(FrameTime);
            FailOnProblems();
        }

        return this;
    }

    /// <summary>Lets that much real time pass.</summary>
    public Play Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>
    /// Steps until the condition holds, and fails if it takes more than <paramref name="within"/> real seconds.
    /// </summary>
    public Play Until(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Time.RealElapsed + within;
        while (!condition())
        {
            if (Time.RealElapsed > deadline) throw new PlayException($"Waited {within} s in vain for {what}", log);
            Frames();
        }

        return this;
    }

    public Play UntilScene(string name, float within = 30) => Until(() => SceneLoader.ActiveSceneName == name, within, $"the scene {name}");

    public Play Hold(params Key[] keys)
    {
        foreach (var key in keys) World.Input.SetKey(key, down: true);
        return this;
    }

    public Play Release(params Key[] keys)
    {
        foreach (var key in keys) World.Input.SetKey(key, down: false);
        return this;
    }

    /// <summary>A frame down and a frame up.</summary>
    public Play Tap(Key key) => Hold(key).Frames().Release(key).Frames();

    /// <summary>Runs steps that are meant to throw or miss something, and returns what was reported.</summary>
    public List<LogEntry> ExpectProblems(Action steps)
    {
        var start = entriesChecked;
        entriesChecked = int.MaxValue;
        steps();
        entriesChecked = log.Count;
        return [.. log.Skip(start).Where(IsProblem)];
    }

    public void Dispose()
    {
        CloseWorld();
        FailOnProblems();
    }

    private static bool IsProblem(LogEntry entry) => entry.Level >= LogLevel.Missing;

    private Play Begin(Action? before)
    {
        try
        {
            return Launch(firstScene, before);
        }
        catch
        {
            // No test holds this run yet, and a world left current would fail every later test.
            CloseWorld();
            throw;
        }
    }

    private Play Launch(string scene, Action? before)
    {
        // Such as a factory's wait that ran out of time: its world would fail every later test of the process.
        if (running is { } abandoned && abandoned != this) abandoned.CloseWorld();
        running = this;
        GameStatics.Reset();
        World = new World(options);
        before?.Invoke();
        SceneLoader.Load(scene);
        return Frames();
    }

    private void CloseWorld()
    {
        if (running == this) running = null;
        World?.Dispose();
        if (Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }

    private void FailOnProblems()
    {
        if (hostedStep is not null && World.FaultCount > 0) throw new PlayException("A callback threw; the host has the log.", log);

        for (; entriesChecked < log.Count; entriesChecked++)
        {
            if (!IsProblem(log[entriesChecked])) continue;

            var problem = log[entriesChecked].Text;
            entriesChecked = log.Count;
            throw new PlayException(problem, log);
        }
    }
}

/// <summary>A failure in a <see cref="Play"/>, with the end of the game's log.</summary>
public sealed class PlayException(string message, IEnumerable<LogEntry> log)
    : Exception($"{message}\n--- log ---\n{string.Join('\n', log.Where(e => e.Level < LogLevel.Fault).TakeLast(15).Select(e => e.Text))}");
