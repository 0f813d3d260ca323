namespace Kerbside.Game.Level;

public enum NpcCarState { run, hit, pause }

/// <summary>
/// A car of the traffic: follows its lane's control points, brakes for what is ahead and stands for a while when hit.
/// </summary>
public sealed class NpcCar : Component, ICollisionListener, ITriggerListener
{
    private const float ArrivalDistance = 6; // m
    private const float Braking = 30; // m/s²
    private const float Acceleration = 3; // m/s²
    private const float SteeringRate = 2; // 1/s
    private const float TiltRate = 5; // 1/s
    private const float ProbeHeight = 10; // m
    private const float WheelDegreesPerMetre = 100;

    public SplinePoint? target;

    /// <summary>Where the obstacle rays start; they point forward.</summary>
    public SceneObject? ray;

    public SceneObject? ray2;
    public float rayDistance = 0.5f;

    /// <summary>The cruising speed, in metres a second.</summary>
    public float speed = 5;

    public float hitSleepTime = 5;
    public LayerMask groundLayer;
    public LayerMask barrierLayer;
    public NpcCarState state;
    public float nowSpeed;
    public SceneObject[] wheels = [];

    private static int made;

    private Body body = null!;

    /// <summary>Older cars go first when two wait for each other.</summary>
    private readonly int order = ++made;

    /// <summary>The car that the rays saw last, if they saw one.</summary>
    private NpcCar? waitingFor;

    public void OnCollisionStart(Collision collision)
    {
        if (state != NpcCarState.run || !collision.Other.Body.Exists()) return;

        (state, nowSpeed, body.UsesGravity, waitingFor) = (NpcCarState.hit, 0, true, null);
        CallAfter(hitSleepTime, () => state = NpcCarState.run);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Name == EasyTrafficSystem.AreaName) Owner.Destroy();
    }

    protected override void OnCreate() => body = Require<Body>();

    protected override void OnStart() => nowSpeed = speed;

    protected override void OnFrame()
    {
        if (state != NpcCarState.run) return;

        // Moved by its pose, but left a free body, so that a bus can shove it.
        (body.Velocity, body.AngularVelocity, body.UsesGravity) = (Vector3.Zero, Vector3.Zero, false);
        if (!target.Exists()) return;

        Steer(target.Position);
        HugTheGround();
        Owner.Position += Owner.Forward * (nowSpeed * Time.Delta);
        if (Vector2.Distance(Owner.Position.XZ, target.Position.XZ) < ArrivalDistance)
            target = target.IsLast ? target.Get<TrafficPointInfo>()?.GetNextTarget() : target.Next;

        waitingFor = null;
        nowSpeed = SeesObstacle(ray) || SeesObstacle(ray2)
            ? Scalar.MoveTowards(nowSpeed, 0, Braking * Time.Delta)
            : Scalar.MoveTowards(nowSpeed, speed, Acceleration * Time.Delta);
        foreach (var wheel in wheels) wheel.Rotate(Vector3.Right * (nowSpeed * Time.Delta * WheelDegreesPerMetre));
    }

    private void Steer(Vector3 towards) =>
        Owner.Rotation = Quaternion.Looking(Owner.Forward.LerpTo((towards - Owner.Position).Normalized, SteeringRate * Time.Delta));

    private void HugTheGround()
    {
        if (!Rays.Cast(Owner.Position + Owner.Up * ProbeHeight, -Owner.Up, 2 * ProbeHeight, out var ground, groundLayer)) return;

        var onSlope = Quaternion.Between(Vector3.Up, ground.Normal) * Quaternion.FromYaw(Owner.Forward.Heading);
        Owner.SetPose(ground.Point, Owner.Rotation.LerpTo(onSlope, TiltRate * Time.Delta));
    }

    /// <summary>
    /// Two cars nose to nose, or across each other's way at a junction, each see the other and would wait for ever: the
    /// older one drives on, and the other waits until it has gone by.
    /// </summary>
    private bool SeesObstacle(SceneObject? eye)
    {
        if (!eye.Exists() || !Rays.Cast(eye.Position, eye.Forward, rayDistance, out var hit, barrierLayer)) return false;
        if (hit.Collider.Owner.Get<NpcCar>() is not { } other) return true;

        waitingFor = other;
        return !(other.waitingFor == this && order < other.order);
    }
}
