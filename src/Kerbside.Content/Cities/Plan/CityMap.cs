/*
 * Paints a city plan as one square picture, from the ground up: land, water, paths, trees, lots,
 * sites, streets and landmarks, each covering what came before, so the order of calls decides what
 * is seen. Paint first sets the canvas's transform, and the helpers rely on it to give positions
 * and widths in metres as (east, north). CityPlan runs it on the first use of its Map, and it
 * reads the plan's terrain and land use, which are worked out at that point if they have not been
 * already.
 */
using SkiaSharp;

namespace Kerbside.Content.Cities;

/// <summary>Paints a city's map. The canvas is set up in world metres.</summary>
internal static class CityMap
{
    private const int Pixels = 1280;

    private static readonly Colour Water = Colour.Hex(0x7CC4E8);
    private static readonly Colour Shore = Colour.Hex(0xF1E2B4);
    private static readonly Colour Casing = Colour.Hex(0x9A9C9F);
    private static readonly Colour Road = Colour.Hex(0xFFFFFF);
    private static readonly Colour Forecourt = Colour.Hex(0xD5D7DB);

    public static Texture Paint(CityPlan plan) => Texture.PaintLarge(Pixels, Pixels, canvas =>
    {
        var area = plan.MapArea;
        // The scale must come before the translation, which is then in metres. The minus turns
        // north up: in an area 640 m wide, a point 10 m south of the top edge lands 20 pixels
        // down.
        canvas.Scale(Pixels / area.Width, -Pixels / area.Height);
        canvas.Translate(-area.Min.X, -area.Max.Y);

        PaintLand(canvas, plan);
        PaintWater(canvas, plan);
        foreach (var path in plan.Land.Paths) Trace(canvas, path.Points, 3, Shore);
        // The radius is 3 to 5 m by the tree's own seed, so 7 gives 4 m, and repainting gives the
        // same map.
        foreach (var tree in plan.Land.Plantings.Where(spot => spot.District != District.Docks))
            canvas.FillCircle(tree.Position.XZ, 3 + tree.Seed % 3, Palette.Leaf.WithAlpha(0.4f));
        foreach (var lot in plan.Land.Lots) PaintLot(canvas, lot);
        PaintStreets(canvas, plan);
        foreach (var mark in plan.Landmarks)
        {
            canvas.FillCircle(mark.Position, 8, Palette.White);
            canvas.FillCircle(mark.Position, 5.5f, Palette.Brick);
        }
    });

    /// <summary>
    /// Promenade, OldTown, Midtown and Towers share the last colour, as would any district added
    /// without an arm of its own.
    /// </summary>
    private static Colour LandColour(District district) => Colour.Hex(district switch
    {
        District.Woods => 0xA9D193,
        District.Fields => 0xDDE2A0,
        District.Meadow or District.Park => 0xB9DF9B,
        District.Cottages or District.Villas => 0xD3E5B5,
        District.Docks => 0xDDDAD2,
        _ => 0xEDE4D0u,
    });

    /// <summary>One pixel a cell, shaded by its slope and stretched smoothly.</summary>
    private static void PaintLand(SKCanvas canvas, CityPlan plan)
    {
        var (terrain, area) = (plan.Terrain, plan.MapArea);
        var cells = (int)(area.Width / Terrain.CellSize);
        var land = new Texture(cells, cells);
        for (var i = 0; i < land.Pixels.Length; i++)
        {
            // The centre of the cell, counting rows from the south. DrawImage below puts the first
            // row at the southern edge too, so the picture is not upside down.
            var point = area.At(new Vector2(i % cells + 0.5f, i / cells + 0.5f) / cells);
            // Compares the ground to the south-east with that to the north-west, as if lit from
            // the north-west. A climb of 3 m brightens by 0.042; from about 4.3 m up or 7.1 m down
            // the clamp holds it.
            var climb = terrain.Surface(point + new Vector2(6, -6)).Y - terrain.Surface(point - new Vector2(6, -6)).Y;
            land.Pixels[i] = LandColour(plan.DistrictAt(point)).Shaded(1 + Math.Clamp(climb * 0.014f, -0.1f, 0.06f));
        }

        using var image = land.ToImage();
        canvas.DrawImage(image, new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y),
            new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static void PaintWater(SKCanvas canvas, CityPlan plan)
    {
        // All shores and quay edges go down before any water, so that where two waters meet no
        // bank is drawn across them.
        foreach (var water in plan.Waterways) Trace(canvas, water.Course.Points, 2 * water.Radius + 16, Shore);
        foreach (var basin in plan.Basins) canvas.FillRect(basin.Grow(2), Casing);
        foreach (var water in plan.Waterways) Trace(canvas, water.Course.Points, 2 * water.Radius, Water);
        foreach (var basin in plan.Basins) canvas.FillRect(basin.Grow(0.5f), Water);
    }

    private static void PaintLot(SKCanvas canvas, Lot lot)
    {
        var isDetached = lot.District is District.Cottages or District.Villas;
        // Four shades by seed, 0.94 to 1.03, tell neighbouring lots apart.
        var colour = Colour.Hex(lot.District is District.Towers or District.Docks
            ? 0xAEB9C8u
            : 0xDDB096u).Shaded(0.94f + lot.Seed % 4 * 0.03f);
        // The pose lies on the lot's front edge, so half the depth is added to reach its centre.
        // Detached houses give up 3 m on every side, others half a metre.
        PaintPlot(canvas, lot.Pose.Offset(0, lot.Size.Y / 2), lot.Size - new Vector2(isDetached ? 6 : 1), colour);
    }

    private static void PaintStreets(SKCanvas canvas, CityPlan plan)
    {
        foreach (var site in plan.Sites.Values)
        {
            PaintPlot(canvas, site.Pose, site.Size, Forecourt);
            if (site.Kind != SiteKind.Quay) PaintPlot(canvas, site.Door.Offset(0, -9), new Vector2(40, 16), Palette.Steel);
        }

        // Every casing is painted before any road, or a later street's edge would cut across an
        // earlier one at their junction. The widths leave a 2 m edge on each side.
        foreach (var street in plan.Streets) Trace(canvas, street.Centre.Points, 2 * Street.BackOffset + 1, Casing);
        foreach (var street in plan.Streets) Trace(canvas, street.Centre.Points, 2 * Street.BackOffset - 3, Road);
        foreach (var street in plan.Streets)
        {
            // Translucent, so that the road still shows beneath the cover.
            if (street.Underpass is { } covered)
                PaintPlot(canvas, street.Centre.PoseAt(covered.Middle), new Vector2(26, covered.Length),
                    Palette.Steel.WithAlpha(0.55f));
        }
    }

    /// <summary>
    /// Moves to the centre before turning, so the plot turns about itself. Yaw runs against the
    /// canvas's own rotation, hence the minus. Without the restore, each plot's frame would carry
    /// over into all later painting.
    /// </summary>
    private static void PaintPlot(SKCanvas canvas, GroundPose centre, Vector2 size, Colour colour)
    {
        canvas.Save();
        canvas.Translate(centre.Position.X, centre.Position.Z);
        canvas.RotateDegrees(-centre.Yaw);
        canvas.FillRect(Rect.Around(Vector2.Zero, size), colour, cornerRadius: 1.5f);
        canvas.Restore();
    }

    private static void Trace(SKCanvas canvas, IReadOnlyList<Vector3> line, float width, Colour colour)
    {
        using var paint = Painting.Stroke(colour, width);
        // Polygon mode joins each point to the next and leaves the line open. Heights are dropped.
        canvas.DrawPoints(SKPointMode.Polygon, [.. line.Select(point => new SKPoint(point.X, point.Z))], paint);
    }
}
