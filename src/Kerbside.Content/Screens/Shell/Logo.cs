/*
 * Draws the bus mascot and the full logo in code, as two sprites. Draw places the finished Bus
 * sprite and its speed lines upright, then slants the canvas for the kerb and the lettering.
 * Everything is layered from back to front, mostly dark ink first and colour on top, so the ink
 * left showing forms the outlines and the order of the calls matters.
 */
using SkiaSharp;

namespace Kerbside.Content.Screens;

/// <summary>The game's mark: a bus driving along the top of its name, which stands on a kerb.</summary>
public static class Logo
{
    private const float Slant = -0.14f;

    /// <summary>The mascot, seen from its door side and heading right.</summary>
    public static Sprite Bus { get; } = Sprite.Drawn(190, 92, DrawBus, name: "Bus");

    /// <summary>
    /// Draw uses Bus, and static initialisers run in the order written, so Bus stays declared above
    /// this.
    /// </summary>
    public static Sprite Sprite { get; } = Sprite.Drawn(540, 270, Draw, name: "Logo");

    private static void Draw(SKCanvas canvas)
    {
        Bus.DrawInto(canvas, new Rect(160, 2, 190, 92));
        foreach (var (x, y, length) in (ReadOnlySpan<(float, float, float)>)[(146, 30, 44), (140, 47, 66), (148, 64, 34)])
        {
            canvas.Line(new Vector2(x, y), new Vector2(x - length, y), 11, Theme.Ink);
            canvas.Line(new Vector2(x, y), new Vector2(x - length, y), 5, Colour.White);
        }

        // Skewing moves a point sideways by -0.14 times its y. The translation adds 0.14 * 160 =
        // 22.4 back, so the line y = 160 stays put while things above it lean right and things
        // below it lean left.
        canvas.Skew(Slant, 0);
        canvas.Translate(-Slant * 160, 0);
        DrawKerb(canvas);
        DrawName(canvas);
    }

    private static void DrawName(SKCanvas canvas)
    {
        using var font = new SKFont(Fonts.ExtraBold, 106);
        using var letters = font.GetTextPath("Kerbside");
        // Centres the name on 270, half the logo's width, by its real outline, with the baseline
        // at 176.
        letters.Transform(SKMatrix.CreateTranslation(270 - letters.Bounds.MidX, 176));

        using var rim = Painting.Stroke(Theme.Ink, 20);
        rim.Style = SKPaintStyle.StrokeAndFill;
        // The rim is laid down at depths 9, 6, 3 and 0 before any colour. Steps of 3 leave no gaps
        // because the stroke reaches 10 beyond the letters.
        for (var depth = 9; depth >= 0; depth -= 3) DrawLowered(depth, rim);

        using var side = Painting.Fill(Colour.Hex(0x7FA6DC));
        // Six copies, one unit apart, merge into the solid side of the letters. Depth 0 is left to
        // the face, which must come last.
        for (var depth = 6; depth > 0; depth--) DrawLowered(depth, side);

        using var face = Painting.Fill(Colour.White);
        face.Shader = SKShader.CreateLinearGradient(
            new(0, 125), new(0, 180), [SKColors.White, new SKColor(0xFFDCEBFF)], SKShaderTileMode.Clamp);
        DrawLowered(0, face);

        void DrawLowered(float depth, SKPaint paint)
        {
            canvas.Translate(0, depth);
            canvas.DrawPath(letters, paint);
            canvas.Translate(0, -depth);
        }
    }

    private static void DrawKerb(SKCanvas canvas)
    {
        const int stones = 10;
        // Ten stones of 48 run from 30 to 510, centred on 270. The plate drawn later hides the
        // middle ones, so red, white, red shows on either side of it.
        const float left = 30, stone = 48;
        canvas.FillRect(new Rect(left - 8, 180, stones * stone + 16, 44), Theme.Ink, 14);
        canvas.FillRect(new Rect(60, 124, 420, 70), Theme.Ink); // closes the gaps between the letters
        for (var i = 0; i < stones; i++)
            canvas.FillRect(new Rect(left + i * stone + 1.5f, 198, stone - 3, 17), i is 1 or 8 ? Colour.White : Theme.Red, 5);

        canvas.FillRect(new Rect(143, 192, 254, 66), Theme.Ink, 20);
        Shapes.Gradient(canvas, new Rect(150, 198, 240, 50), 15, Colour.Hex(0xFFD965), Theme.Yellow);
        canvas.Label("BUS DRIVER", new Vector2(270, 223), 32, Theme.Ink);
    }

    private static void DrawBus(SKCanvas canvas)
    {
        var glass = Colour.Hex(0xA8DCF7);
        canvas.FillRect(new Rect(1, 1, 188, 78), Theme.Ink, 20);
        Shapes.Gradient(canvas, new Rect(7, 7, 176, 66), 14, Colour.Hex(0xFFD965), Colour.Hex(0xFFB81F));
        canvas.FillRect(new Rect(7, 49, 176, 6), Theme.Red);
        canvas.FillRect(new Rect(14, 15, 162, 29), Theme.Ink, 7);
        for (var i = 0; i < 4; i++) canvas.FillRect(new Rect(17 + i * 27, 18, 24, 23), glass, 4);
        canvas.FillRect(new Rect(153, 18, 20, 23), glass, 4);
        // The door's ink covers the red stripe and fills the space from the last side window,
        // which ends at 17 + 3 * 27 + 24 = 122, to the front window at 153.
        canvas.FillRect(new Rect(122, 15, 31, 56), Theme.Ink, 4);
        for (var i = 0; i < 2; i++) canvas.FillRect(new Rect(125 + i * 13.5f, 18, 11.5f, 40), glass, 3);
        canvas.FillRect(new Rect(175, 57, 9, 8), Colour.White, 3);

        foreach (var x in (ReadOnlySpan<float>)[44, 148])
        {
            canvas.FillCircle(new Vector2(x, 74), 17, Theme.Ink);
            canvas.FillCircle(new Vector2(x, 74), 8.5f, Colour.Hex(0xDCE6F5));
            canvas.FillCircle(new Vector2(x, 74), 3, Theme.Ink);
        }
    }
}
