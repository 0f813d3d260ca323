namespace Kerbside.Game.Vehicle;

/// <summary>A progress curve for each axis.</summary>
public sealed class VectorCurve
{
    public static readonly Curve Straight = Curve.Linear((0, 0), (1, 1));

    public Curve x = Straight, y = Straight, z = Straight;

    /// <summary>
    /// <paramref name="b"/> with the times and values of <paramref name="a"/>'s keys, and with those that it lacked.
    /// </summary>
    public static Curve CopyCurveAttribute(Curve a, Curve b) => new([
        .. a.Keys.Select((key, i) => i < b.Keys.Count ? b.Keys[i] with { Time = key.Time, Value = key.Value } : key),
        .. b.Keys.Skip(a.Keys.Count),
    ]);

    public void SetCurve(Curve c) => x = y = z = c;

    /// <summary>One curve after another on each axis, a unit of time apart.</summary>
    internal static VectorCurve Chain(IReadOnlyList<VectorCurve> steps)
    {
        return new VectorCurve { x = Join(step => step.x), y = Join(step => step.y), z = Join(step => step.z) };

        Curve Join(Func<VectorCurve, Curve> axis) =>
            new(steps.SelectMany((step, i) => axis(step).Keys.Select(key => key with { Time = key.Time + i })));
    }
}
