/*
 * Drives each shipped bus on an open plain and holds its speed, braking, lean, turning and
 * behaviour on hills to ranges a player would notice. Drive.Start drops the bus, lets it settle
 * and hands it over with the brake key still down. Keys stay as the last Set left them, so time
 * that passes between calls is driven with the same keys. Cruise sets them anew each frame to keep
 * a speed, and Heading reads the yaw as a signed angle.
 */
using Kerbside.Content.Vehicles;

namespace Kerbside.Game.Tests.Driving;

public sealed class BusHandlingTests : IDisposable
{
    private readonly Play play = Play.Empty();

    public static TheoryData<string> Buses => [.. BusDesign.All.Select(design => design.Key)];

    /// <summary>Every bus with each way of pressing a steering key: speed in km/h, seconds held, least and most turn.</summary>
    public static IEnumerable<object[]> KeyTurns => BusDesign.All.SelectMany(design => new object[][]
    {
        [design.Key, 40, 0.3f, 0.5f, 7],
        [design.Key, 40, 2f, 25, 90],
        [design.Key, 20, 0.3f, 1, 12],
        [design.Key, 5, 1f, 8, 25],
    });

    /// <summary>
    /// The two ends of the upgrade range, as each step changes speed and handling.
    /// </summary>
    public static IEnumerable<object[]> BusesAndUpgrades =>
        BusDesign.All.SelectMany(design => new object[][] { [design.Key, 0], [design.Key, 5] });

    public void Dispose() => play.Dispose();

    [Theory]
    [MemberData(nameof(BusesAndUpgrades))]
    public void A_bus_lands_unhurt_pulls_away_cleanly_and_stops_in_its_lane(string key, int upgrade)
    {
        var bus = Drive.Start(play, key, upgrade);
        // The wheels must carry the body at ground level after the drop, neither sunk in nor left
        // hanging.
        Assert.Equal(0, bus.Owner.Position.Y, 0.02f);

        bus.ReachTopSpeed();
        // The gas key is still down from ReachTopSpeed, so this shows that the bus holds its top
        // speed and does not run past it.
        play.Seconds(3);
        Assert.Equal(bus.Car.maxspeed, bus.Car.speed, 1f);
        Assert.True(bus.Car.currentGear >= 2);

        var from = bus.Owner.Position;
        bus.Set(braking: true).Until(() => bus.Car.speed < 0.1f, within: 6);

        Assert.InRange(bus.Owner.Position.Z - from.Z, 10, 35);
        // No steering key was touched, so a sideways drift means that the bus pulls to one side.
        Assert.InRange(bus.Owner.Position.X, -0.3f, 0.3f);
        Assert.Equal((0, false), (bus.Hits, bus.HasSmoked));
    }

    [Theory]
    [MemberData(nameof(BusesAndUpgrades))]
    public void Full_lock_at_top_speed_neither_rolls_nor_spins_it(string key, int upgrade)
    {
        var bus = Drive.Start(play, key, upgrade);
        bus.ReachTopSpeed();

        bus.Set(gas: 1, steer: 1).Seconds(3);
        // Turning right counts up from 0. A bus that barely turned falls below 20, and one that
        // spun goes past 120.
        Assert.InRange(bus.Owner.Euler.Y, 20, 120);
        bus.Set(gas: 1, steer: -1).Seconds(3);
        // The hardest case comes last: the lock thrown from left to right with the brake on.
        bus.Set(steer: 1, braking: true).Seconds(5);

        // Less than 1° would mean that the body does not lean at all. The landing is left out,
        // since Drive.Start sets the figure back to 0 after it.
        Assert.InRange(bus.MostLean, 1, 6);
        Assert.Equal((0, false), (bus.Hits, bus.HasSmoked));
    }

    [Theory]
    [MemberData(nameof(Buses))]
    public void It_holds_a_hill_climbs_it_and_reverses_down_at_a_safe_pace(string key)
    {
        // A rise of 12 m in 100, about 6.8°. The brake key stays down from the start, so the first
        // part checks that the brake holds.
        var bus = Drive.Start(play, key, slope: 0.12f);
        play.Seconds(2);
        var parked = bus.Owner.Position;
        play.Seconds(10);
        Assert.InRange(Vector3.Distance(parked, bus.Owner.Position), 0, 0.02f);

        bus.Set(gas: 1).Until(() => bus.Car.speed > 25, within: 12);
        // Starts while the bus is still climbing, so the six seconds take in both the stop and the
        // run back down.
        bus.Set(gas: -1).Seconds(6);

        Assert.True(bus.Car.reverseGear);
        // The hill runs along Z, so rolling back gives a negative Z; 3.6 turns metres a second
        // into km/h.
        Assert.InRange(-bus.Car.VehicleRigidbody.Velocity.Z * 3.6f, 10, 35);
    }

    /// <summary>
    /// Off the gas on the way up, the bus comes to a stop and stays there in drive, as at a standstill: it never runs
    /// away backwards down the street, nor after a knock that sets it rolling back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Buses))]
    public void Off_the_gas_on_a_hill_it_stops_and_does_not_run_away_backwards(string key)
    {
        var bus = Drive.Start(play, key, slope: 0.08f);
        play.Seconds(1);
        bus.Set(gas: 1).Until(() => bus.Car.speed > 12, within: 12);
        // Waits for the first moment of rolling back, which is where the bus has to be held.
        bus.Set().Until(() => bus.Car.VehicleRigidbody.Velocity.Z < 0, within: 12);
        var stopped = bus.Owner.Position.Z;
        play.Seconds(8);
        Assert.InRange(stopped - bus.Owner.Position.Z, 0, 0.5f);

        // As after bouncing off a post.
        bus.Car.VehicleRigidbody.Velocity = bus.Owner.Forward * -2;
        var knocked = bus.Owner.Position.Z;
        play.Seconds(8);
        // At 2 m/s the bus would be 16 m down the hill after 8 s if nothing caught it.
        Assert.InRange(knocked - bus.Owner.Position.Z, 0, 2);
        Assert.False(bus.Car.reverseGear);
    }

    [Theory]
    [MemberData(nameof(KeyTurns))]
    public void A_steering_key_turns_the_heading_by_about_as_long_as_it_is_held_and_no_longer(
        string key, float kmh, float held, float least, float most)
    {
        var bus = Drive.Start(play, key);
        bus.Set(gas: 1).Until(() => bus.Car.speed >= kmh, within: 30);
        // Two seconds straight ahead let speed and heading settle before the turn is measured.
        Cruise(bus, kmh, seconds: 2, steer: 0);
        var heading = Heading(bus);

        Cruise(bus, kmh, held, steer: 1);
        // The wheels need time to come back to the middle, so the turn made in that half second
        // still counts.
        Cruise(bus, kmh, seconds: 0.5f, steer: 0);
        var turned = Heading(bus) - heading;
        Cruise(bus, kmh, seconds: 0.5f, steer: 0);

        Assert.InRange(turned, least, most);
        // After a turn of 4°, the heading half a second later must lie between 3.5° and 5.5°; more
        // would mean that the wheels had not straightened.
        Assert.InRange(Heading(bus) - heading - turned, -0.5f, 1.5f);
    }

    [Theory]
    [MemberData(nameof(Buses))]
    public void Off_the_gas_it_slows_a_dab_creeps_and_the_brake_stops_it_short(string key)
    {
        var bus = Drive.Start(play, key);
        // Set also lets go of the brake, which was held since the start.
        bus.Set(gas: 1).Seconds(0.3f);
        bus.Set().Until(() => bus.Car.speed < 0.1f, within: 3);
        Assert.InRange(bus.Owner.Position.Z, 0.02f, 0.5f);

        bus.Set(gas: 1).Until(() => bus.Car.speed >= 30, within: 10);
        bus.Set().Seconds(2);
        Assert.InRange(bus.Car.speed, 20, 26);

        var from = bus.Owner.Position.Z;
        // Brakes from the 20 to 26 km/h left after coasting, not from 30.
        bus.Set(braking: true).Until(() => bus.Car.speed < 0.1f, within: 3);
        Assert.InRange(bus.Owner.Position.Z - from, 2, 5);
    }

    [Theory]
    [MemberData(nameof(Buses))]
    public void It_turns_a_street_corner_within_ten_metres(string key)
    {
        var bus = Drive.Start(play, key);
        bus.Set(gas: 1).Until(() => bus.Car.speed > 9);
        // A slight drift to the left reads as nearly 360°, so the upper bound keeps it from
        // passing for a turn.
        bus.Set(steer: 1).Until(() => bus.Owner.Euler.Y is > 10 and < 180);
        var from = bus.Owner.Position;

        play.Until(() =>
        {
            bus.Set(gas: bus.Car.speed < 9 ? 1 : 0, steer: 1);
            return bus.Owner.Euler.Y > 100;
        });

        // From 10° to 100° is a quarter circle, whose chord is √2 times its radius: 11.3 m between
        // the two points means a radius of 8 m.
        Assert.InRange(Vector3.Distance(from, bus.Owner.Position) / MathF.Sqrt(2), 5, 10);
    }

    /// <summary>To the right of where it set off, in degrees.</summary>
    private static float Heading(Drive bus) => bus.Owner.Euler.Y is var yaw && yaw > 180 ? yaw - 360 : yaw;

    /// <summary>Holds the speed with the gas key alone, as a player does.</summary>
    private void Cruise(Drive bus, float kmh, float seconds, int steer)
    {
        // Rounded, because the division can fall just short of a whole number and cutting it off
        // would lose a frame of a short key press.
        for (var frames = (int)MathF.Round(seconds / play.FrameTime); frames > 0; frames--)
        {
            bus.Set(gas: bus.Car.speed < kmh ? 1 : 0, steer: steer).Frames();
        }
    }
}
