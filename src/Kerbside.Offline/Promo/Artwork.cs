/*
 * Paints every picture and clip frame from a game's scenery, hero and name, and returns encoded
 * bytes. Make picks format and size, Encode sets up a canvas scaled to a height of 360, and the
 * painters work in those units with the width they are given. Cover lays sky, land, hero and title
 * over one another in that order; an icon has only sky and hero. A clip is the same cover at sixty
 * phases, joined by MotionJpeg. Nothing is kept here between calls: Media holds the results.
 */
using SkiaSharp;

namespace Kerbside.Offline.Promo;

/// <summary>
/// Rise has arms for Peaks and Waves and draws anything else as Hills, so a new value needs an arm
/// there.
/// </summary>
internal enum Skyline { Hills, Peaks, Waves }

/// <summary>The land behind a game's hero. Colours are 0xRRGGBB.</summary>
internal sealed record Scenery(uint Zenith, uint Horizon, uint Ground, Skyline Skyline, bool Night = false);

/// <summary>
/// Paints the games' icons, covers and clips. Everything that moves comes round as the phase goes from 0 to 1.
/// </summary>
internal static class Artwork
{
    public const float HeroSize = 120;

    /// <summary>Every picture is painted as if it were this high.</summary>
    private const float Height = 360;

    /// <summary>
    /// Sixty frames at twenty a second last three seconds. The phase stops at 59/60, since 1 would
    /// show the first frame twice.
    /// </summary>
    private const int ClipFrames = 60;
    private const int ClipRate = 20; // frames a second

    public static byte[] Make(PromoGame game, MediaKind kind) => kind switch
    {
        MediaKind.Icon => Encode(160, 160, SKEncodedImageFormat.Png, (canvas, _) => PaintIcon(canvas, game)),
        MediaKind.Cover => Cover(game, 768, 432),
        MediaKind.Rectangle => Cover(game, 360, 300),
        MediaKind.FullScreen => Cover(game, 1280, 720),
        _ => MotionJpeg.Write(384, 216, ClipRate,
            [.. Enumerable.Range(0, ClipFrames).Select(i => Cover(game, 384, 216, (float)i / ClipFrames))]),
    };

    /// <summary>
    /// A colour written as 0xRRGGBB has a zero alpha byte and would be invisible, so alpha is
    /// always set here.
    /// </summary>
    private static SKColor Rgb(uint rgb, byte alpha = 255) => new SKColor(rgb).WithAlpha(alpha);

    private static byte[] Cover(PromoGame game, int width, int height, float phase = 0) =>
        Encode(width, height, SKEncodedImageFormat.Jpeg, (canvas, across) =>
        {
            // The hero bobs twice a loop, between 160 and 184, while its tilt swings from -14 to
            // -4 degrees. Speeds must be whole turns per loop or the clip jumps where it restarts.
            // A still has phase 0: height 172, tilt -4.
            var hero = new SKPoint(across * 0.73f, 172 + 12 * MathF.Sin(2 * MathF.Tau * phase));
            PaintSky(canvas, game.Scenery, across, hero, phase);
            PaintLand(canvas, game.Scenery, across, phase);
            PaintHero(canvas, game, hero, across * 0.36f, 5 * MathF.Cos(2 * MathF.Tau * phase) - 9);
            PaintTitle(canvas, game.Name, across);
        });

    private static byte[] Encode(int width, int height, SKEncodedImageFormat format, Action<SKCanvas, float> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // At 768 by 432 the scale is 1.2 and the painters see a width of 640; at 360 by 300 they
        // see 432.
        surface.Canvas.Scale(height / Height);
        paint(surface.Canvas, width * Height / height);
        // A view of the surface's own memory, so the surface must outlive it; the using
        // declarations dispose in reverse order.
        using var pixels = surface.PeekPixels();
        using var file = pixels.Encode(format, 90)!;
        return file.ToArray();
    }

    private static void PaintIcon(SKCanvas canvas, PromoGame game)
    {
        var middle = new SKPoint(Height / 2, Height / 2);
        PaintSky(canvas, game.Scenery, Height, middle, 0);
        PaintHero(canvas, game, middle, Height * 0.76f, 0);
    }

    private static void PaintSky(SKCanvas canvas, Scenery scenery, float width, SKPoint glow, float phase)
    {
        using var fade = SKShader.CreateLinearGradient(default, new(0, Height * 0.85f),
            [Rgb(scenery.Zenith), Rgb(scenery.Horizon)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawPaint(paint);

        (paint.Shader, paint.Color) = (null, SKColors.White.WithAlpha(26));
        // The discs overlap, so the faint white adds up and the glow is brightest in the middle.
        for (var ring = 0; ring < 3; ring++) canvas.DrawCircle(glow, 105 + 42 * ring, paint);

        // Seeded by the sky colour, so every frame of a clip puts its stars or clouds in the same
        // places. Draw the same numbers in the same order whatever the phase, or they would jump
        // about.
        var dice = new Random((int)scenery.Zenith);
        for (var i = 0; i < (scenery.Night ? 60 : 5); i++)
        {
            var (x, y, size) = (dice.NextSingle() * width, 16 + dice.NextSingle() * 190, dice.Range(0.6f, 1.2f));
            var sway = MathF.Sin(MathF.Tau * phase + i);
            paint.Color = SKColors.White.WithAlpha((byte)(scenery.Night ? 170 + 80 * sway : 90));
            if (scenery.Night) canvas.DrawCircle(x, y, 1.7f * size * size, paint);
            else canvas.DrawRoundRect(x - 50 + 10 * sway, y, 110 * size, 20 * size, 12, 12, paint);
        }
    }

    private static void PaintLand(SKCanvas canvas, Scenery scenery, float width, float phase)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var layer = 0; layer < 3; layer++)
        {
            // Layers run from back to front: levels 252, 290 and 328, each longer in wave and more
            // opaque, the last fully so. One phase moves a layer by one whole turn, which is why
            // Rise must repeat with every turn.
            var (level, length) = (252 + 38 * layer, (scenery.Skyline == Skyline.Waves ? 90 : 190) + 70 * layer);
            var outline = new System.Text.StringBuilder($"M0 {Height}");
            // Steps past the right edge, so that the last point never leaves a gap there.
            for (var x = 0; x < width + 4; x += 4)
                outline.Append($"L{x} {level - Rise(scenery.Skyline, (float)x / length + phase + layer * 0.37f):F1}");

            using var path = SKPath.ParseSvgPathData(outline + $"V{Height}Z");
            paint.Color = Rgb(scenery.Ground, (byte)(95 + 80 * layer));
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>
    /// Height above the layer's level; PaintLand subtracts it because y grows downwards. Waves runs
    /// from 14 at whole turns, a sharp crest, to -4 halfway between.
    /// </summary>
    private static float Rise(Skyline skyline, float turns) => skyline switch
    {
        Skyline.Peaks => 110 * Scalar.PingPong(turns, 0.5f) + 26 * Scalar.PingPong(3 * turns + 0.2f, 0.5f) - 24,
        Skyline.Waves => 14 - 18 * MathF.Abs(MathF.Sin(MathF.PI * turns)),
        _ => 16 * MathF.Sin(MathF.Tau * turns),
    };

    private static void PaintHero(SKCanvas canvas, PromoGame game, SKPoint middle, float size, float degrees)
    {
        // Keeps the hero's shape but turns its colours into faint black. The layer applies this to
        // the finished hero, so overlapping shapes do not darken the shadow twice.
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Black.WithAlpha(48), SKBlendMode.SrcIn);
        using var shadow = new SKPaint { ColorFilter = tint };
        var unposed = canvas.Save();
        canvas.Translate(middle);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / HeroSize);
        // Moves the hero's centre to the origin, so that turning and scaling happen about its
        // middle.
        canvas.Translate(-HeroSize / 2, -HeroSize / 2);

        canvas.SaveLayer(SKRect.Create(-8, -8, HeroSize + 20, HeroSize + 20), shadow);
        canvas.Translate(2, 4);
        game.Hero.Paint(canvas);
        // Drops the shadow's offset along with its layer, so the hero itself is painted unshifted.
        canvas.Restore();

        game.Hero.Paint(canvas);
        canvas.RestoreToCount(unposed);
    }

    /// <summary>The last word stands on a line of its own, in yellow.</summary>
    private static void PaintTitle(SKCanvas canvas, string name, float width)
    {
        // The name must contain a space, or the range below throws. "Deep Dive Dot" becomes DEEP
        // DIVE and DOT.
        var cut = name.LastIndexOf(' ');
        string[] lines = [name[..cut].ToUpperInvariant(), name[(cut + 1)..].ToUpperInvariant()];
        using var font = new SKFont(Fonts.ExtraBold, 84) { SkewX = -0.14f };
        using var edge =
            new SKPaint { IsAntialias = true, Color = Rgb(0x1B2340), IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        using var fill = new SKPaint { IsAntialias = true };
        // Shrinks both lines alike until the longer fits 43% of the width, and never enlarges
        // them. The edge is sized afterwards, to stay in proportion.
        font.Size *= Math.Min(1, width * 0.43f / lines.Max(line => font.MeasureText(line)));
        edge.StrokeWidth = font.Size * 0.2f;

        // This turn is not undone, so anything painted after the title would be tilted too.
        canvas.RotateDegrees(-5, width * 0.29f, 160);
        foreach (var (index, line) in lines.Index())
        {
            var (x, y) = (width * 0.29f, 158 + index * font.Size * 0.98f);
            fill.Color = Rgb(index == 0 ? 0xFFFFFFu : 0xFFD23Au);
            canvas.DrawText(line, x, y + 5, SKTextAlign.Center, font, edge);
            canvas.DrawText(line, x, y, SKTextAlign.Center, font, edge);
            canvas.DrawText(line, x, y, SKTextAlign.Center, font, fill);
        }
    }
}
