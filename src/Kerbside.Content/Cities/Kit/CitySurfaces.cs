/*
 * Paints the textures for ground, water, fences and lamplight once, as the class is initialised,
 * and wraps them in shared materials. Tiled and Fence make repeating pictures from a painting
 * callback. The random painters use fixed seeds, so their pictures come out the same on each run.
 * FeelOf tells grounds apart by comparing with these very materials, so a surface must be passed
 * as the shared object: any material other than Turf or Beach drives like asphalt.
 */
using SkiaSharp;

namespace Kerbside.Content.Cities;

/// <summary>
/// The materials of the ground and of lamplight. Ground textures are pale, to be tinted, and are laid in metres.
/// </summary>
public static class CitySurfaces
{
    public static readonly Colour LampColour = Colour.Hex(0xFFBE5C);

    public static readonly Material Asphalt = Tiled("Asphalt", 9, canvas => Speckle(canvas, 900, 0.6f, 1.4f, 0.05f));

    /// <summary>
    /// Must stay above Beach, which copies its texture and scale: static fields are set from top to
    /// bottom.
    /// </summary>
    public static readonly Material Turf = Tiled("Turf", 22, canvas => Speckle(canvas, 420, 1.2f, 4, 0.035f));

    /// <summary>Looks like turf but for its tint; tyres tell them apart.</summary>
    public static readonly Material Beach = new() { Name = "Beach", Texture = Turf.Texture, UvScale = Turf.UvScale };

    /// <summary>
    /// The picture holds four slabs a side, so 4.4 m makes slabs of 1.1 m.
    /// </summary>
    public static readonly Material Paving = Tiled("Paving", 4.4f, PaintSlabs);

    /// <summary>
    /// Shares the painter of Paving, but stretched over 16 m, which gives slabs of 4 m.
    /// </summary>
    public static readonly Material Hardstanding = Tiled("Hardstanding", 16, PaintSlabs);

    public static readonly Material Water = new()
    {
        Name = "Water",
        Colour = Colour.Hex(0x2E9BCB),
        Texture = Texture.Paint(TileSize, TileSize, PaintRipples, repeats: true),
        UvScale = new Vector2(1 / 26f),
        Gloss = 0.55f,
    };

    /// <summary>A round glow that fades to nothing at the rim of its picture.</summary>
    public static readonly Material Lamplight = new()
    {
        Name = "Lamplight",
        Texture = Texture.Paint(64, 64, PaintGlow),
        Blend = Blend.Additive,
        Unlit = true,
        TwoSided = true,
        GlowsAtNight = true,
    };

    /// <summary>Glass that is pale by day and shines at night.</summary>
    public static readonly Material Lantern = new() { Name = "Lantern", Emission = Colour.Hex(0xE8B868), GlowsAtNight = true };

    /// <summary>
    /// Paints three rails and one post at the left edge; repeating the picture turns that post into
    /// a row. Cutout blending leaves the unpainted parts open.
    /// </summary>
    public static readonly Material Railing = Fence("Railing", canvas =>
    {
        foreach (var y in (float[])[4, 24, 44]) canvas.FillRect(new Rect(0, y, TileSize, y < 10 ? 6 : 3), Palette.White);
        canvas.FillRect(new Rect(0, 0, 7, 64), Palette.White);
    });

    public static readonly Material FarmFence = Fence("Farm fence", canvas =>
    {
        foreach (var y in (float[])[10, 34]) canvas.FillRect(new Rect(0, y, TileSize, 9), Palette.Wood.Shaded(1.25f));
        canvas.FillRect(new Rect(0, 0, 10, 64), Palette.Wood);
    });

    /// <summary>
    /// In pixels. It must stay divisible by 4 for PaintSlabs to fill the tile, and being a constant
    /// it can be used by the initialisers above it.
    /// </summary>
    private const int TileSize = 128;

    /// <summary>What ground of that look is like to drive on.</summary>
    public static PhysicsMaterial FeelOf(Material surface) =>
        surface == Turf ? VehicleDefaults.Grass : surface == Beach ? VehicleDefaults.Sand : VehicleDefaults.Asphalt;

    /// <summary>
    /// The scale is the inverse of the metres one picture covers: at 9 m, a metre of ground takes a
    /// ninth of the picture.
    /// </summary>
    private static Material Tiled(string name, float metres, Action<SKCanvas> paint) =>
        new() { Name = name, Texture = Texture.Paint(TileSize, TileSize, paint, repeats: true), UvScale = new Vector2(1 / metres) };

    // A fence's v runs upwards and a picture's downwards.
    private static Material Fence(string name, Action<SKCanvas> paint) =>
        new()
        {
            Name = name, Texture = Texture.Paint(TileSize, 64, paint, repeats: true),
            UvScale = new Vector2(1, -1), Blend = Blend.Cutout
        };

    /// <summary>
    /// Scatters dots whose shades spread evenly around the background, so the tint keeps its
    /// overall brightness. A strength of 0.05 gives a ground of 0.95 with dots from 0.9 to 1. The
    /// count also serves as the seed.
    /// </summary>
    private static void Speckle(SKCanvas canvas, int count, float smallest, float largest, float strength)
    {
        var random = new Random(count);
        canvas.Clear(Colour.White.Shaded(1 - strength).ToSkia());
        for (var i = 0; i < count; i++)
        {
            var centre = new Vector2(random.Range(0f, TileSize), random.Range(0f, TileSize));
            canvas.FillCircle(centre, random.Range(smallest, largest), Colour.White.Shaded(1 - random.Range(0, 2 * strength)));
        }
    }

    /// <summary>
    /// Fills the tile with the colour of the joints, then lays 16 slabs in slightly different
    /// shades. Shrinking each by 0.7 pixels a side leaves joints 1.4 pixels wide.
    /// </summary>
    private static void PaintSlabs(SKCanvas canvas)
    {
        const int slab = TileSize / 4;
        var random = new Random(3);
        canvas.Clear(Colour.White.Shaded(0.85f).ToSkia());
        // The remainder gives the column and the quotient the row: slab 6 lies in column 2 of row
        // 1, at pixel (64, 32).
        for (var i = 0; i < 16; i++)
            canvas.FillRect(new Rect(i % 4 * slab, i / 4 * slab, slab, slab).Grow(-0.7f),
                Colour.White.Shaded(random.Range(0.94f, 1)));
    }

    private static void PaintRipples(SKCanvas canvas)
    {
        var random = new Random(5);
        canvas.Clear(Colour.White.Shaded(0.84f).ToSkia());
        for (var i = 0; i < 90; i++)
        {
            // A ripple starts at 110 at the latest and is at most 15 long, so it ends by 125 and
            // isn't cut off at the seam of the 128-pixel tile.
            var start = new Vector2(random.Range(2f, TileSize - 18), random.Range(2f, TileSize - 2));
            canvas.Line(start, start + new Vector2(random.Range(5f, 15), 0), 2, Colour.White.Shaded(random.Range(0.78f, 1)));
        }
    }

    private static void PaintGlow(SKCanvas canvas)
    {
        // Levels from the centre to the rim, spread evenly as no positions are given. The last is
        // zero, which additive blending turns into no light at all, and clamping carries it on
        // into the corners, so the square edge of the picture doesn't show.
        SKColor[] falloff = [.. new[] { 1, 0.78f, 0.4f, 0.12f, 0 }.Select(level => Colour.White.Shaded(level).ToSkia())];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 31, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
