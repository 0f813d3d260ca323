/*
 * Checks how frame time, routines, delayed calls and key state advance when a test steps the game
 * by hand. The tests run in a new world from Play.Empty(), with one host object whose Probe starts
 * the routines and calls. Most of them write words to the shared journal; Take() returns these as
 * one string and empties it, so an assert fixes the order of events since the last Take().
 */
using Kerbside.Engine.Tests.Scenes;

namespace Kerbside.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly Journal journal = [];
    private readonly Play play = Play.Empty();
    private readonly Probe host;

    public TimingTests()
    {
        host = new SceneObject("host").Add<Probe>();
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void At_time_scale_zero_only_real_time_moves()
    {
        var deltas = new HashSet<float>();
        host.EachFrame = () => deltas.Add(Time.Delta);
        host.StartRoutine(Steps("physics", Wait.PhysicsStep));
        host.StartRoutine(Steps("game", Wait.Seconds(0.5f)));
        host.StartRoutine(Steps("real", Wait.RealSeconds(0.5f)));
        host.CallAfter(0.5f, () => journal.Add("game call"));
        host.CallAfter(0.5f, () => journal.Add("real call"), Clock.Real);
        Assert.Equal("physics( game( real(", journal.Take());

        Time.Scale = 0;
        // One real second outlasts both real waits of 0.5 s, while the game and physics waits gain
        // nothing.
        play.Seconds(1);
        Assert.Equal("real call )real", journal.Take());
        // A set holding only 0 also proves that EachFrame ran; had it not run, the set would be
        // empty.
        Assert.Equal([0], deltas);

        Time.Scale = 1;
        play.Seconds(0.5f);
        Assert.Equal(")physics game call )game", journal.Take());
    }

    [Fact]
    public void Serial_and_parallel_collections_nest()
    {
        // quick ends after a frame, but last may start only when the slower branch ends at 1 s,
        // hence 1.1 s of play.
        var routine = host.StartRoutine(Routine.Serial(
            Routine.Parallel(Steps("slow", Wait.Seconds(1)), Steps("quick", Wait.Frame)),
            Steps("last", Wait.EndOfFrame)));
        Assert.Equal("slow( quick(", journal.Take());

        play.Seconds(1.1f);

        Assert.Equal(")quick )slow last( )last", journal.Take());
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_a_moment_of_deactivation()
    {
        host.StartRoutine(Steps("kept", Wait.Frame));
        host.Enabled = false;
        play.Frames();
        host.StartRoutine(Steps("lost", Wait.Frame));
        host.Owner.Active = false;
        // No frame runs between switching off and on, so the routine is lost at the moment of
        // deactivation and not at the next update.
        host.Owner.Active = true;
        play.Frames(3);

        Assert.Equal("kept( )kept lost(", journal.Take());
    }

    [Fact]
    public void Repeating_calls_keep_their_beat_until_cancelled_or_orphaned()
    {
        var (beats, others) = (0, 0);
        host.CallEvery(0.25f, () => beats++, firstAfter: 0.1f, id: "beat");
        host.CallEvery(1, () => others++, firstAfter: 1);

        play.Seconds(10);
        host.CancelCalls("beat");
        play.Seconds(2);
        host.Destroy();
        play.Seconds(5);

        // Beats fall at 0.1, 0.35 and so on to 9.85 s, which makes 40 before the cancel at 10 s.
        // The call without an id runs on to 12 s, where destroying the host ends it.
        Assert.Equal((40, 12), (beats, others));
    }

    [Fact]
    public void A_tap_between_two_frames_is_seen_and_losing_focus_lets_go()
    {
        host.EachFrame = () => journal.Add(Keyboard.WasPressed(Key.H) ? "down" : Keyboard.WasReleased(Key.H) ? "up" : "-");

        // Press and release both come before the first frame, yet are reported on two successive
        // frames: down, up, then nothing.
        play.Hold(Key.H).Release(Key.H).Frames(3).Hold(Key.H).Frames(2);
        play.World.SetFocus(false);
        play.Frames();

        Assert.Equal("down up - down - up", journal.Take());
    }

    /// <summary>
    /// An iterator body is lazy: the opening word is written when StartRoutine takes the first
    /// step, before any frame is played.
    /// </summary>
    private IEnumerable<Wait> Steps(string name, Wait wait)
    {
        journal.Add(name + "(");
        yield return wait;
        journal.Add(")" + name);
    }
}
