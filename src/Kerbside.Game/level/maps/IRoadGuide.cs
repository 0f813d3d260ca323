namespace Kerbside.Game.Level;

/// <summary>Knows the city's streets: the way to a stop that keeps right, and so comes in on the stop's own kerb.</summary>
public interface IRoadGuide
{
    /// <summary>
    /// The points of the way along the streets from a bus here, facing so, to a target that faces so; null where the
    /// target is off the streets, and the arrow points at it as the crow flies.
    /// </summary>
    IReadOnlyList<Vector3>? WayTo(Vector3 from, Vector3 forward, Vector3 target, Vector3 targetForward);
}
