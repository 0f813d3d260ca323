using Record = Kerbside.Game.Level.EasyPrefabNodeDataTree;

namespace Kerbside.Content.Levels;

/// <summary>A stretch of the way that a level is meant to be driven.</summary>
/// <param name="Path">Ends under the middle of the bus.</param>
/// <param name="IsReverse">Is driven backwards.</param>
public sealed record Leg(Polyline Path, bool IsReverse = false);

/// <summary>
/// Writes one task level for one city. A level is a chain of calls that go somewhere and do something there. This file
/// has the going, and puts the records together; the others have the steps and the side tasks.
/// </summary>
public sealed partial class TaskScript
{
    /// <summary>The least drive to the first place, in metres.</summary>
    private const float ShortestLeadIn = 70;

    private readonly CityPlan city;
    private readonly float leadIn;
    private readonly List<Leg> way = [];

    /// <summary>The script, in order.</summary>
    private readonly List<Record> steps = [];

    /// <summary>What stands beside the script: zones, detectors, gifts and props.</summary>
    private readonly List<Record> fixtures = [];

    private Destination? place;
    private GroundPose here;
    private Vector3[] wayOut = [];

    private TaskScript(CityPlan city, LevelDataRecord row, float leadIn) =>
        (this.city, this.row, this.leadIn) = (city, row, leadIn);

    public IReadOnlyList<Leg> Way => way;

    public GroundPose Start => way[0].Path.PoseAt(0);

    /// <summary>Null for a level in the city's streets.</summary>
    public Course? Course { get; private set; }

    public bool Tows => steps.Exists(step => step.prefab!.Get<GetBodyNode>() is not null);

    /// <summary>Of the whole drive, in metres.</summary>
    public float Length => way.Aggregate(0f, (sum, leg) => sum + leg.Path.Length);

    /// <summary>
    /// Sites lie differently in every city, but a level has one set of star times. So the start is moved back along the
    /// lanes until the whole drive is <paramref name="metres"/> long.
    /// </summary>
    public static TaskScript Write(CityPlan city, LevelDataRecord row, float metres, Func<TaskScript, TaskScript> design)
    {
        var shortest = design(new TaskScript(city, row, ShortestLeadIn));
        return shortest.Length >= metres ? shortest : design(new TaskScript(city, row, ShortestLeadIn + metres - shortest.Length));
    }

    /// <summary>
    /// The start comes first. Only the script's own parent holds nodes side by side, as each starts the next.
    /// </summary>
    public IEnumerable<Record> Records() =>
    [
        LevelRecord.Of(TaskParts.Group, "Script").Above(LevelRecord.Of(Routes.Start, "Start", Start)).Above(steps),
        LevelRecord.Of(TaskParts.Group, "Fixtures").Above(fixtures)
            .Above(Zones.Accident(Course?.AccidentZone ?? city.AccidentZone)),
    ];

    /// <summary>Through the streets and onto a forecourt, which is laid out for the manoeuvre.</summary>
    public TaskScript To(SiteKind kind, Yard yard)
    {
        var site = city.Sites[kind];
        way.Add(new Leg(new Polyline([.. Streets(site), .. yard.Trace(site, yard.WayIn)])));
        if (yard.Backing.Length > 0) way.Add(new Leg(new Polyline(yard.Trace(site, yard.Backing)), IsReverse: true));

        (here, wayOut) = (yard.BoxAt(site), yard.Trace(site, yard.WayOut));
        fixtures.AddRange(yard.Dress(site));
        return this;
    }

    /// <summary>To the bus stop whose drive to a site is nearest to that length.</summary>
    public TaskScript ToStopBefore(SiteKind kind, float metres) =>
        ToStop(stop => city.Lanes.Route(stop.Pose, city.Sites[kind]).Length - metres);

    /// <summary>To the bus stop that is nearest to that far from here.</summary>
    public TaskScript ToStopAfter(float metres) => ToStop(stop => city.Lanes.Route(place!.Pose, stop).Length - metres);

    /// <summary>From one end of a course to the other; the whole level is played there.</summary>
    public TaskScript Over(string tiles, Snow snow = Snow.None)
    {
        Course = new Course(tiles, snow);
        way.Add(new Leg(Course.Line));
        here = Course.Line.PoseAt(Course.Line.Length);
        fixtures.Add(new Record { name = "Course", prefab = Course.Template() });
        fixtures.AddRange(Course.TileEntries.Select(entry => Zones.Across(Zones.Reset, entry)));
        fixtures.Add(Zones.Across(Zones.Outside, Start.Offset(0, -18)));
        fixtures.AddRange(Gifts.Along(Course.Line, spacing: 110));
        return this;
    }

    private TaskScript ToStop(Func<Stop, float> misfit)
    {
        var stop = city.Destinations.OfType<Stop>().Where(other => other != place).MinBy(other => MathF.Abs(misfit(other)))!;
        way.Add(new Leg(new Polyline(Streets(stop))));
        (here, wayOut) = (stop.Pose, []);
        return this;
    }

    /// <summary>From here to a stop, or to where a site's drive meets its forecourt.</summary>
    private Vector3[] Streets(Destination to)
    {
        var route = city.Lanes.Route(place?.Pose ?? city.Lanes.PoseBefore(to, leadIn), to);
        var from = place is Site left ? Yard.ExitAlong(route, left) : 0;
        var end = to is Site reached ? Yard.GateAlong(route, reached) : route.Length;

        place = to;
        fixtures.AddRange(Gifts.Along(route, spacing: 140));
        return [.. wayOut, .. route.Between(from, end)];
    }
}
