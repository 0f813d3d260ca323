namespace Kerbside.Engine.Physics;

/// <summary>
/// One direction in which the ground pushes a body at one point, with the impulse given so far this sub-step.
/// </summary>
internal struct PushAxis
{
    private readonly Body body;
    private readonly Vector3 direction;
    private readonly Vector3 lever;
    private readonly Vector3 spinPerImpulse;

    public PushAxis(Body body, Vector3 point, Vector3 direction)
    {
        (this.body, this.direction) = (body, direction);
        lever = Vector3.Cross(point - body.WorldMassCentre, direction);
        spinPerImpulse = body.SpinFrom(lever);
        Give = 1 / body.Mass + Vector3.Dot(lever, spinPerImpulse);
    }

    /// <summary>The speed that a unit of impulse gives the point.</summary>
    public float Give { get; }

    public float Impulse { get; private set; }

    public readonly float Speed => Vector3.Dot(body.Velocity, direction) + Vector3.Dot(body.AngularVelocity, lever);

    /// <summary>What the speed would be without this axis's own impulse.</summary>
    public readonly float FreeSpeed => Speed - Give * Impulse;

    public void SetImpulse(float total)
    {
        body.Velocity += direction * ((total - Impulse) / body.Mass);
        body.AngularVelocity += spinPerImpulse * (total - Impulse);
        Impulse = total;
    }
}
