/*
 * Drives the longest bus through the shipped cities with a TestDriver and checks that it arrives
 * where it should without touching scenery. The plan of the city supplies the stations, sites and
 * ways, CityDrive starts the game, and AssertStandsAt judges each stop. Other tests leave the
 * quay, probe the ground for its material and reverse into a bay.
 */
using Kerbside.Content.Cities;
using Kerbside.Content.Vehicles;
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Cities;

public sealed class CityDrivingTests
{
    [Theory]
    [MemberData(nameof(CityDrive.Keys), MemberType = typeof(CityDrive))]
    public void The_longest_bus_drives_the_route_in_legs_of_30_to_90_seconds_through_ten_minutes_of_flowing_traffic(string city)
    {
        using var play = CityDrive.Start(city);
        var (plan, driver) = (CityPlan.Of(city), new TestDriver(play));
        var watch = new TrafficWatch(plan, driver);
        driver.EachFrame = watch.Check;

        // The first round visits each station after the start, and further legs go on until 600 s
        // have passed. With 4 stations, legs 1 to 3 go to stations 1 to 3 and leg 4 wraps round to
        // station 0. Only the first round is timed, as the route has no leg from the last station
        // back to the first.
        for (var leg = 1; leg < plan.Stations.Count || Time.Elapsed < 600; leg++)
        {
            var start = Time.Elapsed;
            AssertParks(driver, plan.Stations[leg % plan.Stations.Count]);
            if (leg < plan.Stations.Count) Assert.InRange(Time.Elapsed - start, 30, 90);
        }

        Assert.Equal(10, watch.MostAtOnce);
        Assert.True(watch.Seen.Count > 60, $"Only {watch.Seen.Count} cars came and went");
        Assert.True(watch.Seen.DistinctBy(car => car.Owner.Name).Count() >= 5);
    }

    [Theory]
    [MemberData(nameof(CityDrive.Keys), MemberType = typeof(CityDrive))]
    public void The_longest_bus_gets_into_and_out_of_every_site_and_middle_stop(string city)
    {
        using var play = CityDrive.Start(city);
        var (plan, driver) = (CityPlan.Of(city), new TestDriver(play));

        // Stations after the first are left out because the route test drives to them.
        foreach (var place in plan.Destinations.Except(plan.Stations.Skip(1)))
        {
            play.PutBusAt(place.WayIn);
            AssertParks(driver, place);
            driver.Follow(place.WayOut);
        }

        // AssertParks looks at the hits only up to the stop, so this one covers the last way out
        // as well.
        Assert.Empty(driver.SceneryHits);
    }

    [Theory]
    [MemberData(nameof(CityDrive.Keys), MemberType = typeof(CityDrive))]
    public void Driving_off_the_quay_ends_in_the_accident_zone(string city)
    {
        var plan = CityPlan.Of(city);
        using var play = CityDrive.Start(city, plan.Sites[SiteKind.Quay].Pose.Offset(0, 0, 90));
        var bus = SceneObject.Find<VHCCarControllerV2>()!.Owner;

        // Even 1 m below its start the bus is outside the zone, so reaching the zone takes a real
        // fall and not just standing on the quay.
        Assert.False(plan.AccidentZone.Contains(bus.Position + Vector3.Down));
        play.Hold(Key.W).Until(() => plan.AccidentZone.Contains(bus.Position), within: 15);
    }

    [Fact]
    public void Lawns_drive_like_grass_and_beaches_like_sand_but_no_lane_does()
    {
        using var play = CityDrive.Start("scene1");
        var plan = CityPlan.Of("scene1");
        // The ray runs from 1 m above the point to 1 m below and sees only the ground layer; it
        // gives null when it meets nothing.
        static PhysicsMaterial? Under(Vector3 point) =>
            Rays.Cast(point + Vector3.Up, Vector3.Down, 2, out var hit, LayerMask.Of(Layers.Ground)) ? hit.Collider.Material : null;

        var lane = plan.Lanes.Route(plan.Stations[0].Pose, plan.Stations[^1]);
        Assert.All(Polyline.Steps(0, lane.Length, 2), distance => Assert.Equal(VehicleDefaults.Asphalt, Under(lane.At(distance))));

        // The line below walks on in steps of 1 m towards lower Z until the surface is no higher
        // than half the water level, so it relies on the shore falling that way.
        var beach = plan.Terrain.Surface(new Vector2(-320, -10));
        while (beach.Y > Terrain.WaterLevel / 2) beach = plan.Terrain.Surface(beach.XZ - Vector2.UnitY);
        Assert.Equal(VehicleDefaults.Sand, Under(beach));

        var lawn = plan.Land.Plantings.First(plant => plant.District == District.Park && plan.Bounds.Contains(plant.Position.XZ));
        Assert.Equal(VehicleDefaults.Grass, Under(lawn.Position));
    }

    [Fact]
    public void A_forecourt_has_room_to_reverse_into_a_bay_and_to_leave_again()
    {
        var yard = CityPlan.Of("scene1").Sites[SiteKind.TrailerYard];
        using var play = CityDrive.Start("scene1", yard.Pose.Offset(-8, 22));
        var driver = new TestDriver(play);
        // The second target is in the lane on the bay's side of the street. The bus drives there
        // from the bay, so the order of the two checks below matters.
        var (bay, onTheStreet) = (yard.Pose.Offset(0, -20), yard.Street.PoseAt(yard.Bay.Side, 90, Street.LaneOffset));

        AssertStandsAt(driver.ReverseTo(bay), bay);
        AssertStandsAt(driver.DriveTo(onTheStreet), onTheStreet);
    }

    private static void AssertParks(TestDriver driver, Destination place) => AssertStandsAt(driver.DriveTo(place), place.Pose);

    private static void AssertStandsAt(TestDriver driver, GroundPose pose)
    {
        Assert.Empty(driver.SceneryHits);
        Assert.True(Vector3.Distance(driver.Pose.Position, pose.Position) < 0.3f,
            $"Stopped at {driver.Pose.Position}, not {pose.Position}");
        // DeltaAngle wraps round, so a yaw of 359 against 1 differs by 2 and passes.
        Assert.InRange(Scalar.DeltaAngle(pose.Yaw, driver.Pose.Yaw), -3, 3);
    }
}
