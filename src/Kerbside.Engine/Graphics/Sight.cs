namespace Kerbside.Engine.Graphics;

/// <summary>
/// Lines of sight against the drawn scenery: the opaque faces of the meshes that are split for culling, as merged
/// scenery is, bar the inside of a cabin. Colliders are only a rough box of what shows, and miss roofs, awnings and crowns of leaves altogether.
/// </summary>
public static class Sight
{
    /// <summary>
    /// How far along the way from <paramref name="from"/> to <paramref name="to"/>, as a share from 0 to 1, the first
    /// drawn face lies on that line or on any beside it, moved by each of <paramref name="spread"/>; 1 when they are all
    /// clear. Either side of a face counts. The lines beside keep the same distance all the way, so that a wall met at a
    /// grazing angle is found as far off to the side at the near end as at the far one.
    /// </summary>
    public static float Clearance(Vector3 from, Vector3 to, LayerMask layers, ReadOnlySpan<Vector3> spread)
    {
        Span<float> share = stackalloc float[1];
        Clearances(from, [new SightLine(to, spread.Length)], spread, layers, share);
        return share[0];
    }

    /// <summary>
    /// <see cref="Clearance"/> of several lines from one place, each spread by the first of <paramref name="spread"/>'s
    /// offsets that it names, into <paramref name="shares"/>; cheaper than asking for each line alone.
    /// </summary>
    public static void Clearances(Vector3 from, ReadOnlySpan<SightLine> lines, ReadOnlySpan<Vector3> spread, LayerMask layers, Span<float> shares) =>
        World.Current.Visuals.Clearances(from, lines, spread, layers, shares);

    /// <summary>
    /// Whether the segment from <paramref name="from"/> along <paramref name="way"/> meets the triangle nearer than
    /// <paramref name="share"/> of its length, which it then lowers to where it meets it.
    /// </summary>
    public static bool Meets(Vector3 a, Vector3 b, Vector3 c, Vector3 from, Vector3 way, ref float share)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f) return false;

        var inverse = 1 / determinant;
        var s = from - a;
        var u = Vector3.Dot(s, p) * inverse;
        if (u is < 0 or > 1) return false;

        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(way, q) * inverse;
        if (v < 0 || u + v > 1) return false;

        var t = Vector3.Dot(ac, q) * inverse;
        if (t < 0 || t >= share) return false;

        share = t;
        return true;
    }

    /// <summary>Whether the segment, up to <paramref name="share"/> of its length, passes through the box.</summary>
    public static bool Crosses(in Bounds box, Vector3 from, Vector3 way, float share)
    {
        var (near, far) = (0f, share);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, min, max) = (from[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < min || start > max) return false;
                continue;
            }

            var (t1, t2) = ((min - start) / step, (max - start) / step);
            if (t1 > t2) (t1, t2) = (t2, t1);
            (near, far) = (Math.Max(near, t1), Math.Min(far, t2));
            if (near > far) return false;
        }

        return true;
    }
}

/// <summary>A line of sight to <paramref name="To"/>, spread by the first <paramref name="Spread"/> offsets given with it.</summary>
public readonly record struct SightLine(Vector3 To, int Spread);
