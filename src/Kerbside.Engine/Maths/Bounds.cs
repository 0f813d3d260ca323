namespace Kerbside.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing; including a point gives that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grow(Vector3 by) => new(Min - by, Max + by);

    public Bounds Grow(float margin) => Grow(new Vector3(margin));

    /// <summary>Corner <paramref name="index"/> of eight, whose bits 0, 1 and 2 choose the maximum in x, y and z.</summary>
    public Vector3 Corner(int index) => new(
        (index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>Whether the other box lies wholly inside this one, faces touching included.</summary>
    public bool Encloses(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest such box around this one after transforming it.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z;
        return Around(Vector3.Transform(Centre, m), size);
    }
}
