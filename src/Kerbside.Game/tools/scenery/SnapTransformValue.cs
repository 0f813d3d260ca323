namespace Kerbside.Game.Tools;

/// <summary>Rounds its object's pose to a grid. An axis whose unit is 0 stays as it is.</summary>
public sealed class SnapTransformValue : Component
{
    public Vector3 localPositionSnapUnit, localRotationSnapUnit, localScaleSnapUnit;

    /// <summary>An exact half goes towards zero.</summary>
    public static float snapFloat(float value, float unit) =>
        unit <= 0 ? value : MathF.Ceiling(Math.Abs(value) / unit - 0.5f) * unit * Math.Sign(value);

    public void SnapValue()
    {
        SnapLocalPosition();
        SnapLocalRotaiton();
        SnapLocalScale();
    }

    public void SnapLocalPosition() => Owner.LocalPosition = Snap(Owner.LocalPosition, localPositionSnapUnit);

    public void SnapLocalRotaiton() => Owner.LocalEuler = Snap(Owner.LocalEuler, localRotationSnapUnit);

    public void SnapLocalScale() => Owner.LocalScale = Snap(Owner.LocalScale, localScaleSnapUnit);

    private static Vector3 Snap(Vector3 value, Vector3 unit) =>
        new(snapFloat(value.X, unit.X), snapFloat(value.Y, unit.Y), snapFloat(value.Z, unit.Z));
}
