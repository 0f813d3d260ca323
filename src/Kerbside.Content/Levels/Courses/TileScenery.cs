/*
 * Builds and caches the model of one course square: ground or pond, road, kerbs, fences, lamps,
 * props and plants. Of is the way in: on a cache miss it makes a short-lived instance, has Draw
 * fill it for a road tile or Woods for none, and keeps what Build returns. The steps share one
 * seeded random, so adding, dropping or reordering a draw from it changes what comes after.
 */
using System.Collections.Concurrent;

namespace Kerbside.Content.Levels;

/// <summary>Draws the tiles of a course, green or under snow.</summary>
internal sealed class TileScenery(bool isWinter, int seed)
{
    public const float WaterLevel = -1.6f;

    private const float LandLevel = -0.08f;
    private const float PondDepth = 6;
    private const float Verge = 2.2f;
    private const float Half = RoadTile.Half;

    private static readonly ConcurrentDictionary<(RoadTile?, bool), SceneryModel> Built = [];
    private static readonly Colour SnowColour = Colour.Hex(0xF2F6FC);

    private readonly Scenery scenery = new();
    private readonly Random random = new(seed);

    private Colour Land => isWinter ? SnowColour : Palette.Grass;

    /// <summary>With no tile, the wooded hill that fills a square beside the course.</summary>
    public static SceneryModel Of(RoadTile? tile, bool isWinter) => Built.GetOrAdd((tile, isWinter), _ =>
    {
        // A seed taken from the tile gives each build of it the same random sequence. GetOrAdd may
        // run this function twice when threads race, and keeps one result.
        var drawing = new TileScenery(isWinter, seed: tile?.Name.Length ?? 0);
        if (tile is null) drawing.Woods();
        else drawing.Draw(tile);
        return drawing.scenery.Build();
    });

    private void Draw(RoadTile tile)
    {
        Ground(tile.Pond);
        var stations = Polyline.Steps(0, tile.Road.Length, 3.25f).ToArray();
        for (var i = 1; i < stations.Length; i++) Span(tile, stations[i - 1], stations[i], isEven: i % 2 == 0);
        foreach (var distance in Polyline.Steps(16, tile.Road.Length - 16, 34)) Lamp(tile, distance);
        if (tile == RoadTile.Terminus) Depot(tile);

        foreach (var (prop, foot, yaw) in tile.Things)
        {
            using (scenery.At(new GroundPose(foot, yaw))) Props.Draw(scenery, prop, random.Next(6));
        }

        // Scatter is lazy, so each point is drawn after the previous plant has taken its random
        // numbers. Winter takes different ones, so the two seasons' trees do not stand in the same
        // places.
        foreach (var foot in Scatter(64))
        {
            var clearance = tile.Road.DistanceTo(foot) - tile.Width / 2;
            // Trees stand more than 9 m from the road's edge and flowers between 4 and 9 m. At the
            // terminus the first 28 m count as taken, which rules out flowers there and keeps room
            // for the depot.
            var isTaken = tile.Pond?.Grow(4).Contains(foot.XZ) == true || (tile == RoadTile.Terminus && clearance < 28);
            if (clearance > 9 && !isTaken) Tree(foot);
            else if (clearance > 4 && !isTaken && !isWinter) Plants.Flowers(scenery, foot, random);
        }
    }

    private void Woods()
    {
        Ground(pond: null);
        scenery.Bulk.Lump(new Vector3(8, -5, 6), new Vector3(46, 20, 38), Land.Shaded(0.94f), random);
        foreach (var foot in Scatter(56).Where(foot => foot.Length() > 46)) Tree(foot);
    }

    private IEnumerable<Vector3> Scatter(int count) =>
        Enumerable.Range(0, count)
            .Select(_ => new Vector3(random.Range(3 - Half, Half - 3), LandLevel, random.Range(3 - Half, Half - 3)));

    private void Tree(Vector3 foot)
    {
        var scale = random.Range(0.9f, 1.6f);
        if (!isWinter && random.Chance(0.6f))
        {
            Plants.Broadleaf(scenery, foot, scale, random, Plants.Showy(random), crowns: 2);
            return;
        }

        Plants.Pine(scenery, foot, scale, random);
        // The same foot and scale as the pine, so the snow cap fits its top at whatever size was
        // drawn.
        using var frame = scenery.Bulk.At(foot, 0, scale);
        if (isWinter) scenery.Bulk.Lathe(SnowColour, 6, new(1.05f, 6.9f), new(0, 9.4f));
    }

    private void Ground(Rect? pond)
    {
        using var turf = scenery.Ground.Using(CitySurfaces.Turf);
        if (pond is not { } water)
        {
            scenery.Ground.Pave(Vector3.Up * LandLevel, new Vector2(2 * Half), Land);
            return;
        }

        // Each turn lays one side: flat land from rim to shore, then a bank that reaches the bed 6
        // m further in. Corner mirrors water.Max on to the four sides, so the pond has to be
        // centred on the tile, and over 12 m across or the banks would meet.
        foreach (var side in (Vector2[])[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
        {
            var across = new Vector2(side.Y, side.X);
            Vector3 Corner(Vector2 reach, int end, float y) => ((side + across * end) * reach).AtHeight(y);
            var (rim, shore) = (new Vector2(Half), water.Max);
            scenery.Ground.Pave(Land, Corner(rim, -1, LandLevel), Corner(rim, 1, LandLevel), Corner(shore, 1, LandLevel),
                Corner(shore, -1, LandLevel));
            scenery.Ground.Pave(isWinter ? Land.Shaded(0.85f) : Palette.Sand,
                Corner(shore, -1, LandLevel), Corner(shore, 1, LandLevel),
                Corner(shore - new Vector2(6), 1, -PondDepth), Corner(shore - new Vector2(6), -1, -PondDepth));
        }

        scenery.Ground.Pave(Vector3.Down * PondDepth, water.Size, Palette.Navy);
        // The sheet spans the whole pond, so its margin lies under the banks: they fall 5.92 m in
        // 6 m and meet the water at -1.6 about 1.5 m from the shore.
        using (scenery.Bulk.Using(CitySurfaces.Water)) scenery.Bulk.Pave(Vector3.Up * WaterLevel, water.Size, Colour.White);
    }

    /// <summary>A few metres of road, with its kerbs and with either banks and fences or, over water, piers.</summary>
    private void Span(RoadTile tile, float from, float to, bool isEven)
    {
        Vector3 Edge(float at, int side, float beyond, float up) =>
            tile.Road.Beside(at, side * (tile.WidthAt(at) / 2 + beyond)) + Vector3.Up * up;
        void Strip(MeshBuilder mesh, Colour colour, int side, float inner, float outer, float up, float outerUp) =>
            mesh.Pave(colour, Edge(from, side, inner, up), Edge(to, side, inner, up),
                Edge(to, side, outer, outerUp), Edge(from, side, outer, outerUp));

        using (scenery.Ground.Using(CitySurfaces.Asphalt))
            scenery.Ground.Pave(Palette.Asphalt.Shaded(isWinter ? 1.3f : 1), Edge(from, -1, 0, 0), Edge(to, -1, 0, 0),
                Edge(to, 1, 0, 0), Edge(from, 1, 0, 0));
        // Taking off half the width brings the strip back to the middle: at a width of 8, 4 - 4 -
        // 0.1 gives -0.1 and the other edge 0.1. Even spans alone carry it, so the line is dashed.
        if (isEven && tile.Width == RoadTile.UsualWidth)
            Strip(scenery.Paint, Palette.White, 1, -tile.Width / 2 - 0.1f, 0.1f - tile.Width / 2, 0.02f, 0.02f);

        var middle = tile.Road.At((from + to) / 2);
        // The midpoint decides for the whole span, even one that crosses the shore.
        var isOverWater = tile.Pond?.Contains(middle.XZ) == true;
        foreach (var side in (int[])[-1, 1])
        {
            Strip(scenery.Paint, isEven ? Palette.Red : Palette.White, side, -0.6f, 0, 0.02f, 0.02f);
            if (isOverWater)
            {
                scenery.Bulk.Beam(Edge(from, side, -0.2f, -0.36f), Edge(to, side, -0.2f, -0.36f), new Vector2(0.5f, 0.7f),
                    Palette.Concrete);
                if (isEven) scenery.Bulk.Pole(Edge(to, side, -0.4f, -PondDepth), PondDepth - 0.1f, 0.4f, Palette.Concrete);
                continue;
            }

            // A road on the flat has the land beside it already. A raised one gets a level
            // shoulder, then a slope ending 5 m below the road: at a height of 2 m its foot is at
            // -3, buried under the land.
            if (middle.Y > 0.01f)
            {
                using var turf = scenery.Ground.Using(CitySurfaces.Turf);
                Strip(scenery.Ground, Land, side, 0, Verge + 1, 0, -0.05f);
                Strip(scenery.Ground, Land.Shaded(0.95f), side, Verge + 1, Verge + 13, -0.05f, -5);
            }

            Fence(Edge(from, side, Verge, 0), Edge(to, side, Verge, 0));
        }
    }

    private void Fence(Vector3 from, Vector3 to)
    {
        // One post, at the near end; the next span's fence supplies the one at the far end.
        scenery.Props.Walls(from + Vector3.Down * 0.2f, new Vector3(0.2f, 1.3f, 0.2f), Palette.Wood);
        scenery.Props.Beam(from + Vector3.Up * 0.8f, to + Vector3.Up * 0.8f, new Vector2(0.12f, 0.32f),
            isWinter ? Palette.Brick : Palette.White);
        // The pose turns by yaw alone, so the solid stays level along a sloping fence. Its extra
        // 0.2 m laps it over its neighbours at the joints.
        using (scenery.At(new GroundPose((from + to) / 2 + Vector3.Down, (to - from).Heading)))
            scenery.AddSolid(Vector3.Zero, new Vector3(0.4f, 3, Vector3.Distance(from, to) + 0.2f));
    }

    private void Lamp(RoadTile tile, float distance)
    {
        var pose = tile.Road.PoseAt(distance);
        scenery.Glow.Tile(pose.Position + Vector3.Up * 0.08f, new Vector2(24), CitySurfaces.LampColour.Shaded(0.4f));
        // The light on the road stays, but the post is left out: it would stand 2.9 m beyond the
        // road's edge, in or beside the pond.
        if (tile.Pond?.Grow(3).Contains(pose.Position.XZ) == true) return;

        using (scenery.At(pose.Offset(tile.WidthAt(distance) / 2 + Verge + 0.7f, 0, 90)))
            StreetFurniture.Lamp(scenery, isModern: true);
    }

    /// <summary>Closes the dead end with a fence and a shed, under bunting.</summary>
    private void Depot(RoadTile tile)
    {
        // Right is the world's, and the shed and bunting are centred on x = 0, so this road has to
        // start there and run along z.
        var (end, reach) = (tile.Road.Points[0], Vector3.Right * (tile.Width / 2 + Verge));
        Fence(end - reach, end + reach);
        using (scenery.At(0, 0, end.Z - 3, 180))
            Buildings.Shed(scenery, new Vector3(34, 7, 14), Palette.Brick, isWinter ? SnowColour : Buildings.Slate, random);

        foreach (var z in (float[])[-18, 30])
        {
            var top = new Vector3(0, 10, z);
            StreetFurniture.Bunting(scenery, top - reach, top + reach);
            scenery.Props.BothSides(() => scenery.Props.Pole(reach with { Z = z }, top.Y, 0.12f, Palette.White));
        }
    }
}
