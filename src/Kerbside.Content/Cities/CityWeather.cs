/*
 * Gives a city its weather changer, with four presets and a rain emitter, and lets a level add two
 * snowfalls of its own. Rain and snow alike are made by Fall, which leaves them inactive for the
 * controller that receives them. Build also lays a trigger box in each street's underpass and ties
 * it to the changer, which therefore has to exist before the streets are walked.
 */
namespace Kerbside.Content.Cities;

/// <summary>The four weathers of a city, its rain, and the snow that a level may bring.</summary>
public static class CityWeather
{
    private static readonly Vector3 AboveTheCamera = new(0, 8, 0);

    /// <summary>
    /// The two snowfalls, both off. They add to the city's own weather and end with <paramref name="parent"/>.
    /// </summary>
    public static WeatherCtrl AddSnow(SceneObject parent)
    {
        var snow = parent.AddChild("Snow");
        return snow.Add(new WeatherCtrl
        {
            sky = snow.Add<SkyLayer>(),
            snow1 = Fall(snow, "SmallSnow", Effects.Snow(150)),
            snow2 = Fall(snow, "BigSnow", Effects.Snow(420)),
        });
    }

    /// <summary>
    /// The light passed in is the disabled one that the sky mixer reads, not the one that is drawn,
    /// and the water must be the same copy that the city's sheet shows, or a change of weather
    /// would not be seen on it.
    /// </summary>
    internal static void Build(CityPlan plan, SceneObject sky, Light light, Material water)
    {
        var weather = sky.AddChild("Weather");
        var changer = weather.Add(new SceneChanger
        {
            weatherList = Presets(),
            sky = weather.Add<SkyLayer>(),
            light = light,
            water = water,
            rain = Fall(weather, "Rain", Downpour(), Sound.AmbientSounds.Rain),
        });

        foreach (var street in plan.Streets)
        {
            if (street.Underpass is not { } covered) continue;

            // Taken at the middle of the covered stretch, position and heading together, so that
            // the box below lies along the street whichever way it runs.
            var pose = street.Centre.PoseAt(covered.Middle);
            var zone = new SceneObject("NoRain", weather)
            {
                Layer = Layers.IgnoreRaycast,
                LocalPosition = pose.Position, LocalRotation = pose.Rotation
            };
            // Only the length of the tube's size is replaced, by that of the covered stretch; the
            // box is raised so that its centre lies on the tube's axis.
            zone.Add(new BoxCollider
            {
                IsTrigger = true, Size = Crossings.TubeSize.WithZ(covered.Length),
                Centre = Vector3.Up * Crossings.TubeAxis
            });
            zone.Add(new NoRainTrigger { sceneChanger = changer });
        }
    }

    /// <summary>
    /// Only the last entry sets rain, and it also has the lowest lightValue, 0.2. What an entry
    /// leaves out, such as lightValue in the second, keeps the default of WeatherData.
    /// </summary>
    private static List<WeatherData> Presets() =>
    [
        new() { skipBox = new SkyBox(0.2f, 0, 390), waterColor = Colour.Hex(0x2BA3D4), lightValue = 1.05f },
        new() { skipBox = new SkyBox(0.45f, 0, 380), waterColor = Colour.Hex(0x2E9BCB) },
        new()
        {
            skipBox = new SkyBox(0.62f, 0.2f, 340), skyBoxColor = Colour.Hex(0xFFF8EC), waterColor = Colour.Hex(0x3AA6B8),
            lightColor = Colour.Hex(0xFFF4E0), lightValue = 0.85f,
        },
        new()
        {
            skipBox = new SkyBox(1, 0.85f, 260), skyBoxColor = Colour.Hex(0xB4BDC9), skyColor = new Colour(0.93f, 0.95f, 0.96f),
            waterColor = Colour.Hex(0x4A7F9A), lightColor = Colour.Hex(0xDCE6F5), lightValue = 0.2f, rain = true,
        },
    ];

    /// <summary>
    /// Wide enough to take in both the bus, which the camera's rig is centred on, and the lens behind it.
    /// </summary>
    private static ParticleEmitter Downpour()
    {
        var rain = Effects.Rain();
        (rain.Volume, rain.Rate, rain.Capacity) = (new Vector3(46, 12, 46), 2400, 1800);
        (rain.StartSize, rain.Streak, rain.Colour) = (0.035f, 0.055f, rain.Colour.WithAlpha(0.42f));
        return rain;
    }

    /// <summary>
    /// The snowfalls pass no sound, so their rainSoundclip is null.
    /// </summary>
    private static SceneObject Fall(SceneObject parent, string name, ParticleEmitter emitter, AudioClip? sound = null)
    {
        var fall = new SceneObject(name, parent) { Active = false };
        fall.Add(emitter);
        fall.Add(new weatherFollow { offset = AboveTheCamera, rainSoundclip = sound });
        return fall;
    }
}
