using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Kerbside.Content.Cities;

/// <summary>
/// Where everything in a city is. Its scene, its traffic, its map and the levels played in it are all made from this,
/// so they cannot disagree. It touches no scene, and any thread may use it.
/// </summary>
[Shared]
public sealed class CityPlan
{
    private static readonly Dictionary<string, Func<CitySketch>> Sketches = new()
    {
        ["scene1"] = HarbourTown.Sketch,
        ["scene2"] = HillVillage.Sketch,
        ["scene3"] = Downtown.Sketch,
    };

    private static readonly ConcurrentDictionary<string, Lazy<CityPlan>> Plans = [];

    private readonly CitySketch sketch;
    private readonly Lazy<Terrain> terrain;
    private readonly Lazy<LandUse> land;
    private readonly Lazy<Texture> map;

    private CityPlan(CitySketch sketch)
    {
        this.sketch = sketch;
        foreach (var junction in Junctions) junction.Arms.Sort((a, b) => a.Mouth.Yaw.CompareTo(b.Mouth.Yaw));
        foreach (var street in Streets)
        {
            street.Grade();
            FindBridges(street);
            AddParking(street);
        }

        Stations = [.. Destinations.OfType<Stop>().Where(stop => stop.Bay.Kind == BayKind.Station)];
        MiddleStops = [.. Destinations.OfType<Stop>().Except(Stations)];
        Fares = [.. Enumerable.Range(0, Stations.Count - 1).Select(rank => sketch.FareScale.Nearest + sketch.FareScale.Step * rank)];
        Sites = Destinations.OfType<Site>().ToDictionary(site => site.Kind);
        Lanes = new LaneGraph(Streets, Junctions, Destinations);
        terrain = new(() => new Terrain(this));
        land = new(() => new LandUse(this));
        map = new(() => CityMap.Paint(this));
    }

    public static IEnumerable<string> Keys => Sketches.Keys;

    /// <summary>The city's row key and scene name.</summary>
    public string Key => sketch.Key;

    public CityCharacter Character => sketch.Character;

    /// <summary>The land that can be driven on, as (east, north).</summary>
    public Rect Bounds => sketch.Bounds;

    /// <summary>In route order: each is a drive of half a minute or more from the one before.</summary>
    public IReadOnlyList<Stop> Stations { get; }

    /// <summary>
    /// What a trip pays to each station but the one where the bus stands, nearest first, so a new station brings its fare.
    /// </summary>
    public int[] Fares { get; }

    /// <summary>Each lies on the shortest way between two neighbouring stations.</summary>
    public IReadOnlyList<Stop> MiddleStops { get; }

    public IReadOnlyDictionary<SiteKind, Site> Sites { get; }

    /// <summary>The stations, middle stops and sites together.</summary>
    public IReadOnlyList<Destination> Destinations => sketch.Destinations;

    public LaneGraph Lanes { get; }

    /// <summary>Touched only by a vehicle that has gone into the water: all land lies well above it.</summary>
    public Bounds AccidentZone =>
        new(Bounds.Grow(100).Min.AtHeight(Terrain.BedLevel - 20), Bounds.Grow(100).Max.AtHeight(Terrain.WaterLevel));

    /// <summary>The picture of <see cref="MapArea"/>, north up.</summary>
    public Texture Map => map.Value;

    /// <summary>A square of the world, as (east, north).</summary>
    public Rect MapArea => Rect.Around(Bounds.Centre, new Vector2(Math.Max(Bounds.Width, Bounds.Height) + 120));

    public IReadOnlyList<Street> Streets => sketch.Streets;

    public IReadOnlyList<Junction> Junctions => sketch.Junctions;

    public IReadOnlyList<Landmark> Landmarks => sketch.Landmarks;

    public IReadOnlyList<Waterway> Waterways => sketch.Waterways;

    public IReadOnlyList<Rect> Basins => sketch.Basins;

    public IReadOnlyList<Hill> Hills => sketch.Hills;

    public Terrain Terrain => terrain.Value;

    public LandUse Land => land.Value;

    public static CityPlan Of(string key) => Plans.GetOrAdd(key, _ => new(() => new CityPlan(Sketches[key]()))).Value;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public District DistrictAt(Vector2 point)
    {
        var index = sketch.Districts.Count - 1;
        while (index > 0 && !sketch.Districts[index].Area.Contains(point)) index--;
        return sketch.Districts[index].Kind;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool IsBasin(Vector2 point)
    {
        foreach (var basin in sketch.Basins)
        {
            if (basin.Contains(point)) return true;
        }

        return false;
    }

    /// <summary>Metres to the nearest natural waterline; negative in the water.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceToShore(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var water in sketch.Waterways)
            nearest = Math.Min(nearest, water.Course.DistanceTo(point.AtHeight()) - water.Radius);
        return nearest;
    }

    private void FindBridges(Street street)
    {
        float? start = null;
        foreach (var distance in Polyline.Steps(street.Open.From, street.Open.To, Polyline.Spacing))
        {
            var point = street.Centre.At(distance).XZ;
            if (IsBasin(point) || DistanceToShore(point) < Terrain.BankWidth)
            {
                start ??= distance;
            }
            else if (start is { } from)
            {
                street.Bridges.Add(new Stretch(from - 6, distance + 4));
                start = null;
            }
        }
    }

    /// <summary>Parking lay-bys take what kerb is left in the built-up districts.</summary>
    private void AddParking(Street street)
    {
        const float length = 24;
        foreach (var side in (int[])[1, -1])
        {
            for (var from = street.Open.From + (side > 0 ? 16 : 28); from + length < street.Open.To - 16; from += 4)
            {
                var bay = new Bay(BayKind.Parking, side, new Stretch(from, from + length));
                var room = bay.WithTapers.Grow(5);
                var district = DistrictAt(street.Centre.Beside(room.Middle, side * 16).XZ);
                var isStraight = Vector3.Angle(street.Centre.DirectionAt(room.From), street.Centre.DirectionAt(room.To)) < 1;
                var isTaken = street.IsEnclosed(room)
                    || street.Bays.Exists(other => other.Side == side && other.WithTapers.Overlaps(room));
                if (district < District.OldTown || !isStraight || isTaken) continue;

                street.Bays.Add(bay);
                from += 64;
            }
        }
    }
}
