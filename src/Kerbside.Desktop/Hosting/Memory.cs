using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Hosting;

/// <summary>Hands back to the system what the last scene left behind. It takes a few frames' time, so it belongs behind a fade.</summary>
internal static unsafe class Memory
{
    // Only the GNU allocator has this, and only it holds on to freed memory for good.
    private static readonly delegate* unmanaged<nuint, int> Trim =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address)
            ? (delegate* unmanaged<nuint, int>)address
            : null;

    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Trim is not null) Trim(0);
    }
}
