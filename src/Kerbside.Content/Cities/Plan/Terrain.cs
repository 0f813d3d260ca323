/*
 * Builds a height grid for a city's land once, then answers height, normal and street-distance
 * queries from it. The constructor samples the streets, places the forecourts, finds a level for
 * each landmark's terrace and only then runs Shape for the corners of the grid. Shape mixes the
 * streets' mean height with Relief, flattens the land round terraces, forecourts and streets, and
 * hands the result to Carve for banks and water beds. Corner, NormalAt and Surface read the
 * finished grid and do not call Shape again.
 */
using System.Runtime.CompilerServices;

namespace Kerbside.Content.Cities;

/// <summary>
/// A city's land as a grid of heights: it hugs the streets, rolls between them and rises into hills that hide its edge.
/// </summary>
public sealed class Terrain
{
    public const float CellSize = 10;
    public const float WaterLevel = -2.2f;
    public const float BedLevel = -6;

    /// <summary>Metres from the waterline to the top of a natural bank.</summary>
    public const float BankWidth = 14;

    /// <summary>Metres that the land lies below a street beside it, so that it never shows through.</summary>
    public const float Clearance = 0.12f;

    private const float Margin = 180;

    private readonly CityPlan plan;
    private readonly (Vector3 Point, Street Street, float Distance)[] streetSamples;
    private readonly GroundPose[] forecourts;
    /// <summary>
    /// Starts empty because the constructor calls Shape, which loops over this field, to find the
    /// terraces' own heights.
    /// </summary>
    private readonly (Vector3 Centre, float Radius)[] terraces = [];
    private readonly float[,] heights;
    private readonly float[,] toStreet;

    internal Terrain(CityPlan plan)
    {
        this.plan = plan;
        Area = plan.Bounds.Grow(Margin);
        (Columns, Rows) = ((int)(Area.Width / CellSize), (int)(Area.Height / CellSize));
        streetSamples = [.. plan.Streets.SelectMany(street =>
            Polyline.Steps(0, street.Centre.Length, 20).Select(distance => (street.Centre.At(distance), street, distance)))];
        forecourts = [.. plan.Sites.Values.Select(site => site.Pose.Offset(Site.BuildingDepth / 2, 0))];
        // Needs streetSamples and forecourts filled first. Shape takes Clearance off its result,
        // so it is added back here to get the level before that cut.
        terraces = [.. plan.Landmarks.Select(mark =>
            (mark.Position.AtHeight(Shape(mark.Position, out _) + Clearance), mark.Radius))];

        heights = new float[Columns + 1, Rows + 1];
        toStreet = new float[Columns + 1, Rows + 1];
        // There is one more corner than cells each way, hence the inclusive ends. Rows can run in
        // parallel because each writes only its own entries in the two arrays.
        Parallel.For(0, Rows + 1, row =>
        {
            for (var column = 0; column <= Columns; column++)
                heights[column, row] = Shape(Area.Min + new Vector2(column, row) * CellSize, out toStreet[column, row]);
        });
    }

    public Rect Area { get; }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>Smooth hummocks between -1 and 1, about <paramref name="size"/> metres across.</summary>
    public static float Noise(Vector2 point, float size)
    {
        var (x, z) = (point.X / size * MathF.PI, point.Y / size * MathF.PI);
        return (MathF.Sin(x + 1.7f * MathF.Sin(z * 0.6f)) + MathF.Sin(z * 1.1f + 1.3f * MathF.Sin(x * 0.7f + 2))) / 2;
    }

    /// <summary>
    /// Only the height lookup is clamped, not the position, so the land runs on level past the
    /// border and NormalAt can ask for neighbours at -1 or Columns + 1.
    /// </summary>
    public Vector3 Corner(int column, int row) =>
        (Area.Min + new Vector2(column, row) * CellSize).AtHeight(heights[Math.Clamp(column, 0, Columns),
            Math.Clamp(row, 0, Rows)]);

    /// <summary>
    /// The step along z crossed with the step along x points up; swapping them would turn the
    /// normals down.
    /// </summary>
    public Vector3 NormalAt(int column, int row) =>
        Vector3.Cross(Corner(column, row + 1) - Corner(column, row - 1),
            Corner(column + 1, row) - Corner(column - 1, row)).Normalized;

    /// <summary>Metres from a corner of the grid to the nearest street's centre line.</summary>
    public float DistanceToStreet(int column, int row) => toStreet[column, row];

    /// <summary>
    /// The point of the land's surface. Each cell is two triangles, split from south-west to north-east.
    /// </summary>
    public Vector3 Surface(Vector2 point)
    {
        var cell = (point - Area.Min) / CellSize;
        var (column, row) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
        var (x, z) = (cell.X - column, cell.Y - row);
        var (first, last) = (Corner(column, row).Y, Corner(column + 1, row + 1).Y);
        // The larger fraction picks the triangle. With x 0.75, z 0.25 and heights 1, 3 and 2 for
        // first, between and last, the result is 1 + 2 * 0.75 - 1 * 0.25 = 2.25.
        var between = x > z ? Corner(column + 1, row).Y : Corner(column, row + 1).Y;
        return point.AtHeight(first + (between - first) * Math.Max(x, z) + (last - between) * Math.Min(x, z));
    }

    /// <summary>
    /// Works with from above to as well: a hill of radius 100 gets 0 at 100 m and 1 at 15 m.
    /// </summary>
    private static float Blend(float value, float from, float to) => Scalar.SmoothStep(0, 1, (value - from) / (to - from));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Shape(Vector2 point, out float streetGap)
    {
        var (height, streetHeight) = StreetHeights(point, out streetGap);
        height += Relief(point) * Blend(streetGap, 24, 90);

        foreach (var (centre, radius) in terraces)
            height = float.Lerp(centre.Y, height, Blend(Vector2.Distance(centre.XZ, point), radius + 8, radius + 35));

        // Caps the land near forecourts after the street blend below, which could otherwise lift
        // it over them. The 12 m reach exceeds a cell's 10 m side, so corners just outside are
        // capped too.
        var ceiling = float.MaxValue;
        foreach (var forecourt in forecourts)
        {
            var local = Vector3.Abs(forecourt.ToLocal(point.AtHeight())).XZ;
            var gap = Vector2.Max(local - new Vector2(Site.Depth + Site.BuildingDepth, Site.Length) / 2, Vector2.Zero).Length();
            height = float.Lerp(forecourt.Position.Y, height, Blend(gap, 10, 45));
            if (gap < CellSize * 1.2f) ceiling = Math.Min(ceiling, forecourt.Position.Y);
        }

        // Up to 20 m from a street the land takes the street's height, at 35 m it is half way, and
        // from 50 m the street has no pull.
        height = Math.Min(float.Lerp(streetHeight, height, Blend(streetGap, 20, 50)), ceiling);
        return Carve(point, height - (streetGap < 7 ? 3 * Clearance : Clearance));
    }

    /// <summary>A smooth mean of all the streets' heights, and the height of the nearest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float Mean, float Nearest) StreetHeights(Vector2 point, out float gap)
    {
        var (sum, weights, nearest, nearestSquare) = (0f, 0f, 0, float.MaxValue);
        for (var i = 0; i < streetSamples.Length; i++)
        {
            // Adding 100 avoids a division by zero on a sample and softens its peak: a sample 10 m
            // away weighs a quarter of one at 0 m.
            var square = Vector2.DistanceSquared(streetSamples[i].Point.XZ, point) + 100;
            sum += streetSamples[i].Point.Y / (square * square);
            weights += 1 / (square * square);
            if (square < nearestSquare) (nearest, nearestSquare) = (i, square);
        }

        var (_, street, distance) = streetSamples[nearest];
        // The samples only find the right stretch; the exact nearest point is then sought within
        // 20 m either side. A plan without streets would fail at the lookup above.
        var onStreet = street.Centre.At(street.Centre.Nearest(point.AtHeight(), distance - 20, distance + 20));
        gap = Vector2.Distance(onStreet.XZ, point);
        return (sum / weights, onStreet.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Relief(Vector2 point)
    {
        // Zero inside the bounds, so the rim grows outwards and is full 160 m beyond them.
        var beyond = Vector2.Distance(point, Vector2.Clamp(point, plan.Bounds.Min, plan.Bounds.Max));
        var rim = plan.Character switch { CityCharacter.Village => 52, CityCharacter.Harbour => 38, _ => 20 };
        var relief = rim * Blend(beyond, -10, Margin - 20) * (1 + 0.4f * Noise(point, 110));
        foreach (var hill in plan.Hills)
            relief += hill.Height * Blend(Vector2.Distance(point, hill.Centre), hill.Radius, hill.Radius * 0.15f);
        // Relies on the order of the District values. The noise makes this 0 to 3 m.
        if (plan.DistrictAt(point) <= District.Meadow) relief += 1.5f + 1.5f * Noise(point, 55);

        // Quays are level, and the land comes down to a shore gently.
        var toWater = plan.DistanceToShore(point);
        foreach (var basin in plan.Basins)
            toWater = Math.Min(toWater, Vector2.Distance(point, Vector2.Clamp(point, basin.Min, basin.Max)));
        return relief * Blend(toWater, 10, 110);
    }

    private float Carve(Vector2 point, float height)
    {
        // Negative distances are in the water: at -8 the bed is -2.2 - 2 = -4.2, and it stops
        // falling at BedLevel. On land, 7 m from the shore is half way up the bank.
        var shore = plan.DistanceToShore(point);
        return shore < 0 ? Math.Max(WaterLevel + shore * 0.25f, BedLevel) : Scalar.Lerp(WaterLevel, height, shore / BankWidth);
    }
}
