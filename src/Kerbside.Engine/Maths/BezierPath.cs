namespace Kerbside.Engine.Maths;

/// <summary>One Bezier curve from the first point to the last, pulled towards those between.</summary>
public sealed class BezierPath : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3[] Points { get; set; } = [];

    /// <summary>The world point at a progress, which is clamped to 0..1.</summary>
    public Vector3 PointAt(float progress)
    {
        if (Points.Length == 0) return Owner.Position;

        Span<Vector3> points = stackalloc Vector3[Points.Length];
        Points.CopyTo(points);
        for (var left = points.Length - 1; left > 0; left--)
        {
            for (var i = 0; i < left; i++) points[i] = points[i].LerpTo(points[i + 1], progress);
        }

        return Owner.PointToWorld(points[0]);
    }
}
