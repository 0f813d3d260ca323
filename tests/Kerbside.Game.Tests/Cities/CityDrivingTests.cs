using Kerbside.Content.Cities;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Cities;

public sealed class CityDrivingTests
{
    [Theory]
    [MemberData(nameof(CityDrive.Keys), MemberType = typeof(CityDrive))]
    public void The_longest_bus_drives_the_whole_route_in_legs_of_30_to_90_seconds(string city)
    {
        using var play = CityDrive.Start(city);
        var driver = new TestDriver(play);

        foreach (var station in CityPlan.Of(city).Stations.Skip(1))
        {
            var start = Time.Elapsed;
            AssertParks(driver, station);
            Assert.InRange(Time.Elapsed - start, 30, 90);
        }
    }

    [Theory]
    [MemberData(nameof(CityDrive.Keys), MemberType = typeof(CityDrive))]
    public void The_longest_bus_gets_into_and_out_of_every_site_and_middle_stop(string city)
    {
        using var play = CityDrive.Start(city);
        var (plan, driver) = (CityPlan.Of(city), new TestDriver(play));

        foreach (var place in plan.Destinations.Except(plan.Stations.Skip(1)))
        {
            play.PutBusAt(place.WayIn);
            AssertParks(driver, place);
            driver.Follow(place.WayOut);
        }

        Assert.Empty(driver.SceneryHits);
    }

    [Theory]
    [MemberData(nameof(CityDrive.Keys), MemberType = typeof(CityDrive))]
    public void Driving_off_the_quay_ends_in_the_accident_zone(string city)
    {
        var plan = CityPlan.Of(city);
        using var play = CityDrive.Start(city, plan.Sites[SiteKind.Quay].Pose.Offset(0, 0, 90));
        var bus = SceneObject.Find<VHCCarControllerV2>()!.Owner;

        Assert.False(plan.AccidentZone.Contains(bus.Position + Vector3.Down));
        play.Hold(Key.W).Until(() => plan.AccidentZone.Contains(bus.Position), within: 15);
    }

    private static void AssertParks(TestDriver driver, Destination place)
    {
        driver.DriveTo(place);

        Assert.Empty(driver.SceneryHits);
        Assert.True(Vector3.Distance(driver.Pose.Position, place.Pose.Position) < 0.3f, $"{place.Name}: stopped at {driver.Pose}");
        Assert.InRange(Scalar.DeltaAngle(place.Pose.Yaw, driver.Pose.Yaw), -3, 3);
    }
}
