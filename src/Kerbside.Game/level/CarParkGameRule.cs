namespace Kerbside.Game.Level;

/// <summary>
/// The controller of the level scene. This file starts a level and gives and takes driving control; the others hold
/// the cameras and the arrow, the radio, the clock and the ways a level ends.
/// </summary>
public sealed partial class CarParkGameRule : Component
{
    /// <summary>Real seconds for the bus to land before its controller runs.</summary>
    public const float CarEnableDelay = 0.5f;

    /// <summary>The id of the delayed call that shows the skip button.</summary>
    public const string SkipButtonCall = "ToggleSkipButton";

    private const float OpeningFadeTime = 3;
    private const float FarthestPose = 10_000; // m

    public static CarParkGameRule? single;

    public TruckUi? truckUI;
    public InGameMission ingameMission = null!;
    public VHCCarControllerV2 userCar = null!;
    public BusRoadInfo? busRoadInfo;
    public CarParkUICtrl uiCtrl = null!;
    public int level = 1;
    public SceneObject? freeModeShow;
    public SceneObject? proModeShow;
    public EasyTrafficSystem? trafficSystem;
    public SceneObject? freeModeUnLockTip;
    public EasyPrefabNode? levelCreator;
    public SceneObject? controlRoot;

    /// <summary>Metres above a start node from which the bus is dropped.</summary>
    public float carInitUpOffset = 3;

    public SetCarPositionNode? carStartPosition;
    public UiImage? blackPanel;

    /// <summary>
    /// The level loads the player's bus and the city's route itself; otherwise both come with the scene.
    /// </summary>
    public bool isSandBoxMode = true;

    private LevelDataRecord? _nowLevelData;
    private (Vector3 Position, Vector3 Euler) startPose;

    public LevelDataRecord nowLevelData =>
        _nowLevelData = _nowLevelData.IsNullOrEmpty() ? Main.Sington.GetNowLevelData(User.nowlevel) : _nowLevelData!;

    /// <summary>Whether the player drives. Once the level is won or failed it can only be switched off.</summary>
    public bool CarControl
    {
        get => userCar.canControl;
        set
        {
            if (value && IsOver) return;

            userCar.canControl = value;
            if (!controlRoot.Exists()) return;

            controlRoot.Active = value;
            DpadAxis.ForceReleaseAllItems();
        }
    }

    private static UserDataRecord User => Main.Sington.GetUserData();

    public void ToggleUserCarEnable(bool enable, float delay = 0)
    {
        if (delay > 0) CallAfter(delay, () => ToggleUserCarEnable(enable), Clock.Real);
        else userCar.Enabled = enable;
    }

    public void ToggleSkipButton(bool shown)
    {
        Tween.StopNamed(SkipButtonCall);
        if (!uiCtrl.skipWalkingAnimationButton.Exists()) return;

        Log.Info($"ToggleSkipButton {shown} --> Time {Time.Elapsed:0.##}");
        uiCtrl.skipWalkingAnimationButton.Owner.Active = shown;
    }

    public void SkipWalk()
    {
        ToggleSkipButton(false);
        if (busRoadInfo.Exists()) HintInfoManage.PlayBlackEffect(() => busRoadInfo.IfExists()?.SkipWalk(), time: 0.5f);
    }

    public void DropCarAt(Vector3 ground, Vector3 euler) => PlaceCar(ground + Vector3.Up * carInitUpOffset, euler);

    public void StopCar()
    {
        var body = userCar.Require<Body>();
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        userCar.speed = 0;
    }

    public void ShowAD(InterstitialAdPosition position) => SDKManager.ShowInterstitialAdByCheckAllAdTypes(position, false);

    public void SetScene() => User.nowScene = "scene1";

    public void FreshTip()
    {
        if (!freeModeUnLockTip.Exists()) return;

        if (!ModeInfo.GetSington().UnlockFreeMode()) freeModeUnLockTip.Active = false;
        else if (Settings.GetInt(ModeInfo.HaveEnteredFreeMode) == 0) freeModeUnLockTip.Active = true;
    }

    public void BlackPanelChangeOver() => blackPanel.IfExists()?.Owner.Active = false;

    protected override void OnCreate()
    {
        single = this;
        MultiSceneManage.GetSingle().LoadScene(User.nowScene);
        level = User.nowlevel;
        ShowAD(InterstitialAdPosition.GamePlay);

        if (isSandBoxMode)
        {
            freeModeShow.IfExists()?.Active = true;
            proModeShow.IfExists()?.Active = false;
            decreaseTime = false;
        }

        Settings.SetInt(ModeInfo.FreeModeIsUnLock, 1);
        Settings.SetInt(ModeInfo.IsFreeMode, 1);
        Settings.SetInt(ModeInfo.HaveEnteredFreeMode, 1);

        if (!blackPanel.Exists()) return;

        blackPanel.Owner.Active = true;
        blackPanel.TweenColour(Colour.Clear, OpeningFadeTime).OnComplete(BlackPanelChangeOver);
    }

    /// <summary>Else the finished level, and the city through it, would stay alive in the garage.</summary>
    protected override void OnDestroy()
    {
        if (single == this) single = null;
    }

    protected override void OnStart()
    {
        ToggleSkipButton(false);
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(MissionComplete));
        if (isSandBoxMode) LoadRouteAndBus();
        startPose = (userCar.Owner.Position, userCar.Owner.Euler);

        // The city outlives its levels, and with it the place where the last one's bus was.
        trafficSystem.IfExists()?.FreashPoint(Vector3.Zero, Vector3.Zero);
        trafficSystem.IfExists()?.ClearLanding(startPose.Position);

        StartCameras();
        CallAfter(0.5f, PlayMusic);
        StartRoutine(DetactTime());
        CallEvery(1, FreashLookTarget, firstAfter: 0.1f);
        MapSelectCreater.single.IfExists()?.InitMapSelectCreater();
        uiCtrl.InitStartGame();
    }

    private void LoadRouteAndBus()
    {
        time = 1;
        decreaseTime = false;

        levelCreator = Resources.Require<EasyPrefabNode>("Level/Level_SandBoxMode_" + User.nowScene).Instantiate();
        levelCreator.AutoCreat = false;
        levelCreator.LoadAsset();
        BusMissionManage.single.IfExists()?.CheckInitMissionList();
        foreach (var point in levelCreator.Owner.GetAllInChildren<MiniMapPoint>()) point.InitMapPoint();
        carStartPosition = levelCreator.Owner.GetInChildren<SetCarPositionNode>();

        var city = MultiSceneManage.GetSingle().nowScene!;
        StoreStartPoseOnFirstVisit(city);
        var bus = Resources.Require<SceneObject>("Bus/" + User.nowcar)
            .Instantiate(city.oldCarPosition(), Quaternion.FromEuler(city.oldCarAngle()));
        userCar = bus.Require<VHCCarControllerV2>();
        busRoadInfo = bus.GetInChildren<BusRoadInfo>();
        ToggleUserCarEnable(true, CarEnableDelay);
    }

    /// <summary>Upright just above the ground. A pose that was never stored, or is damaged, is not.</summary>
    private bool CanStandAt(Vector3 position, Vector3 euler) =>
        position != Vector3.Zero && position.Length() < FarthestPose && (Quaternion.FromEuler(euler) * Vector3.Up).Y > 0.8f
        && Rays.Cast(position + Vector3.Up, Vector3.Down, carInitUpOffset + 2, out _, LayerMask.Of(Layers.Ground));

    private void StoreStartPoseOnFirstVisit(SceneItem city)
    {
        var visited = "FristTimeFreeModeEnterGame" + city.sceneName;
        if (Settings.GetInt(visited) != 0 && CanStandAt(city.oldCarPosition(), city.oldCarAngle())) return;

        var stations = BusMissionManage.single.IfExists()?.missionItems ?? [];
        var start = Settings.GetInt(visited) == 0 ? null : stations.Find(station => station.ID == city.nowMissionIndex)?.Owner;
        start ??= carStartPosition.IfExists()?.Owner;
        Settings.SetInt(visited, 1);
        if (start is not null) city.StoreCarPosition(start.Position + Vector3.Up * carInitUpOffset, start.Euler);
    }

    /// <summary>Puts the bus down at rest, with its trailer behind it.</summary>
    public void PlaceCar(Vector3 position, Vector3 euler)
    {
        Log.Info($"The bus is put down at {position}");
        lastBusPosition = position;
        trafficSystem.IfExists()?.ClearLanding(position);
        userCar.Owner.SetPose(position, Quaternion.FromEuler(euler));
        StopCar();
        if (userCar.Get<PartyBus>()?.nowConnetBody.IfExists()?.Require<Body>() is not { } trailer) return;

        trailer.Owner.SetPose(userCar.Owner.Child("Connect")!.Position, userCar.Owner.Rotation);
        trailer.Velocity = trailer.AngularVelocity = Vector3.Zero;
    }
}
