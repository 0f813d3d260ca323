/*
 * Runs the test screens of the developer menu one by one, each in a game of its own started
 * directly in that scene. The tests press the screen's buttons and then read the result from the
 * visible text, the log, the settings store or the cache folder. Some go on through a restart or a
 * scene change within the same game, to check what is carried over or given back.
 */
using Kerbside.Content.Developer;
using Kerbside.Game.CrossMarketing;
using Kerbside.Game.Tools;

namespace Kerbside.Game.Tests.Tools;

public class TestScreenTests
{
    [Fact]
    public void The_route_screen_runs_a_trip_and_takes_one_up_after_a_restart()
    {
        using var game = Play.Game("RouteTest");
        game.Click("Next trip").UntilWalked();
        Assert.True(game.Passengers > 0);
        game.JumpToDestination().Click("Next trip").UntilWalked();
        var aboard = game.Passengers;

        // After the restart nothing is clicked: the trip must resume by itself, with no offer of a
        // next one and with the same number of passengers aboard.
        game.Restart().Seconds(3);
        Assert.False(game.IsShowing("Next trip"));
        Assert.Equal(aboard, game.Passengers);

        game.JumpToDestination().Click("Back to the menu").UntilScene(DeveloperScenes.Menu);
    }

    [Fact]
    public void A_click_passes_down_through_two_panes_once_and_the_crate_trips_the_trigger()
    {
        using var game = Play.Game(setrssss.SceneName).Frames(2);
        var (button, clicks) = (SceneObject.Find("Beneath")!, 0);
        button.Require<UiButton>().Clicked.Listen(() => clicks++);

        // One click must reach the button beneath the panes and count once, not once for each
        // pane. The log line is awaited because the trigger only fires when the crate gets there.
        game.ClickAt(UiHits.MiddleOf(button)).Until(() => game.LogLines.Contains("hhhhhh"), within: 3);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_window_screen_hides_its_parts_while_the_settings_are_open()
    {
        using var game = Play.Game("WindowTest");
        game.Click("Settings");
        Assert.False(game.Sees("while the settings"));

        game.Click("Close");
        Assert.True(game.Sees("while the settings"));
    }

    [Fact]
    public void The_window_screens_daily_button_opens_the_window_with_the_mask_and_a_second_press_closes_both()
    {
        using var game = Play.Game("WindowTest");
        // The mask is fetched while still closed and kept, so that the same object can be checked
        // after both presses.
        var mask = SceneObject.Find<TestWindow>()!.Mask;

        game.Click("Daily").Seconds(1);
        Assert.True(game.Sees("Daily bonus") && mask.Active);

        game.Click("Daily").Seconds(1);
        Assert.False(game.Sees("Daily bonus") || mask.Active);
    }

    [Theory]
    [InlineData(false, "Write ToCache File :")]
    [InlineData(true, "Write ToCache File Error:")]
    public void Copying_into_the_cache_goes_on_past_a_missing_file_and_says_how_the_write_went(bool blocked, string line)
    {
        using var game = Play.Game("Folders");
        // A folder with the file's name makes the write fail. File.Exists is false for a folder,
        // so the last check holds in both cases.
        if (blocked) Directory.CreateDirectory(Path.Combine(App.CacheFolder, "sample.txt"));

        game.Click("Copy into the cache").UntilSees("End ToCache Item Count:2");

        // The missing file reports its error in both cases, and the end line with its count of 2
        // shows that the copying went on.
        Assert.True(game.Sees("www.error:") && game.Sees(line));
        Assert.Equal(!blocked, File.Exists(Path.Combine(App.CacheFolder, "sample.txt")));
    }

    [Fact]
    public void The_settings_are_wiped_whatever_the_answer()
    {
        // The setting is stored before the scene starts. Answering "No" must still wipe it, and
        // only spares the game from quitting.
        using var game = Play.Game("SDKDemoCover", before: () => Settings.SetInt("kept", 1));
        game.Click("Delete all settings").Click("No");

        Assert.False(Settings.Has("kept") || game.World.QuitRequested);
    }

    [Fact]
    public void The_ads_screen_logs_a_reward_and_the_banner_screen_sets_its_loader()
    {
        using var game = Play.Game("AdsTest");
        game.Seconds(3).Click("Rewarded video").WatchVideo().UntilSees("--> OnRewardAdCompleted");

        game.Restart("BannerTest").Click("Position").Click("TOP").Seconds(0.6f);
        Assert.Equal(NetworkBannerPosition.TOP, SceneObject.Find<SDKBannarTest>()!.networkBannerLoader!.ShowOption.Position);
    }

    [Fact]
    public void The_video_screen_shows_a_mute_made_elsewhere_and_escape_quits()
    {
        using var game = Play.Game("VideoTest");
        // The mute is set on the player itself and not through the screen's controls, so the label
        // must follow the player's state.
        KestraVideoPlayer.SetMute(SceneObject.Find<MedaiPlayerTestDemo>()!.scrMedia, true);
        game.Frames();

        Assert.True(game.Sees(" -> mute :True"));
        Assert.True(game.Tap(Key.Escape).World.QuitRequested);
    }

    [Fact]
    public void The_graph_keeps_its_length_marks_collections_pauses_and_gives_the_sync_back()
    {
        using var game = Play.Game("Overlays");
        // 210 frames are more than the 200 columns the graph keeps, so the oldest must have
        // dropped out.
        game.Frames(210).UntilSees("50 FPS", within: 2);
        var graph = SceneObject.Find<InGameFrameTimer>()!;
        Assert.Equal((200, false), (graph.Columns.Count, App.Pacing.WaitsForDisplay));

        // F2 pauses the graph: three frames of 50 ms pass, yet the last column still reads 20 ms,
        // the step behind 50 FPS. The collection made meanwhile must appear as a mark once the
        // second F2 resumes it.
        game.Tap(Key.F2);
        GC.Collect();
        game.FrameTime = 0.05f;
        game.Frames(3);
        Assert.Equal(20, graph.Columns.Last().Milliseconds, 0.1f);

        game.Tap(Key.F2);
        Assert.NotNull(graph.Columns.SkipLast(1).Last().Freed);

        // Leaving the scene must restore the pacing, which the overlay had switched off waiting
        // for the display.
        game.Tap(Key.F1).UntilScene(DeveloperScenes.Menu);
        Assert.Equal(FramePacing.Normal, App.Pacing);
    }
}
