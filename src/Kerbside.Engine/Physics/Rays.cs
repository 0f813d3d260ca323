namespace Kerbside.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// Casts against colliders, which are seen where the game last put them. A ray passes through the back of a mesh and
/// out of a collider that it starts in. With no mask, every layer counts.
/// </summary>
public static class Rays
{
    /// <summary>Finds the nearest hit. The direction need not have length 1.</summary>
    public static bool Cast(Vector3 origin, Vector3 direction, float distance, out RayHit hit, LayerMask? mask = null,
        bool triggers = false) =>
        Caster.Nearest(new Ray(origin, direction.Normalized), distance, new RayFilter(mask ?? LayerMask.All, triggers), out hit);

    /// <summary>Finds the hit nearest to <paramref name="from"/> between two points.</summary>
    public static bool Line(Vector3 from, Vector3 to, out RayHit hit, LayerMask? mask = null, bool triggers = false) =>
        Cast(from, to - from, Vector3.Distance(from, to), out hit, mask, triggers);

    /// <summary>
    /// One hit for each collider met, in no particular order. The result is valid until the next cast.
    /// </summary>
    public static ReadOnlySpan<RayHit> CastAll(Vector3 origin, Vector3 direction, float distance, LayerMask? mask = null,
        bool triggers = false) =>
        Caster.All(new Ray(origin, direction.Normalized), distance, new RayFilter(mask ?? LayerMask.All, triggers));

    private static RayCaster Caster
    {
        get
        {
            var physics = World.Current.Physics;
            physics.CatchUp();
            return physics.Caster;
        }
    }
}
