/*
 * Checks what leaves the game: analytics events, the web and store addresses it offers to open,
 * the installation id and the actions run once per version. Most tests call the static services
 * directly in an empty world; the settings links are clicked in the Cover scene. Restart keeps the
 * data folder, which is how the tests tell stored state from state in memory.
 */
using Kerbside.Game.Ads;
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Ads;

public sealed class AnalyticsAndLinkTests
{
    [Fact]
    public void Events_are_named_and_counted_and_early_ones_outlive_a_pause_and_a_scene_change()
    {
        using var game = Play.Empty().Seconds(2.5f);
        AnalyticsEvent.LogEventName(" 3 stars won ");
        // A blank name, here and in the count two lines below, must leave no event at all.
        AnalyticsEvent.LogEventName("  ");
        AnalyticsEvent.LogEventCount("Coins");
        AnalyticsEvent.LogEventCount("", "tap times {0}");
        AnalyticsEvent.LogUnlockItemClickEvent("Vehicle", "", AnalyticsEvent._byWatchAd);
        TimeManager.scale = 0;
        ChangeScene.StartChange("Test");
        // After 8.3 s none of the events has gone out yet, so they are still waiting while time
        // stands still and the scene changes.
        Assert.Empty(game.Seconds(8.3f).AnalyticsEvents);

        game.Seconds(0.4f).Restart().Seconds(10);
        // Counts are stored: after the restart this is Coins_2, not Coins_1.
        AnalyticsEvent.LogEventCount("Coins");
        AnalyticsEvent.LogEventCount("shop", "tap times {0}");
        AnalyticsEvent.LogEventHit("Fare", "Count:", 7);

        // The first name is trimmed, its spaces become underscores and it gains a prefix, which
        // names starting with a letter do not get. The empty part of the unlock event is left out
        // without a double underscore.
        Assert.Equal(
            ["Event_3_stars_won", "Coins_1", "Unlock_Vehicle_ByWatch_Ad_Clicked", "Coins_2", "shop_tap_times_1", "Fare"],
            game.AnalyticsEvents);
        Assert.Contains("""{"Count:":7}""", File.ReadAllText(Path.Combine(game.DataFolder, "analytics.jsonl")));
    }

    /// <summary>
    /// The scheme is matched whatever its case, and only at the start: a web address inside a
    /// script does not count. A line break refuses an address that otherwise begins well.
    /// </summary>
    [Theory]
    [InlineData("https://news.example/a", true)]
    [InlineData("MARKET://details?id=a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:open('https://a.example')", false)]
    [InlineData("https://a.example/\nforged log line", false)]
    [InlineData("", false)]
    public void Only_web_and_store_addresses_are_opened(string address, bool opens)
    {
        using var game = Play.Empty();
        SDKManager.Instance().appInfos.appMarkDetailUrl = SDKManager.Instance().publisherInfos.twitterWebsiteLink = address;

        SDKManager.Instance().OpenTwitter();
        // A refused address is tried on the rating page as well, so one check covers both ways
        // out; the empty one is tried only on the first.
        if (!opens && address != "") SDKManager.Instance().ShowGameRatePage();

        Assert.Equal(opens, game.Frames().IsShowing("Address"));
    }

    [Theory]
    [InlineData("Rate us", "details?id=example.lamplight.kerbside")]
    [InlineData("Our games", "https://store.example/store/apps/")]
    [InlineData("Community", "https://community.example/lamplight")]
    [InlineData("News", "https://news.example/lamplight")]
    public void The_settings_link_to_a_page_that_shows_the_address(string button, string address)
    {
        using var game = Play.Game("Cover");

        game.Click("Settings").Click("Setting/" + button).UntilSees(address, within: 1).Frames().Tap(Key.Escape).Seconds(0.5f);

        // Escape may close only the address page; the settings panel beneath it must still answer.
        Assert.True(game.CanClick("Done"));
    }

    [Fact]
    public void An_installation_keeps_its_own_id_and_runs_a_version_action_once_even_if_it_fails()
    {
        var runs = 0;
        // The first action fails and the second counts, which shows that a failure does not hold
        // up the actions after it.
        List<AppVersionAction.VersionAction> actions =
            [new("1.0", "1", () => throw new IOException()), new("1.1", "2", () => runs++)];
        string id;
        using (var game = Play.Empty())
        {
            id = DeviceInfo.GetUniqueIdentifier();
            AppVersionAction.VersionAction.CheckAndInvoke(actions);
            game.Restart();
            AppVersionAction.VersionAction.CheckAndInvoke(actions);

            Assert.Equal((id, 1), (DeviceInfo.GetUniqueIdentifier(), runs));
            // One log line after two checks means that the failed action was not tried again after
            // the restart.
            Assert.Single(game.LogLines, line => line.Contains("exception Invoke"));
        }

        // A second empty game stands for another installation, so it must make an id of its own.
        using var other = Play.Empty();
        Assert.NotEqual(id, DeviceInfo.GetUniqueIdentifier());
    }
}
