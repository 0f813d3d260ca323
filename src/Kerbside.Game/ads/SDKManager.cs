namespace Kerbside.Game.Ads;

/// <summary>
/// The one way to ask for advertising. The cross-marketing flags say which kinds are allowed; the network's ads come
/// first, and our own house ads fill the gaps.
/// </summary>
public sealed partial class SDKManager : Component
{
    private static SDKManager? instance;

    public PublisherInfos publisherInfos = null!;
    public AppInfos appInfos = null!;

    private SDKComponent? rewardResultMessTarget;

    /// <summary>Never creates one.</summary>
    public static SDKManager? UnSafeInstance => instance.IfExists();

    private static KestraSystemManagers Kestra => KestraSystemManagers.Instance;

    private static AdNetworkManagers Network => AdNetworkManagers.Instance();

    private static float Now => (float)Time.RealElapsed;

    /// <summary>Built once a run: a destroyed facade stays missing, so that quitting cannot bring it back.</summary>
    public static SDKManager Instance() => instance ??= SceneObject.Find<SDKManager>() ?? Create();

    public bool CheckIfEnableCashAd_Banner() => Kestra.enableCashAd_Banner;

    public bool CheckIfEnableCashAd_Interstitial() => Kestra.enableCashAd_Interstitial;

    public bool CheckIfEnableCashAd_RewardVideo() => Kestra.enableCashAd_RewardVideo;

    public bool CheckIfEnableMoregameInterstitial() => Kestra.enableMoreGameInsterstitial;

    public bool IsRewardAdReady() => CheckIfEnableCashAd_RewardVideo() && AdNetworkManagers.IsRewardAdReady();

    /// <summary>Ask <see cref="IsRewardAdReady"/> first. The reward goes to whoever asked last.</summary>
    public void WatchRewardAd(SDKComponent target)
    {
        if (!IsRewardAdReady())
        {
            Log.Info("ignore WatchRewardAd action while reward ad didn't ready yet.");
            return;
        }

        rewardResultMessTarget = target;
        Network.ShowRewardAd(WatchRewardAdComplete);
    }

    public void WatchRewardAdComplete()
    {
        if (rewardResultMessTarget.Exists()) rewardResultMessTarget.OnRewardAdCompleted();
        else Log.Error($"Null Error rewardResultMessTarget{(float)Time.Elapsed}");
    }

    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Owner.DestroyNow();
            return;
        }

        instance = this;
        Owner.Name = nameof(SDKManager);
        Owner.KeepAcrossScenes();
        appInfos ??= Owner.GetOrAdd<AppInfos>();
        publisherInfos ??= Owner.GetOrAdd<PublisherInfos>();
        InitKestraSystem();
        CheckRequireItems();
    }

    protected override void OnFrame() => CheckKestraBannerState(specialKestraBannerOptionBanenr);

    private static SDKManager Create() =>
        Resources.TryLoad<SDKManager>(nameof(SDKManager))?.Instantiate() ?? Survivor.Create<SDKManager>(nameof(SDKManager));

    private static void InitKestraSystem() => Kestra.Init(DeviceInfo.GetLocationZoneName(), DeviceInfo.GetLanguage());

    private static void CheckRequireItems()
    {
        AnalyticsSington.Sington();
        AdNetworkManagers.Instance();
        new SceneObject(nameof(AppVersionAction)).Add<AppVersionAction>();
    }
}
