namespace Kerbside.Content.Cities;

/// <summary>The land itself: turf, fields, paving, quay walls and water.</summary>
internal static class Landscape
{
    private const int CellsPerBlock = (int)(Works.BlockSize / Terrain.CellSize);
    private const float FieldSize = 60;

    /// <summary>Unpaved land below this height is sand.</summary>
    private const float BeachLevel = -0.45f;

    private static readonly Colour[] Crops =
    [
        Palette.Sand.LerpTo(Palette.Yellow, 0.5f), Palette.Grass.LerpTo(Palette.Yellow, 0.3f),
        Palette.Plum.LerpTo(Palette.White, 0.3f),
        Palette.Leaf.LerpTo(Palette.Grass, 0.4f), Palette.Yellow.LerpTo(Palette.Grass, 0.15f),
    ];

    public static void Add(Works works)
    {
        var (plan, terrain) = (works.Plan, works.Plan.Terrain);
        for (var row = 0; row < terrain.Rows; row += CellsPerBlock)
        {
            for (var column = 0; column < terrain.Columns; column += CellsPerBlock)
            {
                var (west, south) = (column, row);
                works.Add(terrain.Corner(column + 1, row + 1), (scenery, random) => Block(scenery, plan, west, south, random));
            }
        }
    }

    /// <summary>
    /// All the water, out to the horizon. It is left out under dry land, where it would only cost pixels.
    /// </summary>
    public static Model Water(CityPlan plan) => MeshBuilder.Make(mesh =>
    {
        const float tile = 4 * Terrain.CellSize;
        mesh.Material = CitySurfaces.Water;
        var area = plan.Terrain.Area.Grow(6 * tile);
        for (var z = area.Min.Y; z < area.Max.Y; z += tile)
        {
            for (var x = area.Min.X; x < area.Max.X; x += tile)
            {
                var patch = new Rect(x, z, tile, tile);
                if (IsWet(plan, patch)) mesh.Pave(patch.Centre.AtHeight(Terrain.WaterLevel), patch.Size, Colour.White);
            }
        }
    });

    private static bool IsWet(CityPlan plan, Rect tile) => plan.Basins.Any(tile.Overlaps)
        || Enumerable.Range(0, 25).Any(i => plan.Terrain.Surface(tile.At(new Vector2(i % 5, i / 5) / 4)).Y < Terrain.WaterLevel);

    private static void Block(Scenery scenery, CityPlan plan, int west, int south, Random random)
    {
        for (var row = south; row < Math.Min(south + CellsPerBlock, plan.Terrain.Rows); row++)
        {
            for (var column = west; column < Math.Min(west + CellsPerBlock, plan.Terrain.Columns); column++)
                Cell(scenery, plan, column, row, random);
        }
    }

    private static void Cell(Scenery scenery, CityPlan plan, int column, int row, Random random)
    {
        var terrain = plan.Terrain;
        (int Column, int Row)[] grid = [(column, row), (column, row + 1), (column + 1, row + 1), (column + 1, row)];
        var corners = Array.ConvertAll(grid, corner => terrain.Corner(corner.Column, corner.Row));
        var middle = (corners[0] + corners[2]) / 2;
        if (plan.IsBasin(middle.XZ) || corners.All(corner => corner.Y <= Terrain.BedLevel)) return;

        var district = plan.DistrictAt(middle.XZ);
        var isPaved = (district == District.Promenade || district >= District.OldTown) && plan.Bounds.Grow(40).Contains(middle.XZ);
        var isBeach = corners.Count(corner => corner.Y < BeachLevel) >= 2;
        using var material = scenery.Ground.Using(isPaved ? CitySurfaces.Paving : isBeach ? CitySurfaces.Beach : CitySurfaces.Turf);
        var first = 0;
        for (var i = 0; i < 4; i++)
        {
            var colour = isPaved ? PavingColour(district) : TurfColour(corners[i], district);
            first = scenery.Ground.AddVertex(corners[i], terrain.NormalAt(grid[i].Column, grid[i].Row), corners[i].XZ, colour) - i;
            QuayWall(scenery, plan, corners[i], corners[(i + 1) % 4], middle);
        }

        scenery.Ground.AddQuad(first, first + 1, first + 2, first + 3);
        if (district == District.Fields && corners.All(corner => plan.Land.IsFree(corner.XZ) && plan.Land.IsFree(middle.XZ)))
            Crop(scenery, corners, random);
        else if (district is District.Park or District.Meadow && random.Chance(0.2f)) Wildflowers(scenery, plan, middle.XZ, random);
    }

    private static Colour PavingColour(District district) =>
        district == District.Promenade
            ? Palette.Sand.LerpTo(Palette.Cream, 0.5f)
            : Palette.Concrete.Shaded(district == District.Docks ? 0.88f : 1);

    private static Colour TurfColour(Vector3 point, District district)
    {
        if (point.Y < BeachLevel) return Palette.Sand.LerpTo(Palette.Cream, 0.35f);

        var lush = Palette.Grass.LerpTo(Palette.Leaf,
            (district == District.Woods ? 0.4f : 0.16f) + 0.16f * Terrain.Noise(point.XZ, 35));
        return lush.LerpTo(Palette.Yellow, 0.07f + 0.07f * Terrain.Noise(point.XZ + new Vector2(90), 80));
    }

    /// <summary>Ridges of one crop across the cell; neighbouring cells make up a field.</summary>
    private static void Crop(Scenery scenery, Vector3[] corners, Random random)
    {
        const int ridges = 4;
        var field = Vector2.Round((corners[0].XZ + Vector2.One) / FieldSize, MidpointRounding.ToNegativeInfinity);
        var kind = Scalar.Wrap((int)(field.X * 3 + field.Y * 5), Crops.Length + 2);
        if (kind >= Crops.Length)
        {
            if (random.Chance(0.15f)) Landmarks.Bale(scenery, (corners[0] + corners[2]) / 2);
            return;
        }

        var turn = kind % 2;
        Vector3 Across(int end, float share, float up) =>
            Vector3.Lerp(corners[(turn + end) % 4], corners[(turn + 3 - end) % 4], share / ridges) + Vector3.Up * up;
        for (var ridge = 0; ridge < ridges; ridge++)
        {
            var (near, far) = (Across(0, ridge + 0.5f, 0.75f), Across(1, ridge + 0.5f, 0.75f));
            scenery.Bulk.Face(Crops[kind], Across(0, ridge, 0), Across(1, ridge, 0), far, near);
            scenery.Bulk.Face(Crops[kind].Shaded(0.9f), near, far, Across(1, ridge + 1, 0), Across(0, ridge + 1, 0));
        }
    }

    private static void Wildflowers(Scenery scenery, CityPlan plan, Vector2 near, Random random)
    {
        var point = near + new Vector2(random.Range(-4f, 4), random.Range(-4f, 4));
        if (plan.Land.IsFree(point)) Plants.Flowers(scenery, plan.Terrain.Surface(point), random);
    }

    private static void QuayWall(Scenery scenery, CityPlan plan, Vector3 start, Vector3 end, Vector3 inland)
    {
        if (!plan.IsBasin((start + end - inland).XZ)) return;

        var (waterline, bed) = (Terrain.WaterLevel + 0.5f, Terrain.BedLevel);
        scenery.Bulk.Face(Buildings.Stone, start with { Y = waterline }, end with { Y = waterline }, end, start);
        scenery.Bulk.Face(Palette.Pine.LerpTo(Palette.Steel, 0.4f), start with { Y = bed }, end with { Y = bed },
            end with { Y = waterline }, start with { Y = waterline });
        scenery.Bulk.Beam(start + Vector3.Down * 0.1f, end + Vector3.Down * 0.1f,
            new Vector2(0.9f, 0.36f), Palette.White.Shaded(0.92f));
    }
}
