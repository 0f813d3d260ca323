/*
 * Drives the bus on the track and checks what the follow camera shows: which preset is active,
 * where the lens is and how smoothly it gets there. The tests press keys or call the rig directly,
 * let game time pass, and then read the lens, the preset name or a point projected onto the
 * screen. Presets change in two ways, by a glide over several frames or by a cut, and the time
 * each test waits depends on which one it expects.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Core;
using Kerbside.Game.Tests.Cockpit;
using Xunit.Abstractions;

namespace Kerbside.Game.Tests.Cameras;

public sealed class FollowCameraTests(ITestOutputHelper output) : Track
{
    private static SceneObject Lens => Camera.Main!.Owner;

    private static string Preset => Rig.nowFollowData!.name;

    [Fact]
    public void Every_bus_is_seen_whole_from_outside_and_from_its_drivers_eye_inside()
    {
        foreach (var (index, design) in BusDesign.All.Index())
        {
            Game.Tap(Key.Digit1 + index).Seconds(2);
            foreach (var preset in new[] { "Camera1", "Camera2", "CarBack2", "GetOnBus" })
            {
                Rig.ChangeCameraByName(preset, smooth: false);
                // The lowest point at the rear and the highest at the front, both on the centre
                // line and in the bus's own space, whose origin lies at mid-length on the ground.
                // Both must fall on the screen.
                Vector3[] extremes = [new(0, 0, -design.Length / 2), new(0, design.Height, design.Length / 2)];
                Assert.All(extremes, point => Assert.True(
                    Overlay.WholeScreen.Contains(Camera.Main!.WorldToScreen(Bus.Owner.PointToWorld(point)).XY), $"{design.Key} {preset}"));
            }

            Rig.ChangeCameraByName("FristCamera", smooth: false);
            Assert.InRange(Vector3.Distance(Lens.Position, Bus.Owner.Descendant("Eye")!.Position), 0, 0.05f);
        }
    }

    [Fact]
    public void It_glides_between_outside_views_and_cuts_to_the_cab_only_once_the_screen_is_dark()
    {
        var start = Lens.Position;
        Game.Tap(Key.C).Frames();
        // After one frame the lens has moved, but by no more than 2, so the change is neither
        // ignored nor a jump.
        Assert.InRange(Vector3.Distance(start, Lens.Position), 0.01f, 2);

        // The 2 s let the first glide finish. Then 0.4 s after the second tap the old preset must
        // still be active, as the screen has yet to go dark.
        Game.Seconds(2).Tap(Key.C).Seconds(0.4f);
        Assert.Equal("Camera2", Preset);

        // The frame that cuts into the cab already hides the driver's head, which would fill the screen.
        for (var frames = 0; frames < 60 && Preset == "Camera2"; frames++) Game.Frames();
        // The loop above stops on the very frame the preset changes, so this looks at the first
        // frame in the cab and not at a later one.
        Assert.All(Cab.vehicleViewObjectList, head => Assert.False(head.Active));

        Game.Seconds(0.6f);
        Assert.True(Cab.currentInDrivingCapViewFlag);
        Assert.False(Game.IsShowing("Speed"));
        Assert.All(Cab.vehicleViewObjectList, head => Assert.False(head.Active));
    }

    [Fact]
    public void Uneven_frames_neither_jitter_the_bus_on_the_screen_nor_the_street()
    {
        Game.Hold(Key.W).Until(() => Bus.speed > 30);
        var (places, speeds) = (new List<Vector2>(), new List<float>());
        for (var i = 0; i < 40; i++)
        {
            var before = Lens.Position;
            // The product i * 7 % 5 runs through 0, 2, 4, 1, 3, so the frames last 7, 19, 31, 13
            // and 25 ms in turn.
            Game.FrameTime = 0.007f + i * 7 % 5 * 0.006f;
            Game.Frames();
            places.Add(Camera.Main!.WorldToScreen(Bus.Owner.Position).XY);
            // Dividing by the frame's own length makes long and short frames comparable: a smooth
            // camera gives nearly the same speed for 7 ms as for 31 ms.
            speeds.Add((Lens.Position - before).Z / Game.FrameTime);
        }

        Assert.All(places.Zip(places.Skip(1), Vector2.Distance), pixels => Assert.InRange(pixels, 0, 0.5f));
        Assert.All(speeds.Zip(speeds.Skip(1), (a, b) => b - a), change => Assert.InRange(change, -0.3f, 0.3f));
    }

    [Fact]
    public void Reversing_brings_the_rear_view_which_looks_aside_in_a_zone_and_ends_on_driving_on()
    {
        // W stays held throughout, so the bus drives backwards after the first tap of R and
        // forwards after the second.
        Game.Tap(Key.R).Hold(Key.W).Until(() => Preset == "CarBack", within: 6);
        Assert.InRange(ForwardSpeed, -2.5f, -1.9f);

        // An offset of -45 shows that the bus has entered a zone that turns the rear view aside;
        // only then is the gear changed.
        Game.Until(() => Rig.nowFollowData!.angleOffset.Y == -45, within: 10).Tap(Key.R).Until(() => Preset == "Camera1", within: 20);
        Assert.InRange(ForwardSpeed, 4.9f, 5.5f);
    }

    [Fact]
    public void The_rear_view_comes_and_goes_by_a_calm_glide()
    {
        // Out of the way of the zones that turn the rear view aside, which is another glide.
        Rig.Require<Vehicle.CarBackCameraDeal>().Enabled = false;
        var (turning, moving) = (0f, 0f);
        // The place is taken in the bus's space, so the driving itself does not count as camera
        // movement. The rotation is in world space.
        var (lastTurn, lastPlace) = (Lens.Rotation, Bus.Owner.PointToLocal(Lens.Position));
        void Watch(Play _)
        {
            var (turn, place) = (Lens.Rotation, Bus.Owner.PointToLocal(Lens.Position));
            // Keeps the highest rate seen in any single frame, so one jerk is enough to fail the
            // test.
            turning = Math.Max(turning, Quaternion.Angle(lastTurn, turn) / Game.FrameTime);
            moving = Math.Max(moving, Vector3.Distance(lastPlace, place) / Game.FrameTime);
            (lastTurn, lastPlace) = (turn, place);
        }

        Game.Tap(Key.R).Hold(Key.W);
        for (var frame = 0; frame < 300; frame++) Watch(Game.Frames());
        Assert.Equal("CarBack", Preset);
        Game.Tap(Key.R);
        for (var frame = 0; frame < 400; frame++) Watch(Game.Frames());
        Assert.Equal("Camera1", Preset);

        // The steep rear view that came before turned the lens at 102 degrees a second and moved it at 31 m/s.
        output.WriteLine($"At most {turning:0} degrees a second and {moving:0.0} m/s");
        Assert.InRange(turning, 0, 45);
        Assert.InRange(moving, 0, 12);
    }

    [Fact]
    public void Neither_a_new_target_nor_a_teleport_looks_like_reversing()
    {
        // A jump of 10 backwards within one frame, and then a target that stands 1 behind the bus:
        // both look like backward motion to anything that only compares positions.
        Bus.Owner.Position += Vector3.Back * 10;
        Game.Frames(3);
        Rig.target = new SceneObject("Panel") { Position = Bus.Owner.Position + Vector3.Back };
        Game.Frames(3);

        Assert.Equal("Camera1", Preset);
    }

    [Fact]
    public void A_snap_to_a_preset_lands_on_the_target_that_was_waiting_for_it()
    {
        var panel = new SceneObject("Panel") { Position = Bus.Owner.Position + new Vector3(40, 0, 25) };
        // The panel only waits here; the snap to the preset on the next line is what makes it the
        // target.
        Rig.ChangeTargetAtNext(panel);
        Rig.ChangeCameraByName("Camera2", smooth: false);

        Assert.Equal(panel, Rig.target);
        Assert.InRange(Vector3.Distance(Rig.Owner.Position, panel.Position), 0, 0.01f);
        Assert.InRange(Camera.Main!.WorldToScreen(panel.Position).XY.X, 0, App.ScreenSize.X);
    }

    [Fact]
    public void It_comes_in_front_of_a_wall_stays_calm_there_and_backs_off_when_it_has_gone()
    {
        var free = Lens.Position.Z;
        // The box is 10 deep around -13, so it spans -18 to -8. The lens must come to rest in
        // front of the face at -8, hence the limit of -7.8 below.
        var wall = new SceneObject("House") { Position = new Vector3(0, 10, -13), Layer = Layers.Build };
        wall.Add(new BoxCollider { Size = new Vector3(30, 20, 10) });
        Game.Seconds(4);
        var near = Lens.Position.Z;
        Assert.InRange(near, -7.8f, -5);
        Game.Frames(7);
        // Seven more frames may shift it by 0.02 at most, which rules out swinging between the
        // wall and the free distance.
        Assert.Equal(near, Lens.Position.Z, 0.02f);

        wall.Destroy();
        Game.Seconds(3);
        Assert.Equal(free, Lens.Position.Z, 0.2f);
    }
}
