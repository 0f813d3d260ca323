namespace Kerbside.Engine;

public enum ScreenOrientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, AutoRotation }

/// <summary>
/// Which way up the screen is, and how the game would like it. A window is only ever turned by resizing it.
/// </summary>
public sealed class ScreenRotation
{
    /// <summary>Follows the window's shape.</summary>
    public ScreenOrientation Actual => App.ScreenSize.X > App.ScreenSize.Y ? ScreenOrientation.LandscapeRight : ScreenOrientation.Portrait;

    public ScreenOrientation Requested { get; set; } = ScreenOrientation.AutoRotation;

    /// <summary>Where <see cref="ScreenOrientation.AutoRotation"/> may turn to.</summary>
    public (bool LandscapeRight, bool LandscapeLeft, bool Portrait, bool UpsideDown) Allowed { get; set; } = (true, true, false, false);
}
