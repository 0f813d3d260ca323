/*
 * Copies the state of one wheel collider into public fields once a frame, so what is read here is
 * a snapshot and writing to it does not change the wheel.
 */
namespace Kerbside.Game.Vehicle;

/// <summary>Mirrors a wheel's values each frame, to be watched in a debugger.</summary>
public sealed class WheelColliderInfos : Component
{
    public WheelCollider? target;
    public bool isGrounded;
    public float steerAngle;
    public float brakeTorque;
    public float motorTorque;
    public float wheelDampingRate;
    public float rpm;
    public float mass;
    public Suspension suspensionSpring;
    public float suspensionDistance;
    public float radius;
    public Vector3 center;
    public float forceAppPointDistance;
    public float sprungMass;

    /// <summary>
    /// A collider assigned beforehand is kept; otherwise one is looked up here, and may still be
    /// missing.
    /// </summary>
    protected override void OnStart() => target = target.IfExists() ?? Get<WheelCollider>();

    protected override void OnFrame()
    {
        // Without a wheel, the fields keep the values last copied instead of returning to zero.
        if (!target.Exists()) return;

        (isGrounded, steerAngle, rpm) = (target.IsGrounded, target.SteerAngle, target.Rpm);
        (brakeTorque, motorTorque, wheelDampingRate) = (target.BrakeTorque, target.MotorTorque, target.Damping);
        (mass, sprungMass, radius, center) = (target.Mass, target.SprungMass, target.Radius, target.Centre);
        (suspensionSpring, suspensionDistance) = (target.Suspension, target.SuspensionDistance);
        forceAppPointDistance = target.ForceHeight;
    }
}
