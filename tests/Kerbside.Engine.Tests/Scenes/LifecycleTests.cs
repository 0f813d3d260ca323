/*
 * Pins down the order in which components are created, enabled, started, disabled and destroyed,
 * and what a parent's state, a fault or quitting does to it. Probes write each callback into the
 * journal shared by a test, and the test compares the text with the expected sequence. Taking or
 * clearing the journal marks the start of the next stretch, so the order of those calls matters.
 */
namespace Kerbside.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly Journal journal = [];

    [Fact]
    public void A_scene_is_created_whole_before_anything_in_it_starts()
    {
        using var play = Play.Scene(() =>
        {
            var a = journal.Watch("a");
            // Disabled after it was added, yet no b.enable is expected: callbacks wait until the
            // scene's builder has returned. A disabled component is still created, while one on an
            // inactive object is not.
            journal.Watch("b", a.Owner).Enabled = false;
            // An object made inside a start callback goes through create, enable and start before
            // the play is handed over.
            journal.Watch("c").WhenStarted = () => journal.Watch("late");
            journal.Watch("hidden").Owner.Active = false;
        });

        Assert.Equal("a.create a.enable b.create c.create c.enable a.start c.start late.create late.enable late.start", journal.Take());
    }

    [Fact]
    public void Creation_waits_for_the_whole_branch_to_be_active_and_start_runs_once()
    {
        using var play = Play.Empty();
        var parent = new SceneObject("parent") { Active = false };
        var probe = journal.Watch("a", parent);
        // Under an inactive parent not even create has run, and the search by name does not find
        // the object.
        Assert.Empty(journal);
        Assert.Null(SceneObject.Find("a"));

        parent.Active = true;
        play.Frames();
        parent.Active = false;
        // The object's own flag stays true while its parent is off; only the parent's flag was
        // changed.
        Assert.True(probe.Owner.Active);
        parent.Active = true;
        play.Frames();

        // The second activation brings enable but no second start.
        Assert.Equal("a.create a.enable a.start a.disable a.enable", journal.Take());
        Assert.Same(probe, SceneObject.Find<Probe>());
    }

    [Fact]
    public void Destruction_lands_at_the_end_of_the_frame_and_is_seen_through_held_references()
    {
        using var play = Play.Empty();
        var parent = journal.Watch("a");
        var child = journal.Watch("b", parent.Owner);
        var delayed = new SceneObject("delayed");
        play.Frames();
        journal.Clear();

        parent.Owner.Destroy();
        // A repeated call adds no second set of callbacks.
        parent.Owner.Destroy();
        delayed.Destroy(1);
        Assert.True(child.Exists());
        play.Frames();

        // The whole branch is disabled before any of it is destroyed, parent first in both passes.
        Assert.Equal("a.disable b.disable a.destroy b.destroy", journal.Take());
        Assert.False(child.Exists() || child.Owner.Exists());
        // The one-second delay outlives this frame and has run out after the next second.
        Assert.True(delayed.Exists());
        play.Seconds(1);
        Assert.False(delayed.Exists());
    }

    [Fact]
    public void A_fault_in_one_callback_is_reported_and_the_frame_goes_on()
    {
        using var play = Play.Empty();
        var frames = 0;
        // Added before the sound probe, so each frame meets the fault first and must still reach
        // the other callback. Two frames give two faults.
        journal.Watch("broken").EachFrame = () => throw new InvalidOperationException("boom");
        journal.Watch("sound").EachFrame = () => frames++;

        var problems = play.ExpectProblems(() => play.Frames(2));

        Assert.Equal(2, frames);
        Assert.All(problems, problem => Assert.Contains("boom", problem.Text));
        Assert.Equal(2, play.World.FaultCount);
    }

    [Fact]
    public void Quitting_says_goodbye_before_tearing_down()
    {
        // The callbacks checked below come from disposing the play at the end of this statement;
        // the clear drops those from creation.
        using (Play.Scene(() => journal.Watch("a"))) journal.Clear();

        Assert.Equal("a.quit a.disable a.destroy", journal.Take());
    }

    [Fact]
    public void Reparenting_keeps_the_world_or_the_local_pose()
    {
        using var play = Play.Empty();
        var parent = new SceneObject("parent") { Position = new(10, 0, 0), Euler = new(0, 90, 0), LocalScale = new(2) };
        var kept = new SceneObject("kept") { Position = new(12, 0, 0) };
        var carried = new SceneObject("carried") { Position = Vector3.Forward };

        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPose: false);
        carried.MoveToFirstSibling();

        // The offset of 2 along +X is the parent's forward after its 90° yaw; divided by its scale
        // of 2 it becomes a local (0, 0, 1). The carried object runs the same sum the other way
        // and lands at 12.
        Assert.Equal(0, Vector3.Distance(Vector3.Forward, kept.LocalPosition), 1e-4f);
        Assert.Equal(0, Vector3.Distance(Vector3.One, kept.WorldScale), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), carried.Position), 1e-4f);
        Assert.Equal([carried, kept], parent.Children);
    }
}
