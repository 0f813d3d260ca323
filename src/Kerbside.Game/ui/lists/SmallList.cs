/*
 * Keeps its items at the front of one array, with Count marking where they end. The adding and
 * removing methods come down to Insert and RemoveAt, which shift the items behind an index by one
 * place.
 */
namespace SkelvoUI;

/// <summary>
/// A growable array that never shrinks. Reading past <see cref="Count"/> gives what last stood there.
/// </summary>
public sealed class SmallList<T>
{
    private const int FirstCapacity = 64;

    public T[] data = [];
    public int Count;

    public T this[int index]
    {
        get => data[index];
        set => data[index] = value;
    }

    public T? First() => Count == 0 ? default : data[0];

    public T? Last() => Count == 0 ? default : data[Count - 1];

    public bool Contains(T item) => IndexOf(item) >= 0;

    public void Add(T item) => Insert(item, Count);

    public void AddStart(T item) => Insert(item, 0);

    public void Insert(T item, int index)
    {
        // A full array doubles, and an empty one jumps to 64, since twice zero would leave no
        // room.
        if (Count == data.Length) Array.Resize(ref data, Math.Max(2 * data.Length, FirstCapacity));
        Array.Copy(data, index, data, index + 1, Count++ - index);
        data[index] = item;
    }

    public T? RemoveAt(int index)
    {
        // A missing item's index of -1, or RemoveEnd on an empty list, ends here and changes
        // nothing.
        if (index < 0 || index >= Count) return default;

        var item = data[index];
        Array.Copy(data, index + 1, data, index, --Count - index);
        data[Count] = default!;
        return item;
    }

    public T? RemoveStart() => RemoveAt(0);

    public T? RemoveEnd() => RemoveAt(Count - 1);

    public T? Remove(T item) => RemoveAt(IndexOf(item));

    /// <summary>
    /// The old items stay in the array, and stay referenced, until later ones overwrite them.
    /// </summary>
    public void Clear() => Count = 0;

    public Span<T>.Enumerator GetEnumerator() => data.AsSpan(0, Count).GetEnumerator();

    private int IndexOf(T item) => Array.IndexOf(data, item, 0, Count);
}
