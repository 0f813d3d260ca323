/*
 * Runs whole stops, from parking until the last walker is done, with a bus from Halt in an
 * otherwise empty game. A node is made by Stop and set going by SetParkOK, directly or through
 * Serve, and has ended when isComplete is true. The totals on the bus add up over all its stops,
 * while the list of people and the seats show only who is aboard now. A stop to alight therefore
 * needs an earlier one to board.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Core;
using Kerbside.Game.Level;

namespace Kerbside.Game.Tests.Passengers;

public sealed class StopTests : IDisposable
{
    private readonly Play play = Play.Empty();

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Taken from BusDesign.All, so a design added there is tested here as well.
    /// </summary>
    public static TheoryData<string> Buses => [.. BusDesign.All.Select(design => design.Key)];

    [Theory]
    [MemberData(nameof(Buses))]
    public void People_board_through_the_doors_sit_ride_along_and_alight(string key)
    {
        var halt = new Halt(play, key);
        // The largest group below is eleven, and all of them must find a seat.
        Assert.True(halt.Seats.emptySeatPositions.Count >= 12);

        // One bus serves all three groups, so a seat or a count left over from one would show in
        // the next.
        foreach (var count in new[] { 11, 6, 9 })
        {
            var before = halt.Bus.totalGetOnCount;
            halt.Serve(halt.Stop<GetOnBusNode>(count));
            halt.Drive.Set(gas: 1).Seconds(3);
            halt.AssertSeated(count);

            // The bus must stand before the next stop is made, since the spots are laid out beside
            // where it is then.
            halt.Drive.Set(braking: true).Seconds(4);
            var stop = halt.Serve(halt.Stop<GetOffBusNode>());
            play.Seconds(1);
            halt.AssertSeated(0);
            // Both totals carry on from earlier groups: after 11 and 6 they stand at 17.
            Assert.Equal((count, before + count, before + count),
                (stop.peopleNumber, halt.Bus.totalGetOnCount, halt.Bus.totalGetOffCount));
            // Single fails if someone stands at no spot or at two, and the sets agree only if
            // every spot in use has its person.
            Assert.Equal(
                stop.peoplePositions.usedGetOffPositionList.ToHashSet(),
                stop.getOutList.Select(person => stop.peoplePositions.usedGetOffPositionList
                    .Single(spot => Vector3.Distance(spot.Position, person.Owner.Position) < 0.1f)).ToHashSet());
        }
    }

    [Fact]
    public void The_doors_are_open_for_the_stop_and_shut_after_it()
    {
        var halt = new Halt(play, "car2");
        var leaves = halt.Drive.Owner.Subtree().Where(part => part.Name == "Door").ToArray();
        var stop = halt.Stop<GetOnBusNode>(6);
        stop.SetParkOK(halt.Bus);
        // Once someone has boarded, the doors must be fully open.
        play.Until(() => halt.Bus.totalGetOnCount > 0);
        Assert.Equal(4, leaves.Count(leaf => Quaternion.Angle(leaf.LocalRotation, Quaternion.Identity) > 85));

        play.Until(() => stop.isComplete).Seconds(1);
        Assert.All(leaves, leaf => Assert.Equal(0, Quaternion.Angle(leaf.LocalRotation, Quaternion.Identity), 0.1f));
    }

    [Fact]
    public void People_on_the_far_side_walk_round_the_bus()
    {
        var halt = new Halt(play, "car2");
        // Serve checks every step against the walls, so arriving means going round the bus and not
        // through it. The way is longer, hence the longer limit.
        halt.Serve(halt.Stop<GetOnBusNode>(6, side: -1), within: 30);
        var stop = halt.Serve(halt.Stop<GetOffBusNode>(side: -1), within: 30);
        Assert.Equal(6, stop.getOutList.Count(person => person.Owner.Position.X < -2));
    }

    /// <summary>
    /// Skips at once, before anyone has got far, and again after four seconds, when some may be
    /// seated and others walking.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Skipping_puts_everyone_where_they_were_going_and_counts_each_once(float after)
    {
        var halt = new Halt(play, "car4");
        Skip(halt.Stop<GetOnBusNode>(10));
        halt.AssertSeated(10);

        var stop = Skip(halt.Stop<GetOffBusNode>());
        Assert.Equal((10, 10), (halt.Bus.totalGetOnCount, halt.Bus.totalGetOffCount));
        Assert.All(stop.getOutList, person =>
            Assert.Equal((true, Halt.KerbHeight), (person.Owner.Position.X > 3, MathF.Round(person.Owner.Position.Y, 2))));

        T Skip<T>(T node) where T : BusStopNode
        {
            node.SetParkOK(halt.Bus);
            play.Seconds(after);
            halt.Bus.SkipWalk();
            // The stop must end almost at once; the time after it lets people settle into their
            // poses.
            play.Until(() => node.isComplete, within: 0.05f).Seconds(1.5f);
            return node;
        }
    }

    [Fact]
    public void A_stop_with_nobody_to_board_or_alight_ends_at_once()
    {
        var halt = new Halt(play, "car1");
        // The limit leaves no time for doors or walking. The second stop has nobody to let off
        // because the first brought nobody.
        halt.Serve(halt.Stop<GetOnBusNode>(0), within: 0.05f);
        halt.Serve(halt.Stop<GetOffBusNode>(), within: 0.05f);
    }

    [Fact]
    public void Those_who_find_no_seat_stand_and_alight_with_the_rest()
    {
        var halt = new Halt(play, "car2");
        // Keeps five seats for eight people, so three must stand. AssertSeated would fail here, as
        // it wants a seat for each person aboard.
        halt.Seats.emptySeatPositions.RemoveRange(5, halt.Seats.emptySeatPositions.Count - 5);
        halt.Serve(halt.Stop<GetOnBusNode>(8));
        Assert.Equal(3, halt.Bus.currentPeoplelist.Count(person => person.danceAnimator.State == "IdleStand"));

        Assert.Equal(8, halt.Serve(halt.Stop<GetOffBusNode>()).getOutList.Count);
        halt.AssertSeated(0);
    }

    [Fact]
    public void At_a_stop_on_the_way_boarders_wait_for_their_doors_alighters_and_take_the_freed_seats()
    {
        var halt = new Halt(play, "car1");
        // The first six fill every seat that is left, so the three who board later can sit only
        // where someone got off.
        halt.Seats.emptySeatPositions.RemoveRange(6, halt.Seats.emptySeatPositions.Count - 6);
        halt.Serve(halt.Stop<GetOnBusNode>(6));

        var stop = halt.Stop<GetOnAndOffBusNode>(3);
        stop.getOffPeopleNumber = 3;
        stop.SetParkOK(halt.Bus);
        play.Until(() => halt.Bus.totalGetOnCount > 6);
        // At the first new boarder, all three have already alighted.
        Assert.Equal(3, halt.Bus.totalGetOffCount);

        play.Until(() => stop.isComplete).Seconds(1.5f);
        // Six less three, plus three, is six again.
        halt.AssertSeated(6);
    }

    [Fact]
    public void A_second_stop_cannot_take_over_one_in_progress_and_a_lost_passenger_is_not_waited_for()
    {
        var halt = new Halt(play, "car3");
        var (first, second) = (halt.Stop<GetOnBusNode>(7), halt.Stop<GetOffBusNode>());
        first.SetParkOK(halt.Bus);
        // The first stop has the bus, so this call has no effect, and the second is still not
        // complete when the first ends.
        second.SetParkOK(halt.Bus);
        // One of the seven is lost on the way; the stop still ends, and six are left to alight.
        first.getInList[0].Owner.Destroy();
        play.Until(() => first.isComplete);
        Assert.False(second.isComplete);

        Assert.Equal(6, halt.Serve(halt.Stop<GetOffBusNode>()).peopleNumber);
        halt.AssertSeated(0);
    }

    [Fact]
    public void A_hit_makes_riders_scream_and_flinch_but_not_while_the_doors_are_open()
    {
        var halt = new Halt(play, "car1");
        var stop = halt.Stop<GetOnBusNode>(6);
        stop.SetParkOK(halt.Bus);
        // The stop is under way, so the hit goes unheard.
        halt.Bus.PlayVechileHit();
        Assert.False(Sounds.IsPlaying("PeopleScream"));

        play.Until(() => stop.isComplete);
        halt.Bus.PlayVechileHit();
        Assert.True(Sounds.IsPlaying("PeopleScream"));
        Assert.All(stop.getInList, person => Assert.Equal("VehicleHit", person.danceAnimator.State));
        play.Seconds(2);
        // The flinch passes by itself and leads back to sitting.
        Assert.All(stop.getInList, person => Assert.Equal("Seated", person.danceAnimator.State));
    }

    [Fact]
    public void A_beginners_withheld_seats_never_leave_anyone_standing()
    {
        var user = Main.Sington.GetUserData();
        // Makes the current level one that withholds seats. It has to be set before the Halt is
        // built, as the bus already has its withheld seats in the check below.
        user.forbiddenSkipLevelCount = user.nowlevel;
        var halt = new Halt(play, "car5");
        Assert.NotEmpty(halt.Seats.forbiddenSeatPositions);

        // Eleven people need more than the free seats, so this also covers the release of withheld
        // ones during a real boarding.
        halt.Serve(halt.Stop<GetOnBusNode>(11, along: -4), within: 20);
        play.Seconds(1.5f);
        halt.AssertSeated(11);
    }
}
