namespace Kerbside.Game.Level;

/// <summary>The reset button: the bus back on its own lane beside where it stuck, facing along it.</summary>
public sealed partial class CarParkGameRule
{
    private const float WayBackReach = 30; // m: farther than this, a road point is not "beside" the bus

    // A point nearer the arrow's target than the bus is taken only when no other is about as near, so that B is no
    // short cut; banning such points outright left only the other lane beside a bus that stuck across from its goal.
    private const float ShortCutPenalty = 12; // m, about a bus length
    private const float AheadSlack = 1; // m
    private const float LaneStep = 2; // m

    /// <summary>
    /// Puts the bus on the nearest lane or course point that runs the way the bus faces, facing along it, and only
    /// where no such point is near, on the nearest of any way; else at the last point it passed, or where it started.
    /// </summary>
    public void OnResetPosition()
    {
        if ((WayBack(ownWay: true) ?? WayBack(ownWay: false)) is { } near) DropCarAt(near.Position, near.Rotation.ToEuler());
        else if (trafficSystem.Exists() && trafficSystem.oldCarPosition != Vector3.Zero)
            DropCarAt(trafficSystem.oldCarPosition, trafficSystem.oldCarAngle);
        else
            PlaceCar(startPose.Position, startPose.Euler);
    }

    private (Vector3 Position, Quaternion Rotation)? WayBack(bool ownWay)
    {
        var bus = userCar.Owner;
        var goal = arrow.IfExists()?.lookTarget.IfExists()?.Position;
        var toGoal = goal is { } at ? Vector2.Distance(bus.Position.XZ, at.XZ) : float.MaxValue;

        (Vector3 Position, Quaternion Rotation)? best = null;
        var bestScore = WayBackReach;
        foreach (var (position, forward) in RoadPlaces())
        {
            if (ownWay && Vector3.Dot(forward.Flat, bus.Forward.Flat) < 0) continue;

            var score = Vector2.Distance(position.XZ, bus.Position.XZ);
            if (goal is { } g && Vector2.Distance(position.XZ, g.XZ) < toGoal - AheadSlack) score += ShortCutPenalty;
            if (score < bestScore) (best, bestScore) = ((position, Quaternion.Looking(forward.Flat)), score);
        }

        return best;
    }

    /// <summary>
    /// Places along every lane, every few metres and not only at the traffic's spawn points, which junctions leave far
    /// apart; and a course's tile entries.
    /// </summary>
    private IEnumerable<(Vector3 Position, Vector3 Forward)> RoadPlaces()
    {
        foreach (var lane in trafficSystem.IfExists()?.roads ?? [])
        {
            for (var along = 0f; along <= lane.Length; along += LaneStep)
            {
                var fraction = lane.FractionAt(along);
                yield return (lane.PositionAt(fraction), lane.TangentAt(fraction));
            }
        }

        foreach (var point in SceneObject.FindAll<ResetPoint>()) yield return (point.Owner.Position, point.Owner.Forward);
    }
}
