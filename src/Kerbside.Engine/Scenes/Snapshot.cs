using System.Buffers;

namespace Kerbside.Engine.Scenes;

/// <summary>A pooled copy of a list, for walking it while callbacks change the original.</summary>
internal readonly ref struct Snapshot<T>
{
    private readonly T[] rented;
    private readonly int count;

    public Snapshot(List<T> source)
    {
        count = source.Count;
        rented = ArrayPool<T>.Shared.Rent(count);
        source.CopyTo(rented);
    }

    public ReadOnlySpan<T> Items => rented.AsSpan(0, count);

    public void Dispose() => ArrayPool<T>.Shared.Return(rented, clearArray: true);
}

internal static class Snapshot
{
    public static Snapshot<T> Of<T>(List<T> source) => new(source);
}
