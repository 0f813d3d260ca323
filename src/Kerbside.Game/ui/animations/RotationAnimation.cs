namespace Kerbside.Game.Ui;

/// <summary>
/// To the end value the short way or through every degree, or by it about the parent's or its own axes.
/// </summary>
public enum RotateMode { Fast, FastBeyond360, WorldAxisAdd, LocalAxisAdd }

/// <summary>A spin or a swing.</summary>
public sealed class RotationAnimation : PropertyAnimation<UiRect, Vector3>
{
    public RotateMode rotateMode;

    private Vector3 ShortWay => new(
        Scalar.DeltaAngle(startValue.X, endValue.X),
        Scalar.DeltaAngle(startValue.Y, endValue.Y),
        Scalar.DeltaAngle(startValue.Z, endValue.Z));

    protected override Tween Begin()
    {
        Turn(0);
        return Tween.Between(item, 0, 1, duration, Turn);
    }

    private void Turn(float share) => item!.Owner.LocalRotation = rotateMode switch
    {
        RotateMode.Fast => Quaternion.FromEuler(startValue + ShortWay * share),
        RotateMode.FastBeyond360 => Quaternion.FromEuler(startValue + (endValue - startValue) * share),
        RotateMode.WorldAxisAdd => Quaternion.FromEuler(endValue * share) * Quaternion.FromEuler(startValue),
        _ => Quaternion.FromEuler(startValue) * Quaternion.FromEuler(endValue * share),
    };
}
