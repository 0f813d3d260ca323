/*
 * Holds an orientation setting and can read the current one from App.Rotation.
 * InitOrientationConfig keeps its first reading for the whole run, so that the settings can be
 * restored later. It hands out the same object each time, and the fields can be changed, so a
 * caller must copy it with "with" before altering anything.
 */
namespace Kerbside.Game.CrossMarketing;

/// <summary>A wanted orientation, and where the screen may turn to by itself.</summary>
[Shared]
public sealed record ScreenOrientationConfig
{
    private static ScreenOrientationConfig? initOrientationConfig;

    public string name = "";
    public ScreenOrientation orientation = ScreenOrientation.AutoRotation;
    public bool autorotateToLandscapeRight;
    public bool autorotateToLandscapeLeft;
    public bool autorotateToPortrait;
    public bool autorotateToPortraitUpsideDown;

    /// <summary>The settings as they were when this was first asked in the run.</summary>
    public static ScreenOrientationConfig InitOrientationConfig() =>
        initOrientationConfig ??= GetOrientationConfig() with { name = "Init Orientation Config" };

    public static ScreenOrientationConfig GetOrientationConfig()
    {
        var now = new ScreenOrientationConfig();
        (now.autorotateToLandscapeRight, now.autorotateToLandscapeLeft, now.autorotateToPortrait,
            now.autorotateToPortraitUpsideDown) =
            App.Rotation.Allowed;
        // With only portrait allowed there is nothing to rotate between, so the actual orientation
        // is recorded. With both landscapes allowed the count is 2 and the default AutoRotation
        // stays.
        if (!CheckIsAutoRotation(now)) now.orientation = KestraOrientationManager.screenOrientation;
        return now;
    }

    /// <summary>
    /// Permits is false for AutoRotation itself, so only real directions are counted.
    /// </summary>
    public static bool CheckIsAutoRotation(ScreenOrientationConfig config) =>
        Enum.GetValues<ScreenOrientation>().Count(config.Permits) > 1;

    /// <summary>
    /// Auto-rotation names no direction, so it falls to the last case and takes that of the screen.
    /// </summary>
    public static ScreenOrientation ClampScreenDirectionType(ScreenOrientation orientation) => orientation switch
    {
        ScreenOrientation.PortraitUpsideDown => ScreenOrientation.Portrait,
        ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight => ScreenOrientation.LandscapeLeft,
        _ => KestraOrientationManager.screenDirection,
    };

    public override string ToString() => $"{name} Config {orientation}:{autorotateToLandscapeLeft},{autorotateToLandscapeRight},"
        + $"{autorotateToPortrait},{autorotateToPortraitUpsideDown}";

    internal bool Permits(ScreenOrientation turn) => turn switch
    {
        ScreenOrientation.Portrait => autorotateToPortrait,
        ScreenOrientation.PortraitUpsideDown => autorotateToPortraitUpsideDown,
        ScreenOrientation.LandscapeLeft => autorotateToLandscapeLeft,
        ScreenOrientation.LandscapeRight => autorotateToLandscapeRight,
        _ => false,
    };
}
