using SkiaSharp;

namespace Kerbside.Content.Art;

/// <summary>The game's particle effects, each a new emitter to add to an object.</summary>
public static class Effects
{
    private static readonly Texture Blob = Texture.Paint(32, 32, canvas =>
    {
        SKColor[] rings = [SKColors.White, SKColors.White.WithAlpha(190), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(16, 16), 15.5f, rings, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    private static readonly Material Puff = new() { Name = "Puff", Texture = Blob, Blend = Blend.Alpha };
    private static readonly Material Flake = new() { Name = "Flake", Texture = Blob, Blend = Blend.Alpha, Unlit = true };
    private static readonly Material Glow = new() { Name = "Glow", Texture = Blob, Blend = Blend.Additive };
    private static readonly Material Scrap = new() { Name = "Scrap", Blend = Blend.Alpha, Unlit = true };

    private static readonly Curve FadeInAndOut = Curve.Linear((0, 0), (0.1f, 1), (1, 0));
    private static readonly Curve FadeAtEnd = Curve.Linear((0.7f, 1), (1, 0));

    /// <summary>
    /// Fumes along the forward axis. A vehicle sets start sizes of 3 to 5, which the curve brings down to metres.
    /// </summary>
    public static ParticleEmitter Exhaust() => new()
    {
        Material = Puff, Colour = Palette.Steel.WithAlpha(0.3f), Capacity = 40, Rate = 5, Lifetime = 1.1f,
        StartSize = 3, SizeOverLife = Curve.Linear((0, 0.04f), (1, 0.22f)), AlphaOverLife = FadeInAndOut,
        Drag = 4, Acceleration = Vector3.Up * 2,
    };

    /// <summary>Tyre smoke, or dust in the ground's colour.</summary>
    public static ParticleEmitter Smoke(Colour colour) => new()
    {
        Material = Puff, Colour = colour.WithAlpha(0.4f), Capacity = 30, Rate = 22, Lifetime = 1.1f, Spread = 180,
        StartSize = 1.7f, SizeOverLife = Curve.Linear((0, 0.3f), (1, 1)), AlphaOverLife = FadeInAndOut,
        Drag = 2, Acceleration = Vector3.Up * 1.5f,
    };

    /// <summary>One shower for each <see cref="ParticleEmitter.Play"/>.</summary>
    public static ParticleEmitter Sparks() => new()
    {
        Material = Glow, Colours = [Palette.Yellow, Palette.Orange, Palette.Cream], Capacity = 60, PlayOnEnable = false,
        Burst = 45, Duration = 0, Lifetime = 0.8f, Spread = 180, StartSpeed = 9, StartSize = 0.09f, Variation = 0.6f,
        Streak = 0.05f, AlphaOverLife = FadeAtEnd, Acceleration = Vector3.Down * 9,
    };

    /// <summary>
    /// A fountain along the forward axis, which should point up: it has to clear the roof of a bus that is watched from
    /// behind. Painted, not added to the picture, or it would be lost against a sunlit wall.
    /// </summary>
    public static ParticleEmitter CrashSparks() => new()
    {
        Material = Scrap, Colours = [Colour.Hex(0xFFE23C), Colour.Hex(0xFF9A1E), Colour.Hex(0xFFFBD0)], Capacity = 70,
        PlayOnEnable = false, Burst = 70, Duration = 0, Lifetime = 1.1f, Spread = 85, StartSpeed = 18, StartSize = 0.13f,
        Variation = 0.55f, Streak = 0.06f, AlphaOverLife = FadeAtEnd, Drag = 1.2f, Acceleration = Vector3.Down * 12, ClearRadius = 2,
    };

    /// <summary>A pop of stars or confetti as soon as it is enabled: a pick-up, a stop reached.</summary>
    public static ParticleEmitter Confetti(params Colour[] colours) => new()
    {
        Material = Scrap, Colours = colours, Capacity = 50, Burst = 50, Duration = 0, Lifetime = 1.4f, Spread = 180,
        StartSpeed = 9, StartSize = 0.25f, Variation = 0.5f, Spin = 500, AlphaOverLife = FadeAtEnd,
        Drag = 2.5f, Acceleration = Vector3.Down * 4,
    };

    /// <summary>Falls around its object, which should follow the camera unturned.</summary>
    public static ParticleEmitter Rain() => new()
    {
        Material = Scrap, Colour = Colour.Hex(0xC8D8E8, 0.3f), Capacity = 900, Rate = 1100, Lifetime = 0.85f,
        Volume = new Vector3(36, 8, 36), Spread = 180, StartSpeed = 0.3f, StartSize = 0.025f, Streak = 0.04f,
        Acceleration = new Vector3(12, -160, 0), Drag = 9, ClearRadius = 2.5f,
    };

    /// <inheritdoc cref="Rain"/>
    public static ParticleEmitter Snow(float flakesPerSecond = 200) => new()
    {
        Material = Flake, Capacity = (int)(flakesPerSecond * 4), Rate = flakesPerSecond, Lifetime = 4,
        Volume = new Vector3(44, 12, 44), Spread = 180, StartSpeed = 1.5f, StartSize = 0.16f,
        AlphaOverLife = Curve.Linear((0, 0), (0.1f, 1), (0.8f, 1), (1, 0)),
        Acceleration = new Vector3(0.3f, -1.6f, 0), Drag = 0.7f, ClearRadius = 2.5f,
    };
}
