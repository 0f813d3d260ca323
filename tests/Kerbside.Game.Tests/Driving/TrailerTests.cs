/*
 * Couples a trailer to buses and checks that it stays upright, aligned and attached while they
 * drive. The first test builds the coupling by hand in an empty world and measures it after
 * swerves and a stop; the second runs eight vehicles one after another in the TestTrack scene
 * through its keys.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Economy;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Driving;

public sealed class TrailerTests
{
    [Theory]
    [InlineData("car1", 0)]
    [InlineData("car4", 40)]
    [InlineData("car7", 120)]
    public void A_trailer_coupled_at_an_angle_follows_through_swerves_and_a_hard_stop(string key, float angle)
    {
        using var play = Play.Empty();
        var bus = Drive.Start(play, key, upgrade: 5);
        var box = new SceneObject("Box");
        var trailer = Resources.Require<SceneObject>(TrailerModel.Path).Instantiate(new Vector3(0, 0.5f, -9), Quaternion.FromYaw(angle), box);
        trailer.Require<Trailer>().SaveData();
        var hitch = box.Add(new ConnectBodyToTruck { body = trailer });
        play.Seconds(1);
        Assert.Null(trailer.Parent);

        hitch.ParkOK(bus.Owner.Child("ParkCube")!);
        Assert.Same(trailer, bus.Require<PartyBus>().nowConnetBody);
        bus.ReachTopSpeed();
        // Four full swerves, then 2.4 seconds straight so that the trailer can line up before the
        // brakes go on. An Up.Y of 0.98 allows a tilt of about 11 degrees.
        foreach (var steer in new[] { 1, -1, 1, -1, 0, 0 })
        {
            bus.Set(gas: 1, steer).Seconds(1.2f);
            Assert.True(trailer.Up.Y > 0.98f);
        }

        bus.Set(braking: true).Seconds(6);

        Assert.InRange(Vector3.Distance(trailer.Position, bus.Owner.Child("Connect")!.Position), 0, 0.05f);
        Assert.InRange(Vector3.Angle(trailer.Forward, bus.Owner.Forward), 0, 5);
        Assert.InRange(bus.Car.speed, 0, 0.04f);
        Assert.Equal(0, bus.Hits);
    }

    [Fact]
    public void The_test_track_serves_every_vehicle_with_the_trailer_in_tow()
    {
        using var play = Play.Game("TestTrack");
        // The loop relies on the digit keys having consecutive values. The scene is not restarted
        // between vehicles, so each takes over what the previous one left.
        for (var key = Key.Digit1; key <= Key.Digit8; key++)
        {
            play.Tap(key).Seconds(2.5f).Tap(Key.T).Hold(Key.W).Seconds(4).Release(Key.W);

            Assert.True(SceneObject.Find<Trailer>()!.Require<Body>().Velocity.Z > 3, $"{key}");
        }
    }
}
