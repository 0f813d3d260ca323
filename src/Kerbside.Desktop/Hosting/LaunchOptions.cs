namespace Kerbside.Desktop.Hosting;

/// <summary>How the game was asked to start.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kerbside");

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public bool Fullscreen { get; init; }

    /// <summary>Null starts in the boot scene.</summary>
    public string? Scene { get; init; }

    /// <summary>Null gives every run its own.</summary>
    public int? Seed { get; init; }

    /// <summary>The time of day to start at; null takes the system's.</summary>
    public TimeOnly? Clock { get; init; }

    /// <summary>Real seconds.</summary>
    public double? QuitAfter { get; init; }

    /// <summary>A JSON file that sets up the outside services.</summary>
    public string? ServicesFile { get; init; }
}
