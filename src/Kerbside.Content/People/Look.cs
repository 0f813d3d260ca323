/*
 * Describes people's looks as unchanging data: one driver and a fixed cast of passengers. A look's
 * constructor demands the name, height, hair, clothes and colours, while hat, extras and girth are
 * optional and fall back to plain defaults. Nothing is drawn here; whoever builds a figure reads
 * the values, tests for an extra with Has, and takes Scale to fit the person to the standard
 * skeleton.
 */
namespace Kerbside.Content.People;

internal enum Hairdo { Short, Long, Bun, Ponytail, Curls, Balding, Pigtails }

internal enum Hat { None, Cap, Beanie, Brimmed, Peaked, Helmet }

internal enum Cut { Trousers, Shorts, Skirt }

/// <summary>
/// Each extra has a bit of its own, so they combine: OpenJacket | Tie is 128 + 32 = 160. A new one
/// needs the next free power of two, 256.
/// </summary>
[Flags]
internal enum Extras
{
    None = 0, ShortSleeves = 1, Glasses = 2, Beard = 4, Backpack = 8, Scarf = 16, Tie = 32, Stripes = 64, OpenJacket = 128,
}

/// <summary>What one person looks like. The hat and the extras take the <see cref="Accent"/>.</summary>
internal sealed record Look(string Name, float Height, Colour Skin, Hairdo Hairdo, Colour Hair,
    Colour Top, Cut Cut, Colour Bottom, Colour Accent)
{
    /// <summary>
    /// These colours have to stay above Driver and Passengers. Static initialisers run from top to
    /// bottom, so a look made before them would get default colours, with no error.
    /// </summary>
    private static readonly Colour Fair = Colour.Hex(0xF7D3B5), Tan = Colour.Hex(0xE3AC82);
    private static readonly Colour Brown = Colour.Hex(0xB57A52), Deep = Colour.Hex(0x7D5137);
    private static readonly Colour Black = Colour.Hex(0x2A2326), Chestnut = Colour.Hex(0x6B3F26), Blond = Colour.Hex(0xEBC566);
    private static readonly Colour Ginger = Colour.Hex(0xCC5F2A), Silver = Colour.Hex(0xDADADD), Denim = Colour.Hex(0x41679B);

    /// <summary>
    /// None when left out, because it is the enum's zero value. Were another hat put first in the
    /// enum, it would land on everyone who sets none.
    /// </summary>
    public Hat Hat { get; init; }

    public Extras Extras { get; init; }

    /// <summary>Widens the body; 1 is average.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Against the standard <see cref="Skeleton"/>.</summary>
    public float Scale => Height / 1.72f;

    /// <summary>
    /// The accent is navy like the trousers, so the peaked hat and the tie match them.
    /// </summary>
    public static Look Driver { get; } =
        new("Driver", 1.76f, Tan, Hairdo.Short, Chestnut, Palette.Sky, Cut.Trousers, Palette.Navy, Palette.Navy)
        { Hat = Hat.Peaked, Extras = Extras.Tie };

    /// <summary>
    /// Made once and shared. Heights run from 1.36 to 1.8 m, so Scale runs from about 0.79 to 1.05.
    /// </summary>
    public static IReadOnlyList<Look> Passengers { get; } =
    [
        new("Commuter", 1.8f, Fair, Hairdo.Short, Chestnut, Palette.Navy, Cut.Trousers, Palette.Navy, Palette.Red)
            { Extras = Extras.OpenJacket | Extras.Tie },
        new("Student", 1.66f, Tan, Hairdo.Ponytail, Black, Palette.Yellow, Cut.Trousers, Denim, Palette.Teal)
            { Extras = Extras.Backpack, Girth = 0.92f },
        new("Grandmother", 1.56f, Fair, Hairdo.Bun, Silver, Palette.Plum, Cut.Skirt, Palette.Steel, Palette.Coral)
            { Extras = Extras.Glasses | Extras.Scarf, Girth = 1.12f },
        new("Grandfather", 1.68f, Brown, Hairdo.Balding, Silver, Palette.Wood, Cut.Trousers, Palette.Sand, Palette.Pine)
            { Extras = Extras.Beard | Extras.OpenJacket, Girth = 1.1f },
        new("Skater", 1.7f, Deep, Hairdo.Short, Black, Palette.White, Cut.Shorts, Palette.Pine, Palette.Red)
            { Hat = Hat.Cap, Extras = Extras.ShortSleeves },
        new("Singer", 1.7f, Deep, Hairdo.Curls, Black, Palette.Orange, Cut.Skirt, Palette.Orange, Palette.Cream)
            { Extras = Extras.ShortSleeves, Girth = 0.95f },
        new("Builder", 1.76f, Tan, Hairdo.Short, Chestnut, Palette.Orange, Cut.Trousers, Denim, Palette.Yellow)
            { Hat = Hat.Helmet, Extras = Extras.Stripes | Extras.Beard, Girth = 1.16f },
        new("Tourist", 1.72f, Fair, Hairdo.Short, Ginger, Palette.Coral, Cut.Shorts, Palette.Sand, Palette.Cream)
            { Hat = Hat.Brimmed, Extras = Extras.ShortSleeves | Extras.Glasses, Girth = 1.15f },
        new("Schoolgirl", 1.36f, Brown, Hairdo.Pigtails, Black, Palette.Red, Cut.Skirt, Palette.Navy, Palette.Yellow)
            { Extras = Extras.Backpack },
        new("Schoolboy", 1.4f, Fair, Hairdo.Short, Blond, Palette.Leaf, Cut.Shorts, Palette.Navy, Palette.White)
            { Extras = Extras.Stripes | Extras.ShortSleeves },
        new("Painter", 1.68f, Fair, Hairdo.Long, Ginger, Palette.Teal, Cut.Trousers, Palette.Charcoal, Palette.Yellow)
            { Extras = Extras.Scarf, Girth = 0.92f },
        new("Sailor", 1.76f, Fair, Hairdo.Short, Ginger, Palette.White, Cut.Trousers, Palette.Navy, Palette.Blue)
            { Hat = Hat.Beanie, Extras = Extras.Stripes | Extras.Beard, Girth = 1.06f },
        new("Doctor", 1.7f, Brown, Hairdo.Bun, Black, Palette.Mint, Cut.Trousers, Palette.Teal, Palette.White)
            { Extras = Extras.Glasses | Extras.ShortSleeves, Girth = 0.95f },
        new("Shopper", 1.66f, Tan, Hairdo.Long, Blond, Colour.Hex(0xF08FB5), Cut.Skirt, Palette.White, Palette.Plum)
            { Extras = Extras.OpenJacket, Girth = 0.94f },
        new("Runner", 1.78f, Brown, Hairdo.Curls, Chestnut, Palette.Blue, Cut.Shorts, Palette.Charcoal, Palette.Orange)
            { Extras = Extras.ShortSleeves, Girth = 0.94f },
    ];

    /// <summary>
    /// True only if all bits of the argument are set, so a combined value asks for every one of its
    /// extras, and None is true of everybody.
    /// </summary>
    public bool Has(Extras extra) => Extras.HasFlag(extra);
}
