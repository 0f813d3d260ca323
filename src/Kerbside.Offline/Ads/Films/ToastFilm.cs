/*
 * Animates a toast advert as a function of the time t, with no state carried between frames. Pose
 * works out how far the camera has climbed and gives it to PoseKitchen, which lowers the room by
 * that much, and to PoseSky, which brings the moon down into view. The toast itself stays near the
 * middle of the stage, so its flight is mostly the scenery going by. Launch is the moment when the
 * rattling ends and flight, jolt and smoke begin.
 */
using Kerbside.Offline.Pages;

namespace Kerbside.Offline.Ads.Films;

/// <summary>A toaster rattles, and its slice leaves the kitchen for the moon.</summary>
internal sealed class ToastFilm : Film
{
    private const float Launch = 1.5f;

    /// <summary>How far the camera follows it up.</summary>
    private const float Climb = 1500;

    public static readonly Sprite Emblem = new Drawing(190, 190)
        .Fill(0xC8792E, "M26 176V78C-6 66 2 8 60 8H130C188 8 196 66 164 78V176Q164 186 154 186H36Q26 186 26 176Z")
        .Fill(0xFFD98E, "M40 172V67C10 62 16 22 60 22H130C174 22 180 62 150 67V172Z")
        .Disc(0x4A2A12, 70, 92, 9).Disc(0x4A2A12, 120, 92, 9).Disc(Drawing.White, 73, 89, 3).Disc(Drawing.White, 123, 89, 3)
        .Oval(0xFFA98A, 56, 116, 10, 7).Oval(0xFFA98A, 134, 116, 10, 7)
        .Fill(0x4A2A12, "M74 114H116C116 146 74 146 74 114Z").Oval(0xF4695C, 95, 131, 11, 6);

    private static readonly Sprite Toaster = new Drawing(400, 250)
        .Box(0x3A3550, 50, 226, 50, 24, 8).Box(0x3A3550, 280, 226, 50, 24, 8).Box(0x3A3550, 350, 70, 46, 22, 8)
        .Box(0xE8503F, 20, 4, 340, 230, 64).Box(0xDDE3EE, 20, 196, 340, 38, 12).Line(0xFF9684, 14, "M52 110V84Q52 40 96 36")
        .Disc(0xDDE3EE, 190, 118, 44).Disc(Drawing.White, 190, 118, 33).Line(0xE8503F, 8, "M190 118L210 100");

    private static readonly Sprite Window = new Drawing(280, 280)
        .Box(Drawing.White, 0, 0, 280, 280, 18).Box(0x8FD6FF, 16, 16, 248, 248, 8).Disc(0xFFD23F, 196, 80, 36)
        .Fill(0x6CC77B, "M16 264V220Q90 170 150 220Q210 190 264 214V264Z").Line(Drawing.White, 12, "M140 12V268M12 140H268");

    private static readonly Sprite Mug = new Drawing(150, 120).Line(0x2F8FD8, 16, "M100 34C148 26 148 92 100 86")
        .Box(0x3AA4F2, 4, 4, 104, 116, 20).Box(Drawing.White, 4, 46, 104, 22);

    private static readonly Sprite Flame = new Drawing(110, 200)
        .Fill(0xFF7A2F, "M8 0H102C116 80 80 140 55 198C30 140-6 80 8 0Z")
        .Fill(0xFFE066, "M28 0H82C90 50 70 90 55 128C40 90 20 50 28 0Z");

    private static readonly Sprite Moon = new Drawing(300, 300).Disc(0xF4F1DC, 150, 150, 148)
        .Disc(0xDDD8B8, 70, 100, 24).Disc(0xDDD8B8, 226, 224, 28).Disc(0xDDD8B8, 190, 50, 16)
        .Disc(0x3A3550, 112, 150, 12).Disc(0x3A3550, 184, 150, 12).Oval(0x3A3550, 146, 208, 18, 25);

    /// <summary>
    /// After a rest, both parts come in again on beat 9, at 9 * 0.175 = 1.575 s, just after Launch.
    /// </summary>
    private static readonly AudioClip Music = Jingle.Of("Rocket Toast",
        "7 7 7 7 9 9 11 11 . 12 16 19 24 . 19 . 21 . 17 . 19 . 23 . . . 19 16 24",
        "-12 . -12 . -10 . -5 . . -12 . -5 . -12 . -5 -7 . 0 . -5 . 2 . . . -5 . -12");

    private readonly UiImage sky, wall, window, counter, mug, moon, flame, toast, toaster;
    private readonly UiImage[] stars, smoke;
    private readonly UiText question, answer;

    public ToastFilm(SceneObject stage)
        : base(stage)
    {
        sky = Wall(0x8FD6FF);
        stars = Dots(50, Drawing.White, 9);
        // The moon and stars are made before the wall, and so stay hidden behind the kitchen until
        // it sinks.
        moon = Prop(Moon);
        wall = Wall(0xFFE3B3, 1000);
        window = Prop(Window);
        counter = Wall(0x4FB3A5, 150);
        mug = Prop(Mug);
        flame = Prop(Flame);
        // Pinned at its top edge, so that the flame grows downwards from the toast.
        flame.UiRect.Pivot = new Vector2(0.5f, 1);
        toast = Prop(Emblem);
        // Made after the toast, so that it covers the slice until the launch.
        toaster = Prop(Toaster);
        smoke = Dots(10, Drawing.White, 110);
        (question, answer) = (Line("Slow mornings?"), Line("Not any more!"));
    }

    public override AudioClip Tune => Music;

    public override void Pose(float t)
    {
        // The climb starts a quarter of a second after Launch, which lets the toast be seen
        // leaving the toaster before the room begins to sink.
        var camera = Climb * Between(t, Launch + 0.25f, 3.2f, Ease.InOutQuad);
        PoseKitchen(t, -camera);
        PoseSky(t, camera);

        var flight = Between(t, Launch, Launch + 0.5f, Ease.OutBack);
        // Before Launch the flight is 0 and the slice only bobs by 8 units in its slot. Afterwards
        // it settles 110 units higher and starts to sway.
        var (x, y) = (-10 + flight * 50 * Wave(t, 0.7f), -20 + 110 * flight + 8 * Wave(t, 2));
        toast.Put(x, y, 1, flight * -8 * Wave(t, 0.7f, 0.25f));
        flame.Put(x, y - 85, flight * (1 + 0.12f * Wave(t, 11)));
        Say(question, t, 0.15f, Launch);
        Say(answer, t, 2.5f, 4.6f, -60, -270);
    }

    private void PoseKitchen(float t, float y)
    {
        // Rattling grows from 0.4 s and stops dead at Launch, where the jolt takes over, so the
        // two never act together.
        var rattle = t < Launch ? Between(t, 0.4f, Launch, Ease.InQuad) : 0;
        var jolt = Hump(t, Launch, Launch + 0.4f);
        wall.Put(0, y + 140);
        window.Put(-420, y + 40);
        counter.Put(0, y - 285);
        mug.Put(380, y - 150 + 70 * jolt + 4 * rattle * Wave(t, 9), 1, -20 * jolt);
        toaster.Put(8 * rattle * Wave(t, 13), y - 88, 1, 4 * rattle * Wave(t, 10), 0.12f * rattle - 0.1f * jolt);

        var blast = Between(t, Launch, Launch + 0.9f, Ease.OutCubic);
        // Ten puffs spread evenly from -315 to 315 units around the toaster, and are gone again
        // one second after Launch.
        for (var i = 0; i < smoke.Length; i++)
            smoke[i].Put((i - 4.5f) * 70 * blast, y + 40 + 50 * Strewn(i) * blast,
                Hump(t, Launch, Launch + 1) * (1 + 0.3f * Strewn(i + 20)));
    }

    private void PoseSky(float t, float camera)
    {
        // Night falls while the camera is still climbing, and also fades the stars in, so they do
        // not show against the blue sky.
        var night = Between(t, 2.2f, 3.1f);
        sky.Colour = Colour.Hex(0x8FD6FF).LerpTo(Colour.Hex(0x1B1F4E), night);
        // Moves by only 0.7 of the climb, as something far away would: it starts at 120 + 1050 =
        // 1170, out of sight, and arrives at 120.
        moon.Put(380, 120 + (Climb - camera) * 0.7f, 1, 8 * Wave(t, 0.5f));
        for (var i = 0; i < stars.Length; i++)
        {
            // Serves as both size and speed, so that larger stars look nearer by falling faster.
            // The offsets of 100 and 200 keep a star's height and depth from following its place
            // across the stage.
            var depth = 1 + 0.6f * Strewn(i + 200);
            // Wrapping at 760 keeps a star between 380 and -380. At a depth of 1 it falls 260
            // units a second, and so starts again from the top after about 2.9 s.
            stars[i].Put(640 * Strewn(i), 380 - Scalar.Wrap(380 * Strewn(i + 100) + 260 * t * depth, 760), depth).Alpha = night;
        }
    }
}
