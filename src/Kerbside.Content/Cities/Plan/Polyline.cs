using System.Runtime.CompilerServices;

namespace Kerbside.Content.Cities;

/// <summary>A line through points, addressed by the distance along it as measured on the ground plan.</summary>
[Shared]
public sealed class Polyline
{
    /// <summary>Metres between the points of the lines that the plan makes.</summary>
    public const float Spacing = 2;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public Polyline(IEnumerable<Vector3> through)
    {
        var kept = new List<Vector3>();
        foreach (var point in through)
        {
            if (kept.Count == 0 || Vector2.Distance(kept[^1].XZ, point.XZ) > 0.05f) kept.Add(point);
        }

        points = [.. kept];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1].XZ, points[i].XZ);
    }

    public IReadOnlyList<Vector3> Points => points;

    public float Length => distances[^1];

    /// <summary>Straight legs between the corners, each corner rounded to <paramref name="radius"/>.</summary>
    public static Polyline Rounded(IReadOnlyList<Vector3> corners, float radius)
    {
        List<Vector3> line = [corners[0]];
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var (arriving, leaving) = ((corners[i] - corners[i - 1]).Normalized, (corners[i + 1] - corners[i]).Normalized);
            var tangent = radius * MathF.Tan(Vector3.Angle(arriving, leaving) / 2 * Scalar.DegreesToRadians);
            line.AddRange(Turn(corners[i] - arriving * tangent, arriving, corners[i] + leaving * tangent, leaving).points);
        }

        return new Polyline([.. line, corners[^1]]);
    }

    /// <summary>A smooth curve between two headed points: an arc where one fits, otherwise an S.</summary>
    public static Polyline Turn(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving)
    {
        var chord = Vector3.Distance(from, to);
        var bulge = MathF.Cos(Vector3.Angle(leaving, arriving) / 4 * Scalar.DegreesToRadians);
        var handle = chord / (3 * bulge * bulge);
        var (b, c) = (from + leaving * handle, to - arriving * handle);
        return new Polyline(Steps(0, 1, Spacing / Math.Max(chord, Spacing)).Select(t =>
            from * MathF.Pow(1 - t, 3) + b * (3 * t * (1 - t) * (1 - t)) + c * (3 * t * t * (1 - t)) + to * (t * t * t)));
    }

    /// <summary>Even steps of at most <paramref name="step"/>, both ends included.</summary>
    public static IEnumerable<float> Steps(float from, float to, float step)
    {
        var count = Math.Max((int)MathF.Ceiling(MathF.Abs(to - from) / step), 1);
        return Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));
    }

    /// <summary>Beyond its ends the line runs straight on.</summary>
    public Vector3 At(float distance)
    {
        if (points.Length == 1) return points[0];

        var found = Array.BinarySearch(distances, distance);
        var i = Math.Clamp(found < 0 ? ~found : found, 1, points.Length - 1);
        return Vector3.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
    }

    /// <summary>Level, of length 1.</summary>
    public Vector3 DirectionAt(float distance) => (At(distance + 1) - At(distance - 1)).Flat.Normalized;

    public GroundPose PoseAt(float distance) => new(At(distance), DirectionAt(distance).Heading);

    /// <summary>The point <paramref name="right"/> metres beside the line.</summary>
    public Vector3 Beside(float distance, float right) => At(distance) + Vector3.Cross(Vector3.Up, DirectionAt(distance)) * right;

    public IEnumerable<Vector3> Between(float from, float to) => Steps(from, to, Spacing).Select(At);

    /// <summary>
    /// The distance along the line of its point nearest to <paramref name="point"/>, searched within a stretch.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Nearest(Vector3 point, float from = 0, float to = float.MaxValue)
    {
        var (best, bestGap) = (0f, float.MaxValue);
        for (var i = 1; i < points.Length && distances[i - 1] <= to; i++)
        {
            if (distances[i] < from) continue;

            var (start, end) = (points[i - 1].XZ, points[i].XZ);
            var share = point.XZ.ShareAlong(start, end);
            var gap = Vector2.DistanceSquared(point.XZ, Vector2.Lerp(start, end, share));
            if (gap < bestGap) (best, bestGap) = (float.Lerp(distances[i - 1], distances[i], share), gap);
        }

        return best;
    }

    /// <summary>Metres from the line on the ground plan.</summary>
    public float DistanceTo(Vector3 point) => Vector2.Distance(At(Nearest(point)).XZ, point.XZ);
}
