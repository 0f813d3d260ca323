/*
 * Checks tweens by playing a set time and comparing the X of one object, or the notes left by
 * callbacks, with values worked out by hand. Slide makes the usual tween, a linear move along X,
 * and Note makes a callback that adds a word to calls. The object belongs to the world that
 * Play.Empty() opens, so the game field has to be initialised before it.
 */
namespace Kerbside.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly Play game = Play.Empty();
    private readonly SceneObject thing = new("Thing");
    private readonly List<string> calls = [];

    private float X => thing.LocalPosition.X;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// InQuad at 0.5 is 0.5 squared, 0.25; OutCubic is 1 - 0.5 cubed, 0.875. The Back and Elastic
    /// rows expect values above 1 or below 0, so Evaluate must not clamp its result.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.InBounce, 0.1f, 0.0119f)]
    public void Eases_follow_the_standard_curves(Ease ease, float time, float progress) =>
        Assert.Equal(progress, ease.Evaluate(time), 0.001f);

    [Fact]
    public void The_start_value_is_read_after_the_delay_and_the_end_is_hit_on_time()
    {
        Slide(10, 1).After(0.5f).Relative().OnComplete(Note("done"));
        game.Seconds(0.4f);
        // The move comes at 0.4 s, before the delay ends at 0.5 s, so the relative slide starts
        // from 100: 105 at 1.0 s and 110 at 1.5 s. A start read at creation would give 5 and 10.
        thing.LocalPosition = new Vector3(100, 0, 0);

        game.Seconds(0.6f);
        Assert.Equal(105, X, 0.01f);
        Assert.Empty(calls);

        game.Seconds(0.5f);
        Assert.Equal(110, X);
        game.Seconds(1);
        Assert.Equal(["done"], calls);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 10)]
    [InlineData(LoopType.Yoyo, 8, 0)]
    [InlineData(LoopType.Incremental, 12, 20)]
    public void Loops(LoopType type, float intoSecondLoop, float atEnd)
    {
        Slide(10, 1).Looped(2, type);

        // This is 0.2 s into the second loop. Restart is at 2 again, Yoyo is on its way back at 10
        // - 2 = 8, and Incremental adds to the first loop, 10 + 2 = 12.
        game.Seconds(1.2f);
        Assert.Equal(intoSecondLoop, X, 0.01f);
        game.Seconds(2);
        Assert.Equal(atEnd, X);
    }

    [Fact]
    public void Only_real_time_tweens_run_while_paused_and_none_calls_back_as_it_is_made()
    {
        Time.Scale = 0;
        Slide(10, 0.1f);
        Tween.Delay(0, Note("at once"), Clock.Real);
        Tween.Sequence().On(Clock.Real).OnComplete(Note("empty"));
        // The zero delay and the empty sequence have nothing to wait for, yet their callbacks must
        // hold off until a frame runs, so the caller can finish setting up first.
        Assert.Empty(calls);

        game.Seconds(1);
        Assert.Equal(0, X);
        Assert.Equal(["at once", "empty"], calls);
    }

    [Fact]
    public void A_sequence_starts_each_step_when_it_gets_there_on_its_own_clock_even_across_one_long_frame()
    {
        Tween.Sequence()
            .Then(Slide(10, 1).OnComplete(Note("first")))
            .With(thing.TweenScale(2, 0.5f))
            .Pause(1)
            .Call(Note("call"))
            .Then(Slide(5, 1).Relative().OnStart(Note("second")))
            .On(Clock.Real).OnComplete(Note("end"));

        game.Seconds(0.5f);
        // With runs beside the slide: the scale is finished at 0.5 s while the slide is only
        // halfway and has not called back.
        Assert.Equal(2, thing.LocalScale.X);
        Assert.Empty(calls);

        // One frame spans everything left: the slide to 10, the pause, the call and the relative
        // slide. That last one must read its start only when reached, 10 + 5 = 15, and the
        // callbacks must still come in step order.
        game.FrameTime = 10;
        game.Frames();
        Assert.Equal(15, X);
        Assert.Equal(["first", "call", "second", "end"], calls);
    }

    [Fact]
    public void A_looping_sequence_repeats_its_steps_and_calls()
    {
        Tween.Sequence().Then(Slide(10, 1)).Then(Slide(4, 1)).Call(Note("lap")).Looped(Tween.Forever);

        game.Seconds(4.5f);
        // A lap takes 2 s, so 4.5 s is two laps and half a slide. The value 5 shows that the slide
        // starts again from 0; starting from the 4 where the lap ended would give 7.
        Assert.Equal(5, X, 0.01f);
        Assert.Equal(["lap", "lap"], calls);
    }

    [Theory]
    [InlineData("target", 5, false)]
    [InlineData("id", 5, false)]
    [InlineData("all", 5, false)]
    [InlineData("destroy", 5, false)]
    [InlineData("complete", 10, true)]
    [InlineData("deactivate", 10, true)]
    [InlineData("another id", 10, true)]
    public void Ways_to_end(string way, float end, bool completes)
    {
        Slide(10, 1).Named("slide").OnComplete(Note("done"));
        game.Seconds(0.5f);

        if (way == "target") Tween.StopAllOf(thing);
        // Both "id" and "another id" come here; the second stops a name that no tween has, so the
        // slide must run to its end.
        if (way.EndsWith("id")) Tween.StopNamed(way == "id" ? "slide" : "other");
        if (way == "all") Tween.StopAll();
        if (way == "destroy") thing.DestroyNow();
        if (way == "complete") Tween.StopAllOf(thing, complete: true);
        if (way == "deactivate") thing.Active = false;
        game.Seconds(1);

        // A stopped slide stays at its halfway value without calling back, while complete: true
        // jumps to the end and does call back. Deactivating the object does not stop the tween.
        Assert.Equal(end, X, 0.01f);
        Assert.Equal(completes ? 1 : 0, calls.Count);
    }

    [Fact]
    public void A_callback_may_clear_everything_and_start_afresh()
    {
        Tween.Delay(0.1f, () =>
        {
            // Both delays fall due at 0.1 s. Clearing inside the first callback must silence the
            // second, though it is due as well, and must spare the delay made just afterwards.
            Tween.StopAll();
            Tween.Delay(0.1f, Note("new"));
        });
        Tween.Delay(0.1f, Note("cleared"));

        game.Seconds(1);
        Assert.Equal(["new"], calls);
    }

    [Fact]
    public void A_setter_that_throws_is_reported_once()
    {
        Tween.Between(thing, 0, 1, 1, _ => throw new InvalidOperationException());

        // The second holds many frames, but only the first throw may be reported.
        Assert.Single(game.ExpectProblems(() => game.Seconds(1)));
    }

    [Theory]
    [InlineData(false, 30, 10)]
    [InlineData(true, -400, 150)]
    public void Turns_go_the_short_way_unless_relative(bool relative, float yaw, float halfWay)
    {
        thing.LocalEuler = new Vector3(0, 350, 0);
        thing.TweenLocalEuler(new Vector3(0, yaw, 0), 1).Relative(relative).Eased(Ease.Linear);

        game.Seconds(0.5f);
        // From 350 to 30 the short way is +40, so halfway is 370, which is 10. The relative turn
        // keeps its full -400: 350 - 200 = 150.
        Assert.Equal(halfWay, thing.LocalEuler.Y, 0.1f);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        var home = thing.LocalPosition = new Vector3(1, 2, 3);
        var shake = thing.Shake(0.5f, strength: 2, vibrato: 50);

        var furthest = 0f;
        for (; shake.IsRunning; game.Frames()) furthest = Math.Max(furthest, Vector3.Distance(home, thing.LocalPosition));

        // The lower bound makes sure that the shake moved the object at all; the upper one allows
        // a little rounding above the strength of 2.
        Assert.InRange(furthest, 1, 2.001f);
        Assert.Equal(home, thing.LocalPosition);
    }

    private Tween Slide(float x, float seconds) => thing.TweenLocalPosition(new Vector3(x, 0, 0), seconds).Eased(Ease.Linear);

    private Action Note(string call) => () => calls.Add(call);
}
