using static Kerbside.Engine.ScreenOrientation;

namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// Applies wanted orientations. For auto-rotation it first fixes the screen, and lets go only once the device is
/// turned, so that nothing swings round as a screen opens.
/// </summary>
public sealed class KestraOrientationManager : Component
{
    private static KestraOrientationManager? _instance;
    private static bool firstInit = true;

    /// <summary>Applies a config as it is, without the hand-over.</summary>
    public bool useOldDefaultSet;

    public bool allowPortraitUpsideDown = true;

    private readonly ScreenOrientationConfig oldInitOrientationConfig = ScreenOrientationConfig.InitOrientationConfig();
    private ScreenOrientationConfig target = new() { name = "TargetOrientation" };
    private ScreenOrientation preOrientation = AutoRotation;
    private ScreenOrientation tempOrientation = AutoRotation;
    private bool needCheckScreenRotation;

    /// <summary>Made once in a run.</summary>
    public static KestraOrientationManager? Instance
    {
        get
        {
            if (firstInit) _instance = Survivor.Create<KestraOrientationManager>(nameof(KestraOrientationManager));
            firstInit = false;
            return _instance.IfExists();
        }
    }

    public static ScreenOrientation screenOrientation => App.Rotation.Actual;

    /// <summary>On a desktop the window is the device.</summary>
    public static ScreenOrientation deviceOrientation => App.Rotation.Actual;

    /// <summary>Only ever <see cref="LandscapeLeft"/> or <see cref="Portrait"/>: what layouts go by.</summary>
    public static ScreenOrientation screenDirection => IsLandscape ? LandscapeLeft : Portrait;

    public static bool IsLandscape => screenOrientation is LandscapeLeft or LandscapeRight;

    /// <summary>
    /// Landscape left, being the direction of both landscapes, is available wherever landscape right is.
    /// </summary>
    public static bool CheckIsAvailableOrientation(ScreenOrientation orientation, ScreenOrientationConfig config) =>
        (config.orientation == AutoRotation ? config.Permits(orientation) : config.orientation == orientation)
        || (orientation == LandscapeLeft && CheckIsAvailableOrientation(LandscapeRight, config));

    public void SetToInitOrientationConfig() => SetOrientationConfig(oldInitOrientationConfig);

    public void SetOrientationConfig(ScreenOrientationConfig config)
    {
        if (useOldDefaultSet)
        {
            Apply(config);
            return;
        }

        target = config with { name = target.name };
        target.autorotateToPortraitUpsideDown &= allowPortraitUpsideDown;
        needCheckScreenRotation = target.orientation == AutoRotation;
        if (needCheckScreenRotation) tempOrientation = ChooseTemporaryOrientation();
        preOrientation = screenOrientation;
        App.Rotation.Requested = needCheckScreenRotation ? tempOrientation : target.orientation;
    }

    public string GetTargetConfigInfo() =>
        $"{oldInitOrientationConfig}\n{target}\n"
        + $"pre:{preOrientation}, temp:{tempOrientation}, needCheck:{needCheckScreenRotation}, hasSetAuto:(False)";

    protected override void OnFrame()
    {
        if (useOldDefaultSet || !needCheckScreenRotation) return;
        if (deviceOrientation == tempOrientation || !CheckIsAvailableOrientation(deviceOrientation, target)) return;

        Apply(target);
        needCheckScreenRotation = false;
    }

    private static void Apply(ScreenOrientationConfig config)
    {
        App.Rotation.Allowed =
            (config.autorotateToLandscapeRight, config.autorotateToLandscapeLeft, config.autorotateToPortrait,
                config.autorotateToPortraitUpsideDown);
        App.Rotation.Requested = config.orientation;
    }

    /// <summary>As it is, or as it last was, or else the nearest that is allowed.</summary>
    private ScreenOrientation ChooseTemporaryOrientation()
    {
        if (CheckIsAvailableOrientation(screenOrientation, target)) return screenOrientation;
        if (CheckIsAvailableOrientation(preOrientation, target)) return preOrientation;

        var opposite = IsLandscape ? LandscapeLeft : PortraitUpsideDown;
        if (target.Permits(opposite)) return opposite;
        if (!IsLandscape) return LandscapeRight;
        return target.Permits(PortraitUpsideDown) && !target.Permits(Portrait) ? PortraitUpsideDown : Portrait;
    }
}
