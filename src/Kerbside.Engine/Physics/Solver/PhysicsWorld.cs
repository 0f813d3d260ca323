using Jitter2.Collision;

namespace Kerbside.Engine.Physics;

/// <summary>Keeps the solver in step with the scene, advances it, and hands out its events.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    public const float Gravity = 9.81f;

    /// <summary>The solver wants steps no longer than this, in seconds.</summary>
    private const float LongestSubStep = 1 / 60f;

    private readonly List<Body> bodies = [];
    private readonly List<Collider> unplaced = [];
    private readonly Contacts contacts;
    private readonly Overlaps overlaps;
    private bool sceneChanged;

    public PhysicsWorld()
    {
        // Bodies apply gravity themselves, ahead of their wheels.
        Solver = new Jitter2.World { Gravity = default, SolveMode = Jitter2.SolveMode.Deterministic };
        contacts = new Contacts(Solver);
        overlaps = new Overlaps(Tree);
        Caster = new RayCaster(Tree);
        NoteChange = () => sceneChanged = true;
    }

    public Jitter2.World Solver { get; }

    public DynamicTree Tree => Solver.DynamicTree;

    public RayCaster Caster { get; }

    public List<Joint> Joints { get; } = [];

    public List<WheelCollider> Wheels { get; } = [];

    public Action NoteChange { get; }

    public void Add(Body body)
    {
        bodies.Add(body);
        sceneChanged = true;
    }

    public void Remove(Body body) => bodies.Remove(body);

    public void QueuePlacing(Collider collider)
    {
        unplaced.Add(collider);
        sceneChanged = true;
    }

    /// <summary>Takes in whatever the game has moved, added or changed.</summary>
    public void CatchUp()
    {
        if (!sceneChanged) return;

        sceneChanged = false;
        foreach (var body in bodies) body.TakeScenePose();
        foreach (var collider in unplaced) collider.Place();
        unplaced.Clear();
        foreach (var body in bodies) body.RefreshMass();
    }

    /// <summary>Puts every body's object between its last two steps; 1 is the simulated pose itself.</summary>
    public void Show(float fraction)
    {
        CatchUp();
        foreach (var body in bodies) body.Show(fraction);
    }

    public void Step(float seconds)
    {
        // No caller holds a cast's answers across a step.
        Caster.Forget();
        foreach (var wheel in Wheels) wheel.Attach();
        sceneChanged = true;
        CatchUp();
        foreach (var joint in Joints) joint.Refasten();
        foreach (var body in bodies) body.BeginStep(seconds);

        var subSteps = (int)MathF.Ceiling(seconds / LongestSubStep);
        for (var i = 0; i < subSteps; i++) SubStep(seconds / subSteps);

        foreach (var body in bodies) body.EndStep();
        overlaps.Find(bodies);
        contacts.Announce();
        overlaps.Announce();
    }

    public void Dispose() => Solver.Dispose();

    private void SubStep(float seconds)
    {
        foreach (var body in bodies) body.Accelerate(seconds);
        Solver.Step(seconds, multiThread: false);
        foreach (var body in bodies) body.TakeSolverPose();
    }
}
