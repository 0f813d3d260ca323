namespace Kerbside.Engine.Physics;

// Spring and tyre are solved for the impulses that leave the right speeds at the *end* of the sub-step. That is stable
// at any stiffness, and as the speed falls to nothing the tyre becomes a rigid hold, so a parked vehicle neither creeps
// nor shivers.
public sealed partial class WheelCollider
{
    /// <summary>
    /// Slip is measured against at least this speed, in metres a second, which keeps it calm near standstill.
    /// </summary>
    private const float SlowestSlipSpeed = 3;

    /// <summary>
    /// The bump stop lets the wheel use up the rest of its travel no faster than in this many seconds.
    /// </summary>
    private const float BumpStopTime = 0.025f;

    /// <summary>How fast, in metres a second, the body is lifted when a step is higher than the travel left.</summary>
    private const float FastestLift = 0.6f;

    /// <summary>How fast, in metres a second, a wheel in the air sinks to the end of its travel.</summary>
    private const float DroopSpeed = 2;

    /// <summary>A face that leans more than this cosine from the wheel's up is a wall, not ground.</summary>
    private const float SteepestGround = 0.3f;

    /// <summary>
    /// A landing loads a tyre many times over, but rubber's grip does not follow beyond this many resting loads.
    /// </summary>
    private const float MostGripLoad = 3;

    private RayHit ground;
    private PushAxis lift;
    private PushAxis along;
    private PushAxis across;
    private float freeSpin;
    private float rollingSpeed;

    private bool Touches => ground.Collider is not null;

    private float Inertia => Mass * Radius * Radius / 2;

    internal void FindGround(float seconds)
    {
        var mount = body!.Pose * Mount;
        var up = mount.Rotation * Vector3.Up;
        World.Current.Physics.Caster.Nearest(new Ray(mount.Position, -up), SuspensionDistance + Radius, Feeling(body), out ground);
        if (Vector3.Dot(ground.Normal, up) < SteepestGround) ground = default;

        freeSpin = body.IsKinematic ? 0 : (spin + MotorTorque / Inertia * seconds) / (1 + Damping / Inertia * seconds);
        spin = Scalar.MoveTowards(freeSpin, 0, BrakeTorque / Inertia * seconds);
        drop = Touches ? Math.Max(ground.Distance - Radius, 0) : Scalar.MoveTowards(drop, SuspensionDistance, DroopSpeed * seconds);
        if (Touches) PrepareAxes(mount.Rotation * Quaternion.FromYaw(SteerAngle) * Vector3.Right, up);
        else (lift, along, across, scrubs) = (default, default, default, false);
    }

    internal void Solve(float seconds)
    {
        if (!Touches) return;

        SolveSpring(seconds);
        var load = Math.Min(lift.Impulse, MostGripLoad * SprungMass * PhysicsWorld.Gravity * seconds);
        var grip = Math.Max(load * ground.Collider.Material.TyreGrip, 1e-6f);
        SolveRolling(grip, seconds);

        var limit = grip * SidewaysFriction.LimitAt(Contact.SidewaysSlip);
        across.SetImpulse(Math.Clamp(-across.FreeSpeed / (across.Give + Softness(SidewaysFriction, grip)), -limit, limit));
        SolveKerb(seconds);
    }

    internal void Finish(float seconds)
    {
        angle += spin * seconds;
        if (!Touches)
        {
            Contact = default;
            return;
        }

        var (road, rim) = (along.Speed, spin * Radius);
        var reference = Math.Max(MathF.Abs(road), SlowestSlipSpeed);
        var travel = MathF.Abs(rim) > MathF.Abs(road) ? rim : road;
        var forwardSlip = (rim - road) * MathF.Sign(travel) / reference;
        Contact = new WheelContact(
            ground.Collider, ground.Point, ground.Normal, lift.Impulse / seconds, forwardSlip, across.Speed / reference);
    }

    private void PrepareAxes(Vector3 axle, Vector3 up)
    {
        var forward = Vector3.Cross(axle, ground.Normal).Normalized;
        var point = ground.Point + up * ForceHeight;
        var (lastLift, lastAlong, lastAcross) = (lift.Impulse, along.Impulse, across.Impulse);
        lift = new PushAxis(body!, ground.Point, ground.Normal);
        along = new PushAxis(body!, point, forward);
        across = new PushAxis(body!, point, Vector3.Cross(ground.Normal, forward));

        // Starting from the last answer lets a few passes reach the exact one.
        lift.SetImpulse(lastLift);
        along.SetImpulse(lastAlong);
        across.SetImpulse(lastAcross);
        FindKerb(forward, up);
    }

    private void SolveSpring(float seconds)
    {
        var travelLeft = ground.Distance - Radius;
        var push = SprungMass * PhysicsWorld.Gravity + Suspension.Spring * (RestingDrop - travelLeft);
        var resistance = Suspension.Damper + Suspension.Spring * seconds;
        var speed = lift.FreeSpeed;
        var sprung = seconds * (push - resistance * speed) / (1 + seconds * resistance * lift.Give);
        var stopped = (Math.Min(-travelLeft / BumpStopTime, FastestLift) - speed) / lift.Give;
        lift.SetImpulse(Math.Max(Math.Max(sprung, stopped), 0));
    }

    /// <summary>Tyre and brake are solved as one: with so light a wheel, taking turns would not settle.</summary>
    private void SolveRolling(float grip, float seconds)
    {
        rollingSpeed = MathF.Abs(along.Speed);
        var limit = grip * ForwardFriction.LimitAt(Contact.ForwardSlip);
        var give = along.Give + Softness(ForwardFriction, grip);
        var speed = along.FreeSpeed;

        var impulse = Math.Clamp(-speed / give, -limit, limit);
        var toHold = freeSpin * Inertia - impulse * Radius;
        var brake = Math.Max(BrakeTorque, 0) * seconds;
        spin = 0;
        if (MathF.Abs(toHold) > brake)
        {
            var braked = freeSpin - MathF.CopySign(brake, toHold) / Inertia;
            impulse = Math.Clamp((braked * Radius - speed) / (give + Radius * Radius / Inertia), -limit, limit);
            spin = braked - impulse * Radius / Inertia;
        }

        along.SetImpulse(impulse);
    }

    /// <summary>The slipping speed that a unit of impulse costs on the rising part of the curve.</summary>
    private float Softness(FrictionCurve curve, float grip) => rollingSpeed * curve.PeakSlip / (curve.PeakGrip * grip);
}
