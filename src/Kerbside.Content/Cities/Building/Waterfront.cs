/*
 * Walks a jittered grid over the city and its surroundings, moors boats where the water is open
 * and, in a harbour city, stands parasols on the low shore. Where things go is decided here, from
 * a generator with a fixed seed, so a plan gives the same layout each time; Works builds them
 * later.
 */
namespace Kerbside.Content.Cities;

/// <summary>Boats on the water and parasols on the beach.</summary>
internal static class Waterfront
{
    private const float BoatRoom = 9;

    public static void Add(Works works)
    {
        // This generator is for the grid only. Jobs run on several threads and must use the one
        // they are handed.
        var (plan, random) = (works.Plan, new Random(11));
        var area = plan.Bounds.Grow(70);
        foreach (var x in Masonry.Bays(area.Width, 13))
        {
            foreach (var z in Masonry.Bays(area.Height, 13))
            {
                var point = area.Centre + new Vector2(x + random.Range(-2f, 2), z + random.Range(-2f, 2));
                var height = plan.Terrain.Surface(point).Y;
                if (IsOpenWater(plan, point, BoatRoom)) Moor(works, point, random);
                else if (plan.Character == CityCharacter.Harbour && !plan.IsBasin(point)
                    && height is > Terrain.WaterLevel + 0.3f and < -0.5f)
                    works.Add(new GroundPose(point.AtHeight(height), 0), (scenery, own) =>
                        StreetFurniture.Parasol(scenery, own.Pick(Buildings.Accents)));
            }
        }
    }

    /// <summary>
    /// Probes the four corners of a square, so with a radius of 9 the probes lie about 12.7 m out.
    /// Basins count as water whatever the terrain says.
    /// </summary>
    private static bool IsOpenWater(CityPlan plan, Vector2 point, float radius)
    {
        foreach (var offset in (ReadOnlySpan<Vector2>)[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
        {
            var probe = point + offset * radius;
            if (!plan.IsBasin(probe) && plan.Terrain.Surface(probe).Y > Terrain.WaterLevel - 0.5f) return false;
        }

        return true;
    }

    /// <summary>Boats crowd near the shore, but keep off the bridges, the quay and the landmarks.</summary>
    private static void Moor(Works works, Vector2 point, Random random)
    {
        var plan = works.Plan;
        // Outside downtown, water that is open 32 m out gets a boat at 2 in 100 points, and water
        // nearer a shore at 26 in 100.
        var crowding = plan.Character == CityCharacter.Downtown ? 0.07f : IsOpenWater(plan, point, 32) ? 0.02f : 0.26f;
        if (!random.Chance(crowding) || plan.Landmarks.Any(mark => Vector2.Distance(mark.Position, point) < 34)) return;
        if (plan.Streets.Any(street => street.Centre.DistanceTo(point.AtHeight()) < 20)) return;
        // The lookup needs a quay among the plan's sites.
        if (Vector2.Distance(plan.Sites[SiteKind.Quay].Door.Position.XZ, point) < 40) return;

        works.Add(new GroundPose(point.AtHeight(Terrain.WaterLevel), random.Range(-25f, 25) + 180 * random.Next(2)), Boats.Small);
    }
}
