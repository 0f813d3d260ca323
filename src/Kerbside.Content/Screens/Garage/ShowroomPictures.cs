/*
 * Paints two textures in code: a strip of dusk sky with buildings, and a lettered sign. The strip
 * goes from back to front, as later fills cover earlier ones: two gradients that meet in the same
 * rose at y 90, a pale skyline, then a darker one with windows. Both skylines draw on one seeded
 * random sequence, so an extra call to it alters everything painted after.
 */
namespace Kerbside.Content.Screens;

/// <summary>What is painted rather than built in the showroom.</summary>
internal static class ShowroomPictures
{
    private const int DuskWidth = 2048, DuskHeight = 192;

    /// <summary>The view through all the windows, side by side.</summary>
    public static Texture Dusk() => Texture.PaintLarge(DuskWidth, DuskHeight, canvas =>
    {
        var rose = Colour.Hex(0xD98CA0);
        Shapes.Gradient(canvas, new Rect(0, 0, DuskWidth, 90), 0, Colour.Hex(0x5468BC), rose);
        Shapes.Gradient(canvas, new Rect(0, 90, DuskWidth, DuskHeight - 90), 0, rose, Colour.Hex(0xFFD694));

        var random = new Random(7);
        Skyline(Colour.Hex(0xA87CA4), tallest: 105, isLit: false);
        Skyline(Colour.Hex(0x4E4A86), tallest: 78, isLit: true);

        void Skyline(Colour colour, int tallest, bool isLit)
        {
            for (int x = 0, width; x < DuskWidth; x += width)
            {
                // A multiple of 8 plus 4 leaves room for whole window columns: a width of 20 gets
                // two, at 4 and 12 from its left edge.
                width = random.Next(2, 5) * 8 + 4;
                var top = DuskHeight - random.Next(tallest / 3, tallest);
                canvas.FillRect(new Rect(x, top, width, DuskHeight), colour);
                for (var y = top + 6; isLit && y < DuskHeight; y += 9)
                {
                    for (var across = x + 4; across < x + width - 4; across += 8)
                    {
                        if (random.Chance(0.4f)) canvas.FillRect(new Rect(across, y, 3, 4), Colour.Hex(0xFFDD8E));
                    }
                }
            }
        }
    });

    public static Texture Sign() => Texture.Paint(384, 128, canvas =>
    {
        using var rim = Painting.Stroke(Theme.Yellow, 4);
        canvas.DrawRoundRect(8, 8, 368, 112, 18, 18, rim);
        canvas.Label("KERBSIDE", new Vector2(192, 52), 60, Theme.Yellow);
        canvas.Label("C O A C H W O R K S", new Vector2(192, 96), 22, Colour.White);
    });
}
