/*
 * Exercises the static calls of HintInfoManage for black fades, the lasting black screen and text
 * hints. The black tests run in the KitSampler scene and use its "Normal" button as a probe: it
 * can be clicked only when no black cover is in the way. The hint test starts from an empty game
 * and checks size, stacking and reuse.
 */
using Kerbside.Game.Core;
using QZHintInfo;

namespace Kerbside.Game.Tests.Screens;

public class HintOverlayTests
{
    [Fact]
    public void Black_fades_run_apart_on_real_time_and_stop_the_pointer_meanwhile()
    {
        using var game = Play.Game("KitSampler");
        // With game time stopped, the fades can finish only if they run on real time, which is
        // also what the notes below record.
        TimeManager.scale = 0;
        var (start, calls) = (Time.RealElapsed, new List<(string, double)>());
        Action Note(string what) => () => calls.Add((what, Math.Round(Time.RealElapsed - start, 1)));

        // Both effects start together. The first is black at 0.5 and clear at 1; the second holds
        // for 2 seconds in between, so it is clear at 0.5 + 2 + 0.5 = 3.
        HintInfoManage.PlayBlackEffect(Note("black"), Note("clear"), time: 0);
        HintInfoManage.PlayBlackEffect(Note("long one clear"), bol: true, time: 2);
        // At 2 seconds the short fade is long over, so it is the longer one that still blocks the
        // click. At 3.2 seconds both are gone.
        Assert.False(game.Seconds(2).CanClick("Normal"));
        Assert.True(game.Seconds(1.2f).CanClick("Normal"));
        Assert.Equal([("black", 0.5), ("clear", 1), ("long one clear", 3)], calls);

        HintInfoManage.PlayBlackEffect();
        game.Seconds(3);
        // The last effect had no callbacks, so the count of calls stays at three.
        Assert.Equal((3, 2), (calls.Count, HintInfoManage.Instance.Owner.Children.Count));
    }

    [Fact]
    public void The_black_screen_stays_until_it_is_released()
    {
        using var game = Play.Game("KitSampler");
        HintInfoManage.HideBlackScreen();
        // Hiding without a prior show is logged rather than thrown.
        Assert.Contains("还没有显示的黑屏!", game.LogLines);

        HintInfoManage.ShowBlackScreen();
        Assert.False(game.Seconds(5).CanClick("Normal"));
        HintInfoManage.HideBlackScreen();
        Assert.True(game.Seconds(0.6f).CanClick("Normal"));
    }

    [Fact]
    public void Hints_stack_upwards_from_one_line_fade_and_are_used_again()
    {
        using var game = Play.Empty();
        var first = HintInfoManage.ShowHint("Short", Colour.White, time: 1)!;
        var second = HintInfoManage.ShowHint(new string('x', 40), Colour.Red)!;

        Assert.Equal((new Vector2(30, 20), new Vector2(180, 40)), (first.nowInfoSize, second.nowInfoSize));
        // The newer hint sits at 70 and the older one 40 higher, which is the height of the newer,
        // two-line hint.
        Assert.Equal((110f, 70f), (first.Owner.UiRect.OffsetMin.Y, second.Owner.UiRect.OffsetMin.Y));

        Assert.True(game.Seconds(2.2f).Sees("xxx") && !game.Sees("Short"));
        // The first hint has faded by now, so its object is handed out again instead of a new one.
        Assert.Same(first, HintInfoManage.ShowHint("Again", Colour.White));

        HintInfoManage.isShowHint = false;
        Assert.Null(HintInfoManage.ShowHint("Never", Colour.White));
    }
}
