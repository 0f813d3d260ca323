namespace Kerbside.Game.Level;

/// <summary>
/// The ways into and out of a task level. The level scene is a bus route unless one was asked for here.
/// </summary>
public static class TaskLevel
{
    private static bool isRequested;

    /// <summary>Has the next level scene be the task level of the user's number.</summary>
    public static void Request() => isRequested = true;

    /// <summary>Asked by the level scene as it is built. A request holds for one scene only.</summary>
    public static bool TakeRequest()
    {
        var wasRequested = isRequested;
        isRequested = false;
        return wasRequested;
    }

    public static void Play(int level)
    {
        Main.Sington.GetUserData().nowlevel = level;
        Request();
        TimeManager.scale = 1;
        Loading.LoadScene("ingame", "Loading");
        AnalyticsEvent.LogEventCount("PlayLevel" + level);
    }

    public static void OpenWindow() => ChangeScene.StartChange(HelpCtrl.PlayScene);
}
