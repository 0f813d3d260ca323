namespace Kerbside.Content.Screens;

/// <summary>Drives the title's bus along <see cref="TitleStreet"/>, with the camera drifting ahead of it.</summary>
internal sealed class TitleDrive : Component
{
    private const float Speed = 6.5f; // m/s
    private const float OncomingSpeed = 5; // m/s
    private const float DesignAspect = 16f / 9;
    private const float FieldOfView = 36; // degrees, at the design aspect and wider

    /// <summary>Degrees that the camera looks past the bus, which leaves the left of the picture to the menu.</summary>
    private const float Aside = 11.5f;

    public required SceneObject Bus { get; init; }

    public required SceneObject Chassis { get; init; }

    public required SceneObject[] Wheels { get; init; }

    public required float WheelRadius { get; init; }

    public required Camera Eye { get; init; }

    public required SceneObject Oncoming { get; init; }

    private double Seconds { get; set; }

    protected override void OnFrame()
    {
        Seconds += Time.RealDelta;
        var along = (float)(Seconds * Speed % TitleStreet.Period);
        Bus.SetPose(new Vector3(along, 0, -TitleStreet.LaneOffset), Quaternion.FromYaw(90));
        Oncoming.LocalPosition = Vector3.Left * (float)(Seconds * OncomingSpeed % TitleStreet.Period - TitleStreet.Period / 2);

        Chassis.LocalEuler = new Vector3(0.18f * Wave(1.7f), 0, 0.45f * Wave(2.9f));
        var spin = Quaternion.FromEuler((float)(Seconds * Speed / WheelRadius * Scalar.RadiansToDegrees % 360), 0, 0);
        foreach (var wheel in Wheels) wheel.LocalRotation = spin;
        Film();
    }

    private void Film()
    {
        // A window narrower than the design shows more above and below, not less at the sides.
        var narrowing = Math.Max(DesignAspect * App.ScreenSize.Y / Math.Max(App.ScreenSize.X, 1), 1);
        var halfHeight = MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) * narrowing;
        Eye.FieldOfView = 2 * MathF.Atan(halfHeight) * Scalar.RadiansToDegrees;

        var subject = Bus.Position + new Vector3(1.2f, 3.1f, 0);
        Eye.Owner.Position = Bus.Position + new Vector3(14.8f + 1.4f * Wave(23), 2.2f + 0.5f * Wave(17), -11);
        Eye.Owner.LookAt(subject);
        Eye.Owner.Rotation = Quaternion.FromYaw(-Aside) * Eye.Owner.Rotation;
    }

    private float Wave(float period) => (float)Math.Sin(Seconds / period * Math.Tau);
}
