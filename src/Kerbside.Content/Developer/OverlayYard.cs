/*
 * Registers two developer scenes: one for effects placed in a staged world, and one for a page
 * about folders and the cache. Build makes a lamp, a crate with drawn edges, a blinking ball and
 * three snowfalls, then a card whose switch and buttons control them. BuildFolders binds a column
 * of widgets and buttons to a single component. In both, the objects come before the card, because
 * its controls refer to them.
 */
using Kerbside.Game.Tools;

namespace Kerbside.Content.Developer;

/// <summary>The frame graph and the other things to drop into a scene under test, and the page of folders.</summary>
public static class OverlayYard
{
    public static void Register(ContentTable content)
    {
        content.AddDeveloperScene("Overlays", "Frame graph, wireframe, snow, light", Build);
        content.AddDeveloperScene("Folders", "The game's folders and its cache", BuildFolders);
    }

    private static void Build()
    {
        Bench.Stage(eye: new Vector3(0, 4, -10));
        new SceneObject("Lamp") { Position = new Vector3(0, 3, -2) }
            .With(new Light { Kind = LightKind.Point, Intensity = 3 }).With(new LightChange());

        var wireframe = Ui.Switch("Wireframe");
        var crate = MeshBuilder.Make(mesh => mesh.Box(Vector3.Up, new Vector3(2), Palette.White)).Place("Crate", yaw: 30);
        // The edges are built from the crate's own vertices and placed as its child, so they take
        // on its yaw of 30 and stay aligned. The component is given the same switch that the card
        // shows.
        EdgesOf(crate.Require<MeshRenderer>().Mesh!).Place("Edges", crate).Add(new Wireframe { toggle = wireframe });
        MeshBuilder.Make(mesh => mesh.Ball(Vector3.Up, Vector3.One, Palette.White, 16))
            .Place("Blinker", localPosition: Vector3.Right * 3)
            .Add(new MaterialColorBlink { endColor = Palette.Red });

        // The three falls are separate objects, and the buttons below pass one of them to Show on
        // this component. The type is qualified because Snow alone is also the name of another
        // type.
        var snow = new Game.Tools.Snow
        {
            Blizzard = Fall("Blizzard", 900, 0.12f, new Vector3(9, -2, 0)),
            FastSnow = Fall("FastSnow", 400, 0.1f, Vector3.Down * 6),
            FluffySnow = Fall("FluffySnow", 120, 0.3f, Vector3.Zero),
        };
        var rate = Ui.Heading("").Sized(200, 40);
        Ui.Canvas("Overlays", CanvasOrder.Screen, Bench.Card("Overlays", 270, 400,
            rate, Ui.Caption("F2 pauses the graph"), Bench.Line("Wireframe", wireframe),
            Bench.Buttons(1, 238,
                [.. new[] { snow.Blizzard, snow.FastSnow, snow.FluffySnow }.Select(kind =>
                    Bench.Button(kind.Name).OnClick<SceneObject?>(snow.Show, kind)),
                    Bench.Button("Close", snow.Close, tone: Tone.Quiet)])).Inset(Align.TopRight))
            .With(snow).With(new ShowTestInfo { info = rate }).With(new InGameFrameTimer());
    }

    private static void BuildFolders()
    {
        // The format keeps one decimal, so 12.34 reads "Running for 12.3 s" in a culture with a
        // decimal point.
        var page = new LogApplicationPath
        {
            timeFormat = "Running for {0:0.0} s",
            timeText = Ui.Caption("").Width(300),
            infoText = Ui.Caption("").FontSize(15).Aligned(Align.TopLeft).Stretched(Theme.Gap),
            ItemPaths = ["missing.txt", "sample.txt"],
        };
        Bench.Screen(Bench.Card("Folders", 1200, 660,
            page.timeText,
            Ui.Plate(Theme.Well, 1168, 510, page.infoText),
            Bench.Buttons(5, 226,
                Bench.Button("List the folders", page.LogApplicationPathInfo),
                Bench.Button("Copy into the cache", page.TryToCacheItem),
                Bench.Button("Open the cache", page.OpenCacheFolder), Bench.Button("Reload", page.Reload, tone: Tone.Quiet),
                Bench.Button("Quit", page.Quit, tone: Tone.Danger)))).With(page);
    }

    private static Model EdgesOf(Mesh source) => MeshBuilder.Make(mesh =>
    {
        // Takes the indices three at a time, one triangle per chunk, so their count must be a
        // multiple of three; a short last chunk would fail on a missing corner. An edge shared by
        // two triangles is drawn twice, and the diagonals across a box's faces are drawn too.
        foreach (var corners in source.Indices.Select(index => source.Vertices[index].Position).Chunk(3))
        {
            // The remainder closes the triangle: the beams run 0 to 1, 1 to 2 and 2 to 0.
            for (var i = 0; i < 3; i++) mesh.Beam(corners[i], corners[(i + 1) % 3], new Vector2(0.03f), Palette.Navy);
        }
    });

    /// <summary>
    /// The emitter hangs 8 up, pitched by 90 so that its forward axis points down. The wind is
    /// applied as an acceleration, so flakes gather speed as they fall, and a zero vector adds
    /// none.
    /// </summary>
    private static SceneObject Fall(string name, float flakesPerSecond, float size, Vector3 wind) =>
        new SceneObject(name) { Position = Vector3.Up * 8, Euler = Vector3.Right * 90 }
            .With(Effects.Snow(flakesPerSecond).Set(flakes => (flakes.StartSize, flakes.Acceleration) = (size, wind)));
}
