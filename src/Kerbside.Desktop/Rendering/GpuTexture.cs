using System.Buffers;
using System.Runtime.CompilerServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>
/// A texture as the driver holds it: with premultiplied alpha, so that filtering leaves no dark fringes.
/// </summary>
internal sealed unsafe class GpuTexture : IGpuCopy
{
    private const int Anisotropy = 8;
    private const int StripRows = 64;

    private readonly uint name = Gl.Make(Gl.GenTextures);
    private int version = -1;

    public long Bytes { get; private set; }

    /// <summary>Sets how the bound texture is sampled.</summary>
    public static void SetSampling(int minFilter, int wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, minFilter);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }

    public void Bind(Texture texture, Quality quality)
    {
        Gl.BindTexture(Gl.Texture2D, name);
        if (version == texture.Version) return;

        // A few new rows, such as a word added to an atlas, are written over the old copy; anything more replaces it.
        var (top, rows) = version < 0 ? (0, texture.Height) : texture.ChangedSince(version);
        if (rows == texture.Height) Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Upload(texture, top, rows);
        Bytes = (long)texture.Width * texture.Height * 4 * (texture.Mipmaps ? 4 : 3) / 3;
        version = texture.Version;
        texture.MarkUploaded();
        var mipFilter = quality.IsSoftware ? Gl.LinearMipNearest : Gl.LinearMipLinear;
        SetSampling(texture.Mipmaps ? mipFilter : Gl.Linear, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        if (!texture.Mipmaps) return;

        Gl.GenerateMipmap(Gl.Texture2D);
        if (!quality.IsSoftware) Gl.TexParameteri(Gl.Texture2D, Gl.MaxAnisotropy, Anisotropy);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, name);

    /// <summary>In strips, so that no second copy of a large picture is ever held.</summary>
    private static void Upload(Texture texture, int from, int count)
    {
        var width = texture.Width;
        var strip = ArrayPool<PackedColour>.Shared.Rent(width * StripRows);
        for (var top = from; top < from + count; top += StripRows)
        {
            var rows = Math.Min(StripRows, from + count - top);
            Premultiply(texture.Pixels.AsSpan(top * width, rows * width), strip);
            fixed (PackedColour* first = strip) Gl.TexSubImage2D(Gl.Texture2D, 0, 0, top, width, rows, Gl.Rgba, Gl.UnsignedByte, first);
        }

        ArrayPool<PackedColour>.Shared.Return(strip);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(ReadOnlySpan<PackedColour> source, Span<PackedColour> target)
    {
        for (var i = 0; i < source.Length; i++)
        {
            var p = source[i];
            target[i] = p.A is 255 ? p : new((byte)(p.R * p.A / 255), (byte)(p.G * p.A / 255), (byte)(p.B * p.A / 255), p.A);
        }
    }
}
