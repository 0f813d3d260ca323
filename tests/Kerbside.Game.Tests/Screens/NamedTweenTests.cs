/*
 * Checks how tweens are started by name and what state they are left in. Slider builds tweens
 * whose start, target and hidden positions differ, so X alone tells which phase one has reached.
 * Most tests start from an empty game with their own sliders; the dialog test uses the "Sample"
 * dialog of KitSampler and judges by which buttons can be clicked.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Ui;

namespace Kerbside.Game.Tests.Screens;

public class NamedTweenTests
{
    [Fact]
    public void A_name_reaches_the_active_tweens_that_carry_it_and_one_that_nothing_carries_is_reported()
    {
        using var game = Play.Empty();
        // Four cases in one: a plain match, a match that obeys the stopped time scale, a name that
        // differs in case, and an inactive owner.
        var (panel, frozen, other, inactive) = (Slider("Pause"), Slider("Pause"), Slider("pause"), Slider("Fail"));
        (frozen.ignoreTimeScale, inactive.Owner.Active, TimeManager.scale) = (false, false, 0);

        UITween.ShowTween("Pause");
        UITween.ShowTween("Fail");
        game.Seconds(1);

        // The first arrives at 20. The frozen one was placed at its start, 10, but cannot advance
        // at scale zero. The other two were never touched and stay at 0.
        Assert.Equal([20, 10, 0, 0], new[] { panel, frozen, other, inactive }.Select(X));
        // Still true because of the frozen tween, which has begun and not ended.
        Assert.True(UITween.GetIsTweening("Pause"));
        Assert.Single(game.ExpectProblems(() => UITween.HideTween("Nothing")));
    }

    [Fact]
    public void A_hide_starts_from_shown_a_jump_stops_the_motion_and_a_relative_show_adds_up()
    {
        using var game = Play.Empty();
        var tween = Slider("Panel");
        var ended = 0;
        tween.OnOver.Listen(() => ended++);

        tween.Hide();
        // Hide places the tween at its shown position, 20, at once, although it was never shown
        // before.
        Assert.Equal(20, X(tween));
        game.Seconds(0.2f);
        // The jump cuts off the hide between 20 and 30. The tween then rests at 10, OnOver has not
        // fired, and isHide keeps the value that the hide gave it.
        UITween.SetTweenShow("Panel");
        game.Seconds(1);
        Assert.Equal((10f, 0, true, false), (X(tween), ended, tween.isHide, tween.isTweening));

        tween.isRelated = true;
        tween.Show();
        game.Seconds(1);
        tween.Show();
        game.Seconds(1);
        // Relative shows add the target of 20 to where the tween stands: 10, then 30, then 50.
        // Each of the two completes and fires OnOver once.
        Assert.Equal((50f, 2), (X(tween), ended));
    }

    [Fact]
    public void A_show_and_a_hide_each_chain_their_own_group()
    {
        using var game = Play.Empty();
        var (first, afterShow, afterHide) = (Slider("First"), Slider("A"), Slider("B"));
        (first.useTweenOverCall, first.ShowOverNextIDToPlayer, first.ShowOverNextIDToPlayerDelay) = (true, "A", 1);
        (first.HideOverNextIDToPlayer, first.HideOverIsUseShow) = ("B", false);

        first.Show();
        // The follow-up waits for the show itself and then for the delay of 1 second, so it begins
        // between 1.4 and 1.6 seconds.
        game.Seconds(1.4f);
        Assert.False(afterShow.isShow);
        game.Seconds(0.2f);
        Assert.Equal((true, false), (afterShow.isShow, afterHide.isHide));

        first.Hide();
        game.Seconds(0.6f);
        // HideOverIsUseShow is false, so the end of the hide makes "B" hide instead of show.
        Assert.True(afterHide.isHide);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialog_interrupted_halfway_ends_as_last_asked(bool shown)
    {
        using var game = Play.Game("KitSampler");
        // The opposite request goes first and is cut off after 0.1 seconds. For shown = true that
        // is a hide followed by a show, after which "Resume" in the dialog is clickable and
        // "Normal" behind it is not.
        Action<string> first = shown ? UITween.HideTween : UITween.ShowTween, last = shown ? UITween.ShowTween : UITween.HideTween;

        first("Sample");
        game.Seconds(0.1f);
        last("Sample");
        game.Seconds(1);

        Assert.Equal((shown, !shown), (game.CanClick("Resume"), game.CanClick("Normal")));
    }

    private static float X(UITween tween) => tween.Owner.UiRect.AnchoredPosition.X;

    /// <summary>
    /// An untouched slider stays at 0, which is none of its three positions.
    /// </summary>
    private static UITween Slider(string name) => new SceneObject(name).Add(new UITween
    {
        tweenName = name,
        showStartPosition = new Vector3(10, 0, 0),
        showTargetPosition = new Vector3(20, 0, 0),
        hidePosition = new Vector3(30, 0, 0),
    });
}
