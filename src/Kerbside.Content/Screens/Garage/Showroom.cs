/*
 * Builds the 3D set behind the garage screen and returns the Turntable component that works it.
 * Prepare draws the hall and table models ahead of the scene, Build places them with lights,
 * effects and camera, and LetGo swaps in fresh lazy models so that the next visit draws them
 * again. DrawHall goes round the wall bay by bay, moving the mesh builder's origin to each one, so
 * the smaller Draw methods work in local units where negative Z points into the hall. Band and
 * Fade supply the painted gradients that stand in for lamps.
 */
namespace Kerbside.Content.Screens;

/// <summary>The garage's set: a turntable in a round hall whose windows look out on the town at dusk.</summary>
internal static class Showroom
{
    /// <summary>
    /// DrawTable and DrawHall both use this radius: the floor starts where the table ends, so
    /// changing it keeps the two joined.
    /// </summary>
    private const float TableRadius = 6.5f;
    private const float TableHeight = 0.22f;
    private const float HallRadius = 17;
    private const float BayAngle = 20; // degrees
    /// <summary>
    /// Five bays on each side and one in the middle make eleven, which cover 220 degrees; the rest
    /// of the circle has no wall.
    /// </summary>
    private const int BaysEachSide = 5;
    /// <summary>
    /// Each side of a ring spans 360 / 64 = 5.625 degrees.
    /// </summary>
    private const int Sides = 64;

    /// <summary>
    /// The length of a flat wall that touches the circle at its middle and meets its neighbours at
    /// the corners: 2 * 17 * tan(10°) is about 6.0 units.
    /// </summary>
    private static readonly float BayWidth = 2 * HallRadius * MathF.Tan(BayAngle / 2 * Scalar.DegreesToRadians);
    private static readonly Colour Wall = Colour.Hex(0x33507F);
    private static readonly Colour Lamplight = Colour.Hex(0xFFE2A6);
    private static readonly Material Beams = new() { Name = "Beams", Blend = Blend.Additive, Unlit = true, TwoSided = true };
    /// <summary>
    /// One shared material, because RandomSkin finds the cabinets in the hall by it. Drawing them
    /// with a copy would leave them out of the repaint.
    /// </summary>
    private static readonly Material CabinetPaint = new() { Name = "Cabinet", Gloss = 0.4f, Colour = Palette.Red };

    // Only the garage shows them, so they are built for each visit and let go when it ends.
    private static Lazy<Model> hall = NewHall(), table = NewTable();

    /// <summary>
    /// Reading Value runs the two factories now, and Lazy keeps the results for Build. Without this
    /// call Build would still work, but it would have to draw the models itself.
    /// </summary>
    public static void Prepare()
    {
        _ = (hall.Value, table.Value);
        foreach (var design in BusDesign.All) BusMeshes.Of(BusStyle.Of(design));
    }

    /// <summary>
    /// Fills in garage.busSpace as well as returning the turntable, so it must run before anything
    /// puts a bus on show. The caller attaches the returned component to the grip that takes the
    /// pointer.
    /// </summary>
    public static Turntable Build(Garage garage)
    {
        var set = new SceneObject("Showroom") { Layer = Layers.Stage };
        // The local name hides the static field, hence the qualified Showroom.hall.
        var hall = Showroom.hall.Value.ShowOn(set.AddChild("Hall"));
        (hall.CastsShadows, hall.ReceivesShadows) = (false, false);
        // CabinetPaint is itself among the targets, so red remains one of three possible colours.
        set.Add(new RandomSkin
        {
            sourceMaterial = CabinetPaint,
            targetMaterialList = [CabinetPaint, Painted(Palette.Orange), Painted(Palette.Teal)],
            targetRendererList = [hall],
        });

        var table = Showroom.table.Value.ShowOn(set.AddChild("Turntable"));
        table.CastsShadows = false;
        // A child of the table, so a bus turns with it, raised by 0.22 to stand on the top and not
        // in it.
        garage.busSpace = table.Owner.AddChild("BusSpace", Vector3.Up * TableHeight);
        new SceneObject("Lights", set) { Euler = new Vector3(52, 28, 0) }.Add(new Light { Colour = Colour.Hex(0xE6DAC0) });

        // Capacity equals the burst of 260, so one burst uses all the particles. PlayOnEnable is
        // off because the turntable decides when to celebrate.
        var confetti = Effects.Confetti(Theme.Yellow, Theme.Red, Theme.Blue, Theme.Green, Colour.White);
        (confetti.PlayOnEnable, confetti.Capacity, confetti.Burst, confetti.Lifetime) = (false, 260, 260, 2.6f);
        (confetti.StartSpeed, confetti.StartSize, confetti.Volume) = (14, 0.17f, new Vector3(5, 1, 5));
        var sparkles = Effects.Sparks();
        (sparkles.Capacity, sparkles.Burst, sparkles.StartSpeed, sparkles.StartSize) = (140, 140, 5, 0.16f);
        (sparkles.Volume, sparkles.Acceleration, sparkles.Drag, sparkles.Lifetime) = (new Vector3(8, 2, 8), Vector3.Up * 9, 2, 1);

        // The camera sees only the Stage layer, which keeps the sets that Portraits moves to its
        // own layer out of this view.
        return new Turntable
        {
            Garage = garage,
            Table = table.Owner,
            Confetti = set.AddChild("Confetti", Vector3.Up * 4.5f).Add(confetti),
            Sparkles = set.AddChild("Sparkles", Vector3.Up * 1.2f).Add(sparkles),
            Eye = new SceneObject("Camera", set) { Tag = Camera.MainTag }.Add(new Camera
            {
                Sees = LayerMask.Of(Layers.Stage),
                Near = 2,
                Far = 80,
                ShadowDistance = 28,
                Background = CameraBackground.Colour,
                BackgroundColour = Theme.Ink,
                Atmosphere = new Atmosphere
                {
                    Ambient = Colour.Hex(0xB0B6CC),
                    SkyZenith = Colour.Hex(0x7FA3DC),
                    SkyHorizon = Colour.Hex(0xF2CDB0),
                },
            }),
        };
    }

    /// <summary>
    /// Works on a copy, since changing the shared paint would recolour the source that RandomSkin
    /// looks for.
    /// </summary>
    private static Material Painted(Colour colour)
    {
        var paint = CabinetPaint.Copy();
        paint.Colour = colour;
        return paint;
    }

    /// <summary>Once the garage has gone nothing shows the hall or the turntable, so their meshes and pictures go too.</summary>
    public static void LetGo() => (hall, table) = (NewHall(), NewTable());

    private static Lazy<Model> NewHall() => new(() => MeshBuilder.Make(DrawHall));

    private static Lazy<Model> NewTable() => new(() => MeshBuilder.Make(DrawTable));

    /// <summary>
    /// The top is a gradient out to 5.95, then a navy rim to 6.5, with the lathe closing the side
    /// down to the floor.
    /// </summary>
    private static void DrawTable(MeshBuilder mesh)
    {
        var (top, edge) = (Colour.Hex(0xB4BFD2), Colour.Hex(0x6D7F9F));
        Band(mesh, TableHeight, (0, top), (4, top.LerpTo(edge, 0.35f)), (TableRadius - 0.55f, edge));
        mesh.Lathe(Palette.Navy, Sides, new(TableRadius, 0), new(TableRadius, TableHeight));
        Band(mesh, TableHeight, (TableRadius - 0.55f, Palette.Navy), (TableRadius, Palette.Navy));

        // Gives 36 yellow marks, and a spoke at every third one, 12 in all. They lie 0.01 above
        // the top so that the surfaces do not flicker through each other. A spoke is 4.6 long
        // around 3.6, so it runs from 1.3 to 5.9, just short of the rim.
        for (var angle = 0; angle < 360; angle += 10)
        {
            using var turned = mesh.At(Vector3.Up * (TableHeight + 0.01f), angle);
            mesh.Tile(Vector3.Forward * (TableRadius - 0.28f), new Vector2(0.56f, 0.26f), Palette.Yellow);
            if (angle % 30 == 0) mesh.Tile(Vector3.Forward * 3.6f, new Vector2(0.04f, 4.6f), edge);
        }

        mesh.Material = Surfaces.Shining;
        // The strip of light sits 0.02 outside the edge for the same reason.
        mesh.Lathe(Lamplight, Sides, new(TableRadius + 0.02f, 0.03f), new(TableRadius + 0.02f, 0.1f));
    }

    private static void DrawHall(MeshBuilder mesh)
    {
        var sky = new Material { Name = "Dusk", Unlit = true, Texture = ShowroomPictures.Dusk() };
        // Bay 0 is straight ahead and holds the sign. The others each get a share of the dusk
        // picture: bay -5 starts at 0 / 11 and bay 5 at 10 / 11. The 2f keeps the division from
        // being done in whole numbers.
        for (var bay = -BaysEachSide; bay <= BaysEachSide; bay++)
        {
            // Turn first, then step out to the wall; in the other order the bays would not stand
            // in a circle. Both are undone at the end of each pass.
            using var turned = mesh.At(Vector3.Zero, bay * BayAngle);
            using var atWall = mesh.At(Vector3.Forward * HallRadius);
            if (bay == 0) DrawSign(mesh);
            else DrawWindow(mesh, sky, (bay + BaysEachSide) / (2f * BaysEachSide + 1));
            DrawWall(mesh);
            DrawFurniture(mesh, bay);
        }

        // The floor's light is painted in, which costs a software driver far less than lamps would.
        mesh.Material = Surfaces.Shining;
        // Starts at the table's edge, bright as if lit from it, and runs on past the walls at 17
        // to a radius of 30.
        Band(mesh, 0, (TableRadius, Colour.Hex(0xD9B98A)), (TableRadius + 0.55f, Colour.Hex(0x5F7099)), (10, Colour.Hex(0x3C5282)),
            (HallRadius, Colour.Hex(0x21325A)), (30, Colour.Hex(0x16233F)));
        Band(mesh, 0.01f, (9, Colour.Hex(0xC9A23F)), (9.12f, Colour.Hex(0xC9A23F)));
        // Starting at half a bay puts the lines at 10, 30, 50 degrees and so on, where bays meet.
        // Each runs from 9.2 outwards, just clear of the yellow ring that ends at 9.12.
        for (var angle = BayAngle / 2; angle < 360; angle += BayAngle)
        {
            using (mesh.At(Vector3.Up * 0.01f, angle))
                mesh.Tile(Vector3.Forward * 16.2f, new Vector2(0.05f, 14), Colour.Hex(0x23355C));
        }
    }

    /// <summary>
    /// Draws one flat bay with its skirting, trim and rail.
    /// </summary>
    private static void DrawWall(MeshBuilder mesh)
    {
        const float height = 16;
        var edge = BayWidth / 2;
        mesh.Box(new Vector3(0, 0.5f, -0.1f), new Vector3(BayWidth, 1, 0.2f), Palette.Navy);
        mesh.Box(new Vector3(0, 1.06f, -0.12f), new Vector3(BayWidth, 0.12f, 0.26f), Palette.Yellow);
        mesh.Box(new Vector3(0, 7.5f, -0.2f), new Vector3(BayWidth, 0.4f, 0.4f), Palette.Navy);
        // Only the right-hand pillar is drawn; the left one belongs to the neighbouring bay, so no
        // pillar is drawn twice. Its front lies at -0.55, where the lamp below begins, and the
        // halo floats further in at -0.7.
        mesh.Box(new Vector3(edge, height / 2, -0.2f), new Vector3(0.8f, height, 0.7f), Palette.Navy, bevel: 0.1f);
        using (mesh.Using(Surfaces.Shining))
        {
            Fade(mesh, new(-edge, 0, 0), new(edge, 0, 0), Vector3.Up * height, Wall, Theme.Ink);
            mesh.Box(new Vector3(edge, 4, -0.58f), new Vector3(0.1f, 3.6f, 0.06f), Lamplight);
        }

        using (mesh.Using(BusSurfaces.Halo))
            mesh.Panel(new Vector3(edge, 4, -0.7f), new Vector2(1.9f, 6.4f), Lamplight.WithAlpha(0.4f));
    }

    /// <summary>
    /// An arch that shows its own part of the view, from <paramref name="left"/> as a share of its width.
    /// </summary>
    private static void DrawWindow(MeshBuilder mesh, Material sky, float left)
    {
        const float half = 2.05f, sill = 1.5f, spring = 4.7f, top = spring + half, depth = -0.05f;
        // Fifteen points: a lower corner, thirteen steps of 15 degrees over the arch from left to
        // right, and the other lower corner.
        Vector3[] outline =
        [
            new(-half, sill, depth),
            .. Enumerable.Range(0, 13).Select(i =>
                new Vector3(-half * MathF.Cos(i * MathF.PI / 12), spring + half * MathF.Sin(i * MathF.PI / 12), depth)),
            new(half, sill, depth),
        ];
        using (mesh.Using(sky))
        {
            // Across, the picture is measured over the whole bay, so the wall between windows
            // hides its own piece and the view carries on correctly in the next one. Down, it goes
            // from 0 at the arch's top, 6.75, to 1 at the sill, 1.5.
            var corners = Array.ConvertAll(outline, point => mesh.AddVertex(point, Vector3.Back,
                new Vector2(left + (point.X / BayWidth + 0.5f) / (2 * BaysEachSide + 1), (top - point.Y) / (top - sill)),
                    Colour.White));
            // A fan from the first corner fills the arch with thirteen triangles, which works
            // because the outline is convex.
            for (var i = 2; i < corners.Length; i++) mesh.AddTriangle(corners[0], corners[i - 1], corners[i]);
        }

        // The first point is repeated to close the frame.
        mesh.Pipe(Palette.Navy, 0.12f, [.. outline, outline[0]]);
        mesh.Box(new Vector3(0, spring, -0.1f), new Vector3(2 * half, 0.09f, 0.08f), Palette.Navy);
        // The bars end at 6.65, where the arch at 0.7 from the middle is about 6.63 high, so their
        // tips disappear into the frame.
        mesh.BothSides(() => mesh.Box(new Vector3(0.7f, (sill + top) / 2 - 0.05f, -0.1f),
            new Vector3(0.08f, top - sill - 0.1f, 0.08f), Palette.Navy));
        // The glow on the floor lies at 0.02, above the floor lines at 0.01, and fades to nothing
        // 7 units into the hall.
        using (mesh.Using(Beams))
            Fade(mesh, new(-half, 0.02f, -0.5f), new(half, 0.02f, -0.5f), Vector3.Back * 7, Colour.Hex(0xFFB088, 0.3f),
                Colour.Hex(0xFFB088, 0));
    }

    private static void DrawSign(MeshBuilder mesh)
    {
        mesh.Box(new Vector3(0, 5.1f, -0.2f), new Vector3(4.9f, 1.7f, 0.3f), Theme.Ink, bevel: 0.1f);
        // The lettering is a see-through panel 0.02 in front of the board, whose face lies at
        // -0.35.
        using (mesh.Using(new Material { Name = "Sign", Unlit = true, Blend = Blend.Alpha, Texture = ShowroomPictures.Sign() }))
            mesh.Panel(new Vector3(0, 5.1f, -0.37f), new Vector2(4.8f, 1.6f), Colour.White);

        // Nine slats 0.4 high at steps of 0.42 leave thin gaps and reach up to 3.76, below the
        // board. They stand further out than the skirting and trim, and so cover them.
        for (var slat = 0; slat < 9; slat++)
            mesh.Box(new Vector3(0, 0.2f + slat * 0.42f, -0.25f), new Vector3(4.4f, 0.4f, 0.2f), Colour.Hex(0x566C96),
                bevel: 0.05f);
    }

    private static void DrawFurniture(MeshBuilder mesh, int bay)
    {
        using var inFront = mesh.At(new Vector3(0, 0, -1.3f));
        // Wrap is used since C#'s % gives -1 for a negative odd bay, which would leave the left
        // side without cabinets. Odd bays get a cabinet and tyres, even ones shrubs, and bay 0
        // stays clear before the shutter.
        if (Scalar.Wrap(bay, 2) == 1)
        {
            DrawCabinet(mesh, -1.1f);
            DrawTyres(mesh, 0.9f, count: 4);
            DrawTyres(mesh, 2, count: 2);
        }
        else if (bay != 0)
        {
            mesh.BothSides(() => DrawShrub(mesh, 1.7f));
        }
    }

    private static void DrawCabinet(MeshBuilder mesh, float x)
    {
        // Painted white so that the material alone sets the colour, which RandomSkin may change.
        using (mesh.Using(CabinetPaint)) mesh.Box(new Vector3(x, 0.75f, 0), new Vector3(2, 1.3f, 0.8f), Colour.White, bevel: 0.05f);
        mesh.Box(new Vector3(x, 1.44f, 0), new Vector3(2.1f, 0.08f, 0.9f), Palette.Charcoal);
        // Gives four handles, at 0.35, 0.63, 0.91 and 1.19.
        for (var y = 0.35f; y < 1.3f; y += 0.28f)
            mesh.Box(new Vector3(x, y, -0.42f), new Vector3(1.6f, 0.05f, 0.04f), BusSurfaces.Chrome);
        foreach (var (index, colour) in new[] { Palette.Yellow, Palette.Sky, Palette.Coral }.Index())
            mesh.Cylinder(new Vector3(x - 0.6f + index * 0.45f, 1.48f, 0), new Vector3(x - 0.6f + index * 0.45f, 1.85f, 0), 0.17f,
                colour);
    }

    private static void DrawTyres(MeshBuilder mesh, float x, int count)
    {
        // Each tyre is 0.33 high, the same as the step, so they rest on one another. Every second
        // one is shifted by 0.05 to make the stack look uneven.
        for (var i = 0; i < count; i++)
        {
            using (mesh.At(new Vector3(x + i % 2 * 0.05f, i * 0.33f, 0)))
                mesh.Lathe(Palette.Charcoal, 12, new(0.42f, 0), new(0.5f, 0.08f), new(0.5f, 0.25f), new(0.42f, 0.33f),
                    new(0.26f, 0.3f), new(0, 0.1f));
        }
    }

    private static void DrawShrub(MeshBuilder mesh, float x)
    {
        mesh.Cylinder(new Vector3(x, 0, 0), new Vector3(x, 0.7f, 0), 0.32f, Palette.White, endRadius: 0.44f);
        mesh.Cylinder(new Vector3(x, 0.7f, 0), new Vector3(x, 1.4f, 0), 0.05f, Palette.Wood);
        mesh.Ball(new Vector3(x, 1.85f, 0), new Vector3(0.65f), Palette.Leaf);
    }

    /// <summary>Level rings whose colours blend from one radius to the next.</summary>
    private static void Band(MeshBuilder mesh, float height, params (float Radius, Colour Colour)[] rings)
    {
        // Rings must be listed from the inside out, or the quads would face down. A radius of 0 is
        // allowed and narrows the first quads to triangles; a single ring draws nothing.
        for (var side = 0; side < Sides; side++)
        {
            for (var i = 1; i < rings.Length; i++)
                mesh.AddQuad(Corner(side, i - 1), Corner(side, i), Corner(side + 1, i), Corner(side + 1, i - 1));
        }

        // Each call adds a new vertex, so neighbouring quads share none. Side 64 turns the full
        // 360 degrees and meets side 0, which closes the ring.
        int Corner(int side, int ring) => mesh.AddVertex(
            Quaternion.FromYaw(360f * side / Sides) * new Vector3(0, height, rings[ring].Radius), Vector3.Up, Vector2.Zero,
                rings[ring].Colour);
    }

    /// <summary>An unlit rectangle whose colour changes along <paramref name="reach"/>.</summary>
    private static void Fade(MeshBuilder mesh, Vector3 left, Vector3 right, Vector3 reach, Colour near, Colour far)
    {
        mesh.AddQuad(Corner(left, near), Corner(left + reach, far), Corner(right + reach, far), Corner(right, near));

        int Corner(Vector3 point, Colour colour) => mesh.AddVertex(point, Vector3.Up, Vector2.Zero, colour);
    }
}
