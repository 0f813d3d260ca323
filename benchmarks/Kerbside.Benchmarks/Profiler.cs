namespace Kerbside.Benchmarks;

/// <summary>
/// Tells a profiler that was started paused (perf's <c>--control fifo:FILE -D -1</c>) when the measured frames begin
/// and end, so that a profile holds those alone. The file is named by <c>KERBSIDE_PROFILER_CONTROL</c>.
/// </summary>
internal static class Profiler
{
    private static readonly string? Control = Environment.GetEnvironmentVariable("KERBSIDE_PROFILER_CONTROL");

    public static void Record(bool on)
    {
        if (string.IsNullOrEmpty(Control)) return;

        using var fifo = new StreamWriter(Control);
        fifo.WriteLine(on ? "enable" : "disable");
    }
}
