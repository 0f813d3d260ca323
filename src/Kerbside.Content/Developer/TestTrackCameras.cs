namespace Kerbside.Content.Developer;

/// <summary>The test track's camera flight, and the cameras that the game itself has no use for.</summary>
internal sealed class TestTrackCameras : Component
{
    public QZCameraTween Flight = null!;

    /// <summary>At most one is active, drawing over the follow camera.</summary>
    public SceneObject[] Others = [];

    public FixToTarget OrbitBase = null!;
    public SmoothFollow Rig = null!;

    private int shown = -1;

    public static TestTrackCameras Build(SmoothFollow rig)
    {
        var bay = new SceneObject("Side view zone") { Position = new Vector3(0, 2, -30), Layer = Layers.ParkArea };
        bay.With(new BoxCollider { Size = new Vector3(10, 4, 20), IsTrigger = true }).Add<UseCarBackCameraTrigger>();

        var orbitBase = new SceneObject("Orbit").Add<FixToTarget>();
        var orbit = orbitBase.Owner.AddChild("Pivot").With(new CameraTouchCtrl { angle = new Vector3(25, 150, 0), speed = 12 });
        var turntable = new SceneObject("Turntable").With(new CameraRotation { X = 40, Y = 30 });
        Lens(orbit, Vector3.Back * 16);
        Lens(turntable, Vector3.Back * 60).Sees = LayerMask.All;

        // A unit is a metre here, so this is the track's right half seen from its end.
        var elevation = Lens(new SceneObject("Elevation"), Vector3.Zero)
            .With(new OrthoCameraSetter { targetWidth = 32, targetHeight = 18 });

        // Slides the follow camera's lens out to the side, until the next shake puts it back.
        var sidestep = new SceneObject("Sidestep").With(new ShowCarCameraInfo { targetPosition = Vector3.Right * 20 });

        return new SceneObject("Cameras").Add(new TestTrackCameras
        {
            Flight = LayFlight(),
            Others = [orbitBase.Owner.Hidden(), turntable.Hidden(), elevation.Owner.Hidden(), sidestep.Hidden()],
            OrbitBase = orbitBase,
            Rig = rig,
        });
    }

    public void Fly() => Flight.Play(endevent: () => Flight.Require<Camera>().Enabled = false);

    public void NextCamera()
    {
        shown = shown + 1 < Others.Length ? shown + 1 : -1;
        OrbitBase.target = Rig.target;
        for (var i = 0; i < Others.Length; i++) Others[i].Active = i == shown;
        if (shown < 0) Camera.Main?.Owner.TweenLocalPosition(Vector3.Zero, 0.5f);
    }

    // K puts the follow camera where the vehicle's placeholder camera is; the mule has one.
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.K)) SceneObject.Find<SetSmoothFollowCameraPosition>()?.SetFollowCamera();
    }

    protected override void OnStart() => Flight.OnOver.Listen(() => Flight.Require<Camera>().Enabled = true);

    private static Camera Lens(SceneObject parent, Vector3 place) =>
        parent.AddChild("Lens", place).Add(new Camera { Order = 1, Sees = LayerMask.AllExcept(Layers.Stage) });

    private static QZCameraTween LayFlight()
    {
        var lens = Lens(new SceneObject("Flight"), Vector3.Zero);
        lens.Enabled = false;
        var flight = lens.Owner.Add(new QZCameraTween { AnimationName = "Tour", ShowPath = true, isHighPrecision = true });

        var swoop = flight.AddAnimation();
        (swoop.StartPosition, swoop.EndPosition) = (new Vector3(30, 25, -30), new Vector3(12, 4, -12));
        (swoop.StartRotation, swoop.EndRotation) = (new Vector3(30, 315, 0), new Vector3(8, 315, 0));
        (swoop.durationTime, swoop.acurve) = (2.5f, Curve.Smooth((0, 0), (1, 1)));

        var circle = flight.AddAnimation();
        circle.becurve = lens.Owner.Root
            .Add(new BezierPath { Points = [swoop.EndPosition, new(26, 4, 8), new(4, 5, 28), new(-12, 6, 12)] });
        (circle.StartRotation, circle.EndRotation) = (swoop.EndRotation, new Vector3(16, 140, 0));
        (circle.durationTime, circle.userBezierCurve, circle.isFade, circle.FadeSequence) = (4, true, true, false);

        DrawPath(flight).SetParent(lens.Owner.Root);
        return flight;
    }

    /// <summary>On the menus' layer, which only the turntable camera is let see.</summary>
    private static SceneObject DrawPath(QZCameraTween flight) => MeshBuilder.Make(mesh =>
    {
        mesh.Material = Surfaces.Shining;
        foreach (var (from, to, colour) in flight.GetPathStrokes())
        {
            if (from == to) mesh.Ball(from, new Vector3(QZCameraTween.PathMarkerRadius), colour);
            else mesh.Beam(from, to, new Vector2(0.08f), colour);
        }
    }).Place("Path").Set(path => (path.Layer, path.Require<MeshRenderer>().CastsShadows) = (Layers.Stage, false));
}
