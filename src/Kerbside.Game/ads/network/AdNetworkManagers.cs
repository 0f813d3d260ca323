/*
 * Holds the shared manager through which interstitials, videos and banners are asked for. OnCreate
 * makes the first one the instance, starts the network and then loads an interstitial and a
 * banner. From then on requests go out to the network, and its answers come back through the
 * listener to OnAdEvent. A reward callback is kept from ShowRewardAd until CompleteRewardVideo
 * runs it.
 */
namespace Kerbside.Game.Ads;

/// <summary>The only component that talks to the ad network. It keeps an interstitial and a banner loaded.</summary>
public sealed partial class AdNetworkManagers : Component
{
    private static AdNetworkManagers? _instance;

    public AdListener networkEventsTemplate = null!;

    /// <summary>A failed load is asked for again at once; the network paces its answers.</summary>
    public bool autoRefetchWhileFetchFail = true;

    public bool showDebugLog = true;

    /// <summary>Also hears every log line.</summary>
    public Action<string>? additionLogInfo;

    private Action? rewardVideoCompleteCallBack;

    private static IAdNetwork Network => Outside.Ads;

    /// <summary>Built once a run: a destroyed wrapper stays missing.</summary>
    public static AdNetworkManagers Instance() => _instance ??=
        SceneObject.Find<AdNetworkManagers>() ?? Resources.Require<AdNetworkManagers>(nameof(AdNetworkManagers)).Instantiate();

    public static bool IsInterstitialAdReady() => Instance().Exists() && Network.IsInterstitialReady;

    public static bool IsRewardAdReady() => Instance().Exists() && Network.IsVideoAvailable;

    public void FetchAds()
    {
        FetchIntrstitialAd();
        FetchBannerAd();
    }

    public void FetchIntrstitialAd()
    {
        Append("Fetch IntrstitialAd");
        Network.LoadInterstitial();
    }

    public void ShowInterstitialAds()
    {
        Append("ShowInterstitialAds");
        // With nothing ready this only starts a load; the ad is not shown when that load ends.
        if (Network.IsInterstitialReady) Network.ShowInterstitial();
        else FetchIntrstitialAd();
    }

    public void ShowInterstitialHouseAd() => Append("ShowInterstitialHouseAd");

    public void ShowRewardAd(Action rewardCallback)
    {
        // Kept before the video starts, so that the reward event finds it; a later call replaces
        // it.
        rewardVideoCompleteCallBack = rewardCallback;
        Append($"ShowRewardVideo : {Network.IsVideoAvailable}");
        if (Network.IsVideoAvailable) Network.ShowVideo();
    }

    /// <summary>
    /// Empties the field before running the callback, so a repeated reward event pays once, and a
    /// callback that asks for another video keeps its new callback.
    /// </summary>
    public void CompleteRewardVideo()
    {
        Append("ShowRewardVideo : Complete  ");
        (var callback, rewardVideoCompleteCallBack) = (rewardVideoCompleteCallBack, null);
        callback?.Invoke();
    }

    public void validateIntegration()
    {
        Append("validateIntegration");
        Network.ValidateIntegration();
    }

    public void Append(string str)
    {
        // Silences additionLogInfo as well as the log.
        if (!showDebugLog) return;

        var line = $"{nameof(AdNetworkManagers)}.{str} --> Time:{(float)Time.RealElapsed}";
        Log.Info(line);
        additionLogInfo?.Invoke(line);
    }

    protected override void OnCreate()
    {
        // Instance() may have found this object before OnCreate ran, so _instance can already be
        // this one; only a different existing manager makes this one a duplicate.
        if (_instance.Exists() && _instance != this)
        {
            Owner.Destroy();
            return;
        }

        InitAdNetwork();
        FetchAds();
    }

    protected override void OnPauseChanged(bool paused)
    {
        Append($"OnApplicationPause = {paused}");
        Network.SetPaused(paused);
    }

    private void InitAdNetwork()
    {
        // Set before FetchAds runs, because its banner readiness check calls Instance().
        _instance = this;
        Owner.Name = nameof(AdNetworkManagers);
        Owner.KeepAcrossScenes();

        var listener = networkEventsTemplate.Owner.Instantiate(Owner).Require<AdListener>();
        // Listens before Initialise, so that events raised during start-up are heard.
        listener.Heard.Listen(OnAdEvent);
        Network.ClientSideCallbacks = true;
        Append($"Engine version {App.Version}");
        Network.Initialise(Outside.AdAppKey, listener, "rewardedvideo", "interstitial", "banner");
        if (showDebugLog) Network.AdapterDebugging = true;
    }
}
