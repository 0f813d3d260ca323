/*
 * Describes a capsule to the collider base as a vertical core rounded by the radius.
 */
namespace Kerbside.Engine.Physics;

/// <summary>Stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override RoundedBox FormAt(Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 leave a core half-length of 0.5; a height below twice the radius
        // leaves 0, a sphere.
        return new RoundedBox(Vector3.Up * Math.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
