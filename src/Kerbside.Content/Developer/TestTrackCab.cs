/*
 * Builds the test track's driving interface and implements IDrivingScene for it. Build puts the
 * counters and the view list on the cab's own object, where Counters and NextView look them up,
 * then binds a row of tools with hot keys to the cab, the cameras and the gadgets. Camera changes
 * go through the one SmoothFollow rig, and the two indexes remember the place in the cycles of
 * views and tracks.
 */
namespace Kerbside.Content.Developer;

/// <summary>Stands in for the level on the test track: gives the cockpit its HUD, camera, counters and radio.</summary>
internal sealed class TestTrackCab : Component, IDrivingScene
{
    private int view;
    private int track;

    public TruckUi? Hud { get; init; }

    public SmoothFollow FollowCamera { get; init; } = null!;

    public InGameMission Counters => Require<InGameMission>();

    /// <summary>
    /// False while the rig has no follow data. The spelling must match the name that NextView
    /// compares.
    /// </summary>
    public bool IsInFirstView => FollowCamera.nowFollowData?.name == "FristCamera";

    public static void Build(SmoothFollow rig)
    {
        var cab = new SceneObject("Cab").With(new InGameMission()).With(new CameraSpcData { list = CameraRig.Views })
            .Add(new TestTrackCab { FollowCamera = rig, Hud = DrivingHud.Build() });
        var choice = DrivingHud.SteeringChoice();
        foreach (var card in choice.Owner.GetAllInChildren<UiButton>()) card.OnClick(cab.RefreshSteering);

        var cameras = TestTrackCameras.Build(rig);
        var gadgets = TestTrackGadgets.Build();
        Ui.Canvas("Track tools", CanvasOrder.Screen,
            gadgets,
            choice.Inset(Align.TopLeft).Scaled(0.7f),
            Ui.Row(
                Tool("Camera", Icons.Camera, cab.NextView, Key.C),
                Tool("Doors", Icons.Door, null, Key.B).With(new CarCameraButton { cameraName = "GetOnBus" }).Out(out var doors),
                Tool("Flight", Icons.Video, cameras.Fly, Key.F),
                Tool("Other cameras", Icons.Photo, cameras.NextCamera, Key.O),
                Tool("Gadgets", Icons.Games, gadgets.Toggle, Key.G)).Spaced(Theme.SmallGap).Inset(Align.TopRight));
        // The action needs the CarCameraButton attached to this very button, so it is added after
        // the row is built.
        doors.OnClick(cab.Show, doors.Require<CarCameraButton>());
    }

    public string PlayNextMuisc(int step)
    {
        var tracks = SoundBank.FreemodeTracks;
        // One slot beyond the last track means silence: with three tracks, steps of 1 go 1, 2, 3
        // (off, returning an empty name), 0. Stop runs before the check so that the off slot ends
        // the old track too.
        track = (track + step) % (tracks.Length + 1);
        Sounds.Music.Stop();
        if (track == tracks.Length) return "";

        Sounds.Music.Start("Freemode");
        Sounds.Music.PlayTrack(tracks[track]);
        return tracks[track];
    }

    public void ChangeBackCameraAngle45() => FollowCamera.Require<CarBackCameraDeal>().useAngel = true;

    /// <summary>
    /// Does nothing once the camera has been destroyed.
    /// </summary>
    public void ChangeBackCameraAngle0() => FollowCamera.IfExists()?.Require<CarBackCameraDeal>().useAngel = false;

    /// <summary>
    /// Does nothing without a living target or when the target has no BusRoadInfo.
    /// </summary>
    public void JoltPassengers() => FollowCamera.target.IfExists()?.GetInChildren<BusRoadInfo>()?.PlayVechileHit();

    private static UiButton Tool(string name, Sprite icon, Action? action, Key key) =>
        Ui.IconButton(name, icon, action, Tone.Hud, 54).Keys(key).Holding(Ui.KeyCap($"{key}", 20).At(Align.TopRight, 4, 4));

    private void RefreshSteering() => NotificationCenter.DefaultCenter.PostNotification(this, "FreashCtrl");

    /// <summary>
    /// Leaves the view index alone, so the next press of C goes on from the last view in the cycle.
    /// </summary>
    private void Show(CarCameraButton button) => FollowCamera.ChangeCameraByName(button.cameraName, smooth: true);

    private void NextView()
    {
        var views = Require<CameraSpcData>().list;
        view = (view + 1) % views.Length;
        var entersCab = views[view] == "FristCamera";
        if (entersCab) UITween.HideTween("UIBusInfo");
        else UITween.ShowTween("UIBusInfo");

        // The rig still holds the old view here, so the test catches both entering and leaving the
        // cab; these fade, while moves between outside views glide.
        if (entersCab || IsInFirstView) FollowCamera.ChangeCameraByNameWithFade(views[view], 0.5f, 0);
        else FollowCamera.ChangeCameraByName(views[view], smooth: true);
    }
}
