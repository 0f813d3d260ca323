namespace Kerbside.Game.Level;

/// <summary>On a lane's last control point: where cars may go on.</summary>
public sealed class TrafficPointInfo : Component
{
    public List<SplinePoint> nextSegments = [];

    public SplinePoint? GetNextTarget() => nextSegments.Count == 0 ? null : Rng.Pick(nextSegments);
}
