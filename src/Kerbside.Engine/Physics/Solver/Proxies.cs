using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

/// <summary>A solid convex collider, which the solver collides by itself.</summary>
internal sealed class SolidShape(Collider collider) : RigidBodyShape
{
    public Collider Collider => collider;

    public RoundedBox Form { get; set; }

    /// <summary>Relative to the centre of mass.</summary>
    public Pose Offset { get; set; } = Pose.Identity;

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Offset.ToWorld(Form.Farthest(Quaternion.Conjugate(Offset.Rotation) * (Vector3)direction));

    public override void GetCenter(out JVector point) => point = Offset.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = Form.BoundsAt(new Pose(position, orientation) * Offset).ForSolver;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var met = Form.Cast(Offset.ToLocal(new Ray(origin, direction)), out var localNormal, out lambda);
        normal = Offset.Rotation * localNormal;
        return met;
    }
}

/// <summary>A trigger or a mesh: listed in the solver's tree, but tested by us.</summary>
internal sealed class LooseShape(Collider collider, bool isTrigger) : IDynamicTreeProxy, IRayCastable
{
    public Collider Collider => collider;

    /// <summary>As the collider was when this was made; a change makes a new shape.</summary>
    public bool IsTrigger => isTrigger;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; set; }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var met = collider.Cast(new Ray(origin, direction), out var found, out lambda);
        normal = found;
        return met;
    }
}

internal static class Proxies
{
    extension(IDynamicTreeProxy proxy)
    {
        public Collider Collider => proxy is SolidShape solid ? solid.Collider : ((LooseShape)proxy).Collider;
    }

    extension(Bounds bounds)
    {
        public JBoundingBox ForSolver => new(bounds.Min, bounds.Max);
    }
}
