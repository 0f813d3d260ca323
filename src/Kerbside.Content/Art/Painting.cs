using SkiaSharp;

namespace Kerbside.Content.Art;

/// <summary>Short forms for drawing pictures; see <see cref="Texture.Paint"/>.</summary>
public static class Painting
{
    public static SKColor ToSkia(this Colour colour)
    {
        PackedColour packed = colour;
        return new SKColor(packed.R, packed.G, packed.B, packed.A);
    }

    public static SKPaint Fill(Colour colour) => new() { Color = colour.ToSkia(), IsAntialias = true };

    public static SKPaint Stroke(Colour colour, float width) => new()
    {
        Color = colour.ToSkia(),
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void FillRect(this SKCanvas canvas, Rect area, Colour colour, float cornerRadius = 0)
    {
        using var paint = Fill(colour);
        canvas.DrawRoundRect(area.Min.X, area.Min.Y, area.Width, area.Height, cornerRadius, cornerRadius, paint);
    }

    public static void FillCircle(this SKCanvas canvas, Vector2 centre, float radius, Colour colour)
    {
        using var paint = Fill(colour);
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }

    public static void Line(this SKCanvas canvas, Vector2 from, Vector2 to, float width, Colour colour)
    {
        using var paint = Stroke(colour, width);
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    /// <summary>
    /// One line of text with its capitals centred on a point, shrunk if wider than <paramref name="maxWidth"/>.
    /// </summary>
    public static void Label(this SKCanvas canvas, string text, Vector2 centre, float size, Colour colour, float maxWidth = float.MaxValue)
    {
        using var paint = Fill(colour);
        using var font = new SKFont(Fonts.ExtraBold, size);
        font.Size *= Math.Min(1, maxWidth / Math.Max(font.MeasureText(text), 1));
        canvas.DrawText(text, centre.X, centre.Y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
    }
}
