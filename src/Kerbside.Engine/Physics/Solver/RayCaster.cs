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
    private RayFilter filter;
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

    /// <summary>Lets go of the last cast's colliders and vehicle, which may belong to a scene since unloaded.</summary>
    public void Forget()
    {
        hits.Clear();
        filter = default;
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
