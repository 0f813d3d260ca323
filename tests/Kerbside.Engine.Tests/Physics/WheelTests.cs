/*
 * Drives a ten-tonne rig over flat ground, slopes, kerbs and meshes, and compares the outcome with
 * figures worked out from its mass, torque and measurements. Each test places the rig, sets its
 * controls, steps the play and then reads the wheels' contacts, the body's motion or the witness.
 * The controls hold from one step to the next until they are set again.
 */
using static Kerbside.Engine.Tests.Physics.Fixtures;

namespace Kerbside.Engine.Tests.Physics;

public sealed class WheelTests : IDisposable
{
    private readonly Play play = Play.Empty();

    public void Dispose() => play.Dispose();

    [Fact]
    public void An_unbraked_rig_rests_level_on_its_weight_without_creeping()
    {
        var ground = Ground();
        ground.Material = new PhysicsMaterial("Tarmac");
        var rig = new Rig();

        play.Seconds(20);

        Assert.InRange(rig.Root.Position.Length(), 0, 0.01f);
        Assert.InRange(rig.Speed, 0, 0.001f);
        // 10,000 kg × 9.81 m/s² = 98,100 N, shared by the four wheels.
        Assert.Equal(98_100, rig.Wheels.Sum(wheel => wheel.Contact.Force), 200f);
        Assert.All(rig.Wheels, wheel =>
        {
            Assert.Same(ground.Material, wheel.Contact.Material);
            Assert.Equal(0.5f, wheel.WorldPose.Position.Y, 0.01f);
            Assert.InRange(MathF.Abs(wheel.Contact.ForwardSlip) + MathF.Abs(wheel.Contact.SidewaysSlip), 0, 0.001f);
        });
    }

    [Fact]
    public void Brakes_hold_a_ten_per_cent_slope_until_let_go()
    {
        // A pitch of -5.71° raises the nose, and its tangent is 0.1. The box's top passes through
        // the origin, so a rig with the same pitch starts on the surface.
        var slope = new SceneObject("Slope") { Euler = new Vector3(-5.71f, 0, 0) };
        slope.Add(new BoxCollider { Centre = Vector3.Down, Size = new(50, 2, 200) });
        var rig = new Rig(pitch: -5.71f);
        rig.Set(brake: 3000);
        play.Seconds(3);
        var parked = rig.Root.Position;

        play.Seconds(20);
        Assert.InRange(Vector3.Distance(parked, rig.Root.Position), 0, 0.01f);

        rig.Set();
        play.Seconds(2);
        // Gravity along the slope is 9.81 × sin 5.71° = 0.98 m/s², so two seconds give just under
        // 2 m/s backwards.
        Assert.InRange(rig.Body.Velocity.Z, -2, -1.7f);
    }

    [Fact]
    public void A_three_metre_drop_settles_without_the_body_touching()
    {
        Ground();
        var rig = new Rig(Vector3.Up * 3);
        play.Frames(5);
        Assert.All(rig.Wheels, wheel => Assert.Equal(default, wheel.Contact));

        for (var i = 0; i < 150; i++)
        {
            play.Frames();
            // Falling 3 m takes about 0.78 s, or 39 frames. By frame 52 any rebound must stay
            // under 0.1. The box's underside is 0.35 above the origin, so a dip to -0.17 still
            // clears the ground by 0.18.
            Assert.InRange(rig.Root.Position.Y, -0.17f, i > 45 ? 0.1f : 3);
        }

        Assert.Empty(rig.Witness.Collisions);
        Assert.InRange(rig.Speed, 0, 0.01f);
    }

    [Theory]
    [InlineData(4000, false)]
    [InlineData(4000, true)]
    [InlineData(-4000, false)]
    public void It_runs_straight_as_fast_as_its_torque_says(float torque, bool onMesh)
    {
        _ = onMesh ? Sheet() : Ground();
        var rig = new Rig();
        rig.Set(motor: torque);

        play.Seconds(10);

        // Two driven wheels of radius 0.5 push with 2 × 4000 / 0.5 = 16,000 N, or 1.6 m/s², giving
        // at most 16 m/s after ten seconds. The run of about 80 m stays on the sheet, which
        // reaches 100 m from its centre.
        Assert.Equal(MathF.Sign(torque) * 15.7f, rig.Body.Velocity.Z, 0.3f);
        Assert.InRange(rig.Root.Position.X, -0.05f, 0.05f);
        Assert.InRange(rig.Body.Velocity.Y, -0.01f, 0.01f);
        Assert.Equal(rig.Body.Velocity.Z, rig.Wheels[0].Rpm * MathF.Tau / 60 * 0.5f, 0.1f);
        // Driving slip is positive in reverse too, as the -4000 case shows.
        Assert.InRange(rig.Wheels[2].Contact.ForwardSlip, 0.01f, 0.1f);
    }

    [Fact]
    public void Slip_shows_wheelspin_and_a_locked_wheel()
    {
        Ground();
        var rig = new Rig();
        // Asks for 2 × 25,000 / 0.5 = 100,000 N, more than the whole rig weighs, so the rear tyres
        // have to spin.
        rig.Set(motor: 25_000);
        play.Seconds(2);
        Assert.True(rig.Wheels[2].Contact.ForwardSlip > 0.35f);

        rig.Set(brake: 60_000);
        play.Seconds(0.5f);
        // A slip of -1 means that the wheel stands still while the rig goes on moving.
        Assert.Equal(-1, rig.Wheels[0].Contact.ForwardSlip, 0.01f);
    }

    [Fact]
    public void Full_lock_turns_right_on_the_circle_of_its_wheelbase()
    {
        Ground();
        var rig = new Rig();
        rig.Set(motor: 2500, steer: 35);

        play.Until(() => rig.Speed > 2.5f);

        // Speed over yaw rate is the radius. The rear axle circles at 5 / tan 35° = 7.14 m; the
        // centre of mass, 2.3 m ahead of it, at √(7.14² + 2.3²) = 7.5 m. A positive rate is a
        // right turn.
        Assert.Equal(7.5f, rig.Speed / rig.Body.AngularVelocity.Y, 0.8f);
    }

    [Fact]
    public void It_climbs_a_kerb()
    {
        Ground();
        // Runs from Z = 8 to 108 with its top at 0.15, the height at which the rig's origin must
        // end up.
        Block("Pavement", new Vector3(0, 0, 58), new Vector3(20, 0.3f, 100));
        var rig = new Rig();
        rig.Set(motor: 1500);

        play.Seconds(10);

        Assert.Equal(0.15f, rig.Root.Position.Y, 0.02f);
        Assert.Empty(rig.Witness.Collisions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thin_wall_stops_it_at_seventy(bool mesh)
    {
        Ground();
        var wall = mesh ? Sheet(10) : Block("Wall", default, new Vector3(20, 0.2f, 20));
        // Tips the flat shape upright with its upper face towards the oncoming rig, which a
        // one-sided mesh needs to be hit from the front.
        wall.Owner.SetPose(new Vector3(0.3f, 0, 30), Quaternion.FromEuler(-90, 0, 0));
        var rig = new Rig();
        // 70 km/h is 19.4 m/s, or 0.39 m per step, more than the wall's 0.2 m, so checking only
        // the pose after each step could miss it.
        rig.Body.Velocity = Vector3.Forward * 70 / 3.6f;

        play.Seconds(3);

        // The rig's nose is 5 m ahead of its origin, so stopping at the wall means 25 at most.
        Assert.InRange(rig.Root.Position.Z, 20, 25.05f);
        Assert.True(rig.Root.Up.Y > 0.99f);
        var hit = rig.Witness.Collisions[0];
        Assert.Same(wall, hit.Other);
        Assert.Equal(-19.1f, hit.RelativeVelocity.Z, 0.3f);
        Assert.Equal(-1, hit.Normal.Z, 0.01f);
        Assert.InRange(Vector3.Distance(new Vector3(0, 0.9f, 30), hit.Point), 0, 0.3f);
    }

    [Fact]
    public void A_joined_body_is_towed_round_a_bend_until_let_go()
    {
        Ground();
        // Ten metres apart, the two hitch points coincide at Z = -5 and the bodies touch end to
        // end. The empty collision list below shows that joined bodies do not collide.
        var (tractor, trailer) = (new Rig(), new Rig(Vector3.Back * 10));
        var hitch = trailer.Root.Add(new Joint { Anchor = new Vector3(0, 0.6f, 5), ConnectedBody = tractor.Body });
        float Gap() => Vector3.Distance(tractor.Root.PointToWorld(new Vector3(0, 0.6f, -5)), trailer.Root.PointToWorld(hitch.Anchor));
        tractor.Set(motor: 4000, steer: 5);

        play.Seconds(6);
        Assert.InRange(Gap(), 0, 0.03f);
        Assert.True(trailer.Speed > 2);
        Assert.Empty(tractor.Witness.Collisions);

        hitch.ConnectedBody = null;
        // A kinematic body stays where it is unless its pose is set, so the gap grows by what the
        // tractor drives alone.
        trailer.Body.IsKinematic = true;
        play.Seconds(2);
        Assert.True(Gap() > 3);
    }

    [Fact]
    public void Two_runs_agree_exactly_and_steady_steps_allocate_nothing()
    {
        (Vector3 End, long Garbage) Run()
        {
            play.Restart();
            Sheet();
            Block("Zone", Vector3.Zero, new Vector3(400), trigger: true);
            Body[] crates = [.. Enumerable.Range(0, 6).Select(i => Crate(new Vector3(Rng.Range(0f, 2f), 0.6f, 8 + 2 * i)))];
            var rig = new Rig();
            rig.Set(motor: 1500, steer: 4);
            play.Seconds(10);
            rig.Set(steer: 30);
            play.Seconds(6);

            // The counter covers this thread only. Sixteen seconds have passed by now, so starting
            // up is not measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            play.Frames(100);
            var garbage = GC.GetAllocatedBytesForCurrentThread() - before;
            return (crates.Aggregate(rig.Root.Position, (sum, crate) => sum + crate.Owner.Position), garbage);
        }

        var (first, second) = (Run(), Run());

        Assert.Equal(first.End, second.End);
        // Only the second run must be free of garbage; the first may still pay for one-time setup.
        Assert.Equal(0, second.Garbage);
    }
}
