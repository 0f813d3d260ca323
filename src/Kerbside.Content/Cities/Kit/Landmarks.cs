/*
 * Chooses and builds the large landmarks of a city, from lighthouse to farm. Build maps the kind
 * to a method and runs it, and the methods share helpers such as Belfry, which serves both church
 * and clock tower. Shapes that carry the form go into the Bulk mesh and pictures into Trim, and a
 * frame opened on one mesh does not move the other, so the mesh on which At or OnWalls is called
 * matters. Parts are stacked by hand, with one starting where the last ends. Changing a height
 * means following it upwards.
 */
namespace Kerbside.Content.Cities;

/// <summary>The things to steer by. Each is centred on the origin and faces -z.</summary>
public static partial class Landmarks
{
    /// <summary>
    /// Every builder has the same signature so that one delegate can hold any of them, whether or
    /// not it draws random numbers. A kind without an arm of its own becomes a market.
    /// </summary>
    public static void Build(Scenery scenery, LandmarkKind kind, Random random)
    {
        Action<Scenery, Random> build = kind switch
        {
            LandmarkKind.Lighthouse => Lighthouse,
            LandmarkKind.Church => Church,
            LandmarkKind.Windmill => Windmill,
            LandmarkKind.ClockTower => ClockTower,
            LandmarkKind.Fountain => Fountain,
            LandmarkKind.FerrisWheel => FerrisWheel,
            LandmarkKind.Crane => Crane,
            LandmarkKind.Ferry => Boats.Ferry,
            LandmarkKind.Castle => Castle,
            LandmarkKind.Farm => Farm,
            LandmarkKind.Spire => Spire,
            LandmarkKind.Museum => Museum,
            LandmarkKind.BeachHuts => BeachHuts,
            _ => Market,
        };
        build(scenery, random);
    }

    private static void Lighthouse(Scenery scenery, Random random)
    {
        // The tower starts at 3 and has five bands of 4.4 m, so top is 25. The loop below must
        // build the same five, or the lamp room would float or sink.
        const float band = 4.4f, top = 3 + 5 * band;
        var mesh = scenery.Bulk;
        // Eleven steps of 33 degrees come to 363, which is one ring round the tower.
        for (var rock = 0; rock < 11; rock++)
            mesh.Lump(Quaternion.FromYaw(rock * 33) * new Vector3(0, 0, random.Range(7, 11f)),
                new Vector3(5, random.Range(2, 3.6f), 5), Palette.Steel, random);
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 3.2f, 8, Buildings.Stone, 10);
        // Each band starts at the radius where the last ended, 4 then 3.68 then 3.36, so the tower
        // tapers without a step. The odd count makes both ends white.
        for (var i = 0; i < 5; i++)
            mesh.Lathe(i % 2 == 0 ? Palette.White : Palette.Red, 12, new(4 - i * 0.32f, 3 + i * band),
                new(3.68f - i * 0.32f, 3 + (i + 1) * band));

        mesh.Cylinder(Vector3.Up * top, Vector3.Up * (top + 0.8f), 3.4f, Palette.Charcoal, 12);
        // The lamp fills 25.8 to 28.6, from the gallery's top to the foot of the roof, and the
        // halo's 27.2 is its middle.
        using (mesh.Using(CitySurfaces.Lantern)) mesh.Pole(Vector3.Up * (top + 0.8f), 2.8f, 1.8f, Palette.Cream, 8);
        mesh.Lathe(Palette.Red, 8, new(0, top + 3.6f), new(2.6f, top + 3.6f), new(0, top + 6));
        StreetFurniture.Halo(scenery, Vector3.Up * (top + 2.2f), 22);
    }

    private static void Church(Scenery scenery, Random random)
    {
        var (nave, size) = (new Vector3(0, 0, 5), new Vector3(12, 9, 24));
        Buildings.Shell(scenery, nave, size, Buildings.Stone);
        // Gable's ridge runs along x, so it is turned to follow the nave's length, with length and
        // width swapped to match.
        using (scenery.Bulk.At(nave + Vector3.Up * size.Y, 90))
            scenery.Bulk.Gable(Vector3.Zero, new Vector2(size.Z, size.X), 6, Buildings.Slate, Buildings.Stone);
        // The frames are opened on Trim because Picture draws there. Frames on Bulk would leave
        // the windows at the origin.
        scenery.Trim.OnWalls(nave, size.XZ, (_, width) =>
        {
            foreach (var x in Masonry.Bays(width, 4.5f))
                scenery.Picture(x, 2.5f, new Vector2(1.7f, 4.6f), Facades.Window(WindowStyle.Tall, lit: true));
        });

        // The nave's front is at z = -7 and the tower reaches back to -6.5, so the two overlap and
        // leave no gap.
        using (scenery.At(0, 0, -10)) Belfry(scenery, 7, 21, Buildings.Stone, Buildings.Slate, 17);
        foreach (var z in Masonry.Bays(34, 8))
        {
            Plants.Cypress(scenery, new Vector3(-13, 0, z), random);
            Plants.Cypress(scenery, new Vector3(13, 0, z), random);
        }
    }

    private static void ClockTower(Scenery scenery, Random random)
    {
        Belfry(scenery, 6.5f, 25, Buildings.Terracotta, Palette.Teal.LerpTo(Palette.Mint, 0.4f), 9);
        foreach (var x in (ReadOnlySpan<float>)[-5.5f, 5.5f])
        {
            using (scenery.At(x, 0, -4)) StreetFurniture.Planter(scenery, random);
        }
    }

    /// <summary>
    /// Wants a height above 18.8: the tall window ends at 12.3 and the middle cornice sits 6.5
    /// below the top. At the church's 21 that cornice is at 14.5, and the clock fills 15.8 to 20
    /// under the upper one.
    /// </summary>
    private static void Belfry(Scenery scenery, float width, float height, Colour wall, Colour roof, float spire)
    {
        var plan = new Vector2(width);
        Buildings.Shell(scenery, Vector3.Zero, new Vector3(width, height, width), wall);
        foreach (var y in (ReadOnlySpan<float>)[6, height - 6.5f, height])
            Buildings.Cornice(scenery, Vector3.Up * y, plan, Palette.Cream);
        // Narrowing to nothing makes a point, and Taper then leaves out the top face. The ball's
        // centre is 0.1 m under the tip, so the two join.
        scenery.Bulk.Taper(Vector3.Up * (height + 0.5f), plan, Vector2.Zero, spire, roof);
        scenery.Bulk.Ball(Vector3.Up * (height + spire + 0.4f), new Vector3(0.5f), Palette.Yellow, 5);
        // The door is placed by its own depth on the front, while the pictures below are repeated
        // on four walls by frames that already lie on them.
        scenery.Picture(0, 0, new Vector2(2.6f, 4.2f), Facades.Door(4), -width / 2);
        scenery.Trim.OnWalls(Vector3.Zero, plan, (_, _) =>
        {
            scenery.Picture(0, height - 5.2f, new Vector2(4.2f), Facades.Clock);
            scenery.Picture(0, 8.5f, new Vector2(1.5f, 3.8f), Facades.Window(WindowStyle.Tall, lit: true));
        });
    }

    private static void Castle(Scenery scenery, Random random)
    {
        var (mesh, stone) = (scenery.Bulk, Buildings.Stone);
        // From -12 up 22 m, so the courtyard is at 10, the height at which battlements and hall
        // stand.
        mesh.Block(Vector3.Down * 12, new Vector3(34, 22, 30), stone.Shaded(0.92f));
        scenery.AddSolid(Vector3.Down * 12, new Vector3(34, 22, 30));
        // The plan is 1 m less each way than the base, and the blocks are 1 m deep across its
        // line, so their outer faces are flush with the wall. They go into Bulk, hence the frames
        // on that mesh.
        mesh.OnWalls(Vector3.Up * 10, new Vector2(33, 29), (_, width) =>
        {
            foreach (var x in Masonry.Bays(width, 3)) mesh.Block(new Vector3(x, 0, 0), new Vector3(1.6f, 1.4f, 1), stone);
        });
        foreach (var (x, z, height) in (ReadOnlySpan<(float, float, float)>)[(-17, -15, 16), (17, -15, 16),
            (-17, 15, 16), (17, 15, 16), (8, 3, 32)])
        {
            using var frame = mesh.At(new Vector3(x, 0, z));
            // The shaft flares near its top to carry the battlement. The roof's profile starts on
            // the axis, which closes the eaves from below.
            mesh.Lathe(stone, 10, new(4.4f, -12), new(3.8f, height - 2), new(4.6f, height - 1), new(4.6f, height));
            mesh.Lathe(Buildings.Terracotta, 10, new(0, height), new(5.2f, height), new(0, height + 8));
            mesh.Cloth(Palette.Yellow, new(0, height + 8, 0), new(0, height + 10, 0), new(3.5f, height + 9, 0));
        }

        // Walls without a top are enough, as the gable roof covers them at 10 + 11 = 21.
        mesh.Walls(new Vector3(-3, 10, 2), new Vector3(17, 11, 13), Palette.Cream);
        mesh.Gable(new Vector3(-3, 21, 2), new Vector2(17, 13), 6, Buildings.Terracotta, Palette.Cream);
        // Starting at 14 puts the window heads at 16.65 and 19.75, under the eaves.
        scenery.WindowsAround(new Vector3(-3, 14, 2), new Vector2(17, 13), 2, WindowStyle.Tall, random);
        scenery.Picture(0, 0, new Vector2(4.5f, 7), Facades.Door(4), -15);
    }

    private static void Museum(Scenery scenery, Random random)
    {
        var (mesh, foot, size) = (scenery.Bulk, new Vector3(0, 0, 2), new Vector3(40, 12, 22));
        Buildings.Shell(scenery, foot, size, Palette.Cream);
        Buildings.Cornice(scenery, foot + Vector3.Up * size.Y, size.XZ, Palette.White);
        scenery.WindowsAround(foot + Vector3.Up * 1.5f, size.XZ, 3, WindowStyle.Tall, random);
        // Four nested blocks with a common foot at -1 and tops at 0.3, 0.6, 0.9 and 1.2. Each is
        // 1.2 m shallower, so its front steps back 0.6 m.
        for (var step = 0; step < 4; step++)
            mesh.Block(new Vector3(0, -1, -12), new Vector3(25 - step, 1.3f + step * 0.3f, 10 - step * 1.2f), Buildings.Stone);
        scenery.AddSolid(new Vector3(0, 0, -12), new Vector3(24, 8, 9));
        // The columns stand on the top step at 1.2 and end at 10, where the beam above them
        // begins. That beam reaches from z = -15, where the sign hangs, back to the museum's front
        // at -9.
        foreach (var x in Masonry.Bays(21, 3.4f)) mesh.Pole(new Vector3(x, 1.2f, -14), 8.8f, 0.7f, Palette.White, 8, 0.85f);
        mesh.Box(new Vector3(0, 11, -12), new Vector3(21, 2, 6), Palette.White);
        // The quarter turn brings the ridge forward over the columns, so that a gable end shows
        // above the sign.
        using (mesh.At(new Vector3(0, 12, -10), 90))
            mesh.Gable(Vector3.Zero, new Vector2(10, 21), 3.8f, Buildings.Slate, Palette.Cream);
        scenery.Sign(0, 10.25f, 9, "MUSEUM", -15);

        // This frame lasts to the end of the method, so anything added to Bulk after it would
        // stand on the roof.
        using var dome = mesh.At(foot + Vector3.Up * size.Y);
        mesh.Pole(Vector3.Zero, 5, 7.5f, Palette.Cream, 14);
        mesh.Lathe(Palette.Teal.LerpTo(Palette.Mint, 0.5f), 14, new(8, 5), new(7.2f, 8.4f), new(4.8f, 11.4f),
            new(1, 13), new(0.8f, 15), new(0, 17));
    }

    private static void Spire(Scenery scenery, Random random)
    {
        var (mesh, hall) = (scenery.Bulk, new Vector3(24, 7, 24));
        Buildings.Glazed(scenery, Vector3.Down * 0.2f, hall, Glazing.Curtain, Palette.Sky);
        scenery.AddSolid(Vector3.Zero, hall);
        // The profiles take over from one another at 91.5, 95 and 108. The lantern band is
        // separate because it needs another material.
        mesh.Lathe(Palette.White, 12, new(7, 7), new(3.6f, 26), new(2.6f, 84), new(11, 90), new(11.5f, 91.5f));
        using (mesh.Using(CitySurfaces.Lantern)) mesh.Lathe(Palette.Blue, 12, new(11, 91.5f), new(11.5f, 95));
        mesh.Lathe(Palette.White, 12, new(12, 95), new(9, 98), new(2, 100), new(1.2f, 108));
        mesh.Lathe(Palette.Red, 6, new(1, 108), new(0, 132));
    }

    private static void Farm(Scenery scenery, Random random)
    {
        using (scenery.At(-9, 0, -8))
            Buildings.Shed(scenery, new Vector3(13, 6.5f, 20), Palette.Red.Shaded(0.85f), Buildings.Slate, random);
        using (scenery.At(11, 0, -16)) Buildings.House(scenery, new Vector2(15), CityCharacter.Village, hasGarden: false, random);
        // Lathe turns its profile about the frame's axis, so the silo needs a frame to stand away
        // from the centre.
        using (scenery.Bulk.At(new Vector3(3, 0, 9)))
            scenery.Bulk.Lathe(Palette.Concrete, 10, new(3, -3), new(3, 13), new(2.1f, 15), new(0, 16));
        scenery.AddSolid(new Vector3(3, 0, 9), new Vector3(5, 13, 5));
        // The remainder is taken before the multiplication, so z goes 6, 9, 6, 9, 6 and the bales
        // lie in a zigzag.
        for (var i = 0; i < 5; i++) Bale(scenery, new Vector3(9 + i * 2.2f, 0, 6 + i % 2 * 3));
    }

    /// <summary>
    /// A roll lying along x. Its axis is 0.75 m up and its radius 0.9, so it sinks 0.15 m into the
    /// ground.
    /// </summary>
    public static void Bale(Scenery scenery, Vector3 foot) =>
        scenery.Bulk.Cylinder(foot + new Vector3(-0.7f, 0.75f, 0), foot + new Vector3(0.7f, 0.75f, 0),
            0.9f, Palette.Sand.LerpTo(Palette.Yellow, 0.4f));
}
