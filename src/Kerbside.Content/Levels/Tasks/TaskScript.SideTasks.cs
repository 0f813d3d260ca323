namespace Kerbside.Content.Levels;

// The second and third task, numbered in the order they are added. Their texts are in the level's row of the data file.
public sealed partial class TaskScript
{
    private readonly LevelDataRecord row;
    private int lastTask = 1;

    public TaskScript Wipers() => Watch<swperDetect>((nameof(swperDetect.keepTime), 10f));

    public TaskScript Blinkers() => Watch<FlashLightDetect>();

    public TaskScript Hazards() => Watch<DoubleFlashDetect>((nameof(DoubleFlashDetect.keepTime), 3f));

    public TaskScript CabView(float seconds) => Watch<FirstCameraDetect>((nameof(FirstCameraDetect.keepTime), seconds));

    public TaskScript TopSpeed(float seconds) => Watch<KeepMaxSpeedDetect>((nameof(KeepMaxSpeedDetect.keepTime), seconds));

    public TaskScript Distance(float metres) => Watch<CarDistanceDetect>((nameof(CarDistanceDetect.distance), metres));

    /// <param name="set">The detector's flag for the control set.</param>
    public TaskScript Steering(string set) =>
        Watch<CtrlDetect>((nameof(CtrlDetect.wheelCtrl), false), (set, true), (nameof(CtrlDetect.keepTime), 15f));

    /// <summary>Something from the garage, as fields of <see cref="CarNeedDetect"/>.</summary>
    public TaskScript Bring(params (string Field, object Value)[] needs) => Watch<CarNeedDetect>(needs);

    public TaskScript OneGo() => Watch<ParkFaildetect>();

    public TaskScript KeepMoving(float seconds) => Watch<LowSpeedDetect>((nameof(LowSpeedDetect.keepTime), seconds));

    public TaskScript InTime() => Watch<InGameTimeDetect>((nameof(InGameTimeDetect.maxTime), (int)row.g3st));

    /// <summary>No hard hit anywhere, or none on the traffic.</summary>
    public TaskScript NoHits(bool onlyCars = false)
    {
        var everywhere = way.SelectMany(leg => leg.Path.Points).Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        fixtures.Add(Zones.Of(Zones.NoHits, Bounds.Around(everywhere.Centre, everywhere.Size + new Vector3(600, 100, 600))));
        return Watch<CarHitDetect>((nameof(CarHitDetect.onlyNpc), onlyCars));
    }

    /// <summary>An errand at the kerb, halfway along the first drive. It may be left out.</summary>
    public TaskScript OnTheWay(Errand errand)
    {
        var path = way[0].Path;
        var at = Polyline.Steps(30, path.Length - 70, 4).MinBy(distance => Unevenness(path, distance)
            + MathF.Abs(distance - path.Length / 2) / 400);
        var pose = path.PoseAt(at);
        way[0] = new Leg(new Polyline(path.Between(at, path.Length)));
        way.Insert(0, new Leg(new Polyline(path.Between(0, at))));

        var box = Parking(TaskParts.SidePark, pose, Fit.Roomy, ErrandTime).For(errand);
        box.angle.X = MathF.Atan((path.At(at - 9).Y - path.At(at + 9).Y) / 18) * Scalar.RadiansToDegrees;
        steps.Insert(0, Fork("On the way", box, Report(++lastTask)));
        fixtures.Add(Zones.Of(Zones.SideTarget, Bounds.Around(path.At(at - 35), new Vector3(120, 40, 120))));
        return this;
    }

    /// <summary>Near zero where a bus could stand on a straight, even piece of street clear of the junctions.</summary>
    private float Unevenness(Polyline path, float at)
    {
        var (back, middle, front) = (path.At(at - 12), path.At(at), path.At(at + 12));
        var blocksAJunction = city.Junctions.Any(junction => Vector3.Distance(junction.Position, middle) < junction.Reach + 16);
        return Vector3.Distance((back + front) / 2, middle) * 10 + (blocksAJunction ? 10 : 0);
    }

    private TaskScript Watch<T>(params (string Field, object Value)[] limits) where T : TaskDetector
    {
        var detector = LevelRecord.Of(TaskParts.PathOf<T>(), typeof(T).Name);
        detector.exData = [.. limits.Select(limit => EasyPrefabsStringData.Of(limit.Field, limit.Value))];
        fixtures.Add(detector.With(nameof(TaskDetector.missionId), ++lastTask));
        return this;
    }
}
