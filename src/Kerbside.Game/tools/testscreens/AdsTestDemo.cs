/*
 * Drives SDKManager and AdNetworkManagers by hand and writes what comes back to a console on
 * screen. OnStart copies the current settings into the toggles and subscribes Append to the ad
 * manager's log; OnDisable takes it off again. Showing and hiding ads goes through Sdk, while
 * fetching and validation go through Manager.
 */
namespace Kerbside.Game.Tools;

/// <summary>Calls the ad layer one operation at a time, and shows its log.</summary>
public sealed class AdsTestDemo : SDKComponent
{
    public ScrollableText? console;
    public UiToggle? adNetworkDebugLog, autoRefetch, showHouseadWhileNoAds;

    private AdNetworkManagers? manager;

    private static SDKManager Sdk => SDKManager.Instance();

    /// <summary>
    /// Looked up on first use and then kept, so that OnDisable can tell whether there is anything
    /// to unsubscribe from.
    /// </summary>
    private AdNetworkManagers Manager => manager ??= AdNetworkManagers.Instance();

    public void ToggleAutoFetch(bool flag) => Manager.autoRefetchWhileFetchFail = flag;

    public void ToggleShowHouseAdsWhileNoInterstitialAd(bool flag) => Sdk.showHouseAdWhileNoInterstitialAds = flag;

    public void ToggleAdNetworkDebug(bool flag) => Outside.Ads.AdapterDebugging = Manager.showDebugLog = flag;

    public void ValidateIntegration() => Manager.validateIntegration();

    public void FetchAds() => Manager.FetchAds();

    public void ShowBannerAd() => Sdk.ShowBannerAd(null);

    public void DisplayBanenrWithoutLoad() => ShowBannerAd();

    public void LoadBannerAd() => Sdk.LoadBannerAd(null, hide: false);

    public void HideBannerAd() => Sdk.HideBannerAd();

    public void DestoryBanner() => Sdk.DestroyBannerAd();

    public void ShowInterstitialAd() => Sdk.ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialAd);

    public void ShowInterstitialHouseAd() => Sdk.ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialHouseAd);

    public void ShowRewardVideo() => RequestVideo();

    public override void OnRewardAdCompleted() => Append(nameof(OnRewardAdCompleted));

    /// <summary>
    /// The number is the message count before this line is added. Without a console the whole
    /// argument is skipped, so messages is not read.
    /// </summary>
    public void Append(string str) => console.IfExists()?.Append($"{console!.messages.Count}--> {str}");

    protected override void OnStart()
    {
        showHouseadWhileNoAds?.SetSilently(Sdk.showHouseAdWhileNoInterstitialAds);
        adNetworkDebugLog?.SetSilently(Manager.showDebugLog);
        autoRefetch?.SetSilently(Manager.autoRefetchWhileFetchFail);
        Manager.additionLogInfo += Append;
    }

    /// <summary>
    /// Reads the field and not the property, so that being disabled does not look the manager up
    /// for the first time.
    /// </summary>
    protected override void OnDisable() => manager.IfExists()?.additionLogInfo -= Append;
}
