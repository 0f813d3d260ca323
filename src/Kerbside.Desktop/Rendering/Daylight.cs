namespace Kerbside.Desktop.Rendering;

/// <summary>
/// A view's sky and light as the shaders take them. Light is squared, which is near enough to linear to add up.
/// </summary>
internal static class Daylight
{
    public static Vector3 Rgb(this Colour colour) => new(colour.R, colour.G, colour.B);

    public static Vector3 Squared(this Colour colour) => colour.Rgb() * colour.Rgb();

    public static void SetDaylight(this Shader shader, View view)
    {
        var air = view.Atmosphere;
        shader.Set(Uniform.ToSun, view.ToSun);
        shader.Set(Uniform.Sun, view.SunColour.Squared() * view.SunIntensity);
        shader.Set(Uniform.Ambient, air.Ambient.Squared());
        shader.Set(Uniform.Horizon, (air.SkyHorizon * air.SkyTint).Rgb());
        shader.Set(Uniform.Zenith, (air.SkyZenith * air.SkyTint).Rgb());
    }
}
