using System.Runtime.CompilerServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>
/// The driver's copies of engine assets. A copy is freed when its asset is dropped or has long gone undrawn.
/// </summary>
/// <param name="create">Makes the copy of an asset.</param>
/// <param name="idleSweeps">How many sweeps an unused copy of the asset survives.</param>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, Func<TAsset, int> idleSweeps)
    where TAsset : class
    where TCopy : IGpuCopy
{
    public GpuCache(Func<TAsset, TCopy> create, int idleSweeps)
        : this(create, _ => idleSweeps)
    {
    }

    private readonly ConditionalWeakTable<TAsset, Entry> byAsset = [];
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public long Bytes => entries.Sum(entry => entry.Copy.Bytes);

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!byAsset.TryGetValue(asset, out var entry))
            {
                entry = new Entry(new WeakReference<TAsset>(asset), create(asset), idleSweeps(asset));
                byAsset.Add(asset, entry);
                entries.Add(entry);
            }

            entry.IdleSweeps = 0;
            return entry.Copy;
        }
    }

    /// <summary>Counts the asset's copy as used, if it has one.</summary>
    public void Keep(TAsset asset)
    {
        if (byAsset.TryGetValue(asset, out var entry)) entry.IdleSweeps = 0;
    }

    public void Sweep()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (!entry.Asset.TryGetTarget(out _) || entry.IdleSweeps++ >= entry.MostIdleSweeps) Free(i);
        }
    }

    /// <summary>Frees the copies made since <see cref="Count"/> was that, with no sweep in between.</summary>
    public void ShrinkTo(int count)
    {
        while (entries.Count > count) Free(entries.Count - 1);
    }

    private void Free(int index)
    {
        if (entries[index].Asset.TryGetTarget(out var asset)) byAsset.Remove(asset);
        entries[index].Copy.Dispose();
        entries[index] = entries[^1];
        entries.RemoveAt(entries.Count - 1);
    }

    private sealed record Entry(WeakReference<TAsset> Asset, TCopy Copy, int MostIdleSweeps)
    {
        public int IdleSweeps { get; set; }
    }
}

/// <summary>A copy held by the driver.</summary>
internal interface IGpuCopy : IDisposable
{
    /// <summary>Roughly what the driver holds for it.</summary>
    long Bytes { get; }
}
