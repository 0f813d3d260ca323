namespace Kerbside.Engine;

/// <summary>The running application, as components see it.</summary>
public static class App
{
    public const string Name = "Kerbside";

    /// <summary>What stores and servers know the game by.</summary>
    public const string Identifier = "example.lamplight.kerbside";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The drawable area in pixels.</summary>
    public static Vector2 ScreenSize => World.Current.ScreenSize;

    /// <summary>Where settings, logs, caches and pictures are kept.</summary>
    public static string DataFolder => World.Current.Options.DataFolder;

    public static ScreenRotation Rotation => World.Current.Rotation;

    /// <summary>For files that can be fetched again. It may not exist yet.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <summary>The files that come with the game, to be read only.</summary>
    public static string AssetsFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public static FramePacing Pacing
    {
        get => World.Current.Pacing;
        set => World.Current.Pacing = value;
    }

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;
}
