using SkiaSharp;

namespace Kerbside.Engine.Canvas;

/// <summary>One character of one typeface. The advance is in ems.</summary>
internal sealed class Glyph(SKTypeface face, ushort id, float advance)
{
    public SKTypeface Face => face;

    public ushort Id => id;

    public float Advance => advance;
}

/// <summary>A rasterised glyph, with its box in pixels from the pen on the baseline.</summary>
internal readonly record struct GlyphPicture(Patch Patch, Rect Box);

/// <summary>Finds characters in the bundled or an installed typeface, and rasterises them into the atlas.</summary>
internal static class Glyphs
{
    /// <summary>Small text is rasterised at this many offsets within a pixel, which keeps its spacing even.</summary>
    public const int Phases = 3;

    private const float MeasuringSize = 256;

    private static readonly Dictionary<(SKTypeface, int), Glyph> Known = [];
    private static readonly Dictionary<(Glyph, float Size, float Outline, int Phase), GlyphPicture> Pictures = [];
    private static int generation;

    public static Glyph Find(SKTypeface face, int character)
    {
        if (!Known.TryGetValue((face, character), out var glyph)) Known[(face, character)] = glyph = LookUp(face, character);
        return glyph;
    }

    /// <summary>The size and the outline's width are in pixels.</summary>
    public static GlyphPicture Picture(Glyph glyph, float size, float outline, int phase)
    {
        if (generation != Atlas.Generation) Pictures.Clear();
        generation = Atlas.Generation;

        var key = (glyph, size, outline, phase);
        if (!Pictures.TryGetValue(key, out var picture))
            Pictures[key] = picture = Rasterise(glyph, size, outline, (float)phase / Phases);
        return picture;
    }

    private static Glyph LookUp(SKTypeface face, int character)
    {
        if (!SystemFonts.Has(face, character)) face = SystemFonts.With(character) ?? face;

        using var font = Unhinted(face, MeasuringSize);
        var id = font.GetGlyph(character);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static GlyphPicture Rasterise(Glyph glyph, float size, float outline, float shift)
    {
        using var font = Unhinted(glyph.Face, size);
        using var path = font.GetGlyphPath(glyph.Id);
        if (path is null || path.IsEmpty) return default;

        var margin = outline + 1;
        var (left, top) = (MathF.Floor(path.Bounds.Left + shift - margin), MathF.Floor(path.Bounds.Top - margin));
        var (right, bottom) = (MathF.Ceiling(path.Bounds.Right + shift + margin), MathF.Ceiling(path.Bounds.Bottom + margin));
        var patch = Atlas.Add((int)(right - left), (int)(bottom - top), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            (paint.Style, paint.StrokeWidth) = (outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * outline);
            canvas.Translate(shift - left, -top);
            canvas.DrawPath(path, paint);
        });
        return new GlyphPicture(patch, new Rect(new Vector2(left, -bottom), new Vector2(right, -top)));
    }

    private static SKFont Unhinted(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
