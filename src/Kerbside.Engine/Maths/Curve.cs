namespace Kerbside.Engine.Maths;

/// <summary>A point of a <see cref="Curve"/> with the slopes on its two sides.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>An immutable function through keys, constant outside them.</summary>
[Shared]
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1), Slope(points, i))));

    /// <summary>A smooth line through the points that never overshoots them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        var (before, after) = (Slope(points, i - 1), Slope(points, i));
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new CurveKey(point.Time, point.Value, slope, slope);
    }));

    /// <summary>Straight lines through this curve's points and one more, which replaces any at the same time.</summary>
    public Curve With(float time, float value) =>
        Linear([.. keys.Where(key => key.Time != time).Select(key => (key.Time, key.Value)).Append((Time: time, value)).OrderBy(point => point.Time)]);

    /// <summary>An empty curve is 0 everywhere.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (!(time > keys[0].Time)) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        var next = 1;
        while (keys[next].Time < time) next++;

        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var bulge = t * (1 - t) * span * ((1 - t) * a.OutSlope - t * b.InSlope);
        return Scalar.SmoothStep(a.Value, b.Value, t) + bulge;
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}
