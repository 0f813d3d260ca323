/*
 * Poses the wheel models from their colliders, leans the chassis model in bends and sets the
 * lamps. PrepareWheelModels pairs colliders with models once, and PlaceWheelModels then walks the
 * pairs, so until it has run no model moves. Leans and lamp brightness are eased from their
 * previous values, which is why they are kept in fields.
 */
namespace Kerbside.Game.Vehicle;

public sealed partial class VHCCarControllerV2
{
    private const float MostLean = 3; // degrees
    private const float MostCamber = 2;
    private const float FullCamberLoad = 7500; // newtons
    private const float TailLightGlow = 0.3f;

    public SceneObject FrontLeftWheelTransform = null!;
    public SceneObject FrontRightWheelTransform = null!;
    public SceneObject RearLeftWheelTransform = null!;
    public SceneObject RearRightWheelTransform = null!;
    public SceneObject[] ExtraRearWheelsTransform = [];

    /// <summary>Off, each wheel model feels for the ground by itself.</summary>
    public bool useWheelColiderWorldPosition = true;

    /// <summary>The model that leans in bends.</summary>
    public SceneObject? chassis;

    /// <summary>
    /// Degrees of lean for each radian a second of turning, before the limit of MostLean.
    /// </summary>
    public float chassisVerticalLean = 4;
    public float chassisHorizontalLean = 4;

    // A vehicle with a cockpit leaves these empty: the cockpit owns its lamps.
    public Light[] headLights = [];
    public Light[] brakeLights = [];
    public Light[] reverseLights = [];
    public bool headLightsOn;

    private (WheelCollider Wheel, SceneObject Model, float Spin)[] wheelModels = [];
    private float brakeLightInput;
    private float verticalLean;
    private float horizontalLean;

    /// <summary>
    /// Zip stops at the shorter list, so an extra wheel without a model, or a model without a
    /// wheel, is left out.
    /// </summary>
    private void PrepareWheelModels() => wheelModels =
    [
        (FrontLeftWheelCollider, FrontLeftWheelTransform, 0),
        (FrontRightWheelCollider, FrontRightWheelTransform, 0),
        (RearLeftWheelCollider, RearLeftWheelTransform, 0),
        (RearRightWheelCollider, RearRightWheelTransform, 0),
        .. ExtraRearWheelsCollider.Zip(ExtraRearWheelsTransform, (wheel, model) => (wheel, model, 0f)),
    ];

    private void PlaceWheelModels()
    {
        // The entries are value tuples, so they are walked by reference; with a copy the new Spin
        // would be lost.
        foreach (ref var each in wheelModels.AsSpan())
        {
            // One rpm is 6 degrees a second: 100 rpm over 0.02 s turns the model by 12 degrees.
            each.Spin = (each.Spin + each.Wheel.Rpm * 6 * Time.Delta) % 360;
            var (position, rotation) = useWheelColiderWorldPosition ? each.Wheel.WorldPose : ProbePose(each.Wheel, each.Spin);
            each.Model.SetPose(position, rotation);
        }

        foreach (var wheel in allWheelColliders)
        {
            // No load gives -2 degrees, 3750 N gives 0 and 7500 N gives 2. The sign flips for
            // wheels on the left, so that both sides tilt as mirror images.
            var camber = Scalar.Lerp(-MostCamber, MostCamber, wheel.Contact.Force / FullCamberLoad);
            wheel.Owner.LocalEuler = wheel.Owner.LocalEuler with { Z = wheel.Owner.LocalPosition.X < 0 ? -camber : camber };
        }
    }

    private (Vector3 Position, Quaternion Rotation) ProbePose(WheelCollider wheel, float spin)
    {
        var (top, up) = (wheel.Owner.PointToWorld(wheel.Centre), wheel.Owner.Up * Owner.LocalScale.Y);
        var bottom = top - up * (wheel.SuspensionDistance + wheel.Radius);
        // A hit on the bus itself does not count as ground. Then, as with no hit, the wheel hangs
        // at the full length of its suspension.
        var tread = Rays.Line(top, bottom, out var hit) && !hit.Collider.Owner.IsWithin(Owner) ? hit.Point : bottom;
        return (tread + up * wheel.Radius, wheel.Owner.Rotation * Quaternion.FromEuler(spin, wheel.SteerAngle, 0));
    }

    private void LeanChassis()
    {
        if (!chassis.Exists()) return;

        ApplyCentreOfMass();
        var turning = VehicleRigidbody.AngularVelocity;
        var sway = Owner.DirectionToLocal(turning).Y;
        // Rolling backwards, the turn gives only the size of the sway; the rear right wheel's
        // sideways slip gives its side.
        if (ForwardVelocity < 0) sway = MathF.Abs(sway) * (RearRightWheelCollider.Contact.SidewaysSlip < 0 ? 1 : -1);

        verticalLean = Lean(verticalLean, turning.X * chassisVerticalLean);
        horizontalLean = Lean(horizontalLean, sway * chassisHorizontalLean);
        chassis.LocalEuler = new Vector3(verticalLean, chassis.LocalRotation.Y + turning.Z, horizontalLean);

        // The limit applies to the eased value that is stored, so a violent spin builds up no
        // hidden lean to unwind later.
        static float Lean(float from, float to) => Math.Clamp(Scalar.Lerp(from, to, 3 * Time.Delta), -MostLean, MostLean);
    }

    private void UpdateLights()
    {
        var blend = 50 * Time.Delta;
        // Aims at full for a pressed brake, at 0.3 as a tail light with the headlights on, and
        // otherwise at dark.
        brakeLightInput = Scalar.Lerp(brakeLightInput, brakeInput > PedalThreshold ? 1 : headLightsOn ? TailLightGlow : 0, blend);
        if (Keyboard.WasPressed(Key.L)) headLightsOn = !headLightsOn;

        foreach (var light in brakeLights)
        {
            // In reverse the brake pedal does not light these: they fade to the tail glow, or go
            // dark at once with the headlights off.
            light.Intensity = !reverseGear ? brakeLightInput : headLightsOn ? Scalar.Lerp(light.Intensity, TailLightGlow, blend) : 0;
        }

        foreach (var light in headLights) light.Enabled = headLightsOn;
        // In reverse these take the eased brake light value, so they brighten with the brake
        // pedal; in other gears they fade out.
        foreach (var light in reverseLights) light.Intensity = reverseGear ? brakeLightInput : Scalar.Lerp(light.Intensity, 0, blend);
    }
}
