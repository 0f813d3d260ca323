/*
 * Checks that CameraWatch counts frames in which the main camera sits inside drawn geometry or has
 * its view of the bus hidden. Each test places boxes relative to the lens and the bus, and the
 * Watch helper then runs the game frame by frame, taking one sample after each. The returned watch
 * can be sampled again by hand, so a test can move a box and see the verdict change. Wall builds
 * the boxes; its arguments decide whether one is opaque and whether it counts as scenery.
 */
using Kerbside.Content.Art;
using Kerbside.Game.Tests.Cockpit;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Cameras;

/// <summary>The watch alone: the camera here does nothing about what is in its way.</summary>
public sealed class CameraWatchTests : Track
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this runs before every one, ahead of any wall
    /// being placed.
    /// </summary>
    public CameraWatchTests() => Rig.Require<ClearSight>().Enabled = false;

    private static SceneObject Lens => Camera.Main!.Owner;

    [Fact]
    public void A_clear_view_of_the_bus_counts_neither_as_inside_nor_as_hidden()
    {
        var watch = Watch(frames: 20);

        Assert.Equal((20, 0, 0), (watch.Frames, watch.InsideFrames, watch.HiddenFrames));
        Assert.Equal(0, watch.HiddenShare);
    }

    [Fact]
    public void A_drawn_wall_between_the_camera_and_the_bus_hides_it_however_long_the_bus_stands_behind_it()
    {
        var wall = Wall(size: new Vector3(30, 30, 0.5f));
        wall.Position = Vector3.Lerp(Lens.Position, Bus.Owner.Position, 0.5f);
        wall.LookAt(Lens.Position);

        var watch = Watch(frames: 25);

        Assert.Equal((25, 0, 25), (watch.Frames, watch.InsideFrames, watch.HiddenFrames));
        Assert.Equal(1, watch.HiddenShare);
        // Every one of the 25 frames is hidden and together they last about 0.5 s, which is 0.02 s
        // a frame. The bus never moves, so the time at a stop is just as long.
        Assert.InRange(watch.LongestHiddenSeconds, 0.49, 0.51);
        Assert.InRange(watch.LongestHiddenAtStopSeconds, 0.49, 0.51);

        wall.Active = false;
        // Sampled without another frame: the state clears at once, while the total keeps its 25.
        watch.Sample();
        Assert.False(watch.IsHidden);
        Assert.Equal(25, watch.HiddenFrames);
    }

    [Fact]
    public void A_camera_in_a_drawn_wall_or_cut_by_one_is_inside_it()
    {
        var wall = Wall(size: new Vector3(6, 6, 6));
        wall.SetPose(Lens.Position, Lens.Rotation);
        var watch = Watch(frames: 3);
        // The lens is at the centre of the cube, whose sides also stand before the bus, yet such a
        // frame counts as inside only.
        Assert.Equal((3, 0), (watch.InsideFrames, watch.HiddenFrames));

        // Its face just in front of the lens, nearer than what the lens can draw.
        wall.Position = Lens.Position + Lens.Forward * 3.05f;
        watch.Sample();
        Assert.True(watch.IsInside);

        // The cube reaches 3 from its centre, so its face was 0.05 ahead of the lens at 3.05 and
        // is 0.5 ahead now, which no longer cuts the view.
        wall.Position = Lens.Position + Lens.Forward * 3.5f;
        watch.Sample();
        Assert.False(watch.IsInside);
    }

    [Fact]
    public void Only_drawn_scenery_hides_the_bus_not_colliders_nor_what_is_see_through_nor_a_passing_lorry()
    {
        var between = Vector3.Lerp(Lens.Position, Bus.Owner.Position, 0.5f);
        var collider = new SceneObject("Glass") { Position = between };
        collider.Add(new BoxCollider { Size = new Vector3(30, 30, 0.5f) });
        collider.LookAt(Lens.Position);

        var faded = Wall(size: new Vector3(30, 30, 0.5f), alpha: 0.3f);
        faded.SetPose(between, collider.Rotation);
        var lorry = Wall(size: new Vector3(30, 30, 0.5f), scenery: false);
        // The collider faces the lens, so its forward moves the lorry towards the camera. Both
        // panels are 0.5 thick, so 0.6 between centres leaves a gap of 0.1.
        lorry.SetPose(between + collider.Forward * 0.6f, collider.Rotation);

        var watch = Watch(frames: 5);
        Assert.Equal((0, 0), (watch.InsideFrames, watch.HiddenFrames));

        // The lorry is no scenery, but a camera in it is inside it all the same.
        lorry.SetPose(Lens.Position, Lens.Rotation);
        watch.Sample();
        Assert.True(watch.IsInside);
    }

    /// <summary>A box of scenery, merged and split for culling as the streets are, unless it is a vehicle's.</summary>
    private static SceneObject Wall(Vector3 size, float alpha = 1, bool scenery = true)
    {
        var material = new Material { Name = "Wall", Blend = alpha < 1 ? Blend.Alpha : Blend.Opaque, Colour = Colour.White.WithAlpha(alpha) };
        var model = MeshBuilder.Make(mesh =>
        {
            using (mesh.Using(material)) mesh.Box(Vector3.Zero, size, Colour.White);
        });
        // This split is the one thing that sets the wall apart from the lorry, so without it a
        // wall would not count as hiding the bus.
        if (scenery) model.Mesh.SplitForCulling();
        return model.ShowOn(new SceneObject("Wall")).Owner;
    }

    private CameraWatch Watch(int frames)
    {
        var watch = new CameraWatch();
        for (var frame = 0; frame < frames; frame++)
        {
            Game.Frames();
            watch.Sample();
        }

        return watch;
    }
}
