/*
 * Makes the parts of a city that are scene objects of their own and not block scenery: fences,
 * railings, squares, the underpass tube and the unseen outer walls. Fences are described as rows
 * of possible posts in which null means a gap, so the callers decide only where a post may stand,
 * and Fences does the cutting. Make turns a line of points into a rendered mesh for the fences,
 * squares and tube alike; the outer walls are bare colliders.
 */
using Kerbside.Game.Tools;

namespace Kerbside.Content.Cities;

/// <summary>
/// The parts of a city that the spline makers shape: its fences, its squares and the tube of its underpass.
/// </summary>
internal static class CityOutlines
{
    private const float FenceHeight = 1.15f;
    private const float FenceDistance = 170;
    private const int PostsPerFence = 12;

    public static void Build(CityPlan plan, SceneObject city)
    {
        var root = city.AddChild("Outlines");
        foreach (var mark in plan.Landmarks.Where(mark => HasSquare(mark.Kind))) Square(root, plan, mark);
        foreach (var street in plan.Streets)
        {
            if (street.Underpass is { } covered) Tube(root, street, covered);
            PastureFences(root, plan, street);
        }

        // Growing the basin by 0.3 m stands the railing back from its edge.
        foreach (var basin in plan.Basins)
            Fences(root, CitySurfaces.Railing, Around(basin.Grow(0.3f)).Select(point => RailingPost(plan, point)));
        // The fence breaks where the boundary runs over water or low ground; the unseen walls
        // close those gaps.
        Fences(root, CitySurfaces.FarmFence, Around(plan.Bounds).Select(point =>
            IsLand(plan, point) ? plan.Terrain.Surface(point) : (Vector3?)null));
        Limits(root, plan.Bounds);
    }

    private static bool HasSquare(LandmarkKind kind) =>
        kind is LandmarkKind.Fountain or LandmarkKind.Market or LandmarkKind.ClockTower or LandmarkKind.FerrisWheel or LandmarkKind.Museum;

    private static bool IsLand(CityPlan plan, Vector2 point) => !plan.IsBasin(point) && plan.Terrain.Surface(point).Y > -0.6f;

    private static IEnumerable<Vector2> Around(Rect area)
    {
        // The first corner is repeated at the end, so that pairing neighbours gives all four
        // sides.
        Vector2[] corners = [area.Min, area.At(Vector2.UnitY), area.Max, area.At(Vector2.UnitX), area.Min];
        // The step is a share of the side: 8 m on a side of 80 m is 0.1, which puts the points 8 m
        // apart.
        return corners.Zip(corners.Skip(1)).SelectMany(side =>
            Polyline.Steps(0, 1, 8 / Vector2.Distance(side.First, side.Second)).Select(share =>
                Vector2.Lerp(side.First, side.Second, share)));
    }

    /// <summary>The water is railed off, except at bridges, which have parapets, and at the quay.</summary>
    private static Vector3? RailingPost(CityPlan plan, Vector2 point)
    {
        var atQuay = plan.Sites[SiteKind.Quay].Door.ToLocal(point.AtHeight());
        // "And" binds tighter than "or", so the last two tests together mark out the quay: a strip
        // around its door, 3 m wider than the site at both ends.
        var isOpen = !plan.Bounds.Contains(point) || !IsLand(plan, point) || MathF.Abs(atQuay.X) < Site.Length / 2 + 3
            && MathF.Abs(atQuay.Z) < 6;
        // Only streets that have a bridge open the railing; a street that merely runs beside the
        // water leaves it whole.
        return isOpen || plan.Streets.Any(street =>
            street.Bridges.Count > 0 && street.Centre.DistanceTo(point.AtHeight()) < Street.BackOffset + 1)
            ? null
            : plan.Terrain.Surface(point);
    }

    private static void PastureFences(SceneObject root, CityPlan plan, Street street)
    {
        foreach (var side in (int[])[1, -1])
        {
            var line = Polyline.Steps(street.Open.From, street.Open.To, 7.5f).Select(distance =>
                street.Centre.Beside(distance, side * 12.5f).XZ);
            // A post outside a village meadow, or on land already taken, becomes null and so
            // breaks the fence there.
            Fences(root, CitySurfaces.FarmFence, line.Select(point =>
                plan.Character == CityCharacter.Village && plan.DistrictAt(point) == District.Meadow && plan.Land.IsFree(point)
                    ? plan.Terrain.Surface(point)
                    : (Vector3?)null));
        }
    }

    /// <summary>Fences through the posts, broken at each missing one and cut into lengths that can be culled.</summary>
    private static void Fences(SceneObject root, Material material, IEnumerable<Vector3?> posts)
    {
        var run = new List<Vector3>();
        // The extra null at the end flushes the last run, which would otherwise be lost when it
        // has fewer than twelve posts.
        foreach (var post in posts.Append(null))
        {
            if (post is { } foot) run.Add(foot);
            if (post is not null && run.Count < PostsPerFence) continue;

            // A lone post makes no fence. That also covers the one carried over when a row ends
            // exactly at a full length.
            if (run.Count > 1)
            {
                var maker = new SplineFenceMaker
                {
                    fenceHeight = FenceHeight, normalDirection = NormalDirection.Both,
                    textureUnitSize = new Vector2(2.4f, FenceHeight)
                };
                Make(root, "Fence", Layers.Build, run, material, maker).DrawDistance = FenceDistance;
            }

            // After a full length the last post also starts the next one, so that the two join;
            // after a gap nothing is carried over. Twenty posts in a row give one fence of 12 and
            // one of 9.
            run = post is null ? [] : [run[^1]];
        }
    }

    private static void Square(SceneObject root, CityPlan plan, Landmark mark)
    {
        const int corners = 12;
        // Shares the landmark's own pose, so the paving lies at the height the landmark is built
        // on.
        var centre = Premises.PoseOf(plan, mark).Position;
        var outline = Enumerable.Range(0, corners).Select(i =>
            centre + Quaternion.FromYaw(i * 360f / corners) * Vector3.Forward * (mark.Radius - 0.5f));
        // Copied because the colour is changed below, and the shared paving material is used
        // throughout the streets.
        var paving = CitySurfaces.Paving.Copy();
        paving.Colour = Palette.Brick.LerpTo(Palette.Cream, 0.6f);
        Make(root, "Square", Layers.Ground, outline, paving, new SplinePlaneMaker()).CastsShadows = false;
    }

    private static void Tube(SceneObject root, Street street, Stretch covered)
    {
        // The tube's axis is raised above the street's line by the amount that Crossings sets, so
        // that it stays matched to the tube's size there.
        var axis = Polyline.Steps(covered.From, covered.To, 8).Select(distance =>
            street.Centre.At(distance) + Vector3.Up * Crossings.TubeAxis);
        var tiles = CitySurfaces.Paving.Copy();
        (tiles.Colour, tiles.Emission) = (Palette.Cream.Shaded(0.8f), CitySurfaces.LampColour.Shaded(0.16f));
        Make(root, "Underpass", Layers.Build, axis, tiles, new SplineRectangleMaker
        {
            rectangeSize = Crossings.TubeSize,
            hollowShapePercent = new Vector2(0.86f, 0.8f),
            capFlag = true,
            pointDirectionType = PointDirectionType.CaculateDirection,
        });
    }

    private static MeshRenderer Make(SceneObject root, string name, int layer, IEnumerable<Vector3> points,
        Material material, SplineMeshMaker maker)
    {
        var shape = Spline.Through(name, root, points).Owner;
        shape.Layer = layer;
        var renderer = shape.Add(new MeshRenderer { Material = material });
        shape.Add(maker).GetRequireComponent();
        // The mesh is made last, once the spline's object has both its renderer and its maker. The
        // renderer is returned so that callers can set its draw distance or shadows.
        maker.UpdateMesh();
        return renderer;
    }

    /// <summary>Thick unseen walls behind the boundary fence, which nothing can jump or break through.</summary>
    private static void Limits(SceneObject root, Rect bounds)
    {
        const float thickness = 4, height = 200;
        foreach (var outwards in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // The wall's middle lies half its thickness outside the bounds: for a city 400 m wide
            // it is 202 m from the centre, so the inner face stands exactly on the boundary at
            // 200.
            var wall = root.AddChild("Limit", (bounds.Centre + outwards * (bounds.Size + new Vector2(thickness)) / 2).AtHeight());
            wall.Layer = Layers.Build;
            // Works on x and y separately: along the outward axis the size becomes the thickness,
            // and along the other it stays the full side of the city.
            var plan = Vector2.Lerp(bounds.Size, new Vector2(thickness), Vector2.Abs(outwards));
            wall.Add(new BoxCollider { Size = plan.AtHeight(height), Material = VehicleDefaults.Wall });
        }
    }
}
