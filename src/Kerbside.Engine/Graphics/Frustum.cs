using System.Runtime.CompilerServices;

namespace Kerbside.Engine.Graphics;

/// <summary>The part of the world that a projection keeps: -1 to 1 on all three clip axes.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 toClip)
    {
        var axes = Matrix4x4.Transpose(toClip);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = axes.W + axes[axis];
            planes[2 * axis + 1] = axes.W - axes[axis];
        }
    }

    /// <summary>May say yes to a box just outside a corner, never no to one inside.</summary>
    public bool Touches(in Bounds box) => AllPlanesReach(box, reachSign: 1);

    /// <summary>Whether any place that the box passes through on its way along <paramref name="sweep"/> may be inside.</summary>
    public bool Touches(in Bounds box, Vector3 sweep)
    {
        var centre = new Vector4(box.Centre, 1);
        var reach = new Vector4(box.Size / 2, 0);
        var along = new Vector4(sweep, 0);
        foreach (var plane in planes)
        {
            var nearest = Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach);
            if (nearest + Math.Max(Vector4.Dot(plane, along), 0) < 0) return false;
        }

        return true;
    }

    /// <summary>Whether all of the box is inside; may say no to a box just inside a face.</summary>
    public bool Encloses(in Bounds box) => AllPlanesReach(box, reachSign: -1);

    /// <summary>
    /// Whether, for every plane, the box's corner furthest to its inner side (a sign of 1) or least far (-1) is on that
    /// side. Kept apart from the sweep's test, as these two are most of the tests in a frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool AllPlanesReach(in Bounds box, float reachSign)
    {
        var centre = new Vector4(box.Centre, 1);
        var reach = new Vector4(box.Size / 2, 0) * reachSign;
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0) return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
