using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

/// <summary>
/// Decides which solid colliders collide, makes the contacts with meshes, and reports each first touch.
/// </summary>
internal sealed class Contacts : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>
    /// A pair must stay apart for this many steps before it can start again: resting contacts flicker.
    /// </summary>
    private const int StepsToPart = 10;

    /// <summary>
    /// A triangle that would push this nearly sideways is being grazed at its edge, and left to its neighbour.
    /// </summary>
    private const float LeastFacing = 0.1f;

    /// <summary>A push within about 45° of a body's own axis meets its front or back.</summary>
    private const float EndOn = 0.7f;

    /// <summary>
    /// How many times its depth a turned contact pushes a nose out: sliding on, the nose keeps going into the post, and
    /// the solver takes a depth out over several steps.
    /// </summary>
    private const float SlidingDepth = 2;

    private readonly Jitter2.World solver;
    private readonly Dictionary<(Component, Component), int> lastTouched = [];
    private readonly List<Collision> started = [];
    private readonly List<int> triangles = [];
    private int step;

    public Contacts(Jitter2.World solver)
    {
        this.solver = solver;
        solver.BroadPhaseFilter = this;
        solver.NarrowPhaseFilter = this;
        solver.DynamicTree.Filter = static (a, b) => CouldEverCollide(a.Collider, b.Collider);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (proxyA.Collider, proxyB.Collider);
        if (a.Carrier is not { IsKinematic: false } && b.Carrier is not { IsKinematic: false }) return false;
        if (!a.Meets(b) || a.Carrier?.IsOneWith(b.Carrier) == true) return false;

        if (a is MeshCollider meshA && proxyB is SolidShape shapeB) Collide(meshA, shapeB);
        if (b is MeshCollider meshB && proxyA is SolidShape shapeA) Collide(meshB, shapeA);
        return proxyA is SolidShape && proxyB is SolidShape;
    }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        TurnAtNose(shapeA.Collider.Carrier, pointA, ref pointB, ref normal);
        TurnAtNose(shapeB.Collider.Carrier, pointB, ref pointA, ref normal);
        Note(shapeB.Collider, shapeA.Collider, pointB, normal);
        return true;
    }

    /// <summary>
    /// Turns a push on a body's front by its <see cref="Body.NoseTurn"/>. The push and its reaction turn alike, so the
    /// normal's sign does not matter; the other point moves so that the depth along the turned normal pushes the body out
    /// at least as far as the true depth would, or the nose would sink into the post as it slides.
    /// </summary>
    private static void TurnAtNose(Body? body, Vector3 own, ref JVector other, ref JVector normal)
    {
        if (body is not { NoseTurn: not 0 }) return;

        var forward = body.Pose.Rotation * Vector3.Forward;
        var isOnFront = Vector3.Dot(own - body.Pose.Position, forward) > 0;
        if (!isOnFront || MathF.Abs(Vector3.Dot(normal, forward)) < EndOn) return;

        var angle = body.NoseTurn * Scalar.DegreesToRadians;
        var turned = Quaternion.CreateFromAxisAngle(body.Pose.Rotation * Vector3.Up, -angle) * (Vector3)normal;
        var depth = Vector3.Dot((Vector3)other - own, normal) * SlidingDepth / MathF.Cos(angle);
        (normal, other) = (turned, own + turned * depth);
    }

    public void Announce()
    {
        foreach (var collision in started)
        {
            Tell(collision);
            Tell(collision.Mirrored);
        }

        started.Clear();
        step++;
        foreach (var (pair, when) in lastTouched)
        {
            if (step - when > StepsToPart) lastTouched.Remove(pair);
        }
    }

    private static bool CouldEverCollide(Collider a, Collider b) => !a.IsTrigger && !b.IsTrigger && a.Carrier != b.Carrier;

    private static void Tell(Collision collision)
    {
        if (!collision.Own.Exists() || !collision.Other.Exists()) return;

        Audience.Tell<ICollisionListener, Collision>(collision.Own, collision, static to => to.Listener.OnCollisionStart(to.News));
    }

    /// <summary>
    /// Every contact pushes along its triangle's own normal, so a seam in flat ground is no obstacle.
    /// </summary>
    private void Collide(MeshCollider mesh, SolidShape shape)
    {
        var (body, toWorld) = (shape.RigidBody!, mesh.ToWorld);
        mesh.FindNear(new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max), triangles);
        foreach (var index in triangles)
        {
            var triangle = mesh.Triangles![index].Transformed(toWorld);
            var touches = NarrowPhase.MprEpa(
                triangle, shape, body.Orientation, body.Position, out var onMesh, out var onShape, out var normal, out _);
            var facing = Vector3.Normalize(triangle.Facing);
            if (!touches || Vector3.Dot(normal, facing) < LeastFacing) continue;

            solver.RegisterContact(mesh.ContactId(index), shape.ShapeId, mesh.SolverBody!, body, onMesh, onShape, facing);
            Note(shape.Collider, mesh, onShape, facing);
        }
    }

    private void Note(Collider own, Collider other, Vector3 point, Vector3 normal)
    {
        (Component First, Component Second) pair = (own.Carrier ?? (Component)own, other.Carrier ?? (Component)other);
        if (lastTouched.ContainsKey((pair.Second, pair.First))) pair = (pair.Second, pair.First);
        if (!lastTouched.ContainsKey(pair))
        {
            var closing = (other.Carrier?.ImpactVelocity ?? default) - (own.Carrier?.ImpactVelocity ?? default);
            started.Add(new Collision(own, other, ContactPatch.Heart(own, other, point, normal), normal, closing));
        }

        lastTouched[pair] = step;
    }
}
