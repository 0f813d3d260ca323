/*
 * Checks which advert appears when the game asks for one: the network's, the list of more games or
 * a house ad. Open starts the cover scene with a given ad supply and given promo flags. Each test
 * then calls SDKManager, or adds a banner component, and reads what is on show. The expected
 * values put the network first where it is allowed and has an ad, with our own adverts as the
 * fallback.
 */
using Kerbside.Game.Ads;
using Kerbside.Game.CrossMarketing;
using Kerbside.Offline;
using Kerbside.Offline.Promo;
using static Kerbside.Game.Ads.SDKManager.InterstitialAdsType;

namespace Kerbside.Game.Tests.Promo;

/// <summary>How the advertising facade chooses between the network's ads and our own.</summary>
public class FacadeTests
{
    /// <summary>
    /// The network's ad wins if it is both supplied and allowed. Failing that, the list shows,
    /// unless the flags forbid it or the caller ignores it, and then the house interstitial comes
    /// last.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.Fill, true, true, false, "interstitial")]
    [InlineData(AdSupply.Fill, false, true, false, "house-ad_page")]
    [InlineData(AdSupply.NoFill, true, true, false, "house-ad_page")]
    [InlineData(AdSupply.NoFill, true, true, true, "house_interstitial")]
    [InlineData(AdSupply.NoFill, true, false, false, "house_interstitial")]
    public void An_interstitial_is_the_networks_or_else_the_list_or_else_a_house_ad(
        AdSupply supply, bool allowsNetwork, bool allowsList, bool ignoresList, string expected)
    {
        using var game = Open(new() { Interstitial = supply },
            new() { NetworkInterstitial = allowsNetwork, MoreGamesInterstitial = allowsList }).Seconds(9);

        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.ExitDialog, ignoresList);
        game.Seconds(0.5f);

        // Comparing all three at once also proves that no second advert shows beside the expected
        // one.
        Assert.Equal((expected == "interstitial", expected == "house-ad_page", expected == "house_interstitial"),
            (game.IsShowingAd, KestraMoreGamesList.Instance.IsInShowing(), ShowsHouseInterstitial));
        // Single also requires that only one popup was logged, for example
        // ExitDialog_house-ad_page_popup_times_1.
        Assert.Equal($"ExitDialog_{expected}_popup_times_1", game.AnalyticsEvents.Single(name => name.Contains("popup")));
    }

    [Fact]
    public void The_games_flow_shows_a_house_interstitial_at_most_once_in_five_minutes()
    {
        using var game = Open(new(), new() { InterstitialPositions = [] }).Seconds(6);

        // The waits add up with the half seconds in the loop: the second request comes about 281
        // seconds after the first and is refused, the third at about 302 and is granted. The
        // refused request therefore does not start the five minutes again.
        foreach (var (wait, shows) in new[] { (0f, true), (280f, false), (20f, true) })
        {
            game.Seconds(wait);
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GamePause, false);
            game.Seconds(0.5f);
            Assert.Equal(shows, ShowsHouseInterstitial);
            // Closes the advert, so that the next check cannot see this one.
            game.Tap(Key.Enter).Seconds(0.5f);
        }
    }

    /// <summary>
    /// A house ad needs games to promote, and then either a forbidden network or autoDetect. The
    /// last row has both reasons but no games, so nothing stands in.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false)]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, false, true)]
    [InlineData(false, false, true, false)]
    public void A_house_ad_stands_in_for_a_network_interstitial_that_is_forbidden_or_on_request(
        bool hasGames, bool allowsNetwork, bool autoDetect, bool standsIn)
    {
        using var game = Open(new(), new() { Games = hasGames, NetworkInterstitial = allowsNetwork });

        SDKManager.Instance().ShowInterstitialAds(InterstitialAd, autoDetect);

        // Read with no time passing, so the house ad must be up when the call returns.
        Assert.Equal(standsIn, ShowsHouseInterstitial);
    }

    /// <summary>
    /// The house banner shows if the network has none, if the flags forbid the network's, or if the
    /// option forces ours; otherwise the network's shows.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.NoFill, true, KestraBannerOption.None, true)]
    [InlineData(AdSupply.Fill, true, KestraBannerOption.None, false)]
    [InlineData(AdSupply.Fill, false, KestraBannerOption.None, true)]
    [InlineData(AdSupply.Fill, true, KestraBannerOption.ForceKestraBanner, true)]
    public void One_banner_shows_where_it_was_asked_for_and_none_under_a_lock(
        AdSupply supply, bool allowsNetwork, KestraBannerOption option, bool isHouse)
    {
        using var game = Open(new() { Banner = supply }, new() { NetworkBanner = allowsNetwork });
        var (screen, dialog) = (new SceneObject("Screen"), new SceneObject("Dialog"));

        screen.Add(new SDKBannerAdComponent { kestraBannerOption = option, ShowOption = { Position = NetworkBannerPosition.BOTTOM } });
        // Banners lets a second pass before it reads either banner, so each check sees the settled
        // state.
        Assert.Equal((isHouse, !isHouse), Banners());
        if (isHouse) Assert.Equal(30, game.PointOf("KestraBanner/Card").Y, tolerance: 1);

        SDKManager.LockBanner(dialog);
        Assert.Equal((false, false), Banners());

        // The lock is held in the dialog's name and released with the same object; the banner then
        // returns without being asked for again.
        SDKManager.UnLockBanner(dialog);
        Assert.Equal((isHouse, !isHouse), Banners());

        // The request lasts only as long as the screen that carries the component is active.
        screen.Active = false;
        Assert.Equal((false, false), Banners());

        (bool House, bool Network) Banners() =>
            (game.Seconds(1).IsShowing("KestraBanner/Card"), game.IsShowing("NetworkBanner/Banner"));
    }

    private static bool ShowsHouseInterstitial => KestraSystemManagers.Instance.InShowingInterstitalTypeKestraItem;

    private static Play Open(AdSettings ads, PromoSettings flags) =>
        Play.Game("Cover", adjust: options => options.WithServices(new ServiceSettings { Ads = ads, Promo = flags })).Seconds(3);
}
