/*
 * Asks SDKManager for readiness at the start and then every frame, keeps the answer in
 * adStateFlag, and touches the object lists again only when it changes.
 */
using static Kerbside.Game.Ads.SDKManager;

namespace Kerbside.Game.Ads;

/// <summary>A button that shows an interstitial, and switches two groups of objects by whether one is ready.</summary>
public sealed class InterstitialAdStateButton : Component
{
    public InterstitialAdsType adType;
    public bool autoDetectAdStateAndChangeType = true;
    public List<SceneObject?> availableStateItems = [];
    public List<SceneObject?> noAvailableStateItems = [];

    public bool adStateFlag { get; private set; }

    public void ShowInterstitialAds() => Instance().ShowInterstitialAds(adType, autoDetectAdStateAndChangeType);

    public bool DetectAdState()
    {
        var ads = Instance();
        // With auto-detection, any one of three kinds being ready is enough and adType is not
        // consulted.
        return autoDetectAdStateAndChangeType
            ? ads.IsInterstitialAdReady() || ads.IsInterstitialHouseAdReady() || ads.IsFullScreenInterstitialHouseAdReady()
            : ads.IsReady(adType);
    }

    public void SetAdState() => SetAdState(adStateFlag);

    public void SetAdState(bool flag)
    {
        adStateFlag = flag;
        foreach (var item in availableStateItems) item.IfExists()?.Active = flag;
        foreach (var item in noAvailableStateItems) item.IfExists()?.Active = !flag;
    }

    /// <summary>
    /// Applied unconditionally: the flag begins false, so OnFrame would see no change in a first
    /// false answer and leave the lists as they were.
    /// </summary>
    protected override void OnStart() => SetAdState(DetectAdState());

    protected override void OnFrame()
    {
        if (DetectAdState() != adStateFlag) SetAdState(!adStateFlag);
    }
}
