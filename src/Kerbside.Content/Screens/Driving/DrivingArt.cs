/*
 * Paints the driving HUD's pictures with Skia. The dials, the wheel and the levers are made once
 * and kept in static properties, while pictures that vary by icon, colour or size go through Once,
 * which keeps them in Made. Scale marks take their angles from CarMachineCtrl's constants by way
 * of Towards, and the public start angles let the HUD mount its needles on the same scales.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Kerbside.Content.Screens;

/// <summary>
/// The pictures of the driving HUD. Angles are degrees anticlockwise from straight up, as a needle's are.
/// </summary>
internal static class DrivingArt
{
    /// <summary>
    /// Starting half the sweep before upright centres the scale: 80 km/h, half of 160, comes out at
    /// angle 0, straight up.
    /// </summary>
    public const float SpeedometerStart = -TopOfScale * CarMachineCtrl.HudSpeedScale / 2;
    public const float RevsStart = -TopRevs * CarMachineCtrl.HudRevsScale / 2;
    /// <summary>
    /// Centres the warm arc on 180, straight down.
    /// </summary>
    public const float ThermometerStart = 180 - CarMachineCtrl.WarmAngle / 2;

    private const int TopOfScale = 160; // km/h
    private const int TopRevs = 8000;
    private const int RedRevs = 6500;

    /// <summary>
    /// Keys are tuples compared by type and value, so a lamp's pair cannot be taken for a switch's
    /// triple with the same icon and colour.
    /// </summary>
    private static readonly ConcurrentDictionary<object, Sprite> Made = [];

    public static Sprite Speedometer { get; } = Dial("Speedometer", 74, canvas =>
    {
        // A mark every 10, a longer one every 20, and a number every 40, from 0 to 160.
        for (var speed = 0; speed <= TopOfScale; speed += 10)
        {
            var way = Towards(SpeedometerStart + speed * CarMachineCtrl.HudSpeedScale);
            var isMajor = speed % 20 == 0;
            canvas.Line(way * (isMajor ? 61 : 64), way * 67, isMajor ? 2.2f : 1.4f, isMajor ? Theme.Text : Theme.SoftText);
            if (speed % 40 == 0) canvas.Label($"{speed}", way * 50, 10, Theme.SoftText);
        }
    });

    public static Sprite EngineDial { get; } = Dial("EngineDial", 36, canvas =>
    {
        for (var revs = 0; revs <= TopRevs; revs += 1000)
        {
            var way = Towards(RevsStart + revs * CarMachineCtrl.HudRevsScale);
            // Marks fall on whole thousands, so 7000 and 8000 are the red ones.
            canvas.Line(way * 26, way * 30, 1.8f, revs > RedRevs ? Theme.Red : Theme.Text);
        }

        canvas.FillCircle(Vector2.Zero, 4.5f, Theme.SoftText);
        canvas.Label("C", Towards(ThermometerStart + 22) * 24, 9, Theme.SoftText);
        canvas.Label("H", Towards(ThermometerStart + CarMachineCtrl.WarmAngle - 22) * 24, 9, Theme.SoftText);
    });

    public static Sprite Wheel { get; } = Sprite.Drawn(208, 208, name: "Face", draw: canvas =>
    {
        canvas.Translate(104, 104);
        // The whole wheel is painted in the lip colour first and then, slimmer, in the face
        // colour. The extra 6 of stroke width is 3 on either side, and the hub also gains 3, so an
        // even outline is left. Finishing one part at a time would draw that outline across the
        // joins.
        foreach (var (colour, rim) in (ReadOnlySpan<(Colour, float)>)[(Tone.Hud.Lip, 6), (Tone.Quiet.Face, 0)])
        {
            using var ring = Painting.Stroke(colour, 20 + rim);
            canvas.DrawCircle(0, 0, 89, ring);
            foreach (var angle in (ReadOnlySpan<float>)[98, 180, 262]) canvas.Line(Vector2.Zero, Towards(angle) * 84, 22 + rim, colour);
            canvas.FillCircle(Vector2.Zero, 37 + rim / 2, colour);
        }

        canvas.FillCircle(Vector2.Zero, 27, Tone.Hud.Face);
        // A mark at the top of the rim, which shows how far the wheel is turned.
        canvas.FillRect(new Rect(-5, -99, 10, 20), Theme.Yellow, 2);
        Stamp(canvas, Icons.Bus, Vector2.Zero, 32, Theme.Yellow);
    });

    public static Sprite LeverInDrive { get; } = Lever(inDrive: true);

    public static Sprite LeverInReverse { get; } = Lever(inDrive: false);

    public static Sprite SwitchFace(Sprite icon, Colour light) => Once((icon, light, "Switch"), 50, 44, canvas =>
    {
        canvas.FillRect(new Rect(0, 0, 50, 44), light, Shapes.ButtonRadius);
        Stamp(canvas, icon, new Vector2(25, 22), 27, Colour.White);
    });

    public static Sprite Lamp(Sprite icon, Colour colour) =>
        Once((icon, colour), 17, 17, canvas => Stamp(canvas, icon, new Vector2(8.5f), 17, colour));

    /// <summary>The ribs of a pedal.</summary>
    public static Sprite Tread(float width, float height, Colour colour) => Once((width, height, colour), width, height, canvas =>
    {
        // Ribs 7 high at every 14, and only whole ones: a height of 50 takes four, the last from
        // 42 to 49.
        for (var y = 0; y + 7 <= height; y += 14) canvas.FillRect(new Rect(0, y, width, 7), colour, 3.5f);
    });

    /// <summary>
    /// The key must hold everything that the drawing depends on, or a picture made for other values
    /// would be returned. Calls at the same moment may draw twice, but they all get the one sprite
    /// that was stored.
    /// </summary>
    private static Sprite Once(object key, float width, float height, Action<SKCanvas> draw) =>
        Made.GetOrAdd(key, _ => Sprite.Drawn(width, height, draw));

    private static Sprite Lever(bool inDrive) => Sprite.Drawn(42, 88, canvas =>
    {
        canvas.FillRect(new Rect(0, 0, 42, 88), Tone.Hud.Lip, 11);
        // Lights the half in use. Each letter's centre is that of its half: 2 + 20.5 = 22.5 and 45
        // + 20.5 = 65.5.
        canvas.FillRect(new Rect(2, inDrive ? 2 : 45, 38, 41), inDrive ? Theme.Green : Theme.Orange, 9);
        canvas.Label("D", new Vector2(21, 22.5f), 23, inDrive ? Theme.Text : Tone.Quiet.Face);
        canvas.Label("R", new Vector2(21, 65.5f), 23, inDrive ? Tone.Quiet.Face : Theme.Text);
    });

    /// <summary>
    /// Moves the origin to the dial's centre before scale runs, so that marks are simply a
    /// direction times a radius. The scale goes on last, over the disc and bezel.
    /// </summary>
    private static Sprite Dial(string name, float radius, Action<SKCanvas> scale) => Sprite.Drawn(2 * radius, 2 * radius, canvas =>
    {
        canvas.Translate(radius, radius);
        canvas.FillCircle(Vector2.Zero, radius - 1, Theme.Ink.WithAlpha(0.92f));
        using var bezel = Painting.Stroke(Tone.Quiet.Face, 3);
        canvas.DrawCircle(0, 0, radius - 2, bezel);
        scale(canvas);
    }, name: name);

    private static void Stamp(SKCanvas canvas, Sprite icon, Vector2 centre, float size, Colour colour)
    {
        // SrcIn keeps the icon's shape and replaces its colours when the layer is restored. The
        // colour's own alpha counts too, so a faint colour gives a faint icon.
        using var tint = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.SaveLayer(paint);
        icon.DrawInto(canvas, Rect.Around(centre, new Vector2(size)));
        canvas.Restore();
    }

    /// <summary>
    /// The canvas's y runs downwards, hence the minus: 0 gives (0, -1), which is up, and 90 gives
    /// (-1, 0), which is left.
    /// </summary>
    private static Vector2 Towards(float degrees) =>
        -new Vector2(MathF.Sin(degrees * Scalar.DegreesToRadians), MathF.Cos(degrees * Scalar.DegreesToRadians));
}
