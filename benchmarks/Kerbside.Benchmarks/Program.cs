/*
 * Acts as both the parent that runs a benchmark and the child processes it starts. Called with a
 * time of day or nothing, it times the game's start, then runs itself again for each city and for
 * the tour, and gathers the worst figures. Called with a verb, it does one measurement and prints
 * the result as JSON. Bench.RunSelf parses only the last line of a child's output, so nothing may
 * be printed after that JSON.
 */
using System.Text.Json;
using Kerbside.Content.Cities;

namespace Kerbside.Benchmarks;

/// <summary>
/// Measures the game against its budgets; the last line of output is the figures as JSON. An optional argument is the
/// time of day to drive at, as HH:MM, or "novice" for how a beginner fares.
/// </summary>
internal static class Program
{
    private const string DriveVerb = "drive";
    private const string TourVerb = "tour";
    private const string NoviceVerb = "novice";
    /// <summary>
    /// An odd number, so the median is the middle start: with 3 samples Percentile(50) takes index
    /// 1 in sorted order.
    /// </summary>
    private const int Starts = 3;

    private static void Main(string[] arguments)
    {
        switch (arguments)
        {
            case [DriveVerb, var city, var clock, var folder]:
                Console.WriteLine(JsonSerializer.Serialize(CityDrive.Measure(city, TimeOnly.Parse(clock), folder)));
                break;
            case [DriveVerb, var city, var clock, var folder, var frames]:
                Console.WriteLine(JsonSerializer.Serialize(CityDrive.Measure(city, TimeOnly.Parse(clock), folder, int.Parse(frames))));
                break;
            case [TourVerb, var folder]:
                Console.WriteLine(JsonSerializer.Serialize(Tour.Measure(folder)));
                break;
            case [NoviceVerb]:
                NoviceMeasure.MeasureAll();
                break;
            case [NoviceMeasure.TripsVerb, var city, var bus, var first, var last]:
                NoviceMeasure.Print(NoviceDrives.Trips(city, bus, int.Parse(first), int.Parse(last)));
                break;
            case [NoviceMeasure.LevelsVerb, var city, var bus, var levels]:
                NoviceMeasure.Print(NoviceDrives.Levels(city, bus, levels.Split(',').Select(int.Parse)));
                break;
            // Must stay below the novice case, which also has one argument and would otherwise be
            // taken for a time. The text is not checked here; it is parsed in the child that
            // drives the first city.
            case [var clock]:
                MeasureAll(clock);
                break;
            default:
                MeasureAll("14:30");
                break;
        }
    }

    private static void MeasureAll(string clock)
    {
        // Comes before the first start, because it may set DISPLAY, which the child processes
        // inherit.
        using var bench = new Bench();
        // ToArray runs the starts once, one after another; left lazy, the sequence would start the
        // game again each time it is read below.
        var starts = Enumerable.Range(0, Starts).Select(_ => bench.TimeFirstFrame()).ToArray();
        Console.WriteLine($"First frame: {string.Join(", ", starts.Select(ms => $"{ms:0} ms"))}");

        // A process for each city, so that none is built by warm code or charged with another's memory.
        var drives = new List<DriveFigures>();
        foreach (var city in CityPlan.Keys)
        {
            // These four arguments have to match the drive case in Main, in number and order.
            drives.Add(bench.RunSelf<DriveFigures>(DriveVerb, city, clock, bench.NewFolder()));
            Console.WriteLine($"{city}: {drives[^1]}");
        }

        var tour = bench.RunSelf<TourFigures>(TourVerb, bench.NewFolder());
        Console.WriteLine(tour);

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frame_ms_median = Worst(drive => drive.FrameMedian),
            frame_ms_p99 = Worst(drive => drive.FrameP99),
            simulation_ms = Worst(drive => drive.Simulation),
            allocated_bytes_per_frame = Worst(drive => drive.AllocatedBytes),
            largest_to_smallest_city = Math.Round(drives.Max(drive => drive.FrameMedian) / drives.Min(drive => drive.FrameMedian), 2),
            first_frame_ms = Math.Round(starts.Percentile(50)),
            city_build_ms = Math.Round(Worst(drive => drive.CityBuild)),
            peak_rss_mb = Math.Round(Worst(drive => drive.PeakMegabytes)),
            tour_peak_rss_mb = Math.Round(tour.PeakMegabytes),
        }));

        // The highest value of any city, to two decimals, so a budget holds only if the costliest
        // city keeps it.
        double Worst(Func<DriveFigures, double> figure) => Math.Round(drives.Max(figure), 2);
    }
}
