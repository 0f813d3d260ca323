/*
 * Drives the ad network layer with a chosen supply of ads and checks banners, interstitials,
 * links, retries and the parsing of the services file. Tests that need buttons start the AdSampler
 * scene, those that need only components start an empty game, and the parser tests start none.
 * What the network did is read from game.LogLines, and where the banner lies from BannerArea,
 * which gives null while no banner shows.
 */
using Kerbside.Game.Ads;
using Kerbside.Game.Economy;
using Kerbside.Offline;
using static Kerbside.Game.Ads.SDKManager.InterstitialAdsType;

namespace Kerbside.Game.Tests.Ads;

public sealed class NetworkTests
{
    [Theory]
    [InlineData(AdSupply.NoFill)]
    [InlineData(AdSupply.Fail)]
    public void A_network_with_nothing_to_show_is_asked_rarely_and_never_stops_the_game(AdSupply supply)
    {
        var settings =
            Play.QuietServices with { Ads = new() { AppKey = "hush-hush", Rewarded = supply, Interstitial = supply, Banner = supply } };
        using var game = Play.Game("AdSampler", adjust: options => options.WithServices(settings)).Seconds(1);
        var coins = Wallet.Balance;

        AdNetworkManagers.Instance().validateIntegration();
        AdNetworkManagers.Instance().ShowInterstitialAds();
        SDKManager.Instance().WatchRewardAd(SceneObject.Find<ShopWacthAd>()!);
        // Coarse frames keep the long wait cheap: 300 seconds at 0.1 s make about 3000 frames.
        game.FrameTime = 0.1f;
        game.Seconds(300);

        // The lower bound demands that loading is reported as failed more than once, the upper one
        // that five minutes without ads don't turn into a stream of requests.
        Assert.InRange(game.LogLines.Count(line => line.Contains("LoadFailedEvent")), 2, 10);
        // Under Fail the two showings asked for above each leave a line; under NoFill there is
        // nothing to show, so nothing can fail in showing.
        Assert.Equal(supply == AdSupply.Fail ? 2 : 0, game.LogLines.Count(line => line.Contains("ShowFail")));
        Assert.Equal((coins, false), (Wallet.Balance, game.World.Services.HoldsGame));
        // The text of the settings is searched along with the log, so a ToString that printed the
        // key would fail here too.
        Assert.DoesNotContain(game.LogLines.Append(settings.ToString()), line => line.Contains("hush-hush"));
    }

    [Fact]
    public void Links_from_ads_come_back_to_where_they_were_and_an_interstitial_is_loaded_again()
    {
        using var game = Play.Game("AdSampler", adjust: Play.Ads(interstitial: AdSupply.Fill, banner: AdSupply.Fill)).Seconds(1);

        game.Click("NetworkBanner/Banner").Click("Back to the game");
        // Escape leaves the linked page and not the ad, which still has to be closed with CloseAd.
        game.Click("Interstitial").Click("Learn more").Frames().Tap(Key.Escape).Seconds(10).CloseAd().Seconds(1);
        // This showing needs a second interstitial, loaded after the first was used up.
        game.Click("Interstitial").CloseAd();
        game.Click("Owned").Click("Learn more").Seconds(10).Click("Back to the game").Seconds(4);
        Assert.True(game.IsShowingAd);

        game.WatchVideo();
        var heard = game.LogLines.Where(line => line.StartsWith("AdNetworkManagers.") && line.Contains("Event"));
        // Lines are cut before their first "Event", so an event heard several times, or with
        // different details behind its name, counts once.
        Assert.Equal(17, heard.Select(line => line[..line.IndexOf("Event")]).Distinct().Count());
    }

    [Fact]
    public void The_banner_shows_while_it_is_wanted_and_nobody_locks_it()
    {
        using var game = Play.Game("AdSampler", adjust: Play.Ads(banner: AdSupply.Fill)).Seconds(1);
        Assert.Equal(new Rect(0, 660, 1280, 60), BannerArea());

        game.Click("Move banner").Click("Resize banner").Seconds(1);
        // The narrower banner is centred: (1280 - 468) / 2 = 406.
        Assert.Equal(new Rect(406, 0, 468, 60), BannerArea());

        // Two locks from the same button count as one, since a single unlock below brings the
        // banner back. Opening and closing a message box in between must not release that lock,
        // and the move made while hidden shows up later as y = 660.
        game.Click("Lock banner").Click("Lock banner").Click("Move banner").Seconds(1).Click("Box: tip").Click("Close box");
        Assert.Null(BannerArea());

        game.Click("Unlock banner");
        Assert.Equal(new Rect(406, 660, 468, 60), BannerArea());

        // With the component disabled nobody wants the banner, so unlocking must not bring it
        // back.
        SceneObject.Find<SDKBannerAdComponent>()!.Enabled = false;
        game.Click("Lock banner").Click("Unlock banner").Seconds(1);
        Assert.Null(BannerArea());
    }

    [Fact]
    public void A_forcing_component_that_is_replaced_gives_its_lock_back()
    {
        using var game = Play.Empty(Play.Ads(banner: AdSupply.Fill));
        var screens = Array.ConvertAll(["First", "Second"],
            name => new SceneObject(name).Add(new SDKBannerAdComponent { kestraBannerOption = KestraBannerOption.ForceKestraBanner }));
        game.Seconds(1);

        // Both components force the banner at the same time, and they are disabled in the order
        // they were added, so the replaced one goes first. A lock left by either would keep
        // HasLockByItems true.
        foreach (var screen in screens) screen.Enabled = false;

        Assert.False(AdNetworkManagers.HasLockByItems());
    }

    /// <summary>
    /// With both house kinds ready, about half of 1000 draws switch, and the band leaves room for
    /// chance. If only the other kind is ready, every draw switches; if neither is, or the start is
    /// no house kind, none does.
    /// </summary>
    [Theory]
    [InlineData(InterstitialHouseAd, true, true, 470, 550)]
    [InlineData(InterstitialHouseAd, true, false, 0, 0)]
    [InlineData(InterstitialHouseAd, false, true, 1000, 1000)]
    [InlineData(FullScreenInterstitialHouseAd, false, false, 0, 0)]
    [InlineData(InterstitialAd, true, true, 0, 0)]
    public void House_kinds_share_the_showings_but_only_when_ready(
        SDKManager.InterstitialAdsType start, bool house, bool fullScreen, int fewest, int most)
    {
        using var game = Play.Empty();

        var switches = Enumerable.Range(0, 1000).Count(_ =>
        {
            // The method overwrites its ref argument, so each draw starts from a fresh copy.
            var kind = start;
            SDKManager.CheckRandomHouseAdType(ref kind, house, fullScreen);
            return kind != start;
        });

        Assert.InRange(switches, fewest, most);
    }

    /// <summary>
    /// Only the first and fourth rows contain the word that must not be quoted; for the others the
    /// FormatException itself is the point.
    /// </summary>
    [Theory]
    [InlineData("""{ "ads": { "banner": "sometimes" } }""")]
    [InlineData("""{ "ads": { "baner": "fill" } }""")]
    [InlineData("""{ "ads": null }""")]
    [InlineData("""{ "ads": { "appKey": sometimes } }""")]
    [InlineData("null")]
    public void A_faulty_services_file_is_refused_without_being_quoted(string json) =>
        Assert.DoesNotContain("sometimes", Assert.Throws<FormatException>(() => ServiceSettings.Parse(json)).Message);

    [Fact]
    public void A_services_file_changes_only_what_it_names() =>
        Assert.Equal(new AdSettings { Banner = AdSupply.Fail }, ServiceSettings.Parse("""{ "ads": { "banner": "fail" } }""").Ads);

    /// <summary>In pixels; null while none shows.</summary>
    internal static Rect? BannerArea() => SceneObject.Find("NetworkBanner")?.Child("Banner") is { } banner ? AreaOf(banner) : null;

    internal static Rect AreaOf(SceneObject node) =>
        new(node.UiRect.LocalToScreen(node.UiRect.Area.Min), node.UiRect.LocalToScreen(node.UiRect.Area.Max));
}
