namespace Kerbside.Content.Screens;

/// <summary>
/// Takes the icons of the buses from their real models. An icon is blank when it is loaded and is filled in here, one
/// in a frame, so the screen never waits. A bus sits again whenever it is dressed anew.
/// </summary>
internal sealed class Portraits : Component
{
    /// <summary>A bus's icon has more pixels than its cell has units, for large windows.</summary>
    public const float BusScale = 0.43f;

    private const int BusWidth = 300, BusHeight = 200;

    private static readonly Atmosphere Daylight = new() { Ambient = Colour.Hex(0xB4BCCE), FogStart = 220, FogEnd = 700 };

    private readonly Queue<CarDataRecord> waiting = [];

    public required Garage Garage { get; init; }

    public static void Register(ContentTable content)
    {
        foreach (var (index, design) in BusDesign.All.Index())
        {
            content.AddResource(BusPath(index), () => Sprite.FromTexture(new Texture(BusWidth, BusHeight)));
            content.AddResource("Icon/" + design.Key, () => Resources.Require<Sprite>(BusPath(index)));
        }

        foreach (var city in CityPlan.Keys)
            content.AddResource("Icon/" + city, () =>
                Sprite.FromTexture(Texture.Remakeable(() => Texture.Decode(DataFiles.ReadBytes($"postcards/{city}.jpg"))!)));
        foreach (var number in Enumerable.Range(1, Tyres.Count))
            content.AddResource($"Icon/wheel{number:00}", () => Sprite.FromTexture(Tyres.Face(number)));
    }

    /// <summary>Lights the set, takes its picture, and clears it away.</summary>
    public static Texture Take(SceneObject set, Camera camera, Vector3 eye, Vector3 subject, int width, int height)
    {
        (camera.Enabled, camera.Sees, camera.Atmosphere) = (false, LayerMask.Of(Layers.Portrait), Daylight);
        var tripod = set.AddChild("Camera", eye).Add(camera).Owner;
        tripod.LookAt(subject);
        new SceneObject("Sun", set) { Euler = new Vector3(42, tripod.Euler.Y + 48, 0) }
            .Add(new Light { Colour = Colour.Hex(0xDCCDAC) });
        set.SetLayerOfSubtree(Layers.Portrait);

        var picture = Capture.Cameras(width, height, camera);
        set.DestroyNow();
        return picture;
    }

    public void FreashPartyBusSurface()
    {
        if (!waiting.Contains(Garage.GetNowCar())) waiting.Enqueue(Garage.GetNowCar());
    }

    protected override void OnStart()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreashPartyBusSurface));
        foreach (var car in Garage.cars.Where(car => IconOf(car).Version == 0)) waiting.Enqueue(car);
    }

    protected override void OnFrame()
    {
        if (waiting.TryDequeue(out var car)) TakeBus(car);
    }

    private static string BusPath(int number) => $"Icon/CarIcons/{number + 1}";

    private static Texture IconOf(CarDataRecord car) => Resources.Require<Sprite>(BusPath(car.number)).Texture!;

    private static void TakeBus(CarDataRecord car)
    {
        var design = BusDesign.Of(car.toshow);
        var set = new SceneObject("Portrait");
        Resources.Require<SceneObject>("ShowBus/" + car.toshow).Instantiate(set).LocalEuler = new Vector3(0, 132, 0);

        var middle = new Vector3(0.03f * design.Length, 0.45f * design.Height, 0);
        var eye = middle + new Vector3(0, 0.12f, -1) * (3.8f + 1.3f * design.Length + 0.8f * design.Height);
        var camera = new Camera { FieldOfView = 21, Background = CameraBackground.Colour, BackgroundColour = Colour.Clear };
        Take(set, camera, eye, middle, BusWidth, BusHeight).Pixels.CopyTo(IconOf(car).Pixels, 0);
        IconOf(car).MarkChanged();
    }
}
