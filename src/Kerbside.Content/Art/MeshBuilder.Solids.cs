namespace Kerbside.Content.Art;

public sealed partial class MeshBuilder
{
    public void Box(Vector3 centre, Vector3 size, Colour colour) =>
        Loft(colour, Ring(centre, size, -size.Y / 2, 0), Ring(centre, size, size.Y / 2, 0));

    /// <summary>A box with every edge cut back by <paramref name="bevel"/>.</summary>
    public void Box(Vector3 centre, Vector3 size, Colour colour, float bevel)
    {
        var cut = Math.Min(bevel, Math.Min(size.X, Math.Min(size.Y, size.Z)) * 0.49f);
        var cap = size - new Vector3(2 * cut);
        Loft(colour,
            Ring(centre, cap, -size.Y / 2, cut * 0.01f),
            Ring(centre, size, cut - size.Y / 2, cut),
            Ring(centre, size, size.Y / 2 - cut, cut),
            Ring(centre, cap, size.Y / 2, cut * 0.01f));
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, Vector2 section, Colour colour)
    {
        using (At((from + to) / 2, Quaternion.Looking(to - from))) Box(Vector3.Zero, section.WithZ(Vector3.Distance(from, to)), colour);
    }

    /// <summary>A closed cylinder between two points, or a cone when <paramref name="endRadius"/> differs.</summary>
    public void Cylinder(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 8, float? endRadius = null)
    {
        var length = Vector3.Distance(from, to);
        using (At(from, Quaternion.Between(Vector3.Up, to - from)))
            Lathe(colour, sides, new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length));
    }

    /// <summary>An ellipsoid; faceted unless <paramref name="smooth"/>.</summary>
    public void Ball(Vector3 centre, Vector3 radii, Colour colour, int sides = 8, bool smooth = false)
    {
        var bands = Math.Max(sides * 5 / 8, 2);
        var first = vertices.Count;
        var profile = new Vector2[bands + 1];
        for (var i = 0; i <= bands; i++) profile[i] = new Vector2(i % bands == 0 ? 0 : MathF.Sin(MathF.PI * i / bands), -MathF.Cos(MathF.PI * i / bands));

        using var scope = At(centre, Quaternion.Identity, radii);
        Lathe(colour, sides, profile);
        if (!smooth || !Matrix4x4.Invert(frame, out var toLocal)) return;

        for (var i = first; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Normal = Vector3.TransformNormal(Vector3.Transform(vertices[i].Position, toLocal), normalFrame).Normalized };
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about the y axis. It faces outwards where it runs upwards.
    /// </summary>
    public void Lathe(Colour colour, int sides, params ReadOnlySpan<Vector2> profile)
    {
        for (var side = 0; side < sides; side++)
        {
            var (from, to) = (Quaternion.FromYaw(360f * (side - 0.5f) / sides), Quaternion.FromYaw(360f * (side + 0.5f) / sides));
            for (var i = 1; i < profile.Length; i++)
            {
                var (low, high) = (new Vector3(0, profile[i - 1].Y, profile[i - 1].X), new Vector3(0, profile[i].Y, profile[i].X));
                if (low.Z == 0) Face(colour, low, to * high, from * high);
                else if (high.Z == 0) Face(colour, from * low, to * low, high);
                else Face(colour, from * low, to * low, to * high, from * high);
            }
        }
    }

    /// <summary>A prism over a convex ground plan (x, z), whose corners run clockwise as seen from above.</summary>
    public void Prism(IReadOnlyList<Vector2> plan, float bottom, float top, Colour colour) =>
        Loft(colour, [.. plan.Select(point => point.AtHeight(bottom))], [.. plan.Select(point => point.AtHeight(top))]);

    /// <summary>
    /// A closed skin over convex rings with equally many corners. They run clockwise as seen from beyond the last ring.
    /// </summary>
    public void Loft(Colour colour, params ReadOnlySpan<Vector3[]> rings)
    {
        for (var level = 1; level < rings.Length; level++)
        {
            var (low, high) = (rings[level - 1], rings[level]);
            for (int i = 0, last = low.Length - 1; i < low.Length; last = i++) Face(colour, low[last], low[i], high[i], high[last]);
        }

        Face(colour, rings[^1]);
        Face(colour, [.. Enumerable.Reverse(rings[0])]);
    }

    /// <summary>The outline of a box at a height above its centre, with its corners cut.</summary>
    private static Vector3[] Ring(Vector3 centre, Vector3 size, float height, float cut)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        Vector2[] plan = cut == 0
            ? [new(-x, -z), new(-x, z), new(x, z), new(x, -z)]
            : [new(cut - x, -z), new(-x, cut - z), new(-x, z - cut), new(cut - x, z), new(x - cut, z), new(x, z - cut), new(x, cut - z), new(x - cut, -z)];
        return Array.ConvertAll(plan, point => centre + point.AtHeight(height));
    }
}
