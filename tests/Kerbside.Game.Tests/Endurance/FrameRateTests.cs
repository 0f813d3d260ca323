/*
 * Plays one scripted trip at sixty frames a second and again at another rate, and requires both to
 * give the same readings within tolerances. Trip holds keys for fixed stretches of game time, so
 * only the length of a frame differs between the runs. Its readings are paired by their place in
 * the list.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Economy;

namespace Kerbside.Game.Tests.Endurance;

public sealed class FrameRateTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_same_keys_give_the_same_trip_as_at_sixty_frames_a_second(int rate)
    {
        var (usual, other) = (Trip(60), Trip(rate));

        // Zip matches by position, so Trip has to add the same readings in the same order at any
        // rate.
        Assert.All(usual.Zip(other), pair => Assert.Equal(pair.First.Value, pair.Second.Value, pair.First.Tolerance));
    }

    /// <summary>What a player could notice, each with how far it may differ.</summary>
    private static List<(string What, double Value, double Tolerance)> Trip(int rate)
    {
        using var game = Play.AtRouteMap("scene2", "car2");
        // The rate is set only when control has passed from the player, so both runs reach the
        // station alike.
        game.ChooseStation(1).Until(() => !game.Level.CarControl).FrameTime = 1f / rate;
        var (bus, camera) = (game.Level.userCar.Owner, game.Level.followCamera.Owner);
        var readings = new List<(string, double, double)>();

        var boardingStart = Time.Elapsed;
        game.UntilWalked();
        readings.Add(("seconds to board", Time.Elapsed - boardingStart, 0.5));

        var (start, heading, fuel) = (bus.Position, bus.Forward.Heading, Main.Sington.GetUserData().gameOil);
        game.Hold(Key.W).Seconds(1).Hold(Key.A).Seconds(1).Release(Key.A).Seconds(1);
        readings.Add(("metres driven", Vector3.Distance(start, bus.Position), 0.3));
        readings.Add(("km/h", game.Level.userCar.speed, 0.7));
        readings.Add(("degrees turned", Scalar.DeltaAngle(heading, bus.Forward.Heading), 1));
        readings.Add(("degrees that the camera lags", Scalar.DeltaAngle(camera.Forward.Heading, bus.Forward.Heading), 1));
        readings.Add(("fuel burnt", fuel - Main.Sington.GetUserData().gameOil, 0.02));

        game.Release(Key.W).Hold(Key.S).Seconds(2).Release(Key.S);
        // Taken from the start of the whole drive, not from where braking began.
        readings.Add(("metres to the stop", Vector3.Distance(start, bus.Position), 0.5));

        var arrival = Time.Elapsed;
        // Setting the bus on the station's pose drops the drift of the drive, so parking starts
        // alike in both runs.
        game.PlaceBusAt(game.City.Stations[1].Pose).Until(() => !game.Level.CarControl);
        readings.Add(("seconds to park", Time.Elapsed - arrival, 0.15));
        game.UntilWalked().UntilStationPanel();
        readings.Add(("coins", Wallet.Balance, 0));
        return readings;
    }
}
