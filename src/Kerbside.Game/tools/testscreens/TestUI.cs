/*
 * Takes the shared route through its missions in a cycle. One second after the start, StartGame
 * sets off at once if the mission state is 1, and otherwise shows the button and starts the
 * current mission's wait. A press of the button fills the next mission, starts the boarding and
 * passes SetOff as its callback. Arrive then resets the previous mission and shows the button for
 * the next round.
 */
namespace Kerbside.Game.Tools;

/// <summary>Runs the level's route from one button, without the route map and the rewards.</summary>
public sealed class TestUI : Component
{
    public UiButton newMissionButton = null!;
    public int newMissionID;
    public SceneObject black = null!;

    /// <summary>
    /// Looked up at each use and not checked for null, so the route must be there before StartGame
    /// runs.
    /// </summary>
    private static BusMissionManage Route => BusMissionManage.single!;

    public void StartGame()
    {
        if (Route.nowMissionState == 1)
        {
            HideChooseMission();
            SetOff(() =>
            {
                ShowChooseMission();
                // This path fills no next mission and resets the current one, where Arrive resets
                // the previous one.
                Route.nowMission?.MissionReset();
            });
        }
        else
        {
            ShowChooseMission();
            Route.NowMissionStartWaitGetOn();
        }
    }

    public void OnPlay()
    {
        HideChooseMission();
        Route.FillNextMission(newMissionID);
        Route.NowMissionStartGetOn(() => SetOff(Arrive), autoParkOK: true);
    }

    public void ShowChooseMission() => newMissionButton.Owner.Active = black.Active = true;

    public void HideChooseMission() => newMissionButton.Owner.Active = black.Active = false;

    public void OnBack() => Loading.LoadScene("SceneSelect_Test");

    protected override void OnStart()
    {
        newMissionButton.Clicked.Listen(OnPlay);
        CallAfter(1, StartGame);
    }

    private static void SetOff(Action arrived)
    {
        Route.nextMissionStartWaitGetOn();
        Route.NextMissionStartGetOff(arrived, autoParkOK: false);
    }

    private void Arrive()
    {
        Route.previousMission?.MissionReset();
        ShowChooseMission();
    }
}
