/*
 * Divides a city's ground into building plots, park footpaths and tree positions, all during
 * construction. Fixtures are marked first in a shared grid of taken cells; later passes test
 * candidates against it, and all but the trees mark what they use, so an earlier pass wins
 * contested ground. One random stream feeds the passes, which ties the layout to their order and
 * to the number of draws each makes. Afterwards the lists hold the outcome, and IsFree answers
 * from the finished grid.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Kerbside.Content.Cities;

/// <summary>
/// A building plot. Its pose is the middle of its front edge, facing in from the street; <paramref name="Size"/> is its
/// width and depth.
/// </summary>
public sealed record Lot(District District, GroundPose Pose, Vector2 Size, bool IsOnStreet, int Seed);

/// <summary>A place away from the streets for a tree, or for whatever else the district has.</summary>
public readonly record struct Planting(District District, Vector3 Position, int Seed);

/// <summary>
/// Shares out the land that streets, sites, landmarks and water leave: plots along the streets, more behind,
/// then trees.
/// </summary>
public sealed class LandUse
{
    private const float CellSize = 1;

    private readonly CityPlan plan;
    private readonly Random random;
    private readonly Rect area;
    /// <summary>
    /// One bit per cell, row after row along z. Bits are only ever set, so overlapping reservations
    /// do no harm.
    /// </summary>
    private readonly BitArray taken;
    private readonly List<Lot> lots = [];
    private readonly List<Planting> plantings = [];
    private readonly List<Polyline> paths = [];

    internal LandUse(CityPlan plan)
    {
        this.plan = plan;
        random = new Random((int)plan.Character + 7);
        area = plan.Terrain.Area;
        taken = new BitArray((int)(area.Width / CellSize) * (int)(area.Height / CellSize));

        // Must come first, since every later test relies on these marks. Corners precede streets
        // so that a row of street plots can't use up the ground a corner building needs.
        ReserveFixtures();
        foreach (var junction in plan.Junctions) LineCorners(junction);
        foreach (var street in plan.Streets)
        {
            LineStreet(street, 1);
            LineStreet(street, -1);
        }

        foreach (var fountain in plan.Landmarks.Where(mark => mark.Kind == LandmarkKind.Fountain)) LayPaths(fountain);
        FillBlocks();
        Plant();
    }

    public IReadOnlyList<Lot> Lots => lots;

    public IReadOnlyList<Planting> Plantings => plantings;

    /// <summary>The footpaths of the parks.</summary>
    public IReadOnlyList<Polyline> Paths => paths;

    /// <summary>Dry, and clear of streets, sites, landmarks and plots.</summary>
    public bool IsFree(Vector2 point) => area.Contains(point) && !taken[IndexOf(point)] && IsDry(point);

    /// <summary>The narrowest and widest plot of a district, and its depth; nothing where no one builds.</summary>
    private static (float Narrow, float Wide, float Depth)? PlotSize(District district) => district switch
    {
        District.Cottages => (13, 17, 15),
        District.Villas => (17, 22, 19),
        District.OldTown => (7.5f, 12, 12),
        District.Docks => (20, 30, 22),
        District.Midtown => (13, 22, 17),
        District.Towers => (22, 32, 26),
        _ => null,
    };

    /// <summary>
    /// The chance of a tree per scattered point, before Plant scales it. It may exceed 1: the
    /// promenade's 1.6 is still 0.96 after the 0.6 factor outside the city bounds, leaving noise
    /// aside.
    /// </summary>
    private static float TreeDensity(District district) => district switch
    {
        District.Woods => 0.62f,
        District.Promenade => 1.6f,
        District.Park => 0.6f,
        District.Docks => 0.4f,
        District.Villas or District.Cottages or District.OldTown => 0.3f,
        District.Midtown or District.Towers => 0.2f,
        District.Meadow => 0.2f,
        _ => 0.025f,
    };

    private bool IsDry(Vector2 point) => !plan.IsBasin(point) && plan.Terrain.Surface(point).Y > -0.6f;

    /// <summary>
    /// The point must lie inside the area, so callers check that first. With a minimum of (-100,
    /// -100) and a width of 200, the point (-97.5, -98.2) falls in column 2 of row 1, index 202.
    /// </summary>
    private int IndexOf(Vector2 point) =>
        (int)((point.Y - area.Min.Y) / CellSize) * (int)(area.Width / CellSize) + (int)((point.X - area.Min.X) / CellSize);

    private void ReserveFixtures()
    {
        foreach (var street in plan.Streets)
        {
            // Strips 2.4 m deep at most 2 m apart overlap, so no gap opens between them.
            foreach (var distance in Polyline.Steps(0, street.Centre.Length, 2))
            {
                var margin = street.Underpass?.Grow(4).Contains(distance) == true ? 34 : 0;
                var (left, right) = (street.BackAt(-1, distance) + margin, street.BackAt(1, distance) + margin);
                // The sides differ beside a bay, so the strip shifts towards the wider one. With
                // backs at 8.8 left and 15.7 right it shifts 3.45 and is 22.9 wide, ending 0.8 m
                // short of each back.
                Reserve(street.Centre.PoseAt(distance).Offset((right - left) / 2, -1.2f), new Vector2(left + right - 1.6f, 2.4f));
            }
        }

        foreach (var junction in plan.Junctions)
            Reserve(new GroundPose(junction.Position - Vector3.Forward * 11, 0), new Vector2(22));
        // Starts at the forecourt's street edge and faces away from the street, so the depth
        // covers forecourt and building.
        foreach (var site in plan.Sites.Values)
            Reserve(site.Pose.Offset(-Site.Depth / 2, 0, 90), new Vector2(Site.Length + 2, Site.Depth + Site.BuildingDepth));
        foreach (var mark in plan.Landmarks)
            Reserve(new GroundPose(mark.Position.AtHeight(), mark.Yaw).Offset(0, -mark.Radius), new Vector2(2 * mark.Radius));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Reserve(GroundPose front, Vector2 size)
    {
        // Points 0.7 of a cell apart lie at most 0.495 of a cell from any spot between them, so a
        // rectangle turned to any angle leaves no unmarked holes.
        const float step = CellSize * 0.7f;
        var (origin, right, ahead) = (front.Position.XZ, front.Right.XZ, front.Forward.XZ);
        for (var x = -size.X / 2; x <= size.X / 2; x += step)
        {
            for (var z = 0f; z <= size.Y; z += step)
            {
                var point = origin + right * x + ahead * z;
                if (area.Contains(point)) taken[IndexOf(point)] = true;
            }
        }
    }

    /// <summary>Neighbours may touch, so only the inside of a plot is tested.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryAdd(District district, GroundPose front, Vector2 size, bool isOnStreet)
    {
        // Slightly over a cell, because a neighbour's marks cover whole cells and can spill across
        // the shared edge.
        const float inset = 1.1f;
        var (origin, right, ahead) = (front.Position.XZ, front.Right.XZ, front.Forward.XZ);
        // Keeps samples under 3 m apart: a 13 m width gives 5 intervals over the inner 10.8 m,
        // 2.16 m each.
        var (columns, rows) = ((int)(size.X / 3) + 1, (int)(size.Y / 3) + 1);
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                var across = float.Lerp(inset - size.X / 2, size.X / 2 - inset, (float)column / columns);
                if (!IsFree(origin + right * across + ahead * float.Lerp(inset, size.Y - inset, (float)row / rows))) return false;
            }
        }

        // A rejected plot returns before this, leaving both the grid and the random stream
        // untouched.
        Reserve(front, size);
        lots.Add(new Lot(district, front, size, isOnStreet, random.Next()));
        return true;
    }

    /// <summary>A building across each corner of a town junction, facing its middle.</summary>
    private void LineCorners(Junction junction)
    {
        for (var arm = 0; arm < junction.Arms.Count; arm++)
        {
            var corner = junction.Corner(arm, Street.BackOffset);
            // The corner line has the junction on its right, so a left turn faces into the plot,
            // as a lot's pose must.
            var front = corner.PoseAt(corner.Length / 2).Offset(-0.4f, 0, -90, Street.KerbHeight);
            var district = plan.DistrictAt(front.Offset(0, 8).Position.XZ);
            if (district is District.OldTown or District.Midtown) TryAdd(district, front, new Vector2(12, 11), isOnStreet: true);
        }
    }

    private void LineStreet(Street street, int side)
    {
        for (var distance = 10f; distance < street.Centre.Length - 14;)
        {
            var district = plan.DistrictAt(street.Centre.Beside(distance + 5, side * 18).XZ);
            var built = 0f;
            if (PlotSize(district) is var (narrow, wide, depth))
            {
                // Tries a random width, then the district's narrowest if that didn't fit.
                foreach (var width in (float[])[random.Range(narrow, wide), narrow])
                {
                    // The furthest pavement edge along the whole frontage, so a bay beside part of
                    // the plot pushes all of it back.
                    var back = Polyline.Steps(distance, distance + width, 2).Max(along => street.BackAt(side, along));
                    var front = street.PoseAt(side, distance + width / 2, back + 0.2f).Offset(0, 0, 90, Street.KerbHeight);
                    if (built == 0 && TryAdd(district, front, new Vector2(width, depth), isOnStreet: true)) built = width;
                }
            }

            // The next plot starts where this one ends; after a failure the search moves on 1 m.
            distance += Math.Max(built, 1);
        }
    }

    /// <summary>Paths wind outwards from a fountain's square until they meet something or leave the park.</summary>
    private void LayPaths(Landmark fountain)
    {
        const float stride = 3;
        for (var heading = 0f; heading < 360; heading += 60)
        {
            List<GroundPose> steps = [new GroundPose(fountain.Position.AtHeight(), heading).Offset(0, fountain.Radius - 2)];
            // The fountain's own square is already reserved, so points near it pass without the
            // grid test; otherwise no path could start.
            bool IsOpen(Vector2 point) =>
                Vector2.Distance(point, fountain.Position) < fountain.Radius * 1.5f || IsFree(point)
                    && plan.DistrictAt(point) == District.Park;
            // Each stride turns by up to 5 degrees, and the heading shifts the phase so the paths
            // wind differently. The step that fails the test stays as the path's last point.
            while (steps.Count < 60 && IsOpen(steps[^1].Position.XZ))
                steps.Add(steps[^1].Offset(0, stride, 5 * MathF.Cos(steps.Count * 0.22f + heading)));

            // Six points or fewer span at most 15 m; such a stub is dropped and reserves nothing.
            if (steps.Count < 7) continue;
            paths.Add(new Polyline(steps.Select(step => step.Position)));
            foreach (var step in steps) Reserve(step, new Vector2(3, stride));
        }
    }

    private void FillBlocks()
    {
        foreach (var point in Scatter(plan.Bounds.Grow(110), 13))
        {
            var district = plan.DistrictAt(point);
            // The chance is drawn last, only for free points in buildable districts; reordering
            // these tests would change every later draw.
            if (PlotSize(district) is not var (narrow, wide, depth) || !IsFree(point) || !random.Chance(0.3f)) continue;

            var size = new Vector2(random.Range(narrow, wide) * 1.15f, depth);
            var front = new GroundPose(plan.Terrain.Surface(point), 90 * random.Next(4));
            // Reserves 5 m more on all sides, so unlike street plots these keep their distance
            // from whatever is placed later.
            if (TryAdd(district, front, size, isOnStreet: false)) Reserve(front.Offset(0, -5), size + new Vector2(10));
        }
    }

    private void Plant()
    {
        foreach (var point in Scatter(plan.Bounds.Grow(130), 11))
        {
            var district = plan.DistrictAt(point);
            var density = TreeDensity(district) * (1 + 0.8f * Terrain.Noise(point, 45)) * (plan.Bounds.Contains(point) ? 1 : 0.6f);
            // Trees don't mark the grid; the scatter alone spaces them, and IsFree ignores them.
            if (random.Chance(density) && HasRoom(point, 3))
                plantings.Add(new Planting(district, plan.Terrain.Surface(point), random.Next()));
        }
    }

    private bool HasRoom(Vector2 point, float radius) =>
        IsFree(point + new Vector2(radius, radius)) && IsFree(point + new Vector2(radius, -radius))
        && IsFree(point + new Vector2(-radius, radius)) && IsFree(point + new Vector2(-radius, -radius));

    /// <summary>
    /// Runs lazily, so its draws interleave with the caller's. Jitter stays within 0.8 of the
    /// spacing, which keeps neighbouring points at least 0.2 of it apart: 2.6 m for 13.
    /// </summary>
    private IEnumerable<Vector2> Scatter(Rect over, float spacing)
    {
        for (var z = over.Min.Y; z < over.Max.Y; z += spacing)
        {
            for (var x = over.Min.X; x < over.Max.X; x += spacing)
                yield return new Vector2(x + random.Range(0, spacing * 0.8f), z + random.Range(0, spacing * 0.8f));
        }
    }
}
