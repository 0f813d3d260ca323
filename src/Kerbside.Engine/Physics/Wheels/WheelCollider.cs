namespace Kerbside.Engine.Physics;

/// <summary>
/// A sprung, driven, braked and steered wheel of the <see cref="Body"/> above it. It hangs down from its object, which
/// marks the hub at the top of its travel, and feels the ground with a ray. Lengths are in metres whatever the
/// object's scale.
/// </summary>
public sealed partial class WheelCollider : Component
{
    private const float RpmPerRadian = 60 / MathF.Tau;

    private Body? body;
    private float spin; // radians a second
    private float angle;
    private float previousAngle;
    private float drop; // of the hub below the top of its travel
    private float previousDrop;

    /// <summary>Moves the top of the travel, in the object's own space.</summary>
    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>In kilograms; it only gives the wheel its inertia.</summary>
    public float Mass { get; set; } = 80;

    public float SuspensionDistance { get; set; } = 0.3f;

    public Suspension Suspension { get; set; } = new(150_000, 22_000);

    /// <summary>
    /// How far above the ground the tyre's forces act. The nearer the centre of mass, the less the body leans.
    /// </summary>
    public float ForceHeight { get; set; }

    /// <summary>Newton metres of drag for each radian a second.</summary>
    public float Damping { get; set; } = 0.25f;

    public FrictionCurve ForwardFriction { get; set; } = new(0.2f, 1.1f, 0.8f, 0.85f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.15f, 1, 0.6f, 0.8f);

    /// <summary>How often a sub-step refines the tyre forces. The body's first wheel sets it for all of them.</summary>
    public int SolverPasses { get; set; } = 10;

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>In newton metres, positive forward; it stays until set again.</summary>
    public float MotorTorque { get; set; }

    /// <summary>In newton metres; it stays until set again.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Negative when turning backward.</summary>
    public float Rpm => spin * RpmPerRadian;

    /// <summary>This wheel's share of the body at rest, in kilograms.</summary>
    public float SprungMass { get; internal set; }

    public WheelContact Contact { get; private set; }

    public bool IsGrounded => Contact.Collider is not null;

    /// <summary>Where to draw the wheel, with its travel, steering and turning.</summary>
    public (Vector3 Position, Quaternion Rotation) WorldPose
    {
        get
        {
            var clock = World.Current.Clock;
            var fraction = clock.InPhysicsStep ? 1 : clock.StepFraction;
            var hanging = body is null ? RestingDrop : float.Lerp(previousDrop, drop, fraction);
            var turned = float.Lerp(previousAngle, angle, fraction) * Scalar.RadiansToDegrees;
            return (Owner.PointToWorld(Centre) - Owner.Up * hanging, Owner.Rotation * Quaternion.FromEuler(turned, SteerAngle, 0));
        }
    }

    /// <summary>The top of the travel in the body's frame.</summary>
    internal Pose Mount { get; private set; }

    private float RestingDrop => SuspensionDistance * Suspension.RestPosition;

    internal void Attach()
    {
        var carrier = Body.RunningAbove(Owner);
        if (carrier is not null) Mount = Pose.Within(carrier.Owner, Owner, Centre);
        if (carrier == body) return;

        body?.Release(this);
        carrier?.Adopt(this);
        (body, drop) = (carrier, RestingDrop);
    }

    internal void BeginStep()
    {
        angle %= MathF.Tau;
        (previousAngle, previousDrop) = (angle, drop);
    }

    internal void StopTurning() => spin = 0;

    internal void LeaveGround() => Contact = default;

    protected override void OnEnable() => World.Current.Physics.Wheels.Add(this);

    protected override void OnDisable()
    {
        World.Current.Physics.Wheels.Remove(this);
        body?.Release(this);
        (body, Contact) = (null, default);
    }
}
