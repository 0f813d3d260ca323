using Kerbside.Content.Cities;
using Kerbside.Game.Economy;
using Kerbside.Game.Level;
using Kerbside.Testing;

namespace Kerbside.Benchmarks;

/// <summary>What a novice met on one station trip or task level, and what the camera showed of it. Times are seconds.</summary>
internal sealed record NoviceDrive(
    string City, string Bus, string What, bool IsLevel, bool Completed, float[] Parking, float[] Stuck, int Hits, string? Fault,
    int Frames = 0, int InsideFrames = 0, int HiddenFrames = 0, double LongestHidden = 0, string[]? Retries = null)
{
    public override string ToString() =>
        $"{City} {Bus} {What}: {(Completed ? "done" : "NOT DONE")}, parked in {string.Join(", ", Parking.Select(s => $"{s:0.0}"))} s, "
        + (Retries is { Length: > 0 } ? $"tried again as {string.Join(", ", Retries)}, " : "")
        + $"stuck {Stuck.Length} times{(Stuck.Length > 0 ? $" ({string.Join(", ", Stuck.Select(s => $"{s:0.0}"))} s)" : "")}, "
        + $"{Hits} hits, camera inside in {InsideFrames} frames and hiding the bus in {HiddenFrames} of {Frames}"
        + $"{(Fault is null ? "" : $"; {Fault}")}";
}

/// <summary>
/// A novice (<see cref="TestDriver.Novice"/>) drives every station trip of a city with a bus, or a run of task levels.
/// The walks are skipped, as a player may; a trip that the novice cannot finish is put at its station and counted.
/// </summary>
internal static class NoviceDrives
{
    /// <summary>Trip N goes to station N, the last to station 0; the first of them starts at the station before it.</summary>
    public static List<NoviceDrive> Trips(string city, string bus, int first, int last)
    {
        var drives = new List<NoviceDrive>();
        var stations = CityPlan.Of(city).Stations.Count;
        using var game = Play.AtRouteMap(city, bus, before: () => Settings.SetInt(city + "_NowMission", first - 1));
        if (game.Destination != first - 1) throw new InvalidOperationException($"The bus stands at station {game.Destination}, not {first - 1}.");

        for (var trip = first; trip <= last; trip++)
        {
            var to = trip % stations;
            var driver = TestDriver.Novice(game, Seed(city, bus, trip));
            var (hits, what, camera) = (driver.SceneryHits.Count, $"to station {to}", new CameraWatch());
            driver.EachFrame = camera.Sample;

            // A whole round takes more than a tankful, and a player buys fuel when the gauge is low.
            OilAdder.GetSington().AddPlayerLife(float.MaxValue);
            var fault = Attempt(() =>
            {
                game.ChooseStation(to).Click("Skip").Until(() => game.Level.CarControl).Seconds(0.3f);
                driver.StopWhen = () => !game.Level.CarControl;
                driver.DriveTo(game.City.Stations[to]);
            });

            // The rest of the round cannot be driven from wherever the bus was left.
            var lost = fault is null ? null : Attempt(() => game.Release(Key.W, Key.S, Key.A, Key.D, Key.R)
                .PlaceBusAt(game.City.Stations[to].Pose).Until(() => !game.Level.CarControl, within: 10));
            lost ??= Attempt(() => game.Click("Skip", within: 10).UntilStationPanel().Tap(Key.Enter).Seconds(0.3f));
            drives.Add(Record(city, bus, what, false, fault is null, driver, driver.SceneryHits.Count - hits, fault ?? lost, camera));
            if (lost is null) continue;

            for (trip++; trip <= last; trip++)
                drives.Add(new NoviceDrive(city, bus, $"to station {trip % stations}", false, false, [], [], 0, "not driven: " + lost));
        }

        return drives;
    }

    public static List<NoviceDrive> Levels(string city, string bus, IEnumerable<int> levels)
    {
        var drives = new List<NoviceDrive>();
        foreach (var level in levels)
        {
            NoviceDrive? drive = null;
            var fault = Attempt(() =>
            {
                using var game = Play.AtTask(level, city, bus);
                var (driver, camera) = (TestDriver.Novice(game, Seed(city, bus, level)), new CameraWatch());
                driver.EachFrame = camera.Sample;
                var lost = Attempt(() => game.DriveTask(driver));
                drive = Record(city, bus, $"level {level}", true, lost is null && game.Level.isWin, driver, driver.SceneryHits.Count,
                    lost ?? (game.Level.isWin ? null : "lost the level"), camera);
            });
            drives.Add(drive ?? new NoviceDrive(city, bus, $"level {level}", true, false, [], [], 0, fault));
        }

        return drives;
    }

    private static NoviceDrive Record(
        string city, string bus, string what, bool isLevel, bool completed, TestDriver driver, int hits, string? fault, CameraWatch camera) =>
        new(city, bus, what, isLevel, completed, [.. driver.ParkingTimes], [.. driver.StuckTimes], hits, fault,
            camera.Frames, camera.InsideFrames, camera.HiddenFrames, camera.LongestHiddenSeconds, [.. driver.Retries]);

    /// <summary>The first line of what went wrong, or null.</summary>
    private static string? Attempt(Action drive)
    {
        try
        {
            drive();
            return null;
        }
        catch (PlayException fault)
        {
            return fault.Message.Split('\n')[0];
        }
    }

    private static int Seed(string city, string bus, int drive) => $"{city}/{bus}".Aggregate(drive, (hash, c) => hash * 31 + c);
}
