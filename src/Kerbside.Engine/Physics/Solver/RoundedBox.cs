/*
 * Answers shape queries about a rounded box centred on the origin of its own frame. Most work on
 * the core box first and then allow for the radius. Rays take an exact slab test when the radius
 * is zero; otherwise Jitter's narrow phase finds the hit through the support mapping.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

/// <summary>A box grown by a radius all round: a box, a sphere and a capsule are all cases of it.</summary>
internal readonly record struct RoundedBox(Vector3 HalfSize, float Radius) : ISupportMappable
{
    public Vector3 Farthest(Vector3 direction) =>
        Vector3.CopySign(HalfSize, direction) + (Radius > 0 ? direction.Normalized * Radius : Vector3.Zero);

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>
    /// Anywhere inside the core box this gives -Radius, however deep the point lies.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, -HalfSize, HalfSize)) - Radius;

    public Bounds BoundsAt(Pose pose)
        => new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.FromPose(pose.Position, pose.Rotation, Vector3.One)).Grow(Radius);

    /// <summary>Misses when the ray starts inside.</summary>
    public bool Cast(Ray ray, out Vector3 normal, out float distance)
    {
        if (Radius == 0) return CastAtBox(ray, out normal, out distance);

        var met = NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out distance, out var found);
        normal = ((Vector3)found).Normalized;
        return met && distance > 0;
    }

    private bool CastAtBox(Ray ray, out Vector3 normal, out float distance)
    {
        (normal, distance) = (Vector3.Zero, float.MinValue);
        var exit = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, step, half) = (ray.Origin[axis], ray.Direction[axis], HalfSize[axis]);
            // A ray parallel to this pair of faces never crosses them, so dividing by its step
            // would be meaningless.
            if (MathF.Abs(step) < 1e-9f)
            {
                if (MathF.Abs(from) > half) return false;
                continue;
            }

            var side = MathF.Sign(step);
            // With half 1, from -3 and step 2, entry is 1 and exit 2.
            var entry = (-side * half - from) / step;
            exit = Math.Min(exit, (side * half - from) / step);
            if (entry > distance) (normal, distance) = (Vector3.Zero.WithElement(axis, -side), entry);
        }

        // A start inside leaves the latest entry negative; an entry past the earliest exit means
        // the slabs are never all occupied at once.
        return distance >= 0 && distance <= exit;
    }
}
