namespace Kerbside.Game.Level;

/// <summary>
/// Puts cars on a city's lanes as the player's area reaches its spawn points, and remembers the last point passed.
/// </summary>
public sealed class EasyTrafficSystem : Component
{
    /// <summary>The resource that spawn points are made from.</summary>
    public const string PointResource = "CarTriggerPoint";

    /// <summary>The player's large trigger, inside which traffic exists.</summary>
    public const string AreaName = "CarMainTrigger";

    private const int SkippedInHundred = 31;

    // Room for half a bus and for what a car covers while the bus falls.
    private const float LandingRadius = 22; // m
    private const float LandingTime = 2; // s

    public Spline[] roads = [];

    /// <summary>The templates of the traffic's cars.</summary>
    public SceneObject[] cars = [];

    /// <summary>Metres between spawn points.</summary>
    public float creatPointDistance = 10;

    public List<NpcCar> npcList = [];
    public int maxNpc = 10;
    public bool canUse;

    /// <summary>
    /// The respawn pose: on a lane, facing the way the player drove. Zero until a spawn point is passed.
    /// </summary>
    public Vector3 oldCarPosition;

    public Vector3 oldCarAngle;

    private Vector3 landing;
    private double landingUntil;

    public void CreatCar(CreatCarTrigger point)
    {
        if (!canUse || IsInLanding(point.Owner) || Rng.Range(0, 100) < SkippedInHundred) return;

        npcList.RemoveAll(static car => !car.Exists());
        if (npcList.Count >= maxNpc) return;

        // With no parent the car joins the level's scene, not the city's, and goes when the level does.
        var car = Rng.Pick(cars).Instantiate(point.Owner.Position, Quaternion.Looking(point.Owner.Forward)).Require<NpcCar>();
        car.target = point.target;
        npcList.Add(car);
    }

    public void FreashPoint(Vector3 position, Vector3 angles) => (oldCarPosition, oldCarAngle) = (position, angles);

    /// <summary>Takes the cars from where a vehicle is being dropped, and makes none there until it is down.</summary>
    public void ClearLanding(Vector3 position)
    {
        (landing, landingUntil) = (position, Time.Elapsed + LandingTime);
        foreach (var car in npcList)
        {
            if (car.Exists() && IsInLanding(car.Owner)) car.Owner.Destroy();
        }
    }

    public void ClearCars()
    {
        foreach (var car in npcList) car.IfExists()?.Owner.Destroy();
        npcList = [];
    }

    /// <summary>Lays spawn points along every spline below this; for use while the city is built.</summary>
    public void CreatPoints()
    {
        ClearPoints();
        roads = [.. Owner.GetAllInChildren<Spline>(includeInactive: true)];
        var template = Resources.Require<CreatCarTrigger>(PointResource);
        foreach (var road in roads)
        {
            road.Measure();
            for (var distance = 0f; road.FractionAt(distance) is var fraction and < 1; distance += Math.Max(creatPointDistance, 1))
            {
                var point = template.Instantiate(Owner);
                point.rootSystem = this;
                point.GetTarget(road, fraction);
                point.Owner.SetPose(road.PositionAt(fraction), Quaternion.Looking(road.TangentAt(fraction)));
            }
        }
    }

    public void ClearPoints()
    {
        foreach (var point in Owner.GetAllInChildren<CreatCarTrigger>(includeInactive: true)) point.Owner.DestroyNow();
    }

    protected override void OnStart()
    {
        CallAfter(0.1f, () => Array.ForEach(roads, road => road.Owner.Active = false));
        CallAfter(1, () => canUse = true);
    }

    private bool IsInLanding(SceneObject thing) =>
        Time.Elapsed < landingUntil && Vector2.Distance(thing.Position.XZ, landing.XZ) < LandingRadius;
}
