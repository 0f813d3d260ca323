using SkiaSharp;

namespace Kerbside.Content.Vehicles;

/// <summary>The wheels: one dished shape, and the five faces that the garage can put on it.</summary>
public static class Tyres
{
    public const int Count = 5;

    private const int Pixels = 256;
    private const int Sides = 20;

    private static readonly Vector2 Centre = new(Pixels / 2f);
    private static readonly Colour Shadow = Colour.Hex(0x101216);

    // The driver's copy is all that a wheel needs once drawn; an icon that reads the pixels has them painted again.
    private static readonly Lazy<Texture>[] Faces =
    [
        .. new Action<SKCanvas>[] { Steel, Whitewall, Alloy, Rally, Gold }.Select(rim => new Lazy<Texture>(() => Texture.Remakeable(() => Paint(rim)))),
    ];

    /// <summary>A wheel seen from the side, filling the picture.</summary>
    /// <param name="number">From 1 to <see cref="Count"/>.</param>
    public static Texture Face(int number) => Faces[number - 1].Value;

    /// <summary>A wheel on the x axis whose face looks towards <paramref name="side"/>.</summary>
    internal static Model Model(BusDesign design, int side) => Model(design.WheelRadius, design.WheelWidth, side);

    internal static Model Model(float radius, float width, int side) => MeshBuilder.Make(mesh =>
    {
        // As (share of the radius, share of the width), from the back of the tyre over the tread to the hub.
        Vector2[] profile =
            [new(0, -0.5f), new(0.92f, -0.5f), new(1, -0.3f), new(1, 0.3f), new(0.9f, 0.5f),
                new(0.66f, 0.5f), new(0.52f, 0.3f), new(0.2f, 0.46f), new(0, 0.5f)];
        static Vector2 Spoke(int i) => new(MathF.Sin(MathF.Tau * i / Sides), -MathF.Cos(MathF.Tau * i / Sides));

        mesh.Material = BusSurfaces.Wheel;
        using var onAxle = mesh.At(Vector3.Zero, Quaternion.FromEuler(0, 0, -90 * side), new Vector3(radius, width, radius));
        mesh.Sheet(Colour.White, Sides, profile.Length, (i, j) => (Spoke(i) * profile[j].X).AtHeight(profile[j].Y), closed: true,
            uv: (i, j) => new Vector2(0.5f) + Spoke(i) * (j < 2 ? 0.49f : profile[j].X * 0.49f));
    });

    private static Texture Paint(Action<SKCanvas> rim) => Texture.Paint(Pixels, Pixels, canvas =>
    {
        Disc(canvas, 1, Colour.Hex(0x25282D));
        Disc(canvas, 0.86f, Colour.Hex(0x2F3339));
        Disc(canvas, 0.72f, Palette.Rubber);
        rim(canvas);
    });

    private static void Steel(SKCanvas canvas)
    {
        Disc(canvas, 0.65f, Colour.Hex(0xD5D9DD));
        Disc(canvas, 0.57f, Colour.Hex(0xAEB5BC));
        Ring(8, spoke => canvas.FillCircle(Centre + spoke * 0.45f, 8, Shadow));
        Disc(canvas, 0.34f, Colour.Hex(0xD5D9DD));
        Ring(10, spoke => canvas.FillCircle(Centre + spoke * 0.27f, 3.5f, Palette.Asphalt));
        Disc(canvas, 0.17f, Palette.Charcoal);
    }

    private static void Whitewall(SKCanvas canvas)
    {
        Disc(canvas, 0.82f, Palette.White);
        Disc(canvas, 0.63f, Palette.Red);
        Ring(6, spoke => canvas.FillCircle(Centre + spoke * 0.53f, 5, Shadow));
        Disc(canvas, 0.44f, Palette.Steel);
        Disc(canvas, 0.4f, BusSurfaces.Chrome);
        Disc(canvas, 0.12f, Palette.Red);
    }

    private static void Alloy(SKCanvas canvas) => Spoked(canvas, BusSurfaces.Chrome, Palette.Blue, spokes: 5, thickness: 24);

    private static void Rally(SKCanvas canvas)
    {
        Ring(18, spoke => canvas.Line(Centre + spoke * 0.86f, Centre + spoke * 0.97f, 12, Shadow));
        Spoked(canvas, Palette.Orange, Palette.White, spokes: 8, thickness: 15);
    }

    private static void Gold(SKCanvas canvas)
    {
        Disc(canvas, 0.8f, Palette.Yellow);
        Disc(canvas, 0.77f, Palette.Rubber);
        Spoked(canvas, Colour.Hex(0xF2C14B), Palette.Charcoal, spokes: 16, thickness: 6);
    }

    private static void Spoked(SKCanvas canvas, Colour metal, Colour cap, int spokes, float thickness)
    {
        Disc(canvas, 0.68f, metal);
        Disc(canvas, 0.59f, Shadow);
        Ring(spokes, spoke => canvas.Line(Centre, Centre + spoke * 0.57f, thickness, metal));
        Disc(canvas, 0.23f, metal.Shaded(0.9f));
        Disc(canvas, 0.12f, cap);
    }

    private static void Disc(SKCanvas canvas, float share, Colour colour) => canvas.FillCircle(Centre, share * Pixels / 2, colour);

    private static void Ring(int count, Action<Vector2> draw)
    {
        for (var i = 0; i < count; i++)
            draw(new Vector2(MathF.Sin(MathF.Tau * i / count), -MathF.Cos(MathF.Tau * i / count)) * Pixels / 2);
    }
}
