/*
 * Drives the game through its screens in one process and notes memory use after each stop. Measure
 * steps the hosted game from scene to scene, and its local Note turns the current readings into a
 * line of text. The lines and the peak come back as TourFigures, whose ToString puts them under a
 * heading.
 */
using Kerbside.Content;
using Kerbside.Content.Cities;
using Kerbside.Desktop.Hosting;
using Kerbside.Game.Economy;
using Kerbside.Testing;

namespace Kerbside.Benchmarks;

internal sealed record TourFigures(List<string> Stops, double PeakMegabytes)
{
    public override string ToString() => string.Join('\n', Stops.Prepend("A tour in one run:"));
}

/// <summary>One run through the title, every bus in every paint and every city, twice, to see that memory stays level.</summary>
internal static class Tour
{
    /// <summary>Seconds. Where no time is measured, few frames will do.</summary>
    public const float MenuFrameTime = 0.1f;

    private const int Laps = 2;
    private const long Mega = 1 << 20;

    public static TourFigures Measure(string dataFolder)
    {
        using var host = new GameHost(new LaunchOptions { DataFolder = dataFolder, Seed = 1, Clock = new(14, 30) }, GameContent.Create());
        var game = Play.Hosted(host.World, new FrameMeter(host).Step);
        var stops = new List<string>();
        game.FrameTime = MenuFrameTime;

        var place = "the title";
        // The lambda captures the variable, not its value, so each later assignment changes what
        // it returns. Assign place before the work it names, or the watcher is told the previous
        // stop.
        Resident.Watch(() => place);
        game.UntilScene("Cover").Seconds(1);
        Note("title");
        for (var lap = 0; lap < Laps; lap++)
        {
            place = $"the garage, lap {lap + 1}";
            TryEveryPaint(game);
            Note("garage");
            foreach (var city in CityPlan.Keys)
            {
                place = $"{city}, lap {lap + 1}";
                game.MoveToCity(city).HurryThroughTrip();
                Note(city);
            }
        }

        stops.Add($"  highest sampled: {Resident.AtPeak}");
        return new TourFigures(stops, Resident.Peak);

        void Note(string stop) => stops.Add(
            $"  {stop}: {Resident.Now:0} MB (peak {Resident.Peak:0}; {Resident.Parts()}), "
            + $"{host.Uploaded.Meshes} meshes and {host.Uploaded.Textures} textures uploaded ({Megabytes(host.UploadedBytes)})");

        // Whole-number division drops the remainder: 1,572,864 bytes print as 1 MB.
        static string Megabytes((long Meshes, long Textures, long Targets) bytes) =>
            $"{bytes.Meshes / Mega} MB, {bytes.Textures / Mega} MB and {bytes.Targets / Mega} MB in render targets";
    }

    private static void TryEveryPaint(Play game)
    {
        game.Load("Garage").Seconds(1);
        var garage = Garage.single!;
        for (var bus = 0; bus < garage.cars.Count; bus++)
        {
            garage.BuyCarClick();
            garage.BuyCarDragEnd(bus);
            garage.PaintClick();
            // The count comes from GetNowCar on each pass, not from cars[bus], so the loop relies
            // on the steps above having made this bus the current one.
            for (var paint = 0; paint < garage.GetNowCar().paint_list.Count; paint++)
            {
                garage.PaintDragEnd(paint);
                game.Frames();
            }
        }
    }
}
