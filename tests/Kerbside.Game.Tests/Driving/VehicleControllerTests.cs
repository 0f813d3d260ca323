/*
 * Checks the bus controller as a whole: crash damage, brakes, engine, gears, ground effects,
 * torque split and wheel models. Each test case has its own empty Play, in which Drive.Start puts
 * a bus, with the adjust callback changing its settings for that case. The tests then set the
 * pedals through Drive, let game time pass and read the state of the car, its wheel colliders,
 * sounds and particles. Pedal settings persist until the next Set, so several steps rely on gas
 * given earlier.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Vehicle;
using VxControls;
using static Kerbside.Game.Vehicle.VHCCarControllerV2;

namespace Kerbside.Game.Tests.Driving;

public sealed class VehicleControllerTests : IDisposable
{
    private readonly Play play = Play.Empty();

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(3, false)]
    [InlineData(4.5f, false)]
    [InlineData(5, true)]
    public void Only_a_hard_hit_bangs_sparks_and_dents_and_only_that_bus(float speed, bool hard)
    {
        // It rolls into the wall at the speed it was given: no engine drag takes the margin off the threshold.
        var bus = Drive.Start(play, "car2", adjust: car => car.engineBrake = 0);
        var skin = bus.Car.deformableMeshFilters[0];
        // Keeps both the mesh object and a copy of its vertices: the copy shows how far the bus
        // was dented, the object whether the mesh shared with other buses was touched.
        var (shared, shape) = (skin.Mesh!, skin.Mesh!.Vertices.ToArray());
        new SceneObject("Wall") { Position = new Vector3(0, 2, 6.2f) }.Add(new BoxCollider { Size = new Vector3(20, 4, 1) });
        bus.Set().Frames(5);

        // The extra 0.2 keeps the impact clear of the threshold: 4.5 becomes 4.7 and must stay
        // soft, 5 becomes 5.2 and must count as hard.
        bus.Car.VehicleRigidbody.Velocity = Vector3.Forward * (speed + 0.2f);
        play.Until(() => bus.Hits > 0, within: 1).Frames();

        var moves = skin.Mesh.Vertices.Zip(shape, (now, before) => now.Position - before.Position).ToList();
        // The wall stands ahead on +Z, so a dent pushes vertices towards -Z; 3 cm separates it
        // from no dent.
        Assert.Equal(hard, moves.Min(move => move.Z) < -0.03f);
        Assert.InRange(moves.Max(move => move.Length()), 0, bus.Car.maximumDamage + 1e-4f);
        Assert.Equal(hard, Source(bus, "Crash Sound") is { IsPlaying: true });
        Assert.Equal(hard, bus.Owner.Child("All Contact Particles")!.GetInChildren<ParticleEmitter>()!.Count > 0);
        Assert.Equal(shape, shared.Vertices);

        // Repair runs over several frames and clears the flag itself when done. By then the bus
        // must be back on the shared mesh object, not on an equal copy.
        bus.Car.repairNow = true;
        play.Until(() => !bus.Car.repairNow, within: 5);
        Assert.Same(shared, skin.Mesh);
    }

    [Fact]
    public void The_second_damage_system_sparks_at_a_soft_bump_without_denting()
    {
        var bus = Drive.Start(play, "car2");
        var (skin, shape) = (bus.Car.deformableMeshFilters[0], bus.Car.deformableMeshFilters[0].Mesh);
        bus.Owner.Add(
            new CarShakeSpark { isDeformable = true, deformableMeshFilters = [skin], contactSparkle = bus.Car.contactSparkle });
        new SceneObject("Wall") { Position = new Vector3(0, 2, 6.2f) }.Add(new BoxCollider { Size = new Vector3(20, 4, 1) });
        bus.Set().Frames(5);

        // At 3 the controller itself neither sparks nor dents, as the test above shows, so the
        // particles found below come from CarShakeSpark. They hang under a child whose name starts
        // with that of the bus, which keeps them apart from the controller's own.
        bus.Car.VehicleRigidbody.Velocity = Vector3.Forward * 3;
        play.Until(() => bus.Hits > 0, within: 1).Frames();

        Assert.True(bus.Owner.Child(bus.Owner.Name + "All Contact Particles")!.GetInChildren<ParticleEmitter>()!.Count > 0);
        Assert.Same(shape, skin.Mesh);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Anti_lock_lets_go_of_a_wheel_that_the_service_brake_would_lock(bool antiLock)
    {
        // Twenty times the brake force is enough to lock the wheels, which is the condition that
        // anti-lock has to react to.
        var bus = Drive.Start(play, "car2", adjust: car => (car.ABS, car.brake) = (antiLock, car.brake * 20));
        bus.Set(gas: 1).Seconds(6);

        bus.Set(gas: -1).Seconds(0.3f);
        // The query is lazy, so ToList runs one frame, reads the torque, then runs the next. The
        // 30 samples are thus from 30 successive frames; with anti-lock some of them are zero,
        // without it none is.
        var torques = Enumerable.Range(0, 30).Select(_ => play.Frames())
            .Select(_ => bus.Car.FrontLeftWheelCollider.BrakeTorque).ToList();

        Assert.Contains(torques, torque => torque > 0);
        Assert.Equal(antiLock, torques.Contains(0));
    }


    /// <summary>
    /// Share is the part of the full brake torque expected on the wheel. At 0.5 it equals the pedal
    /// and at 0.09 it is zero. At exactly 0.1 neither branch applies, so the torque set by the
    /// earlier pedal of 0.2 remains.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.1f, 0.2f)]
    [InlineData(0.09f, 0)]
    public void A_pedal_exactly_on_the_threshold_leaves_the_service_brake_as_it_was(float pedal, float share)
    {
        var bus = Drive.Start(play, "car2", adjust: car => car.ABS = false);
        bus.Set(gas: 1).Until(() => bus.Car.speed > 15);
        // Puts the bus's own pedals at rest, so that the virtual axis registered next is the one
        // that decides.
        bus.Set();
        var brake = new VirtualAxis("Vertical") { Value = -0.2f };
        VxInputManager.RegisterVirtualAxis(brake);

        // A frame this long takes the smoothed pedal all the way to the axis, and from 0.2 exactly to 0.1.
        play.FrameTime = 0.1f;
        play.Frames();
        brake.Value = -pedal;
        play.Frames(2);

        Assert.Equal(pedal, bus.Car.brakeInput, 1e-6f);
        Assert.Equal(bus.Car.brake * share, bus.Car.FrontLeftWheelCollider.BrakeTorque, 1f);
    }
    [Fact]
    public void A_bus_rights_itself_after_three_seconds_on_its_side_counted_afresh_each_time()
    {
        var bus = Drive.Start(play, "car6");
        // Lays the bus on its side with a roll of 90 degrees, raised by 1.26, so that Up.Y is near
        // 0 until it rights itself.
        void Tip() => bus.Car.VehicleRigidbody.Teleport(Vector3.Up * 1.26f, Quaternion.FromEuler(0, 0, 90));
        Tip();
        play.Seconds(2);
        bus.Car.VehicleRigidbody.Teleport(Vector3.Zero, Quaternion.Identity);
        play.Seconds(1);

        Tip();
        // If the first two seconds still counted, the total would be 4.8 and the bus would already
        // be upright. Counted afresh, 2.8 is just short of the three seconds.
        play.Seconds(2.8f);
        Assert.Equal(0, bus.Owner.Up.Y, 0.05f);

        play.Seconds(4);
        Assert.Equal(1, bus.Owner.Up.Y, 0.01f);
        Assert.Equal(0, bus.Owner.Position.Y, 0.02f);
    }

    [Fact]
    public void It_goes_nowhere_without_control_or_with_the_engine_off()
    {
        var bus = Drive.Start(play, "car1");
        bus.Car.canControl = false;
        bus.Set(gas: 1).Seconds(2);
        Assert.True(bus.Car.inbraking);

        bus.Car.canControl = true;
        bus.Car.KillOrStartEngine();
        // The gas from the Set above is still on, so the standstill is due to the dead engine; for
        // the same reason the bus pulls away below without another Set.
        play.Seconds(3);
        Assert.InRange(bus.Car.speed, 0, 0.05f);
        Assert.InRange(bus.Car.engineRPM, 0, 100);
        Assert.False(bus.Car.exhaustGas[0].Emitting);

        play.Tap(Key.I).Seconds(1.3f).Tap(Key.I).Seconds(3);
        Assert.True(bus.Car.engineRunning);
        Assert.True(bus.Car.speed > 10);
    }

    [Fact]
    public void The_engine_is_heard_rising_with_the_revolutions_and_dropping_at_a_shift()
    {
        var bus = Drive.Start(play, "car2");
        var engine = Source(bus, "Engine Sound On")!;
        var idle = engine.Pitch;

        // Stops on the frame in which the shift begins, where the pitch is near its highest; 0.8
        // seconds later it must have dropped, but not below idle.
        bus.Set(gas: 1).Until(() => bus.Car.changingGear);
        var peak = engine.Pitch;
        play.Seconds(0.8f);

        Assert.True(engine.IsPlaying);
        Assert.True(peak > idle * 1.3f);
        Assert.InRange(engine.Pitch, idle, peak - 0.1f);
    }

    [Theory]
    [InlineData("VHCGrassPhysics", GroundMaterial.Grass)]
    [InlineData("VHCSandPhysics", GroundMaterial.Sand)]
    [InlineData("VHCTerrainPhysics", GroundMaterial.Sand)]
    [InlineData("VHCWall Collider", GroundMaterial.Asphalt)]
    public void Loose_ground_rumbles_and_sand_raises_dust(string material, GroundMaterial kind)
    {
        var bus = Drive.Start(play, "car1");
        bus.Ground.Material = Resources.Require<PhysicsMaterial>("VehicleDefaults/DefaultPhysicsMaterials/" + material);
        // The map is present in all four cases but matters for the terrain material alone: there
        // the third weight, 0.7, is the largest and yields Sand. Grass stays Grass and the wall
        // material stays Asphalt despite it.
        bus.Ground.Owner.Add(new SplatMap { Weights = new[,] { { new Vector4(0.1f, 0.2f, 0.7f, 0) } } });

        bus.Set(gas: 1).Seconds(5);

        Assert.Equal(kind, bus.Car._groundMaterial);
        Assert.Equal(kind != GroundMaterial.Asphalt, Source(bus, "Skid Sound") is { IsPlaying: true, Volume: > 0.1f });
        var dust = bus.Car.RearLeftWheelCollider.Owner.Child("Dust")!.Require<ParticleEmitter>();
        Assert.Equal(kind == GroundMaterial.Sand, dust.Count > 0);
    }

    [Theory]
    [InlineData(WheelType.FWD, 1, 0)]
    [InlineData(WheelType.AWD, 0.5f, 0.5f)]
    [InlineData(WheelType.DRIFT, 0.3f, 0.7f)]
    public void Torque_goes_to_the_driven_wheels_and_drifting_drops_the_assists(WheelType type, float front, float rear)
    {
        var bus = Drive.Start(play, "car1", adjust: car => car._wheelTypeChoise = type);

        bus.Set(gas: 1).Seconds(1);

        var (ahead, behind) = (bus.Car.FrontLeftWheelCollider.MotorTorque, bus.Car.RearLeftWheelCollider.MotorTorque);
        // The split is measured as a share of the sum of one front and one rear wheel, so it does
        // not depend on how much torque the engine gives at that moment.
        Assert.Equal(front, ahead / (ahead + behind), 0.01f);
        Assert.Equal(rear, behind / (ahead + behind), 0.01f);
        Assert.Equal(type == WheelType.DRIFT ? 4 : 0, play.LogLines.Count(line => line.Contains("Is Disabled For Accurate Drifting")));
    }

    [Fact]
    public void Manual_gears_change_only_by_their_buttons_and_down_from_first_is_reverse()
    {
        var bus = Drive.Start(play, "car1", adjust: car => car.automaticGear = false);
        bus.Owner.Add(new KeyAxis { Name = "VHCShiftUp", Positive = [Key.U] });
        bus.Owner.Add(new KeyAxis { Name = "VHCShiftDown", Positive = [Key.J] });

        bus.Set(gas: 1).Seconds(5);
        Assert.Equal(0, bus.Car.currentGear);
        play.Tap(Key.U).Seconds(3);
        Assert.True(bus.Car.speed > 28);

        // From gear 0 the U tap went up one; the first J comes back down and the second, after
        // three seconds of braking, goes below first into reverse. Gas then moves the bus towards
        // -Z.
        bus.Set(braking: true).Tap(Key.J).Seconds(3).Tap(Key.J);
        bus.Set(gas: 1).Seconds(3);
        Assert.True(bus.Car.VehicleRigidbody.Velocity.Z < -1);
    }

    [Fact]
    public void The_centre_of_mass_is_applied_without_a_chassis()
    {
        // Shifting the centre 1.5 forward must load the front wheels more than twice as much as
        // the rear ones, even with no chassis to refer to.
        var bus = Drive.Start(play, "car1", adjust: car => (car.chassis, car.COM.LocalPosition) = (null, new Vector3(0, 0.5f, 1.5f)));

        Assert.True(bus.Car.FrontLeftWheelCollider.Contact.Force > 2 * bus.Car.RearLeftWheelCollider.Contact.Force);
    }

    [Fact]
    public void Wheel_models_steer_roll_and_stay_on_the_ground()
    {
        var bus = Drive.Start(play, "car5");

        bus.Set(gas: 1, steer: 1).Seconds(2);

        var (front, tag) = (bus.Car.FrontRightWheelTransform, bus.Car.ExtraRearWheelsTransform[0]);
        // Compares the Right axes because rolling turns the wheel about that axis and leaves it
        // alone, so the angle holds the steering only.
        Assert.Equal(bus.Car.steerAngle, Vector3.Angle(front.Right, bus.Owner.Right), 3f);
        Assert.All([front, tag], model => Assert.Equal(BusDesign.Of("car5").WheelRadius, model.Position.Y, 0.02f));
        var before = tag.LocalRotation;
        play.Frames(5);
        Assert.True(Quaternion.Angle(before, tag.LocalRotation) > 5);
    }

    /// <summary>
    /// Gives null when the source does not exist; the callers' property patterns then yield false,
    /// so a missing source counts as silent.
    /// </summary>
    private static AudioSource? Source(Drive bus, string name) =>
        bus.Owner.Child($"All Audio Sources/{name} AudioSource")?.Get<AudioSource>();
}
