namespace Kerbside.Engine.Graphics;

/// <summary>
/// A cabin whose walls are opaque above <see cref="Height"/> everywhere but at its front (+z), and whose roof is opaque.
/// A figure inside that every line of sight reaches through that top is not drawn at all, which from a view above and
/// behind a bus spares most of the people aboard.
/// </summary>
public sealed class Roof : Component
{
    private (Matrix4x4 ToWorld, Matrix4x4? ToRoof) inverted = (default, null);

    /// <summary>The top of the highest window or door, other than at the front.</summary>
    public float Height { get; set; }

    /// <summary>A rectangle inside the cabin at <see cref="Height"/>, seen from above as (x, z).</summary>
    public Rect Area { get; set; }

    /// <summary>
    /// Whether the cabin hides all of <paramref name="box"/>, a box in the space of <paramref name="boxToWorld"/>.
    /// A line of sight that comes down to <see cref="Height"/> inside <see cref="Area"/> came in through the top; as the
    /// rectangle is convex, it is enough that the lines to the box's corners all do, and none comes from ahead.
    /// </summary>
    internal bool Hides(View view, in Bounds box, in Matrix4x4 boxToWorld)
    {
        if (view.Camera.Orthographic || ToRoof() is not { } toRoof) return false;

        var eye = Vector3.Transform(view.Eye, toRoof);
        if (eye.Y < Height + view.Camera.Near || eye.Z >= Area.Max.Y) return false;

        var toHere = boxToWorld * toRoof;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = Vector3.Transform(new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z), toHere);
            if (point.Y >= Height) return false;

            var crossing = Vector3.Lerp(eye, point, (eye.Y - Height) / (eye.Y - point.Y));
            if (!Area.Contains(new Vector2(crossing.X, crossing.Z))) return false;
        }

        return true;
    }

    /// <summary>
    /// Null where the pose cannot be undone. Kept while the pose holds: every rider and every stretch of the cabin asks
    /// in each frame.
    /// </summary>
    private Matrix4x4? ToRoof()
    {
        var toWorld = Owner.ToWorld;
        if (toWorld != inverted.ToWorld) inverted = (toWorld, Matrix4x4.Invert(toWorld, out var toRoof) ? toRoof : null);
        return inverted.ToRoof;
    }
}
