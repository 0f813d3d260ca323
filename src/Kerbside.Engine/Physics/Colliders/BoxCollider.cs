/*
 * Supplies half the scaled size, its sign dropped, as a form without rounding; setting Size queues
 * a rebuild.
 */
namespace Kerbside.Engine.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override RoundedBox FormAt(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2, 0);
}
