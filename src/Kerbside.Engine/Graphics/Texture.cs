using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kerbside.Engine.Graphics;

/// <summary>
/// A picture in memory: RGBA with straight alpha, top row first. Texture coordinate (0, 0) is its top left.
/// </summary>
[Shared]
public class Texture
{
    private PackedColour[]? pixels;
    private Func<Texture>? remake;

    // The rows, from the top, that have changed since the renderer last read the pixels, at version uploadedAt.
    private (int Top, int Bottom) changed;
    private int uploadedAt = int.MinValue;

    public Texture(int width, int height)
        : this(width, height, new PackedColour[width * height])
    {
    }

    protected Texture(int width, int height, PackedColour[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public static Texture White { get; } = new(1, 1, [Colour.White]);

    public static Texture Black { get; } = new(1, 1, [Colour.Black]);

    public static Texture Clear { get; } = new(1, 1);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Call <see cref="MarkChanged"/> after writing to these.</summary>
    public PackedColour[] Pixels => pixels ??= remake!().Pixels;

    /// <summary>Tiles outside 0..1; otherwise the edge is stretched.</summary>
    public bool Repeats { get; set; }

    /// <summary>
    /// Keeps the picture calm when it is seen small or at a slant. Off for atlases and pictures that change often.
    /// </summary>
    public bool Mipmaps { get; set; } = true;

    /// <summary>
    /// For a <see cref="Remakeable"/> picture that is often off screen, such as a bus's paint in the garage: the renderer
    /// lets its copy go a few frames after it was last drawn, and it is painted again when next drawn.
    /// </summary>
    public bool LetGoUnseen { get; set; }

    /// <summary>Rises with every change, so the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Draws a new picture. The canvas starts transparent, with y pointing down.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> draw, bool repeats = false)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);

        var texture = FromBitmap(bitmap);
        texture.Repeats = repeats;
        return texture;
    }

    /// <summary>
    /// For a large picture that never changes: once the renderer has its copy, ours goes, and is made again if needed.
    /// </summary>
    public static Texture Remakeable(Func<Texture> make)
    {
        var texture = make();
        texture.remake = make;
        return texture;
    }

    /// <summary>Draws a <see cref="Remakeable"/> picture.</summary>
    public static Texture PaintLarge(int width, int height, Action<SKCanvas> draw, bool letGoUnseen = false)
    {
        var texture = Remakeable(() => Paint(width, height, draw));
        texture.LetGoUnseen = letGoUnseen;
        return texture;
    }

    /// <summary>Reads a PNG or JPG; null when the bytes are not a whole picture, or are too large a one.</summary>
    public static Texture? Decode(byte[] file, int longestSide = int.MaxValue)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > longestSide) return null;

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? FromBitmap(bitmap) : null;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>A copy that can be drawn into another picture.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(Pixels.AsSpan()));

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Says that only these rows, counted from the top, were written, so that only they are uploaded again.</summary>
    public void MarkChanged(int top, int rows)
    {
        var (from, to) = (Math.Clamp(top, 0, Height), Math.Clamp(top + rows, 0, Height));
        changed = changed.Top < changed.Bottom ? (Math.Min(changed.Top, from), Math.Max(changed.Bottom, to)) : (from, to);
        Version++;
    }

    /// <summary>
    /// The rows that have changed since a copy of the given version was made: all of them for a copy that was not the
    /// last one uploaded.
    /// </summary>
    public (int Top, int Rows) ChangedSince(int version) =>
        version == uploadedAt ? (changed.Top, changed.Bottom - changed.Top) : (0, Height);

    /// <summary>The renderer's word that it has read the pixels.</summary>
    public void MarkUploaded()
    {
        (uploadedAt, changed) = (Version, (0, 0));
        if (IsRemakeable) pixels = null;
    }

    /// <summary>Whether the picture can be made again once the renderer has its copy.</summary>
    public bool IsRemakeable => remake is not null;

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static unsafe Texture FromBitmap(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        using var source = bitmap.PeekPixels();
        fixed (PackedColour* target = texture.Pixels) source.ReadPixels(texture.Layout, (nint)target, texture.Layout.RowBytes);
        return texture;
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}

/// <summary>
/// A texture that a camera draws into. Its pixels live with the renderer, so <see cref="Texture.Pixels"/> is empty.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, []);
