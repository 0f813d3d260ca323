/*
 * Chooses which interstitial to show and hands it to the ad network or to Kestra. The game's flow
 * enters through ShowInterstitialAdByCheckAllAdTypes, which checks the position;
 * ShowInterstitialAdWithoutAdPosition then tries the network's ad, the more-games list and a house
 * ad, in that order, and shows nothing if none qualifies. Apart from the list, the choice ends in
 * ShowInterstitialAds, which checks the flags and can change the kind through DetectTargetAdType.
 * The flow alone keeps the gap between house ads: a direct call to ShowInterstitialAds neither
 * reads nor sets lastHouseInterstitial.
 */
namespace Kerbside.Game.Ads;

public sealed partial class SDKManager
{
    public enum InterstitialAdsType { InterstitialHouseAd, InterstitialAd, FullScreenInterstitialHouseAd }

    /// <summary>Of the draws 0 to 99, those up to this one prefer the other house kind.</summary>
    private const int LastSwitchingDraw = 50;

    /// <summary>
    /// Decides whether the one-argument ShowInterstitialAds may exchange the kind it was asked for.
    /// </summary>
    public bool showHouseAdWhileNoInterstitialAds;

    /// <summary>Real seconds after a house interstitial in which the game's flow shows no other, so that our own ads
    /// come at most once in that much play.</summary>
    public float houseInterstitialGap = 300;

    /// <summary>
    /// Negative infinity makes the first house ad due at once, since any time minus it is infinite
    /// and so exceeds the gap.
    /// </summary>
    private double lastHouseInterstitial = double.NegativeInfinity;

    /// <summary>No game is ever preloaded for the news panel.</summary>
    public static bool GetPreLoadInterstitialAdsInfo(out Sprite? sprite, out string link)
    {
        (sprite, link) = (null, "");
        // With false, InterstitalHouseAdPanel takes its not-ready path.
        return false;
    }

    /// <summary>
    /// What the game's flow calls: shows the best kind that is ready, if the position allows one at all.
    /// </summary>
    public static void ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition adPosition, bool ignoreMoreGameList)
    {
        // Creates the facade if the run has none yet, because its OnCreate initialises Kestra,
        // which is asked next.
        Instance();
        if (Kestra.CheckAllowInterstitialAd(adPosition))
            ShowInterstitialAdWithoutAdPosition(ignoreMoreGameList, adPosition.ToString());
    }

    public static void ShowInterstitialAdWithoutAdPosition(bool ignoreMoreGameList, string menuAnalyticsName)
    {
        var ads = Instance();
        var (network, house, fullScreen) = ads.Readiness();
        Log.Info("ShowInterstitialAdByCheckAllAdTypes:"
            + $"\n    IsInterstitialAdReady:({network}), CheckIfEnableCashAd_Interstitial:({ads.CheckIfEnableCashAd_Interstitial()})"
            + $"\n    ignoreMoreGameList:({ignoreMoreGameList}), "
            + $"CheckIfEnableMoregameInterstitial:({ads.CheckIfEnableMoregameInterstitial()})"
            + $"\n    IsInterstitialHouseAdReady:({house})\n    IsFullScreenInterstitialHouseAdReady:({fullScreen})\n    ->Time:({Now})");

        if (network)
        {
            // The count is kept per menu name, so the third showing for "Pause" sends
            // "Pause_interstitial_popup_times_3". An empty name logs nothing.
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "interstitial popup times {0}");
            ads.ShowInterstitialAds(InterstitialAdsType.InterstitialAd, false);
        }
        else if (!ignoreMoreGameList && ads.CheckIfEnableMoregameInterstitial() && KestraMoreGamesList.Instance.readyToShow)
        {
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "house-ad page popup times {0}");
            KestraMoreGamesList.Instance.ShowAndCheckRightNow(null, null, false);
        }
        else if ((house || fullScreen) && ads.IsHouseInterstitialDue)
        {
            // Starts the gap. The two branches above leave it alone, so a network ad or the
            // more-games list does not delay a house ad.
            ads.lastHouseInterstitial = Time.RealElapsed;
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "house interstitial popup times {0}");
            var kind = InterstitialAdsType.InterstitialHouseAd;
            // The kind starts as InterstitialHouseAd even if just the full-screen one is ready;
            // this call then moves it, whatever the draw.
            CheckRandomHouseAdType(ref kind, house, fullScreen);
            ads.ShowInterstitialAds(kind, false);
        }
    }

    /// <summary>Spreads the showings over the two house kinds, and never moves to one that is not ready.</summary>
    public static void CheckRandomHouseAdType(
        ref InterstitialAdsType targetType, bool isInterstitialHouseAdReadyFlag, bool isFullScreenInterstitialHouseAdReadyFlag)
    {
        if (targetType is not (InterstitialAdsType.InterstitialHouseAd or InterstitialAdsType.FullScreenInterstitialHouseAd))
            return;

        var (other, ownIsReady, otherIsReady) = targetType == InterstitialAdsType.InterstitialHouseAd
            ? (InterstitialAdsType.FullScreenInterstitialHouseAd, isInterstitialHouseAdReadyFlag, isFullScreenInterstitialHouseAdReadyFlag)
            : (InterstitialAdsType.InterstitialHouseAd, isFullScreenInterstitialHouseAdReadyFlag, isInterstitialHouseAdReadyFlag);
        // With both kinds ready, a draw of 50 switches and 51 stays, so 51 draws in 100 switch. If
        // the own kind is not ready the draw does not matter, and if the other is not ready the
        // target stays.
        if ((Rng.Range(0, 100) <= LastSwitchingDraw || !ownIsReady) && otherIsReady) targetType = other;
    }

    public bool IsInterstitialAdReady() => CheckIfEnableCashAd_Interstitial() && AdNetworkManagers.IsInterstitialAdReady();

    public bool IsInterstitialHouseAdReady() => Kestra.IsKestraInterstitialReady();

    public bool IsFullScreenInterstitialHouseAdReady() => Kestra.IsKestraFullScreenInterstitialReady();

    public bool IsReady(InterstitialAdsType adType) => adType switch
    {
        InterstitialAdsType.InterstitialAd => IsInterstitialAdReady(),
        InterstitialAdsType.InterstitialHouseAd => IsInterstitialHouseAdReady(),
        InterstitialAdsType.FullScreenInterstitialHouseAd => IsFullScreenInterstitialHouseAdReady(),
        _ => false,
    };

    /// <summary>The kind to show in place of one that may not be ready.</summary>
    public InterstitialAdsType DetectTargetAdType(InterstitialAdsType sourceAdType)
    {
        var (network, house, fullScreen) = Readiness();
        // Keeps a ready source, or else prefers house, full-screen and network in that order. With
        // nothing ready it returns the source, so the result is no promise of readiness.
        var target = IsReady(sourceAdType) ? sourceAdType
            : house ? InterstitialAdsType.InterstitialHouseAd
            : fullScreen ? InterstitialAdsType.FullScreenInterstitialHouseAd
            : network ? InterstitialAdsType.InterstitialAd
            : sourceAdType;
        // Even a ready house source can be exchanged here for the other house kind; a network
        // target passes through unchanged.
        CheckRandomHouseAdType(ref target, house, fullScreen);
        Log.Info($"DetectTargetAdType: Ad State {network}, {house}, {fullScreen}, "
            + $"SourceType{sourceAdType}, TargetType {target} -- -> Time : {Now}");
        return target;
    }

    public void ShowInterstitialAds(InterstitialAdsType adType) => ShowInterstitialAds(adType, showHouseAdWhileNoInterstitialAds);

    public void ShowInterstitialAds(InterstitialAdsType adType, bool autoDetectAdStateAndChangeType)
    {
        Log.Info($"ShowInterstitialAds: {adType}, network ready: {IsInterstitialAdReady()}, "
            + $"auto-detect: {autoDetectAdStateAndChangeType} -> Time : {Now}");
        // An allowed kind without auto-detection goes ahead with no readiness test, so such
        // callers check readiness themselves. A kind that the flags forbid is replaced even when
        // auto-detection is off.
        var kind = autoDetectAdStateAndChangeType || !IsAllowed(adType) ? DetectTargetAdType(adType) : adType;
        // Checked again because detection can hand back the forbidden source when nothing is
        // ready.
        if (!IsAllowed(kind)) return;

        switch (kind)
        {
            case InterstitialAdsType.InterstitialAd: Network.ShowInterstitialAds(); break;
            case InterstitialAdsType.InterstitialHouseAd: Kestra.ShowInterstitialAds(); break;
            case InterstitialAdsType.FullScreenInterstitialHouseAd: Kestra.ShowFullScreenInterstitialAds(); break;
        }
    }

    /// <summary>
    /// With a gap of 300, a house ad shown at 100 s allows the next from 400 s on.
    /// </summary>
    private bool IsHouseInterstitialDue => Time.RealElapsed - lastHouseInterstitial >= houseInterstitialGap;

    /// <summary>
    /// One flag, enableKestra, governs both house kinds.
    /// </summary>
    private bool IsAllowed(InterstitialAdsType adType) =>
        adType == InterstitialAdsType.InterstitialAd ? CheckIfEnableCashAd_Interstitial() : Kestra.enableKestra;

    private (bool Network, bool House, bool FullScreen) Readiness() =>
        (IsInterstitialAdReady(), IsInterstitialHouseAdReady(), IsFullScreenInterstitialHouseAdReady());
}
