/*
 * Exercises the window stack and the tweens that show and hide its windows. The constructor
 * registers two window prefabs and a table whose rows combine pooling and the dialog flag
 * differently; the tests push and pop those windows and let time pass for the fades. The last
 * tests use the tweens without the stack. Each test has a fresh world and stack, which Dispose
 * ends.
 */
using Novabit.Widget;
using static Novabit.Widget.WidgetName;

namespace Kerbside.Game.Tests.Windows;

public sealed class WindowStackTests : IDisposable
{
    private readonly Play play = Play.Empty();
    private readonly WidgetManager stack;

    public WindowStackTests()
    {
        var content = play.World.Options.Content;
        content.AddResource("Test/Window", () => Window());
        // This variant carries its own canvas, which makes it eligible as a parent for later
        // windows.
        content.AddResource("Test/OwnCanvas", () => Window().Add<UiCanvas>());
        stack = new SceneObject("Windows").Add(new WidgetManager
        {
            m_parent = new SceneObject("Parent"),
            Database = new WidgetDatabase
            {
                database =
                [
                    new(TopBar, "Test/Window", PoolOnLoad: true, dialogWidget: false),
                    new(ShopPanel, "Test/Window", PoolOnLoad: true, dialogWidget: true),
                    new(DailyPanel, "Test/Window", PoolOnLoad: false, dialogWidget: true),
                    new(SettingPanel, "Test/OwnCanvas", PoolOnLoad: false, dialogWidget: false),
                ],
            },
        });
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_dialog_covers_a_window_but_replaces_another_dialog()
    {
        var (bar, daily) = (Push(TopBar), Push(DailyPanel));
        var shop = Push(ShopPanel);
        play.Seconds(1);

        Assert.Equal((shop, bar, 2), (stack.GetWidget(0), stack.GetWidget(1), stack.nowStackSize));
        // The daily window is not pooled, so being replaced destroys it. The bar beneath the
        // dialog survives but takes no input.
        Assert.False(daily.Exists() || bar.CanvasGroup!.Interactable);

        stack.Pop(true);
        play.Seconds(1);
        // A pooled window is only switched off when popped, and the next push hands out the same
        // instance.
        Assert.True(bar.CanvasGroup!.Interactable && shop.Exists() && !shop.Owner.Active);
        Assert.Same(shop, Push(ShopPanel));
    }

    [Fact]
    public void A_pooled_window_pushed_again_while_hiding_stays()
    {
        var shop = Push(ShopPanel);
        stack.Pop(true);
        // At 0.2 s the window is still fading out. The two seconds after the second push give the
        // interrupted hide time to finish, which must not switch the window off.
        play.Seconds(0.2f);

        Push(ShopPanel);
        play.Seconds(2);

        Assert.True(shop.Owner.Active);
        Assert.Equal(1, shop.CanvasGroup!.Alpha);
    }

    [Fact]
    public void A_new_window_does_not_go_down_with_one_that_is_leaving()
    {
        var settings = Push(SettingPanel);
        Assert.Same(settings.Owner, stack.TopAvailableParent());

        // Pushed without lastActive, the shop makes the settings leave. Were it placed under the
        // settings' canvas, the topmost available parent until now, it would be destroyed along
        // with them.
        var shop = stack.Push(new WidgetPushData(ShopPanel))!;
        play.Seconds(1);

        Assert.True(!settings.Exists() && shop.Exists() && shop.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void Removing_a_window_at_once_revives_the_one_beneath()
    {
        var (bar, _) = (Push(TopBar), Push(ShopPanel));

        stack.SetPopOver(ShopPanel);

        // No time is stepped in between: the bar must take input again as soon as the removal
        // returns.
        Assert.True(bar.CanvasGroup!.Interactable && stack.CheckTopWidget(TopBar));
    }

    [Fact]
    public void An_id_with_no_row_leaves_the_stack_alone()
    {
        var bar = Push(TopBar);

        Assert.Single(play.ExpectProblems(() => stack.Push(new WidgetPushData(LevelSelectPanel))));
        Assert.True(bar.IsActive && stack.CheckTopWidget(TopBar));
    }

    [Fact]
    public void A_tween_list_staggers_its_active_elements_and_never_touches_the_older_tweens()
    {
        var tweens = Enumerable.Range(0, 3).Select(_ => Window().Require<UITween>()).ToList();
        // A different class of the same name, given the same tween name, so that hiding "Fade" by
        // name can be seen to pass it by.
        var older = new SceneObject("older").Add(new Ui.UITween { tweenName = "Fade" });
        tweens[1].Owner.Active = false;
        var list = older.Owner.Add(new UITweenList { elementList = [.. tweens.Select(tween => new UITweenList.TweenElement { items = [tween] })] });

        Assert.Equal(0.6f, list.ShowTweens());
        // The first element starts at once and the third follows by 0.34 s. The inactive second
        // one is never shown.
        Assert.Equal([true, false, false], tweens.Select(tween => tween.isShow));
        play.Seconds(0.34f);
        Assert.Equal([true, false, true], tweens.Select(tween => tween.isShow));

        UITween.HideTween("Fade", ingorePreState: false);
        Assert.True(tweens[2].isHide && !older.isHide);
    }

    [Fact]
    public void A_jump_stops_a_tint_along_a_gradient_but_not_the_start_it_announced()
    {
        var tint = new SceneObject("Tint");
        tint.Add<UiImage>();
        var tween = tint.Add(new UITween
        {
            tweenType = UITween.UITweenType.uiColorGradient,
            showDelayTime = 0.2f,
            showTargetColorGradient = 1,
            hideColorGradient = 0.5f,
        });
        var starts = 0;
        tween.TweenStartEvent.Listen(() => starts++);

        tween.Show();
        // The jump falls within the 0.2 s delay of the show. The start has already been announced
        // and stays counted, but the tint must remain at the hide value of 0.5 and not move on to
        // 1.
        tween.SetHide();
        play.Seconds(1);

        Assert.Equal((1, 0.5f, false), (starts, tween.currentGradient, tween.isTweening));
    }

    private static SceneObject Window()
    {
        var window = new SceneObject("Window");
        window.Add<UiGroup>();
        window.Add(new UITween { tweenName = "Fade", tweenType = UITween.UITweenType.CanvasGroupAlpha, showTargetAlpha = 1 });
        return window.Add<Widget>().Owner;
    }

    /// <summary>
    /// Keeps the window beneath on the stack, unless one dialog replaces another. The id must have
    /// a row, since the result is taken as not null; the test of a missing row therefore calls the
    /// stack directly.
    /// </summary>
    private Widget Push(WidgetName id) => stack.Push(new WidgetPushData(id, lastActive: true))!;
}
