/*
 * Builds a trailer and, separately, its load of six crates. Build puts together the frame, the
 * wheels and a collider for each board, in coordinates where the coupling is the origin and the
 * deck lies behind it at negative z. LoadOnCoupling needs a coupling whose body is already set: it
 * hangs a hidden bed of crates on that body, and Loader.ParkOK later makes the bed active, crates
 * and all.
 */
namespace Kerbside.Content.Levels;

/// <summary>
/// An open trailer whose crates slide about, and fall off on a rough drive. Its origin is its coupling.
/// </summary>
internal static class Flatbed
{
    private const float WheelRadius = 0.36f;
    private const float CrateSize = 0.8f;

    private static readonly Bounds Deck = new(new Vector3(-1, 0, -5), new Vector3(1, 0.3f, -1.7f));
    /// <summary>
    /// Heights count from the coupling, so taking off its height puts the hub one wheel radius
    /// above the road.
    /// </summary>
    private static readonly Vector3 Hub = new(1.16f, WheelRadius - TrailerModel.CouplingHeight, -3.5f);

    /// <summary>
    /// Both the drawn boards and their colliders come from these bounds, so the crates meet what is
    /// seen. The front board is the tall one.
    /// </summary>
    private static readonly Bounds[] Boards =
    [
        new(new Vector3(-1.1f, 0.3f, -5), new Vector3(-0.95f, 0.8f, -1.7f)),
        new(new Vector3(0.95f, 0.3f, -5), new Vector3(1.1f, 0.8f, -1.7f)),
        new(new Vector3(-1.1f, 0.3f, -5.1f), new Vector3(1.1f, 0.8f, -4.95f)),
        new(new Vector3(-1.1f, 0.3f, -1.75f), new Vector3(1.1f, 1.3f, -1.6f)),
    ];

    private static readonly Model Frame = MeshBuilder.Make(mesh =>
    {
        mesh.Box(Deck.Centre, Deck.Size, Palette.Charcoal);
        foreach (var board in Boards) mesh.Box(board.Centre, board.Size, Palette.Red, 0.04f);
        mesh.BothSides(() => mesh.Beam(Vector3.Zero, new Vector3(0.6f, 0.1f, -1.8f), new Vector2(0.08f), Palette.Charcoal));
    });

    private static readonly Model Crate = MeshBuilder.Make(mesh =>
    {
        mesh.Box(Vector3.Zero, new Vector3(CrateSize), Palette.Sand, 0.04f);
        mesh.Box(Vector3.Zero, new Vector3(0.16f, CrateSize + 0.02f, CrateSize + 0.02f), Palette.Wood);
    });

    public static SceneObject Build(SceneObject parent)
    {
        var root = new SceneObject("Flatbed", parent) { Layer = Layers.Goods };
        var tyre = new Material { Name = "Flatbed wheel", Texture = Tyres.Face(1) };
        var wheels = Array.ConvertAll(BusStyle.BothSides, side =>
        {
            var hub = Hub with { X = side * Hub.X };
            return new BusWheel((Tyres.Model(WheelRadius, 0.22f, side) with { Materials = [tyre] }).Place("Wheel", root, hub), hub);
        });
        TrailerDrivetrain.Fit(root, Deck, wheels, WheelRadius, Frame.ShowOn(root.AddChild("Body")));
        foreach (var board in Boards) root.AddChild("Board", board.Centre).Add(new BoxCollider { Size = board.Size });
        return root;
    }

    /// <summary>
    /// Coupling moves the trailer at a stroke, which loose crates would not follow; so they come only then.
    /// </summary>
    public static void LoadOnCoupling(ConnectBodyToTruck coupling)
    {
        var bed = coupling.body.AddChild("Cargo", Deck.Centre with { Y = Deck.Max.Y }).Hidden();
        // Covers the space from the deck's surface to 2 m above it, over the deck's full length
        // and width.
        bed.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up, Size = Deck.Size with { Y = 2 } });
        bed.Add(new GoodTriger { goods = [.. Enumerable.Range(0, 6).Select(i => Good(bed, i))] });
        coupling.With(new Loader { Cargo = bed });
    }

    /// <summary>Four below, and two on top of them.</summary>
    private static SceneObject Good(SceneObject bed, int i)
    {
        // Integer division picks the row and the layer. Crate 3 gets (0.44, 0.41, 1.08); crate 5
        // gets (0.44, 1.23, 0.64), midway between the two rows, so it rests on both. The steps of
        // 0.88 and 0.82 leave small gaps, so no crates overlap when the physics starts.
        var place = new Vector3((i % 2 - 0.5f) * 0.88f, (i / 4 + 0.5f) * (CrateSize + 0.02f), i < 4 ? i / 2 * 0.88f + 0.2f : 0.64f);
        return Crate.Place(GoodTriger.GoodName, bed, place).With(new Body { Mass = 30 })
            .With(new BoxCollider { Size = new Vector3(CrateSize) });
    }

    private sealed class Loader : Component
    {
        public SceneObject Cargo = null!;

        public void ParkOK() => Cargo.Active = true;
    }
}
