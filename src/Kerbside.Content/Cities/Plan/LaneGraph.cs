namespace Kerbside.Content.Cities;

/// <summary>One way along a street, or one way through a junction.</summary>
public sealed class Lane(Polyline path, bool isTurn)
{
    public Polyline Path => path;

    /// <summary>Crosses a junction.</summary>
    public bool IsTurn => isTurn;

    /// <summary>Degrees from its first heading to its last; positive is to the right.</summary>
    public float Bend => Scalar.DeltaAngle(path.PoseAt(0).Yaw, path.PoseAt(path.Length).Yaw);

    public List<Lane> Next { get; } = [];
}

/// <summary>The lanes of a city, keeping right, and the shortest ways along them.</summary>
public sealed class LaneGraph
{
    private const float WrongWayPenalty = 8; // metres, so that heading decides between a street's two lanes

    private readonly List<Lane> lanes = [];
    private readonly Dictionary<(Street, int Side), Lane> ofStreet = [];
    private readonly IReadOnlyList<Destination> destinations;

    internal LaneGraph(IEnumerable<Street> streets, IEnumerable<Junction> junctions, IReadOnlyList<Destination> destinations)
    {
        this.destinations = destinations;
        foreach (var street in streets)
        {
            AddLane(street, 1, street.Open.From, street.Open.To);
            AddLane(street, -1, street.Open.To, street.Open.From);
        }

        foreach (var junction in junctions)
        {
            foreach (var arriving in junction.Arms)
            {
                foreach (var leaving in junction.Arms.Where(arm => arm != arriving))
                    AddTurn(ofStreet[(arriving.Street, -arriving.Side)], ofStreet[(leaving.Street, leaving.Side)]);
            }
        }
    }

    public IReadOnlyList<Lane> All => lanes;

    /// <summary>The lane that a vehicle at this pose is on, or nearest to.</summary>
    public Lane LaneAt(GroundPose pose) => lanes.MinBy(lane =>
    {
        var nearest = lane.Path.PoseAt(lane.Path.Nearest(pose.Position));
        return Vector2.Distance(nearest.Position.XZ, pose.Position.XZ)
            + WrongWayPenalty * (1 - Vector3.Dot(nearest.Forward, pose.Forward));
    })!;

    /// <summary>
    /// The shortest way without a U-turn, from a lane, a stop or a forecourt to the destination's pose.
    /// </summary>
    public Polyline Route(GroundPose from, Destination to)
    {
        var wayIn = to.WayIn;
        if (Remainder(wayIn, from) is { } arriving && Vector3.Distance(from.Position, to.Pose.Position) > 4)
            return new Polyline(arriving);

        return new Polyline([.. Way(from, LaneOf(to), wayIn.Points[0]), .. wayIn.Points]);
    }

    /// <summary>The shortest way along the lanes to the point of them nearest to a pose.</summary>
    public Polyline Route(GroundPose from, GroundPose to) => Route(from, LaneAt(to), to.Position);

    /// <summary>The shortest way to the point of a lane nearest to a place.</summary>
    public Polyline Route(GroundPose from, Lane to, Vector3 at) => new(Way(from, to, at));

    /// <summary>
    /// A pose on a street from which the shortest way to a destination is about that long. It prefers level ground,
    /// and to be far away as the crow flies, so that heading for the destination is a fair guide.
    /// </summary>
    public GroundPose PoseBefore(Destination to, float metres)
    {
        const float margin = 12; // m from a junction
        var (wayIn, last) = (to.WayIn, LaneOf(to));
        var arrival = last.Path.Nearest(wayIn.Points[0]);

        return ofStreet.Values.Select(lane =>
        {
            var between = lane == last ? 0 : LanesBetween(lane, last).Aggregate(lane.Path.Length, (sum, l) => sum + l.Path.Length);
            var wanted = between + arrival + wayIn.Length - metres;
            var at = Math.Max(Math.Min(wanted, (lane == last ? arrival : lane.Path.Length) - margin), margin);
            var misfit = lane == last && at > arrival ? float.MaxValue : MathF.Abs(at - wanted);
            var climb = MathF.Abs(lane.Path.At(at + 5).Y - lane.Path.At(at - 5).Y);
            return (Pose: lane.Path.PoseAt(at), Misfit: misfit + 40 * climb);
        }).MinBy(start => 8 * start.Misfit - Vector3.Distance(start.Pose.Position, to.Pose.Position)).Pose;
    }

    private static IEnumerable<Vector3>? Remainder(Polyline way, GroundPose pose)
    {
        var done = way.Nearest(pose.Position);
        var follows = way.DistanceTo(pose.Position) < 1.5f && Vector3.Dot(way.DirectionAt(done), pose.Forward) > 0.9f;
        return follows && done < way.Length / 2 ? way.Between(done, way.Length) : null;
    }

    private static bool Holds(Destination place, GroundPose pose)
    {
        var local = Vector3.Abs(place.Pose.ToLocal(pose.Position));
        return local.X < (place is Site ? Site.Depth / 2 : 2) && local.Z < place.Bay.Stretch.Length / 2;
    }

    private static List<Vector3> Along(Lane first, Vector3 from, Lane last, Vector3 to)
    {
        var (start, end) = (first.Path.Nearest(from), last.Path.Nearest(to));
        if (first == last && start <= end) return [.. first.Path.Between(start, end)];

        var between = LanesBetween(first, last).SelectMany(lane => lane.Path.Points);
        return [.. first.Path.Between(start, first.Path.Length), .. between, .. last.Path.Between(0, end)];
    }

    private static List<Lane> LanesBetween(Lane first, Lane last)
    {
        var reachedFrom = new Dictionary<Lane, Lane>();
        var frontier = new PriorityQueue<Lane, float>([(first, 0)]);
        while (!reachedFrom.ContainsKey(last) && frontier.TryDequeue(out var lane, out var travelled))
        {
            foreach (var next in lane.Next)
            {
                if (reachedFrom.TryAdd(next, lane)) frontier.Enqueue(next, travelled + next.Path.Length);
            }
        }

        var between = new List<Lane>();
        for (var lane = reachedFrom[last]; lane != first; lane = reachedFrom[lane]) between.Insert(0, lane);
        return between;
    }

    private Lane LaneOf(Destination place) => ofStreet[(place.Street, place.Bay.Side)];

    /// <summary>From a stop or a forecourt it begins with the way out.</summary>
    private List<Vector3> Way(GroundPose from, Lane last, Vector3 to)
    {
        if (destinations.FirstOrDefault(place => Holds(place, from)) is not { } start)
            return Along(LaneAt(from), from.Position, last, to);

        var wayOut = start.WayOut;
        return [.. wayOut.Between(wayOut.Nearest(from.Position), wayOut.Length),
            .. Along(LaneOf(start), wayOut.Points[^1], last, to)];
    }

    private void AddLane(Street street, int side, float from, float to)
    {
        var points = Polyline.Steps(from, to, Polyline.Spacing).Select(distance =>
            street.Centre.Beside(distance, side * Street.LaneOffset));
        lanes.Add(ofStreet[(street, side)] = new Lane(new Polyline(points), isTurn: false));
    }

    private void AddTurn(Lane from, Lane to)
    {
        var (start, end) = (from.Path.PoseAt(from.Path.Length), to.Path.PoseAt(0));
        var turn = new Lane(Polyline.Turn(start.Position, start.Forward, end.Position, end.Forward), isTurn: true);
        turn.Next.Add(to);
        from.Next.Add(turn);
        lanes.Add(turn);
    }
}
