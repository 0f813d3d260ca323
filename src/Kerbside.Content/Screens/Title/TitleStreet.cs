/*
 * Builds the title's 3D set: a street of three different blocks, laid out in four laps, with sun,
 * camera, oncoming cars and a bus with passengers. Prepare can make the models ahead of time;
 * Build takes them, or makes them itself, places them and hands the moving parts to TitleDrive.
 * TitleDrive wraps the positions of bus and traffic at Period, which goes unseen because street
 * and cars both repeat at that distance. Anything added to the street must keep to this rhythm.
 */
using Kerbside.Content.Cities;
using Kerbside.Content.People;

namespace Kerbside.Content.Screens;

/// <summary>
/// The title's set: a sea front along the x axis that repeats itself, so that a bus can drive along it for ever.
/// Shops stand on the +z side, and the camera travels over the promenade on the other.
/// </summary>
internal static class TitleStreet
{
    /// <summary>Metres after which the street repeats.</summary>
    public const float Period = Blocks * BlockLength;

    /// <summary>
    /// Distance of each lane from the centre line. The bus drives towards +x at minus this z, and
    /// the traffic comes the other way at plus this z.
    /// </summary>
    public const float LaneOffset = 2.1f;

    private const int Blocks = 3;
    private const float BlockLength = 44;
    /// <summary>
    /// This and the edges below are z positions across the street: the road lies between -4.4 and
    /// 4.4, the house plots are set at 9, the lawn starts at -7.4 and the quay drops to the water
    /// at -19.
    /// </summary>
    private const float HalfRoad = 4.4f;
    private const float KerbHeight = 0.16f;
    private const float Frontage = 9;
    private const float LawnEdge = -7.4f;
    private const float QuayEdge = -19;

    /// <summary>Held only until the scene is built, so that a level does not carry the title's street around.</summary>
    private static StreetModels? prepared;

    /// <summary>
    /// A second call keeps the street already made.
    /// </summary>
    public static void Prepare() => prepared ??= MakeStreet();

    public static void Build()
    {
        // Takes the models and clears the field in one step. If nothing was prepared, or an
        // earlier build has used it up, the street is made here.
        var street = Interlocked.Exchange(ref prepared, null) ?? MakeStreet();
        var set = new SceneObject("Sea front") { Layer = Layers.Stage };
        var oncoming = set.AddChild("Oncoming");
        // Laps -2 to 1 cover x from -264 to 264, while the bus stays between 0 and 132. The camera
        // rides ahead of the bus and looks back, so more street lies behind: from about x = 15 the
        // end is some 279 away, beyond the camera's Far of 260.
        for (var lap = -2; lap <= 1; lap++)
        {
            // The half period balances TitleDrive, which slides this group from +66 to -66. When
            // it jumps back, each copy lands where its neighbour was.
            street.Traffic.Place("Cars", oncoming, Vector3.Right * (lap + 0.5f) * Period);
            for (var i = 0; i < Blocks; i++)
                street.Blocks[i].Place("Block", set).LocalPosition = Vector3.Right * (lap * Period + i * BlockLength);
        }

        new SceneObject("Sun", set) { Euler = new Vector3(38, -18, 0) }.Add(new Light { Colour = Colour.Hex(0xFFF1D8) });

        // Must be a design with an upper deck, because SeatPassengers reads its height without
        // checking.
        var design = BusDesign.Of("car6");
        var bus = BusModel.Build(design);
        SeatPassengers(bus);
        bus.Root.SetParent(set);
        // The camera sees just the Stage layer. This comes after the passengers are seated, so
        // that they are moved to it along with the bus.
        bus.Root.SetLayerOfSubtree(Layers.Stage);

        var eye = new SceneObject("Camera", set) { Tag = Camera.MainTag }.Add(new Camera
        {
            Sees = LayerMask.Of(Layers.Stage),
            Far = 260,
            Atmosphere = new Atmosphere { FogStart = 50, FogEnd = 230, Ambient = Colour.Hex(0x98A5BA) },
        });
        set.Add(new TitleDrive
        {
            Bus = bus.Root,
            Chassis = bus.Chassis,
            Wheels = [.. bus.Wheels.Select(wheel => wheel.Model)],
            WheelRadius = design.WheelRadius,
            Eye = eye,
            Oncoming = oncoming,
        });
    }

    /// <summary>At the windows that the camera looks into, on both decks.</summary>
    private static void SeatPassengers(BusParts bus)
    {
        var style = BusStyle.Of(bus.Design);
        var upper = style.UpperDeck!.Value;
        // Upper deck first, then lower, with the middle one of each three seats left empty.
        var seats = WindowSeats(style.Cabin.BenchesAt(upper, style.Hull.Sides.Front, lowerDeck: false), upper)
            .Concat(WindowSeats(style.Cabin.Benches, bus.Design.Floor))
            .Where((_, i) => i % 3 != 1);

        // Zip stops at the shorter list, so seats beyond the number of looks stay free. The
        // figures hang on the chassis and sway with it.
        foreach (var (seat, look) in seats.Zip(Look.Passengers))
        {
            var seated = Array.FindAll(new Moves(look.Scale).Passenger, clip => clip.Name == Moves.BenchStates[0]);
            Townsfolk.Figure(look, bus.Chassis, seated).Owner.LocalPosition = seat;
        }

        // A positive last place is on the bus's right, which faces the camera while it drives
        // towards +x.
        static IEnumerable<Vector3> WindowSeats(IEnumerable<Bench> benches, float floor) =>
            benches.Where(bench => bench.Places[^1] > 0).Select(bench => new Vector3(bench.Places[^1], floor, bench.Z));
    }

    private static SceneryModel MakeBlock(int index)
    {
        const int houses = 5;
        const float houseWidth = BlockLength / houses;
        // The seed depends on the index, so the blocks differ from one another but look the same
        // on each run. Houses, pavement and promenade share the sequence, so their order affects
        // the result.
        var (scenery, random) = (new Scenery(), new Random(31 + index));
        DrawGround(scenery);

        for (var i = 0; i < houses; i++)
        {
            using var plot = scenery.At((i + 0.5f) * houseWidth, KerbHeight, Frontage);
            Buildings.TownHouse(scenery, new Vector2(houseWidth, 11), CityCharacter.Harbour, random);
        }

        DrawPavement(scenery, index, random);
        DrawPromenade(scenery, random);
        return scenery.Build();
    }

    private static void DrawGround(Scenery scenery)
    {
        var ground = scenery.Ground;
        using (ground.Using(CitySurfaces.Asphalt)) Strip(-HalfRoad, HalfRoad, 0, Palette.Asphalt.Shaded(1.15f));
        using (ground.Using(CitySurfaces.Water)) Strip(-300, QuayEdge, -1.6f, Palette.Blue.LerpTo(Palette.Teal, 0.45f));
        using (ground.Using(CitySurfaces.Paving))
        {
            Strip(HalfRoad, 200, KerbHeight, Palette.Concrete);
            Strip(LawnEdge, -HalfRoad, KerbHeight, Palette.Cream);
        }

        using (ground.Using(CitySurfaces.Turf)) Strip(QuayEdge, LawnEdge, KerbHeight, Palette.Grass);

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The box is centred on y = 0 and 0.35 high, so its top is at 0.175, just above the
            // pavement's 0.16. It reaches 0.05 into the road and hides the seam.
            ground.Box(new Vector3(BlockLength / 2, 0, side * (HalfRoad + 0.1f)),
                new Vector3(BlockLength, 2 * KerbHeight + 0.03f, 0.3f), Palette.White);
            scenery.Paint.Tile(new Vector3(BlockLength / 2, 0, side * (HalfRoad - 0.4f)), new Vector2(BlockLength, 0.12f),
                Palette.Yellow);
        }

        // Eight dashes, 5.5 apart, from 2 to 40.5. The next would be at 46, which is the first
        // dash of the following block, so the spacing holds across the joint.
        for (var x = 2f; x < BlockLength; x += BlockLength / 8)
            scenery.Paint.Tile(new Vector3(x, 0, 0), new Vector2(2.6f, 0.16f), Palette.White);

        // Takes the two z edges, the smaller first: -19 and -7.4 give a strip 11.6 wide, centred
        // on -13.2.
        void Strip(float near, float far, float height, Colour colour) =>
            ground.Pave(new Vector3(BlockLength / 2, height, (near + far) / 2), new Vector2(BlockLength, far - near), colour);
    }

    private static void DrawPavement(Scenery scenery, int index, Random random)
    {
        foreach (var x in (ReadOnlySpan<float>)[2, 24])
        {
            using var foot = scenery.At(x, KerbHeight, HalfRoad + 0.8f);
            StreetFurniture.Lamp(scenery, isModern: false, random.Pick(Buildings.Accents));
        }

        Plants.Broadleaf(scenery, new Vector3(35, KerbHeight, HalfRoad + 1.6f), 0.85f, random, Plants.Showy(random));
        using (scenery.At(29, KerbHeight, HalfRoad + 1.2f)) StreetFurniture.Planter(scenery, random);
        using (scenery.At(13, KerbHeight, HalfRoad + 2.4f))
        {
            if (index == 0) StreetFurniture.PosterColumn(scenery, random);
            else StreetFurniture.CafeTable(scenery, random.Pick(Buildings.Accents));
        }

        // Strung between the two lamps placed above, so its ends must move with them.
        StreetFurniture.Bunting(scenery, new Vector3(2, 5.6f, HalfRoad + 0.8f), new Vector3(24, 5.6f, HalfRoad + 0.8f));
    }

    // Only low things stand between the camera's track and the road.
    private static void DrawPromenade(Scenery scenery, Random random)
    {
        // Four groups, at 5, 16, 27 and 38. The flowers lie between the road and the camera's
        // track near z = -13; the benches and palms stand on the far side of it, by the quay.
        for (var x = 5f; x < BlockLength; x += BlockLength / 4)
        {
            for (var i = 0; i < 3; i++)
                Plants.Flowers(scenery, new Vector3(x + i * 1.3f - 2, KerbHeight, LawnEdge - random.Range(0.7f, 1.2f)), random);
            using (scenery.At(x + 5, KerbHeight, QuayEdge + 2)) StreetFurniture.Bench(scenery);
            Plants.Palm(scenery, new Vector3(x, KerbHeight, QuayEdge + 1.5f), random);
        }
    }

    private static StreetModels MakeStreet() => new([.. Enumerable.Range(0, Blocks).Select(MakeBlock)], MeshBuilder.Make(DrawTraffic));

    private static void DrawTraffic(MeshBuilder mesh)
    {
        // The x positions stay within half a period of 0, so that the repeated groups do not run
        // into each other.
        foreach (var (x, kind, paint) in (ReadOnlySpan<(float, CarKind, Colour)>)
            [(-40, CarKind.Taxi, Palette.Yellow), (-12, CarKind.Hatchback, Palette.Teal), (45, CarKind.Van, Palette.White)])
        {
            using var lane = mesh.At(new Vector3(x, 0, LaneOffset), yaw: -90);
            Cars.Body(mesh, kind, paint, Surfaces.Matt);
            foreach (var hub in Cars.ShapeOf(kind).Wheels)
            {
                // Wheels on the negative side are turned round, so that the same face points
                // outwards on both sides.
                using var axle = mesh.At(hub, yaw: hub.X > 0 ? 0 : 180);
                Cars.Wheel(mesh, Cars.ShapeOf(kind).WheelRadius, sides: 12);
            }
        }
    }

    private sealed record StreetModels(SceneryModel[] Blocks, Model Traffic);
}
