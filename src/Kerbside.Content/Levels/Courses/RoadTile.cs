namespace Kerbside.Content.Levels;

public enum TileGrade { None, Easy, Medium, Hard }

/// <summary>
/// A square of a course. Its road comes in at the middle of the edge at -z, and leaves at +z or, in a corner, at +x.
/// </summary>
/// <param name="Name">What a course names it by.</param>
/// <param name="Grade">Its class for the random builder.</param>
/// <param name="Road">The middle of the road.</param>
/// <param name="Width">Of the road, away from the tile's edges.</param>
public sealed record RoadTile(string Name, TileGrade Grade, Polyline Road, float Width = RoadTile.UsualWidth)
{
    public const float Half = RoadMapCreator.CellSize / 2;
    public const float UsualWidth = 10;

    /// <summary>Starts a course as it lies, and ends one turned about.</summary>
    public static readonly RoadTile Terminus = new("Terminus", TileGrade.None, Through(1, (0, -34), (0, Half)), Width: 22)
    {
        Things = [(Prop.Container, new(18, 0, -14), 0), (Prop.Drums, new(-17, 0, -6), 0), (Prop.Tables, new(-19, 0, 12), 0),
            (Prop.Van, new(18, 0, 2), 20), (Prop.Car, new(18, 0, 10), 80), (Prop.Crates, new(-17, 0, -20), 30)],
    };

    public static IReadOnlyList<RoadTile> All { get; } =
    [
        new("Avenue", TileGrade.Easy, Across(1)),
        new("Sweep", TileGrade.Easy, Across(35, (0, -50), (16, -14), (16, 14), (0, 50))),
        new("Bend", TileGrade.Easy, Through(45, (0, -Half), (0, 0), (Half, 0))),
        new("Chicane", TileGrade.Medium, Across(17, (0, -48), (-20, -22), (20, 22), (0, 48))),
        new("Hill", TileGrade.Medium, new Polyline(Polyline.Steps(-Half, Half, 2).Select(z =>
            new Vector3(0, 2.4f + 2.4f * MathF.Cos(MathF.PI * Math.Min(MathF.Abs(z) / 55, 1)), z)))),
        new("Toll", TileGrade.Medium, Across(1)) { Things = [(Prop.Gate, Vector3.Zero, 0), (Prop.Drums, new(10.5f, 0, 3), 0)] },
        new("Slalom", TileGrade.Medium, Across(1), Width: 16)
        {
            Line = Across(28, (0, -56), (4, -36), (-4, -12), (4, 12), (-4, 36), (0, 56)),
            Things = [.. new[] { -36, -12, 12, 36 }.SelectMany((z, i) => Slat(z, side: i % 2 * 2 - 1))],
        },
        new("Narrows", TileGrade.Hard, Across(1)) { Things = [.. Wall(side: -1), .. Wall(side: 1)] },
        new("Loop", TileGrade.Hard, Through(16, (0, -Half), (0, -45), (-35, -20), (-35, 35), (20, 35), (40, 0), (Half, 0))),
        new("Causeway", TileGrade.Hard, Across(20, (0, -36), (-8, -14), (8, 14), (0, 36)),
            Width: 7.5f) { Pond = new(-48, -40, 96, 80) },
        // Straight over the water, for snow: on ice nobody holds the causeway's S with a load behind.
        new("Dyke", TileGrade.Hard, Across(1), Width: 7.5f) { Pond = new(-48, -40, 96, 80) },
    ];

    /// <summary>The way to drive it.</summary>
    public Polyline Line { get; private init; } = Road;

    /// <summary>Water that the road crosses without a fence.</summary>
    public Rect? Pond { get; private init; }

    public (Prop Prop, Vector3 Foot, float Yaw)[] Things { get; private init; } = [];

    public bool IsCorner => Road.Points[^1].X > 1;

    /// <summary>All tiles meet at the usual width.</summary>
    public float WidthAt(float distance)
    {
        var toEdge = Half - Math.Max(MathF.Abs(Road.At(distance).X), MathF.Abs(Road.At(distance).Z));
        return Scalar.SmoothStep(UsualWidth, Width, toEdge / 22);
    }

    /// <summary>Barriers close to the middle of the road, with cones that lead up to them.</summary>
    private static IEnumerable<(Prop, Vector3, float)> Wall(int side) =>
    [
        .. Masonry.Bays(46, 4.6f).Select(z => (Prop.Barrier, new Vector3(side * 2.6f, 0, z), 0f)),
        .. new[] { -34f, -30, -26, 26, 30, 34 }.Select(z => (Prop.Cone, new Vector3(side * (MathF.Abs(z) / 4 - 3.7f), 0, z), 0f)),
    ];

    /// <summary>Shuts one half of the road.</summary>
    private static IEnumerable<(Prop, Vector3, float)> Slat(float z, int side) =>
        [(Prop.Barrier, new(side * 6, 0, z), 90), (Prop.Cone, new(side * 2.6f, 0, z), 0), (Prop.Cone, new(side * 0.9f, 0, z), 0)];

    private static Polyline Across(float radius, params (float X, float Z)[] via) =>
        Through(radius, [(0, -Half), .. via, (0, Half)]);

    private static Polyline Through(float radius, params (float X, float Z)[] corners) =>
        Polyline.Rounded([.. corners.Select(corner => new Vector3(corner.X, 0, corner.Z))], radius);
}
