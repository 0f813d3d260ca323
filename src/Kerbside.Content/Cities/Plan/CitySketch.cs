namespace Kerbside.Content.Cities;

/// <summary>What stands on the land.</summary>
public enum District { Woods, Fields, Meadow, Park, Promenade, Cottages, Villas, OldTown, Docks, Midtown, Towers }

public enum LandmarkKind
{
    Lighthouse, Church, Windmill, ClockTower, Fountain, FerrisWheel, Crane, Ferry, Castle, Farm, Spire, Museum, Market, BeachHuts,
}

/// <summary>The look that a city's kits share.</summary>
public enum CityCharacter { Harbour, Village, Downtown }

/// <summary>
/// Something to steer by. It faces along <paramref name="Yaw"/>, and nothing else stands within
/// <paramref name="Radius"/>.
/// </summary>
public sealed record Landmark(LandmarkKind Kind, Vector2 Position, float Yaw, float Radius);

/// <summary>
/// A river, lake or bay with natural banks: everything within <paramref name="Radius"/> of its course.
/// </summary>
public sealed record Waterway(Polyline Course, float Radius);

public sealed record Hill(Vector2 Centre, float Radius, float Height);

/// <summary>
/// The few hand-made facts of a city, from which <see cref="CityPlan"/> works out the rest. Points are (east, north) in
/// metres. Stops and sites snap to the nearest street, on the side where their point lies.
/// </summary>
internal sealed class CitySketch(string key, CityCharacter character, Rect bounds, District countryside)
{
    private const float BendRadius = 35;
    private const float UnderpassLength = 56;

    public string Key => key;

    public CityCharacter Character => character;

    public Rect Bounds => bounds;

    public List<Junction> Junctions { get; } = [];

    public List<Street> Streets { get; } = [];

    public List<Destination> Destinations { get; } = [];

    public List<Landmark> Landmarks { get; } = [];

    public List<Waterway> Waterways { get; } = [];

    public List<Rect> Basins { get; } = [];

    public List<Hill> Hills { get; } = [];

    public List<(Rect Area, District Kind)> Districts { get; } = [(bounds.Grow(1000), countryside)];

    /// <summary>Coins for a trip to the nearest station, and how much more each farther one pays.</summary>
    public (int Nearest, int Step) FareScale { get; private set; } = (4000, 500);

    public Junction Junction(float x, float z, float height = 0)
    {
        Junctions.Add(new Junction(new Vector3(x, height, z)));
        return Junctions[^1];
    }

    public void Street(Junction from, Junction to, (float X, float Z)[]? via = null, float rise = 0, float radius = BendRadius)
    {
        var centre = Polyline.Rounded([from.Position.Flat, .. OnGround(via ?? []), to.Position.Flat], radius);
        var street = new Street(from, to, centre) { Rise = rise };
        Streets.Add(street);
        from.Arms.Add(new Arm(street, 1));
        to.Arms.Add(new Arm(street, -1));
    }

    /// <summary>Streets from each junction to the next.</summary>
    public void Avenue(params Junction[] through)
    {
        for (var i = 1; i < through.Length; i++) Street(through[i - 1], through[i]);
    }

    public void Fares(int nearest, int step) => FareScale = (nearest, step);

    /// <summary>
    /// Stations are numbered in the order they are added, and saved trips name them by number: append one, never insert.
    /// </summary>
    public void Station(string name, float x, float z) => AddStop(name, BayKind.Station, x, z);

    public void MiddleStop(string name, float x, float z) => AddStop(name, BayKind.MiddleStop, x, z);

    public void Site(SiteKind kind, float x, float z)
    {
        var (street, bay) = AddBay(BayKind.Forecourt, Cities.Site.Length, x, z);
        Destinations.Add(new Site(kind, street, bay));
    }

    public void Underpass(float x, float z)
    {
        var (street, distance, _) = Snap(x, z);
        street.Underpass = Stretch.Around(distance, UnderpassLength);
    }

    /// <summary>Later districts lie over earlier ones.</summary>
    public void Zone(District kind, float west, float south, float east, float north) =>
        Districts.Add((new Rect(new Vector2(west, south), new Vector2(east, north)), kind));

    /// <summary>Water between quay walls. Its edges lie on the terrain's grid.</summary>
    public void Basin(float west, float south, float east, float north) =>
        Basins.Add(new Rect(new Vector2(west, south), new Vector2(east, north)));

    public void Water(float radius, params (float X, float Z)[] course) =>
        Waterways.Add(new Waterway(Polyline.Rounded([.. OnGround(course)], 60), radius));

    public void Hill(float x, float z, float radius, float height) => Hills.Add(new Hill(new Vector2(x, z), radius, height));

    public void Landmark(LandmarkKind kind, float x, float z, float yaw = 0, float radius = 18) =>
        Landmarks.Add(new Landmark(kind, new Vector2(x, z), yaw, radius));

    private static IEnumerable<Vector3> OnGround((float X, float Z)[] points) =>
        points.Select(point => new Vector3(point.X, 0, point.Z));

    private void AddStop(string name, BayKind kind, float x, float z)
    {
        var (street, bay) = AddBay(kind, Stop.BayLength, x, z);
        Destinations.Add(new Stop(name, street, bay));
    }

    private (Street, Bay) AddBay(BayKind kind, float length, float x, float z)
    {
        var (street, distance, side) = Snap(x, z);
        street.Bays.Add(new Bay(kind, side, Stretch.Around(distance, length)));
        return (street, street.Bays[^1]);
    }

    private (Street Street, float Distance, int Side) Snap(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        var street = Streets.MinBy(street => street.Centre.DistanceTo(point))!;
        var distance = street.Centre.Nearest(point);
        return (street, distance, MathF.Sign(street.Centre.PoseAt(distance).ToLocal(point).X));
    }
}
