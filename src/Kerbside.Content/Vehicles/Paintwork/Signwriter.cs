using SkiaSharp;

namespace Kerbside.Content.Vehicles;

/// <summary>Paints on a bus's unrolled wall, in metres with y up; see <see cref="BusHull"/>.</summary>
internal sealed partial class Signwriter(SKCanvas canvas, BusHull hull, Livery livery)
{
    public static readonly Colour Gloss = Colour.Hex(0x1B2129);

    private static readonly Colour Seam = Colour.Black.WithAlpha(0.22f);

    public Livery Livery => livery;

    private BusDesign Design => hull.Design;

    public void Fill(Rect area, Colour colour, float radius = 0) => canvas.FillRect(area, colour, radius);

    public void Disc(Vector2 centre, float radius, Colour colour) => canvas.FillCircle(centre, radius, colour);

    /// <summary>A stripe right round the bus.</summary>
    public void Band(float bottom, float top, Colour colour) =>
        Fill(new Rect(new Vector2(-1, bottom), new Vector2(hull.Girth + 1, top)), colour);

    /// <summary>Capitals as tall as the area, made smaller if they would not fit its width.</summary>
    public void Text(Rect area, string text, Colour colour)
    {
        const float Scale = 100; // fonts are hinted at sizes near one, so letter in centimetres
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.Centre.X, area.Centre.Y);
        canvas.Scale(1 / Scale, -1 / Scale);
        canvas.Label(text, Vector2.Zero, area.Height * Scale * 1.4f, colour, area.Width * Scale);
    }

    /// <summary>Lettering on the paintwork, with a plain panel behind it where the pattern would swallow it.</summary>
    public void Legend(Rect area, string text)
    {
        if (livery.Pattern is not (Pattern.Plain or Pattern.TwoTone or Pattern.Swoosh))
        {
            using var font = new SKFont(Fonts.ExtraBold, area.Height * 140);
            var size = area.Size with { X = Math.Min(font.MeasureText(text) / 100, area.Width) };
            Fill(Rect.Around(area.Centre, size + area.Height * new Vector2(1, 0.75f)), livery.Main, area.Height * 0.5f);
        }

        Text(area, text, livery.Ink);
    }

    /// <summary>The shut line of a hatch, with its handle.</summary>
    public void Hatch(Rect area)
    {
        using var line = Painting.Stroke(Seam, 0.018f);
        canvas.DrawRoundRect(area.Min.X, area.Min.Y, area.Width, area.Height, 0.05f, 0.05f, line);
        var handle = new Vector2(area.Centre.X, area.Min.Y + 0.09f);
        canvas.Line(handle - Vector2.UnitX * 0.06f, handle + Vector2.UnitX * 0.06f, 0.035f, Palette.Charcoal);
    }

    public void Louvres(Rect area, int count, Colour? colour = null)
    {
        for (var i = 0; i < count; i++)
        {
            var y = area.Min.Y + area.Height * (i + 0.5f) / count;
            canvas.Line(new Vector2(area.Min.X, y), new Vector2(area.Max.X, y), area.Height / count * 0.5f,
                colour ?? Gloss.WithAlpha(0.8f));
        }
    }

    /// <summary>The round sign that tells those behind how fast the bus may go.</summary>
    public void SpeedLimit(Vector2 centre, string limit)
    {
        Disc(centre, 0.115f, Palette.Red);
        Disc(centre, 0.088f, Palette.White);
        Text(new Rect(centre - new Vector2(0.07f, 0.04f), centre + new Vector2(0.07f, 0.04f)), limit, Palette.Charcoal);
    }

    /// <summary>The company's badge: a ring crossed by a kerb.</summary>
    public void Badge(Vector2 centre, float radius, Colour ground, Colour ink)
    {
        Disc(centre, radius, ink);
        Disc(centre, radius * 0.84f, ground);
        Text(new Rect(centre - new Vector2(radius * 0.5f), centre + new Vector2(radius * 0.5f)), "K", ink);
    }

    public void Poster(Rect area, string text, Colour ground, Colour ink, Colour picture)
    {
        Fill(area.Grow(0.025f), Palette.White, 0.04f);
        Fill(area, ground, 0.02f);
        var sun = new Vector2(area.Min.X + area.Height * 0.55f, area.Centre.Y);
        Flower(sun, area.Height * 0.4f, picture, ink);
        Text(new Rect(sun + area.Height * new Vector2(0.55f, -0.19f),
            new Vector2(area.Max.X - 0.08f, sun.Y + area.Height * 0.19f)), text, ink);
    }

    public void PanelSeams()
    {
        foreach (var side in BusStyle.BothSides)
        {
            foreach (var panel in new Stretch(hull.Sides.Rear, hull.Sides.Front).Divided(1.4f))
                Fill(hull.Side(side, panel.From, 0.012f, 0, hull.Shape.Belt), Seam.WithAlpha(0.12f));
        }
    }

    /// <summary>Darkens the skirt, which settles the bus on the road.</summary>
    public void RoadDirt()
    {
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, Design.Skirt), new SKPoint(0, Design.Skirt + 0.45f),
            [SKColors.Black.WithAlpha(60), SKColors.Black.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawRect(-1, 0, hull.Girth + 2, Design.Skirt + 0.45f, paint);
    }
}
