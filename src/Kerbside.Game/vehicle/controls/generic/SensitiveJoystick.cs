namespace VxControls;

/// <summary>A joystick whose deflection passes through a curve.</summary>
public sealed class SensitiveJoystick : SimpleJoystick
{
    public Curve SensitivityCurve = Curve.Linear((0, 0), (1, 1));

    protected override float Shape(float deflection) => MathF.Sign(deflection) * SensitivityCurve.Evaluate(MathF.Abs(deflection));
}
