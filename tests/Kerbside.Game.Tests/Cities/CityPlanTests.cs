/*
 * Tests each city twice: first the plan alone, as plain geometry, and then the built scene against
 * that plan. The first needs no running game and checks that stops and sites have room on the
 * kerb. The second casts rays down at the lanes, platforms and sites, and follows the lane splines
 * that the traffic uses.
 */
using Kerbside.Content.Cities;
using Kerbside.Game.Core;
using Kerbside.Game.Level;

namespace Kerbside.Game.Tests.Cities;

/// <summary>
/// Checks the hand-made facts of each city, so that a moved street or stop is caught here and not on the road.
/// </summary>
public sealed class CityPlanTests
{
    [Theory]
    [MemberData(nameof(CityDrive.Keys), MemberType = typeof(CityDrive))]
    public void Stops_and_sites_lie_on_straight_level_kerb_of_their_own(string city)
    {
        var plan = CityPlan.Of(city);
        // Pairs each station with the next, so the route of n stations has n - 1 legs.
        var legs = plan.Stations.Zip(plan.Stations.Skip(1), (from, to) => plan.Lanes.Route(from.Pose, to)).ToList();

        Assert.True(plan.Stations.Count > 1, $"{city} has no trip to make");
        Assert.Equal(Enum.GetValues<SiteKind>(), plan.Sites.Keys.Order());
        // A middle stop has no leg of its own, but must lie within 5 of one that the bus drives
        // anyway.
        Assert.All(plan.MiddleStops, stop => Assert.Contains(legs, leg => leg.DistanceTo(stop.Pose.Position) < 5));
        Assert.All(plan.Destinations, place =>
        {
            var (street, bay) = (place.Street, place.Bay);
            var (start, end) = (street.Centre.PoseAt(bay.Stretch.From), street.Centre.PoseAt(bay.Stretch.To));
            // Equal headings at both ends of the stretch stand for straight, and equal heights for
            // level.
            Assert.Equal(0, Scalar.DeltaAngle(start.Yaw, end.Yaw), 0.2f);
            Assert.Equal(start.Position.Y, end.Position.Y, 0.01f);
            Assert.True(street.Open.Contains(bay.WithTapers.From)
                && street.Open.Contains(bay.WithTapers.To), $"{place.Name} is in a junction");
            Assert.False(street.IsEnclosed(bay.WithTapers), $"{place.Name} is on a bridge or in the underpass");
            // A bay overlaps itself, so exactly one match means that no other bay on its side
            // reaches into it or its tapers.
            Assert.Single(street.Bays, other => other.Side == bay.Side && other.WithTapers.Overlaps(bay.WithTapers));
        });
    }

    [Theory]
    [MemberData(nameof(CityDrive.Keys), MemberType = typeof(CityDrive))]
    public void The_built_city_agrees_with_its_plan(string city)
    {
        using var play = Play.Game(city);
        var plan = CityPlan.Of(city);

        foreach (var point in plan.Lanes.All.SelectMany(lane => lane.Path.Points)) AssertClearGround(point);
        foreach (var stop in plan.Destinations.OfType<Stop>())
        {
            foreach (var along in (float[])[-9, 0, 9]) AssertClearGround(stop.Platform.Offset(along, 0).Position);
        }

        foreach (var site in plan.Sites.Values)
        {
            // Covers the whole site with a grid of points, so that a hole or an obstacle in the
            // middle is found as well as one at the edge.
            foreach (var x in Masonry.Bays(Site.Depth - 4, 3))
            {
                foreach (var z in Masonry.Bays(Site.Length, 3)) AssertClearGround(site.Pose.Offset(x, z).Position);
            }
        }

        foreach (var point in SceneObject.Find<SceneItem>()!.Owner.GetAllInChildren<SplinePoint>(includeInactive: true).Where(point => point.Spline.Owner.Name == "Lane"))
        {
            // The last point of a lane has no next point on its own spline, so it goes on to the
            // segments that traffic may take from there.
            var onward = point.IsLast ? point.Require<TrafficPointInfo>().nextSegments : [point.Next!];
            // Needed because Assert.All passes on an empty list, which would let a dead end
            // through.
            Assert.NotEmpty(onward);
            Assert.All(onward, next => Assert.InRange(Vector3.Distance(point.Position, next.Position), 6, 12));
        }
    }

    private static void AssertClearGround(Vector3 point)
    {
        // The ray starts 5 above and takes any layer, so whatever hangs or stands over the point
        // is hit first and fails the check for ground below.
        Assert.True(Rays.Cast(point + Vector3.Up * 5, Vector3.Down, 10, out var hit), $"There is a hole at {point}");
        Assert.True(hit.Collider.Owner.Layer == Layers.Ground
            && MathF.Abs(hit.Point.Y - point.Y) < 0.05f, $"{hit.Collider} is at {hit.Point}, not {point}");
    }
}
