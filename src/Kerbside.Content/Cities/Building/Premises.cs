/*
 * Queues the jobs that put up the buildings on lots, the landmarks and the sites; nothing is built
 * until Works runs them. Lots are queued by position and hand the lot itself to the builder, while
 * landmarks and sites are queued by pose, so that their jobs draw in a local frame. Forecourt lays
 * out a site's yard, calls the helpers below it for edges, arrows, sign and gate, and ends with
 * the building. PoseOf also serves CityOutlines, which puts a landmark's square at the same
 * height. The Random handed to a job is shared by the jobs of its block, so an added or dropped
 * draw changes whatever is built after it there.
 */
namespace Kerbside.Content.Cities;

/// <summary>The buildings on their plots, the landmarks, and the sites with their forecourts.</summary>
internal static class Premises
{
    /// <summary>Metres that a landmark's square lies above the land.</summary>
    public const float SquareLift = 0.16f;

    public static void Add(Works works)
    {
        var plan = works.Plan;
        foreach (var lot in plan.Land.Lots)
            works.Add(lot.Pose.Position, (scenery, _) => Buildings.OnLot(scenery, lot, plan.Character));
        foreach (var mark in plan.Landmarks)
            works.Add(PoseOf(plan, mark), (scenery, random) => Landmarks.Build(scenery, mark.Kind, random));
        // Turning the door's pose half round puts the yard at negative z, from -Depth to 0, and
        // the ground under the building at positive z.
        foreach (var site in plan.Sites.Values)
            works.Add(site.Door.Offset(0, 0, 180), (scenery, random) => Forecourt(scenery, site.Kind, plan.Character, random));
    }

    /// <summary>The frame that a landmark is built in. It faces -z there; a ship's bow points along its yaw.</summary>
    public static GroundPose PoseOf(CityPlan plan, Landmark mark) => plan.IsBasin(mark.Position)
        ? new GroundPose(mark.Position.AtHeight(Terrain.WaterLevel), mark.Yaw)
        : new GroundPose(plan.Terrain.Surface(mark.Position) + Vector3.Up * SquareLift, mark.Yaw + 180);

    /// <summary>In the frame of the site's building.</summary>
    private static void Forecourt(Scenery scenery, SiteKind kind, CityCharacter character, Random random)
    {
        const float length = Site.Length, depth = Site.Depth;
        // Zero for a quay skips the paving under the building and ends the stone walls at z 0.
        var apron = kind == SiteKind.Quay ? 0 : Site.BuildingDepth;
        using (scenery.Ground.Using(character == CityCharacter.Village ? CitySurfaces.Asphalt : CitySurfaces.Hardstanding))
            scenery.Ground.Pave(Vector3.Back * depth / 2, new Vector2(length + 5, depth), YardColour(character));
        using (scenery.Ground.Using(CitySurfaces.Paving))
        {
            if (apron > 0) scenery.Ground.Pave(Vector3.Forward * apron / 2, new Vector2(length + 5, apron), Palette.Concrete);
        }

        // Centred on (apron - depth) / 2 and depth + apron long, the walls run from z -depth to z
        // apron, under yard and apron together.
        scenery.Bulk.Walls(new Vector3(0, -7.02f, (apron - depth) / 2), new Vector3(length + 5, 7, depth + apron), Buildings.Stone);
        scenery.Glow.Tile(new Vector3(0, 0.06f, -depth / 2), new Vector2(length * 1.3f, depth * 1.5f),
            CitySurfaces.LampColour.Shaded(0.34f));
        // The filter ignores the bay itself: it passes all the lines or, on a quay, none.
        foreach (var x in Masonry.Bays(length - 14, 3.2f).Where(_ => kind != SiteKind.Quay))
            scenery.Paint.Tile(new Vector3(x, 0.02f, -2.8f), new Vector2(0.12f, 5), Palette.White.Shaded(0.85f));

        foreach (var end in (int[])[-1, 1])
        {
            // The middle at 2 - depth / 2 and the length of depth - 6 make the boundary run from z
            // 5 - depth to z -1. Gate relies on that first end for its wallStart, so change the
            // two together.
            using (scenery.At(end * (length / 2 + 2), 0, 2 - depth / 2, end * 90)) Boundary(scenery, kind, depth - 6, random);
            // An arrow points along +z, towards the building. At x 24 it is unturned and marks the
            // way in; at x -24 it is turned round and marks the way out.
            using (scenery.At(-end * 24, 0.02f, 7 - depth, end > 0 ? 180 : 0)) Arrow(scenery);
        }

        using (scenery.At(0, Street.KerbHeight, -depth - 0.8f)) Pylon(scenery, SiteBuildings.SignOf(kind), random);
        // The gate stands over the way in, at the same x of 24 as the inward arrow.
        if (kind == SiteKind.Depot) Gate(scenery, new Vector3(24, 0, 1 - depth));
        SiteBuildings.Build(scenery, kind, random);
    }

    /// <summary>Gravel in the country and concrete in town; dark enough for white paint to show.</summary>
    private static Colour YardColour(CityCharacter character) =>
        character == CityCharacter.Village
            ? Palette.Sand.LerpTo(Palette.Wood, 0.3f).LerpTo(Palette.Steel, 0.35f)
            : Palette.Concrete.Shaded(0.74f);

    private static void Boundary(Scenery scenery, SiteKind kind, float length, Random random)
    {
        // These kinds get a wall; the others get a hedge, with a solid box of the same length
        // added here to stop vehicles.
        if (kind is SiteKind.Depot or SiteKind.TrailerYard or SiteKind.ParcelOffice or SiteKind.Quay)
        {
            StreetFurniture.Wall(scenery, length);
        }
        else
        {
            Plants.Hedge(scenery, Vector3.Zero, length, random);
            scenery.AddSolid(Vector3.Zero, new Vector3(length, 1.5f, 0.6f));
        }
        foreach (var x in Masonry.Bays(length, 16))
        {
            using (scenery.At(x, 0, 0)) StreetFurniture.Lamp(scenery, isModern: true);
        }
    }

    private static void Arrow(Scenery scenery)
    {
        scenery.Paint.Tile(Vector3.Back, new Vector2(0.5f, 3), Palette.White);
        scenery.Paint.Face(Palette.White, new(-1, 0, 0.5f), new(0, 0, 2.6f), new(1, 0, 0.5f));
    }

    /// <summary>The name on a tall board between the drives, read from along the street.</summary>
    private static void Pylon(Scenery scenery, string name, Random random)
    {
        scenery.Props.Block(Vector3.Zero, new Vector3(0.4f, 5.6f, 0.4f), Palette.White);
        scenery.Props.Box(Vector3.Up * 6.1f, new Vector3(0.3f, 1.3f, 6.3f), Palette.White);
        scenery.AddSolid(Vector3.Zero, new Vector3(0.4f, 5, 0.4f));
        // The yaw doubles as a measure of distance: 90 / 25 sets a planter 3.6 m to one side and
        // 90 / 11 a tree about 8.2 m out, with -90 mirroring both. The sign's -0.15 is half the
        // board's thickness, which brings the name to its face.
        foreach (var yaw in (ReadOnlySpan<float>)[90, -90])
        {
            using (scenery.Trim.At(Vector3.Zero, yaw)) scenery.Sign(0, 5.6f, 6, name, -0.15f);
            using (scenery.At(yaw / 25, 0, 0)) StreetFurniture.Planter(scenery, random);
            Plants.Broadleaf(scenery, Vector3.Right * yaw / 11, 0.7f, random, Plants.Showy(random));
        }
    }

    private static void Gate(Scenery scenery, Vector3 middle)
    {
        const float height = 9.5f;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // A post is 1.2 m wide, so the extra 0.6 m puts its inner face at half the drive's
            // width and leaves the full width clear.
            var post = middle + Vector3.Right * side * (Site.DriveWidth / 2 + 0.6f);
            scenery.Bulk.Block(post, new Vector3(1.2f, height, 1.2f), Palette.Brick);
            scenery.AddSolid(post, new Vector3(1.2f, height, 1.2f));
        }

        // The yard's end wall runs on to the outer post, so that from the street the only gap is under the arch.
        var (outer, end, wallStart) = (middle.X + Site.DriveWidth / 2 + 0.6f, Site.Length / 2 + 2, 5 - Site.Depth);
        // The added 0.6 m carries the wall 0.3 m past both of its ends, so that it overlaps the
        // post and the corner.
        using (scenery.At((outer + end) / 2, 0, middle.Z)) StreetFurniture.Wall(scenery, end - outer + 0.6f);
        // From the gate's line at 1 - Depth to the side wall's start at 5 - Depth is 4 m, so this
        // piece is 4.6 m long with its overlaps.
        using (scenery.At(end, 0, (middle.Z + wallStart) / 2, 90)) StreetFurniture.Wall(scenery, wallStart - middle.Z + 0.6f);

        scenery.Bulk.Box(middle + Vector3.Up * height, new Vector3(Site.DriveWidth + 3, 2.2f, 1.4f), Palette.Navy);
        // The beam is 1.4 m deep, so 0.7 m towards the street puts the name on its front face.
        scenery.Sign(middle.X, height - 1, 12, SiteBuildings.SignOf(SiteKind.Depot), middle.Z - 0.7f);
    }
}
