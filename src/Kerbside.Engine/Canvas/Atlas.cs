using SkiaSharp;

namespace Kerbside.Engine.Canvas;

/// <summary>A part of a texture. The uv rectangle's minimum is the picture's top left.</summary>
internal readonly record struct Patch(Texture Texture, Rect Uv);

/// <summary>
/// Glyphs and drawn sprites, rasterised on demand onto shared pages so that a screen is a few draws. It outlives the
/// world, as other immutable art does. Main thread only.
/// </summary>
internal static class Atlas
{
    // Narrow, because most shelves hold only a few pictures and the rest of each is wasted.
    private const int PageWidth = 512, PageHeight = 1024;
    private const int MostPages = 12;
    private const int LargestSprite = 2048; // pixels a side
    private const int LargestOnAPage = 160; // pixels a side
    private const float SpriteStepsPerOctave = 4;

    private static readonly List<Texture> Pages = [];
    private static readonly Dictionary<(Sprite, int Step), Patch> Sprites = [];
    private static readonly List<(int Top, int Height, int Used)> Shelves = [];
    private static Patch? solid;

    /// <summary>Rises when the pages are thrown away, which voids every patch handed out.</summary>
    public static int Generation { get; private set; }

    /// <summary>Plain white, for untextured quads that should not break a batch.</summary>
    public static Patch Solid => solid ??= MakeSolid();

    /// <summary>Starts afresh once sizes no longer shown have piled up, as they do while a window is resized.</summary>
    public static void DropIfFull()
    {
        if (Pages.Count > MostPages) Drop();
    }

    /// <summary>Starts afresh; what is still shown is rasterised again.</summary>
    public static void Drop()
    {
        Pages.Clear();
        Shelves.Clear();
        Sprites.Clear();
        solid = null;
        Generation++;
    }

    public static Patch Find(Sprite sprite, float pixelsPerUnit)
    {
        if (sprite.Texture is { } texture) return new Patch(texture, Rect.Unit);

        var largest = LargestSprite / Math.Max(sprite.Size.X, sprite.Size.Y);
        var octaves = MathF.Log2(Scalar.Clamp(pixelsPerUnit, 0.05f, largest));
        var step = (int)MathF.Ceiling(octaves * SpriteStepsPerOctave - 0.01f);
        if (!Sprites.TryGetValue((sprite, step), out var patch))
            Sprites[(sprite, step)] = patch = Rasterise(sprite, Math.Min(MathF.Pow(2, step / SpriteStepsPerOctave), largest));
        return patch;
    }

    /// <summary>
    /// Draws a picture onto a page, with its edge pixels repeated around it so that filtering finds no neighbour.
    /// </summary>
    public static Patch Add(int width, int height, Action<SKCanvas> draw)
    {
        var picture = Texture.Paint(width, height, draw);

        // A large picture would push the small ones onto further pages, and every change of page is a draw.
        var (page, left, top) = Math.Max(width, height) > LargestOnAPage
            ? (new Texture(width + 2, height + 2) { Mipmaps = false }, 0, 0)
            : Reserve(width + 2, height + 2);
        for (var y = -1; y <= height; y++)
        {
            for (var x = -1; x <= width; x++) page.Pixels[(top + 1 + y) * page.Width + left + 1 + x] = Bled(picture, x, y);
        }

        page.MarkChanged(top, height + 2);
        var corner = new Vector2(left + 1, top + 1);
        return new Patch(page, new Rect(corner / page.Size, (corner + picture.Size) / page.Size));
    }

    private static Patch Rasterise(Sprite sprite, float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        return Add((int)pixels.X, (int)pixels.Y, canvas => sprite.DrawInto(canvas, new Rect(Vector2.Zero, pixels)));
    }

    private static Patch MakeSolid()
    {
        var patch = Add(2, 2, canvas => canvas.Clear(SKColors.White));
        return patch with { Uv = new Rect(patch.Uv.Centre, patch.Uv.Centre) };
    }

    /// <summary>
    /// A clear pixel takes a visible neighbour's colour; left black, it would filter into a dark fringe.
    /// </summary>
    private static PackedColour Bled(Texture picture, int x, int y)
    {
        if (At(x, y) is { A: > 0 } own) return own;

        foreach (var neighbour in (ReadOnlySpan<PackedColour>)[At(x - 1, y), At(x + 1, y), At(x, y - 1), At(x, y + 1)])
        {
            if (neighbour.A > 0) return neighbour with { A = 0 };
        }

        return new PackedColour(255, 255, 255, 0);

        PackedColour At(int column, int row) =>
            picture.Pixels[Math.Clamp(row, 0, picture.Height - 1) * picture.Width + Math.Clamp(column, 0, picture.Width - 1)];
    }

    private static (Texture Page, int Left, int Top) Reserve(int width, int height)
    {
        for (var i = 0; i < Shelves.Count; i++)
        {
            var shelf = Shelves[i];
            if (height > shelf.Height || height < shelf.Height * 0.7f || shelf.Used + width > PageWidth) continue;

            Shelves[i] = shelf with { Used = shelf.Used + width };
            return (Pages[^1], shelf.Used, shelf.Top);
        }

        var top = Shelves.Count == 0 ? 0 : Shelves[^1].Top + Shelves[^1].Height;
        if (Pages.Count == 0 || top + height > PageHeight)
        {
            Pages.Add(new Texture(PageWidth, PageHeight) { Mipmaps = false });
            Shelves.Clear();
            top = 0;
        }

        Shelves.Add((top, Math.Min(height + height / 8, PageHeight - top), width));
        return (Pages[^1], 0, top);
    }
}
