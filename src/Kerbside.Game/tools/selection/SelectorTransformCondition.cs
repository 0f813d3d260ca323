namespace Kerbside.Game.Tools;

/// <summary>Keeps the results whose position, rotation or scale on one axis compares with a value as asked.</summary>
public sealed class SelectorTransformCondition : SelectorCondition
{
    public float targetValue;

    /// <summary>-1 keeps what is below, 0 what is equal and 1 what is above. Any other keeps nothing.</summary>
    public int flag;

    public static bool CompareFloat(float a, float b, int flag) => flag switch { -1 => a < b, 0 => a == b, 1 => a > b, _ => false };

    public void CullTranformLocalPositionX() => KeepBy(thing => thing.LocalPosition.X);

    public void CullTranformLocalPositionY() => KeepBy(thing => thing.LocalPosition.Y);

    public void CullTranformLocalPositionZ() => KeepBy(thing => thing.LocalPosition.Z);

    public void CullTranformLocalRotationX() => KeepBy(thing => thing.Euler.X);

    public void CullTranformLocalRotationY() => KeepBy(thing => thing.Euler.Y);

    public void CullTranformLocalRotationZ() => KeepBy(thing => thing.Euler.Z);

    public void CullTranformLocalScaleX() => KeepBy(thing => thing.LocalScale.X);

    public void CullTranformLocalScaleY() => KeepBy(thing => thing.LocalScale.Y);

    public void CullTranformLocalScaleZ() => KeepBy(thing => thing.LocalScale.Z);

    private void KeepBy(Func<SceneObject, float> value) => Keep(thing => CompareFloat(value(thing), targetValue, flag));
}
