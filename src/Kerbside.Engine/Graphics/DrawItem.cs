namespace Kerbside.Engine.Graphics;

/// <summary>One draw call: a part of a mesh at a pose. <paramref name="Bounds"/> are in the world.</summary>
public readonly record struct DrawItem(Mesh Mesh, MeshPart Part, Material Material, Matrix4x4 ToWorld, Bounds Bounds)
{
    /// <summary>No shadow falls on it.</summary>
    public bool IsUnshadowed { get; init; }
}

/// <summary>A spot or point light as a view uses it. A point light is a spot whose cone takes in everything.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Direction">The axis of its cone.</param>
/// <param name="Colour">Its colour, at any intensity.</param>
/// <param name="Intensity">How bright it is.</param>
/// <param name="Range">Metres.</param>
/// <param name="EdgeCosine">The cosine of the angle between the axis and the cone's edge; below -1 for a
/// point light.</param>
/// <param name="Bounds">A box around all that it reaches.</param>
public readonly record struct LocalLight(
    Vector3 Position, Vector3 Direction, Colour Colour, float Intensity, float Range, float EdgeCosine, Bounds Bounds)
{
    private const float AllRound = -2;

    internal static LocalLight From(Light light)
    {
        var (position, forward) = (light.Owner.Position, light.Owner.Forward);
        var bounds = Bounds.Around(position, new Vector3(2 * light.Range));
        if (light.Kind == LightKind.Point) return new(position, forward, light.Colour, light.Intensity, light.Range, AllRound, bounds);

        var (sine, cosine) = MathF.SinCos(Math.Min(light.SpotAngle, 179) / 2 * Scalar.DegreesToRadians);
        var cone = new Bounds(new Vector3(-sine, -sine, 0) * light.Range, new Vector3(sine, sine, 1) * light.Range);
        bounds = cone.Transformed(Matrix4x4.FromPose(position, light.Owner.Rotation, Vector3.One));
        return new(position, forward, light.Colour, light.Intensity, light.Range, cosine, bounds);
    }
}
