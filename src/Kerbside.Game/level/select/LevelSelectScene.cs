namespace Kerbside.Game.Level;

/// <summary>Runs the scene that holds the level window, and leaves it for the title when the window closes.</summary>
public sealed class LevelSelectScene : Component
{
    protected override void OnStart()
    {
        // A level is left for here from its panels, with the game stopped.
        TimeManager.scale = 1;
        ModeInfo.GetSington();
        LeaveLockedCity();
        GameWindowInterface.OpenWindow(GameWindow.LevelSelect, closeAction: () => ChangeScene.StartChange("Cover"));
    }

    // Otherwise the next window to open, in any scene, would first make a level window in order to close it.
    protected override void OnDestroy() => GameWindowInterface.ChangeLastWindow(GameWindow.None);

    /// <summary>The city select stores the city that is looked at, whether it is owned or not.</summary>
    private static void LeaveLockedCity()
    {
        var user = Main.Sington.GetUserData();
        var owned = GameDataExtensions.GetDataList<SceneDataRecord>().FindAll(city => city.isunlcok).GetKeysList();
        if (owned.Count > 0 && !owned.Contains(user.nowScene)) user.nowScene = owned[0];
    }
}
