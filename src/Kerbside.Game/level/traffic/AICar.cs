namespace Kerbside.Game.Level;

/// <summary>The older kind of traffic car, which steers from waypoint to waypoint and otherwise straight on.</summary>
public sealed class AICar : Component
{
    private const float TurnRate = 100; // degrees a second
    private const float ArrivalDistance = 3; // m
    private const float Speed = 10; // m/s
    private const float DownForce = 10000; // N

    public RoadPoint? point;

    protected override void OnFrame()
    {
        if (!point.Exists()) return;

        var toPoint = point.Owner.Position - Owner.Position;
        Owner.Rotation = Quaternion.FromYaw(Owner.Forward.Heading).TurnTowards(Quaternion.FromYaw(toPoint.Heading),
            TurnRate * Time.Delta);
        if (toPoint.Length() < ArrivalDistance) point = point.next;
    }

    protected override void OnPhysicsStep()
    {
        var body = Require<Body>();
        body.Velocity = Owner.Forward * Speed;
        body.AddForce(-Owner.Up * DownForce);
    }
}
