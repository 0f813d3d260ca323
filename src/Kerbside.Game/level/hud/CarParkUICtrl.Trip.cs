namespace Kerbside.Game.Level;

// The endless trip, as a chain of callbacks: choice, boarding, drive, arrival, reward, rate prompt, choice.
// A task level has no route, and none of this runs there.
public sealed partial class CarParkUICtrl
{
    public MapSelectUIControl? missionUiControl;

    /// <summary>The station-choice panel, which stands in the city.</summary>
    public SceneObject? sceneSelectPanel;

    public Novabit.Widget.WidgetManager? widgetManager;
    public CameraBlur? blurEffect;
    public ShowRewardInfoFill? showReward;

    /// <summary>The first station choice is still to come; it shows no interstitial.</summary>
    public bool isstart = true;

    /// <summary>Off where a test screen runs the route, and this only shows the driving screen.</summary>
    public bool runsTrips = true;

    private static BusMissionManage Route => BusMissionManage.single!;

    private static MapSelectCreater RouteMap => MapSelectCreater.single!;

    public void InitStartGame() => CallAfter(1, runsTrips ? StartGame : ShowGameUI);

    public void StartGame()
    {
        if (!BusMissionManage.single.Exists()) return;

        if (Route.nowMissionState == 1)
        {
            // No boarding comes to start the trip's clock, which the drive's HUD shows.
            gameRule.decreaseTime = true;
            HideChooseMission();
            RouteMap.refreshMiniMapPoint(isstart: true);
            SetOff();
            return;
        }

        changeCameraToScenePanel();
        openMissionMapPanel();
        RouteMap.initMapPosition();
        showleve1Tip(2);
        Route.NowMissionStartWaitGetOn();
    }

    /// <summary>The player has confirmed a station.</summary>
    public void goNextSationEvent()
    {
        closeMissionMapPanel();
        RouteMap.refreshMiniMapPoint(isstart: false);
        Route.FillNextMission(RouteMap.currentMissionNum);
        changeCameraToCar();
        Route.NowMissionStartGetOn(OnBoarded, autoParkOK: true);
    }

    public void changeCameraToScenePanel()
    {
        if (!isstart) gameRule.ShowAD(InterstitialAdPosition.GamePlay);
        isstart = false;

        stopCar();
        HideGameUI();
        sceneSelectPanel!.Active = true;
        sceneSelectPanel.SetParent(Route.nextMission?.inSceneUIPosition, keepWorldPose: false);
        (sceneSelectPanel.LocalPosition, sceneSelectPanel.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        gameRule.followCamera.target = sceneSelectPanel;
        gameRule.followCamera.ChangeCameraByName("UiCamera", true);
        Get<GarageRedShow>()?.FreshState();
    }

    public void changeCameraToCar()
    {
        sceneSelectPanel!.Active = false;
        gameRule.followCamera.target = gameRule.userCar.Owner;
        gameRule.followCamera.ChangeCameraByName(gameRule.cameraList[0], true);
    }

    public void openMissionMapPanel()
    {
        destroyTip();
        HideGameUI();
        missionUiControl!.Owner.Active = true;
        missionUiControl.bgObj.Active = true;
        blurEffect!.Enabled = true;
        widgetManager.IfExists()?.m_parent = missionUiControl.Owner;
        RouteMap.openInitMissionPanel();
    }

    public void closeMissionMapPanel()
    {
        widgetManager.IfExists()?.m_parent = Owner;
        destroyTip();
        missionUiControl!.Owner.Active = false;
        blurEffect!.Enabled = false;
    }

    public void HideChooseMission()
    {
        missionUiControl!.Owner.Active = false;
        changeCameraToCar();
    }

    public void ShowChooseMission() => changeCameraToScenePanel();

    public void showLevelRate(Action callback) =>
        RatemeLevelHandler.GetInstance().CompleteLevel((RatemeLevelHandler.PlayedLevelCount() + 1).ToString(), callback);

    private void OnBoarded()
    {
        ShowGameUI();
        showtip2();
        SetOff();
    }

    private void SetOff()
    {
        Route.nextMissionStartWaitGetOn();
        Route.NextMissionStartGetOff(OnArrived, autoParkOK: false);
    }

    private void OnArrived()
    {
        Route.previousMission?.MissionReset();

        // Also after a resumed trip: the reward covers no control, and the bus must stay for the next boarding.
        HideGameUI();
        showReward!.ShowInfo(() => showLevelRate(ShowChooseMission));
    }
}
