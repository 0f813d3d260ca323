namespace Kerbside.Game.Vehicle;

/// <summary>Turns its object with any drag of the mouse, and scales it with the wheel.</summary>
public sealed class CameraRotation : Component
{
    private const float ScalePerNotch = 0.99f;

    /// <summary>Yaw and pitch, in degrees.</summary>
    public float X, Y;

    public float Speed = 0.2f; // degrees a pixel
    public float MaxY = 60;
    public float MinY = -10;

    protected override void OnFrame()
    {
        if (Mouse.IsHeld && !Mouse.WasPressed)
        {
            X = Scalar.Wrap(X + Speed * Mouse.Delta.X, 360);
            Y = Scalar.Clamp(Y - Speed * Mouse.Delta.Y, MinY, MaxY);
        }

        Owner.LocalScale *= MathF.Pow(ScalePerNotch, Mouse.Wheel);
        Owner.Euler = new Vector3(Y, X, 0);
    }
}
