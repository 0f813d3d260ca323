using Jitter2.Dynamics.Constraints;

namespace Kerbside.Engine.Physics;

/// <summary>
/// A ball joint from the body on this object to another, as in a tow hitch. It ties the two where they stand at the
/// next physics step, and they do not collide while tied.
/// </summary>
public sealed class Joint : Component
{
    private BallSocket? socket;
    private ConeLimit? cone;
    private Body? own;

    /// <summary>Null lets go.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The most, in degrees, that the two bodies' forward axes may differ.</summary>
    public float SwingLimit { get; set; } = 80;

    internal void Refasten()
    {
        var wanted = ConnectedBody is { SolverBody: not null } ? ConnectedBody : null;
        if (wanted == own?.JoinedTo && (wanted is null || socket is { IsValid: true })) return;

        Unfasten();
        own = Get<Body>();
        if (wanted is null || own?.SolverBody is null) return;

        var solver = World.Current.Physics.Solver;
        socket = solver.CreateConstraint<BallSocket>(own.SolverBody, wanted.SolverBody!);
        socket.Initialize(Owner.PointToWorld(Anchor));
        socket.Softness = 0; // the default suits bodies of a few kilograms
        cone = solver.CreateConstraint<ConeLimit>(own.SolverBody, wanted.SolverBody!);
        cone.Initialize(Owner.Forward, wanted.Owner.Forward, AngularLimit.FromDegree(0, SwingLimit));
        cone.Softness = 0;
        own.JoinedTo = wanted;
    }

    protected override void OnEnable() => World.Current.Physics.Joints.Add(this);

    protected override void OnDisable()
    {
        World.Current.Physics.Joints.Remove(this);
        Unfasten();
    }

    private void Unfasten()
    {
        // A body that left the simulation has taken its constraints along.
        if (socket is { IsValid: true }) World.Current.Physics.Solver.Remove(socket);
        if (cone is { IsValid: true }) World.Current.Physics.Solver.Remove(cone);
        own?.JoinedTo = null;
        (socket, cone) = (null, null);
    }
}
