namespace Kerbside.Content.Screens;

/// <summary>
/// Takes the icons of the buses and the cities from their real models. An icon is blank when it is loaded and is filled
/// in here, one in a frame, so the screen never waits. A bus sits again whenever it is dressed anew.
/// </summary>
internal sealed class Portraits : Component
{
    /// <summary>A bus's icon has more pixels than its cell has units, for large windows.</summary>
    public const float BusScale = 0.33f;

    private const int BusWidth = 384, BusHeight = 256;
    private const int CityWidth = 1120, CityHeight = 560;

    private static readonly Atmosphere Daylight = new() { Ambient = Colour.Hex(0xB4BCCE), FogStart = 110, FogEnd = Postcard.Reach - 20 };

    private readonly Queue<int> buses = [];

    public required Garage Garage { get; init; }

    public static void Register(ContentTable content)
    {
        foreach (var (index, design) in BusDesign.All.Index())
        {
            content.AddResource(BusPath(index), () => Blank(BusWidth, BusHeight, Colour.Clear));
            content.AddResource("Icon/" + design.Key, () => Resources.Require<Sprite>(BusPath(index)));
        }

        foreach (var city in CityPlan.Keys) content.AddResource("Icon/" + city, () => Blank(CityWidth, CityHeight, Theme.Card));
        foreach (var number in Enumerable.Range(1, Tyres.Count))
            content.AddResource($"Icon/wheel{number:00}", () => Sprite.FromTexture(Tyres.Face(number)));
    }

    public void FreashPartyBusSurface()
    {
        if (!buses.Contains(Garage.nowCar)) buses.Enqueue(Garage.nowCar);
    }

    protected override void OnStart()
    {
        if (World.Current.Options.Renderer is null) return;

        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreashPartyBusSurface));
        for (var i = 0; i < Garage.cars.Count; i++) buses.Enqueue(i);
        StartRoutine(TakeBuses());
        StartRoutine(TakeCities());
    }

    private static string BusPath(int number) => $"Icon/CarIcons/{number + 1}";

    private static Sprite Blank(int width, int height, Colour colour)
    {
        var texture = new Texture(width, height);
        Array.Fill(texture.Pixels, colour);
        return Sprite.FromTexture(texture);
    }

    private static Texture IconAt(string path) => Resources.Require<Sprite>(path).Texture!;

    private IEnumerable<Wait> TakeBuses()
    {
        while (true)
        {
            if (buses.TryDequeue(out var index)) TakeBus(Garage.cars[index]);
            yield return Wait.Frame;
        }
    }

    private static void TakeBus(CarDataRecord car)
    {
        var design = BusDesign.Of(car.toshow);
        var set = new SceneObject("Portrait");
        var bus = Resources.Require<SceneObject>("ShowBus/" + car.toshow).Instantiate(set);
        bus.LocalEuler = new Vector3(0, 132, 0);

        var middle = new Vector3(0.03f * design.Length, design.Height * 0.45f, 0);
        var distance = 4.4f + 1.42f * design.Length + 0.8f * design.Height;
        var camera = new Camera { FieldOfView = 21, Background = CameraBackground.Colour, BackgroundColour = Theme.Card.WithAlpha(0), ShadowDistance = 0 };
        Take(set, camera, middle + new Vector3(0, 0.12f, -1) * distance, middle, IconAt(BusPath(car.number)));
    }

    private static IEnumerable<Wait> TakeCities()
    {
        foreach (var city in CityPlan.Keys)
        {
            var icon = IconAt("Icon/" + city);
            if (icon.Version > 0) continue;

            var building = Task.Run(() => Postcard.Of(city));
            yield return Wait.Until(() => building.IsCompleted);

            var (postcard, set) = (building.Result, new SceneObject("Portrait"));
            postcard.Place(set);
            Take(set, new Camera { FieldOfView = Postcard.FieldOfView, Near = 2, ShadowDistance = 190 }, postcard.Eye, postcard.Subject, icon);
        }
    }

    /// <summary>Lights the set, takes its picture into the icon, and clears it away.</summary>
    private static void Take(SceneObject set, Camera camera, Vector3 eye, Vector3 subject, Texture icon)
    {
        (camera.Enabled, camera.Sees, camera.Atmosphere) = (false, LayerMask.Of(Layers.Portrait), Daylight);
        var tripod = set.AddChild("Camera", eye).Add(camera).Owner;
        tripod.LookAt(subject);
        new SceneObject("Sun", set) { Euler = new Vector3(42, tripod.Euler.Y + 48, 0) }.Add(new Light { Colour = Colour.Hex(0xDCCDAC) });
        set.SetLayerOfSubtree(Layers.Portrait);

        Capture.Cameras(icon.Width, icon.Height, camera).Pixels.CopyTo(icon.Pixels, 0);
        icon.MarkChanged();
        set.DestroyNow();
    }
}
