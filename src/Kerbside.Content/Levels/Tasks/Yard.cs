using static Kerbside.Content.Levels.Prop;

namespace Kerbside.Content.Levels;

/// <summary>
/// A manoeuvre on a forecourt, and the props that call for it. Points are in the site's frame: the street lies at x =
/// -20 and the building at 20, the way in at z = -24 and the way out at 24.
/// </summary>
public sealed record Yard
{
    public static readonly Vector2 Entrance = new(-14, -24);
    public static readonly Vector2 Exit = new(-14, 24);

    /// <summary>Straight through the middle.</summary>
    public static readonly Yard Through = new()
    {
        WayIn = [Entrance, new(0, -24), new(0, 0)],
        WayOut = [new(0, 0), new(0, 24), Exit],
        Things = [.. Row(Cone, -4, -7, 0, 4.6f, 4), .. Row(Car, 17, -14, 0, 3.2f, 3, 90), .. Row(Car, 17, 8.4f, 0, 6.4f, 2, 90),
            .. Row(Planter, -12, -8, 0, 8, 3)],
    };

    /// <summary>Straight on from the gate into the box, for a first day: no turn to judge on the way in.</summary>
    public static readonly Yard Straight = new()
    {
        WayIn = [Entrance, new(3, -24)],
        Things = [.. Row(Cone, 15, -27, 0, 3, 3), .. Row(Car, 17, -6, 0, 3.2f, 3, 90), .. Row(Car, 17, 8.4f, 0, 6.4f, 2, 90),
            .. Row(Planter, -12, -4, 0, 8, 3)],
    };

    /// <summary>Round an island, and along the front of the building.</summary>
    public static readonly Yard Frontage = new()
    {
        WayIn = [Entrance, new(11, -24), new(11, 3)],
        WayOut = [new(11, 3), new(11, 24), Exit],
        Things = [.. Row(Prop.Barrier, 5.5f, -7, 0, 4.6f, 4), .. Row(Car, -4, -8, 0, 3.3f, 6, 90),
            .. Row(Planter, -10, -8, 0, 8, 3),
            .. Row(Cone, -8, -16, 3.5f, 0, 3), .. Row(Cone, -8, 16, 3.5f, 0, 3)],
    };

    /// <summary>Leaves the building's side clear for people.</summary>
    public static readonly Yard Platform = new()
    {
        WayIn = [Entrance, new(3, -24), new(3, 1)],
        WayOut = [new(3, 1), new(3, 24), Exit],
        Things = [.. Row(Car, -13, -9, 0, 3.6f, 6, 90), .. Row(Cone, -3, -6, 0, 4.6f, 4), .. Row(Planter, 12, -13, 0, 28, 2)],
    };

    /// <summary>Nose first between parked cars. There is no way on.</summary>
    public static readonly Yard NoseIn = new()
    {
        WayIn = [Entrance, new(-10, -24), new(-3, -18), new(10, -18)],
        Things = [.. Row(Car, 16, -22.6f, 0, -3.1f, 2, 90), .. Row(Car, 16, -13.4f, 0, 3.2f, 4, 90),
            .. Row(Car, 10, -10.2f, 0, 6.4f, 2, 90),
            new(Van, 10, -22.8f, 90), .. Row(Prop.Barrier, -8, -6, 4.6f, 0, 3, 90), .. Row(Planter, -10, 4, 8, 0, 3)],
    };

    /// <summary>A dog-leg between barriers. There is no way on.</summary>
    public static readonly Yard DogLeg = new()
    {
        WayIn = [Entrance, new(11, -24), new(11, -4), new(-1, 8), new(-1, 25)],
        Things = [new(Container, -3, -10, 90), new(Container, 13, 16), .. Row(Prop.Barrier, 3, -5.5f, -3.3f, 3.3f, 4, -45),
            .. Row(Cone, 15, 2, -2.6f, 2.6f, 5), .. Row(Car, -6, 22, 0, 6, 2), .. Row(Car, 4, 22, 0, 6, 2)],
    };

    /// <summary>Swing round to face the street, and back straight into a bay.</summary>
    public static readonly Yard BackIn = new()
    {
        WayIn = [Entrance, new(0, -24), new(0, 11), new(-12, 11)],
        Backing = [new(-12, 11), new(11, 11)],
        WayOut = [new(11, 11), new(2, 11), new(-7, 24), Exit],
        Things = [.. Row(Van, 10.5f, 6.4f, 6, 0, 2, -90), .. Row(Car, 11, 15.6f, 5.6f, 0, 2, -90),
            .. Row(Car, 16, -10, 0, 3.3f, 4, 90),
            .. Row(Planter, -12, -10, 0, 7, 2), .. Row(Cone, 7.5f, -14, 0, 4, 4)],
    };

    /// <summary>Drive past, and back across to a box with room for a trailer behind it.</summary>
    public static readonly Yard BackAcross = new()
    {
        WayIn = [Entrance, new(0, -24), new(0, 24)],
        Backing = [new(0, 24), new(0, 19), new(7, 5), new(7, -7)],
        WayOut = [new(7, -7), new(7, 24), Exit],
        Things = [.. Row(Cone, 10.6f, -14, 0, 3.5f, 5), new(Container, 16.5f, -10), new(Container, 16.5f, 5),
            .. Row(Car, -13, -7, 0, 3.4f, 5, 90)],
    };

    /// <summary>Back into a gap along the building. There is no way on.</summary>
    public static readonly Yard Parallel = new()
    {
        WayIn = [Entrance, new(7, -24), new(7, 24)],
        Backing = [new(7, 24), new(7, 18), new(14, 5), new(14, -6)],
        Things = [new(Van, 16.3f, 15.5f), new(Car, 16.3f, 22), new(Van, 15.5f, -18.5f), .. Row(Cone, 18, -13, 0, 4, 5),
            .. Row(Car, -8, -8, 0, 3.4f, 6, 90), .. Row(Prop.Barrier, -2, -6, 0, 4.6f, 4)],
    };

    /// <summary>The layouts whose box ends their way in, so that a bus drives into it nose first.</summary>
    public static readonly Yard[] DrivenIn = [Through, Straight, Frontage, Platform, NoseIn, DogLeg];

    private const float TurnRadius = 11;

    public required Vector2[] WayIn { get; init; }

    public Vector2[] Backing { get; init; } = [];

    public Vector2[] WayOut { get; init; } = [];

    private Thing[] Things { get; init; } = [];

    /// <summary>Metres at either end of a route to or from a site within which it meets the forecourt.</summary>
    private const float Drive = 60;

    public static Vector3 InWorld(Site site, Vector2 point) => site.Pose.ToWorld(point.AtHeight());

    /// <summary>How far along a route to the site it comes to the forecourt's gate.</summary>
    public static float GateAlong(Polyline route, Site site) => route.Nearest(InWorld(site, Entrance), route.Length - Drive);

    /// <summary>How far along a route from the site it has left the forecourt by its exit.</summary>
    public static float ExitAlong(Polyline route, Site site) => route.Nearest(InWorld(site, Exit), 0, Drive);

    public Vector3[] Trace(Site site, Vector2[] corners) =>
        corners.Length == 0 ? [] : [.. Polyline.Rounded([.. corners.Select(corner => InWorld(site, corner))], TurnRadius).Points];

    /// <summary>Where the manoeuvre ends.</summary>
    public GroundPose BoxAt(Site site)
    {
        var (end, facing) = Backing is [.., var before, var last] ? (last, before - last) : (WayIn[^1], WayIn[^1] - WayIn[^2]);
        return site.Pose.Offset(end.X, end.Y, facing.AtHeight().Heading);
    }

    /// <summary>The manoeuvre's props, and in the far corners what belongs to that kind of site.</summary>
    public IEnumerable<EasyPrefabNodeDataTree> Dress(Site site) =>
        Things.Concat(Row(ClutterOf(site.Kind), 16.5f, -32, 0, 64, 2))
            .Select((thing, i) => Props.At(thing.Prop, site.Pose.Offset(thing.X, thing.Z, thing.Yaw), variant: i + (int)site.Kind));

    private static Prop ClutterOf(SiteKind kind) => kind switch
    {
        SiteKind.Depot or SiteKind.FillingStation or SiteKind.TrailerYard => Drums,
        SiteKind.ParcelOffice or SiteKind.Quay => Crates,
        SiteKind.Diner or SiteKind.RestArea => Tables,
        _ => Planter,
    };

    private static IEnumerable<Thing> Row(Prop prop, float x, float z, float stepX, float stepZ, int count, float yaw = 0) =>
        Enumerable.Range(0, count).Select(i => new Thing(prop, x + i * stepX, z + i * stepZ, yaw));

    private sealed record Thing(Prop Prop, float X, float Z, float Yaw = 0);
}
