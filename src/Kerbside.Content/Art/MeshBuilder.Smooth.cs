namespace Kerbside.Content.Art;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smoothly shaded grid of points. Seen from its front, columns run to the right and rows upwards.
    /// </summary>
    /// <param name="colour">The colour of every vertex.</param>
    /// <param name="columns">How many points across.</param>
    /// <param name="rows">How many points up.</param>
    /// <param name="point">The point at a column and a row.</param>
    /// <param name="closed">Joins the last column to the first.</param>
    /// <param name="uv">The texture coordinate at a column and a row.</param>
    public void Sheet(Colour colour, int columns, int rows, Func<int, int, Vector3> point,
        bool closed = false, Func<int, int, Vector2>? uv = null)
    {
        var points = new Vector3[columns * rows];
        for (var i = 0; i < points.Length; i++) points[i] = point(i / rows, i % rows);

        var first = vertices.Count;
        var normals = new Vector3[points.Length];
        for (var column = 0; column < (closed ? columns : columns - 1); column++)
        {
            for (var row = 0; row < rows - 1; row++)
            {
                var (left, right) = (column * rows + row, (column + 1) % columns * rows + row);
                AddFacet(left, left + 1, right + 1);
                AddFacet(left, right + 1, right);
            }
        }

        for (var i = 0; i < points.Length; i++) AddVertex(points[i], normals[i], uv?.Invoke(i / rows, i % rows) ?? default, colour);

        void AddFacet(int a, int b, int c)
        {
            var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            if (normal.LengthSquared() < 1e-14f) return;

            AddTriangle(first + a, first + b, first + c);
            (normals[a], normals[b], normals[c]) = (normals[a] + normal, normals[b] + normal, normals[c] + normal);
        }
    }

    /// <summary>Like <see cref="Lathe"/>, but smoothly shaded.</summary>
    public void Turned(Colour colour, int sides, params Vector2[] profile) => Sheet(colour, sides, profile.Length, (side, i) =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
        return new Vector3(sin * profile[i].X, profile[i].Y, -cos * profile[i].X);
    }, closed: true);

    /// <summary>A smooth ellipsoid whose faces share their vertices.</summary>
    public void Blob(Vector3 centre, Vector3 radii, Colour colour, int sides = 8)
    {
        var bands = Math.Max(sides * 2 / 3, 2);
        var profile = new Vector2[bands + 1];
        for (var i = 0; i <= bands; i++)
            profile[i] = new Vector2(i % bands == 0 ? 0 : MathF.Sin(MathF.PI * i / bands), -MathF.Cos(MathF.PI * i / bands));

        using (At(centre, Quaternion.Identity, radii)) Turned(colour, sides, profile);
    }

    /// <summary>A smooth pipe through the points, open at its ends.</summary>
    public void Pipe(Colour colour, float radius, Vector3[] path, int sides = 5)
    {
        var frames = new Quaternion[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            var (from, to) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var along = (path[i] - from).Normalized + (to - path[i]).Normalized;
            var before = i == 0 ? Quaternion.Identity : frames[i - 1];
            frames[i] = Quaternion.Between(before * Vector3.Up, along) * before;
        }

        Sheet(colour, sides, path.Length, (side, i) =>
            path[i] + frames[i] * Quaternion.FromYaw(-360f * side / sides) * Vector3.Back * radius, closed: true);
    }
}
