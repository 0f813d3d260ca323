/*
 * Records shapes as a list of layers and paints them later, in the order in which they were added,
 * so later ones cover earlier ones. Each shape method returns the same drawing for chaining, and
 * assigning the result to a Sprite converts it.
 */
using SkiaSharp;

namespace Kerbside.Offline.Pages;

/// <summary>A flat picture in layers of one colour each (0xRRGGBB), with y down. Paths are SVG path data.</summary>
internal sealed class Drawing(float width, float height)
{
    public const uint White = 0xFFFFFF;

    private readonly List<(uint Rgb, float LineWidth, Action<SKCanvas, SKPaint> Draw)> layers = [];

    public static implicit operator Sprite(Drawing drawing) => drawing.ToSprite();

    /// <summary>
    /// A line width of 0 makes Paint fill the path instead of stroking it.
    /// </summary>
    public Drawing Fill(uint rgb, string path) => Line(rgb, 0, path);

    public Drawing Line(uint rgb, float lineWidth, string path) => Add(rgb, lineWidth, (canvas, paint) =>
    {
        // Parsed when painted and not when added, so bad path data throws only once the picture is
        // drawn.
        using var parsed = SKPath.ParseSvgPathData(path) ?? throw new ArgumentException($"Bad path data: {path}");
        canvas.DrawPath(parsed, paint);
    });

    public Drawing Disc(uint rgb, float x, float y, float radius) => Oval(rgb, x, y, radius, radius);

    public Drawing Oval(uint rgb, float x, float y, float radiusX, float radiusY) =>
        Add(rgb, 0, (canvas, paint) => canvas.DrawOval(x, y, radiusX, radiusY, paint));

    public Drawing Box(uint rgb, float x, float y, float boxWidth, float boxHeight, float radius = 0) =>
        Add(rgb, 0, (canvas, paint) => canvas.DrawRoundRect(x, y, boxWidth, boxHeight, radius, radius, paint));

    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        foreach (var (rgb, lineWidth, draw) in layers)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (new SKColor(0xFF000000 | rgb), lineWidth > 0, lineWidth);
            draw(canvas, paint);
        }
    }

    private Sprite ToSprite() => Sprite.Drawn(width, height, Paint);

    private Drawing Add(uint rgb, float lineWidth, Action<SKCanvas, SKPaint> draw)
    {
        layers.Add((rgb, lineWidth, draw));
        return this;
    }
}
