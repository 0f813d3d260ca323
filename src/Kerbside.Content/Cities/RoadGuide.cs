using Kerbside.Content.Levels;
using Kerbside.Game.Level;

namespace Kerbside.Content.Cities;

/// <summary>The way along a city's lanes to one of its stops or forecourts, or to a mark beside a lane.</summary>
public sealed class RoadGuide(CityPlan city) : IRoadGuide
{
    private const float Match = 3; // m between a target and the place that it marks
    private const float OffLane = 20; // m: farther from every lane, a target is off the streets
    private const float BoxMatch = 1; // m: a yard's box is where its layout puts it, and layouts' boxes lie 3 m apart

    public IReadOnlyList<Vector3>? WayTo(Vector3 from, Vector3 forward, Vector3 target, Vector3 targetForward)
    {
        var bus = new GroundPose(from, forward.Heading);
        if (YardWay(bus, target, targetForward) is { } yard) return yard;

        var place = city.Destinations.FirstOrDefault(place => Vector2.Distance(place.Pose.Position.XZ, target.XZ) < Match);
        if (place is not null) return city.Lanes.Route(bus, place).Points;

        var lane = city.Lanes.LaneAt(new GroundPose(target, targetForward.Heading));
        if (lane.Path.DistanceTo(target) > OffLane) return null;

        return [.. city.Lanes.Route(bus, lane, target).Points, target];
    }

    /// <summary>
    /// To a box on a forecourt, the way that its layout is driven: a straight line from the gate would cross the props
    /// that the layout sets round it, and come at the box from its side or its far end.
    /// </summary>
    private IReadOnlyList<Vector3>? YardWay(GroundPose bus, Vector3 target, Vector3 targetForward)
    {
        foreach (var site in city.Sites.Values)
        {
            var yard = Yard.DrivenIn.FirstOrDefault(yard =>
                yard.BoxAt(site) is var box && Vector2.Distance(box.Position.XZ, target.XZ) < BoxMatch
                && Vector3.Dot(box.Forward, targetForward.Flat.Normalized) > 0.9f);
            if (yard is null) continue;

            var wayIn = new Polyline(yard.Trace(site, yard.WayIn));
            var local = site.Pose.ToLocal(bus.Position);
            if (MathF.Abs(local.X) < Site.Depth / 2 && MathF.Abs(local.Z) < Site.Length / 2)
                return [.. wayIn.Between(wayIn.Nearest(bus.Position), wayIn.Length), target];

            var route = city.Lanes.Route(bus, site);
            return [.. route.Between(0, Yard.GateAlong(route, site)), .. wayIn.Points, target];
        }

        return null;
    }
}
