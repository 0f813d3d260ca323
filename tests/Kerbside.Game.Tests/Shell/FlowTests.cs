/*
 * Covers the passage between scenes and the things that lie over them: the loading screen, splash,
 * fades, tips, scene switcher and window registry. The scene tests ask for a change and then step
 * frames until the new scene is active, checking times or progress on the way. The registry tests
 * create GameWindowInterface objects with Window and go through its static calls, which share one
 * registry of known and open windows.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Ui;

namespace Kerbside.Game.Tests.Shell;

public class FlowTests
{
    [Theory]
    [InlineData(true, 90)]
    [InlineData(false, 100)]
    public void The_loading_screen_counts_up_in_whole_percents_and_hands_over(bool isAsync, int highest)
    {
        using var game = Play.Game("Help");
        Loading.LoadScene("Cover");
        game.UntilScene("Loading");
        // The fields are set on the live component once the loading scene is active, before its
        // progress is sampled.
        var loading = SceneObject.Find<Loading>()!;
        (loading.isAsync, loading.keepTime) = (isAsync, 0.25f);

        var shown = new List<int>();
        // Takes one reading per frame until the scene changes. The cap of 500 ends the loop if
        // that never happens, and the scene check below then fails. Parsing as an integer also
        // rejects fractions of a percent.
        for (; SceneLoader.ActiveSceneName == "Loading" && shown.Count < 500; game.Frames())
            shown.Add(int.Parse(game.TextOf("Percent").TrimEnd('%')));

        Assert.Equal("Cover", SceneLoader.ActiveSceneName);
        // Equal to its own sorted copy, so the percentage never falls; repeated values are
        // allowed.
        Assert.Equal(shown.Order(), shown);
        // The scene may change before the final value has been on screen for a frame, so the last
        // reading may be up to 4 short. Asynchronous loading tops out at 90, the other way at 100.
        Assert.InRange(shown[^1], highest - 4, highest);
    }

    [Fact]
    public void The_very_first_start_may_go_elsewhere_and_waits_for_every_logo()
    {
        using var game = Play.Scene(() =>
        {
            var logo = Sprite.FromTexture(Texture.White);
            new SceneObject("Boot").Add(new SplashScreen
            {
                firstStartUpScene = "Help",
                splashImage = new SceneObject("Logo").Add<UiImage>(),
                splashAnims = [new() { splashSprite = logo }, new() { splashSprite = logo }],
            });
        });

        game.UntilScene("Help");
        // The time spans both logos, so a splash that left after the first would arrive too early.
        Assert.InRange(Time.RealElapsed, 2.5, 2.7);
        // The detour to firstStartUpScene is taken once; the next start leads to the normal title.
        game.Restart().UntilScene("Cover");
    }

    [Fact]
    public void A_fader_whose_tween_is_cleared_goes_away_and_the_next_fade_runs()
    {
        using var game = Play.Game("Help");
        ChangeScene.StartChange("Cover");
        game.Seconds(0.3f);
        // This fade is asked for in the middle of another change. Its target is never reached, and
        // its FadeEffect must not linger, or it would stand in the way of the next fade.
        FadeEffect.DoChangeScene("KitSampler", 0.5f, 0.2f);
        game.Seconds(1);
        Assert.Equal("Cover", SceneLoader.ActiveSceneName);
        Assert.Null(SceneObject.Find<FadeEffect>());

        FadeEffect.DoChangeScene("Help", 0.5f, 0.2f);
        game.UntilScene("Help", within: 0.6f).Until(() => !FadeEffect.single.Exists(), within: 0.8f);
        // Returns to the scene that was left for "Help", which is "Cover" because "KitSampler" was
        // never entered.
        FadeEffect.BackLastScene(0.5f, 0.2f);
        game.UntilScene("Cover", within: 0.6f);
    }

    [Fact]
    public void A_tip_stops_time_ignores_an_early_tap_and_lets_time_run_however_it_ends()
    {
        using var game = Play.Game("FlowSampler");
        var anywhere = new Vector2(10);

        // A tap after 0.5 seconds leaves the tip up and time stopped; the one after 1.1 seconds
        // closes it.
        game.Click("Tip").Seconds(0.5f).ClickAt(anywhere);
        Assert.Equal(0, TimeManager.scale);
        game.Seconds(0.6f).ClickAt(anywhere);
        Assert.Equal(1, TimeManager.scale);

        game.Click("Tip").Frames();
        // Leaves the scene with the tip still open, so time has to be released by the tip's
        // removal and not by a tap.
        SceneLoader.Load("Help");
        game.UntilScene("Help");
        Assert.Equal(1, TimeManager.scale);
    }

    [Fact]
    public void The_scene_switcher_shows_its_progress_and_the_fake_bar_removes_itself()
    {
        using var game = Play.Game("FlowSampler");

        game.Click("Fake progress").Until(() => SceneObject.Find<VirtualLoading>() is null, within: 2.5f);
        game.Click("Scenes/Help").UntilSees("90.00%", within: 1).UntilScene("Help", within: 1);
    }

    [Fact]
    public void Opening_a_registry_window_closes_the_last_and_a_toggle_closes_an_open_one()
    {
        using var game = Play.Empty();
        var (shop, levels) = (Window(GameWindow.Shop), Window(GameWindow.LevelSelect));
        var events = new List<string>();

        GameWindowInterface.OpenWindow(GameWindow.LevelSelect, closeAction: () => events.Add("levels closed"));
        GameWindowInterface.OpenWindow(GameWindow.Shop, openAction: () => events.Add("shop opened"));
        // The old window closes before the new one opens, and the close action given when a window
        // was opened runs even though another window's opening causes the close.
        Assert.Equal(["levels closed", "shop opened"], events);
        // An open window has scale one and a closed one scale zero.
        Assert.Equal((Vector3.One, Vector3.Zero), (shop.Owner.LocalScale, levels.Owner.LocalScale));

        GameWindowInterface.OpenWindow(GameWindow.Shop, toggle: true);
        Assert.False(shop.isActivate);
        // Nothing is left open after the toggle, which CloseLastWindow reports as false.
        Assert.False(GameWindowInterface.CloseLastWindow());
    }

    [Fact]
    public void The_registry_shrugs_off_help_a_second_window_of_a_kind_and_dead_windows()
    {
        using var game = Play.Empty();
        var first = Window(GameWindow.Shop);
        // A second window of the same kind does not displace the first, as the next assertion
        // shows.
        Window(GameWindow.Shop);

        Assert.Same(first, GameWindowInterface.OpenWindow(GameWindow.Shop));
        Assert.Null(GameWindowInterface.CloseWindow(GameWindow.Help));
        // No help window exists, so the request returns null and must leave the open shop and
        // nowWindow as they were.
        Assert.Null(GameWindowInterface.OpenWindow(GameWindow.Help));
        Assert.True(first.isActivate);
        Assert.Equal(GameWindow.Shop, GameWindowInterface.nowWindow);

        first.Owner.DestroyNow();
        // The destroyed window is still listed as open until this call drops it.
        GameWindowInterface.CheckCloseWindow(null);
        Assert.Empty(GameWindowInterface.OpenWindows);
        // The place of the dead window goes to the one made here, not to the second window created
        // earlier.
        Assert.Same(Window(GameWindow.Shop), GameWindowInterface.GetWindow(GameWindow.Shop));
    }

    private static GameWindowInterface Window(GameWindow kind) =>
        new SceneObject($"{kind}").Add(new GameWindowInterface { windowType = kind, isInitLive = true });
}
