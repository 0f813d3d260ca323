namespace Kerbside.Engine.Canvas;

/// <summary>Poses as a canvas sees them: straight on, with depth dropped.</summary>
internal static class Plane2D
{
    public static Matrix3x2 Of(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>A child's pose on its canvas, given its parent's.</summary>
    public static Matrix3x2 Below(in Matrix3x2 parent, SceneObject child)
    {
        var (position, scale) = (child.LocalPosition, child.LocalScale);
        var local = child.LocalRotation.IsIdentity
            ? new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y)
            : Of(Matrix4x4.FromPose(position, child.LocalRotation, scale));
        return local * parent;
    }

    /// <summary>Panels hide by scaling to nothing; such a subtree is neither drawn nor hit.</summary>
    public static bool IsCollapsed(SceneObject node) => MathF.Abs(node.LocalScale.X * node.LocalScale.Y) < 1e-12f;

    public static Rect Bounds(Rect area, in Matrix3x2 m)
    {
        var size = Vector2.Abs(new Vector2(m.M11, m.M12) * area.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * area.Height);
        return Rect.Around(Vector2.Transform(area.Centre, m), size);
    }

    public static float ScaleOf(in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
}
