namespace Kerbside.Game.Level;

/// <summary>Runs the scene that holds the level window, and leaves it for the title when the window closes.</summary>
public sealed class LevelSelectScene : Component
{
    protected override void OnStart()
    {
        // A level is left for here from its panels, with the game stopped.
        TimeManager.scale = 1;
        ModeInfo.GetSington();
        SceneSelect.LeaveLockedCity();
        GameWindowInterface.OpenWindow(GameWindow.LevelSelect, closeAction: () => ChangeScene.StartChange("Cover"));
    }

    // Otherwise the next window to open, in any scene, would first make a level window in order to close it.
    protected override void OnDestroy() => GameWindowInterface.ChangeLastWindow(GameWindow.None);
}
