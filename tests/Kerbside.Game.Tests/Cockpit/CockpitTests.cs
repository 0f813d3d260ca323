/*
 * Works the bus's switches and pedals by key and reads lamps, sounds, gauges and running counters.
 * The game, the bus and the cab come from the Track base class. Timing matters throughout: a test
 * steps a set number of seconds and then samples, so a changed flash, sweep or shake period needs
 * new numbers here.
 */
using Kerbside.Game.Core;
using static Kerbside.Game.Vehicle.CarMachineCtrl;

namespace Kerbside.Game.Tests.Cockpit;

public sealed class CockpitTests : Track
{
    [Theory]
    [InlineData(Key.Q, true, false)]
    [InlineData(Key.E, false, true)]
    [InlineData(Key.X, true, true)]
    public void A_blinker_flashes_its_sides_and_is_counted_until_pressed_again(Key key, bool left, bool right)
    {
        // Samples at about 0.2, 0.7 and 1.2 s find the lamps lit, dark and lit again, so each
        // phase lasts roughly half a second.
        Game.Tap(key).Seconds(0.2f);
        Assert.Equal((left, right), Lamps());
        Game.Seconds(0.5f);
        Assert.Equal((false, false), Lamps());
        Game.Seconds(0.5f);
        Assert.Equal((left, right), Lamps());

        Game.Tap(key).Seconds(1.2f);
        Assert.Equal((false, false), Lamps());
        float[] times = [Counters.openLeftFlashTime, Counters.openRightFlashTime, Counters.doubleFlashKeepTime];
        // Picks the counter for the pressed key: both sides have their own. As the sum is the same
        // figure, the other two must have stayed at nought.
        Assert.Equal(1.24f, times[left && right ? 2 : left ? 0 : 1], 0.05f);
        Assert.Equal(1.24f, times.Sum(), 0.05f);

        static (bool, bool) Lamps() => (Cab.leftBackLight.Active, Cab.rightBackLight.Active);
    }

    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.V)]
    [InlineData(Key.H)]
    [InlineData(Key.I)]
    public void A_switch_is_heard(Key key)
    {
        // Engine and music are silenced and two seconds allowed to die away, or they would drown
        // the click that is measured against the quiet peak.
        Game.Click("Engine");
        Sounds.Music.Stop();
        Game.Listen(2);
        var quiet = Game.Listen(1).Peak;

        Assert.False(Bus.engineRunning);
        Assert.InRange(Game.Tap(key).Listen(1).Peak, quiet + 0.05f, 1);
    }

    [Fact]
    public void The_lights_cycle_and_come_on_once_at_dusk()
    {
        // Evaluated lazily: each tap happens as ToList asks for the next item, and the lamps are
        // read right after it. Enumerating this a second time would tap three times more.
        var seen = Enumerable.Range(0, 3).Select(_ => Game.Tap(Key.L)).Select(_ => (Cab.nearLight.Active, Cab.farLight.Active));
        Assert.Equal([(true, false), (false, true), (false, false)], seen.ToList());

        Atmosphere.Global.NightGlow = 1;
        Game.Frames();
        Assert.Equal(Beam.Dipped, Cab.carLightState);

        // From dipped, two taps go through full beam to off. It is still dark, and the lights must
        // stay off, so dusk switches them on only once.
        Game.Tap(Key.L).Tap(Key.L).Seconds(1);
        Assert.Equal(Beam.Off, Cab.carLightState);
    }

    [Fact]
    public void Wipers_restarted_on_their_way_down_still_sweep_the_whole_glass_and_then_park()
    {
        // The second and third taps stop and restart the wipers in mid-sweep, which must not leave
        // them with a shortened arc.
        Game.Tap(Key.V).Seconds(0.7f).Tap(Key.V).Tap(Key.V).Seconds(1);
        var angles = Enumerable.Range(0, 100).Select(_ => Game.Frames())
            .Select(_ => Scalar.DeltaAngle(0, Cab.swperLeft.LocalEuler.Z)).ToList();
        Assert.Equal(-84, angles.Min(), 3f);
        Assert.Equal(0, angles.Max(), 3f);

        Game.Tap(Key.V).Seconds(2);
        Assert.Equal(0, Scalar.DeltaAngle(0, Cab.swperLeft.LocalEuler.Z), 0.01f);
        // About 0.7 s, 1 s and 100 frames of wiping; the two seconds spent parking are not
        // counted.
        Assert.Equal(3.8f, Counters.swperKeepTime, 0.1f);
    }

    [Fact]
    public void The_radio_names_each_track_and_its_bars_sink_after_the_last()
    {
        var names = new HashSet<string>();
        while (Game.IsShowing("Track") && names.Add(Game.TextOf("Track"))) Game.Tap(Key.N);
        Game.Seconds(1);

        Assert.True(names.Count > 1);
        Assert.False(Game.IsShowing("Track"));
        Assert.All(Cab.radioui.bars, bar => Assert.Equal(0, bar.Height));
    }

    [Fact]
    public void The_gauges_flatter_the_speed_and_the_counters_stop_in_a_pause()
    {
        Game.Hold(Key.W).Until(() => Counters.maxSpeedKeepTime > 0.5f);
        TimeManager.scale = 0;
        // Lets the labels catch up with the paused bus before the distance is noted.
        Game.Frames(2);
        var distance = Counters.totalRunDistance;
        Game.Seconds(1);

        // At a speed of 10 the gauge shows 15 and the needle stands at about -20.6 degrees.
        var shown = (int)(Bus.speed * 1.5f);
        Assert.Equal(($"{shown}", $"{shown}km/h"), (Game.TextOf("Speed"), Cab.speedText.Text));
        Assert.Equal(shown * -1.375f, Scalar.DeltaAngle(0, Cab.ui.speedArrow.LocalEuler.Z), 1.5f);
        Assert.Equal(distance, Counters.totalRunDistance);
        // The bus starts at Z 0 and drives straight, so its Z is the distance run.
        Assert.Equal(Bus.Owner.Position.Z, distance, 3f);
    }

    [Theory]
    [InlineData(4, Layers.Build, 0, 0)]
    [InlineData(6, Layers.Build, 1, 0)]
    [InlineData(6, Layers.NpcCar, 1, 1)]
    public void Only_a_hard_hit_shakes_the_camera_and_counts(float speed, int layer, int hits, int trafficHits)
    {
        // Set in all three cases: a hard hit must count even so.
        Counters.isInCanNotHitTrigger = true;
        new SceneObject("Obstacle") { Position = new Vector3(0, 2, 4.6f), Layer = layer }.Add(new BoxCollider { Size = new(9, 4, 1) });
        // The speed is renewed each frame, so the bus meets the obstacle at the speed under test.
        // The frame limit ends the loop when the obstacle holds the bus short of 0.4.
        for (var i = 0; i < 30 && Bus.Owner.Position.Z < 0.4f; i++)
        {
            Bus.VehicleRigidbody.Velocity = Vector3.Forward * speed;
            Game.Frames();
        }

        Game.Seconds(0.3f);
        Assert.Equal((hits > 0, hits, trafficHits), (Rig.isShaking, Counters.totalHitTimes, Counters.npcHitTimes));

        // The shake must end within 0.8 s and leave the camera exactly at rest, with no offset
        // left over.
        Game.Seconds(0.5f);
        Assert.Equal(Vector3.Zero, Camera.Main!.Owner.LocalPosition);
    }
}
