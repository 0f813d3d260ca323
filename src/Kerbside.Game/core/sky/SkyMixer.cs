namespace Kerbside.Game.Core;

/// <summary>
/// The only writer of a city's sky and of its real light, which is the sun by day and the moon by night.
/// </summary>
public sealed class SkyMixer : Component
{
    private const float LowestSun = 0.2f; // sine of the elevation; a lower sun drags its shadows out of the shadow map

    public ZeldDayTimeSystem clock = null!;

    /// <summary>The light that the weather sets. Like the clock's sun it is switched off, and only read.</summary>
    public Light weatherLight = null!;

    public Light light = null!;
    public ColorCurveData zenithCurve = new();

    /// <summary>From the hour to how much of night it is, 0 to 1.</summary>
    public Curve nightCurve = new();

    public Colour moonColour;
    public Vector3 moonAngle;

    protected override void OnLateFrame()
    {
        var (tint, ambient, box, exposure, shadows) = (Colour.White, Colour.White, new Vector3(0, 0, float.MaxValue), 1f, 1f);
        foreach (var layer in SkyLayer.All)
        {
            (tint, ambient, shadows) = (tint * layer.tint, ambient * layer.ambient, shadows * layer.shadowStrength);
            exposure *= layer.exposure / SkyLayer.NormalExposure;
            if (layer.box is { } sky)
                box = new Vector3(Math.Max(box.X, sky.CloudCover), Math.Max(box.Y, sky.Greyness), Math.Min(box.Z, sky.Visibility));
        }

        var (air, gloom) = (Atmosphere.Global, Scalar.Clamp01(2 * (1 - exposure)));
        var greyness = Math.Max(box.Y, gloom);
        air.NightGlow = nightCurve.Evaluate(clock.nowTime);
        air.SkyHorizon = Greyed(tint, greyness * 0.6f).Shaded(float.Lerp(1, exposure, 0.2f));
        air.SkyZenith = zenithCurve.GetColor(clock.nowTime).LerpTo(air.SkyHorizon.Shaded(0.72f), greyness);
        air.CloudCover = Math.Max(box.X, gloom);
        air.FogEnd = Math.Min(box.Z, 390) * exposure;
        air.FogStart = air.FogEnd * float.Lerp(0.3f, 0.05f, greyness);

        AimLight(air.NightGlow, exposure * exposure);

        // A weak shadow is sunlight that has been scattered into the shade.
        air.Ambient = ambient.Shaded(1 + 0.2f * (1 - shadows) * clock.sun.Intensity + 0.2f * gloom);
        light.Intensity *= float.Lerp(1, shadows, 0.5f * clock.sun.Intensity);
    }

    protected override void OnDisable() => Atmosphere.Global.NightGlow = 0;

    private static Colour Greyed(Colour colour, float share) =>
        colour.LerpTo(Colour.White.Shaded((colour.R + colour.G + colour.B) / 3), share);

    private void AimLight(float night, float clearness)
    {
        var (sun, isDay) = (clock.sun, clock.sun.Intensity > 0);
        var rays = isDay ? sun.Owner.Forward : Quaternion.FromEuler(moonAngle) * Vector3.Forward;
        light.Owner.Rotation = Quaternion.Looking(rays with { Y = Math.Min(rays.Y, -LowestSun) });
        light.Colour = (isDay ? sun.Colour : moonColour) * weatherLight.Colour;
        light.Intensity = (isDay ? sun.Intensity : Scalar.InverseLerp(0.6f, 1, night)) * weatherLight.Intensity * clearness;
        light.CastsShadows = sun.CastsShadows;
    }
}
