namespace Kerbside.Game.Level;

/// <summary>The reset button: the bus back on the road beside where it stuck, never nearer its goal.</summary>
public sealed partial class CarParkGameRule
{
    private const float WayBackReach = 30; // m: farther than this, a road point is not "beside" the bus
    private const float OtherWayPenalty = 8; // m: a lane that runs against the bus's heading is taken only when much nearer
    private const float AheadSlack = 1; // m

    /// <summary>
    /// Puts the bus on the nearest lane or course point that brings it no nearer the arrow's target, facing along the
    /// road the way it faced; else at the last point it passed, or where it started if it has passed none.
    /// </summary>
    public void OnResetPosition()
    {
        if (WayBack() is { } near) DropCarAt(near.Position, near.Euler);
        else if (trafficSystem.Exists() && trafficSystem.oldCarPosition != Vector3.Zero)
            DropCarAt(trafficSystem.oldCarPosition, trafficSystem.oldCarAngle);
        else
            PlaceCar(startPose.Position, startPose.Euler);
    }

    private (Vector3 Position, Vector3 Euler)? WayBack()
    {
        var bus = userCar.Owner;
        var goal = arrow.IfExists()?.lookTarget.IfExists()?.Position;
        var toGoal = goal is { } at ? Vector2.Distance(bus.Position.XZ, at.XZ) : float.MaxValue;

        SceneObject? best = null;
        var bestScore = WayBackReach;
        foreach (var point in RoadPoints())
        {
            var along = Vector3.Dot(point.Forward.Flat, bus.Forward.Flat) >= 0;
            var score = Vector2.Distance(point.Position.XZ, bus.Position.XZ) + (along ? 0 : OtherWayPenalty);
            if (score >= bestScore) continue;
            if (goal is { } g && Vector2.Distance(point.Position.XZ, g.XZ) < toGoal - AheadSlack) continue;
            (best, bestScore) = (point, score);
        }

        if (best is null) return null;
        var facesAlong = Vector3.Dot(best.Forward.Flat, bus.Forward.Flat) >= 0;
        return (best.Position, (best.Rotation * Quaternion.FromYaw(facesAlong ? 0 : 180)).ToEuler());
    }

    /// <summary>The traffic's spawn points along every lane, and a course's tile entries.</summary>
    private IEnumerable<SceneObject> RoadPoints()
    {
        var lanes = trafficSystem.Exists() ? trafficSystem.Owner.GetAllInChildren<CreatCarTrigger>() : [];
        return lanes.Select(point => point.Owner).Concat(SceneObject.FindAll<ResetPoint>().Select(point => point.Owner));
    }
}
