namespace Kerbside.Engine.Physics;

/// <summary>
/// Says how much of each kind of ground covers the collider on its object, on a grid seen from above.
/// </summary>
public sealed class SplatMap : Component
{
    /// <summary>The metres covered along the object's x and z, from its origin.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>By cell along x and z; each holds the weights of up to four layers.</summary>
    public Vector4[,] Weights { get; set; } = new Vector4[1, 1];

    public float WeightAt(Vector3 worldPoint, int layer)
    {
        var share = Owner.PointToLocal(worldPoint).XZ / Size;
        return Weights[Cell(share.X, Weights.GetLength(0)), Cell(share.Y, Weights.GetLength(1))][layer];
    }

    private static int Cell(float share, int count) => Math.Clamp((int)(share * count), 0, count - 1);
}
