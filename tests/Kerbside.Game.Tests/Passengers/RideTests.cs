/*
 * Runs boarding and alighting in the game's own scenes, where the scene and not the test supplies
 * the stops, cameras and buttons. The trips begin at the route map, the others open a scene
 * directly. The tests act through clicks, keys or moving the bus, then read the outcome from
 * BusRoadInfo and the people, with Halt's static checks for seats and kerb height.
 */
using Kerbside.Game.Level;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Passengers;

/// <summary>Passengers in the shipped scenes.</summary>
public sealed class RideTests
{
    [Fact]
    public void The_skip_button_seats_everyone_and_hands_the_bus_back()
    {
        using var game = Play.AtRouteMap(bus: "car3").ChooseStation(2);
        var bus = game.Level.busRoadInfo!;
        game.Until(() => bus.checkFinishActionFlag);
        Assert.Equal((false, "GetOnBus"), (game.Level.CarControl, game.Level.followCamera.nowFollowData!.name));
        // The button is not yet on offer at the moment boarding begins.
        Assert.False(game.CanClick("Skip"));

        // Control must be back within 1.5 seconds; the rest of the time lets people settle before
        // their poses are checked.
        game.Click("Skip").Until(() => game.Level.CarControl, within: 1.5f).Seconds(1.5f);
        // The size of the crowd is known only as a range, so the seats are checked against the
        // bus's own total.
        Assert.InRange(game.Passengers, 6, 11);
        Halt.AssertSeated(bus, bus.totalGetOnCount);
        Assert.Equal((false, "Camera1"), (game.CanClick("Skip"), game.Level.followCamera.nowFollowData!.name));
    }

    [Fact]
    public void A_resumed_trip_has_its_passengers_in_their_seats_and_they_walk_off_onto_the_platform()
    {
        using var game = Play.AtRouteMap("scene3", "car6").ChooseStation(2).UntilWalked();
        var aboard = game.Passengers;

        // The bus is looked up again after the restart, and only the number aboard is carried
        // over.
        var bus = game.Restart().Seconds(3).Level.busRoadInfo!;
        Halt.AssertSeated(bus, aboard);
        Assert.Equal($"{aboard}", bus.PeopleInfoStr);

        // Copied, because the live list loses its people as they alight.
        var riders = bus.currentPeoplelist.ToArray();
        game.JumpToDestination().Seconds(0.5f);
        Assert.Equal(aboard, bus.totalGetOffCount);
        // Positions are taken in the bus's own space, so the check holds whichever way the
        // platform faces.
        Assert.All(riders.Select(person => bus.Owner.PointToLocal(person.Owner.Position)),
            at => Assert.True(at.X > 3 && MathF.Abs(at.Y - Halt.KerbHeight) < 0.1f, $"{at} is not on the platform"));
    }

    [Fact]
    public void A_script_boards_and_alights_by_parking_alone_and_works_the_door_signal()
    {
        using var game = Play.Game("BusStop").Seconds(1);
        var (bus, signal) = (SceneObject.Find<BusRoadInfo>()!, SceneObject.Find("Door signal")!);
        Assert.Equal(1, signal.LocalScale.X);

        game.Until(() => bus.totalGetOffCount == 11, within: 40);
        // All eleven who boarded have alighted, and the signal has shrunk from 1 to 0.
        Assert.Equal((11, 0), (bus.totalGetOnCount, signal.LocalScale.X));

        // A free stop brings no script, so its doors close again at once.
        var free = SceneObject.Find<GetOnAndOffBusFreemode>()!;
        // The scripted stop has to be over before the bus is moved, or its flag would be taken for
        // the free stop's.
        game.Until(() => !bus.checkFinishActionFlag);
        bus.Owner.Parent!.Position = free.Owner.Position;
        game.Until(() => free.info == bus, within: 5).Until(() => !bus.checkFinishActionFlag, within: 0.1f);
    }

    [Fact]
    public void An_old_stop_thins_its_crowd_and_goes_when_the_rest_have()
    {
        using var game = Play.Game("BusStop").Frames(2);
        var stop = SceneObject.Find<BusParkMission>()!;
        Assert.InRange(stop.list.Count, 2, 3);

        // Hiding the people stands for their having left, after which the stop removes itself.
        stop.list.ForEach(person => person.Owner.Active = false);
        game.Frames(2);
        Assert.Null(SceneObject.Find("Old stop"));
    }

    [Fact]
    public void The_test_walker_climbs_a_step_and_is_stopped_by_a_wall()
    {
        using var game = Play.Game("People");
        var walker = SceneObject.Find<Player>()!;
        game.Hold(Key.Down).Seconds(4);
        // The key is still held, so the walk goes on against the wall, while the height of 0.3
        // shows that the step was climbed.
        Assert.Equal("IdleWalk", walker.animator.State);
        Assert.Equal(0.3f, walker.Owner.Position.Y, 0.01f);
        Assert.InRange(walker.Owner.Position.Z, -2.05f, -1.9f);

        game.Release(Key.Down).Frames(3);
        Assert.Equal("IdleStand", walker.animator.State);
    }
}
