namespace Kerbside.Engine.Canvas;

/// <summary>
/// Its object and all below it are drawn and hit only inside its rectangle, which is taken to be upright.
/// </summary>
public sealed class UiMask : UiElement
{
    public float CornerRadius { get; set; }

    /// <summary>Rounds the corners as far as they go: a square becomes a circle.</summary>
    public bool Round { get; set; }

    internal QuadClip Narrow(QuadClip outer, in Matrix3x2 pose)
    {
        var own = Plane2D.Bounds(UiRect.Area, pose);
        var radius = Math.Min(Round ? float.MaxValue : CornerRadius * Plane2D.ScaleOf(pose), Math.Min(own.Width, own.Height) / 2);
        var shared = own.Intersect(outer.Area);

        // A clip has one radius, so a mask that is cut by another lends the corners of whichever survives whole.
        return new QuadClip(shared, shared == own ? radius : shared == outer.Area ? outer.CornerRadius : 0);
    }
}
