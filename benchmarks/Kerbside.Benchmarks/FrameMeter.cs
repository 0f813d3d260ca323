using System.Diagnostics;
using Kerbside.Desktop.Hosting;
using Kerbside.Desktop.Rendering;

namespace Kerbside.Benchmarks;

/// <summary>
/// Runs a host's frames as the game does, each simulated while the last one is drawn, and records what each one cost.
/// Whatever the script does between them is not counted.
/// </summary>
internal sealed class FrameMeter(GameHost host)
{
    public bool IsRecording
    {
        get;
        set
        {
            field = value;
            Profiler.Record(value);
        }
    }

    /// <summary>
    /// Milliseconds from handing the last frame to the driver until its picture is shown, which takes in this frame's
    /// simulation: the time between one picture and the next.
    /// </summary>
    public List<double> Frames { get; } = [];

    /// <summary>Milliseconds up to the draw list.</summary>
    public List<double> Simulations { get; } = [];

    /// <summary>Milliseconds of processor time up to the draw list, which the driver's threads disturb less than the clock.</summary>
    public List<double> SimulationThread { get; } = [];

    /// <summary>Milliseconds of processor time on all threads, which a busy machine disturbs less than it does the clock.</summary>
    public List<double> Work { get; } = [];

    /// <summary>Milliseconds of processor time on the thread that runs the frame, the graphics driver's share of it included.</summary>
    public List<double> MainThread { get; } = [];

    /// <summary>Bytes, on all threads.</summary>
    public List<double> Allocations { get; } = [];

    /// <summary>What each frame handed to the graphics driver.</summary>
    public List<FrameCount> Drawn { get; } = [];

    public void Step(float seconds)
    {
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        var work = Environment.CpuUsage.TotalTime;
        var main = ThreadClock.Now;
        var start = Stopwatch.GetTimestamp();
        host.Submit();
        var simulating = Stopwatch.GetTimestamp();
        var simulatingThread = ThreadClock.Now;
        host.Simulate(seconds);
        var simulation = Stopwatch.GetElapsedTime(simulating);
        var simulationThread = ThreadClock.Now - simulatingThread;
        host.Present();
        var frame = Stopwatch.GetElapsedTime(start);
        work = Environment.CpuUsage.TotalTime - work;
        main = ThreadClock.Now - main;
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;

        if (IsRecording)
        {
            Frames.Add(frame.TotalMilliseconds);
            Simulations.Add(simulation.TotalMilliseconds);
            SimulationThread.Add(simulationThread);
            Work.Add(work.TotalMilliseconds);
            MainThread.Add(main);
            Allocations.Add(bytes);
            Drawn.Add(host.Drawn);
        }
        else if (frame.TotalSeconds < seconds)
        {
            // Menus and loading go at the player's pace, so that work in the background gets the time it really has.
            Thread.Sleep(TimeSpan.FromSeconds(seconds) - frame);
        }
    }
}

internal static class Samples
{
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100.0) - 1);
}
