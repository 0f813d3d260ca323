/*
 * Animates a drink advert as a function of the time t, with no state carried between frames. The
 * constructor makes the layers from the sky forwards, and Pose moves them. Sip and Dash split the
 * film into creeping, shaking and racing. From Dash onwards the snail barely moves across the
 * stage: the distance travelled is instead taken off the scenery by Scroll, and off the bottle and
 * bubbles by PoseDrink.
 */
using Kerbside.Offline.Pages;

namespace Kerbside.Offline.Ads.Films;

/// <summary>A snail creeps up to a bottle, takes a sip, and leaves the countryside behind.</summary>
internal sealed class SnailFilm : Film
{
    private const float Sip = 1.3f, Dash = 2.3f; // s
    private const float TopSpeed = 2600; // units a second
    private const float Ground = -130;

    public static readonly Sprite Emblem = new Drawing(90, 220)
        .Fill(0xFF9F1C, "M30 18H60V56C60 80 86 84 86 116V200Q86 218 68 218H22Q4 218 4 200V116C4 84 30 80 30 56Z")
        .Box(0xE8503F, 25, 2, 40, 20, 6).Box(0x12876B, 4, 116, 82, 72).Fill(0xFFE066, "M52 120L28 156H43L38 184L63 146H47Z")
        .Line(0xFFD9A0, 6, "M20 104Q22 92 34 82");

    private static readonly Sprite Snail = new Drawing(330, 230)
        .Line(0xF2C85B, 10, "M256 100L240 36M284 100L296 36")
        .Fill(0xFFDD7A, "M4 226Q40 190 110 190H220V128A47 47 0 0 1 314 128V180Q314 226 264 226Z")
        .Disc(0xD9573F, 130, 120, 90).Line(0xF59A6B, 13, "M130 120a12 12 0 1 1 22 8a34 34 0 1 1 8-34a60 60 0 0 1-6 78")
        .Disc(Drawing.White, 240, 28, 23).Disc(Drawing.White, 296, 28, 23).Disc(0x23203A, 247, 30, 10).Disc(0x23203A, 303, 30, 10)
        .Line(0x8A5A1E, 6, "M262 140Q282 160 302 138").Oval(0xFFA98A, 244, 146, 11, 8);

    private static readonly Sprite Shades = new Drawing(124, 50)
        .Fill(0x23203A, "M0 2H124V14H120Q120 48 92 48Q68 48 66 16H58Q56 48 32 48Q4 48 4 14H0Z")
        .Line(Drawing.White, 4, "M20 28L32 14M82 28L94 14");

    private static readonly Sprite Tree = new Drawing(200, 300).Box(0x8A5A3A, 86, 150, 28, 150, 6)
        .Disc(0x3DA85C, 60, 130, 58).Disc(0x3DA85C, 140, 130, 58).Disc(0x4FBF6C, 100, 74, 72);

    private static readonly Sprite Cloud = new Drawing(240, 100)
        .Box(Drawing.White, 0, 48, 240, 52, 26).Disc(Drawing.White, 90, 50, 48).Disc(Drawing.White, 156, 58, 36);

    private static readonly Sprite Flame = new Drawing(280, 110)
        .Fill(0xFF7A2F, "M280 6V104C180 116 80 80 2 55C80 30 180-6 280 6Z")
        .Fill(0xFFE066, "M280 28V82C220 90 160 70 110 55C160 40 220 20 280 28Z");

    /// <summary>
    /// The quick notes begin on beat 13, at 13 * 0.175 = 2.275 s, close to Dash. Moving Dash alone
    /// would pull the tune and the picture apart.
    /// </summary>
    private static readonly AudioClip Music = Jingle.Of("Zippy Fizz",
        "0 . . . -1 . . . 7 9 11 12 . 24 19 24 19 21 17 21 17 19 23 26 . . 23 19 24",
        "-12 . . . -13 . . . . . . . . -12 0 -12 0 -7 5 -7 5 -5 7 -5 . . -5 . -12");

    private readonly UiImage[] clouds, trees, dashes, streaks, bubbles;
    private readonly UiImage flame, snail, shades, bottle;
    private readonly UiText question, answer;

    public SnailFilm(SceneObject stage)
        : base(stage)
    {
        Wall(0x9BE0FF);
        clouds = Props(4, Cloud);
        Wall(0x7AD17F, 260, -230);
        trees = Props(4, Tree);
        Wall(0x56607A, 150, -255);
        dashes = [.. Enumerable.Range(0, 6).Select(_ => stage.Image(Pieces.Pill, Colour.White, 130, 12))];
        streaks = [.. Enumerable.Range(0, 12).Select(_ => stage.Image(Pieces.Pill, Colour.White.WithAlpha(0.7f), 320, 7))];
        flame = Prop(Flame);
        // Pinned at its right edge, so that the flame grows backwards from the shell.
        flame.UiRect.Pivot = new Vector2(1, 0.5f);
        snail = Prop(Snail);
        // Made under the snail and not under the stage, so the shades follow its position, tilt
        // and stretch without further work.
        shades = snail.Owner.Image(Shades);
        bottle = Prop(Emblem);
        bubbles = Dots(12, 0xFFB84D, 26);
        (question, answer) = (Line("Running late?"), Line("Catch that bus!"));
    }

    public override AudioClip Tune => Music;

    public override void Pose(float t)
    {
        // Stays at 0 until Dash and then grows steadily: at 3.3 s it is 2600 units.
        var travelled = TopSpeed * Math.Max(t - Dash, 0);
        // A factor and not a velocity: it goes from 0 to 1 in a quarter of a second, and scales
        // what belongs to the race, such as the flame, streaks and tilt.
        var speed = Between(t, Dash, Dash + 0.25f, Ease.OutBack);
        // Farther layers move by a smaller share of the distance, which gives depth: clouds 0.12,
        // trees 0.6, road dashes 1, streaks 1.5. The clouds also drift a little before the dash.
        Scroll(clouds, 0.12f * travelled + 15 * t, 150, 70);
        Scroll(trees, 0.6f * travelled, -10, 20);
        Scroll(dashes, travelled, -285, 0);
        Scroll(streaks, 1.5f * travelled, 30, 260, speed);

        // The shaking builds from 1.7 s and is cut to 0 at Dash, so the squeeze that it puts on
        // the snail is let go in a single frame.
        var fizz = t < Dash ? Between(t, Sip + 0.4f, Dash) : 0;
        // Creeps from -190 to -100 by the sip, then eases on to 80 by 3.6 s.
        var x = -190 + 90 * Between(t, 0, Sip) + 180 * Between(t, Dash, 3.6f, Ease.OutQuad) + 9 * fizz * Wave(t, 14);
        var stretch = t < Sip ? 0.05f * Wave(t, 1.6f) : 0.08f * speed - 0.12f * fizz;
        snail.Put(x, Ground + 20 * speed + 4 * speed * Wave(t, 9), 1, 8 * speed, stretch);
        // The shades drop from 500 units above the eyes and land exactly at Dash.
        shades.Put(103, 87 + 500 * (1 - Between(t, Dash - 0.35f, Dash, Ease.OutQuad)));
        flame.Put(x - 90, Ground, speed * (1 + 0.15f * Wave(t, 12)), 6);
        PoseDrink(t, travelled);

        Say(question, t, 0.15f, Sip + 0.3f);
        Say(answer, t, Dash + 0.3f, 4.6f);
    }

    /// <summary>Spreads props evenly over a belt that is a little longer than the stage.</summary>
    private static void Scroll(UiImage[] props, float distance, float y, float spread, float scale = 1)
    {
        const float belt = 1640;
        // With four props and no distance, the first is at 1640 * 0.4 / 4 - 820 = -656. After 200
        // units its 164 has become -36, which wraps to 1604, and it comes back at 784 on the
        // right. Those ends lie 180 units beyond a stage edge at 640, so a prop wider than about
        // 360 would be seen to jump. The height depends on the index alone and so is the same on
        // each lap.
        for (var i = 0; i < props.Length; i++)
            props[i].Put(Scalar.Wrap(belt * (i + 0.4f) / props.Length - distance, belt) - belt / 2, y + spread * Strewn(i), scale);
    }

    private void PoseDrink(float t, float travelled)
    {
        var tilt = Between(t, Sip, Sip + 0.3f, Ease.OutBack);
        // The bottle tips towards the snail at the sip. After Dash it falls behind, rising and
        // spinning with the distance: at 2.8 s, 1300 units put it near x = 145 - 1300 = -1155.
        bottle.Put(200 - 55 * tilt - travelled, Ground + 40 * tilt + 0.3f * travelled, 1,
            112 * tilt + 4 * tilt * Wave(t, 5) + 0.5f * travelled);
        for (var i = 0; i < bubbles.Length; i++)
        {
            // Bubbles start 0.05 s apart. The twelfth rises from 2.05 to 2.65 s, past Dash, which
            // is why the bubbles too are carried back by the distance travelled.
            var rise = Between(t, Sip + 0.2f + 0.05f * i, Sip + 0.8f + 0.05f * i);
            bubbles[i].Put(30 + 130 * Strewn(i) * rise - travelled, Ground + 240 * rise,
                MathF.Sin(MathF.PI * rise) * (1 + 0.5f * Strewn(i + 9)));
        }
    }
}
