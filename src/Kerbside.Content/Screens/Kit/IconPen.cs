using SkiaSharp;

namespace Kerbside.Content.Screens.Kit;

/// <summary>Draws an icon from SVG path data, on a grid of 24 by 24 with y down.</summary>
public sealed class IconPen(SKCanvas canvas)
{
    private const float Grid = 24;
    private const float NativeSize = 48;
    private const float LineWidth = 2.4f;

    private Colour ink = Colour.White;

    public static Sprite Make(string name, Action<IconPen> draw) => Sprite.Drawn(NativeSize, NativeSize, canvas =>
    {
        // A layer of its own, so that cuts go through the icon only.
        canvas.SaveLayer();
        canvas.Scale(NativeSize / Grid);
        draw(new IconPen(canvas));
        canvas.Restore();
    }, name: name);

    public static string Disc(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0Z");

    public static string Box(float x, float y, float width, float height, float r = 1) => FormattableString.Invariant(
        $"M{x + r} {y}h{width - 2 * r}q{r} 0 {r} {r}v{height - 2 * r}q0 {r} {-r} {r}h{2 * r - width}q{-r} 0 {-r} {-r}v{2 * r - height}q0 {-r} {r} {-r}Z");

    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        "M" + string.Join('L',
            Enumerable.Range(0, 2 * points).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, 180f * i / points))) + "Z";

    /// <summary>Strokes that point away from a centre, between two radii.</summary>
    public static string Rays(float x, float y, float from, float to, int count) =>
        string.Concat(Enumerable.Range(0, count)
            .Select(i => $"M{Polar(x, y, from, 360f * i / count)}L{Polar(x, y, to, 360f * i / count)}"));

    public IconPen Ink(Colour colour)
    {
        ink = colour;
        return this;
    }

    public IconPen Ink(uint rgb) => Ink(Colour.Hex(rgb));

    /// <summary>Fills a shape; <paramref name="soften"/> grows it by a rim with round corners.</summary>
    public IconPen Fill(string path, float soften = 0) => Draw(path, fill: true, soften, SKBlendMode.SrcOver);

    public IconPen Line(string path, float width = LineWidth) => Draw(path, fill: false, width, SKBlendMode.SrcOver);

    public IconPen Cut(string path, float soften = 0) => Draw(path, fill: true, soften, SKBlendMode.DstOut);

    public IconPen CutLine(string path, float width = LineWidth) => Draw(path, fill: false, width, SKBlendMode.DstOut);

    /// <summary>Turns what is drawn from here on clockwise about the middle.</summary>
    public IconPen Turned(float degrees)
    {
        canvas.RotateDegrees(degrees, Grid / 2, Grid / 2);
        return this;
    }

    /// <summary>Strikes out what has been drawn.</summary>
    public IconPen Struck() => CutLine("M4 3L21 20", 5.5f).Line("M3.5 3.5L20.5 20.5");

    private static string Polar(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return FormattableString.Invariant($"{x + radius * sin:F3} {y - radius * cos:F3}");
    }

    private IconPen Draw(string data, bool fill, float width, SKBlendMode blend)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Bad path data: {data}");
        using var paint = Painting.Stroke(ink, width);
        paint.Style = !fill ? SKPaintStyle.Stroke : width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.BlendMode = blend;
        canvas.DrawPath(path, paint);
        return this;
    }
}
