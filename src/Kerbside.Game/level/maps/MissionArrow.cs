namespace Kerbside.Game.Level;

/// <summary>
/// The arrow that floats over the bus and points at the current target, tilted so that it never shows only its edge.
/// </summary>
public sealed class MissionArrow : Component
{
    /// <summary>The child of a bus above which its arrow floats.</summary>
    public const string AnchorName = "ArrowAnchor";

    private const float Nearest = 20; // m to go: along the road from the bus, so it guides a yard's last turn too

    /// <summary>Along the road it points at the way this far ahead of the bus, so it turns as the street does, a little before the bus must.</summary>
    private const float Lead = 18; // m

    /// <summary>How far the straight line to the point that it leads to may cut inside the way.</summary>
    private const float Cut = 0.5f; // m

    private const float RoadRefresh = 1; // s
    private const float OffRoad = 12; // m from the way, when it is found again within StrayRefresh
    private const float StrayRefresh = 0.25f; // s
    private const float Farthest = 50000; // m

    /// <summary>The arrow's middle stays this far short of scenery in its way, and the lines beside its middle so far off.</summary>
    private const float Margin = 1.6f, HalfSpan = 1.2f; // m

    /// <summary>Once clear again it floats back out slowly, so a passing post is no flicker.</summary>
    private const float GoingOut = 1.5f; // per second

    /// <summary>
    /// From the driver's seat the arrow hangs this much lower, under the cab's roof; from outside it floats over the
    /// traffic.
    /// </summary>
    private const float CabDrop = 2.6f; // m

    /// <summary>Whose position the arrow takes.</summary>
    public SceneObject? target;

    public SceneObject? lookTarget;
    public Vector3 angleOffset;

    /// <summary>Degrees of pitch when pointing ahead or back.</summary>
    public float value1 = 15;

    /// <summary>Degrees of roll when pointing sideways.</summary>
    public float value2 = 20;

    public bool show = true;
    public Material arrowMat = null!;

    /// <summary>What counts as scenery that may stand between the bus and the arrow.</summary>
    public LayerMask sceneryLayers = LayerMask.All;

    /// <summary>
    /// With a guide the arrow leads along the streets: a stop on the far kerb is reached round the block, not by
    /// crossing the oncoming lane.
    /// </summary>
    public IRoadGuide? guide;

    private readonly Vector3[] sides = new Vector3[2];
    private float reach = 1;
    private IReadOnlyList<Vector3>? road;
    private float[] roadLeft = []; // metres from each point of the road to its end
    private SceneObject? roadTarget;
    private float roadAge;

    public void ChangeColor(Colour color) => arrowMat.Colour = color;

    protected override void OnLateFrame()
    {
        if (!lookTarget.Exists() || !target.Exists())
        {
            Owner.LocalScale = Vector3.Zero;
            return;
        }

        var (aim, left, along) = Aim(target, lookTarget);
        var way = (aim - (along ? Bus(target) : target).Position).Flat;
        Owner.SetPose(InSight(target), Quaternion.FromYaw(way.Heading) * Quaternion.FromEuler(angleOffset));
        Owner.LocalScale = show && left is >= Nearest and <= Farthest ? Vector3.One : Vector3.Zero;

        // The tilt leans the arrow's face towards the back of the vehicle, where the camera is, whichever way it
        // points: so one that points back dips its tip towards the player rather than seeming to point ahead, and one
        // that points to the left banks as the one to the right does, instead of turning its edge to the camera.
        var lengthwise = MathF.Abs(Vector3.Angle(target.Forward.Flat, way) - 90) / 90;
        var local = target.DirectionToLocal(way);
        var (ahead, right) = (local.Z >= 0 ? 1 : -1, local.X >= 0 ? 1 : -1);
        angleOffset = angleOffset with { X = value1 * lengthwise * ahead, Z = value2 * (1 - lengthwise) * right };
    }

    /// <summary>
    /// The point to head for, and how far the target is. Along the road the point lies some way ahead of the bus itself,
    /// not of the arrow that floats ahead of it, so the arrow says which way to steer now (<c>Along</c>); a target off
    /// the streets it points at as the crow flies. The way is found again each second, and within a quarter of one when
    /// the bus strays from it.
    /// </summary>
    private (Vector3 Aim, float Left, bool Along) Aim(SceneObject from, SceneObject goal)
    {
        var straight = (goal.Position - from.Position).Flat.Length();
        if (guide is null) return (goal.Position, straight, false);

        var bus = Bus(from);
        roadAge += Time.Delta;
        if (goal != roadTarget || roadAge > RoadRefresh)
        {
            (road, roadTarget, roadAge) = (guide.WayTo(bus.Position, bus.Forward, goal.Position, goal.Forward), goal, 0);
            MeasureRoad();
        }

        if (road is not { Count: > 1 } points) return (goal.Position, straight, false);

        var (nearest, gap) = (0, float.MaxValue);
        for (var i = 0; i < points.Count; i++)
        {
            var d = Vector2.DistanceSquared(points[i].XZ, bus.Position.XZ);
            if (d < gap) (nearest, gap) = (i, d);
        }

        // Soon, not at once: off the streets, as in a park, every way found starts out of reach.
        if (gap > OffRoad * OffRoad) roadAge = MathF.Max(roadAge, RoadRefresh - StrayRefresh);

        // The farthest point within the lead whose straight line keeps to the way: at a corner the arrow turns only as
        // the bus can turn into the street, and never points across the corner's pavement.
        var left = roadLeft[nearest];
        var aim = nearest + 1;
        for (var i = nearest + 1; i < points.Count; i++)
        {
            if (i > nearest + 1 && !KeepsTo(nearest, i)) return (points[aim], left, true);
            if (roadLeft[nearest] - roadLeft[i] >= Lead) return (points[i], left, true);
            aim = i;
        }

        return (goal.Position, straight, true);
    }

    private static SceneObject Bus(SceneObject anchor) => anchor.Parent ?? anchor;

    /// <summary>
    /// Whether the straight line between these two points of the way keeps within a little of every point between them;
    /// measured from the way, not from the bus, so that a bus that has drifted is not allowed to cut the more.
    /// </summary>
    private bool KeepsTo(int nearest, int to)
    {
        var (start, end) = (road![nearest].XZ, road[to].XZ);
        for (var j = nearest + 1; j < to; j++)
        {
            var point = road[j].XZ;
            if (Vector2.Distance(point, Vector2.Lerp(start, end, point.ShareAlong(start, end))) > Cut) return false;
        }

        return true;
    }


    private void MeasureRoad()
    {
        if (road is null) return;

        roadLeft = new float[road.Count];
        for (var i = road.Count - 2; i >= 0; i--) roadLeft[i] = roadLeft[i + 1] + Vector2.Distance(road[i].XZ, road[i + 1].XZ);
    }

    /// <summary>
    /// The arrow floats some way ahead of the bus, so a bus standing nose to a wall or under a crown would have it
    /// inside them just when the player most needs it; then it comes back over the bus, to short of what is in its way.
    /// </summary>
    private Vector3 InSight(SceneObject anchor)
    {
        if (anchor.Parent is not { } bus || !bus.Exists()) return anchor.Position;

        var drop = CarParkGameRule.single.Exists() && CarParkGameRule.single.IsInFirstView ? CabDrop : 0;
        var from = bus.PointToWorld(anchor.LocalPosition with { Y = anchor.LocalPosition.Y - drop, Z = 0 });
        var away = anchor.Position - drop * bus.Up - from;
        var length = away.Length();
        if (length < Margin) return from + away;

        var right = bus.Right * HalfSpan;
        (sides[0], sides[1]) = (right, -right);
        var beyond = from + away * (1 + Margin / length);
        var clear = Sight.Clearance(from, beyond, sceneryLayers, sides) * (length + Margin) - Margin;
        var wanted = Scalar.Clamp01(clear / length);
        reach = wanted < reach ? wanted : Scalar.Lerp(reach, wanted, Scalar.Clamp01(GoingOut * Time.Delta));
        return from + away * reach;
    }
}
