namespace Kerbside.Engine.Splines;

/// <summary>What happens to something that moves past the end of a spline.</summary>
public enum SplineEnd { Stop, Loop, Bounce }

/// <summary>
/// A line through the <see cref="SplinePoint"/>s among its object's children, addressed by the fraction of its length.
/// It measures itself on first use, active or not; <see cref="Measure"/> it after moving points.
/// </summary>
public sealed class Spline : Component
{
    private const int StepsPerCurve = 12;

    private readonly List<SplinePoint> points = [];
    private readonly List<Vector3> samples = [];
    private readonly List<float> distances = [];
    private bool isMeasured;

    public bool IsClosed { get; set; }

    /// <summary>Curves through the points; otherwise it runs straight between them.</summary>
    public bool IsSmooth { get; set; }

    public IReadOnlyList<SplinePoint> Points => Measured.points;

    /// <summary>In the object's own units.</summary>
    public float Length => Measured.distances.Count == 0 ? 0 : distances[^1];

    private int Steps => IsSmooth ? StepsPerCurve : 1;

    private Spline Measured
    {
        get
        {
            if (!isMeasured) Measure();
            return this;
        }
    }

    /// <summary>Makes a new object with a spline through points of its own space.</summary>
    public static Spline Through(string name, SceneObject? parent, IEnumerable<Vector3> localPoints,
        bool closed = false, bool smooth = false)
    {
        var spline = new SceneObject(name, parent).Add(new Spline { IsClosed = closed, IsSmooth = smooth });
        spline.Append(localPoints);
        return spline;
    }

    public void Append(params IEnumerable<Vector3> localPoints)
    {
        foreach (var point in localPoints) Owner.AddChild("Point", point).Add<SplinePoint>();
        isMeasured = false;
    }

    /// <summary>Adds a point behind <paramref name="previous"/>, or ahead of the first when that is null.</summary>
    public SplinePoint InsertAfter(SplinePoint? previous, Vector3 worldPosition)
    {
        var point = Owner.AddChild("Point", Owner.PointToLocal(worldPosition)).Add<SplinePoint>();
        point.Owner.SiblingIndex = previous is null ? 0 : previous.Owner.SiblingIndex + 1;
        isMeasured = false;
        return point;
    }

    public void Remove(SplinePoint point)
    {
        point.Owner.DestroyNow();
        isMeasured = false;
    }

    public void Measure()
    {
        isMeasured = true;
        points.Clear();
        foreach (var child in Owner.Children)
        {
            if (child.Get<SplinePoint>() is not { } point) continue;
            point.Index = points.Count;
            points.Add(point);
        }

        samples.Clear();
        distances.Clear();
        var segments = IsClosed ? points.Count : points.Count - 1;
        for (var step = 0; points.Count > 0 && step <= segments * Steps; step++)
        {
            var sample = Interpolate(step / Steps, (float)(step % Steps) / Steps);
            distances.Add(step == 0 ? 0 : distances[^1] + Vector3.Distance(samples[^1], sample));
            samples.Add(sample);
        }
    }

    /// <summary>Clamped to 0..1.</summary>
    public float FractionAt(float distance) => Length > 0 ? Scalar.Clamp01(distance / Length) : 1;

    public Vector3 PositionAt(float fraction) => Owner.PointToWorld(LocalPositionAt(fraction));

    public Vector3 LocalPositionAt(float fraction)
    {
        if (Length == 0) return samples.FirstOrDefault();

        var end = SampleAfter(fraction);
        return samples[end - 1].LerpTo(samples[end], Scalar.InverseLerp(distances[end - 1], distances[end], fraction * Length));
    }

    /// <summary>In world space, of length 1.</summary>
    public Vector3 TangentAt(float fraction)
    {
        if (Length == 0) return Owner.Forward;

        var end = SampleAfter(fraction);
        return (Owner.PointToWorld(samples[end]) - Owner.PointToWorld(samples[end - 1])).Normalized;
    }

    /// <summary>
    /// The fraction reached after <paramref name="distance"/> in a direction of 1 or -1, which a bounce turns.
    /// </summary>
    public float Advance(float fraction, float distance, ref int direction, SplineEnd end)
    {
        var reached = Length > 0 ? fraction + direction * distance / Length : fraction;
        if (reached is >= 0 and <= 1 || end == SplineEnd.Stop) return Scalar.Clamp01(reached);
        if (end == SplineEnd.Loop) return Scalar.Wrap(reached, 1);

        if (Scalar.Wrap(reached, 2) > 1) direction = -direction;
        return Scalar.PingPong(reached, 1);
    }

    internal float FractionOf(SplinePoint point) => Length > 0 ? distances[point.Index * Steps] / Length : 0;

    internal SplinePoint? After(SplinePoint point) => Points[^1] != point ? points[point.Index + 1] : IsClosed ? points[0] : null;

    private int SampleAfter(float fraction)
    {
        var found = distances.BinarySearch(fraction * Length);
        return Math.Clamp(found < 0 ? ~found : found, 1, distances.Count - 1);
    }

    private Vector3 LocalPoint(int index) =>
        points[IsClosed ? Scalar.Wrap(index, points.Count) : Math.Clamp(index, 0, points.Count - 1)].Owner.LocalPosition;

    private Vector3 Interpolate(int segment, float t)
    {
        var (a, b, c, d) = (LocalPoint(segment - 1), LocalPoint(segment), LocalPoint(segment + 1), LocalPoint(segment + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
