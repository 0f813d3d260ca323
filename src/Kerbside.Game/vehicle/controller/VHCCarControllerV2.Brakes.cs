namespace Kerbside.Game.Vehicle;

public sealed partial class VHCCarControllerV2
{
    private const float HandbrakeFactor = 2.5f;

    /// <summary>For each front wheel at full pedal.</summary>
    public float brake = 4000;

    /// <summary>
    /// Newton metres on each driven wheel while the pedal that drives it is up and the bus rolls the way of its gear:
    /// the engine's drag. It also scales the engine's hold on a bus in drive rolling back down a hill.
    /// </summary>
    public float engineBrake;

    public bool ABS = true;
    public float ABSThreshold = 0.35f;
    public bool ESP = true;

    /// <summary>The summed sideways slip of an axle that makes the stability check brake a wheel.</summary>
    public float ESPThreshold = 0.25f;

    public float ESPStrength = 0.5f;

    /// <summary>In metres a second: rolling back faster than this, the gas brakes the bus before it drives it.</summary>
    private const float RollingBack = 0.5f;

    /// <summary>
    /// In km/h: the engine's drag fades out below this in the way of the gear, so that it never pins a bus against what
    /// it drives into.
    /// </summary>
    private const float DragFadesBelow = 2;

    /// <summary>
    /// A bus in drive that rolls backwards down a hill is held by the engine, so that one stopped on the way up, or
    /// knocked back, does not run away down the street: by this many times the hill's pull, and at most this many times
    /// the drag. On the flat, and in reverse, a bus still rolling the other way is left to roll, as the lever waits for
    /// it to stop.
    /// </summary>
    private const float SlopeHold = 3, HoldAgainstGear = 2.5f;

    /// <summary>In km/h: the hold grows to its full from a standstill, at which it leaves the wheels as they were.</summary>
    private const float HoldFullFrom = 0.4f;

    /// <summary>The pedals as pressed, before the inputs ease towards them.</summary>
    private float gasPedal;

    private float brakePedal;

    /// <summary>
    /// The lever stands in drive and the gas is down, but the bus still rolls backwards: the gas brakes it to a stop
    /// first, as the reverse pedal brakes a bus that still rolls forwards. (With manual gears, gas in reverse reverses.)
    /// </summary>
    public bool stoppingToDrive { get; private set; }

    /// <summary>In m/s², what the hill that the bus faces up pulls it backwards with.</summary>
    private float UphillPull => Math.Max(0, Body.Gravity * Owner.Forward.Y);

    private void ApplyBrakes()
    {
        stoppingToDrive = !inbraking && (automaticGear || !reverseGear) && gasPedal > PedalThreshold && ForwardVelocity < -RollingBack;
        if (stoppingToDrive)
        {
            Brake(FrontLeftWheelCollider, brake * gasPedal);
            Brake(FrontRightWheelCollider, brake * gasPedal);
            BrakeRear(brake * gasPedal / 2);
            return;
        }

        if (inbraking)
        {
            BrakeRear(brake * HandbrakeFactor * handbrakeInput);
            return;
        }

        // Exactly on the threshold the pedal is neither pressed nor lifted, so the brakes keep what they had.
        if (brakeInput == PedalThreshold) return;

        var torque = brakeInput > PedalThreshold && !(automaticGear && reverseGear) ? brake * brakeInput : 0;
        var inGear = reverseGear ? ForwardVelocity < 0 : ForwardVelocity > 0;
        var pedalUp = (automaticGear && reverseGear ? brakePedal : gasPedal) < PedalThreshold;
        var drag = pedalUp ? EngineDrag(inGear) : 0;
        var (front, rear) = DriveShares;
        Brake(FrontLeftWheelCollider, torque + drag * front);
        Brake(FrontRightWheelCollider, torque + drag * front);
        BrakeRear((reverseGear ? torque : torque / 2) + drag * rear);
    }

    private float EngineDrag(bool inGear)
    {
        if (inGear) return engineBrake * Scalar.Clamp01(speed / DragFadesBelow);
        if (reverseGear) return 0;

        return engineBrake * Math.Min(HoldAgainstGear, SlopeHold * UphillPull) * Scalar.Clamp01(speed / HoldFullFrom);
    }

    private void BrakeRear(float torque)
    {
        Brake(RearLeftWheelCollider, torque);
        Brake(RearRightWheelCollider, torque);
    }

    private void Brake(WheelCollider wheel, float torque)
    {
        var isLocking = ABS && !inbraking && MathF.Abs(wheel.Contact.ForwardSlip) * brakeInput >= ABSThreshold;
        wheel.BrakeTorque = isLocking ? 0 : torque;
    }

    private void CheckStability()
    {
        var yawRate = Owner.DirectionToWorld(VehicleRigidbody.AngularVelocity).Y;
        if (yawRate == 0) return;

        CatchSlide(FrontLeftWheelCollider, FrontRightWheelCollider, yawRate > 0 ? RearLeftWheelCollider : RearRightWheelCollider);
        CatchSlide(RearLeftWheelCollider, RearRightWheelCollider, yawRate > 0 ? FrontLeftWheelCollider : FrontRightWheelCollider);
    }

    private void CatchSlide(WheelCollider left, WheelCollider right, WheelCollider braked)
    {
        var slide = MathF.Abs(left.Contact.SidewaysSlip) + MathF.Abs(right.Contact.SidewaysSlip);
        if (slide > ESPThreshold) Brake(braked, slide * brake * ESPStrength);
    }
}
