/*
 * Paints one 512 by 352 picture per bus style and publishes where in it each sign and dial lies.
 * The public regions are fractions of the picture, so models can use them directly as texture
 * coordinates, while the painting code multiplies them by Size to get pixels back. Changing a
 * region therefore moves both the painting and the surfaces that sample it.
 */
using SkiaSharp;

namespace Kerbside.Content.Vehicles;

/// <summary>
/// One picture holds everything on a bus that is lettered and lit: its route, its plates and its dials.
/// </summary>
internal static class BusSigns
{
    /// <summary>
    /// Must stay above the regions: static initialisers run in textual order, and Region divides by
    /// it.
    /// </summary>
    private static readonly Vector2 Size = new(512, 352);
    private static readonly Colour Dark = Colour.Hex(0x14181E);

    public static Rect Destination { get; } = Region(0, 0, 512, 80);

    public static Rect Route { get; } = Region(0, 80, 128, 80);

    public static Rect Plate { get; } = Region(136, 88, 256, 64);

    public static Rect SpeedDial { get; } = Region(0, 160, 192, 192);

    public static Rect RevsDial { get; } = Region(192, 160, 192, 192);

    public static Rect WaterDial { get; } = Region(384, 160, 96, 96);

    public static Material For(BusStyle style) => new()
    {
        Name = "Signs",
        Unlit = true,
        // Like the paint, held for every bus in the garage and seen on one.
        Texture = Texture.PaintLarge((int)Size.X, (int)Size.Y, letGoUnseen: true, draw: canvas =>
        {
            var blind = style.Blind;
            canvas.Clear(Dark.ToSkia());
            canvas.FillRect(new Rect(Vector2.Zero, new Vector2(512, 160)), blind.Ground);
            // Trim drops the two spaces when the route or the destination is empty.
            canvas.Label($"{blind.Route}  {blind.Destination}".Trim(), Destination.Centre * Size, 60, blind.Ink, 480);
            canvas.Label(blind.Route, Route.Centre * Size, 72, blind.Ink, 112);
            canvas.FillRect(new Rect(Plate.Min * Size, Plate.Max * Size), Colour.Hex(0xE4E2D8));
            canvas.FillRect(new Rect(Plate.Min * Size, Plate.Min * Size + new Vector2(26, 64)), Palette.Blue);
            // Moved right by half the 26 pixel blue strip, which centres the text on the rest of
            // the plate.
            canvas.Label(style.Registration, Plate.Centre * Size + new Vector2(13, 0), 50, Dark, 210);

            // The steps are the degrees that the cockpit turns each needle for one printed unit.
            Dial(canvas, SpeedDial, marks: 8, degreesPerMark: 20 * 1.17857f, unit: 20, "km/h");
            Dial(canvas, RevsDial, marks: 7, degreesPerMark: 1000 * 0.02775f, unit: 1, "rpm");
            Dial(canvas, WaterDial, marks: 4, degreesPerMark: 30, unit: 0, "°C");
        }),
    };

    private static Rect Region(float x, float y, float width, float height) =>
        new(new Vector2(x, y) / Size, new Vector2(x + width, y + height) / Size);

    private static void Dial(SKCanvas canvas, Rect region, int marks, float degreesPerMark, int unit, string caption)
    {
        var (centre, radius) = (region.Centre * Size, region.Width * Size.X * 0.48f);
        canvas.FillCircle(centre, radius, Palette.Steel);
        canvas.FillCircle(centre, radius * 0.95f, Colour.Hex(0x1D2530));
        canvas.Label(caption, centre + Vector2.UnitY * radius * 0.5f, 22, Palette.Sky);
        for (var half = 0; half <= 2 * marks; half++)
        {
            // Zero points left and the angle grows clockwise, because y runs down the picture.
            // Speed mark 4 lies at 4 * 23.57 = 94.3 degrees, just past the top.
            var (sin, cos) = MathF.SinCos(half * degreesPerMark / 2 * Scalar.DegreesToRadians);
            var spoke = new Vector2(-cos, -sin) * radius;
            var colour = half >= 2 * marks - 2 ? Palette.Coral : Palette.White;
            canvas.Line(centre + spoke * (half % 2 == 0 ? 0.77f : 0.84f), centre + spoke * 0.89f, 3, colour);
            // Units above 1 are lettered at every other mark, so speed reads 0, 40, 80, 120, 160.
            // Revs are lettered at each mark, 0 to 7, and a unit of 0 gives no figures.
            if (unit > 0 && half % (unit > 1 ? 4 : 2) == 0) canvas.Label($"{half / 2 * unit}", centre + spoke * 0.56f, 19, colour);
        }
    }
}
