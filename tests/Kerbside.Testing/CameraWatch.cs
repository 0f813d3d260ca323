using Kerbside.Game.Level;
using Kerbside.Game.Vehicle;

namespace Kerbside.Testing;

/// <summary>
/// Watches the main camera and the player's bus, one sample a frame. It looks at what the camera draws, as the camera
/// would draw it now, also without a renderer: its opaque meshes, not the colliders. Whatever is see-through, or not
/// drawn at all, hides nothing.
/// </summary>
/// <remarks>
/// <para>The eye is inside geometry when a surface cuts the near plane, so that the picture shows through it, or when most
/// of the sight lines into the view meet the first surface from behind, as from inside a wall or a crown of leaves. Any
/// mesh counts but the bus's own, the people in it and the target arrow; a view from outside is also inside when its eye
/// is within the bus's box or less than 0.8 m over its roof, as when drawn all the way in.</para>
/// <para>The bus is hidden when more than half of a lattice of points through its box lie behind drawn scenery: the
/// merged meshes of the streets and all that stands in them, parked cars included, but not the traffic, people or the
/// markers of a level. A point off the screen is not hidden.</para>
/// </remarks>
public sealed class CameraWatch
{
    /// <summary>Metres a second below which the bus stands.</summary>
    private const float Standing = 0.5f;

    /// <summary>How far the sight lines of the inside test reach, in metres.</summary>
    private const float SightReach = 60;

    /// <summary>Metres over the roof within which an eye sees little but the roof.</summary>
    private const float RoofReach = 0.8f;

    /// <summary>Points across each of the bus's three measurements.</summary>
    private const int Lattice = 3;

    /// <summary>The lattice keeps this share of each measurement clear of the box's faces.</summary>
    private const float Inset = 0.12f;

    private readonly DrawnSurfaces surfaces = new();
    private readonly HashSet<Mesh> own = [];
    private readonly List<Vector3> lattice = [];
    private VHCCarControllerV2? bus;
    private Bounds busBox;
    private MissionArrow? arrow;
    private SmoothFollow? rig;
    private double hiddenRun;
    private double hiddenAtStopRun;

    /// <summary>Watches the current world's main camera and the player's bus.</summary>
    public CameraWatch() => FindBus();

    public int Frames { get; private set; }

    /// <summary>Frames in which the camera's eye is inside drawn geometry.</summary>
    public int InsideFrames { get; private set; }

    /// <summary>Frames in which drawn scenery hides more than half of the bus.</summary>
    public int HiddenFrames { get; private set; }

    /// <summary><see cref="HiddenFrames"/> over <see cref="Frames"/>, 0 when there are none.</summary>
    public double HiddenShare => Frames == 0 ? 0 : (double)HiddenFrames / Frames;

    /// <summary>Seconds of the longest unbroken run of hidden frames.</summary>
    public double LongestHiddenSeconds { get; private set; }

    /// <summary>The same, counting only while the bus stands (slower than 0.5 m/s).</summary>
    public double LongestHiddenAtStopSeconds { get; private set; }

    /// <summary>The eye was inside geometry in the last sample.</summary>
    public bool IsInside { get; private set; }

    /// <summary>The bus was hidden in the last sample.</summary>
    public bool IsHidden { get; private set; }

    /// <summary>Call once after each stepped frame while driving.</summary>
    public void Sample()
    {
        Frames++;
        if (!bus.Exists() || !bus.Owner.IsActiveInHierarchy) FindBus();
        if (!arrow.Exists()) arrow = SceneObject.Find<MissionArrow>();
        if (!rig.Exists()) rig = SceneObject.Find<SmoothFollow>();

        (IsInside, IsHidden) = (false, false);
        if (Camera.Main is { } camera && bus.Exists())
        {
            var view = camera.Collect();
            var body = bus.Owner;
            NoteOwnMeshes(body);
            var inBus = busBox.Transformed(body.ToWorld);
            surfaces.Take(view, item => own.Contains(item.Mesh) || inBus.Encloses(item.Bounds));
            IsInside = EyeIsInside(camera, view) || (IsOutsideView && OnTheRoof(body, view.Eye));
            IsHidden = !inBus.Contains(view.Eye) && BusIsHidden(camera, view, body);
        }

        InsideFrames += IsInside ? 1 : 0;
        HiddenFrames += IsHidden ? 1 : 0;
        var standing = bus.Exists() && bus.VehicleRigidbody.Velocity.Length() < Standing;
        hiddenRun = IsHidden ? hiddenRun + Time.RealDelta : 0;
        hiddenAtStopRun = IsHidden && standing ? hiddenAtStopRun + Time.RealDelta : 0;
        LongestHiddenSeconds = Math.Max(LongestHiddenSeconds, hiddenRun);
        LongestHiddenAtStopSeconds = Math.Max(LongestHiddenAtStopSeconds, hiddenAtStopRun);
    }

    /// <summary>
    /// Within the bus's box, or so close over its roof that the roof fills the picture, as when the lens has been drawn
    /// all the way in.
    /// </summary>
    private bool OnTheRoof(SceneObject body, Vector3 eye) =>
        (busBox with { Max = busBox.Max + Vector3.Up * RoofReach }).Transformed(body.ToWorld).Contains(eye);

    /// <summary>A view from outside the bus, which must not end up in it; the driver's seat is one from inside.</summary>
    private bool IsOutsideView => rig.IfExists()?.nowFollowData is { isDetectWall: true };

    public override string ToString() =>
        $"{Frames} frames, inside {InsideFrames}, hidden {HiddenFrames} ({HiddenShare:P1}), longest {LongestHiddenSeconds:0.00} s, at a stop {LongestHiddenAtStopSeconds:0.00} s";

    /// <summary>The near plane's corners and middle, in the world.</summary>
    private static IEnumerable<Vector3> NearPlane(Camera camera)
    {
        var lens = camera.Owner;
        var halfHeight = camera.Orthographic ? camera.OrthographicSize : camera.Near * MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        var halfWidth = halfHeight * camera.PixelRect.Width / Math.Max(camera.PixelRect.Height, 1);
        yield return lens.Position + lens.Forward * camera.Near;
        foreach (var (x, y) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            yield return lens.Position + lens.DirectionToWorld(new Vector3(x * halfWidth, y * halfHeight, camera.Near));
    }

    /// <summary>The finder's rays, across the view.</summary>
    private static IEnumerable<Vector3> SightLines(Camera camera)
    {
        var area = camera.PixelRect;
        for (var x = 0; x < 3; x++)
        {
            for (var y = 0; y < 3; y++)
            {
                var pixel = area.Min + area.Size * new Vector2(0.1f + 0.4f * x, 0.1f + 0.4f * y);
                yield return camera.ScreenToRay(pixel).Direction;
            }
        }
    }

    private void FindBus()
    {
        var found = CarParkGameRule.single.IfExists()?.userCar is { } user && user.Exists() ? user : SceneObject.Find<VHCCarControllerV2>();
        if (found == bus) return;

        bus = found;
        if (bus.Exists()) MeasureBus(bus.Owner);
    }

    /// <summary>The box of the bus's own meshes, in its frame, and the lattice through it.</summary>
    private void MeasureBus(SceneObject body)
    {
        busBox = Bounds.Empty;
        var toBus = Matrix4x4.Invert(body.ToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        foreach (var renderer in body.GetAllInChildren<MeshRenderer>())
            if (renderer.Mesh is { } mesh) busBox = busBox.Including(mesh.Bounds.Transformed(renderer.Owner.ToWorld * toBus));

        lattice.Clear();
        var (min, size) = (busBox.Min + busBox.Size * Inset, busBox.Size * (1 - 2 * Inset));
        for (var x = 0; x < Lattice; x++)
            for (var y = 0; y < Lattice; y++)
                for (var z = 0; z < Lattice; z++)
                    lattice.Add(min + size * new Vector3(x, y, z) / (Lattice - 1));
    }

    private void NoteOwnMeshes(SceneObject body)
    {
        own.Clear();
        foreach (var renderer in body.GetAllInChildren<MeshRenderer>())
            if (renderer.Mesh is { } mesh) own.Add(mesh);

        if (!arrow.Exists()) return;

        foreach (var renderer in arrow.Owner.GetAllInChildren<MeshRenderer>())
            if (renderer.Mesh is { } mesh) own.Add(mesh);
    }

    private bool EyeIsInside(Camera camera, View view)
    {
        foreach (var corner in NearPlane(camera))
            if (surfaces.Nearest(view.Eye, corner, out _, out _)) return true;

        var (behind, before) = (0, 0);
        foreach (var direction in SightLines(camera))
        {
            if (!surfaces.Nearest(view.Eye, view.Eye + direction * SightReach, out _, out var fromBehind)) continue;
            if (fromBehind) behind++;
            else before++;
        }

        return behind > before;
    }

    private bool BusIsHidden(Camera camera, View view, SceneObject body)
    {
        var hidden = 0;
        foreach (var local in lattice)
        {
            var point = body.PointToWorld(local);
            var onScreen = camera.WorldToScreen(point);
            if (onScreen.Z <= camera.Near || !camera.PixelRect.Contains(onScreen.XY)) continue;
            if (surfaces.Blocks(view.Eye, point)) hidden++;
        }

        return hidden * 2 > lattice.Count;
    }
}
