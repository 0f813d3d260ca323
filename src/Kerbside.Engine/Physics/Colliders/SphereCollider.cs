namespace Kerbside.Engine.Physics;

/// <summary>Stays round on a stretched object, taking the largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override RoundedBox FormAt(Vector3 scale) =>
        new(Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
