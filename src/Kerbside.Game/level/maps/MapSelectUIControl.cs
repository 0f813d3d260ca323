namespace Kerbside.Game.Level;

/// <summary>The root of the route map's screen.</summary>
public sealed class MapSelectUIControl : Component
{
    /// <summary>The backdrop with everything on it.</summary>
    public SceneObject bgObj = null!;

    /// <summary>Back to the station-choice view without choosing.</summary>
    public void closePanel() => CarParkGameRule.single.IfExists()?.uiCtrl.closeMissionMapPanel();
}
