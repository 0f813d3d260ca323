/*
 * Handles the dialog's buttons and reports its display and each press to analytics. The click is
 * logged before the action, as the action quits the game or destroys the dialog. Destroying it is
 * what allows CheckExitGame to open another.
 */
namespace Kerbside.Game.Core;

/// <summary>The answers of the exit dialog.</summary>
public sealed class ExitGame : Component
{
    public string menuAnalyticsName = "exit page";
    public bool moreGamesPublisherPageFlag;
    public MoreGameDialogType dialogType = MoreGameDialogType.SplashMoreGameList;

    public static void QuitGame()
    {
        App.Quit();
        Log.Info("Application.Quit ();");
    }

    /// <summary>
    /// The doubled braces leave a literal {0} in the text: "exit page close tap times {0}".
    /// </summary>
    public void LogButtonClickEvent(string button) => AnalyticsEvent.LogEventCount($"{menuAnalyticsName} {button} tap times {{0}}");

    public void Yes()
    {
        LogButtonClickEvent("exit");
        QuitGame();
    }

    public void No()
    {
        LogButtonClickEvent("close");
        Owner.Destroy();
    }

    public void ShowMoreGame()
    {
        LogButtonClickEvent("moregames");
        MoreGameButton.OpenMoreGames(moreGamesPublisherPageFlag, dialogType, "");
        Owner.Destroy();
    }

    protected override void OnStart() => AnalyticsEvent.LogEventCount(menuAnalyticsName + " display times {0}");
}
