/*
 * Runs small physics scenes and checks what colliders report: collisions, trigger events, ray hits
 * and the poses that frames see. Each test builds its objects from the shared fixtures in the play
 * held by the class, steps it by frames or seconds, then reads a witness's lists or the poses. The
 * play is disposed after each test. Ray queries need no step in between, whereas contact and
 * trigger events appear only once frames have run.
 */
using static Kerbside.Engine.Tests.Physics.Fixtures;

namespace Kerbside.Engine.Tests.Physics;

public sealed class ColliderTests : IDisposable
{
    private readonly Play play = Play.Empty();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_crate_slides_over_mesh_seams_with_one_collision_and_no_bump()
    {
        var ice = new PhysicsMaterial("Ice", Friction: 0);
        Sheet().Material = ice;
        // The crate spans -0.3 to 0.7 in X, so it straddles the seam at X = 0 and later crosses
        // one every 2 m both ways.
        var crate = Crate(new Vector3(0.2f, 0.5f, 0));
        crate.Require<Collider>().Material = ice;
        var witness = crate.Owner.Add<Witness>();
        // The landing contact is made here, and it must remain the only collision through the 200
        // frames of sliding.
        play.Seconds(1);

        crate.Velocity = new Vector3(3, 0, 10);
        for (var i = 0; i < 200; i++)
        {
            play.Frames();
            Assert.Equal(0.5f, crate.Owner.Position.Y, 0.03f);
        }

        Assert.Equal(10, crate.Velocity.Z, 0.05f);
        Assert.Single(witness.Collisions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_zone_names_the_child_collider_of_a_body_moved_by_pose(bool childIsTrigger)
    {
        var zone = Block("Zone", Vector3.Zero, new Vector3(4), trigger: true).Owner.Add<Witness>();
        var car = new SceneObject("Car") { Position = Vector3.Back * 20 };
        car.Add(new Body { IsKinematic = true });
        // The probe rides 10 m ahead of the car, so it goes from Z = -10 to 0, inside the zone's
        // -2 to 2, and then to 10. The car has no collider of its own, yet its witness hears the
        // child's events.
        car.AddChild("Probe", Vector3.Forward * 10).Add(new SphereCollider { IsTrigger = childIsTrigger });
        var own = car.Add<Witness>();
        play.Frames(2);

        car.Position = Vector3.Back * 10;
        play.Frames(3);
        car.Position = Vector3.Zero;
        play.Frames(3);

        Assert.Equal(["enter Probe", "exit Probe"], zone.Events);
        Assert.Equal(["enter Zone", "exit Zone"], own.Events);
    }

    [Fact]
    public void A_zone_switched_on_around_a_resting_body_sends_enter_and_never_exit()
    {
        Ground();
        var crate = Crate(Vector3.Up * 0.5f);
        var zone = Block("Zone", Vector3.Zero, new Vector3(4), trigger: true).Owner;
        var witness = zone.Add<Witness>();
        // Switched off before any frame has run, so the zone sends nothing while the crate
        // settles.
        zone.Active = false;
        play.Seconds(3);

        zone.Active = true;
        play.Frames(2);
        // Off and on again with no frame between still counts as a fresh zone: a second enter
        // comes, without an exit for the first.
        zone.Active = false;
        zone.Active = true;
        play.Frames(2);
        // Destroying the body inside the zone sends no exit either.
        crate.Owner.Destroy();
        play.Frames(3);

        Assert.Equal(["enter Crate", "enter Crate"], witness.Events);
    }

    [Fact]
    public void Rays_heed_masks_triggers_scale_and_the_latest_poses()
    {
        var sheet = Sheet(2);
        // Two squares a side reach only 2 m from the centre. Scaled by ten they reach 20 m, so a
        // ray at X = 15 hits only if the scale counts.
        sheet.Owner.LocalScale = new Vector3(10, 1, 10);
        var zone = Block("Zone", new Vector3(15, 6, 0), Vector3.One, trigger: true);
        var post = new SceneObject("Post") { Layer = 5 }.Add<CapsuleCollider>();
        post.Owner.Add(new Body { IsKinematic = true });
        var sky = new Vector3(15, 10, 0);
        Collider? Met(LayerMask? mask = null, bool triggers = false) =>
            Rays.Cast(sky, Vector3.Down, 20, out var hit, mask, triggers) ? hit.Collider : null;
        Assert.Same(sheet, Met());

        // No frame runs after this move, so the cast must pick up the new pose by itself. The
        // capsule's top is now at Y = 3, which the two line checks below bracket at 3.1 and 2.9.
        post.Owner.Position = new Vector3(15, 2, 0);

        Assert.Same(post, Met());
        Assert.Same(zone, Met(triggers: true));
        Assert.Same(sheet, Met(LayerMask.AllExcept(5)));
        Assert.Equal(3, Rays.CastAll(sky, Vector3.Down, 20, triggers: true).Length);
        Assert.False(Rays.Line(sky, sky with { Y = 3.1f }, out _));
        Assert.True(Rays.Line(sky, sky with { Y = 2.9f }, out var top));
        // Adds the errors of point and normal, so both must be small at once.
        Assert.InRange(Vector3.Distance(new Vector3(15, 3, 0), top.Point) + Vector3.Distance(Vector3.Up, top.Normal), 0, 0.02f);

        post.Enabled = false;
        // The sheet now ends at X = 10, short of the ray, and the post is disabled, so nothing is
        // left to hit.
        sheet.Owner.Position = Vector3.Left * 10;
        Assert.Null(Met());
    }

    [Fact]
    public void A_kinematic_body_pushes_others_except_the_layers_it_ignores()
    {
        Ground();
        var (pushed, ghost) = (Crate(new Vector3(-1, 0.5f, 3)), Crate(new Vector3(1, 0.5f, 3)));
        ghost.Owner.Layer = 7;
        var plough = Block("Plough", Vector3.Up, new Vector3(6, 2, 1));
        plough.Ignores = LayerMask.Of(7);
        plough.Owner.Add(new Body { IsKinematic = true });
        var witness = plough.Owner.Add<Witness>();

        for (var i = 0; i < 150; i++)
        {
            // 0.04 m per step of 0.02 s is 2 m/s, though only the pose is set. The crate at rest
            // therefore nears at -2. After 150 frames the front face is at Z = 6.5, and the pushed
            // crate's centre must lie beyond it.
            plough.Owner.Position += Vector3.Forward * 0.04f;
            play.Frames();
        }

        Assert.True(pushed.Owner.Position.Z > 6.5f);
        Assert.Equal(3, ghost.Owner.Position.Z, 0.01f);
        Assert.Equal(-2, witness.Collisions[0].RelativeVelocity.Z, 0.1f);
    }

    [Fact]
    public void Frames_between_steps_see_even_motion_and_a_teleport_leaves_no_trail()
    {
        var crate = Crate(Vector3.Zero);
        (crate.UsesGravity, crate.Velocity) = (false, Vector3.Forward * 10);
        // Shorter than a physics step, so some frames run no step and still have to show 10 m/s ×
        // 0.007 s = 0.07 m of motion.
        play.FrameTime = 0.007f;
        play.Frames(10);

        for (var i = 0; i < 20; i++)
        {
            var before = crate.Owner.Position.Z;
            play.Frames();
            Assert.Equal(0.07f, crate.Owner.Position.Z - before, 1e-3f);
        }

        // The exact comparison over five frames, long enough for a step, also requires that the
        // old 10 m/s does not carry on after the teleport.
        crate.Teleport(Vector3.Up * 50, Quaternion.Identity);
        for (var i = 0; i < 5; i++)
        {
            play.Frames();
            Assert.Equal(Vector3.Up * 50, crate.Owner.Position);
        }
    }
}
