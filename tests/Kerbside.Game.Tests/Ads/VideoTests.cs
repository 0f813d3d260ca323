/*
 * Watches rewarded videos to the end, closes them early or finds none, and checks who is paid, how
 * often and what happens to time, input and sound meanwhile. A video is requested either by a
 * button of the AdSampler scene or by passing a Requester to SDKManager.WatchRewardAd. WatchVideo
 * then sees it through, while CloseAd breaks it off. Payment is measured as a change in
 * Wallet.Balance or in the Requester's own count.
 */
using Kerbside.Game.Ads;
using Kerbside.Game.Core;
using Kerbside.Game.Economy;
using Kerbside.Game.Ui;
using Kerbside.Offline;

namespace Kerbside.Game.Tests.Ads;

public sealed class VideoTests
{
    private const string Sampler = "AdSampler";

    [Theory]
    [InlineData("Owned", 100)]
    [InlineData("Unlimited", 100)]
    [InlineData("Limited", 100)]
    [InlineData("Shop", 1000)]
    [InlineData("Fly up", 100)]
    public void A_video_pays_once_at_its_end_and_nothing_when_closed_early(string button, int pay)
    {
        using var game = Play.Game(Sampler);
        var coins = Wallet.Balance;

        game.Click(button).Seconds(5.5f).CloseAd().Seconds(3);
        Assert.Equal(coins, Wallet.Balance);

        game.Click(button).WatchVideo().Seconds(10);
        Assert.Equal(coins + pay, Wallet.Balance);
    }

    [Fact]
    public void Only_the_last_requester_is_rewarded_and_a_repeated_event_pays_nothing()
    {
        using var game = Play.Empty();
        var (first, second) = (new SceneObject("First").Add<Requester>(), new SceneObject("Second").Add<Requester>());

        SDKManager.Instance().WatchRewardAd(first);
        game.Seconds(1);
        // The second request comes before the first one's video has been watched, and takes its
        // place as the one to be paid.
        SDKManager.Instance().WatchRewardAd(second);
        game.WatchVideo();
        // The reward event is raised once more by hand after the payment; by then it must find no
        // one waiting.
        SceneObject.Find<AdListener>()!.Heard.Raise(new AdEvent(AdEventKind.VideoRewarded));
        Assert.Equal((0, 1), (first.Rewards, second.Rewards));

        SDKManager.Instance().WatchRewardAd(first);
        // The requester goes while its video is pending; its count can still be read, and must not
        // have risen.
        first.Owner.Destroy();
        game.WatchVideo();
        Assert.Equal((0, 1), (first.Rewards, second.Rewards));
    }

    [Fact]
    public void A_video_holds_the_game_and_takes_the_mouse_and_the_keys()
    {
        using var game = Play.Game("Cover").Seconds(2);
        // The position is taken before the ad covers the button, so that the click below lands
        // exactly where Play would be.
        var play = game.PointOf("Play");
        SDKManager.Instance().WatchRewardAd(new SceneObject("Requester").Add<Requester>());
        game.Until(() => game.IsShowingAd);
        var before = Time.Elapsed;

        game.ClickAt(play).Tap(Key.Enter).Seconds(2);
        Assert.Equal(before, Time.Elapsed);

        game.Tap(Key.Escape).Seconds(2);
        // Time runs again after Escape, and the scene is still Cover, so neither the click nor
        // Enter got through to the menu.
        Assert.True(Time.Elapsed > before + 1 && SceneLoader.ActiveSceneName == "Cover" && game.CanClick("Play"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_video_silences_the_music_and_obeys_the_sound_switch(float soundVolume, bool heard)
    {
        using var game = Play.Game("Cover").Seconds(1);
        Sounds.StoredSoundVolume = soundVolume;
        SDKManager.Instance().WatchRewardAd(new SceneObject("Requester").Add<Requester>());
        // This half second is not judged; it lets the change from music to video pass before the
        // peak is measured.
        game.Listen(0.5f);

        Assert.Equal(heard, game.Listen(2).Peak > 0.01f);
        // The music returns in both rows, as the sound volume does not govern it.
        Assert.True(game.CloseAd().Listen(2).Peak > 0.01f);
    }

    [Fact]
    public void With_no_fill_every_button_tells_so_and_nothing_changes()
    {
        using var game = Play.Game(Sampler, adjust: Play.Ads(rewarded: AdSupply.NoFill)).Frames(2);
        var coins = Wallet.Balance;
        // The list is fixed before the first click, so labels that change later can't alter which
        // buttons are tried.
        var buttons = SceneObject.FindAll<UiText>().Where(text => text.Text == "No video" && UiHits.IsShowing(text.Owner))
            .ToList();
        Assert.Equal(7, buttons.Count);

        foreach (var label in buttons)
        {
            // Seven buttons share the same label, so each is clicked as an object found from its
            // text and not by name.
            game.Click(label.Owner.GetInParents<UiButton>()!.Owner).UntilSees(InfoWindowsCtrl.notAdCheckinternet, within: 1)
                .Click("OK");
            Assert.False(game.IsShowingAd || game.Sees("No Ad Available"));
        }

        Assert.Equal(coins, Wallet.Balance);
    }

    [Fact]
    public void The_third_video_pays_and_starts_a_wait_that_outlives_a_restart()
    {
        using var game = Play.Game(Sampler);
        var coins = Wallet.Balance;
        // Each round pays 100 for Limited and 1000 for Shop, so three rounds make 3300.
        for (var i = 0; i < 3; i++) game.Click("Limited").WatchVideo().Seconds(0.6f).Click("Shop").WatchVideo();
        Assert.Equal(coins + 3300, Wallet.Balance);
        Assert.False(game.CanClick("Limited") || game.CanClick("Shop"));

        game.Restart(away: TimeSpan.FromMinutes(5)).Frames(2);
        // Five minutes away leave between 4:50 and 4:59, so the time spent away counts towards the
        // wait.
        Assert.StartsWith("04:5", game.TextOf("Limit/Wait"));
        Assert.Contains("5", game.VisibleTexts);

        // 299 seconds away and 1.5 seconds of play make 300.5, just more than what was left.
        game.Restart(away: TimeSpan.FromSeconds(299)).Seconds(1.5f);
        Assert.True(game.CanClick("Limited") && game.CanClick("Shop"));
    }

    /// <summary>
    /// The first two rows place the stamp at 12:10 on 10 June: 600 seconds after 12:00 and 60
    /// before 12:11. Seen from a day earlier it lies 87000 seconds ahead, more than the interval of
    /// 600, and so counts as no wait at all; a stamp that is empty or not usable gives 0 as well.
    /// </summary>
    [Theory]
    [InlineData("2025-06-10 12:00", "13954200", 600)]
    [InlineData("2025-06-10 12:11", "13954200", -60)]
    [InlineData("2025-06-09 12:00", "13954200", 0)] // the clock was put back
    [InlineData("2026-01-01 00:01", "31622940", 0)] // begun a minute before the year's end
    [InlineData("2026-01-01 01:09", "31622940", -3600)]
    [InlineData("2025-06-10 12:00", "", 0)]
    [InlineData("2025-06-10 12:00", "NaN", 0)]
    [InlineData("2025-06-10 12:00", "-1e300", 0)]
    public void A_stored_wait_never_lasts_longer_than_its_interval(string now, string stamp, double left)
    {
        using var game = Play.Empty(options => options with { StartTime = DateTime.Parse(now) });
        Settings.SetString("Wait", stamp);

        Assert.Equal(left, new StoredDueTime("Wait").SecondsLeft(600), tolerance: 0.1);
    }

    [Fact]
    public void Doubling_counts_the_figures_up_and_puts_the_button_away()
    {
        using var game = Play.Game(Sampler);
        var coins = Wallet.Balance;

        game.Click("Double").WatchVideo().Seconds(4.5f);

        string[] figures = ["Reward", "Total", "Multiplier"];
        // The wallet gains 250 while the reward figure ends at 500, so the video pays only the
        // second half of the doubled reward.
        Assert.Equal(["500", "650", "x2"], figures.Select(name => game.TextOf(name + " figure")));
        Assert.Equal((coins + 250, false), (Wallet.Balance, game.CanClick("Double")));
    }

    [Fact]
    public void Coins_that_are_still_flying_are_paid_on_leaving()
    {
        using var game = Play.Game(Sampler);
        var coins = Wallet.Balance;

        // The restart follows the video at once, with no time for the coins to land as in the test
        // that waits ten seconds.
        game.Click("Fly up").WatchVideo().Restart();

        Assert.Equal(coins + 100, Wallet.Balance);
    }

    [Fact]
    public void Skipping_opens_the_next_level()
    {
        using var game = Play.Game(Sampler);
        var level = Main.Sington.GetUserData().nowlevel;

        game.Click("Skip level").WatchVideo().UntilScene("Loading");

        Assert.Equal((level + 1, true), (Main.Sington.GetUserData().nowlevel, Main.Sington.GetNowLevelData(level + 1).isunlcok));
    }

    private sealed class Requester : SDKComponent
    {
        public int Rewards { get; private set; }

        public override void OnRewardAdCompleted() => Rewards++;
    }
}
