using Kerbside.Game.Level;

namespace Kerbside.Content.Cities;

/// <summary>The way along a city's lanes to one of its stops or forecourts.</summary>
public sealed class RoadGuide(CityPlan city) : IRoadGuide
{
    private const float Match = 3; // m between a target and the place that it marks

    public IReadOnlyList<Vector3>? WayTo(Vector3 from, Vector3 forward, Vector3 target)
    {
        var place = city.Destinations.FirstOrDefault(place => Vector2.Distance(place.Pose.Position.XZ, target.XZ) < Match);
        return place is null ? null : city.Lanes.Route(new GroundPose(from, forward.Heading), place).Points;
    }
}
