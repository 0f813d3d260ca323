namespace Kerbside.Game.Vehicle;

/// <summary>Bleeds off speed while the handbrake is held at a high one, harder the longer it is held.</summary>
public sealed class VehicleAdditionBrake : Component
{
    public VHCCarControllerV2 targetCar = null!;

    /// <summary>In metres a second.</summary>
    public float minApplyBrakeSpeed = 20;

    /// <summary>In metres a second squared, once fully built up.</summary>
    public float additionBrakeSpeed;

    /// <summary>The share gained each second while braking.</summary>
    public float inadditionInputSensitivity = 0.5f;

    /// <summary>The share lost each second otherwise.</summary>
    public float inadditionInputBackSpeed = 1;

    private float inAdditionBrakeInputPercent;

    protected override void OnFrame()
    {
        var body = targetCar.VehicleRigidbody;
        var inAdditionBrake = targetCar.inbraking && body.Velocity.Length() > minApplyBrakeSpeed;
        if (inAdditionBrake)
        {
            body.Velocity = body.Velocity.MoveTowards(Vector3.Zero, Time.Delta * additionBrakeSpeed * inAdditionBrakeInputPercent);
        }

        var change = inAdditionBrake ? inadditionInputSensitivity : -inadditionInputBackSpeed;
        inAdditionBrakeInputPercent = Scalar.Clamp01(inAdditionBrakeInputPercent + change * Time.Delta);
    }
}
