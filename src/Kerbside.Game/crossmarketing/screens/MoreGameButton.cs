namespace Kerbside.Game.CrossMarketing;

public enum MoreGameDialogType { TapSperatorMoreGame, SplashMoreGameList }

/// <summary>The way to our other games, as it is with no game to list and no page to open.</summary>
public sealed partial class MoreGameButton : Component
{
    public static void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string keyWrod)
    {
        if (keyWrod != "") AnalyticsEvent.LogEventCount(keyWrod + " tap times {0}");
    }
}
