/*
 * Plays the start of the game as a user would: boot logo, title, help, settings, play buttons and
 * exit dialog. Input goes through clicks and key taps, and results are read from the screen, the
 * active scene and the stored settings. Several tests call Restart to show that a choice or an
 * unlock is kept in the settings and read again on the next start.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Level;

namespace Kerbside.Game.Tests.Shell;

public class TitleTests
{
    [Fact]
    public void Every_start_plays_the_logo_and_reaches_the_title_as_quickly()
    {
        using var game = Play.Game().Seconds(0.9f);
        Assert.True(game.IsShowing("Logo"));
        Assert.Equal("Boot", SceneLoader.ActiveSceneName);

        game.UntilScene("Cover", within: 2);
        var firstWait = Time.RealElapsed;
        Assert.Equal(1, Settings.GetInt("hasStartUpBefore"));

        game.Restart().UntilScene("Cover");
        // The reading is compared without subtracting a start, as the clock begins anew with
        // Restart. One frame of tolerance allows for rounding to whole frames.
        Assert.True(Time.RealElapsed <= firstWait + game.FrameTime);
        Assert.True(game.Seconds(1).CanClick("Play"));
    }

    [Fact]
    public void Help_and_back_fade_half_a_second_each_way_even_at_time_scale_zero()
    {
        using var game = Play.Game("Cover");
        // The fades below can finish only on real time.
        TimeManager.scale = 0;

        game.Click("Help");
        AssertFadesTo("Help");
        Assert.True(game.Sees("Blinkers"));
        Assert.True(game.Click("The route").Sees("2. Board") && !game.Sees("Blinkers"));
        Assert.True(game.Tap(Key.Right).Sees("Tuning"));

        game.Tap(Key.Escape);
        AssertFadesTo("Cover");

        // Call it directly after the input, as its clock starts here. Both limits count from that
        // one start: the scene changes after about 0.5 seconds, and the "changer" object is gone
        // after about 1.
        void AssertFadesTo(string scene)
        {
            var start = Time.RealElapsed;
            game.UntilScene(scene);
            Assert.InRange(Time.RealElapsed - start, 0.45, 0.55);
            game.Until(() => SceneObject.Find("changer") is null);
            Assert.InRange(Time.RealElapsed - start, 0.95, 1.05);
        }
    }

    [Fact]
    public void The_first_play_heads_for_the_road_even_on_a_double_click_and_later_ones_for_the_garage()
    {
        using var game = Play.Game("Cover");

        // The second click lands on the same spot while the change is already under way, and must
        // neither start another nor alter the target.
        game.Click("Play").ClickAt(Mouse.Position).UntilScene("Loading").UntilScene("ingame");
        Assert.True(ModeInfo.GetSington().IsInFreeMode());

        game.Restart().Seconds(1).Tap(Key.Enter).UntilScene("Loading");
        // Read while the loading scene is active, where loadName holds the scene that comes next.
        Assert.Equal("Garage", Loading.loadName);
    }

    [Fact]
    public void Free_mode_explains_itself_while_locked_and_opens_the_garage_once_unlocked()
    {
        using var game = Play.Game("Cover");

        game.Click("Free mode").UntilSees("stars in the levels").Click("OK").Seconds(1);
        // Closing the explanation leaves the lock and the star count on the title.
        Assert.True(game.IsShowing("Locked") && game.Sees("/36") && !game.Sees("stars in the levels"));

        // The unlock is written straight to the settings, then picked up by a restart, which
        // spares the test from earning the stars.
        Settings.SetInt(ModeInfo.FreeModeIsUnLock, 1);
        Assert.False(game.Restart().Seconds(1).IsShowing("Locked"));
        game.Click("Free mode").UntilScene("Loading");
        Assert.Equal(("Garage", 1), (Loading.loadName, Settings.GetInt(ModeInfo.IsFreeMode)));
    }

    [Theory]
    [InlineData("Sound", "Music")]
    [InlineData("Music", "Sound")]
    public void A_switch_turned_off_is_off_after_a_restart(string flipped, string other)
    {
        using var game = Play.Game("Cover");

        // The restart comes between the switch and the reading, so the labels reflect stored
        // values and not the state of the old panel.
        game.Click("Settings").Click(flipped).Click("Close").Restart().Click("Settings").Seconds(1);

        Assert.Equal(("OFF", "ON"), (game.TextOf(flipped), game.TextOf(other)));
        // Each switch mutes its own channel: "Sound" the mixer and "Music" the music, with the
        // other left on.
        Assert.Equal((flipped == "Sound", flipped == "Music"), (SoundSetting.MixerMuted, SoundSetting.MusicMuted));
    }

    [Fact]
    public void Escape_closes_a_panel_first_then_opens_the_exit_dialog_and_then_closes_it()
    {
        using var game = Play.Game("Cover");

        game.Click("Settings").Seconds(1).Tap(Key.Escape).Seconds(1);
        Assert.False(game.Sees("Music"));
        // The first Escape is used up by the settings panel, so no exit dialog may appear with it.
        Assert.Empty(SceneObject.FindAll<ExitGame>());

        game.Tap(Key.Escape);
        Assert.Single(SceneObject.FindAll<ExitGame>());
        // The dialog covers the title, so "Play" is out of reach until it closes.
        Assert.False(game.CanClick("Play"));

        Assert.True(game.Tap(Key.Escape).Frames().CanClick("Play"));
        Assert.Empty(SceneObject.FindAll<ExitGame>());

        Assert.True(game.Tap(Key.Escape).Click("No").Frames().CanClick("Play"));
        // Closing the dialog by Escape or "No" must not have asked to quit; "Yes" below does.
        Assert.False(game.World.QuitRequested);
        Assert.True(game.Tap(Key.Escape).Click("Yes").World.QuitRequested);
    }

    [Fact]
    public void The_title_does_not_see_the_city_that_lives_on_under_it()
    {
        using var game = Play.Game("Cover");
        MultiSceneManage.GetSingle().LoadScene("scene2");
        // The city arrives some frames after it is asked for; its SceneItem marks that it is
        // there, and two more frames let it settle.
        game.Until(() => SceneObject.Find<SceneItem>() is not null).Frames(2);

        var camera = Assert.Single(SceneObject.FindAll<Camera>(), camera => camera.IsRunning);
        // The one running camera must leave out the layer of each object in the city, or the city
        // would be drawn behind the title.
        Assert.All(SceneObject.Find<SceneItem>()!.Owner.Subtree(), thing => Assert.False(camera.Sees.Contains(thing.Layer)));
    }
}
