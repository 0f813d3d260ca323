using Jitter2.Collision;

namespace Kerbside.Engine.Physics;

/// <summary>Finds what is inside which trigger after each step, and tells the listeners what changed.</summary>
internal sealed class Overlaps(DynamicTree tree)
{
    private readonly List<IDynamicTreeProxy> nearby = [];
    private readonly List<int> triangles = [];
    private PairList before = new();
    private PairList now = new();

    public void Find(List<Body> bodies)
    {
        (before, now) = (now, before);
        now.Clear();
        foreach (var body in bodies)
        {
            foreach (var collider in body.Colliders) FindAround(collider);
        }

        // A query's last answers would keep a removed collider, and the scene that held it, alive.
        nearby.Clear();
    }

    public void Announce()
    {
        foreach (var pair in before.InOrder)
        {
            if (!now.Contains(pair)) Tell(pair, static to => to.Listener.OnTriggerExit(to.Other));
        }

        foreach (var pair in now.InOrder)
        {
            if (!before.Contains(pair)) Tell(pair, static to => to.Listener.OnTriggerEnter(to.Other));
        }
    }

    private static void Tell(Pair pair, Action<(ITriggerListener Listener, Collider Other)> call)
    {
        if (!pair.IsAlive) return;

        Audience.Tell(pair.B, pair.A, call);
        if (pair.B.Exists()) Audience.Tell(pair.A, pair.B, call);
    }

    private void FindAround(Collider own)
    {
        var bounds = own.SimulatedBounds;
        nearby.Clear();
        tree.Query(nearby, bounds.ForSolver);
        foreach (var proxy in nearby)
        {
            // Only triggers meet here, and only loose shapes are triggers: the solid city around is passed over untouched.
            if (!own.IsTrigger && proxy is not LooseShape { IsTrigger: true }) continue;

            var other = proxy.Collider;
            if (other.Carrier == own.Carrier) continue;

            // A big trigger covers hundreds of colliders that nobody asks about.
            if (!(own.IsHeard || other.IsHeard) || !own.Meets(other)) continue;

            var pair = new Pair(own, own.Life, other, other.Life);
            if (!now.Contains(pair) && Touch(own, other)) now.Add(pair);
        }
    }

    private bool Touch(Collider a, Collider b)
    {
        if (a is MeshCollider) (a, b) = (b, a);
        if (b is MeshCollider mesh) return a is not MeshCollider && mesh.Overlaps(a, triangles);

        var (poseA, poseB) = (a.WorldPose, b.WorldPose);
        return NarrowPhase.Overlap(a.Form, b.Form, poseA.Rotation, poseB.Rotation, poseA.Position, poseB.Position);
    }

    private readonly record struct Pair(Collider A, int LifeOfA, Collider B, int LifeOfB)
    {
        public bool IsAlive => A.Life == LifeOfA && B.Life == LifeOfB;

        public Pair Swapped => new(B, LifeOfB, A, LifeOfA);
    }

    private sealed class PairList
    {
        private readonly HashSet<Pair> known = [];

        public List<Pair> InOrder { get; } = [];

        public bool Contains(Pair pair) => known.Contains(pair) || known.Contains(pair.Swapped);

        public void Add(Pair pair)
        {
            known.Add(pair);
            InOrder.Add(pair);
        }

        public void Clear()
        {
            known.Clear();
            InOrder.Clear();
        }
    }
}
