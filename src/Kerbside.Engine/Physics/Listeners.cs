namespace Kerbside.Engine.Physics;

/// <summary>
/// Hears of overlaps in which one collider is a trigger and one belongs to a <see cref="Body"/>. The listener sits on
/// either collider's object or on its body's, and is told even while disabled. A collider that is switched off or
/// destroyed leaves without an exit.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>
/// Hears, once, that a body has begun to touch another body or a static collider. The listener sits on the body's
/// object or on the collider's, and is told even while disabled.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionStart(Collision collision);
}

/// <summary>The first touch of two solid colliders, as one of them sees it.</summary>
/// <param name="Own">The listener's collider.</param>
/// <param name="Other">What it met.</param>
/// <param name="Point">In world space.</param>
/// <param name="Normal">Points from the other collider to the own.</param>
/// <param name="RelativeVelocity">The other's velocity minus the own, before the impact slowed either.</param>
public readonly record struct Collision(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    internal Collision Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
