/*
 * Receives the events that the ad listener passes on: each is first logged as text and then acted
 * on. A few kinds change state or start a new load; the rest are only logged. The handler shares
 * bannerLoaded and the locks with the banner code, and hands a reward to CompleteRewardVideo,
 * which runs the waiting callback.
 */
using static Kerbside.Engine.Services.AdEventKind;

namespace Kerbside.Game.Ads;

public sealed partial class AdNetworkManagers
{
    /// <summary>
    /// Availability arrives as a number: 0 is written as False, anything else as True.
    /// </summary>
    private static string Describe(AdEvent heard) => heard.Kind switch
    {
        BannerLoaded => $"BannerAdLoadedEvent:{GetOptionsInfo(preBannerShowOptions)}",
        BannerLoadFailed => $"BannerAdLoadFailedEvent, code: {heard.Number}, description : {heard.Text}",
        BannerClicked => "BannerAdClickedEvent",
        BannerScreenPresented => "BannerAdScreenPresentedEvent",
        BannerScreenDismissed => "BannerAdScreenDismissedEvent",
        BannerLeftApplication => "BannerAdLeftApplicationEvent",
        InterstitialReady => "InterstitialAdReadyEvent",
        InterstitialLoadFailed => $"InterstitialAdLoadFailedEvent, code: {heard.Number}, description : {heard.Text}",
        InterstitialShowSucceeded => "InterstitialAdShowSucceededEvent",
        InterstitialShowFailed => $"InterstitialAdShowFailEvent, code :  {heard.Number}, description : {heard.Text}",
        InterstitialClicked => "InterstitialAdClickedEvent",
        InterstitialOpened => "InterstitialAdOpenedEvent",
        InterstitialClosed => "InterstitialAdClosedEvent",
        VideoRewarded => $"RewardedVideoAdRewardedEvent, amount = {heard.Number} name = {heard.Text}",
        VideoShowFailed => $"RewardedVideoAdShowFailedEvent, code :  {heard.Number}, description : {heard.Text}",
        VideoClicked => $"RewardedVideoAdClickedEvent, name = {heard.Text}",
        VideoAvailabilityChanged => $"RewardedVideoAvailabilityChangedEvent, value = {heard.Number != 0}",
        VideoOpened => "RewardedVideoAdOpenedEvent",
        VideoClosed => "RewardedVideoAdClosedEvent",
        VideoStarted => "RewardedVideoAdStartedEvent",
        VideoEnded => "RewardedVideoAdEndedEvent",
        _ => heard.Kind.ToString(),
    };

    private void OnAdEvent(AdEvent heard)
    {
        Append(Describe(heard));
        switch (heard.Kind)
        {
            case BannerLoaded:
                bannerLoaded = true;
                // A lock may have been taken while the banner was loading.
                if (CheckIsLockBanner()) Network.HideBanner();
                break;

            case BannerLoadFailed:
                // Cleared before the fetch, which does nothing while the banner counts as ready.
                bannerLoaded = false;
                if (autoRefetchWhileFetchFail) FetchBannerAd();
                break;

            // The guard covers only a failed load; a failed show or a closed ad starts a new load
            // whatever the setting.
            case InterstitialLoadFailed when autoRefetchWhileFetchFail:
            case InterstitialShowFailed or InterstitialClosed:
                FetchIntrstitialAd();
                break;

            // Only this event pays here; a video that closes or ends without it leaves the
            // callback waiting.
            case VideoRewarded:
                CompleteRewardVideo();
                break;
        }
    }
}
