using System.Runtime.InteropServices;

namespace Kerbside.Benchmarks;

/// <summary>
/// The processor time of the calling thread. A software driver sets up every triangle on the thread that draws, so this
/// is the part of a frame that more cores cannot shorten, and a busy machine hardly moves it.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadTime = 3; // CLOCK_THREAD_CPUTIME_ID

    /// <summary>Milliseconds, or 0 where the system cannot tell.</summary>
    public static double Now => OperatingSystem.IsLinux() && clock_gettime(ThreadTime, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : 0;

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
