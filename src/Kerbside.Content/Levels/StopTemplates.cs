namespace Kerbside.Content.Levels;

/// <summary>
/// What a level adds to one of the city's stops. The origin is under the middle of a parked bus, facing its way.
/// </summary>
public static class StopTemplates
{
    public const string Station = "Level/Parts/Station";
    public const string MiddleStation = "Level/Parts/MiddleStation";

    /// <summary>
    /// Leaves the longest bus, against the kerb, more than a metre to its left and four at either end: a beginner rarely
    /// comes in so straight that less would do.
    /// </summary>
    public static readonly Vector2 BoxSize = new(5, 20);

    /// <summary>
    /// The right-hand paint lies on the road at the foot of the kerb, so a bus with its wheels against the kerb stands
    /// clear of it. The box reaches out to the left.
    /// </summary>
    public static readonly Vector3 BoxCentre = new(Stop.KerbGap - ParkingBox.LineWidth / 2 - BoxSize.X / 2, 0, 0);

    /// <summary>
    /// A wheel climbs the kerb only once its middle is over it, so a tyre pressed against the kerb reaches into it; the
    /// kerb-side zone begins on the kerb, and is touched by a bus whose wheels have climbed it.
    /// </summary>
    private const float KerbSlack = 0.2f;

    public static void Register(ContentTable content)
    {
        content.AddResource(Station, BuildStation);
        content.AddResource(MiddleStation, BuildMiddleStation);
    }

    /// <summary>A node whose people wait on the platform and wave at the bus.</summary>
    public static T Boarding<T>(SceneObject root, Colour colour) where T : GetOnBusNode, new()
    {
        var node = root.Add(new T { nodeName = root.Name, parkAre = Box(root, colour), peoplePositions = Spots(root) });
        var approach = new SceneObject("HandUp", root) { Layer = Layers.ParkArea };
        approach.Add(new BoxCollider { Centre = new Vector3(-2, 2, -18), Size = new Vector3(10, 4, 30), IsTrigger = true });
        approach.Add(new HandUP { getOnBusNode = node });
        return node;
    }

    public static GetOffBusNode Alighting(SceneObject root) =>
        root.Add(new GetOffBusNode { nodeName = root.Name, parkAre = Box(root, Theme.Green), peoplePositions = Spots(root) });

    private static SceneObject BuildStation()
    {
        var station = LevelRecord.Template("Station");
        station.Add(new MiniMapPoint { isBigStation = true, pointSptite = Shapes.Circle, uiColor = Theme.Red, width = 10, height = 10 });

        // The panel stands ahead of the bus, so that the camera looks back at its face and the platform.
        var panel = station.AddChild("ChoicePanel", new Vector3(4, 2.9f, 6.5f));
        panel.LocalEuler = new Vector3(0, 150, 0);

        return station.With(new BusMissionItem
        {
            getOnBusNodePrefab = Boarding<GetOnBusNode>(station.AddChild("GetOn").Hidden(), Theme.Green).Owner,
            getOffBusNodePrefab = Alighting(station.AddChild("GetOff").Hidden()).Owner,
            bestCarPosition = station.AddChild("BestCarPosition", Vector3.Up * 0.3f),
            inSceneUIPosition = panel,
        });
    }

    private static SceneObject BuildMiddleStation()
    {
        var stop = LevelRecord.Template("MiddleStation");
        var item = stop.Add(new MiddleMissionItem
        {
            NodePrefab = Boarding<GetOnAndOffBusNode>(stop.AddChild("GetOnAndOff").Hidden(), Theme.Yellow).Owner,
        });

        // Long enough before the stop that the people are there by the time they can be made out.
        var zone = new SceneObject("Zone", stop) { Layer = Layers.ParkArea };
        zone.Add(new BoxCollider { Centre = new Vector3(0, 0, -40), Size = new Vector3(60, 30, 130), IsTrigger = true });
        zone.Add(new MissionTrigger { targetMissionItem = item });
        return stop;
    }

    private static ParkArea Box(SceneObject node, Colour colour) =>
        ParkingBox.Build(node, BoxSize, colour, KerbSlack).Set(box => box.Owner.LocalPosition = BoxCentre);

    /// <summary>
    /// Those who wait and those who have got off keep to rows of their own, so nobody stands in anybody.
    /// </summary>
    private static PeoplePositions Spots(SceneObject node)
    {
        var root = node.AddChild("Spots");
        var random = new Random(7);
        var spots = root.Add<PeoplePositions>();
        for (var i = 0; i < 10; i++) spots.emptyGetInPosition.Add(Standing(i % 2 == 0 ? 2.1f : 3.1f, (i - 4.5f) * 1.15f, facing: -115));
        for (var i = 0; i < 16; i++) spots.emptyGetOffPosition.Add(Standing(i % 2 == 0 ? 4 : 4.8f, (i - 7.5f) * 1.1f, facing: i * 130));
        foreach (var seat in Stop.Benches.SelectMany(bench => new[] { bench - 0.6f, bench + 0.6f })) spots.emptyGetInPosition.Add(Bench(seat));
        return spots;

        SceneObject Standing(float fromKerb, float along, float facing) =>
            Spot(Stop.KerbGap + fromKerb + random.Range(-0.2f, 0.2f), along + random.Range(-0.2f, 0.2f), facing + random.Range(-25, 25));

        SceneObject Bench(float along) =>
            Spot(Stop.BenchOffset, along, -90).With(new BusStationPeoplePosition { state = PositionState.BesideSit });

        SceneObject Spot(float right, float along, float yaw) =>
            new("Spot", root) { LocalPosition = new Vector3(right, Street.KerbHeight, along), LocalRotation = Quaternion.FromYaw(yaw) };
    }
}
