/*
 * Checks what a camera's view collects for drawing: solids, glass, shadow casters, still shadows
 * and lights, and in what order. The tests share a play with a blank renderer and one camera at
 * the origin looking along +z, both made afresh for each test. They set up objects, then read
 * `View`, which runs the play on before it returns the view, so changes must come before the read,
 * and two reads are two different moments. Several tests read it once before a change, so that
 * results kept from earlier frames have to be brought up to date.
 */
using Kerbside.Content.Art;

namespace Kerbside.Engine.Tests.Graphics;

public sealed class ViewTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the play already exists when the
    /// camera's object is made and joins its world.
    /// </summary>
    private readonly Play play = Play.Empty(options => options with { Renderer = new BlankRenderer() });
    private readonly Camera camera;

    /// <summary>
    /// Layer 7 is the one the camera does not see; tests move a box there to have it left out.
    /// `Far` is 200, so boxes nearer than that can only be dropped for distance by a limit of their
    /// own.
    /// </summary>
    public ViewTests() => camera = new SceneObject("Eye").Add(new Camera { Far = 200, Sees = LayerMask.AllExcept(7) });

    /// <summary>
    /// Runs the play on at each read, so keep the result in a local when several values must come
    /// from the same frame. `Single` throws if this camera has no view.
    /// </summary>
    private View View => play.Frames().World.DrawList.Views.Single(view => view.Camera == camera);

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(0, 20, 0, true)]
    [InlineData(21, 20, 0, true)] // only its edge is inside
    [InlineData(30, 20, 0, false)]
    [InlineData(0, -20, 0, false)]
    [InlineData(0, 120, 0, false)] // beyond its own draw distance
    [InlineData(0, 20, 7, false)]
    public void Only_what_the_camera_can_see_is_drawn(float x, float z, int layer, bool drawn)
    {
        // Boxes are 2 m wide. One centred at x 21 still reaches in to x 20, while one at x 30
        // stays out altogether.
        var box = Box(new Vector3(x, 0, z));
        (box.Owner.Layer, box.DrawDistance) = (layer, 100);

        Assert.Equal(drawn ? 1 : 0, View.Solid.Length);
    }

    [Fact]
    public void Culling_follows_a_moved_parent_a_changed_mesh_and_a_destroyed_neighbour()
    {
        // The box to be followed is made second, so destroying the first one tests that its
        // culling record survives the loss of a neighbour.
        var (first, parent) = (Box(Vector3.Forward * 5), new SceneObject("Parent"));
        var box = Box(Vector3.Back * 20);
        box.Owner.SetParent(parent);
        Assert.Equal(1, View.Solid.Length);

        first.Owner.DestroyNow();
        // The box itself is not touched: at z -20 under a parent moved to 40 it ends up at z 20,
        // in view.
        parent.Position = Vector3.Forward * 40;
        Assert.Same(box.Mesh, View.Solid.ToArray().Single().Mesh);

        // `ref` writes to the array itself. The mesh cannot notice that, so `MarkChanged` has to
        // follow before the new bounds count.
        foreach (ref var vertex in box.Mesh!.Vertices.AsSpan()) vertex.Position += Vector3.Up * 500;
        box.Mesh.MarkChanged();
        Assert.Equal(0, View.Solid.Length);
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("draw distance")]
    [InlineData("mesh")]
    [InlineData("disabled")]
    public void A_drawn_box_goes_when_what_decides_its_culling_changes(string change)
    {
        var box = Box(Vector3.Forward * 20);
        // The box has to be drawn once first, so that the change meets culling data already in
        // use.
        Assert.Equal(1, View.Solid.Length);

        switch (change)
        {
            case "layer": box.Owner.Layer = 7; break;
            case "draw distance": box.DrawDistance = 5; break;
            case "mesh": box.Mesh = null; break;
            case "disabled": box.Enabled = false; break;
        }

        Assert.Equal(0, View.Solid.Length);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(150, false)]
    public void A_figure_is_posed_again_only_for_a_move_that_shows_from_where_the_camera_is(float metres, bool posed)
    {
        var root = new SceneObject("Figure") { Position = Vector3.Forward * metres };
        var arm = root.AddChild("Arm");
        // Two vertices and one flat triangle are enough here: only whether the mesh is rewritten
        // matters, not how it looks.
        var mesh = new Mesh([new(Vector3.Zero, Vector3.Up, default, default), new(Vector3.Down, Vector3.Down, default, default)], [0, 1, 1]);
        root.Add(new JointedRenderer
        {
            Shape = new(mesh, [new(0, 2)]), Joints = [arm], Material = Surfaces.Matt, Reach = Bounds.Around(Vector3.Zero, new Vector3(2)),
        });
        var version = View.Solid.ToArray().Single().Mesh.Version;

        // One centimetre seen from 3 m spans fifty times the angle it does from 150 m, so the far
        // figure may keep its old vertices, and its mesh version with them.
        arm.LocalPosition = Vector3.Right * 0.01f;
        Assert.Equal(posed, View.Solid.ToArray().Single().Mesh.Version != version);
    }

    [Fact]
    public void A_figure_out_of_sight_is_left_unposed_and_comes_into_sight_in_the_posture_of_the_moment_with_what_it_holds()
    {
        // Two figures waving the same clip, from the same frame: one in view, the other behind the camera.
        (SceneObject Root, SceneObject Arm, MeshRenderer Bag) Waver(float x, float z)
        {
            var root = new SceneObject("Waver") { Position = new Vector3(x, 0, z) };
            var arm = root.AddChild("Arm");

            // Made first, what it holds is culled before the figure.
            var bag = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, new Vector3(0.2f), Colour.White)).ShowOn(arm.AddChild("Bag"));
            bag.Material = Surfaces.Matt;
            var mesh = new Mesh([new(Vector3.Zero, Vector3.Up, default, default), new(Vector3.Down, Vector3.Down, default, default)], [0, 1, 1]);
            root.Add(new JointedRenderer
            {
                Shape = new(mesh, [new(0, 2)]), Joints = [arm], Material = Surfaces.Matt, Reach = Bounds.Around(Vector3.Zero, new Vector3(4)),
            });
            // The arm's position shows how far the clip has run: after 0.5 of its 2 seconds, t is
            // about 0.25, hence the range of 0.2 to 0.3 below.
            root.Add(new Animator { Joints = [arm], Clips = [new("Wave", 2, (pose, t) => pose.Move(0, new Vector3(t, t, 0)))] });
            return (root, arm, bag);
        }

        var (seen, unseen) = (Waver(-2, 20), Waver(2, -20));
        play.Seconds(0.5f);
        Assert.InRange(seen.Arm.LocalPosition.Y, 0.2f, 0.3f);
        // The arm still at its starting point shows that the animator skipped the figure behind
        // the camera.
        Assert.Equal(Vector3.Zero, unseen.Arm.LocalPosition);

        unseen.Root.Position = new Vector3(2, 0, 20);
        // Taken once and kept, because another read of `View` would run the play on and the waving
        // arms would no longer match these items.
        var items = View.Solid.ToArray();
        Assert.Equal(seen.Arm.LocalPosition, unseen.Arm.LocalPosition);
        Bounds Drawn(Mesh mesh) => items.Single(item => item.Mesh == mesh).Bounds;
        // The figures stand at x -2 and 2, so the bags must be exactly 4 m apart. A bag culled
        // with the arm's old place would be off by the arm's movement.
        Assert.Equal(Drawn(seen.Bag.Mesh!).Centre + new Vector3(4, 0, 0), Drawn(unseen.Bag.Mesh!).Centre);
        // Both bags have known meshes, so the two items left over are the figures.
        var figures = items.Where(item => item.Mesh != seen.Bag.Mesh && item.Mesh != unseen.Bag.Mesh).ToArray();
        Assert.Equal(2, figures.Length);
        Assert.Equal(figures[0].Mesh.Vertices.Select(vertex => vertex.Position), figures[1].Mesh.Vertices.Select(vertex => vertex.Position));
    }

    // A cabin 20 m ahead, closed from 3 m up over z 0 to 10, and a rider's box inside it at z 4 to 6.
    [Theory]
    [InlineData(0, 12, 10, false, false)] // every line of sight comes in through the top
    [InlineData(0, 4, 10, false, true)] // too low: the lines come in under the top's rear edge
    [InlineData(0, 12, 25, false, false)] // straight above it
    [InlineData(0, 2, 24, false, true)] // inside, under the top
    [InlineData(9, 4, 24, false, true)] // beside it, looking in at a side
    [InlineData(0, 12, 40, false, true)] // ahead of it, where the front is glass
    [InlineData(0, 12, 10, true, true)] // lines of sight of an orthographic view are parallel
    public void A_figure_in_a_cabin_is_left_out_only_where_every_line_of_sight_comes_through_its_top(
        float x, float y, float z, bool orthographic, bool drawn)
    {
        var bus = new SceneObject("Bus") { Position = Vector3.Forward * 20 };
        // From height 12, the line to the low near edge of the rider's reach, 0.5 m up and 4.3 m
        // into the cabin, passes height 3 about 1.2 m inside the rear edge, so it comes through
        // the top. From height 4 it passes there 5.9 m short of the edge and comes in underneath.
        // One such line is enough to have the rider drawn.
        bus.Add(new Roof { Height = 3, Area = new Rect(new Vector2(-1.2f, 0), new Vector2(1.2f, 10)) });
        var rider = bus.AddChild("Rider", new Vector3(0, 0.5f, 5));
        var mesh = new Mesh([new(Vector3.Zero, Vector3.Up, default, default), new(Vector3.Up, Vector3.Up, default, default)], [0, 1, 1]);
        rider.Add(new JointedRenderer
        {
            Shape = new(mesh, [new(0, 2)]), Joints = [rider.AddChild("Hips")], Material = Surfaces.Matt,
            Reach = new Bounds(new Vector3(-0.7f, 0, -0.7f), new Vector3(0.7f, 2, 0.7f)),
        });
        (camera.Owner.Position, camera.Orthographic, camera.OrthographicSize) = (new Vector3(x, y, z), orthographic, 20);
        // Aimed at the rider in all cases, so when nothing is drawn the top is the reason and not
        // the edge of the view.
        camera.Owner.LookAt(rider.Position);

        Assert.Equal(drawn ? 1 : 0, View.Solid.Length);
    }

    // The same cabin, and inside it a seat's stretch of a mesh under the top and perhaps a lamp's above it.
    [Theory]
    [InlineData(true, true, true, 48)]
    [InlineData(false, true, true, 96)]
    [InlineData(true, false, false, 0)] // drawn whole, and all of it under the top
    [InlineData(true, false, true, 96)]
    public void Of_a_mesh_inside_a_cabin_only_what_its_top_hides_is_left_out(bool insideCabin, bool split, bool lamp, int drawn)
    {
        var bus = new SceneObject("Bus") { Position = Vector3.Forward * 20 };
        bus.Add(new Roof { Height = 3, Area = new Rect(new Vector2(-1.2f, 0), new Vector2(1.2f, 10)) });
        Vertex[] vertices =
        [
            .. Stretch(new Vector3(-0.5f, 0.5f, 4), new Vector3(0.5f, 1.5f, 6)),
            .. lamp ? Stretch(new Vector3(-0.3f, 3.2f, 4), new Vector3(0.3f, 3.4f, 6)) : [],
        ];
        var mesh = new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
        // Split, the seat can be dropped and the lamp kept, which leaves 48 triangles. Unsplit,
        // the mesh is judged whole, and the lamp above the top keeps all 96.
        if (split) mesh.SplitForCulling();
        bus.AddChild("Inside").Add(new MeshRenderer { Mesh = mesh, Material = Surfaces.Matt, InsideCabin = insideCabin });
        camera.Owner.Position = new Vector3(0, 12, 10);
        camera.Owner.LookAt(bus.PointToWorld(new Vector3(0, 1, 5)));

        Assert.Equal(drawn, View.Solid.ToArray().Sum(item => item.Part.IndexCount / 3));

        // All 48 triangles are alike, and the three corners of one already touch `low` and `high`
        // on each axis, so any part of a stretch has the bounds of the whole.
        static IEnumerable<Vertex> Stretch(Vector3 low, Vector3 high) => Enumerable.Range(0, 48).SelectMany(_ => new Vertex[]
        {
            new(low, Vector3.Up, default, default), new(high with { Y = low.Y }, Vector3.Up, default, default), new(high, Vector3.Up, default, default),
        });
    }

    [Fact]
    public void Solids_run_near_to_far_and_glass_far_to_near()
    {
        // Made in neither of the two expected orders, so the order of creation cannot pass for
        // sorting.
        foreach (var z in new[] { 20, 10, 30 })
        {
            Box(Vector3.Forward * z);
            Box(Vector3.Forward * z, Surfaces.Glass);
        }

        var view = View;
        Assert.Equal([10, 20, 30], view.Solid.ToArray().Select(item => item.Bounds.Centre.Z));
        // Blending needs what lies behind to be painted already, so glass starts with the
        // farthest.
        Assert.Equal([30, 20, 10], view.Blended.ToArray().Select(item => item.Bounds.Centre.Z));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_drawn_where_the_camera_says_it_is(bool orthographic)
    {
        camera.Owner.SetPose(new Vector3(3, 4, 5), Quaternion.FromEuler(20, 70, 5));
        (camera.Orthographic, camera.Viewport) = (orthographic, new Rect(0.5f, 0, 0.5f, 1));
        var point = camera.Owner.PointToWorld(new Vector3(2, 1, 12));

        var view = View;
        var clip = Vector4.Transform(point, view.ToClip);
        // Dividing by w gives -1 to 1, which is moved to 0 to 1 and laid over the view's area.
        // That area is the right half of the screen, so clip x 0 lands at three quarters of the
        // full width.
        var pixel = view.Area.At((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2);

        Assert.InRange(Vector2.Distance(pixel, camera.WorldToScreen(point).XY), 0, 0.1f);
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(190, 0)] // its shadow falls behind the camera too
    [InlineData(100, 0)] // and here beside it
    public void What_is_behind_the_camera_casts_only_a_shadow_that_falls_in_sight(float sunYaw, int casters)
    {
        new SceneObject("Sun") { Euler = new Vector3(40, sunYaw, 0) }.Add<Light>();
        // The box is 10 m up and 8 m behind. At 40 degrees down, light travels about 11.9 m along
        // the ground while falling 10 m, so at yaw 10 the shadow reaches the camera's height some
        // 3.7 m in front of it. At 190 it runs backwards and at 100 sideways.
        Box(new Vector3(0, 10, -8));
        // Glass is listed under `Blended`, so this box adds to neither count.
        Box(Vector3.Forward * 5, Surfaces.Glass);

        Assert.Equal((0, casters), (View.Solid.Length, View.Casters.Length));
    }

    [Fact]
    public void The_shadow_map_moves_by_whole_texels()
    {
        new SceneObject("Sun") { Euler = new Vector3(40, 10, 0) }.Add<Light>();

        var before = Vector3.Transform(Vector3.Zero, View.ToShadow).XY;
        camera.Owner.SetPose(new Vector3(1.234f, 0, 0.567f), Quaternion.FromYaw(3));
        // Follows the world's origin through both matrices. If it moved by part of a texel, the
        // edges of shadows would crawl as the camera moves.
        var texels = (Vector3.Transform(Vector3.Zero, View.ToShadow).XY - before) * 512;

        // A map that had not moved at all would pass the rounding check below.
        Assert.True(texels.Length() > 1);
        Assert.InRange(Vector2.Distance(texels, Vector2.Round(texels)), 0, 0.01f);
    }

    [Fact]
    public void What_stands_still_casts_into_the_still_shadows_and_only_what_moves_into_every_frame()
    {
        new SceneObject("Sun") { Euler = new Vector3(40, 10, 0) }.Add<Light>();
        var moving = Box(Vector3.Forward * 5);
        var (ahead, behind) = (Still(Box(Vector3.Forward * 10)), Still(Box(Vector3.Back * 30)));

        Assert.Equal([moving.Owner.Position], View.Casters.ToArray().Select(item => item.ToWorld.Translation));
        // The box 30 m behind the camera belongs here as well, since still shadows are kept while
        // the camera moves. Sorting by falling z makes the check independent of the order of
        // collection.
        Assert.Equal([ahead.Owner.Position, behind.Owner.Position],
            View.StillShadows!.Casters.Select(item => item.ToWorld.Translation).Order(Comparer<Vector3>.Create((a, b) => b.Z.CompareTo(a.Z))));
    }

    [Theory]
    [InlineData(1.234f, 0, 0.567f, 3)]
    [InlineData(-6, 0, 4, 0)]
    [InlineData(0, 2, 8, -15)]
    public void The_map_is_cut_from_its_still_shadows_texel_for_texel(float x, float y, float z, float yaw)
    {
        new SceneObject("Sun") { Euler = new Vector3(40, 10, 0) }.Add<Light>();
        var first = View.StillShadows!;
        camera.Owner.SetPose(new Vector3(x, y, z), Quaternion.FromYaw(yaw));
        var (view, still) = (View, View.StillShadows!);

        // The moves are small enough to stay within one window; otherwise the offsets below would
        // refer to a different one.
        Assert.Same(first, still);
        foreach (var point in new[] { Vector3.Zero, new Vector3(30, 5, -12), new Vector3(-7, 40, 60) })
        {
            var (inMap, inWindow) = (Vector3.Transform(point, view.ToShadow), Vector3.Transform(point, still.ToShadow));
            // Both places are turned into texels from the middle of their own map. Texels are the
            // same size in both, so the difference is the same for any point and equals the offset
            // at which the map is cut from the window.
            var steps = inWindow.XY * ShadowWindow.Steps / 2 - inMap.XY * View.ShadowSteps / 2;
            Assert.InRange(Vector2.Distance(steps, new Vector2(view.ShadowOffset.X, view.ShadowOffset.Y)), 0, 0.01f);
            // Depths have to agree too, or those cut from the window would be wrong when compared
            // in the map.
            Assert.Equal(inWindow.Z, inMap.Z, 4);
        }
    }

    [Fact]
    public void The_next_still_shadows_are_begun_well_before_the_map_could_leave_them()
    {
        new SceneObject("Sun") { Euler = new Vector3(40, 10, 0) }.Add<Light>();
        var (begun, changes) = (0, 0);
        var still = View.StillShadows;
        for (var frame = 0; frame < 600; frame++)
        {
            // 30 m/s at sixty frames a second.
            camera.Owner.Position = new Vector3(0.15f, 0, 0.5f) * frame;
            var view = View;
            // Past the slack, the map would reach beyond the edge of the window it is cut from.
            Assert.InRange(Math.Max(Math.Abs(view.ShadowOffset.X), Math.Abs(view.ShadowOffset.Y)), 0, ShadowWindow.Slack);
            if (view.StillShadows == still)
            {
                // Counts the frames in which the next window is under way while the old one is
                // still in use; it starts again from 0 at each change.
                if (view.NextStillShadows is not null) begun++;
                continue;
            }

            // The renderer draws the next window over six frames.
            Assert.InRange(begun, 6, int.MaxValue);
            (still, begun, changes) = (view.StillShadows, 0, changes + 1);
        }

        // The camera covers about 313 m, so a window must last between roughly 5 and 104 m on
        // average: fewer changes would mean it is not being followed, more that windows are thrown
        // away too soon.
        Assert.InRange(changes, 3, 60);
    }

    [Theory]
    [InlineData(0.01f, false)] // a step of the clock by day
    [InlineData(0.5f, true)]
    public void A_sun_that_moves_enough_to_show_begins_new_still_shadows(float degrees, bool begun)
    {
        var sun = new SceneObject("Sun") { Euler = new Vector3(40, 10, 0) };
        sun.Add<Light>();
        var still = View.StillShadows;

        sun.Euler = new Vector3(40 + degrees, 10, 0);

        // Reads two frames in turn. Even when a new window is begun, the first must still show the
        // old one, which stays in use until the next is ready.
        Assert.Equal((still, begun), (View.StillShadows, View.NextStillShadows is not null));
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("added")]
    [InlineData("destroyed")]
    [InlineData("no longer casting")]
    public void A_change_to_what_stands_still_draws_its_shadows_again_at_once(string change)
    {
        new SceneObject("Sun") { Euler = new Vector3(40, 10, 0) }.Add<Light>();
        var box = Still(Box(Vector3.Forward * 10));
        var still = View.StillShadows!;
        Assert.Single(still.Casters);

        // Each arm makes its change and returns where the still casters should then be, in order
        // of z. It has to run before the next read of `View`.
        var expected = change switch
        {
            "moved" => Move(box, Vector3.Forward * 12),
            "added" => [box.Owner.Position, Still(Box(Vector3.Forward * 20)).Owner.Position],
            "destroyed" => Destroy(box),
            _ => StopCasting(box),
        };

        // Unlike a turning sun, a changed scene may not go on using the old window, as it would
        // show the shadow of something gone or miss a new one.
        Assert.NotSame(still, View.StillShadows);
        Assert.Equal(expected, View.StillShadows!.Casters.Select(item => item.ToWorld.Translation).Order(Comparer<Vector3>.Create((a, b) => a.Z.CompareTo(b.Z))));

        static Vector3[] Move(MeshRenderer box, Vector3 to) => [box.Owner.Position = to];
        static Vector3[] Destroy(MeshRenderer box)
        {
            box.Owner.DestroyNow();
            return [];
        }

        static Vector3[] StopCasting(MeshRenderer box)
        {
            box.CastsShadows = false;
            return [];
        }
    }

    [Fact]
    public void The_nearest_lights_that_reach_into_the_view_are_chosen()
    {
        // With a range of 5, the lamp at -15 reaches no nearer than -10 and stays out of view. Six
        // are left, and only the nearest four are taken, so 50 and 60 go.
        foreach (var z in new[] { 60, -15, 10, 50, 20, 40, 30 })
            new SceneObject("Lamp") { Position = Vector3.Forward * z }.Add(new Light { Kind = LightKind.Point, Range = 5 });

        Assert.Equal([10, 20, 30, 40], View.Lights.ToArray().Select(light => light.Position.Z));
    }

    [Fact]
    public void Textures_are_drawn_first_and_a_camera_that_is_painted_over_not_at_all()
    {
        // `Keep` paints no background, so this camera covers nothing beneath it, whatever its
        // size.
        var overlay = new SceneObject("Overlay").Add(new Camera { Order = 2, Background = CameraBackground.Keep });
        var map = new SceneObject("Map").Add(new Camera { Order = 9, Target = new RenderTexture(64, 64) });
        var menu = new SceneObject("Menu").Add(new Camera { Order = 1, Viewport = new Rect(0, 0, 0.5f, 1) });
        // The map comes first in spite of its order of 9, because it draws into a texture that
        // others may show; the rest follow by rising order.
        Assert.Equal([map, camera, menu, overlay], play.Frames().World.DrawList.Views.Select(view => view.Camera));

        // Now the menu fills the screen and paints over the test's camera, which is dropped.
        // `View` would throw here, so the draw list is read directly.
        menu.Viewport = Rect.Unit;
        Assert.Equal([map, menu, overlay], play.Frames().World.DrawList.Views.Select(view => view.Camera));
    }

    [Fact]
    public void A_burst_faces_the_camera_holds_still_in_a_pause_and_ends()
    {
        var sparks = new SceneObject("Sparks") { Position = Vector3.Forward * 20 }.Add(Effects.Sparks());
        Assert.False(sparks.IsPlaying);

        sparks.Play();
        // Two seconds in a pause must not age the sparks, while one second at normal speed,
        // further down, is enough to end them.
        Time.Scale = 0;
        play.Seconds(2);
        var item = View.Blended.ToArray().Single();
        // Six indices are two triangles, one square for each spark.
        Assert.Equal(6 * sparks.Burst, item.Part.IndexCount);
        // The camera is at the origin, so a corner is also the direction from the eye to it. A
        // negative product means that the triangle's normal points back at the camera. Only the
        // indices drawn are checked, as the mesh may hold more.
        Assert.All(item.Mesh.Indices.Take(item.Part.IndexCount).Select(i => item.Mesh.Vertices[i].Position).Chunk(3), corners =>
            Assert.True(Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) < 0));

        Time.Scale = 1;
        play.Seconds(1);
        Assert.False(sparks.IsPlaying);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        new SceneObject("Sun").Add<Light>();
        new SceneObject("Lamp").Add(new Light { Kind = LightKind.Spot });
        new SceneObject("Rain") { Position = Vector3.Forward * 10 }.Add(Effects.Rain());
        // Mixes solid and glass, moving and still: every second box is glass, and 17 of the 50
        // stand still.
        for (var i = 0; i < 50; i++) Box(new Vector3(i % 7, 0, 60 - i), i % 2 == 0 ? Surfaces.Matt : Surfaces.Glass).StandsStill = i % 3 == 0;
        // Gives buffers time to grow to their full size and code to be compiled before counting
        // starts.
        play.Frames(50);

        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Frames(20);

        // The count covers this thread alone, and is read before `Assert` runs, so the check adds
        // nothing to it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Returns the renderer it was given, so a box can be marked in the expression that makes it.
    /// </summary>
    private static MeshRenderer Still(MeshRenderer renderer)
    {
        renderer.StandsStill = true;
        return renderer;
    }

    /// <summary>
    /// A cube 2 m wide round its object's position, so its nearest face is 1 m closer than
    /// `position`. Without a material it is matt and therefore solid.
    /// </summary>
    private static MeshRenderer Box(Vector3 position, Material? material = null) => MeshBuilder.Make(mesh =>
    {
        mesh.Material = material ?? Surfaces.Matt;
        mesh.Box(Vector3.Zero, new Vector3(2), Colour.White);
    }).ShowOn(new SceneObject("Box") { Position = position });
}
