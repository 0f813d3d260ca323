/*
 * Represents a rectangle by two corners that nothing forces into order, so a crossed pair serves
 * as the empty result that Intersect yields and IsEmpty detects.
 */
namespace Kerbside.Engine.Maths;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at that fraction of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>
    /// Half-open, so a point on the edge shared by two adjoining rectangles belongs to just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Touching edges don't count: x spans 0..2 and 2..5 intersect with width 0, which is empty.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give Min beyond Max: x spans 0..2 and 3..5 give 3..2, width -1.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
