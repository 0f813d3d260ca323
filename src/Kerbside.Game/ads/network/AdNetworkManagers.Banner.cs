/*
 * Tracks whether the banner is wanted, whether it is loaded and which scene objects lock it, and
 * turns these into show, hide, load and destroy calls on the network. ShowBannerAd is the path
 * that displays or reloads. A lock hides the banner without touching the want, so removing the
 * last lock can bring it back. A load ends later, when OnAdEvent sets bannerLoaded. The want, the
 * loaded flag and the last options are static, while the locks belong to the instance.
 */
namespace Kerbside.Game.Ads;

// The banner shows while it is wanted, loaded, and locked by nobody.
public sealed partial class AdNetworkManagers
{
    private static bool bannerLoaded;
    private static BannerShowOptions? lastOptions;

    private readonly List<SceneObject> lockBannerItems = [];

    public static bool isBannerWantShowNow { get; private set; }

    /// <summary>The options of the last request; a copy, never a caller's own.</summary>
    public static BannerShowOptions preBannerShowOptions => lastOptions ??= new BannerShowOptions();

    public static NetworkBannerPosition preBannerPosition => preBannerShowOptions.Position;

    public static KestraBannerType preBannerSize => preBannerShowOptions.Size;

    public static bool CompareShowOptions(BannerShowOptions a, BannerShowOptions b) =>
        a.Position == b.Position && a.Size == b.Size;

    public static void CopyShowOptions(ref BannerShowOptions old, BannerShowOptions value) =>
        (old.Position, old.Size) = (value.Position, value.Size);

    public static string GetOptionsInfo(BannerShowOptions options) => $"{options.Position},{options.Size}";

    public static bool IsWantShowShowBanner() => isBannerWantShowNow;

    public static bool IsBannerAdReady() => IsBannerAdReady(preBannerShowOptions);

    /// <summary>
    /// A banner loaded with another size or position than the one asked for counts as not ready.
    /// </summary>
    public static bool IsBannerAdReady(BannerShowOptions options) =>
        Instance().Exists() && bannerLoaded && CompareShowOptions(preBannerShowOptions, options);

    public static bool IsWaitingLoadingBanner() => isBannerWantShowNow && !IsBannerAdReady() && !HasLockByItems();

    public static bool IsInShowingBanner() => isBannerWantShowNow && IsBannerAdReady() && !HasLockByItems();

    public static bool HasLockByItems() => Instance().CheckIsLockBanner();

    public static bool IsWaitingBySpecialItem(SceneObject? item) =>
        isBannerWantShowNow && Instance().CheckIsOnlyLockBySpecialItem(item);

    public static void LockBanner(SceneObject item)
    {
        var locks = Instance().lockBannerItems;
        // An item holds one lock however often it asks, so a single unlock frees it.
        if (locks.Contains(item)) return;

        Network.HideBanner();
        locks.Add(item);
    }

    public static void UnLockBanner(SceneObject item)
    {
        // Reads the field, not Instance(), so that an unlock never builds a manager. An item that
        // holds no lock changes nothing.
        if (!_instance.Exists() || !_instance.lockBannerItems.Remove(item)) return;

        if (isBannerWantShowNow && _instance.lockBannerItems.Count == 0) _instance.ShowBannerAd();
    }

    public bool CheckIsLockBanner()
    {
        ClearNullLockBannerItems();
        return lockBannerItems.Count > 0;
    }

    /// <summary>
    /// With locks [A], asking for A gives true; with [A, B] it gives false.
    /// </summary>
    public bool CheckIsOnlyLockBySpecialItem(SceneObject? item) => item.Exists() && lockBannerItems is [var only] && only == item;

    /// <summary>Other options than the last ones reload the banner.</summary>
    public void ShowBannerAd(BannerShowOptions? options = null)
    {
        var last = preBannerShowOptions;
        options ??= last;
        isBannerWantShowNow = true;
        Append($"Show Banner Ad:{GetOptionsInfo(options)}");

        if (bannerLoaded && CompareShowOptions(last, options))
        {
            Network.DisplayBanner();
        }
        else
        {
            Append($"DestroyBannerAd To Reload:Banner Loaded {bannerLoaded} --> PreOption :{GetOptionsInfo(last)}"
                + $" --> now Option {GetOptionsInfo(options)}");
            Network.DestroyBanner();
            // Writes into the shared last options, so it must follow the comparison and the log
            // line above, which need the old values.
            CopyShowOptions(ref last, options);
            Network.LoadBanner(options.GetBannerSize(), options.Position);
        }

        // Comes after the display or load, so that a locked banner is requested but kept hidden.
        if (CheckIsLockBanner()) Network.HideBanner();
    }

    public void LoadBanner(BannerShowOptions? options, bool hide)
    {
        ShowBannerAd(options);
        if (hide) HideBannerAd();
    }

    /// <summary>Loads the banner if need be, without changing whether it is wanted.</summary>
    public void FetchBannerAd()
    {
        Append("Fetch FetchBannerAd");
        // The hide argument is read before ShowBannerAd sets the want to true, so fetching an
        // unwanted banner puts the want back to false.
        if (!IsBannerAdReady()) LoadBanner(null, hide: !isBannerWantShowNow);
    }

    public void HideBannerAd()
    {
        isBannerWantShowNow = false;
        Append("HideBannerAd:");
        Network.HideBanner();
    }

    public void DestroyBannerAd()
    {
        Append("DestroyBannerAd:");
        // With bannerLoaded cleared, the next show loads anew instead of displaying.
        isBannerWantShowNow = bannerLoaded = false;
        Network.DestroyBanner();
    }

    private void ClearNullLockBannerItems() => lockBannerItems.ClearNullItem();
}
