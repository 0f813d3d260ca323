namespace Kerbside.Content.Levels;

/// <summary>The bus route of each city, as a level asset laid over the city's plan.</summary>
public static class Routes
{
    public const string Start = "Level/Parts/Start";

    private const string Manager = "Level/Parts/Route";

    public static void Register(ContentTable content)
    {
        StopTemplates.Register(content);
        Gifts.Register(content);
        Zones.Register(content);
        content.AddResource(ParkingBox.ParkBar, () => ParkingBox.Bar("Stop inside the box", Icons.Parking));
        content.AddResource(Start, () => LevelRecord.Template("Start").Add<SetCarPositionNode>());
        content.AddResource(Manager, () => LevelRecord.Template("Route").Add<BusMissionManage>());
        foreach (var city in CityPlan.Keys) content.AddResource("Level/Level_SandBoxMode_" + city, () => Build(CityPlan.Of(city)));
    }

    // The start node is the route's first child, which is what makes the stations' ids run from 0.
    private static EasyPrefabNode Build(CityPlan city) => LevelRecord.Asset("Level_SandBoxMode_" + city.Key,
        LevelRecord.Of(Manager, "Route")
            .Above(LevelRecord.Of(Start, "Start", city.Stations[0].Pose).With(nameof(SetCarPositionNode.isSandBoxMode), true))
            .Above(city.Stations.Select(stop =>
                LevelRecord.Of(StopTemplates.Station, stop.Name, stop.Pose).With(nameof(BusMissionItem.stationName), stop.Name)))
            .Above(city.MiddleStops.Select(stop => LevelRecord.Of(StopTemplates.MiddleStation, stop.Name, stop.Pose))),
        LevelRecord.Of(TaskParts.Group, "Gifts").Above(city.Streets.SelectMany(GiftsOn)),
        Zones.Accident(city.AccidentZone));

    /// <summary>One in each lane, a third of the way along it.</summary>
    private static IEnumerable<EasyPrefabNodeDataTree> GiftsOn(Street street) => new[] { 1, -1 }.Select(side =>
        Gifts.At(street.PoseAt(side, street.Open.Middle - side * street.Open.Length / 6, Street.LaneOffset)));
}
