/*
 * Checks animation by the joint positions it leaves, in an empty world that each test advances by
 * seconds or frames. Box builds a one-joint animator whose clips put the lid at heights that are
 * easy to tell apart. Arm builds a limb of two bones, each 1 long, and its Reacher hands the goal
 * over during the IK pass. The test framework makes a new instance for each test, so no world is
 * shared between them.
 */
namespace Kerbside.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Play play = Play.Empty();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_cross_fade_starts_from_what_shows_even_when_it_interrupts_another()
    {
        var (animator, lid) = Box();
        animator.CrossFade("High", 1);
        play.Seconds(0.5f);
        // The lid rests at 1 and High holds it at 11, so halfway through the fade it shows 6.
        // State already names the clip that is being faded to.
        Assert.Equal(("High", 6), (animator.State, MathF.Round(lid.LocalPosition.Y, 2)));

        animator.CrossFade("Low", 1);
        play.Frames();
        // The new fade must set out from the blended 6. Starting from High's own pose would put
        // the lid near 11.
        Assert.Equal(6, lid.LocalPosition.Y, 0.05f);
        play.Seconds(1);
        Assert.Equal(1, lid.LocalPosition.Y);
    }

    [Fact]
    public void Clips_run_on_game_time_at_the_animators_speed_and_a_single_run_holds_its_end()
    {
        var (animator, lid) = Box();
        animator.Speed = 2;
        animator.Play("Rise", phase: 0.1f);
        play.Seconds(0.2f);
        // Phase 0.1 plus 0.2 seconds at speed 2 is 0.5 of a one-second clip, and Rise adds that to
        // the resting height of 1.
        Assert.Equal(1.5f, lid.LocalPosition.Y, 0.01f);

        Time.Scale = 0;
        play.Seconds(1);
        Assert.Equal(1.5f, lid.LocalPosition.Y, 0.01f);

        Time.Scale = 1;
        play.Seconds(3);
        // Three seconds at speed 2 run far past the clip's end, where a single run stays at phase
        // 1, so the height is 1 + 1.
        Assert.Equal(2, lid.LocalPosition.Y);
    }

    [Fact]
    public void A_gesture_plays_over_the_state_before_it_and_hands_back()
    {
        var (animator, lid) = Box();
        // The trigger belongs to High. No frame passes before Twist is played, so High must
        // already count as the state to return to.
        animator.SetTrigger("Lift");
        animator.Play("Twist");
        play.Seconds(0.5f);
        // Twist only turns the joint, so the height of 11 has to come from High underneath.
        Assert.Equal(("Twist", 11, 90), (animator.State, lid.LocalPosition.Y, MathF.Round(lid.LocalEuler.Y)));

        play.Seconds(1);
        Assert.Equal(("High", 0), (animator.State, lid.LocalEuler.Y));
    }

    [Fact]
    public void An_unknown_state_is_reported_and_changes_nothing()
    {
        var (animator, _) = Box();
        Assert.Single(play.ExpectProblems(() => animator.Play("Nope")));
        Assert.Equal("Low", animator.State);
    }

    [Theory]
    [InlineData(1.2f, 1, 1.2f, 0)]
    [InlineData(5, 1, 2, 0)]
    [InlineData(1.2f, 0.5f, 0.6f, -1)]
    [InlineData(1.2f, 0, 0, -2)]
    public void A_copied_limb_reaches_as_far_towards_its_goal_as_weight_and_length_allow(float goal, float weight, float z, float y)
    {
        // The arm is a copy of a template, so its limb has to refer to the copied joints, or the
        // hand read below would not move.
        var arm = Templates.Author(Arm).Instantiate();
        (arm.Goal, arm.Weight) = (Vector3.Forward * goal, weight);
        play.Frames(2);

        var (elbow, hand) = (arm.Owner.Descendant("Elbow")!.Position, arm.Owner.Descendant("Hand")!.Position);
        // The hand hangs at y -2 when at rest. Weight 0.5 towards z 1.2 stops midway, at y -1 and
        // z 0.6, while a goal at 5 is out of reach and leaves the arm straight at 2.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, y, z), hand), 0.01f);
        Assert.Equal(1, Vector3.Distance(elbow, hand), 0.001f);
    }

    [Fact]
    public void A_hint_turns_the_elbow_and_a_disabled_goal_lets_go()
    {
        var arm = Arm();
        (arm.Goal, arm.Weight, arm.Hint) = (Vector3.Forward * 1.2f, 1, new Vector3(5, 0, 0));
        play.Frames();
        // The hand is 1.2 from the shoulder, so the elbow lies 0.6 along that line and the square
        // root of 1 - 0.36, or 0.8, to the side the hint is on.
        Assert.Equal(0.8f, arm.Owner.Descendant("Elbow")!.Position.X, 0.01f);

        arm.Enabled = false;
        play.Frames();
        Assert.Equal(Vector3.Down * 2, arm.Owner.Descendant("Hand")!.Position);
    }

    [Fact]
    public void A_jointed_mesh_follows_its_joints_and_is_left_alone_when_only_carried_along()
    {
        var root = Arm().Owner;
        var mesh = new Mesh([new(Vector3.Zero, Vector3.Up, default, default), new(Vector3.Down, Vector3.Down, default, default)], []);
        SceneObject[] joints = [root.Descendant("Shoulder")!, root.Descendant("Elbow")!];
        var figure = root.Add(new JointedRenderer { Shape = new(mesh, [new(0, 1), new(1, 1)]), Joints = joints });
        var version = figure.Pose().Version;

        root.Position = new Vector3(30, 0, 4);
        // The joints have not moved relative to the figure, so the pose need not be worked out
        // again.
        Assert.Equal(version, figure.Pose().Version);

        // Goals reached in the world hand back a joint a rounding error from where it was.
        joints[1].LocalPosition += new Vector3(0, 2e-6f, 0);
        Assert.Equal(version, figure.Pose().Version);

        joints[0].LocalEuler = new Vector3(0, 0, 90);
        // The vertex is given in its joint's own space: 1 below an elbow that is itself 1 below
        // the shoulder. A quarter turn swings both onto +X, which makes 2. The root stands at X
        // 30, so the pose is relative to the figure.
        Assert.Equal(2, figure.Pose().Vertices[1].Position.X, 0.001f);
        Assert.Equal(1, figure.Pose().Vertices[1].Normal.X, 0.001f);
        // Posing must write to vertices of its own, because the mesh keeps the resting shape.
        Assert.Equal(Vector3.Down, mesh.Vertices[1].Position);
    }

    private static (Animator Animator, SceneObject Lid) Box()
    {
        var lid = new SceneObject("Box").AddChild("Lid", Vector3.Up);
        return (lid.Parent!.Add(new Animator
        {
            Joints = [lid],
            Clips =
            [
                new("Low", 1, (_, _) => { }),
                new("High", 1, (pose, _) => pose.Move(0, Vector3.Up * 10)) { Trigger = "Lift" },
                new("Rise", 1, (pose, t) => pose.Move(0, Vector3.Up * t)) { Playback = Playback.Once },
                new("Twist", 1, (pose, _) => pose.Turn(0, 0, 90)) { Playback = Playback.Gesture },
            ],
        }), lid);
    }

    private static Reacher Arm()
    {
        var root = new SceneObject("Arm");
        var shoulder = root.AddChild("Shoulder");
        var elbow = shoulder.AddChild("Elbow", Vector3.Down);
        root.Add(new Animator
        {
            Joints = [shoulder, elbow],
            Limbs = [new(shoulder, elbow, elbow.AddChild("Hand", Vector3.Down), Vector3.Down)]
        });
        return root.Add<Reacher>();
    }

    private sealed class Reacher : Component, IIkPass
    {
        public Vector3 Goal { get; set; }

        public float Weight { get; set; }

        public Vector3? Hint { get; set; }

        public void OnIkPass()
        {
            // Without a hint the weight is 0, so the default position given in its place pulls at
            // nothing. Nothing here resets the limb once the component is disabled.
            var limb = Require<Animator>().Limbs[0];
            (limb.Position, limb.PositionWeight, limb.Hint, limb.HintWeight) = (Goal, Weight, Hint ?? default, Hint is null ? 0 : 1);
        }
    }
}
