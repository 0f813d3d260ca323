/*
 * Creates, shows, hides and drops the house ad widgets. For the banner, the wish to show it is
 * kept apart from whether it may be seen: scene objects can lock it, and the wish outlasts the
 * lock. ShowBannerAd records the wish and loads the banner, then hides it again if a lock or the
 * server's flag forbids it; UnLockBanner calls it once more when the last lock goes. The manager's
 * Init clears all of this through ResetWidgets.
 */
namespace Kerbside.Game.CrossMarketing;

// The house banner, the two interstitials and the tabbed window. Each is made when it is first shown.
public sealed partial class KestraSystemManagers
{
    /// <summary>
    /// The advertising facade writes its own position and size into this before it asks for the banner.
    /// </summary>
    public static KestraBannerShowOptions preBannerShowOptions = new();

    /// <summary>
    /// What the caller last asked for, not what is on screen. Locks leave it alone, so that
    /// UnLockBanner knows whether to bring the banner back.
    /// </summary>
    private static bool isBannerWantShowNow;

    private readonly List<SceneObject> lockBannerItems = [];
    private KestraBanner? currentKestraBannerItem;
    private KestraInterstital? currentKestraInterstital;
    private KestraFullScreenInterstital? currentKestraFullScreenInterstital;
    private KestraMoregames? currentKestraMoregames;

    public static bool bannerLoaded => Instance.IsKestraBannerReady();

    public bool InShowingInterstitalTypeKestraItem =>
        IsActive(currentKestraInterstital) || IsActive(currentKestraFullScreenInterstital);

    public bool InShowingKestraMoregames => IsActive(currentKestraMoregames);

    public static bool CompareShowOptions(KestraBannerShowOptions a, KestraBannerShowOptions b) =>
        a.Position == b.Position && a.Size == b.Size;

    /// <summary>
    /// Overwrites the object that target already refers to, so the target does not come to share
    /// the caller's instance.
    /// </summary>
    public static void CopyShowOptions(ref KestraBannerShowOptions target, KestraBannerShowOptions value) =>
        (target.Position, target.Size) = (value.Position, value.Size);

    public static string GetOptionsInfo(KestraBannerShowOptions options) => $"{options.Position},{options.Size}";

    /// <summary>
    /// The wish is tested first, so asking about a banner that nobody wants does not create the
    /// manager.
    /// </summary>
    public static bool IsInShowingBanner() =>
        isBannerWantShowNow && bannerLoaded && !Instance.CheckIsLockBanner() && Instance.currentKestraBannerItem.Exists();

    /// <summary>Keeps the banner hidden until the holder unlocks it or is destroyed.</summary>
    public static void LockBanner(SceneObject holder)
    {
        // Reads _instance, since a lock should not create the manager. A holder is listed once, so
        // one unlock undoes repeated locks.
        if (!_instance.Exists() || _instance.lockBannerItems.Contains(holder)) return;

        KestraItem.Hide(_instance.currentKestraBannerItem);
        _instance.lockBannerItems.Add(holder);
    }

    public static void UnLockBanner(SceneObject holder)
    {
        // A holder that has no lock changes nothing. If two objects hold locks, the first to
        // unlock leaves the banner hidden and the second shows it.
        if (!_instance.Exists() || !_instance.lockBannerItems.Remove(holder)) return;
        if (isBannerWantShowNow && !_instance.CheckIsLockBanner()) _instance.ShowBannerAd();
    }

    /// <summary>Without options, as it was last shown.</summary>
    public void ShowBannerAd(KestraBannerShowOptions? options = null)
    {
        isBannerWantShowNow = true;
        if (options is not null) CopyShowOptions(ref preBannerShowOptions, options);

        // Loaded even when it may not be seen, and hidden just after.
        KestraBanner.Load(ref currentKestraBannerItem, preBannerShowOptions.Size, preBannerShowOptions.Position);
        if (CheckIsLockBanner() || !enableKestra) KestraItem.Hide(currentKestraBannerItem);
    }

    public void LoadBanner(KestraBannerShowOptions? options, bool hide = false)
    {
        // Loading goes through showing, which sets the wish. Hiding then clears it, so a later
        // unlock does not reveal a banner that was only preloaded.
        ShowBannerAd(options);
        if (hide) HideBannerAd();
    }

    public void HideBannerAd()
    {
        // Without this, the next UnLockBanner would show the banner again.
        isBannerWantShowNow = false;
        KestraItem.Hide(currentKestraBannerItem);
    }

    public void DestroyBannerAd()
    {
        isBannerWantShowNow = false;
        KestraItem.Destroy(ref currentKestraBannerItem);
    }

    public void ShowInterstitialAds()
    {
        // Read once, so the log and the decision agree. If it is not ready the call only logs;
        // nothing is queued for later.
        var ready = IsKestraInterstitialReady();
        KestraDebug.Log($"enableKestra{enableKestra} --> IsKestraInterstitialReady:{ready}");
        if (ready) KestraItem.Display(ref currentKestraInterstital);
    }

    public void ShowFullScreenInterstitialAds()
    {
        var ready = IsKestraFullScreenInterstitialReady();
        KestraDebug.Log($"enableKestra{enableKestra} --> IsKestraFullScreenInterstitialReady:{ready}");
        if (ready) KestraItem.Display(ref currentKestraFullScreenInterstital);
    }

    public bool OpenGameMarketPage() => KestraPlatform.OpenMarketPage(kestraFlag.game_url);

    /// <summary>Opens the maker's page in the store, or else the tabbed window.</summary>
    public bool OpenKestraMoreGames(bool isPublisher)
    {
        // Only isPublisher decides between the two. A store page that does not open gives false
        // and the window stays shut; for the window the result is always true.
        var result = !isPublisher || KestraPlatform.OpenMarketPage(kestraFlag.account_url);
        if (!isPublisher) KestraItem.CheckAndCreate(ref currentKestraMoregames, autoShow: true);
        KestraDebug.Log($"Open Kestra MoreGames : isPublisher{isPublisher} -> result :{result}");
        return result;
    }

    private static bool IsActive(Component? widget) => widget.Exists() && widget.Owner.Active;

    /// <summary>
    /// Asking also prunes: holders that were destroyed without unlocking are dropped first, or they
    /// would keep the banner hidden for good.
    /// </summary>
    private bool CheckIsLockBanner()
    {
        lockBannerItems.RemoveAll(static holder => !holder.Exists());
        return lockBannerItems.Count > 0;
    }

    /// <summary>
    /// Locks and banner options from before are forgotten, so holders have to lock again and
    /// options have to be written again after Init.
    /// </summary>
    private void ResetWidgets()
    {
        DestroyBannerAd();
        KestraItem.Destroy(ref currentKestraInterstital);
        KestraItem.Destroy(ref currentKestraFullScreenInterstital);
        KestraItem.Destroy(ref currentKestraMoregames);
        lockBannerItems.Clear();
        preBannerShowOptions = new KestraBannerShowOptions();
    }
}
