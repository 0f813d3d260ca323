namespace Kerbside.Game.Level;

/// <summary>
/// Carries the driver's hands round with the steering wheel, and lets the rim slide through them where arms
/// would cross.
/// </summary>
public sealed class WheelGrip : Component
{
    private const float FarthestTurn = 60; // degrees

    /// <summary>A sibling that turns about its z axis.</summary>
    public SceneObject wheel = null!;

    private float lastAngle;

    /// <summary>Counted on from frame to frame, since the wheel makes more than one turn.</summary>
    private float turned;

    protected override void OnFrame()
    {
        var angle = wheel.LocalEuler.Z;
        turned += Scalar.DeltaAngle(lastAngle, angle);
        lastAngle = angle;
        Owner.LocalEuler = new Vector3(0, 0, FarthestTurn * MathF.Tanh(turned / FarthestTurn));
    }
}
