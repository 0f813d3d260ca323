/*
 * Measures how the bus moves, turns the engine and puts torque on the wheels. RunEngine keeps the
 * order: MeasureMotion sets speed and wheelRPMToSpeed, TurnEngine uses them for the revs and
 * refreshes fuelInput, and DriveWheels needs all three. The gearbox supplies clutchInput,
 * currentGear and reverseGear, which decide how much torque gets through and which way it turns
 * the wheels.
 */
namespace Kerbside.Game.Vehicle;

public sealed partial class VHCCarControllerV2
{
    /// <summary>Revolutions a minute times metres of radius, for each km/h.</summary>
    private const float RimSpeedDivisor = 2.625f;

    private const float FastestReverse = 55;
    private const float WheelspinSlip = 0.25f;
    private const float TractionControlRpm = 100;

    /// <summary>For each driven wheel.</summary>
    public float engineTorque = 3000;

    /// <summary>For each gear, the share of <see cref="engineTorque"/> by rim speed.</summary>
    public Curve[] engineTorqueCurve = [];

    public float maxEngineRPM = 7000;
    public float minEngineRPM = 1000;
    public float engineRPM;
    public bool canEngineStall = true;
    public bool applyEngineTorqueToExtraRearWheelColliders = true;
    public bool TCS = true;
    public float TCSStrength = 1;

    /// <summary>
    /// Either 1 or 0, as the engine ran at the end of the last TurnEngine. It multiplies the target
    /// revs, the torque and the engine's volumes, so a stopped engine winds down and pulls nothing.
    /// </summary>
    private float fuelInput = 1;
    private float lastVelocity;
    private float wheelRPMToSpeed;

    /// <summary>With automatic gears, the brake pedal is the throttle in reverse.</summary>
    private float Throttle => automaticGear && reverseGear ? brakeInput : gasInput;

    private void RunEngine()
    {
        MeasureMotion();
        NarrowSteeringLock();
        TurnEngine();
        PermitReverse();
        foreach (var wheel in allWheelColliders) wheel.Damping = Scalar.Lerp(2, 0, gasInput);
        DriveWheels();
        UpdateEngineSound();
    }

    private void MeasureMotion()
    {
        const float Still = 0.01f;

        var body = VehicleRigidbody;
        speed = body.Velocity.Length() * KmhPerMetreASecond;
        var acceleration = (ForwardVelocity - lastVelocity) / Time.Delta;
        lastVelocity = ForwardVelocity;
        // Forward acceleration raises the drag between 2.5 m/s², which gives 0.05, and 5 m/s²,
        // which gives 0.1; coasting and braking stay at 0.05.
        body.Drag = Math.Clamp(acceleration / 50, 0.05f, 0.1f);
        body.AngularDrag = maxspeed > 0 ? Math.Clamp(speed / maxspeed, 0.05f, 0.25f) : 0.25f;
        sleepingRigid = body.Velocity.Length() < Still && MathF.Abs(body.AngularVelocity.X) < Still
            && MathF.Abs(steerInput) < Still && gasInput < Still;

        // All but front-wheel drive read the rear pair. For two wheels of 0.5 m radius at 210 rpm
        // the result is (105 + 105) / 2 / 2.625 = 40 km/h.
        var (left, right) = _wheelTypeChoise == WheelType.FWD
            ? (FrontLeftWheelCollider, FrontRightWheelCollider)
            : (RearLeftWheelCollider, RearRightWheelCollider);
        wheelRPMToSpeed = MathF.Abs(left.Rpm * left.Radius + right.Rpm * right.Radius) / 2 / RimSpeedDivisor;
    }

    private void TurnEngine()
    {
        var top = gearSpeed[currentGear];
        var bottom = currentGear == 0 ? 0 : gearSpeed[currentGear - 1];
        // The divisor is the gear's whole top speed, not its span. With gears topping out at 40
        // and 70, 55 km/h in the second gives 15 / 70, about 0.21, or some 2,290 rpm with the
        // default limits.
        var throughGear = reverseGear ? wheelRPMToSpeed / (2 * top) : (wheelRPMToSpeed - bottom) / top;
        var geared = Scalar.Lerp(minEngineRPM, maxEngineRPM, throughGear);
        // An open clutch lets the revs follow the pedal alone, a closed one ties them to the
        // wheels.
        var target = Scalar.Clamp(float.Lerp(geared, Throttle * maxEngineRPM, clutchInput), minEngineRPM, maxEngineRPM);
        engineRPM = Scalar.Lerp(engineRPM, (target + Rng.Range(-50f, 50f)) * fuelInput, 2 * Time.Delta);

        // The limit is 500 rpm by default. An engine still starting may be below it without being
        // switched off.
        if (canEngineStall && !engineStarting && engineRPM < minEngineRPM / 2) engineRunning = false;
        fuelInput = engineRunning ? 1 : 0;
    }

    /// <summary>The share of the engine's torque that each front and each rear wheel takes.</summary>
    private (float Front, float Rear) DriveShares => _wheelTypeChoise switch
    {
        WheelType.FWD => (1, 0),
        WheelType.RWD => (0, 1),
        WheelType.AWD => (0.5f, 0.5f),
        _ => (0.3f, 0.7f),
    };

    private void DriveWheels()
    {
        var (front, rear) = DriveShares;
        Drive(FrontLeftWheelCollider, front);
        Drive(FrontRightWheelCollider, front);
        Drive(RearLeftWheelCollider, rear);
        Drive(RearRightWheelCollider, rear);
        // Extra rear wheels take the full torque or none, whatever the drive type's shares are.
        foreach (var wheel in ExtraRearWheelsCollider) Drive(wheel, applyEngineTorqueToExtraRearWheelColliders ? 1 : 0);
    }

    private void Drive(WheelCollider wheel, float share)
    {
        var isCut = speed > maxspeed || !engineRunning || (reverseGear && speed > FastestReverse);
        var torque = isCut ? 0 : LimitWheelspin(wheel, engineTorque * share);
        torque *= (1 - clutchInput) * Scalar.Clamp01(Throttle * fuelInput) * boostInput;
        // Needs a curve for each gear in use, as the gear is the index.
        torque *= engineTorqueCurve[currentGear].Evaluate(wheelRPMToSpeed);
        wheel.MotorTorque = reverseGear ? -torque : torque;
    }

    private float LimitWheelspin(WheelCollider wheel, float torque)
    {
        if (!TCS || MathF.Abs(wheel.Rpm) < TractionControlRpm) return torque;

        var slip = wheel.Contact.ForwardSlip;
        var change = torque * slip * TCSStrength;
        // With 3000 of torque and a strength of 1, a slip of 0.5 takes off 1500, a slip of 0.2
        // nothing, and a slip of -0.2 takes off 600. The clamps keep either branch from adding
        // torque.
        return slip > WheelspinSlip ? torque - Scalar.Clamp(change, 0, engineTorque) : torque + Scalar.Clamp(change, -engineTorque, 0);
    }
}
