namespace Kerbside.Game.Vehicle;

/// <summary>
/// Runs a vehicle's cab: wires the HUD to it, works its lamps and gauges, and feeds the level's task counters.
/// </summary>
public sealed partial class CarMachineCtrl : Component, ICollisionListener
{
    /// <summary>
    /// The slowest contact, in metres a second, that shakes the camera and counts as a hit. A bus bangs, sparks and
    /// dents from the same speed, so that no crash goes uncounted.
    /// </summary>
    public const float HardHit = 5;

    private const float RadioDelay = 0.5f;

    /// <summary>Horizontal and vertical.</summary>
    public Vector2 chassisDrivingViewLeanSensitivity = new(4, 4);

    /// <inheritdoc cref="chassisDrivingViewLeanSensitivity"/>
    public Vector2 chassisVehicleViewLeanSensitivity = new(4, 1);

    // Shown only in the cab view.
    public List<MeshRenderer> drivingCapViewRendererList = [];
    public List<SceneObject> drivingCapViewObjectList = [];

    // Shown only from outside.
    public List<MeshRenderer> vehicleViewRendererList = [];
    public List<SceneObject> vehicleViewObjectList = [];

    public CarInsideRadio radioui = null!;

    private VHCCarControllerV2 vehicle = null!;
    private IDrivingScene? scene;

    public TruckUi ui { get; private set; } = null!;

    /// <summary>
    /// On the HUD's root, which the level hides with the rest of its UI. Null until the cockpit has started.
    /// </summary>
    public CarControlUI? carControlUi { get; private set; }

    public bool currentInDrivingCapViewFlag { get; private set; }

    public void OnTrumpet() => Sounds.Play("TruckSiren");

    public void OnEngineStart() => vehicle.KillOrStartEngine();

    public void OnNextAudio() => OnNextAudio(1);

    public void OnNextAudio(int step)
    {
        var track = scene?.PlayNextMuisc(step) ?? "";
        Log.Info($"Play Next Music :<--{track}-->");

        var plays = track != "";
        ui.audioButton.ChangeTo(plays ? 1 : 0);
        (ui.audioMusicText.Owner.Active, ui.audioMusicText.Text) = (plays, track.ToUpperInvariant());
        if (plays) radioui.StartPlay();
        else radioui.StopPlay();
    }

    void ICollisionListener.OnCollisionStart(Collision collision)
    {
        if (scene is null || collision.RelativeVelocity.Length() < HardHit) return;

        scene.FollowCamera.ShakeCamera(duration: 0.5f, strength: 1, vibrato: 50, randmness: 90, snapping: false);
        scene.JoltPassengers();
        scene.Counters.AddHit();
        if (collision.Other.Owner.Layer == Layers.NpcCar) scene.Counters.AddNpcHit();
    }

    protected override void OnStart()
    {
        vehicle = Require<VHCCarControllerV2>();
        scene = SceneObject.Find<IDrivingScene>();
        ui = scene?.Hud.IfExists() ?? Resources.Require<TruckUi>("MobileCarControl").Instantiate();
        carControlUi = ui.Require<CarControlUI>();

        WireButtons();
        ui.wiperButton.ChangeToNormal();
        StartLamps();
        CallAfter(RadioDelay, () => OnNextAudio(0), Clock.Real);

        // At the cut itself, which can come after this frame's turn: waiting for the next would show the driver's head.
        if (scene is not null) scene.FollowCamera.OnChangeCamera += OnCameraChanged;
        FollowView();
    }

    protected override void OnDestroy()
    {
        if (scene is not null && scene.FollowCamera.Exists()) scene.FollowCamera.OnChangeCamera -= OnCameraChanged;
    }

    private void OnCameraChanged(SceneObject? target, SmoothFollowData? preset) => FollowView();

    protected override void OnFrame()
    {
        ShowDirectionAndBrake();
        ui.engineButton.ChangeTo(vehicle.engineRunning ? 1 : 0);
        SoundBlinkerAndBrake();
        LightUpAtDusk();
        MoveGauges();
        TurnSteeringWheel();
        if (scene is not null) Count(scene.Counters);
    }

    private void WireButtons()
    {
        Wire(ui.twoFlashButton, TwoFlash);
        Wire(ui.leftFlashButton, LeftFlash);
        Wire(ui.rightFlashButton, RightFlash);
        Wire(ui.wiperButton, OnSwper);
        Wire(ui.carLightButton, OnCarLight);
        Wire(ui.trumpetButton, OnTrumpet);
        Wire(ui.engineButton, OnEngineStart);
        Wire(ui.audioButton, OnNextAudio);

        static void Wire(Component button, Action handler) => button.Require<UiButton>().Clicked.Listen(handler);
    }

    private void Count(InGameMission counters)
    {
        var seconds = Time.Delta;
        if (backFlashType == Blinker.Left) counters.openLeftFlashTime += seconds;
        if (backFlashType == Blinker.Right) counters.openRightFlashTime += seconds;
        if (backFlashType == Blinker.Hazard) counters.doubleFlashKeepTime += seconds;
        if (swperOn) counters.swperKeepTime += seconds;
        if (vehicle.speed > vehicle.maxspeed - 1) counters.maxSpeedKeepTime += seconds;
        counters.totalRunDistance += vehicle.VehicleRigidbody.Velocity.Flat.Length() * seconds;
        counters.nowCarspeed = vehicle.speed;

        var steering = carControlUi!.nowType;
        if (steering == CtrlChoose.CtrlType.Buttons) counters.arrowCtrlKeeptime += seconds;
        if (steering == CtrlChoose.CtrlType.SteeringWheel) counters.wheelCtrlKeepTime += seconds;
        if (steering == CtrlChoose.CtrlType.Tilt) counters.gravityCtrlKeepTime += seconds;
    }

    /// <summary>Shows the cab's or the outside's pieces, and leans the chassis, for the view that the camera has.</summary>
    private void FollowView()
    {
        var inCab = currentInDrivingCapViewFlag = scene?.IsInFirstView ?? false;
        var lean = inCab ? chassisDrivingViewLeanSensitivity : chassisVehicleViewLeanSensitivity;
        (vehicle.chassisHorizontalLean, vehicle.chassisVerticalLean) = (lean.X, lean.Y);
        Show(drivingCapViewRendererList, drivingCapViewObjectList, inCab);
        Show(vehicleViewRendererList, vehicleViewObjectList, !inCab);

        static void Show(List<MeshRenderer> renderers, List<SceneObject> objects, bool shown)
        {
            foreach (var renderer in renderers) renderer.IfExists()?.Enabled = shown;
            foreach (var thing in objects) thing.IfExists()?.Active = shown;
        }
    }
}
