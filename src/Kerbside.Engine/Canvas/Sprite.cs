using SkiaSharp;

namespace Kerbside.Engine.Canvas;

/// <summary>Distances from the four sides of a rectangle.</summary>
public readonly record struct Edges(float Left, float Right, float Top, float Bottom)
{
    public Edges(float all)
        : this(all, all, all, all)
    {
    }

    public Edges(float horizontal, float vertical)
        : this(horizontal, horizontal, vertical, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Shrink(Rect area) => new(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}

/// <summary>
/// A picture for a <see cref="UiImage"/>: a texture, or a drawing that is rasterised at the size it is shown.
/// </summary>
[Shared]
public sealed class Sprite
{
    private Sprite(Vector2 size) => Size = size;

    public string Name { get; init; } = "";

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>
    /// The rim that keeps its size when the middle is stretched. A sprite with one is always drawn sliced.
    /// </summary>
    public Edges Border { get; private init; }

    /// <summary>
    /// How much of the picture hangs outside the image's rectangle, as a shadow does. Sliced sprites only.
    /// </summary>
    public Edges Overhang { get; private init; }

    /// <summary>Null for a drawing.</summary>
    public Texture? Texture { get; private init; }

    internal Action<SKCanvas>? Drawing { get; private init; }

    public static Sprite FromTexture(Texture texture, Edges border = default, string name = "") =>
        new(texture.Size) { Texture = texture, Border = border, Name = name };

    /// <summary>
    /// A vector picture. <paramref name="draw"/> works in the native size with y down, and runs when first shown.
    /// </summary>
    public static Sprite Drawn(
        float width, float height, Action<SKCanvas> draw, Edges border = default, Edges overhang = default, string name = "") =>
        new(new Vector2(width, height)) { Drawing = draw, Border = border, Overhang = overhang, Name = name };

    /// <summary>Draws a vector sprite into another picture.</summary>
    public void DrawInto(SKCanvas canvas, Rect area)
    {
        canvas.Save();
        canvas.Translate(area.Min.X, area.Min.Y);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        Drawing?.Invoke(canvas);
        canvas.Restore();
    }

    public override string ToString() => Name;
}
