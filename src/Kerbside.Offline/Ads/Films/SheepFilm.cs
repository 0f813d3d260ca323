/*
 * Animates a pillow advert as a function of the time t, so that a frame needs nothing from the
 * frame before it. The constructor makes the props once, from the sky forwards to the captions,
 * and Pose places them again on each call, leaving each sheep to PoseSheep. Landing and Headway
 * are the timetable: the sheep, pillow, snores and captions all take their start from them, so a
 * change to either moves these together.
 */
using Kerbside.Offline.Pages;

namespace Kerbside.Offline.Ads.Films;

/// <summary>Sheep jump a fence to be counted, until the third lands on a pillow and falls asleep itself.</summary>
internal sealed class SheepFilm : Film
{
    private const float Ground = -170;
    private const float PillowX = 330;

    /// <summary>Seconds between two sheep, and the moment at which the last one lands.</summary>
    private const float Headway = 0.75f, Landing = 2.6f;

    public static readonly Sprite Emblem = Fleece(0xDDE4F7).Line(Drawing.White, 4, "M166 74Q174 83 182 74M194 74Q202 83 210 74");

    private static readonly Sprite Awake = Fleece(0xF7F9FF)
        .Disc(Drawing.White, 175, 74, 11).Disc(Drawing.White, 201, 74, 11).Disc(0x23203A, 178, 75, 5).Disc(0x23203A, 204, 75, 5);

    private static readonly Sprite Asleep = Fleece(0xF7F9FF).Line(Drawing.White, 4, "M166 74Q174 83 182 74M194 74Q202 83 210 74");
    private static readonly Sprite Leg = new Drawing(18, 64).Box(0x3A3550, 0, 0, 18, 64, 9);
    private static readonly Sprite Hills =
        new Drawing(1280, 260).Fill(0x35507F, "M0 260V90Q220-40 480 100Q700 190 900 70Q1100-30 1280 80V260Z");
    private static readonly Sprite Moon = new Drawing(150, 150).Fill(0xFFE9A8, "M90 4A72 72 0 1 0 146 100A58 58 0 0 1 90 4Z");

    private static readonly Sprite Fence = new Drawing(190, 150).Box(0xB9855A, 0, 50, 190, 18, 6).Box(0xB9855A, 0, 100, 190, 18, 6)
        .Fill(0xE0B083, "M14 150V22L31 2L48 22V150ZM78 150V22L95 2L112 22V150ZM142 150V22L159 2L176 22V150Z");

    private static readonly Sprite Pillow = new Drawing(340, 120)
        .Fill(0xFF9EC4, "M4 6Q170 30 336 6Q312 60 336 114Q170 126 4 114Q28 60 4 6Z")
        .Line(0xFFD3E4, 9, "M80 30V104M140 34V108M200 34V108M260 30V104");

    /// <summary>
    /// Both parts are 29 beats long, so the tune and its bass end on the same beat.
    /// </summary>
    private static readonly AudioClip Music = Jingle.Of("Dozy Pillows",
        "12 . 16 19 . 14 . 17 21 . 16 . 19 24 . . 19 . . 16 . . 14 . . 12 . . 24",
        "0 . . 7 . 2 . . 9 . 4 . . 7 . . -5 . . 0 . . -5 . . -12 . . 0");

    private readonly UiImage[] stars;
    private readonly UiImage pillow;
    private readonly (UiImage Body, UiImage[] Legs, UiText Number)[] flock;
    private readonly UiText[] snores;
    private readonly UiText punchLine;

    public SheepFilm(SceneObject stage)
        : base(stage)
    {
        Wall(0x262B63);
        stars = Dots(40, 0xFFF3C9, 8);
        Prop(Moon).Put(-470, 190);
        Prop(Hills).Put(0, -110);
        Wall(0x3E8F78, 150, -285);
        Prop(Fence).Put(-40, -165);
        pillow = Prop(Pillow);
        flock = [.. new[] { "One...", "Two...", "Thr..." }.Select(Sheep)];
        snores = [.. Enumerable.Range(0, 3).Select(_ => Line("z"))];
        punchLine = Line("Nobody gets to four.");
    }

    public override AudioClip Tune => Music;

    public override void Pose(float t)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].Put(640 * Strewn(i), 190 + 170 * Strewn(i + 50)).Alpha = 0.6f + 0.4f * Wave(t, 1, Strewn(i));
        for (var i = 0; i < flock.Length; i++) PoseSheep(i, t);

        // The pillow slides in from 600 units to the right between 2.1 s and 2.5 s, and so is in
        // place just before the last sheep lands at 2.6 s. The final argument squashes it under
        // the landing.
        var arrival = Between(t, Landing - 0.5f, Landing - 0.1f, Ease.OutBack);
        pillow.Put(PillowX + 600 * (1 - arrival), -200, 1, 0, 0.25f * Hump(t, Landing, Landing + 0.35f));
        for (var i = 0; i < snores.Length; i++)
        {
            // The three start at 2.9, 3.2 and 3.5 s and then repeat every second. Until its start
            // a snore has a rise of 0, which also makes its size 0. The sine is 0 at both ends of
            // the rise, so the jump back to the bottom is not seen.
            var rise = t < Landing + 0.3f * (i + 1) ? 0 : Scalar.Wrap(t - Landing - 0.3f * (i + 1), 1);
            snores[i].Put(PillowX + 110 + 90 * rise, -20 + 150 * rise, 1.2f * MathF.Sin(MathF.PI * rise), -15);
        }

        Say(punchLine, t, Landing + 0.3f, 4.6f, 60, 230);
    }

    /// <summary>
    /// Returns a new Drawing on each call, because adding a layer changes the drawing itself: the
    /// eyes of one sprite must not end up on another. The order matters too, as the last two wool
    /// discs lie over the face.
    /// </summary>
    private static Drawing Fleece(uint wool) => new Drawing(240, 160)
        .Disc(wool, 44, 84, 42).Disc(wool, 72, 46, 42).Disc(wool, 122, 42, 40).Disc(wool, 150, 90, 44)
        .Disc(wool, 76, 116, 42).Disc(wool, 124, 118, 40).Disc(wool, 100, 80, 50)
        .Oval(0x3A3550, 148, 66, 20, 10).Oval(0x3A3550, 222, 64, 17, 9).Oval(0x3A3550, 188, 86, 34, 42)
        .Disc(wool, 174, 44, 16).Disc(wool, 196, 42, 17).Line(0xFF9EC4, 4, "M180 106Q190 114 200 106");

    private (UiImage, UiImage[], UiText) Sheep(string number)
    {
        var legs = Props(4, Leg);
        // Hung from the top edge, so that a leg swings from the hip and shrinks towards the body.
        foreach (var leg in legs) leg.UiRect.Pivot = new Vector2(0.5f, 1);
        return (Prop(Awake), legs, Line(number));
    }

    private void PoseSheep(int index, float t)
    {
        var (body, legs, number) = flock[index];
        var isLast = index == flock.Length - 1;
        // Counted back from the last sheep: with three of them the landings are at 1.1, 1.85 and
        // 2.6 s.
        var lands = Landing - Headway * (flock.Length - 1 - index);
        var sleep = isLast ? Between(t, lands, lands + 0.15f) : 0;

        // A sheep runs at 900 units a second and is over the pillow's place at the moment it
        // lands. The cap at 0 stops the last one there, while the others run on and out to the
        // right.
        var x = PillowX + 900 * (isLast ? Math.Min(t - lands, 0) : t - lands);
        var leap = Between(t, lands - 0.8f, lands);
        // The product is a parabola, 0 at both ends of the leap and 250 units high in the middle.
        // Take-off is 0.8 s before landing, at x = 330 - 720 = -390, so the fence at -40 lies
        // under the jump. The last sheep also ends 40 units higher, on top of the pillow, after
        // dipping 30 into it.
        var y = Ground + 30 + 1000 * leap * (1 - leap) + (isLast ? 40 * leap - 30 * Hump(t, lands, lands + 0.35f) : 0);
        body.Put(x, y, 1, 18 * MathF.Sin(MathF.Tau * leap), sleep * (0.06f + 0.03f * Wave(t, 0.8f)));
        body.Sprite = sleep > 0 ? Asleep : Awake;
        // The legs shrink to nothing as the sleeper settles, as if tucked in.
        for (var i = 0; i < legs.Length; i++) legs[i].Put(x - 70 + 32 * i, y - 44, 1 - sleep, 35 * Wave(t, 4, i * 0.3f));

        // The captions follow each other without overlap: 0.4 to 1.15 s, 1.15 to 1.9 s and 1.9 to
        // 2.9 s. The extra 0.25 s holds the last number until the punch line begins at Landing +
        // 0.3.
        Say(number, t, lands - 0.7f, lands + 0.05f + (isLast ? 0.25f : 0), 60, 270);
    }
}
