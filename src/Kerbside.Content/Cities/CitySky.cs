namespace Kerbside.Content.Cities;

/// <summary>
/// A city's day and weather. The clock owns the hour's colours and the sun's place, the weather owns the clouds and how
/// much light gets through, and the mixer alone writes what is drawn.
/// </summary>
internal static class CitySky
{
    /// <summary>A day lasts about an hour of play.</summary>
    private const float ClockSpeed = 0.067f;

    private const float LampsOff = 6.6f;
    private const float LampsOn = 17.4f;

    private static readonly (float Hour, uint Sun, uint Ambient, uint Horizon, uint Zenith)[] Hours =
    [
        (0, 0x000000, 0x525E8C, 0x26345E, 0x0A1230),
        (4.6f, 0x000000, 0x525E8C, 0x26345E, 0x0A1230),
        (5.6f, 0x000000, 0x7A7599, 0xB98690, 0x34467F),
        (6, 0x000000, 0x9A8CA3, 0xF5B08E, 0x5673B5),
        (6.3f, 0xE09058, 0x968EA8, 0xFBC79E, 0x5C86CB),
        (7.5f, 0xE3C296, 0xAEB4C8, 0xE6E6E2, 0x4C97E2),
        (10, 0xD2C6A8, 0xB4BCCE, 0xCFE8F7, 0x3A90E6),
        (15, 0xD4C5A4, 0xB4BCCE, 0xCFE8F7, 0x3A90E6),
        (16.6f, 0xE8C38E, 0xAEB0C4, 0xEEE3D0, 0x4C92DC),
        (17.6f, 0xF5A25A, 0xA396AB, 0xFFBA88, 0x5877C0),
        (18, 0x000000, 0xA08CA3, 0xF59A7E, 0x4F5CA8),
        (18.6f, 0x000000, 0x746F9C, 0x9A6690, 0x2B3578),
        (19.5f, 0x000000, 0x525E8C, 0x26345E, 0x0A1230),
    ];

    /// <summary>Returns the object of the light that is really drawn.</summary>
    public static SceneObject Build(CityPlan plan, SceneObject city, Material water)
    {
        var sky = city.AddChild("Sky");
        var clock = Clock(sky.AddChild("Clock"));
        var weatherLight = sky.AddChild("WeatherLight").Add(new Light { Enabled = false });
        var light = sky.AddChild("DirectLight").Add<Light>();
        sky.Add(new SkyMixer
        {
            clock = clock,
            weatherLight = weatherLight,
            light = light,
            zenithCurve = ByHour(row => row.Zenith),
            nightCurve = Curve.Linear((4.8f, 1), (6, 0.5f), (LampsOff, 0), (LampsOn - 0.1f, 0),
                (17.7f, 0.4f), (18, 0.58f), (18.7f, 1)),
            moonColour = Colour.Hex(0x5A6A94),
            moonAngle = new Vector3(38, 200, 0),
        });
        CityWeather.Build(plan, sky, weatherLight, water);
        return light.Owner;
    }

    /// <summary>
    /// Gives the city its own copies of the materials with windows, and switches them and the lamplight with the hour.
    /// </summary>
    public static void SwitchLights(SceneObject city)
    {
        var own = Facades.Lit.ToDictionary(shared => shared, shared => shared.Copy());
        foreach (var material in own.Values) material.Emission = Colour.Black;

        var renderers = city.GetAllInChildren<MeshRenderer>();
        foreach (var renderer in renderers)
            renderer.Materials = Array.ConvertAll(renderer.Materials, material => own.GetValueOrDefault(material, material));
        city.Add(new BuildLightmapDayTimeHandle
        {
            buildMaterials = [.. own.Values],
            dayTimeStart = LampsOff, dayTimeEnd = LampsOn
        });
        city.Add(new DayNightItem
        {
            nightItem = [.. renderers.Select(renderer => renderer.Owner).Where(layer => layer.Name == SceneryModel.GlowName)],
            dayTimeStart = LampsOff,
            dayTimeEnd = LampsOn,
        });
    }

    private static ZeldDayTimeSystem Clock(SceneObject holder)
    {
        // The clock swings the sun straight overhead; leaning its orbit gives walls light and streets shadows at noon.
        holder.LocalEuler = new Vector3(0, -62, 38);
        var day = new DayTimeData
        {
            name = "Fair",
            lightColorCurve = ByHour(row => row.Sun),
            skyColorCurve = ByHour(row => row.Ambient),
            skyBoxColorCurve = ByHour(row => row.Horizon),
            shadowCurve = Curve.Linear((6, 0.6f), (8, 1), (16, 1), (18, 0.6f)),
        };
        var sun = holder.AddChild("Sun").Add(new Light { Enabled = false });
        return holder.Add(new ZeldDayTimeSystem
        {
            nowTime = 12, changeSpeed = ClockSpeed, datas = [day],
            sun = sun, sky = holder.Add<SkyLayer>()
        });
    }

    private static ColorCurveData ByHour(Func<(float Hour, uint Sun, uint Ambient, uint Horizon, uint Zenith), uint> column)
    {
        var curve = new ColorCurveData();
        foreach (var row in Hours) curve.AddColor(Colour.Hex(column(row)), row.Hour);
        return curve;
    }
}
