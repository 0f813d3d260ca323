/*
 * Draws the building and yard of one site into a Scenery, in whatever frame the caller has set.
 * Build picks the method for the kind. School, rest area, police station and hospital share Hall,
 * which returns the middle of its eaves for them to set a roof or cornice on; the filling station
 * and the diner share Pavilion, and the other roofed sites use a shed. Parts are moved by frames
 * from At, which must be disposed before anything is drawn relative to the forecourt's edge again.
 * One Random runs through a site's parts in order, so a changed draw alters what follows it.
 */
namespace Kerbside.Content.Cities;

/// <summary>
/// What stands behind each site's forecourt. The forecourt's far edge is the line z = 0, and the forecourt lies
/// towards -z.
/// </summary>
public static class SiteBuildings
{
    /// <summary>
    /// Only names that differ from their kind are listed; the rest fall back to the kind's own name
    /// in capitals, as Diner gives "DINER".
    /// </summary>
    public static string SignOf(SiteKind kind) => kind switch
    {
        SiteKind.Depot => "BUS DEPOT",
        SiteKind.FillingStation => "FUEL",
        SiteKind.ParcelOffice => "PARCELS",
        SiteKind.RestArea => "REST AREA",
        SiteKind.PoliceStation => "POLICE",
        SiteKind.TrailerYard => "TRAILERS",
        _ => kind.ToString().ToUpperInvariant(),
    };

    public static void Build(Scenery scenery, SiteKind kind, Random random)
    {
        // The last arm takes every kind not named above it, so a new kind is drawn as a quay until
        // it gets an arm of its own.
        Action<Scenery, Random> build = kind switch
        {
            SiteKind.Depot => Depot,
            SiteKind.School => School,
            SiteKind.FillingStation => FillingStation,
            SiteKind.Diner => Diner,
            SiteKind.ParcelOffice => ParcelOffice,
            SiteKind.RestArea => RestArea,
            SiteKind.PoliceStation => PoliceStation,
            SiteKind.Hospital => Hospital,
            SiteKind.TrailerYard => TrailerYard,
            _ => Quay,
        };
        build(scenery, random);
    }

    private static void Depot(Scenery scenery, Random random)
    {
        // Holds until the method returns, so the shed and its sign move back together.
        using var frame = scenery.At(0, 0, 2);
        Buildings.Shed(scenery, new Vector3(58, 8.5f, 18), Palette.Brick, Buildings.Slate, random);
        scenery.Sign(0, 5.6f, 15, SignOf(SiteKind.Depot));
    }

    private static void School(Scenery scenery, Random random)
    {
        var roof = Hall(scenery, SiteKind.School, new Vector2(44, 13), 2, Palette.Yellow.LerpTo(Palette.Cream, 0.5f),
            WindowStyle.Tall, random);
        Buildings.Hipped(scenery, roof, new Vector2(44, 13), 4, Buildings.Terracotta);
        // The hall is 13 deep and starts at z = 4, so its eaves are centred on z = 10.5 and the
        // turret on 5.9. The turret's front then lies at 3.7, 0.3 proud of the wall.
        var turret = roof + new Vector3(0, 0, -4.6f);
        scenery.Bulk.Walls(turret, new Vector3(4.4f, 6, 4.4f), Palette.White);
        scenery.Bulk.Taper(turret + Vector3.Up * 6, new Vector2(5.4f), Vector2.Zero, 3.6f, Buildings.Terracotta);
        // Half the turret's depth of 4.4 puts the clock on its front face.
        scenery.Picture(0, turret.Y + 2.2f, new Vector2(3), Facades.Clock, turret.Z - 2.2f);
        Trees(scenery, random, -30, 30);
    }

    private static void FillingStation(Scenery scenery, Random random)
    {
        // The canopy's underside is at 6.6 - 0.75 = 5.85. The lit panel is centred on that height,
        // so half its thickness shows below, and the columns, 6 high, end inside the canopy.
        scenery.Bulk.Box(new Vector3(0, 6.6f, 1), new Vector3(30, 1.5f, 13), Palette.Red, 0.25f);
        using (scenery.Bulk.Using(CitySurfaces.Lantern))
            scenery.Bulk.Box(new Vector3(0, 5.85f, 1), new Vector3(28, 0.1f, 11), Palette.White);
        // The canopy's front face: its middle at z = 1 less half its depth of 13.
        scenery.Sign(0, 6, 7.2f, SignOf(SiteKind.FillingStation), -5.5f);
        // Pool of light under the canopy, on the layer shown only at night and raised 0.05 to
        // clear the ground.
        scenery.Glow.Tile(new Vector3(0, 0.05f, 0), new Vector2(40, 26), CitySurfaces.LampColour.Shaded(0.5f));
        foreach (var x in Masonry.Bays(28, 9))
        {
            scenery.Bulk.Walls(new Vector3(x, 0, 2.5f), new Vector3(0.5f, 6, 0.5f), Palette.White);
            scenery.Props.Block(new Vector3(x, 0, 2.5f), new Vector3(5, 0.2f, 1.6f), Palette.Yellow);
            // One box covers the column and both pumps, whose outer sides lie 1.4 + 0.5 = 1.9 from
            // the middle against the box's 2.2. The low yellow island reaches 2.5 and is not part
            // of it.
            scenery.AddSolid(new Vector3(x, 0, 2.5f), new Vector3(4.4f, 5, 1));
            foreach (var pump in (ReadOnlySpan<float>)[x - 1.4f, x + 1.4f])
            {
                scenery.Props.Block(new Vector3(pump, 0, 2.5f), new Vector3(1, 2, 0.6f), Palette.Red, Palette.White);
                // The pump's front is at 2.5 - 0.3 = 2.2; the panel hangs 0.02 before it so that
                // the two surfaces don't coincide.
                scenery.Props.Panel(new Vector3(pump, 1.45f, 2.18f), new Vector2(0.75f, 0.6f), Palette.White);
            }
        }

        // The braces end this frame at once, so the parked cars below are placed from the
        // forecourt's edge again.
        using (scenery.At(0, 0, 12)) Pavilion(scenery, new Vector2(22, 8), Palette.White, Palette.Red, 0);
        Parked(scenery, random, -26, 24, 27);
    }

    private static void Diner(Scenery scenery, Random random)
    {
        using (scenery.At(0, 0, 4))
        {
            Pavilion(scenery, new Vector2(28, 11), Palette.Mint, Palette.Coral, 2);
            // The sign board is 0.4 thick about z = 1, so its front is at 0.8, where the lettering
            // goes.
            scenery.Bulk.Block(new Vector3(0, 5, 1), new Vector3(13, 2.8f, 0.4f), Palette.Yellow);
            scenery.Sign(0, 5.4f, 12, SignOf(SiteKind.Diner), 0.8f);
        }

        foreach (var x in (ReadOnlySpan<float>)[18, 22, 26, 30])
        {
            // Staggers the tables: x = 18 gives 4 + 2 + 1 = 7 and x = 22 gives 4 + 2 + 3 = 9, then
            // 7 and 9 again.
            using (scenery.At(x, 0, 4 + x % 4 + x % 8 / 2)) StreetFurniture.CafeTable(scenery, Palette.Coral);
        }

        Parked(scenery, random, -30, -26.5f, -20);
    }

    private static void ParcelOffice(Scenery scenery, Random random)
    {
        using (scenery.At(0, 0, 3))
        {
            Buildings.Shed(scenery, new Vector3(34, 7.8f, 16), Palette.Yellow.LerpTo(Palette.Sand, 0.4f), Palette.Wood, random);
            scenery.Sign(0, 5.4f, 12, SignOf(SiteKind.ParcelOffice));
        }

        // Whole-number division stacks the crates: four on the ground, 1.7 apart, and three on top
        // of them, 1.4 up.
        for (var i = 0; i < 7; i++) StreetFurniture.Crate(scenery, new Vector3(20 + i % 4 * 1.7f, i / 4 * 1.4f, 4));
        foreach (var x in (ReadOnlySpan<float>)[-23, -27, -31])
        {
            using (scenery.At(x, 0, 6, 180)) Cars.Parked(scenery, CarKind.BoxLorry, Palette.Yellow);
        }
    }

    private static void RestArea(Scenery scenery, Random random)
    {
        var roof = Hall(scenery, SiteKind.RestArea, new Vector2(16, 9), 1, Palette.Wood.Shaded(1.3f), WindowStyle.Cottage, random);
        scenery.Bulk.Gable(roof, new Vector2(16, 9), 3, Palette.Pine, Palette.Wood, 0.9f);
        foreach (var x in (ReadOnlySpan<float>)[-24, -15, 15, 24])
        {
            using (scenery.At(x, 0, 5)) StreetFurniture.CafeTable(scenery, random.Pick(Buildings.Accents));
        }

        Trees(scenery, random, -31, -20, 19, 30);
    }

    private static void PoliceStation(Scenery scenery, Random random)
    {
        var roof = Hall(scenery, SiteKind.PoliceStation, new Vector2(32, 14), 3, Palette.Sky.LerpTo(Palette.Steel, 0.4f),
            WindowStyle.Sash, random);
        Buildings.Cornice(scenery, roof, new Vector2(32, 14), Palette.Navy);
        // The pole stands 10 to one side of the middle of the eaves, within the hall's half width
        // of 16.
        scenery.Bulk.Pole(roof + Vector3.Right * 10, 9, 0.15f, Palette.White, 4);
        foreach (var x in (ReadOnlySpan<float>)[-27, -23, 22, 26])
        {
            // Ends with each pass of the loop, so the frames don't add up. The light bar and the
            // stripe are placed in the car's own frame and turn with it.
            using var frame = scenery.At(x, 0, 5, 180);
            Cars.Parked(scenery, CarKind.Saloon, Palette.White);
            scenery.Props.Block(new Vector3(0, 1.48f, -0.2f), new Vector3(1.1f, 0.16f, 0.3f), Palette.Blue);
            scenery.Props.Walls(new Vector3(0, 0.5f, -0.15f), new Vector3(1.87f, 0.24f, 1.9f), Palette.Blue);
        }
    }

    private static void Hospital(Scenery scenery, Random random)
    {
        var roof = Hall(scenery, SiteKind.Hospital, new Vector2(46, 16), 4, Palette.White, WindowStyle.Modern, random);
        Buildings.Cornice(scenery, roof, new Vector2(46, 16), Palette.Mint);
        scenery.Bulk.Block(roof + Vector3.Back * 5, new Vector3(8, 6.5f, 5), Palette.Leaf);
        using (scenery.Bulk.Using(CitySurfaces.Lantern))
        {
            scenery.Bulk.Box(roof + new Vector3(0, 3.5f, -7.5f), new Vector3(4.2f, 1.3f, 0.3f), Palette.White);
            // Crosses the bar above. It is 0.02 thicker, so its face stands 0.01 ahead and the two
            // don't flicker where they overlap.
            scenery.Bulk.Box(roof + new Vector3(0, 3.5f, -7.5f), new Vector3(1.3f, 4.2f, 0.32f), Palette.White);
        }

        using (scenery.At(28, 0, 6, 180)) Cars.Parked(scenery, CarKind.BoxLorry, Palette.Red);
        Trees(scenery, random, -30);
    }

    private static void TrailerYard(Scenery scenery, Random random)
    {
        using (scenery.At(-18, 0, 3))
        {
            Buildings.Shed(scenery, new Vector3(26, 7.6f, 16), Palette.Steel, Palette.Teal, random);
            scenery.Sign(0, 5.3f, 11, SignOf(SiteKind.TrailerYard));
        }

        // Nine containers on the ground, 3.6 apart from x = 2 to 30.8, and the other four in a
        // second layer 2.6 up.
        for (var i = 0; i < 13; i++)
            Buildings.Container(scenery, new Vector3(2 + i % 9 * 3.6f, i / 9 * 2.6f, 10), random.Pick(Buildings.Accents));
    }

    /// <summary>Nothing but a painted edge and a few bollards keeps a vehicle out of the water.</summary>
    private static void Quay(Scenery scenery, Random random)
    {
        // The two tiles are 2 wide each and fill a bay of 4, which gives stripes of alternating
        // colour along the edge. They lie 0.02 up to clear the ground. The random source goes
        // unused here, but Build's delegate needs the parameter.
        foreach (var x in Masonry.Bays(Site.Length, 4))
        {
            scenery.Paint.Tile(new Vector3(x - 1, 0.02f, -0.6f), new Vector2(2, 1), Palette.Yellow);
            scenery.Paint.Tile(new Vector3(x + 1, 0.02f, -0.6f), new Vector2(2, 1), Palette.Charcoal);
        }

        foreach (var x in Masonry.Bays(Site.Length, 12))
        {
            using (scenery.At(x, 0, -0.5f)) StreetFurniture.Bollard(scenery);
        }
    }

    /// <summary>A public building with a porch and its name over the door. Returns the middle of its eaves.</summary>
    private static Vector3 Hall(Scenery scenery, SiteKind kind, Vector2 plan, int storeys,
        Colour wall, WindowStyle style, Random random)
    {
        // The z of the hall's front wall. The porch is 1.2 deep and centred 0.6 before it, so it
        // touches the wall and has its own front at setBack - 1.2, where the doors and the sign
        // go.
        const float setBack = 4;
        var (foot, height) = (new Vector3(0, 0, setBack + plan.Y / 2), storeys * Fronts.Storey + 1.4f);
        Buildings.Shell(scenery, foot, new Vector3(plan.X, height, plan.Y), wall);
        scenery.WindowsAround(foot + Vector3.Up * 0.5f, plan, storeys, style, random, gap: 1.2f);
        Buildings.Shell(scenery, new Vector3(0, 0, setBack - 0.6f), new Vector3(9, 4.6f, 1.2f), Palette.White);
        Buildings.Cornice(scenery, new Vector3(0, 4.6f, setBack - 0.6f), new Vector2(9, 1.2f), wall);
        scenery.Door(-0.65f, 0, setBack - 1.2f);
        scenery.Door(0.65f, 0, setBack - 1.2f);
        scenery.Sign(0, 2.8f, 8.4f, SignOf(kind), setBack - 1.2f);
        // Clear of the porch, which ends at 4.5 to either side.
        foreach (var x in (ReadOnlySpan<float>)[-6, 6])
        {
            using (scenery.At(x, 0, setBack - 1.4f)) StreetFurniture.Planter(scenery, random);
        }

        // Callers build the roof up from here; for the hospital, 16 deep, it lies at z = 4 + 8 =
        // 12.
        return foot + Vector3.Up * height;
    }

    private static void Pavilion(Scenery scenery, Vector2 plan, Colour wall, Colour trim, int display)
    {
        // Set half its depth back, so the front wall is at z = 0 of the current frame, where the
        // door and the pictures go.
        Buildings.Shell(scenery, new Vector3(0, 0, plan.Y / 2), new Vector3(plan.X, 4.2f, plan.Y), wall);
        // The roof slab overhangs by 0.6 all round and starts at 4.15, just below the top of the
        // walls at 4.2, so no gap shows.
        scenery.Bulk.Box(new Vector3(0, 4.6f, plan.Y / 2), new Vector3(plan.X + 1.2f, 0.9f, plan.Y + 1.2f), trim, 0.3f);
        scenery.Door(0, 0);
        scenery.Awning(plan.X, 3.7f, trim);
        // Bays within 3 of the middle are left out for the door: a picture reaches 2.1 to each
        // side, so the nearest still stays over 0.9 from the centre.
        foreach (var x in Masonry.Bays(plan.X, 4.5f).Where(x => MathF.Abs(x) > 3))
            scenery.Picture(x, 0.7f, new Vector2(4.2f, 2.1f), Facades.Display(display));
    }

    private static void Trees(Scenery scenery, Random random, params ReadOnlySpan<float> xs)
    {
        // Arguments are evaluated from left to right, so each tree draws its depth, then its
        // colour, then its shape. The colour is always given, so Broadleaf picks none of its own.
        foreach (var x in xs)
            Plants.Broadleaf(scenery, new Vector3(x, 0, random.Range(9, 16f)), 1.3f, random, Plants.Showy(random));
    }

    private static void Parked(Scenery scenery, Random random, params ReadOnlySpan<float> xs)
    {
        foreach (var x in xs)
        {
            // The 6 counts from the current frame, and both callers have closed their inner frames
            // by then, so the cars stand 6 behind the forecourt's edge.
            using (scenery.At(x, 0, 6)) Cars.Parked(scenery, random);
        }
    }
}
