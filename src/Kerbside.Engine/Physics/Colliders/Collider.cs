using Jitter2.Dynamics;

namespace Kerbside.Engine.Physics;

/// <summary>
/// A shape that blocks or, as a trigger, reports overlaps. It is part of the nearest <see cref="Physics.Body"/> at or
/// above its object; without one it is static, though it still follows its object.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Metres of slack round a moving trigger's box in the tree.</summary>
    private const float LooseSlack = 1;

    private Action? noteChange;
    private bool queued;
    private bool changed;
    private SolidShape? solid;
    private LooseShape? loose;
    private RigidBody? anchor;
    private Vector3 placedScale;
    private (int Own, int Body, bool IsHeard) hearing = (-1, -1, false);

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public PhysicsMaterial Material
    {
        get;
        set => Change(ref field, value);
    } = PhysicsMaterial.Default;

    /// <summary>Layers whose colliders and vehicles pass through this one unnoticed. Rays still hit it.</summary>
    public LayerMask Ignores { get; set; }

    public Body? Body => Owner.GetInParents<Body>();

    public Bounds WorldBounds => BoundsAt(new Pose(Owner.PointToWorld(Centre), Owner.Rotation), Owner.WorldScale);

    /// <summary>The body that this is simulated as part of.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>In the carrier's frame, or in the world when static.</summary>
    internal Pose Placement { get; private set; }

    internal Pose WorldPose => Carrier is null ? Placement : Carrier.Pose * Placement;

    internal Bounds SimulatedBounds => BoundsAt(WorldPose, placedScale);

    /// <summary>The convex form at its scale in the world; a mesh gives its bounding box's size.</summary>
    internal RoundedBox Form { get; private set; }

    internal RigidBody? SolverBody => Carrier?.SolverBody ?? anchor;

    /// <summary>Whether a trigger listener is on its object or its body's; asked of every collider near a trigger, each step.</summary>
    internal bool IsHeard
    {
        get
        {
            var (own, body) = (Owner.Makeup, Carrier?.Owner.Makeup ?? 0);
            if (hearing.Own != own || hearing.Body != body) hearing = (own, body, Audience.Has<ITriggerListener>(this));
            return hearing.IsHeard;
        }
    }

    /// <summary>Rises each time this is switched off, so that overlaps from before are known to be void.</summary>
    internal int Life { get; private set; }

    private protected Vector3 PlacedScale => placedScale;

    private static PhysicsWorld Physics => World.Current.Physics;

    internal bool Meets(Collider other) => !Ignores.Contains(other.Owner.Layer) && !other.Ignores.Contains(Owner.Layer);

    internal virtual bool Cast(Ray ray, out Vector3 normal, out float distance)
    {
        var pose = WorldPose;
        var met = Form.Cast(pose.ToLocal(ray), out normal, out distance);
        normal = pose.Rotation * normal;
        return met;
    }

    /// <summary>Brings the simulation up to date with the object and the properties.</summary>
    internal void Place()
    {
        queued = false;
        if (!IsRunning) return;

        var carrier = Body.RunningAbove(Owner);
        // Read even when unused: only a pose that was read reports its next move.
        var centre = Owner.PointToWorld(Centre);
        var placement = carrier is null ? new Pose(centre, Owner.Rotation) : Pose.Within(carrier.Owner, Owner, Centre);
        var scale = Owner.WorldScale;
        var rebuild = changed || carrier != Carrier || (solid is null && loose is null);
        if (!rebuild && placement == Placement && scale == placedScale) return;

        if (rebuild) Withdraw();
        (Carrier, Placement, placedScale, changed) = (carrier, placement, scale, false);
        Form = FormAt(Vector3.Abs(scale));
        if (rebuild) Enter();
        else Reposition();
    }

    /// <summary>Moves the shape to match its placement and its carrier's centre of mass.</summary>
    internal void Reposition()
    {
        if (solid is null)
        {
            FollowCarrier();
            return;
        }

        Shape(solid);
        solid.UpdateWorldBoundingBox();
        Physics.Tree.Update(solid);
    }

    /// <summary>
    /// The solver moves solid shapes with their body; the others are moved here. The tree is given a box with some
    /// slack and told only when the shape leaves it: each move walks every leaf that the box overlaps, and a trigger
    /// round the bus overlaps hundreds. Whatever the tree finds is tested against the shape itself.
    /// </summary>
    internal void FollowCarrier()
    {
        if (loose is null) return;

        var bounds = SimulatedBounds;
        var held = new Bounds(loose.WorldBoundingBox.Min, loose.WorldBoundingBox.Max);
        if (Carrier is not null && Vector3.GreaterThanOrEqualAll(bounds.Min, held.Min) && Vector3.LessThanOrEqualAll(bounds.Max, held.Max)) return;

        loose.WorldBoundingBox = bounds.Grow(Carrier is null ? 0 : LooseSlack).ForSolver;
        Physics.Tree.Update(loose);
    }

    /// <summary>Leaves the simulation until next placed.</summary>
    internal void Withdraw()
    {
        if (loose is not null) Physics.Tree.RemoveProxy(loose);
        if (anchor is not null) Physics.Solver.Remove(anchor);
        else if (solid is not null) Carrier!.SolverBody!.RemoveShape(solid, MassInertiaUpdateMode.Preserve);

        Carrier?.Release(this);
        (solid, loose, anchor, Carrier, hearing) = (null, null, null, null, (-1, -1, false));
    }

    internal void Queue()
    {
        if (queued || !IsRunning) return;

        queued = true;
        Physics.QueuePlacing(this);
    }

    protected override void OnEnable()
    {
        Owner.Moved += noteChange ??= Queue;
        Queue();
    }

    protected override void OnDisable()
    {
        Owner.Moved -= noteChange;
        Life++;
        Withdraw();
    }

    private protected abstract RoundedBox FormAt(Vector3 scale);

    private protected virtual Bounds BoundsAt(Pose pose, Vector3 scale) => FormAt(Vector3.Abs(scale)).BoundsAt(pose);

    private protected void Change<T>(ref T property, T value)
    {
        property = value;
        changed = true;
        Queue();
    }

    private void Enter()
    {
        Carrier?.Adopt(this);
        if (Carrier is null && !IsTrigger)
        {
            anchor = Physics.Solver.CreateRigidBody();
            (anchor.MotionType, anchor.Friction, anchor.Restitution) = (MotionType.Static, Material.Friction, Material.Bounce);
        }

        if (IsTrigger || this is MeshCollider)
        {
            loose = new LooseShape(this, IsTrigger) { WorldBoundingBox = SimulatedBounds.ForSolver };
            Physics.Tree.AddProxy(loose, active: false);
        }
        else
        {
            Shape(solid = new SolidShape(this));
            SolverBody!.AddShape(solid, MassInertiaUpdateMode.Preserve);
        }
    }

    private void Shape(SolidShape shape)
    {
        shape.Form = Form;
        if (Carrier is not null) shape.Offset = Placement with { Position = Placement.Position - Carrier.MassCentre };
        else (anchor!.Position, anchor.Orientation) = (Placement.Position, Placement.Rotation);
    }
}
