using Jitter2.Dynamics;

namespace Kerbside.Engine.Physics;

public sealed partial class Body
{
    /// <summary>
    /// A kinematic body that moves faster than this, in metres a second, was put there and has no momentum.
    /// </summary>
    private const float FastestGlide = 60;

    private const float LongestNudge = 0.5f; // m

    private readonly List<Collider> colliders = [];
    private readonly List<WheelCollider> wheels = [];
    private Pose previousPose;
    private Pose shownPose;
    private Vector3 positionAtLastStep;
    private Vector3 glide;

    internal RigidBody? SolverBody { get; private set; }

    /// <summary>Where the simulation has the object.</summary>
    internal Pose Pose { get; private set; } = Pose.Identity;

    internal ListView<Collider> Colliders => new(colliders);

    /// <summary>The body that a <see cref="Joint"/> ties this one to.</summary>
    internal Body? JoinedTo { get; set; }

    /// <summary>The velocity for judging an impact: a kinematic body's comes from its changes of pose.</summary>
    internal Vector3 ImpactVelocity => IsKinematic ? glide : velocity;

    internal static Body? RunningAbove(SceneObject? thing)
    {
        for (; thing is not null; thing = thing.Parent)
        {
            if (thing.Get<Body>() is { SolverBody: not null } body) return body;
        }

        return null;
    }

    /// <summary>The same body, or one joined to it: such never collide.</summary>
    internal bool IsOneWith(Body? other) => other is not null && (other == this || other == JoinedTo || other.JoinedTo == this);

    internal void Adopt(Collider collider)
    {
        colliders.Add(collider);
        massIsStale |= !collider.IsTrigger;
    }

    internal void Release(Collider collider) => massIsStale |= colliders.Remove(collider);

    internal void Adopt(WheelCollider wheel)
    {
        wheels.Add(wheel);
        massIsStale = true;
    }

    internal void Release(WheelCollider wheel) => massIsStale |= wheels.Remove(wheel);

    /// <summary>Follows the object if the game has moved it.</summary>
    internal void TakeScenePose()
    {
        var pose = Pose.Of(Owner);
        if (pose == shownPose) return;

        // A contact left behind by a jump would read as a wheel stretched to where the body was.
        if (Vector3.Distance(pose.Position, Pose.Position) > LongestNudge) wheels.ForEach(static wheel => wheel.LeaveGround());

        Pose = previousPose = shownPose = pose;
        MoveSolverBody();
        foreach (var collider in colliders) collider.FollowCarrier();
    }

    /// <summary>Puts the object between the last two steps: at the older for 0, at the newer for 1.</summary>
    internal void Show(float fraction)
    {
        if (IsKinematic && previousPose == Pose) return;

        var pose = fraction >= 1 ? Pose : previousPose.LerpTo(Pose, fraction);
        Owner.SetPose(pose.Position, pose.Rotation);
        shownPose = Pose.Of(Owner);
    }

    internal void BeginStep(float seconds)
    {
        var moved = (Pose.Position - positionAtLastStep) / seconds;
        // Smoothed, since frames and steps beat.
        glide = Vector3.Lerp(glide, moved.Length() < FastestGlide ? moved : Vector3.Zero, 0.25f);
        (previousPose, positionAtLastStep) = (Pose, Pose.Position);

        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (SolverBody!.MotionType != motion) SolverBody.MotionType = motion;
        foreach (var wheel in wheels) wheel.BeginStep();
    }

    /// <summary>Gravity and forces come before the wheels, so that a braked tyre can cancel them exactly.</summary>
    internal void Accelerate(float seconds)
    {
        if (!IsKinematic)
        {
            velocity += (force / Mass + (UsesGravity ? Vector3.Down * PhysicsWorld.Gravity : Vector3.Zero)) * seconds;
            velocity /= 1 + Drag * seconds;
            angularVelocity += SpinFrom(torque * seconds);
            angularVelocity = (angularVelocity / (1 + AngularDrag * seconds)).ClampLength(MaxAngularSpeed);
            SolverBody!.SetActivationState(true);
        }

        SolveWheels(seconds);
        (SolverBody!.Velocity, SolverBody.AngularVelocity) = (velocity, angularVelocity);
    }

    internal void TakeSolverPose()
    {
        if (IsKinematic) return;

        (velocity, angularVelocity) = (SolverBody!.Velocity, SolverBody.AngularVelocity);
        Quaternion rotation = SolverBody.Orientation;
        Pose = new Pose((Vector3)SolverBody.Position - rotation * MassCentre, rotation);
    }

    internal void EndStep()
    {
        force = torque = Vector3.Zero;
        if (IsKinematic) return;

        foreach (var collider in colliders) collider.FollowCarrier();
        Show(1);
    }

    protected override void OnEnable()
    {
        var physics = World.Current.Physics;
        SolverBody = physics.Solver.CreateRigidBody();
        SolverBody.Damping = (0, 0);
        Pose = previousPose = shownPose = Pose.Of(Owner);
        massIsStale = true;
        physics.Add(this);
        Owner.Moved += physics.NoteChange;
        foreach (var collider in Owner.GetAllInChildren<Collider>()) collider.Queue();
    }

    protected override void OnDisable()
    {
        var physics = World.Current.Physics;
        while (colliders.Count > 0)
        {
            colliders[^1].Queue();
            colliders[^1].Withdraw();
        }

        Owner.Moved -= physics.NoteChange;
        physics.Remove(this);
        physics.Solver.Remove(SolverBody!);
        SolverBody = null;
    }

    private void MoveSolverBody() => (SolverBody!.Position, SolverBody.Orientation) = (WorldMassCentre, Pose.Rotation);

    private void SolveWheels(float seconds)
    {
        if (wheels.Count == 0) return;

        var caster = World.Current.Physics.Caster;
        var feels = Bounds.Empty;
        foreach (var wheel in wheels) feels = feels.Including(wheel.FeelsWithin);
        caster.Gather(feels, WheelCollider.Feeling(this));
        foreach (var wheel in wheels) wheel.FindGround(seconds);
        caster.Scatter();
        for (var pass = 0; pass < wheels[0].SolverPasses && !IsKinematic; pass++)
        {
            foreach (var wheel in wheels) wheel.Solve(seconds);
        }

        foreach (var wheel in wheels) wheel.Finish(seconds);
    }
}
