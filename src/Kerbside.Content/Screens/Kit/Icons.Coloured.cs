/*
 * Draws the icons that carry their own colours, by stacking inked shapes through IconPen. Each
 * shape covers those before it, so the dark, wide one comes first and is left showing as a rim,
 * and highlights come last. The fields are filled once, when the class is initialised, and
 * IsColoured tells them from the white icons by sprite name.
 */
using static Kerbside.Content.Screens.Kit.IconPen;

namespace Kerbside.Content.Screens.Kit;

// What the player earns and spends, in its own colours: show these untinted.
public static partial class Icons
{
    private const string HeartShape =
        "M12 20.5C5 15.5 2.5 12 2.5 8.6A4.9 4.9 0 0 1 12 6.8A4.9 4.9 0 0 1 21.5 8.6C21.5 12 19 15.5 12 20.5Z";

    public static readonly Sprite Coin = Make("Coin", p => DrawCoin(p, 12, 11.5f, 10.5f));

    /// <summary>
    /// The upper coin goes first, so that the lower pair overlaps it.
    /// </summary>
    public static readonly Sprite Coins = Make("Coins", p =>
    {
        DrawCoin(p, 12, 7.4f, 6.6f);
        DrawCoin(p, 7, 15.6f, 6.6f);
        DrawCoin(p, 17, 15.6f, 6.6f);
    });

    /// <summary>
    /// The helper needs its IconPen prefix, because a plain Star in this class means this field.
    /// </summary>
    public static readonly Sprite Star = Make("Star", p => p
        .Ink(0xC97F08).Fill(IconPen.Star(12, 13.2f, 10, 5), 2.6f)
        .Ink(0xFFC531).Fill(IconPen.Star(12, 12.2f, 10, 5), 2)
        .Ink(0xFFE48A).Fill(IconPen.Star(12, 12, 5.6f, 2.8f), 1));

    /// <summary>The place of a star that has not been earned.</summary>
    public static readonly Sprite EmptyStar = Make("EmptyStar", p => p
        .Ink(0x46608A).Fill(IconPen.Star(12, 12.8f, 10, 5), 2.6f)
        .Ink(Theme.Well).Fill(IconPen.Star(12, 12.8f, 9.4f, 4.7f), 1.2f));

    /// <summary>
    /// Softening strokes the outline, so half of it falls outside: 2.6 under 0.6 leaves a rim 1
    /// unit wide.
    /// </summary>
    public static readonly Sprite Heart = Make("Heart", p => p
        .Ink(0xA32C2C).Fill(HeartShape, 2.6f)
        .Ink(0xF65A57).Fill(HeartShape, 0.6f)
        .Ink(0xFFC0B8).Line("M5.3 9A2.6 2.6 0 0 1 7.6 6.2", 1.5f));

    public static readonly Sprite Fuel = Make("Fuel", p => p
        .Ink(0xFFE48A).Line("M4.6 5.6L7 3.2", 2.6f)
        .Ink(0xB5500F).Fill("M10.5 3H19V21H5V8.5Z", 3.4f)
        .Ink(0xFF9330).Fill("M10.5 3H19V20.3H5V8.5Z", 1.8f)
        .CutLine("M12.3 5.4H16.8", 1.8f)
        .Ink(Colour.White).Fill("M12 9C13.6 11.4 15.2 13 15.2 15A3.2 3.2 0 0 1 8.8 15C8.8 13 10.4 11.4 12 9Z"));

    /// <summary>
    /// The lid reaches down to 12.2 and so hides the rounded top corners of the box, which end at
    /// 12.
    /// </summary>
    public static readonly Sprite Gift = Make("Gift", p => p
        .Ink(0xFFC531).Line("M12 7C9 0.5 3.5 5 8.5 7M12 7C15 0.5 20.5 5 15.5 7", 1.9f)
        .Ink(0xD23F3B).Fill(Box(3.8f, 10, 16.4f, 12, 2))
        .Ink(0xF65A57).Fill(Box(2.2f, 7, 19.6f, 5.2f, 1.5f))
        .Ink(0xE8A317).Fill(Box(10, 11, 4, 11, 0.1f))
        .Ink(0xFFD45C).Fill(Box(9.7f, 6.8f, 4.6f, 5.5f, 0.5f)));

    /// <summary>
    /// Compares the names given to Make, so a new coloured icon must be listed here too.
    /// </summary>
    public static bool IsColoured(Sprite icon) =>
        icon.Name is "Coin" or "Coins" or "Star" or "EmptyStar" or "Heart" or "Fuel" or "Gift";

    private static void DrawCoin(IconPen pen, float x, float y, float radius) => pen
        .Ink(0xB87207).Fill(Disc(x, y + radius * 0.1f, radius))
        .Ink(0xFFD44D).Fill(Disc(x, y, radius))
        .Ink(0xEDA312).Fill(Disc(x, y, radius * 0.76f))
        .Ink(0xFFEDA8).Fill(IconPen.Star(x, y + radius * 0.03f, radius * 0.48f, radius * 0.23f), radius * 0.1f);
}
