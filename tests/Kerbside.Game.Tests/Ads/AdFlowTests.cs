/*
 * Follows interstitials, banners, reward videos and the rating prompt through the game's own
 * scenes, with an offline ad supply. The tests press what a player would press, or call the
 * level's own end methods to skip the driving, then compare the screen, the coins and the
 * analytics events. AssertBannerCoversNoControl is the shared layout check and needs a banner on
 * show.
 */
using Kerbside.Game.Core;
using Kerbside.Game.CrossMarketing;
using Kerbside.Game.Economy;
using Kerbside.Offline;

namespace Kerbside.Game.Tests.Ads;

/// <summary>Ads in the shipped scenes.</summary>
public sealed class AdFlowTests
{
    private static readonly Func<WorldOptions, WorldOptions> Everything = Play.Ads(AdSupply.Fill, AdSupply.Fill, AdSupply.Fill);

    [Fact]
    public void With_everything_filling_the_game_goes_on_after_each_interstitial()
    {
        using var game = Play.Game(adjust: Everything);
        game.CloseAd(within: 15).UntilScene("Cover").Seconds(2);

        game.Tap(Key.Escape).CloseAd().Click("ExitGame/No").Seconds(0.5f);

        Loading.LoadScene("ingame");
        game.UntilScene("Loading").Seconds(0.8f);
        AssertBannerCoversNoControl(game);
        game.CloseAd(within: 15).UntilRouteMap();
        // The banner belongs to the loading screen and has to be gone once the route map is up.
        Assert.Null(NetworkTests.BannerArea());

        game.ChooseStation(4).UntilWalked().Tap(Key.P).CloseAd().Seconds(1);
        // Closing the ad must not set the clock going: the game stays paused until Resume is
        // clicked.
        Assert.Equal(0, Time.Scale);
        game.Click("Resume").Seconds(0.5f);
        Assert.Equal(1, Time.Scale);

        game.Level.CarDead();
        game.CloseAd().Seconds(1);
        AssertBannerCoversNoControl(game);
        game.Click("Retry").CloseAd(within: 15).Until(() => game.Level.CarControl).Seconds(3);

        game.Level.MissionComplete();
        game.CloseAd().Click("Continue", within: 8).UntilScene("Loading");

        string[] expected =
            ["SplashScreen_1", "ExitDialog_1", "GamePlay_1", "GamePause_1", "GameFail_1", "GamePlay_2", "GameComplete_1"];
        // An event such as GamePause_interstitial_popup_times_1 is cut down to GamePause_1. Both
        // lists are sorted, so the test fixes which ads were shown and how often, but not their
        // order.
        var shown = game.AnalyticsEvents.Where(name => name.Contains("_interstitial_"))
            .Select(name => name.Replace("interstitial_popup_times_", ""));
        Assert.Equal(expected.Order(), shown.Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_house_interstitial_covers_no_start_or_win_and_the_pause_only_when_asked_and_never_its_menu(bool pauseAsked)
    {
        var services = new ServiceSettings();
        if (pauseAsked) services = services with { Promo = services.Promo with { InterstitialPositions = [3] } };
        using var game = Play.AtTask(1, adjust: options => options.WithServices(services));
        var manager = KestraSystemManagers.Instance;
        game.Until(() => game.IsShowingTip).DismissTips();
        // The ad is ready but not showing, so its absence later on cannot be put down to an ad
        // that had not loaded.
        Assert.True(manager.IsKestraInterstitialReady() && !manager.InShowingInterstitalTypeKestraItem);

        game.Tap(Key.P).Seconds(2);
        Assert.Equal(pauseAsked, manager.InShowingInterstitalTypeKestraItem);
        // Enter closes the house ad; the pause menu beneath must then be usable.
        if (pauseAsked) game.Tap(Key.Enter).Seconds(1);
        Assert.True(game.CanClick("Resume"));
        game.Click("Resume").Seconds(0.5f).Tap(Key.P).Seconds(1);
        // The second pause shows no house ad even when asked for, which is why the event list
        // below ends at a count of 1.
        Assert.False(manager.InShowingInterstitalTypeKestraItem);

        game.Click("Resume").Seconds(0.5f).DriveTask();
        game.PointOf("Next level", within: 8);
        Assert.False(manager.InShowingInterstitalTypeKestraItem);
        Assert.Equal(pauseAsked ? ["GamePause_house_interstitial_popup_times_1"] : [],
            game.AnalyticsEvents.Where(name => name.Contains("popup")));
    }

    [Fact]
    public void The_win_panel_pays_its_bonus_once_for_a_video()
    {
        using var game = Play.AtRouteMap().ChooseStation(4).UntilWalked();
        game.Level.MissionComplete();
        game.PointOf("Bonus", within: 10);
        // Read once the panel offers the bonus, so that the difference measured below is the
        // video's payment alone.
        var coins = Wallet.Balance;

        game.Click("Bonus").WatchVideo().Seconds(1);

        // A bonus of 0 would let the coin check pass without any payment. The button must also be
        // gone, so that it cannot be claimed twice.
        Assert.True(game.Level.bonusReward > 0 && game.CanClick("Continue") && !game.IsShowing("Bonus"));
        Assert.Equal(coins + game.Level.bonusReward, Wallet.Balance);
        Assert.Contains("win_bonus_tap_times_1", game.AnalyticsEvents);
    }

    [Fact]
    public void The_third_trip_asks_for_a_rating_back_in_the_garage_before_the_daily_bonus_and_the_run_leaves_its_events()
    {
        // The stored list already names two levels, so the trip to station 4 is the third.
        using var game = Play.Game(before: () => Settings.SetString("Rateme_nowLevel", "1,2")).UntilScene("Cover").Seconds(1);
        Loading.LoadScene("ingame");
        game.UntilScene("ingame").UntilRouteMap().ChooseStation(4).UntilWalked().JumpToDestination();

        game.UntilStationPanel().Seconds(2);
        // The prompt must not appear over the station panel; it waits for the garage, and there
        // the daily bonus waits for its answer.
        Assert.False(game.Sees("Are you enjoying"));
        Loading.LoadScene("Garage");
        game.UntilScene("Garage").UntilSees("Are you enjoying").Seconds(4);
        Assert.False(game.Sees("Daily bonus"));
        game.Click("MessageBox/Yes").Click("Maybe later").Seconds(3);
        Assert.True(game.Sees("Daily bonus"));

        // The whole list is compared in order, so an extra or repeated event fails the test as
        // well.
        Assert.Equal(["splashscreen_display_times_1", "rating_display_times_1", "rating_maybelater_tap_times_1"],
            game.AnalyticsEvents);
    }

    private static void AssertBannerCoversNoControl(Play game)
    {
        // The last size stays in force for the rest of the calling test.
        foreach (var (width, height) in new[] { (800, 480), (1024, 768), (2560, 1080), (1280, 720) })
        {
            game.Resize(width, height).Frames();
            var banner = Assert.NotNull(NetworkTests.BannerArea());
            var controls = SceneObject.FindAll<UiControl>().Select(control => control.Owner).Where(UiHits.CanReach);
            // The banner is a control that can be reached too, so it is the one overlap expected;
            // any other name in the list is a covered button.
            Assert.Equal(["Banner"], controls.Where(node => !NetworkTests.AreaOf(node).Intersect(banner).IsEmpty).Select(node => node.Name));
        }
    }
}
