/*
 * Holds the games as data: texts, figures, scenery colours and a hero built from shapes. Answers
 * sends Featured and Further as separate lists, while All joins them for lookups by link, by id
 * and by media path. The arrays are built once and their PromoGame objects are shared, which
 * matters because each keeps its media after they are made. Heroes are only described here;
 * Artwork paints them when a picture is first wanted.
 */
using Kerbside.Offline.Pages;

namespace Kerbside.Offline.Promo;

/// <summary>The maker's other games.</summary>
internal static class Catalogue
{
    private const uint White = Drawing.White;
    /// <summary>
    /// The same value as the edge round the title in Artwork.PaintTitle, but written separately;
    /// change both to keep them alike.
    /// </summary>
    private const uint Ink = 0x1B2340;

    /// <summary>
    /// Order matters: Answers.News takes entries 0, 1 and 3, its texts name the first two, and
    /// entry 1 must have a clip. Names must differ in their letters, because Id keeps nothing else:
    /// "Bumble &amp; Bloom" becomes bumblebloom, which then goes into the package, the store page
    /// and the media paths. A name also needs a space for the title to be split. Shapes are listed
    /// from back to front: Comet Courier's window is a dark disc of radius 14 under a blue one of
    /// 10, which leaves a rim of 4.
    /// </summary>
    public static readonly PromoGame[] Featured =
    [
        new("Comet Courier", "Deliver the post to nine planets.", "Arcade", 4.7f, 2140,
            new(0x171452, 0x8A3FC4, 0x2A1B66, Skyline.Peaks, Night: true),
            Hero().Fill(0xFF8A2B, "M38 70Q12 78 8 112Q42 108 50 82Z").Fill(0xFFE15A, "M40 74Q24 82 22 98Q38 96 46 80Z")
                .Fill(0xE8443F, "M50 40L22 44L12 64L38 64ZM80 70L76 98L56 108L56 82Z")
                .Fill(0xF4F6FF, "M32 68Q56 12 112 8Q108 64 52 88Z")
                .Fill(0xE8443F, "M86 13Q99 8 112 8Q112 21 107 34Q92 28 86 13Z").Disc(Ink, 74, 46, 14).Disc(0x62D5FF, 74, 46, 10)
                .Disc(White, 71, 42, 3))
            { Reward = 500, HasClip = true },
        new("Tide Tug", "A small boat with a big job.", "Simulation", 4.5f, 1680, new(0x2FA8EE, 0xC9F1FF, 0x1273C4, Skyline.Waves),
            Hero().Disc(White, 34, 12, 9).Disc(White, 20, 10, 6).Box(0xFFC531, 34, 26, 16, 44, 3).Box(Ink, 33, 24, 18, 9, 2)
                .Box(White, 52, 40, 40, 36, 6).Box(0xE8443F, 48, 35, 48, 9, 4).Box(0x49B8F0, 58, 50, 12, 13, 3)
                .Box(0x49B8F0, 75, 50, 12, 13, 3)
                .Fill(0xE8443F, "M4 72L118 64Q112 106 84 108H26Q8 102 4 72Z").Line(White, 6, "M6 73L116 65")
                .Line(Ink, 5, "M29 88a7 7 0 1 0 14 0a7 7 0 1 0-14 0M54 87a7 7 0 1 0 14 0a7 7 0 1 0-14 0M79 86a7 7 0 1 0 14 0a7 7 0 1 0-14 0"))
            { Reward = 400, HasClip = true },
        new("Bumble & Bloom", "Grow a garden worth buzzing about.", "Puzzle", 4.8f, 3020,
            new(0x54C4F2, 0xEAFBD0, 0x3FAE4E, Skyline.Hills),
            Hero().Oval(0xE2F5FF, 42, 26, 15, 23).Oval(White, 62, 24, 15, 22).Fill(Ink, "M16 62L0 72L16 80Z")
                .Oval(0xFFC92E, 60, 72, 48, 35)
                .Line(Ink, 11, "M35 48Q27 72 35 96M58 42Q50 72 58 102").Line(Ink, 3, "M86 44Q88 26 100 24").Disc(Ink, 101, 24, 5)
                .Disc(White, 88, 64, 10).Disc(Ink, 90, 65, 6).Disc(0xFF8E6B, 78, 82, 6).Line(Ink, 3, "M88 84Q95 88 100 81"))
            { Reward = 300, HasClip = true },
        new("Balloon Voyage", "Ride the wind over the canyons.", "Adventure", 4.4f, 920,
            new(0xF2607A, 0xFFD98A, 0x9C3D5C, Skyline.Peaks),
            Hero().Line(0x5B3420, 2, "M44 80L51 102M76 80L69 102").Fill(0x18B5A8, "M46 86C-4 44 26 2 60 2C94 2 124 44 74 86Z")
                .Fill(White, "M51 86C20 44 38 2 60 2C82 2 100 44 69 86Z").Fill(0xFFC531, "M57 86C42 44 50 2 60 2C70 2 78 44 63 86Z")
                .Box(Ink, 44, 82, 32, 7, 3).Box(0xA9683A, 48, 101, 24, 17, 4).Box(0x7A4423, 45, 99, 30, 6, 3))
            { Reward = 250 },
        new("Penguin Plunge", "Slide, leap and never stop.", "Racing", 4.6f, 1310, new(0x4A7BE8, 0xD3F3FF, 0xA9D4F5, Skyline.Peaks),
            Hero().Oval(0xFF9330, 45, 113, 14, 6).Oval(0xFF9330, 75, 113, 14, 6)
                .Fill(Ink, "M30 52Q6 54 2 34Q22 36 34 44ZM90 52Q114 64 116 86Q98 82 90 72Z")
                .Oval(Ink, 60, 60, 37, 53).Oval(White, 60, 80, 26, 30).Disc(White, 49, 36, 13).Disc(White, 71, 36, 13)
                .Disc(Ink, 51, 35, 5)
                .Disc(Ink, 69, 35, 5).Fill(0xFF9330, "M51 43H69L60 54Z").Line(0xE8443F, 9, "M28 56Q60 70 92 56M78 62L83 84"))
            { Reward = 350 },
        new("Lantern Fox", "Light the way through the old wood.", "Adventure", 4.9f, 760,
            new(0x0D2F4A, 0x2C9A8C, 0x0E4048, Skyline.Hills, Night: true),
            Hero().Fill(0xF07A26, "M12 6L48 30H72L108 6L110 54L118 72L60 114L2 72L10 54Z")
                .Fill(0x5A2616, "M20 20L39 33L19 47ZM100 20L81 33L101 47Z")
                .Fill(0xFFF5E6, "M2 72Q40 62 60 102Q80 62 118 72L60 114Z").Oval(Ink, 40, 64, 5, 7).Oval(Ink, 80, 64, 5, 7)
                .Disc(White, 42, 61, 2).Disc(White, 82, 61, 2).Oval(Ink, 60, 105, 9, 7))
            { Price = "$1.99" },
    ];

    /// <summary>
    /// Order decides the pages: Answers cuts this list into threes, so Deep Dive Dot, Cactus Rodeo
    /// and Boo Hotel come first, then Gem Cellar and Whale Song. A sixth game would fill the second
    /// page and a seventh would open a third. None of these sets HasClip, so each has four media
    /// and asking one for its clip would fail. As in Featured, an entry sets either a reward or a
    /// price, and Answers marks only those without a price as fit for an interstitial.
    /// </summary>
    public static readonly PromoGame[] Further =
    [
        new("Deep Dive Dot", "Find what glows at the bottom.", "Adventure", 4.3f, 540,
            new(0x19B7C9, 0x0B4F8F, 0x0A2F63, Skyline.Hills),
            Hero().Line(0xF29A1F, 6, "M62 36V14H76").Box(0xF29A1F, 46, 30, 32, 20, 6).Fill(0xE8443F, "M20 72L2 52V92Z")
                .Oval(0xFFD23A, 66, 72, 50, 31)
                .Disc(Ink, 86, 70, 14).Disc(0x9BE8FF, 86, 70, 10).Disc(Ink, 56, 71, 9).Disc(0x9BE8FF, 56, 71, 6)
                .Disc(Ink, 35, 71, 5))
            { Reward = 200 },
        new("Cactus Rodeo", "Hold on to your hat.", "Arcade", 4.1f, 410, new(0xFF9A3D, 0xFFE9A8, 0xD2702E, Skyline.Hills),
            Hero().Line(0x2F9E55, 16, "M44 86H28Q18 86 18 76V62M76 76H92Q102 76 102 66V50").Box(0x3DBB62, 38, 24, 44, 94, 18)
                .Box(0x8A4A24, 42, 2, 36, 28, 9).Line(0x8A4A24, 8, "M24 24Q60 38 96 24").Disc(Ink, 51, 52, 4).Disc(Ink, 69, 52, 4)
                .Line(Ink, 3, "M51 63Q60 72 69 63"))
            { Reward = 150 },
        new("Boo Hotel", "Run an inn for tired ghosts.", "Simulation", 4.5f, 880,
            new(0x241446, 0x5B4BC4, 0x1C123A, Skyline.Hills, Night: true),
            Hero().Fill(0xF4F6FF, "M18 112V52A42 42 0 0 1 102 52V112L88 100L74 114L60 100L46 114L32 100Z").Oval(Ink, 46, 52, 6, 9)
                .Oval(Ink, 74, 52, 6, 9)
                .Oval(Ink, 60, 71, 6, 7).Disc(0xFFB3C7, 34, 66, 6).Disc(0xFFB3C7, 86, 66, 6).Box(0xE8443F, 46, 2, 28, 14, 4))
            { Reward = 200 },
        new("Gem Cellar", "Dig, match and dazzle.", "Puzzle", 4.2f, 1220, new(0xC2378F, 0xFF9F9A, 0x6C1F6B, Skyline.Peaks),
            Hero().Fill(0x22B8E6, "M28 20H92L116 50L60 112L4 50Z")
                .Fill(0x8DEBFF, "M28 20L40 50H4ZM92 20L116 50H80ZM60 20L80 50H40Z")
                .Fill(0x58D5F7, "M40 50H80L60 112Z").Fill(White, "M98 2L102 14L114 18L102 22L98 34L94 22L82 18L94 14Z"))
            { Price = "$0.99" },
        new("Whale Song", "Sing your pod home.", "Music", 4.7f, 670, new(0xFF8FA3, 0xFFE7B8, 0x5C6BD6, Skyline.Waves),
            Hero().Line(White, 5, "M76 38V20Q74 10 64 12M76 20Q80 8 90 12")
                .Fill(0x2D4FB8, "M18 58L2 36Q16 34 22 44Q28 34 42 38L30 60Q34 72 44 60"
                + "Q56 40 82 42Q118 46 118 82Q116 106 70 106Q20 104 18 58Z")
                    .Fill(0xCFE3FF, "M40 98Q80 82 117 88Q110 106 70 106Q52 105 40 98Z")
                .Disc(White, 92, 70, 7).Disc(Ink, 93, 71, 4))
            { Reward = 250 },
    ];

    /// <summary>
    /// Joined anew at each enumeration, but it yields the same objects as the arrays, so a picture
    /// made through one lookup is found by the next. Featured comes first, so its game would win if
    /// two shared an id.
    /// </summary>
    public static IEnumerable<PromoGame> All => Featured.Concat(Further);

    /// <summary>
    /// Gives each game a drawing of its own to add shapes to. PaintHero scales by the same
    /// HeroSize, but the coordinates above are written for 120 and would not follow a change to it.
    /// </summary>
    private static Drawing Hero() => new(Artwork.HeroSize, Artwork.HeroSize);
}
