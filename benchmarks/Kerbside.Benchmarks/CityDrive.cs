/*
 * Boots the game in this process, lands it in one city with a full bus and turns the frames of one
 * drive into a DriveFigures. The trip is written to the stored settings before the scene is
 * loaded, and a passenger check after landing ends the run if it did not take effect. A FrameMeter
 * steps the game throughout but keeps samples only during the drive, while Resident samples memory
 * on a thread of its own.
 */
using System.Diagnostics;
using Kerbside.Content;
using Kerbside.Desktop.Hosting;
using Kerbside.Desktop.Rendering;
using Kerbside.Game.Core;
using Kerbside.Game.Level;
using Kerbside.Testing;

namespace Kerbside.Benchmarks;

/// <summary>What one city cost. Times are milliseconds; the simulation and the bytes are those of the median frame.</summary>
internal sealed record DriveFigures(
    int Frames, double FrameMedian, double FrameP99, double Slowest, double Work, double MainThread, double Simulation, double SimulationThread, double AllocatedBytes,
    double CityBuild, double PeakMegabytes, string MemoryFirst, string MemoryLast, string MemoryAtPeak, FrameCount Drawn)
{
    public override string ToString() =>
        $"{Frames} frames of {FrameMedian:0.0} ms (p99 {FrameP99:0.0}, slowest {Slowest:0}, processor {Work:0}, its own thread {MainThread:0.0}), "
        + $"simulation {Simulation:0.00} ms (its own thread {SimulationThread:0.00}), {AllocatedBytes} bytes a frame, built in {CityBuild:0} ms, peak {PeakMegabytes:0} MB ({MemoryFirst} at the first measured frame, {MemoryLast} at the last, highest sampled {MemoryAtPeak}); "
        + $"a median frame draws {Drawn.All.Triangles} triangles in {Drawn.All.Draws} calls, "
        + $"of which shadows {Drawn.Shadows.Triangles} in {Drawn.Shadows.Draws}";
}

/// <summary>From boot into a city, and along its route with the longest bus, every seat taken.</summary>
internal static class CityDrive
{
    private const string Bus = "car5";
    private const int Seats = 40;

    /// <summary>Seconds. Fixed, so that the drive is the same on any machine, with one physics step in every frame.</summary>
    private const float FrameTime = 0.02f;

    /// <summary>
    /// At 0.02 s a frame this is 30 s of game time.
    /// </summary>
    private const int MeasuredFrames = 1500;

    /// <param name="frames">Fewer than the full drive, for a quick profile.</param>
    public static DriveFigures Measure(string city, TimeOnly clock, string dataFolder, int frames = MeasuredFrames)
    {
        var building = new Stopwatch();
        // The memory sampler reads this from its own thread and compares it by reference, so each
        // new literal assigned below opens a new entry in its list of highs.
        var place = "the title";
        // Null until the host exists, because sampling starts before the host is made; the sampler
        // is told frame 0 until then.
        var meter = default(FrameMeter);
        Resident.Watch(() => place, () => meter?.Frames.Count ?? 0);
        using var host = new GameHost(new LaunchOptions { DataFolder = dataFolder, Seed = 1, Clock = clock }, Timed(city, building));
        meter = new FrameMeter(host);
        var game = Play.Hosted(host.World, meter.Step);
        game.FrameTime = Tour.MenuFrameTime;
        game.UntilScene("Cover").Seconds(1);

        StoreTripUnderWay(city);
        place = "the build";
        game.Load("ingame");
        place = "the landing";
        game.Seconds(3);
        if (game.Passengers != Seats) throw new InvalidOperationException($"The bus holds {game.Passengers}, not {Seats}.");

        (game.FrameTime, meter.IsRecording) = (FrameTime, true);
        // Recording is already on, but only the meter's Step adds samples, so the time this census
        // takes is in none of them.
        place = "the first census";
        var first = Resident.Parts();
        place = "the drive";
        // Ends at the frame limit or once the bus is out of the player's control, whichever comes
        // first, so the result can hold fewer frames than were asked for.
        new TestDriver(game) { StopWhen = () => meter.Frames.Count >= frames || !game.Level.CarControl }
            .DriveTo(game.City.Stations[game.Destination]);
        meter.IsRecording = false;
        // Read before the last census, whose own allocations could otherwise raise it.
        var peak = Resident.Peak;
        place = "the last census";
        var last = Resident.Parts();

        // Each percentile is taken over its own list, so the median frame time and the median
        // simulation time can come from different frames.
        return new DriveFigures(
            meter.Frames.Count, meter.Frames.Percentile(50), meter.Frames.Percentile(99), meter.Frames.Max(), meter.Work.Percentile(50), meter.MainThread.Percentile(50),
            meter.Simulations.Percentile(50), meter.SimulationThread.Percentile(50), meter.Allocations.Percentile(50), building.Elapsed.TotalMilliseconds,
            peak, first, last, $"{Resident.AtPeak}; by place {Resident.Highs}", Median(meter.Drawn));
    }

    /// <summary>The game's content, with a clock that runs from when the city is asked for until its objects are live.</summary>
    private static ContentTable Timed(string city, Stopwatch clock)
    {
        var content = GameContent.Create();
        var scene = content.FindScene(city)!;
        // The wrappers call the delegates of the scene found above, not those of the copy, so they
        // do not call themselves.
        content.ReplaceScene(scene with
        {
            Prepare = () =>
            {
                clock.Start();
                scene.Prepare!();
            },
            Build = () =>
            {
                scene.Build();
                SceneLoader.Landed.Listen(clock.Stop);
            },
        });
        return content;
    }

    /// <summary>
    /// The four counts are ranked separately, so together they may match no single frame.
    /// </summary>
    private static FrameCount Median(List<FrameCount> drawn) => new(
        new(Middle(drawn.Select(frame => frame.All.Draws)), Middle(drawn.Select(frame => frame.All.Triangles))),
        new(Middle(drawn.Select(frame => frame.Shadows.Draws)), Middle(drawn.Select(frame => frame.Shadows.Triangles))));

    /// <summary>
    /// Percentile picks an actual sample by nearest rank, the 750th smallest of 1500, so the cast
    /// back to int loses nothing. It throws on an empty list.
    /// </summary>
    private static int Middle(IEnumerable<int> counts) => (int)counts.Select(count => (double)count).ToList().Percentile(50);

    private static void StoreTripUnderWay(string city)
    {
        var user = Main.Sington.GetUserData();
        (user.nowScene, user.nowcar) = (city, Bus);

        // A beginner's bus keeps half of its seats empty.
        user.nowlevel = user.forbiddenSkipLevelCount + 1;
        ModeInfo.GetSington().GameStartSet();
        Settings.SetInt(city + "_NextMission", 1);
        Settings.SetInt(city + "_nowPeopleNumber", Seats);
    }
}
