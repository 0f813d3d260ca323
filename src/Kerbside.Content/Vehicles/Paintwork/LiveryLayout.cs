using SkiaSharp;

namespace Kerbside.Content.Vehicles;

/// <summary>
/// Where each of a hull's four sections lies in a livery's picture. The ends get more pixels than the sides,
/// because the rear is what the player looks at. Plain swatches in the top left corner colour the parts that are
/// not on the hull.
/// </summary>
internal sealed class LiveryLayout(BusHull hull)
{
    public const int Width = 1024;
    public const int Height = 768;

    /// <summary>Pixels painted beyond each section, so that its neighbours do not bleed in at a distance.</summary>
    private const int Margin = 12;

    public static SKRect MainSwatch { get; } = new(0, 0, 96, 160);

    public static SKRect TrimSwatch { get; } = new(0, 160, 96, 320);

    public static Vector2 TrimUv => new(TrimSwatch.MidX / Width, TrimSwatch.MidY / Height);

    public static IReadOnlyList<SKRect> Sections { get; } =
        [new(0, 320, Width, 544), new(96, 0, 512, 320), new(0, 544, Width, Height), new(512, 0, Width, 320)];

    public int SectionAt(float round) => Math.Clamp(Array.FindLastIndex(hull.Seams, seam => seam <= round), 0, 3);

    public Vector2 Uv(int section, Vector2 place)
    {
        var pixel = ToPixels(section).MapPoint(place.X, place.Y);
        return new Vector2(pixel.X / Width, pixel.Y / Height);
    }

    /// <summary>From places on the wall to pixels.</summary>
    public SKMatrix ToPixels(int section)
    {
        var box = SKRect.Inflate(Sections[section], -Margin, -Margin);
        var (from, to) = (hull.Seams[section], hull.Seams[section + 1]);
        var (across, up) = (box.Width / (to - from), box.Height / (hull.Design.Height - hull.Design.Skirt));
        return SKMatrix.CreateScaleTranslation(across, -up, box.Left - from * across, box.Top + hull.Design.Height * up);
    }
}
