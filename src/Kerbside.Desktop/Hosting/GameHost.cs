using System.Diagnostics;
using System.Text.Json;
using Kerbside.Desktop.Rendering;
using Kerbside.Desktop.Video;
using Kerbside.Offline;

namespace Kerbside.Desktop.Hosting;

/// <summary>
/// A world in a window. <see cref="Run"/> plays it; a benchmark calls <see cref="Step"/>, or <see cref="Simulate"/> and
/// <see cref="Draw"/>, itself, and feeds <see cref="World.Input"/> from a script.
/// </summary>
public sealed class GameHost : IDisposable
{
    // Frames are paced by the display where it can; these keep a processor from racing where it cannot.
    private const double SoftwareFrame = 1 / 60.0;
    private const double HardwareFrame = 1 / 250.0;
    private const double MinimisedFrame = 1 / 20.0;

    private const int SettlingFrames = 3;
    private const int FramesPerTrim = 120;

    private readonly LaunchOptions launch;
    private readonly GameLog log;
    private readonly Window window;
    private readonly Devices devices;
    private readonly Renderer renderer;
    private readonly SoundOutput sound;
    private bool focused = true;
    private bool minimised;
    private bool sceneLanded;
    private int framesToSettle;
    private bool simulated;
    private int? submitted;

    /// <exception cref="StartupException">The game cannot start as asked.</exception>
    /// <exception cref="DataFolderInUseException">Another copy of the game has the folder.</exception>
    public GameHost(LaunchOptions launch, ContentTable content)
    {
        this.launch = launch;
        Memory.TuneAllocator();
        var scene = FirstScene(launch, content);
        var services = ReadServices(launch.ServicesFile);

        log = new GameLog(launch.DataFolder);
        window = new Window(launch);
        devices = new Devices();
        renderer = new Renderer();

        var options = new WorldOptions
        {
            Content = content,
            DataFolder = Path.GetFullPath(launch.DataFolder),
            Seed = launch.Seed ?? Random.Shared.Next(),
            StartTime = launch.Clock is { } time ? DateTime.Today + time.ToTimeSpan() : DateTime.Now,
            ScreenSize = window.Size,
            PrepareScenesInBackground = true,
            Renderer = renderer,
            LogSink = log.Write,
            Video = new FfmpegDecoder(),
        }.WithServices(services);
        World = new World(options with { Web = options.Web with { InBackground = true } });
        sound = new SoundOutput();
        Log.Info($"Started with seed {World.Options.Seed}, drawing with {renderer.Quality.Driver}.");
        SceneLoader.Landed.Listen(() => sceneLanded = Time.FrameCount > 1);
        SceneLoader.Load(scene);
    }

    public World World { get; }

    public bool IsOver => World.QuitRequested || window.CloseRequested;

    /// <summary>How many copies the graphics driver holds.</summary>
    public (int Meshes, int Textures) Uploaded => renderer.Uploaded;

    /// <summary>Roughly the bytes of those copies, and of the cameras' render targets.</summary>
    public (long Meshes, long Textures, long Targets) UploadedBytes => renderer.UploadedBytes;

    /// <summary>What the last frame shown handed to the driver.</summary>
    public FrameCount Drawn => renderer.LastFrame;

    /// <summary>Plays until the player, the game or the options end the run. Returns the exit code.</summary>
    public int Run(CancellationToken stop = default)
    {
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        try
        {
            while (!IsOver && !stop.IsCancellationRequested && !(last > launch.QuitAfter))
            {
                var now = clock.Elapsed.TotalSeconds;
                Step((float)(now - last));
                last = now;

                var usual = renderer.Quality.IsSoftware && World.Pacing.WaitsForDisplay ? SoftwareFrame : HardwareFrame;
                var shortest = minimised ? MinimisedFrame : 1.0 / World.Pacing.TargetRate ?? usual;
                var spare = now + shortest - clock.Elapsed.TotalSeconds;
                if (spare > 0) Thread.Sleep(TimeSpan.FromSeconds(spare));
            }
        }
        catch (Exception exception)
        {
            Log.Fault("The frame loop", exception);
            Console.Error.WriteLine($"Kerbside has crashed. The log is {log.FilePath}");
            return 1;
        }

        World.Dispose();
        return launch.QuitAfter is not null && World.FaultCount > 0 ? 1 : 0;
    }

    /// <summary>Reads the devices and runs one frame up to its draw list.</summary>
    public void Simulate(float realSeconds)
    {
        devices.Poll(World.Input, window.Size.Y);
        World.ScreenSize = window.Size;
        World.Mixer = sound.Mixer;
        if (focused != window.HasFocus) World.SetFocus(focused = !focused);
        if (minimised != window.IsMinimised) World.SetPaused(minimised = !minimised);
        World.Step(realSeconds);
        simulated = true;
    }

    /// <summary>
    /// Runs a frame while the last one is drawn: the driver is handed the last frame's draw list, fills its pixels on
    /// other threads while this one is simulated, and the picture is shown once both are done. What is shown is thus a
    /// frame behind the world.
    /// </summary>
    public void Step(float realSeconds)
    {
        Submit();
        Simulate(realSeconds);
        Present();
    }

    /// <summary>Shows the last frame's draw list.</summary>
    public void Draw()
    {
        Submit();
        Present();
    }

    /// <summary>Hands the last frame's draw list to the driver, which starts on its pixels at once.</summary>
    public void Submit()
    {
        if (minimised || !simulated || submitted is not null) return;

        if (sceneLanded) LeaveScene();
        renderer.Draw(World.DrawList, World.ScreenSize);
        (simulated, submitted) = (false, Time.FrameCount);
    }

    /// <summary>Shows what was last submitted, if it is not shown yet.</summary>
    public void Present()
    {
        if (submitted is not { } frame) return;

        submitted = null;
        window.WaitsForDisplay = World.Pacing.WaitsForDisplay;
        window.Present();
        if (framesToSettle > 0 && --framesToSettle == 0) Settle();
        if (frame % FramesPerTrim == 0) Memory.TrimAllocator();
        if (frame == 1) Log.Info("First frame shown.");
    }

    public void Dispose()
    {
        World.Dispose();
        sound.Dispose();
        window.Dispose();
        log.Dispose();
    }

    /// <summary>Makes room before the next scene takes its own, or the peak would be the two together.</summary>
    private void LeaveScene()
    {
        (sceneLanded, framesToSettle) = (false, SettlingFrames);
        renderer.ReleaseAssets();
        Memory.Release();
    }

    /// <summary>By now the new scene has started, and has handed its large pictures to the driver.</summary>
    private void Settle()
    {
        renderer.PrepareShaders();
        Memory.Release();
    }

    private static ServiceSettings ReadServices(string? file)
    {
        try
        {
            return file is null ? new ServiceSettings() : ServiceSettings.Parse(File.ReadAllText(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            throw new StartupException($"The services file {file} cannot be used. {exception.Message}");
        }
    }

    private static string FirstScene(LaunchOptions launch, ContentTable content)
    {
        if (launch.Scene is null) return content.Scenes[0].Name;

        return content.FindScene(launch.Scene)?.Name ?? throw new StartupException(
            $"There is no scene named \"{launch.Scene}\". There are: {string.Join(", ", content.Scenes.Select(scene => scene.Name))}.");
    }
}
