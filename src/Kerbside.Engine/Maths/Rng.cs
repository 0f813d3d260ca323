namespace Kerbside.Engine.Maths;

/// <summary>
/// The run's seeded random source. Content that must look the same on every run uses a <see cref="Random"/> of its own.
/// </summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => World.Current.Random;

    /// <summary>Excludes <paramref name="top"/>; an empty range gives <paramref name="bottom"/>.</summary>
    public static int Range(int bottom, int top) => top <= bottom ? bottom : Source.Next(bottom, top);

    public static float Range(float from, float to) => Source.Range(from, to);

    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);

    public static Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    public static float Range(this Random source, float from, float to) => from + (to - from) * source.NextSingle();

    public static T Pick<T>(this Random source, IReadOnlyList<T> items) => items[source.Next(items.Count)];

    public static bool Chance(this Random source, float probability) => source.NextSingle() < probability;
}
