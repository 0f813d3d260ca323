using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kerbside.Benchmarks;

/// <summary>This process's resident memory, in megabytes of 2^20 bytes.</summary>
internal static partial class Resident
{
    private const double Megabyte = 1 << 20;

    public static double Now => Environment.WorkingSet / Megabyte;

    public static double Peak => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    /// <summary>What <see cref="Parts"/> said when the resident memory was at its highest, as sampled since <see cref="Watch"/>.</summary>
    public static string AtPeak { get; private set; } = "";

    /// <summary>The highest resident memory sampled in each place, in the order they were first seen.</summary>
    public static string Highs
    {
        get
        {
            lock (highs) return string.Join(", ", highs.Select(high => $"{high.Place} {high.Bytes / Megabyte:0} MB"));
        }
    }

    private static readonly List<(string Place, long Bytes)> highs = [];

    /// <summary>
    /// Samples the memory from another thread, often enough to catch a peak in the middle of a build. It allocates only
    /// at a new high or in a new place, so that a drive's bytes a frame stay its own.
    /// </summary>
    /// <param name="where">The same string for as long as the run is in one place.</param>
    /// <param name="frame">Which frame of the place, told at the highest point.</param>
    public static void Watch(Func<string> where, Func<int>? frame = null)
    {
        var highest = 0L;
        var sampler = new Thread(() =>
        {
            using var statm = OperatingSystem.IsLinux() ? File.OpenHandle("/proc/self/statm") : null;
            var text = new byte[128];
            while (true)
            {
                var now = statm is null ? Environment.WorkingSet : ResidentBytes(statm, text);
                var place = where();
                lock (highs)
                {
                    if (highs.Count == 0 || !ReferenceEquals(highs[^1].Place, place)) highs.Add((place, now));
                    else if (now > highs[^1].Bytes) highs[^1] = (place, now);
                }

                if (now > highest)
                {
                    var at = frame is null ? place : $"{place}, frame {frame()}";
                    (highest, AtPeak) = (now, $"{now / Megabyte:0} MB in {at}: {Parts(withCode: false)}");
                }

                Thread.Sleep(5);
            }
        })
        { IsBackground = true, Name = "Memory sampler" };
        sampler.Start();
    }

    /// <summary>Where the memory is: the collector's heap, what the native allocator holds, and the code.</summary>
    public static string Parts(bool withCode = true)
    {
        var heap = GC.GetGCMemoryInfo();
        var generations = string.Join('/', Enumerable.Range(0, heap.GenerationInfo.Length).Select(i => $"{heap.GenerationInfo[i].SizeAfterBytes / Megabyte:0}"));
        var text = $"managed {heap.HeapSizeBytes / Megabyte:0} of {heap.TotalCommittedBytes / Megabyte:0} committed (by generation {generations})";
        text += $" after {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} collections";
        if (!OperatingSystem.IsLinux()) return text;

        var native = AllocatorInfo();
        text += $", native {(native.InUse + native.Mapped) / Megabyte:0} in use ({native.Mapped / Megabyte:0} mapped) and {native.Spare / Megabyte:0} spare";
        return withCode ? $"{text}, code {(Mapped("doublemapper") + Mapped(".so")) / Megabyte:0}" : text;
    }

    /// <summary>The second figure of statm, in pages.</summary>
    private static long ResidentBytes(Microsoft.Win32.SafeHandles.SafeFileHandle statm, byte[] text)
    {
        var length = RandomAccess.Read(statm, text, 0);
        var at = Array.IndexOf(text, (byte)' ', 0, length) + 1;
        var pages = 0L;
        for (; at < length && text[at] is >= (byte)'0' and <= (byte)'9'; at++) pages = pages * 10 + text[at] - '0';
        return pages * Environment.SystemPageSize;
    }

    /// <summary>Resident bytes of the mappings whose path contains this.</summary>
    private static double Mapped(string path)
    {
        var total = 0L;
        var matches = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-')) matches = line.Contains(path);
            else if (matches && line.StartsWith("Rss:", StringComparison.Ordinal)) total += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10;
        }

        return total;
    }

    private static (double InUse, double Mapped, double Spare) AllocatorInfo()
    {
        var info = mallinfo2();
        return (info.uordblks, info.hblkhd, info.fordblks);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MallocInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    [LibraryImport("libc")]
    private static partial MallocInfo mallinfo2();
}
