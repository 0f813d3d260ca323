using SkiaSharp;

namespace Kerbside.Content.Vehicles;

/// <summary>The materials and trim colours that all the buses share.</summary>
internal static class BusSurfaces
{
    public static readonly Colour Chrome = Colour.Hex(0xDCE2E8);
    public static readonly Colour Tint = Colour.Hex(0x3F7396, 0.24f);

    /// <summary>Takes a livery. A solid drawn in white with it gets the livery's main colour.</summary>
    public static readonly Material Paint = new() { Name = "Paint", Gloss = 0.45f };

    /// <summary>Takes a picture of a wheel.</summary>
    public static readonly Material Wheel = new() { Name = "Wheel", Gloss = 0.2f };

    /// <summary>One-sided, so that it never dims the driver's view.</summary>
    public static readonly Material Glass = new() { Name = "Bus glass", Blend = Blend.Alpha, Gloss = 1 };

    /// <summary>The saloon lights come on after dark.</summary>
    public static readonly Material Saloon = new() { Name = "Saloon", Emission = Colour.Hex(0x403722), GlowsAtNight = true };

    /// <summary>The soft glow round a lit lamp.</summary>
    public static readonly Material Halo = new()
    {
        Name = "Halo",
        Blend = Blend.Additive,
        Unlit = true,
        Texture = Texture.Paint(32, 32, canvas =>
        {
            using var glow = new SKPaint();
            glow.Shader = SKShader.CreateRadialGradient(
                new SKPoint(16, 16), 16, [SKColors.White, SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)],
                SKShaderTileMode.Clamp);
            canvas.DrawPaint(glow);
        }),
    };
}
