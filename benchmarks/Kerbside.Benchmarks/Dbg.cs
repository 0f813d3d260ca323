/*
 * Prints diagnostics to the console, and does so only while the DBG environment variable is set.
 * Each call counts one frame and reports it if it was slow; one call in 300 also prints processor
 * time, memory and what each view draws, grouped by object name.
 */
using Kerbside.Desktop.Hosting;
namespace Kerbside.Benchmarks;
static class Dbg
{
    static int n; static long lastMain;
    public static void Frame(GameHost host, double ms, double sim)
    {
        if (Environment.GetEnvironmentVariable("DBG") is null) return;
        if (ms > 60 || sim > 8) Console.WriteLine($"slow {n} {ms:0} sim {sim:0}");
        // Passes when the count before the increment is 150, 450, 750 and so on; n is then already
        // 151, 451, 751.
        if (n++ % 300 != 150) return;
        var main = long.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[0]);
        // Nanoseconds over 300 frames and 1e6 give milliseconds a frame: 3e9 ns more than at the
        // last report prints 10.0.
        Console.WriteLine($"== {n} main {(main - lastMain) / 300e6:0.0} ms  rss {Environment.WorkingSet >> 20} peak {System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 >> 20} gc {GC.GetTotalMemory(false) >> 20} committed {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} batches {host.World.DrawList.Screen.Batches.Length}"); lastMain = main;
        var names = new Dictionary<Mesh, string>();
        foreach (var r in SceneObject.FindAll<MeshRenderer>()) if (r.Mesh is not null) names[r.Mesh] = r.Owner.Parent?.Name == "Block" ? r.Owner.Name : r.Owner.Root.Name[..3];
        foreach (var v in host.World.DrawList.Views)
            foreach (var (name, items) in new[] { ("solid", v.Solid.ToArray()), ("decal", v.Decals.ToArray()), ("blend", v.Blended.ToArray()), ("cast", v.Casters.ToArray()) })
                Console.WriteLine($"  {name} {items.Length}/{items.Sum(i => i.Part.IndexCount) / 3}: " + string.Join(" ", items.GroupBy(i => names.GetValueOrDefault(i.Mesh, "people")).Select(g => $"{g.Key} {g.Count()}/{g.Sum(i => i.Part.IndexCount) / 3}")));
        if (n == 451) File.WriteAllBytes($"/tmp/shots/perf/{Environment.GetEnvironmentVariable("DBG")}.png", Capture.Screen().EncodePng());
    }
}
