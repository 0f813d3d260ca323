/*
 * Links frames to physics steps: each frame turns axes and keys into eased inputs held in
 * properties, and each physics step spends them on engine, brakes, roll, drift and steering.
 * OnStart must come first, as it gathers the wheel colliders and records the full steering lock.
 * With control off, the pedals are zeroed and the handbrake set instead of being read. A coroutine
 * starts the engine, and a timer sets a tipped, nearly still vehicle upright.
 */
namespace Kerbside.Game.Vehicle;

/// <summary>
/// Drives the player's vehicle: reads the input hub each frame, and turns that into torque, braking and steering on the
/// wheel colliders each physics step. Speeds are in km/h and torques in newton metres.
/// </summary>
public sealed partial class VHCCarControllerV2 : Component
{
    private const float KmhPerMetreASecond = 3.6f;
    private const float PedalThreshold = 0.1f;
    private const float Boost = 2.5f;
    private const float RightingDelay = 3; // seconds
    private const float RightingLift = 3; // metres
    private const float RightingTilt = 60; // degrees
    private const float WalkingPace = 5; // km/h

    public WheelCollider FrontLeftWheelCollider = null!;
    public WheelCollider FrontRightWheelCollider = null!;
    public WheelCollider RearLeftWheelCollider = null!;
    public WheelCollider RearRightWheelCollider = null!;
    public WheelCollider[] ExtraRearWheelsCollider = [];
    public WheelType _wheelTypeChoise = WheelType.RWD;

    /// <summary>Marks the centre of mass.</summary>
    public SceneObject COM = null!;

    /// <summary>Off, the vehicle takes no input and stands on its handbrake.</summary>
    public bool canControl = true;

    public bool runEngineAtAwake = true;
    public bool engineRunning;
    public bool engineStarting;

    /// <summary>Measured anew each physics step.</summary>
    public float speed;

    public float maxspeed = 220;

    private WheelCollider[] allWheelColliders = [];
    private Body? rigid;
    private bool sleepingRigid;
    private float boostInput = 1;
    private float resetTime;

    /// <summary>Which wheels are driven.</summary>
    public enum WheelType { FWD, RWD, AWD, DRIFT }

    public Body VehicleRigidbody => rigid ??= Require<Body>();

    public float gasInput { get; private set; }

    /// <summary>The backward half of "Vertical": it brakes, and once stopped it reverses.</summary>
    public float brakeInput { get; private set; }

    public float steerInput { get; private set; }

    /// <summary>The on-screen brake pedal works this.</summary>
    public float handbrakeInput { get; private set; }

    /// <summary>
    /// Reports the handbrake alone: the foot brake does not count, but a vehicle without control
    /// does, as its handbrake is held at 1.
    /// </summary>
    public bool inbraking => handbrakeInput > PedalThreshold;

    private float ForwardVelocity => Vector3.Dot(VehicleRigidbody.Velocity, Owner.Forward);

    /// <summary>Does nothing while the engine is starting.</summary>
    public void KillOrStartEngine()
    {
        if (engineStarting) return;

        if (engineRunning) engineRunning = false;
        else StartRoutine(StartEngine());
    }

    protected override void OnStart()
    {
        VehicleRigidbody.MaxAngularSpeed = 12;
        ApplyCentreOfMass();
        Time.PhysicsStep = 0.02f;
        allWheelColliders = [.. Owner.GetAllInChildren<WheelCollider>()];
        allWheelColliders[0].SolverPasses = 10; // twenty a step
        // Copied here because NarrowSteeringLock overwrites steerAngle; narrowing from an already
        // narrowed lock would shrink it again and again.
        defSteerAngle = steerAngle;

        PrepareWheelModels();
        PrepareSounds();
        PrepareSmoke();
        PrepareDamage();
        if (runEngineAtAwake) KillOrStartEngine();
    }

    protected override void OnFrame()
    {
        if (canControl)
        {
            UpdateLights();
            RightItself();
            ReadInputs();
        }
        else
        {
            (gasInput, brakeInput, handbrakeInput, boostInput, gasPedal, brakePedal) = (0, 0, 1, 1, 0, 0);
        }

        UpdateGearbox();
        if (!sleepingRigid)
        {
            PlaceWheelModels();
            FeelTheGround();
            LeanChassis();
        }

        UpdateSounds();
        Repair();
    }

    protected override void OnPhysicsStep()
    {
        RunEngine();
        ApplyBrakes();
        ApplyAntiRoll();
        ApplyDownForce();
        // Comes before steering because it sets driftAngle, which Steer may add as counter-steer,
        // and because in DRIFT it clears steeringHelper and ESP, so the two checks below already
        // see them off.
        MeasureDrift();
        UpdateSmoke();
        Steer();
        if (steeringHelper) HelpSteering();
        if (ESP) CheckStability();
    }

    /// <summary>
    /// Angles are taken to run from 0 to 360, so a small lean the other way reads near 360: 350 is
    /// upright, 61 and 299 are tipped.
    /// </summary>
    private static bool IsTipped(float degrees) => degrees is > RightingTilt and < 360 - RightingTilt;

    /// <summary>
    /// The marker's offset is in the owner's own units, so it is multiplied up to world size: 0.2
    /// under a scale of 1.5 becomes 0.3.
    /// </summary>
    private void ApplyCentreOfMass() => VehicleRigidbody.CentreOfMass =
        (COM.Parent == Owner ? COM.LocalPosition : Owner.PointToLocal(COM.Position)) * Owner.WorldScale;

    private void ReadInputs()
    {
        if (Keyboard.WasPressed(Key.I)) KillOrStartEngine();

        var pedals = Math.Clamp(VxInputManager.GetAxis("Vertical"), -1, 1);
        (gasPedal, brakePedal) = (Math.Max(pedals, 0), Math.Max(-pedals, 0));
        // Closes part of the gap each frame: a fifth over 0.02 s, so a full press from 0 gives
        // 0.2, then 0.36. A gear change eases the gas towards 0 while gasPedal keeps the raw
        // press.
        gasInput = Scalar.Lerp(gasInput, changingGear ? 0 : gasPedal, 10 * Time.Delta);
        brakeInput = Scalar.Lerp(brakeInput, Math.Max(-pedals, 0), 10 * Time.Delta);
        handbrakeInput = VxInputManager.GetAxis("Jump");
        steerInput = FollowSteering(VxInputManager.GetAxis("Horizontal"));
        boostInput = VxInputManager.GetButton("Fire2") ? Boost : 1;
    }

    private IEnumerable<Wait> StartEngine()
    {
        (engineRunning, engineStarting) = (false, true);
        PlayOnce("Engine Start AudioSource", engineStartClip, 5, 10, volume: 1);
        yield return Wait.Seconds(1);
        engineRunning = true;
        // During this second wait the engine already runs, but engineStarting still holds, so
        // KillOrStartEngine cannot stop it yet.
        yield return Wait.Seconds(1);
        engineStarting = false;
    }

    private void RightItself()
    {
        var euler = Owner.Euler;
        if (!IsTipped(euler.Z) && !IsTipped(euler.X))
        {
            resetTime = 0;
            return;
        }

        // Speed or a kinematic body pauses the count without clearing it, so separate still spells
        // add up until the vehicle is upright.
        if (speed >= WalkingPace || VehicleRigidbody.IsKinematic) return;

        resetTime += Time.Delta;
        if (resetTime <= RightingDelay) return;

        // Identity drops the heading along with the tilt, so the vehicle comes down facing the
        // world's default direction.
        Owner.SetPose(Owner.Position + Vector3.Up * RightingLift, Quaternion.Identity);
        resetTime = 0;
    }
}
