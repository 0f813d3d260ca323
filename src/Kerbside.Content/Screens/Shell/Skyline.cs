/*
 * Builds a dusk backdrop from two town sprites, a pale far one and a darker near one with windows.
 * Each sprite is drawn from a fixed seed, so the town looks the same on each run, and Backdrop
 * repeats it side by side in a strip over a fading sky. Draw walks from left to right, block by
 * block, and leaves roofs and windows to its helpers.
 */
using SkiaSharp;

namespace Kerbside.Content.Screens;

/// <summary>A town in silhouette at dusk, behind the screens that have no 3D set.</summary>
public static class Skyline
{
    private const float Width = 480;
    private const float Height = 260;

    /// <summary>Enough to span the widest window.</summary>
    private const int Repeats = 6;

    private static readonly Sprite Far =
        Sprite.Drawn(Width, Height, canvas => Draw(canvas, seed: 5, Colour.Hex(0x3D6DB3), 120, 235, lit: 0));
    private static readonly Sprite Near =
        Sprite.Drawn(Width, Height, canvas => Draw(canvas, seed: 12, Colour.Hex(0x24477F), 55, 150, lit: 0.3f));

    /// <summary>The whole backdrop, with the town standing <paramref name="ground"/> above the bottom edge.</summary>
    public static UiImage Backdrop(float ground) => Ui.Blocker().Named("Backdrop").Tinted(Colour.Hex(0x1B3766)).Holding(
        Ui.Image(Shapes.FadeUp, Colour.Hex(0x5A9BE0)).Stretched(),
        Strip(Far, 130, ground),
        Strip(Near, 0, ground));

    // The strips overlap a little, so that no seam opens between them at a fractional scale.
    private static SceneObject Strip(Sprite town, float shift, float ground) => Ui.Box("Town", 0, 0, [
        .. Enumerable.Range(0, Repeats).Select(i => Ui.Image(town).At(Align.BottomLeft, (i - Repeats / 2) * (Width - 2))),
    ]).At(Align.Bottom, shift, ground - 1);

    private static void Draw(SKCanvas canvas, int seed, Colour wall, float lowest, float tallest, float lit)
    {
        var random = new Random(seed);
        // Blocks are drawn 3 narrower than their plots; this band closes the gaps between them at
        // street level.
        canvas.FillRect(new Rect(0, Height - 30, Width, 30), wall);
        for (var left = 0f; left < Width;)
        {
            var width = random.Range(44, 78);
            // Stretches the block to the edge if less than 40 would remain. At left = 400 a width
            // of 60 would leave 20, so it becomes 80. The last block thus ends at Width and the
            // loop stops.
            if (Width - left - width < 40) width = Width - left;

            var block = new Rect(left, Height - random.Range(lowest, tallest), width - 3, Height);
            canvas.FillRect(block, wall, 3);
            // Roofs and windows draw from the same random sequence as the blocks, so an extra draw
            // anywhere changes all that follows it.
            DrawRoof(canvas, block, wall, random.Next(4));
            if (lit > 0) DrawWindows(canvas, block, random, lit);
            left += width;
        }
    }

    private static void DrawRoof(SKCanvas canvas, Rect block, Colour wall, int kind)
    {
        // Kinds 0, 1 and 2 give a mast, a box and a dome; 3 leaves the roof flat.
        var top = new Vector2(block.Centre.X, block.Min.Y);
        if (kind == 0) canvas.Line(top, top - new Vector2(0, 20), 3, wall);
        else if (kind == 1) canvas.FillRect(Rect.Around(top, new Vector2(block.Width * 0.55f, 24)), wall, 2);
        else if (kind == 2) canvas.FillCircle(top + new Vector2(0, 4), block.Width * 0.32f, wall);
    }

    private static void DrawWindows(SKCanvas canvas, Rect block, Random random, float lit)
    {
        // As many columns, 15 apart, as fit: a block 57 wide gets (57 - 10) / 15 = 3, at -15, 0
        // and 15 from its middle.
        var columns = (int)((block.Width - 10) / 15);
        for (var y = block.Min.Y + 16; y < Height - 16; y += 20)
        {
            for (var column = 0; column < columns; column++)
            {
                var middle = new Vector2(block.Centre.X + (column - (columns - 1) / 2f) * 15, y);
                canvas.FillRect(Rect.Around(middle, new Vector2(7, 10)),
                    random.Chance(lit) ? Colour.Hex(0xFFDF8E) : Colour.Hex(0x345C9B), 1.5f);
            }
        }
    }
}
