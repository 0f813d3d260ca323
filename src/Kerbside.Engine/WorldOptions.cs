namespace Kerbside.Engine;

/// <summary>Everything a world takes from outside. Equal options and equal input give an equal run.</summary>
public sealed record WorldOptions
{
    public required ContentTable Content { get; init; }

    /// <summary>Where settings, logs, caches and pictures are kept.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The local date and time at the first frame; <see cref="Time.Now"/> runs on from here.</summary>
    public required DateTime StartTime { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Off for repeatable runs: a load then takes a fixed number of frames however slow the machine.</summary>
    public bool PrepareScenesInBackground { get; init; }

    /// <summary>Null in a headless run, which then spends no time on culling and has no pixels to read back.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>Opens the outside services, once the settings can be read.</summary>
    public Func<IServices>? Services { get; init; }

    public WebOptions Web { get; init; } = new();

    /// <summary>Null plays no video.</summary>
    public IVideoDecoder? Video { get; init; }

    /// <summary>Receives every log line.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
