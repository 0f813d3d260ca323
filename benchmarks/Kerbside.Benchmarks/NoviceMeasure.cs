using System.Collections.Concurrent;
using System.Text.Json;
using Kerbside.Content.Cities;

namespace Kerbside.Benchmarks;

/// <summary>
/// Has a novice drive every station trip of every city with three buses, and every task level once with the first, the
/// levels dealt round the cities, in six processes at a time. Prints a line for each city, then the figures as JSON.
/// </summary>
internal static class NoviceMeasure
{
    public const string TripsVerb = "novice-trips";
    public const string LevelsVerb = "novice-levels";

    private const int Processes = 6;
    private const int LevelCount = 40;
    private const int LevelsAProcess = 5;
    private const int TripsAProcess = 7;
    private static readonly string[] Buses = ["car1", "car3", "car5"];

    public static void MeasureAll()
    {
        using var bench = new Bench(draws: false);
        var cities = CityPlan.Keys.ToArray();

        // A round of a city's stations is dealt out in parts, the longest first, so that the last to finish is short.
        var runs = CityPlan.Keys.SelectMany(city => Buses.SelectMany(bus => Parts(CityPlan.Of(city).Stations.Count, TripsAProcess)
                .Select(part => new[] { TripsVerb, city, bus, $"{part.First}", $"{part.Last}" })))
            .OrderByDescending(run => int.Parse(run[4]) - int.Parse(run[3]))
            .Concat(cities.SelectMany((city, index) => Enumerable.Range(1, LevelCount).Where(level => level % cities.Length == index)
                .Chunk(LevelsAProcess).Select(levels => new[] { LevelsVerb, city, Buses[0], string.Join(',', levels) })))
            .ToArray();

        // Handed out one at a time and in order, so that the long rounds start first.
        var results = new List<NoviceDrive>[runs.Length];
        Parallel.ForEach(Partitioner.Create(Enumerable.Range(0, runs.Length), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Processes }, run => results[run] = bench.RunSelf<List<NoviceDrive>>(runs[run]));
        var drives = results.SelectMany(list => list).ToList();

        foreach (var drive in drives.Where(drive => !drive.Completed || drive.Stuck.Length > 0 || drive.InsideFrames > 0 || drive.Retries is { Length: > 0 })) Console.WriteLine(drive);
        foreach (var city in CityPlan.Keys)
        {
            Console.WriteLine($"{city} trips: {Summary(drives.Where(drive => drive.City == city && !drive.IsLevel).ToList())}");
            Console.WriteLine($"{city} levels: {Summary(drives.Where(drive => drive.City == city && drive.IsLevel).ToList())}");
        }

        Console.WriteLine($"all: {Summary(drives)}");
        var parks = Parks(drives);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            trips = drives.Count,
            completed = drives.Count(drive => drive.Completed),
            park_s_median = Math.Round(parks.Percentile(50), 1),
            park_s_max = Math.Round(parks.Max(), 1),
            stuck_per_10_trips = Math.Round(StuckPerTen(drives), 2),
            stuck_s_max = Math.Round(drives.SelectMany(drive => drive.Stuck).DefaultIfEmpty(0).Max(), 1),
            camera_inside_frames = drives.Sum(drive => drive.InsideFrames),
            camera_hidden_share = Math.Round((double)drives.Sum(drive => drive.HiddenFrames) / Math.Max(drives.Sum(drive => drive.Frames), 1), 4),
        }));
    }

    public static void Print(List<NoviceDrive> drives)
    {
        foreach (var drive in drives) Console.WriteLine(drive);
        Console.WriteLine(JsonSerializer.Serialize(drives));
    }

    /// <summary>1 to <paramref name="count"/> in runs of at most <paramref name="most"/>, as even as may be.</summary>
    private static IEnumerable<(int First, int Last)> Parts(int count, int most)
    {
        var parts = (count + most - 1) / most;
        return Enumerable.Range(0, parts).Select(part => (count * part / parts + 1, count * (part + 1) / parts));
    }

    private static string Summary(List<NoviceDrive> drives)
    {
        if (drives.Count == 0) return "none";

        var parks = Parks(drives);
        return $"{drives.Count(drive => drive.Completed)} of {drives.Count} completed, parking {parks.Percentile(50):0.0} s median "
            + $"and {parks.Max():0.0} s at most, stuck {StuckPerTen(drives):0.0} times in ten, "
            + $"{drives.Sum(drive => drive.Hits)} hits; the camera inside in {drives.Sum(drive => drive.InsideFrames)} frames, "
            + $"hiding the bus in {100.0 * drives.Sum(drive => drive.HiddenFrames) / Math.Max(drives.Sum(drive => drive.Frames), 1):0.0}% "
            + $"and for {drives.Max(drive => drive.LongestHidden):0.0} s at most";
    }

    private static List<double> Parks(List<NoviceDrive> drives) =>
        [.. drives.SelectMany(drive => drive.Parking).Select(seconds => (double)seconds).DefaultIfEmpty(double.NaN)];

    private static double StuckPerTen(List<NoviceDrive> drives) => 10.0 * drives.Sum(drive => drive.Stuck.Length) / drives.Count;
}
