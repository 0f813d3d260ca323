namespace Kerbside.Game.Vehicle;

public sealed partial class VHCCarControllerV2
{
    private const float SlidingSlip = 0.25f;
    private const float DriftSpeed = 50;
    private const float DriftTorque = 5000;

    /// <summary>
    /// The steering lock in degrees. Set before the start, it is the lock at a standstill; it narrows with speed.
    /// </summary>
    public float steerAngle = 40;

    public float highspeedsteerAngle = 10;
    public float highspeedsteerAngleAtspeed = 80;
    public bool applyCounterSteering;
    public bool steeringHelper = true;

    /// <summary>The share of each change of heading that the velocity follows at once.</summary>
    public float steerHelper = 0.1f;

    /// <summary>
    /// How fast, for each second, the front wheels follow the steering when it asks for more lock: at a standstill, and
    /// from <see cref="steerRateSpeed"/> km/h on. Slow at speed, so that a tap of a key gives a small change of heading
    /// and a held one a bend that builds.
    /// </summary>
    public float steerRateAtRest = 20;

    public float steerRateAtSpeed = 20;

    public float steerRateSpeed = 80;

    /// <summary>How fast, for each second, they follow it back towards straight ahead.</summary>
    public float steerReturnRate = 20;

    /// <summary>Newtons for a difference of one whole travel between the wheels of an axle.</summary>
    public float antiRoll = 5000;

    /// <summary>Newtons for each metre a second.</summary>
    public float downForce = 25;

    /// <summary>The model in the cab, unless the cockpit turns it.</summary>
    public SceneObject? SteeringWheel;

    public Vector2 SteeringWheelXYRotationOffset = new(20, 0);
    public Vector2 SteeringWheelZRotationLimit = new(-540, 540);

    private float defSteerAngle;
    private float oldRotation;
    private float driftAngle;
    private bool driftingNow;

    private static float Extension(WheelCollider wheel) =>
        wheel.IsGrounded ? (-wheel.Owner.PointToLocal(wheel.Contact.Point).Y - wheel.Radius) / wheel.SuspensionDistance : 1;

    private void NarrowSteeringLock()
    {
        steerAngle = Scalar.Lerp(defSteerAngle, highspeedsteerAngle, speed / highspeedsteerAngleAtspeed);
        if (!SteeringWheel.Exists()) return;

        var turn = Scalar.Clamp(FrontLeftWheelCollider.SteerAngle * -6, SteeringWheelZRotationLimit.X, SteeringWheelZRotationLimit.Y);
        SteeringWheel.Rotation = Owner.Rotation * Quaternion.FromEuler(SteeringWheelXYRotationOffset.WithZ(turn));
    }

    private float FollowSteering(float asked)
    {
        var widening = asked * steerInput >= 0 && MathF.Abs(asked) > MathF.Abs(steerInput);
        var rate = widening ? Scalar.Lerp(steerRateAtRest, steerRateAtSpeed, speed / steerRateSpeed) : steerReturnRate;
        return Scalar.Lerp(steerInput, asked, rate * Time.Delta);
    }

    /// <summary>Turns the front wheels, and with them the way that the nose slides off whatever it is pressed against.</summary>
    private void Steer()
    {
        var angle = steerAngle * Math.Clamp(steerInput + (applyCounterSteering ? driftAngle : 0), -1, 1);
        FrontLeftWheelCollider.SteerAngle = FrontRightWheelCollider.SteerAngle = angle;
        VehicleRigidbody.NoseTurn = angle;
    }

    private void HelpSteering()
    {
        if (!Array.TrueForAll(allWheelColliders, static wheel => wheel.IsGrounded)) return;

        var yaw = Owner.Euler.Y;
        var turned = yaw - oldRotation;
        if (MathF.Abs(turned) < 10) VehicleRigidbody.Velocity = Quaternion.FromYaw(turned * steerHelper) * VehicleRigidbody.Velocity;
        oldRotation = yaw;
    }

    private void ApplyAntiRoll()
    {
        LevelAxle(FrontLeftWheelCollider, FrontRightWheelCollider);
        LevelAxle(RearLeftWheelCollider, RearRightWheelCollider);
        if (_wheelTypeChoise == WheelType.DRIFT && RearLeftWheelCollider.IsGrounded)
        {
            VehicleRigidbody.AddTorque(Owner.Up * steerInput * gasInput * DriftTorque);
        }
    }

    private void LevelAxle(WheelCollider left, WheelCollider right)
    {
        var force = (Extension(left) - Extension(right)) * antiRoll;
        if (left.IsGrounded) VehicleRigidbody.AddForce(left.Owner.Up * -force, left.Owner.Position);
        if (right.IsGrounded) VehicleRigidbody.AddForce(right.Owner.Up * force, right.Owner.Position);
    }

    private void ApplyDownForce() => VehicleRigidbody.AddForce(-Owner.Up * downForce * VehicleRigidbody.Velocity.Length());

    private void MeasureDrift()
    {
        var slip = RearRightWheelCollider.Contact.SidewaysSlip;
        driftAngle = speed > DriftSpeed ? slip : 0;
        driftingNow = MathF.Abs(slip) > SlidingSlip;
        if (_wheelTypeChoise != WheelType.DRIFT) return;

        DisableForDrifting(ref ESP, "ESP");
        DisableForDrifting(ref TCS, "TCS");
        DisableForDrifting(ref ABS, "ABS");
        DisableForDrifting(ref steeringHelper, "Steering Helper");
    }

    private void DisableForDrifting(ref bool assist, string name)
    {
        if (assist) Log.Info($"{name} Is Disabled For Accurate Drifting For {Owner.Name}");
        assist = false;
    }
}
