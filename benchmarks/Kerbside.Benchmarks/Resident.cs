using System.Diagnostics;

namespace Kerbside.Benchmarks;

/// <summary>This process's resident memory, in megabytes of 2^20 bytes.</summary>
internal static class Resident
{
    private const double Megabyte = 1 << 20;

    public static double Now => Environment.WorkingSet / Megabyte;

    public static double Peak => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
}
