using Kerbside.Game.Level;

namespace Kerbside.Content.Cities;

/// <summary>The way along a city's lanes to one of its stops or forecourts, or to a mark beside a lane.</summary>
public sealed class RoadGuide(CityPlan city) : IRoadGuide
{
    private const float Match = 3; // m between a target and the place that it marks
    private const float OffLane = 20; // m: farther from every lane, a target is off the streets

    public IReadOnlyList<Vector3>? WayTo(Vector3 from, Vector3 forward, Vector3 target, Vector3 targetForward)
    {
        var bus = new GroundPose(from, forward.Heading);
        var place = city.Destinations.FirstOrDefault(place => Vector2.Distance(place.Pose.Position.XZ, target.XZ) < Match);
        if (place is not null) return city.Lanes.Route(bus, place).Points;

        var lane = city.Lanes.LaneAt(new GroundPose(target, targetForward.Heading));
        if (lane.Path.DistanceTo(target) > OffLane) return null;

        return [.. city.Lanes.Route(bus, lane, target).Points, target];
    }
}
