using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Hosting;

/// <summary>
/// Keeps the process small. A software driver's buffers come from the GNU allocator, which left alone keeps all it
/// ever had.
/// </summary>
internal static unsafe class Memory
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8; // the allocator's options

    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
    private static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Find("mallopt");

    /// <summary>Has large buffers go back to the system when freed, and all threads share what is spare.</summary>
    public static void TuneAllocator()
    {
        if (SetOption is null) return;

        SetOption(MapThreshold, 128 << 10);
        SetOption(TrimThreshold, 4 << 20);
        SetOption(MostArenas, 1);
    }

    /// <summary>
    /// Hands back whatever is no longer used. It takes a few frames' time, so it belongs behind a fade.
    /// </summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimAllocator();
    }

    /// <summary>Hands back the gaps that freed driver buffers leave. Quick enough to do during play.</summary>
    public static void TrimAllocator()
    {
        if (Trim is not null) Trim(0);
    }

    private static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
