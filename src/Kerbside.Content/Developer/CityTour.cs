using Kerbside.Content.Cities;

namespace Kerbside.Content.Developer;

/// <summary>
/// The scenes "CityTour1" to "CityTour3": a camera at the chase view's height in a city with its traffic. W, A, S and D
/// fly, Q and E change height, N goes to the next stop or site, M to the next landmark, C changes the weather, H adds
/// an hour.
/// </summary>
public sealed class CityTour : Component
{
    private const float Speed = 30; // m/s
    private const float TurnRate = 70; // degrees a second
    private const float Pitch = 9;

    private int stop = -1;
    private int landmark = -1;

    public CityPlan Plan { get; set; } = null!;

    public static void Register(ContentTable content)
    {
        foreach (var key in CityPlan.Keys)
            content.AddDeveloperScene("CityTour" + key[^1], "A flight through a city", () => Build(CityPlan.Of(key)));
    }

    protected override void OnCreate()
    {
        SceneLoader.Load(Plan.Key, LoadMode.Additive);
        NextStop();
    }

    protected override void OnFrame()
    {
        Owner.Position += (Owner.Forward * Axis(Key.W, Key.S) + Vector3.Up * Axis(Key.E, Key.Q)) * (Speed * Time.Delta);
        Owner.Rotate(Vector3.Up * (Axis(Key.D, Key.A) * TurnRate * Time.Delta));

        if (Keyboard.WasPressed(Key.N)) NextStop();
        if (Keyboard.WasPressed(Key.M)) NextLandmark();
        if (Keyboard.WasPressed(Key.H)) ZeldDayTimeSystem.GetSington?.AddTime();
        if (Keyboard.WasPressed(Key.C) && SceneObject.Find<SceneChanger>() is { } weather)
            weather.SetWeather((weather.nowWeatherIndex + 1) % weather.weatherList.Count);
    }

    private static float Axis(Key more, Key less) => (Keyboard.IsHeld(more) ? 1 : 0) - (Keyboard.IsHeld(less) ? 1 : 0);

    private static void Build(CityPlan plan)
    {
        var tour = new SceneObject("Tour");
        tour.Add(new Body { IsKinematic = true });
        tour.AddChild(EasyTrafficSystem.AreaName).Add(new SphereCollider { IsTrigger = true, Radius = 90 });
        new SceneObject("Camera", tour)
        {
            Tag = Camera.MainTag, LocalPosition = Vector3.Up * 6,
            LocalEuler = Vector3.Right * Pitch
        }.Add<Camera>();
        tour.Add(new CityTour { Plan = plan });
    }

    private void NextStop()
    {
        var place = Plan.Destinations[stop = (stop + 1) % Plan.Destinations.Count];
        var lane = place.Street.PoseAt(place.Bay.Side, place.Bay.Stretch.Middle - place.Bay.Side * 34, Street.LaneOffset);
        Owner.SetPose(lane.Position, Quaternion.FromYaw(lane.Yaw + (place is Site ? 40 : 0)));
    }

    private void NextLandmark()
    {
        var mark = Plan.Landmarks[landmark = (landmark + 1) % Plan.Landmarks.Count].Position.AtHeight();
        var street = Plan.Streets.MinBy(street => street.Centre.DistanceTo(mark))!.Centre;
        var view = street.At(Math.Max(street.Nearest(mark) - 45, 0));
        Owner.SetPose(view, Quaternion.FromYaw((mark - view).Heading));
    }
}
