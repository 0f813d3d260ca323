using System.Runtime.InteropServices;
using Jitter2.Collision;

namespace Kerbside.Engine.Physics;

/// <summary>Which colliders a ray can hit. A wheel's ray passes through its own <paramref name="Vehicle"/>.</summary>
internal readonly record struct RayFilter(LayerMask Mask, bool Triggers, Body? Vehicle = null)
{
    public bool Accepts(Collider collider) =>
        Mask.Contains(collider.Owner.Layer)
        && (Triggers || !collider.IsTrigger)
        && (Vehicle is null || !(Vehicle.IsOneWith(collider.Carrier) || collider.Ignores.Contains(Vehicle.Owner.Layer)));
}

internal sealed class RayCaster
{
    private readonly DynamicTree tree;
    private readonly DynamicTree.RayCastFilterPre accepts;
    private readonly DynamicTree.RayCastFilterPre collects;
    private readonly List<RayHit> hits = [];
    private readonly List<IDynamicTreeProxy> gathered = [];
    private RayFilter filter;
    private (Bounds Box, RayFilter Filter)? gathering;
    private Ray ray;
    private float reach;

    public RayCaster(DynamicTree tree)
    {
        this.tree = tree;
        accepts = proxy => filter.Accepts(proxy.Collider);
        collects = Collect;
    }

    public bool Nearest(Ray along, float distance, RayFilter which, out RayHit hit)
    {
        (filter, hit) = (which, default);
        if (along.Direction == Vector3.Zero) return false;

        var span = Bounds.Empty.Including(along.Origin).Including(along.At(distance));
        if (gathering is { } near && near.Filter == which && near.Box.Encloses(span)) return NearestGathered(along, distance, span, out hit);

        var met = tree.RayCast(along.Origin, along.Direction, distance, accepts, null, out var proxy, out var normal, out var at);
        if (met) hit = new RayHit(proxy!.Collider, along.At(at), normal, at);
        return met;
    }

    public ReadOnlySpan<RayHit> All(Ray along, float distance, RayFilter which)
    {
        (ray, reach, filter) = (along, distance, which);
        hits.Clear();
        if (ray.Direction != Vector3.Zero) tree.RayCast(ray.Origin, ray.Direction, reach, collects, null, out _, out _, out _);
        return CollectionsMarshal.AsSpan(hits);
    }

    /// <summary>
    /// Finds once the colliders within the box that the filter accepts, which a nearest cast with that filter and
    /// wholly inside the box then tries alone, until <see cref="Scatter"/>. A vehicle's wheels feel a dozen times a
    /// step round one place, and walking the city's tree for each ray cost more than all the rays.
    /// </summary>
    public void Gather(in Bounds box, RayFilter which)
    {
        gathered.Clear();
        tree.Query(gathered, box.ForSolver);
        var kept = 0;
        for (var i = 0; i < gathered.Count; i++)
        {
            if (gathered[i] is IRayCastable && which.Accepts(gathered[i].Collider)) gathered[kept++] = gathered[i];
        }

        gathered.RemoveRange(kept, gathered.Count - kept);
        gathering = (box, which);
    }

    public void Scatter()
    {
        gathered.Clear();
        gathering = null;
    }

    /// <summary>Lets go of the last cast's colliders and vehicle, which may belong to a scene since unloaded.</summary>
    public void Forget()
    {
        hits.Clear();
        Scatter();
        filter = default;
    }

    /// <summary>As the tree would answer: the nearest hit within the distance of those whose boxes the ray may cross.</summary>
    private bool NearestGathered(Ray along, float distance, in Bounds span, out RayHit hit)
    {
        hit = default;
        var nearest = float.PositiveInfinity;
        foreach (var proxy in gathered)
        {
            var box = proxy.WorldBoundingBox;
            if (!span.Overlaps(new Bounds(box.Min, box.Max))) continue;
            if (!((IRayCastable)proxy).RayCast(along.Origin, along.Direction, out var normal, out var at) || at >= distance || at >= nearest) continue;

            nearest = at;
            hit = new RayHit(proxy.Collider, along.At(at), normal, at);
        }

        return hit.Collider is not null;
    }

    // Turning every candidate down keeps the tree from shortening the ray.
    private bool Collect(IDynamicTreeProxy proxy)
    {
        if (filter.Accepts(proxy.Collider)
            && ((IRayCastable)proxy).RayCast(ray.Origin, ray.Direction, out var normal, out var at) && at <= reach)
        {
            hits.Add(new RayHit(proxy.Collider, ray.At(at), normal, at));
        }

        return false;
    }
}
