/*
 * Applies one WeatherData preset to a sky layer, the water, a light and the rain object. OnCreate
 * finds the rain's follower and, 0.3 seconds later, FreashScene draws a preset; SetWeather applies
 * it and records its index. StopRain and StartRain look that index up through Rains, so they do
 * nothing in a dry weather. GetWeather runs the other way and copies the scene's look into a
 * preset.
 */
namespace Kerbside.Game.Core;

/// <summary>Draws one of a city's four weathers when it loads, and switches the rain for the no-rain zones.</summary>
public sealed class SceneChanger : Component
{
    /// <summary>
    /// weatherList needs at least this many presets, as SetWeather indexes it without a check.
    /// </summary>
    private const int PresetCount = 4;
    private const float DrawDelay = 0.3f; // s

    public List<WeatherData> weatherList = [];
    public SceneObject rain = null!;

    /// <summary>The scene's own copy.</summary>
    public Material water = null!;

    public Light light = null!;
    public SkyLayer sky = null!;
    public int nowWeatherIndex;

    private weatherFollow? rainFollow;

    private bool Rains => weatherList[nowWeatherIndex].rain;

    public void FreashScene() => SetWeather(Rng.Range(0, PresetCount));

    public void StopRain()
    {
        if (Rains) rain.Active = false;
    }

    public void StartRain()
    {
        if (!Rains) return;

        // Looks for the camera before the rain shows, so that the rain needn't wait for
        // weatherFollow's own half-second search.
        rainFollow.IfExists()?.FindTarget();
        rain.Active = true;
    }

    public void SetWeather(int index)
    {
        var weather = weatherList[nowWeatherIndex = index];
        (sky.box, sky.tint, sky.ambient) = (weather.skipBox, weather.skyBoxColor, weather.skyColor);
        (water.Colour, light.Colour, light.Intensity) = (weather.waterColor, weather.lightColor, weather.lightValue);
        rain.Active = weather.rain;
        Log.Info($"Weather {index + 1}: {(weather.rain ? "rain" : "dry")}");
    }

    public void SetWeather1() => SetWeather(0);

    public void SetWeather2() => SetWeather(1);

    public void SetWeather3() => SetWeather(2);

    public void SetWeather4() => SetWeather(3);

    public void GetWeather1() => GetWeather(0);

    public void GetWeather2() => GetWeather(1);

    public void GetWeather3() => GetWeather(2);

    public void GetWeather4() => GetWeather(3);

    /// <summary>
    /// Exposure is no part of a preset, so SetWeather leaves it alone. SkyMixer divides it by
    /// NormalExposure, so small snow contributes 1.15 / 1.73, about 0.66.
    /// </summary>
    public void SetNormal() => sky.exposure = SkyLayer.NormalExposure;

    public void SetSmallSnow() => sky.exposure = SkyLayer.SmallSnowExposure;

    public void SetBigSnow() => sky.exposure = SkyLayer.BigSnowExposure;

    protected override void OnCreate()
    {
        rainFollow = rain.Get<weatherFollow>();
        CallAfter(DrawDelay, FreashScene);
    }

    /// <summary>For authoring: takes the scene's present look into a preset.</summary>
    private void GetWeather(int index)
    {
        // The preset is changed in place, and its rain flag stays as it was.
        var weather = weatherList[index];
        (weather.skipBox, weather.skyBoxColor, weather.skyColor) = (sky.box, sky.tint, sky.ambient);
        (weather.waterColor, weather.lightColor, weather.lightValue) = (water.Colour, light.Colour, light.Intensity);
    }
}
