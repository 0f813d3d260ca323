namespace Kerbside.Engine.Splines;

/// <summary>
/// A control point: a child of a <see cref="Splines.Spline"/>'s object. It knows its place from the spline's last
/// measuring.
/// </summary>
public sealed class SplinePoint : Component
{
    public Spline Spline => Owner.Parent!.Require<Spline>();

    public Vector3 Position => Owner.Position;

    /// <summary>How much of the spline's length lies before this point, 0 to 1.</summary>
    public float Fraction => Spline.FractionOf(this);

    public bool IsLast => Spline.Points[^1] == this;

    /// <summary>Null after the last point of an open spline.</summary>
    public SplinePoint? Next => Spline.After(this);

    internal int Index { get; set; }
}
