namespace Kerbside.Game.Level;

/// <summary>
/// The arrow that floats over the bus and points at the current target, tilted so that it never shows only its edge.
/// </summary>
public sealed class MissionArrow : Component
{
    /// <summary>The child of a bus above which its arrow floats.</summary>
    public const string AnchorName = "ArrowAnchor";

    private const float Nearest = 20; // m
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

    private readonly Vector3[] sides = new Vector3[2];
    private float reach = 1;

    public void ChangeColor(Colour color) => arrowMat.Colour = color;

    protected override void OnLateFrame()
    {
        if (!lookTarget.Exists() || !target.Exists())
        {
            Owner.LocalScale = Vector3.Zero;
            return;
        }

        var way = (lookTarget.Position - target.Position).Flat;
        Owner.SetPose(InSight(target), Quaternion.FromYaw(way.Heading) * Quaternion.FromEuler(angleOffset));
        Owner.LocalScale = show && way.Length() is >= Nearest and <= Farthest ? Vector3.One : Vector3.Zero;

        // The tilt leans the arrow's face towards the back of the vehicle, where the camera is, whichever way it
        // points: so one that points back dips its tip towards the player rather than seeming to point ahead, and one
        // that points to the left banks as the one to the right does, instead of turning its edge to the camera.
        var lengthwise = MathF.Abs(Vector3.Angle(target.Forward.Flat, way) - 90) / 90;
        var local = target.DirectionToLocal(way);
        var (ahead, right) = (local.Z >= 0 ? 1 : -1, local.X >= 0 ? 1 : -1);
        angleOffset = angleOffset with { X = value1 * lengthwise * ahead, Z = value2 * (1 - lengthwise) * right };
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
