using System.Collections.Concurrent;

namespace Kerbside.Content.Cities;

/// <summary>A city's lanes as splines with their spawn points, and the templates of the cars that drive them.</summary>
internal static class CityTraffic
{
    /// <summary>
    /// Metres; a car takes its next point 6 m before reaching one, so they must lie farther apart than that.
    /// </summary>
    private const float PointSpacing = 8.5f;

    private const float SpawnSpacing = 34;

    /// <summary>
    /// Cars never turn left. They obey no signals, and two that met nose to nose would wait for ever.
    /// </summary>
    private const float SharpestLeft = -30;

    private static readonly (CarKind Kind, Colour Paint, float Speed)[] Fleet =
    [
        (CarKind.Hatchback, Palette.Red, 10), (CarKind.Hatchback, Palette.Mint, 9.5f), (CarKind.Saloon, Palette.Blue, 10.5f),
        (CarKind.Saloon, Palette.White, 10), (CarKind.Taxi, Palette.Yellow, 10.5f), (CarKind.Estate, Palette.Teal, 10),
        (CarKind.Pickup, Palette.Orange, 9.5f), (CarKind.Van, Palette.Coral, 9), (CarKind.BoxLorry, Palette.Leaf, 9),
    ];

    private static readonly ConcurrentDictionary<int, (Model Body, Model Wheel, Model Beams)> Models = [];

    private static readonly Material Headlamps = new() { Name = "Headlamps", Unlit = true };

    public static void Register(ContentTable content)
    {
        content.AddResource(EasyTrafficSystem.PointResource, SpawnPoint);
        foreach (var index in Enumerable.Range(0, Fleet.Length)) content.AddResource(PathOf(index), () => Car(index));
    }

    public static void Build(CityPlan plan, SceneObject city)
    {
        var (roads, turns) = (city.AddChild("Traffic"), city.AddChild("Turns"));
        var splines = plan.Lanes.All.Where(lane => !lane.IsTurn || lane.Bend > SharpestLeft)
            .ToDictionary(lane => lane, lane => Spline.Through("Lane", lane.IsTurn ? turns : roads, ControlPoints(lane)));
        foreach (var (lane, spline) in splines)
        {
            var onward = lane.Next.Where(splines.ContainsKey).Select(next => splines[next].Points[0]);
            spline.Points[^1].Owner.Add(new TrafficPointInfo { nextSegments = [.. onward] });
        }

        // The turns lie outside the spawner, so that no car is put down, and no bus put back, in the middle of
        // a junction.
        turns.Active = false;
        SceneObject[] cars = [.. Enumerable.Range(0, Fleet.Length).Select(index => Resources.Require<SceneObject>(PathOf(index)))];
        roads.Add(new EasyTrafficSystem { cars = cars, creatPointDistance = SpawnSpacing }).CreatPoints();
    }

    private static string PathOf(int index) => $"Traffic/Car{index + 1}";

    /// <summary>A turn leaves its two ends to the lanes that it joins.</summary>
    private static IEnumerable<Vector3> ControlPoints(Lane lane)
    {
        var points = Polyline.Steps(0, lane.Path.Length, PointSpacing).Select(lane.Path.At).ToArray();
        return lane.IsTurn ? points[1..^1] : points;
    }

    /// <summary>
    /// Smaller than any car, so that a new car lies within the player's area and will one day leave it.
    /// </summary>
    private static SceneObject SpawnPoint()
    {
        var point = new SceneObject(EasyTrafficSystem.PointResource) { Layer = Layers.TrafficPoint };
        point.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1.2f, 3, 1.2f), Centre = Vector3.Up });
        point.Add<CreatCarTrigger>();
        return point;
    }

    private static SceneObject Car(int index)
    {
        const float clearance = 0.15f;
        var (kind, _, speed) = Fleet[index];
        var (shape, models) = (Cars.ShapeOf(kind), Models.GetOrAdd(index, MakeModels));
        var car = new SceneObject(kind.ToString()) { Layer = Layers.NpcCar };
        models.Body.ShowOn(car);
        models.Beams.Place("Beams", car).Require<MeshRenderer>().CastsShadows = false;
        car.Add(new Body { Mass = 1400, Drag = 0.6f, AngularDrag = 2, UsesGravity = false, CentreOfMass = Vector3.Up * 0.4f });
        car.Add(new BoxCollider
        {
            Size = new Vector3(shape.Width, shape.Roof - clearance, shape.Length),
            Centre = Vector3.Up * (shape.Roof + clearance) / 2,

            // Their rays keep cars apart. Two that merged side by side would otherwise stop each other again and again.
            Ignores = LayerMask.Of(Layers.NpcCar),
        });
        car.Add(new NpcCar
        {
            speed = speed,
            rayDistance = 4.5f,
            ray = car.AddChild("Ray", new Vector3(-shape.Width / 2 + 0.05f, 0.85f, shape.Length / 2 - 0.2f)),
            ray2 = car.AddChild("Ray", new Vector3(shape.Width / 2 - 0.05f, 0.85f, shape.Length / 2 - 0.2f)),
            groundLayer = LayerMask.Of(Layers.Ground),
            barrierLayer = LayerMask.Of(Layers.Vehicle, Layers.NpcCar, Layers.Goods, Layers.Default),
            wheels = [.. shape.Wheels.Select(hub => models.Wheel.Place("Wheel", car, hub))],
        });
        return car;
    }

    private static (Model, Model, Model) MakeModels(int index)
    {
        var (kind, paint, _) = Fleet[index];
        var shape = Cars.ShapeOf(kind);
        var body = MeshBuilder.Make(mesh =>
        {
            mesh.Material = Surfaces.Gloss;
            Cars.Body(mesh, kind, paint, Headlamps);
        });
        var wheel = MeshBuilder.Make(mesh => mesh.BothSides(() => Cars.Wheel(mesh, shape.WheelRadius, sides: 10)));
        var beams = MeshBuilder.Make(mesh =>
        {
            mesh.Material = CitySurfaces.Lamplight;
            mesh.Tile(new Vector3(0, 0.2f, shape.Length / 2 + 3.5f), new Vector2(4.5f, 9), Palette.Cream.Shaded(0.4f));
            mesh.BothSides(() =>
            {
                var lamp = new Vector3(shape.Width / 2 - 0.36f, shape.Waist - 0.33f, shape.Length / 2 + 0.1f);
                mesh.Panel(lamp, new Vector2(1.3f), Palette.Cream.Shaded(0.8f));
                mesh.Panel(lamp with { Z = -lamp.Z }, new Vector2(1), Palette.Red.Shaded(0.7f));
            });
        });
        return (body, wheel, beams);
    }
}
