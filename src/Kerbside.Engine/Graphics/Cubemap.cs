namespace Kerbside.Engine.Graphics;

public enum CubemapFormat { Rgb24, Rgba32 }

/// <summary>The six views from one point, side by side in one texture.</summary>
[Shared]
public sealed class Cubemap(int faceSize, CubemapFormat format)
{
    /// <summary>The way each face looks, from left to right in the strip.</summary>
    public static IReadOnlyList<Quaternion> Faces { get; } =
        [.. new Vector3[] { new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(-90, 0, 0),
            new(90, 0, 0) }.Select(Quaternion.FromEuler)];

    public CubemapFormat Format => format;

    public RenderTexture Strip { get; } = new(faceSize * Faces.Count, faceSize) { Mipmaps = false };

    /// <summary>A face's share of the strip.</summary>
    public static Rect AreaOf(int face) => new((float)face / Faces.Count, 0, 1f / Faces.Count, 1);
}
