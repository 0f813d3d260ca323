namespace Kerbside.Content.Cities;

/// <summary>Turns sails and wheels about their own z axis.</summary>
public sealed class Turning : Component
{
    public float DegreesPerSecond { get; set; }

    protected override void OnFrame() => Owner.Rotate(Vector3.Forward * (DegreesPerSecond * Time.Delta));
}
