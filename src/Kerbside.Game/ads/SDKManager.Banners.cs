namespace Kerbside.Game.Ads;

public sealed partial class SDKManager
{
    /// <summary>
    /// The object of the banner component that forces the house banner. It holds a lock on the network's.
    /// </summary>
    public SceneObject? specialKestraBannerOptionBanenr { get; private set; }

    /// <summary>Hides both banners for as long as <paramref name="item"/> exists, or until it unlocks them.</summary>
    public static void LockBanner(SceneObject item)
    {
        Instance();
        AdNetworkManagers.LockBanner(item);
        Kestra.HideBannerAd();
    }

    public static void UnLockBanner(SceneObject item) => AdNetworkManagers.UnLockBanner(item);

    /// <summary>
    /// The house banner stands in while the network's is loading, and replaces it for the special object.
    /// </summary>
    public static void CheckKestraBannerState(SceneObject? specialitem)
    {
        if (!WantsHouseBanner(specialitem))
        {
            if (KestraSystemManagers.IsInShowingBanner()) Kestra.HideBannerAd();
            return;
        }

        var options = KestraSystemManagers.preBannerShowOptions;
        var unchanged = CheckBannerOptions(AdNetworkManagers.preBannerPosition, AdNetworkManagers.preBannerSize, ref options);
        if ((!unchanged || !KestraSystemManagers.IsInShowingBanner()) && Kestra.IsKestraBannerReady()) Kestra.ShowBannerAd();
    }

    /// <summary>
    /// Gives the house banner's options the network banner's place and size. True when they had them already.
    /// </summary>
    public static bool CheckBannerOptions(
        NetworkBannerPosition position, KestraBannerType size, ref KestraBannerShowOptions kestraOptions)
    {
        var housePosition = position == NetworkBannerPosition.TOP ? KestraBannerPosition.Top : KestraBannerPosition.Botton;
        var unchanged = kestraOptions.Position == housePosition && kestraOptions.Size == size;
        (kestraOptions.Position, kestraOptions.Size) = (housePosition, size);
        return unchanged;
    }

    public bool IsBannerAdReady() => CheckIfEnableCashAd_Banner() && AdNetworkManagers.IsBannerAdReady();

    public bool IsBannerAdReady(BannerShowOptions options) =>
        CheckIfEnableCashAd_Banner() && AdNetworkManagers.IsBannerAdReady(options);

    /// <summary>No options means the last ones, here and in <see cref="ShowBannerAd"/>.</summary>
    public void LoadBannerAd(BannerShowOptions? options, bool hide)
    {
        Log.Info($"LoadBannerAd : hide {hide} --> Time :{Now}");
        Network.LoadBanner(options, hide);
    }

    public void ShowBannerAd(BannerShowOptions? options)
    {
        Log.Info($"ShowBannerAd : --> Time :{Now}");
        Network.ShowBannerAd(options);
    }

    public void HideBannerAd()
    {
        Log.Info($"HideBannerAd : --> Time :{Now}");
        Network.IfExists()?.HideBannerAd();
    }

    public void DestroyBannerAd()
    {
        Log.Info($"DestroyBannerAd : --> Time :{Now}");
        Network.DestroyBannerAd();
    }

    public void AddSpecialKestraBannerOptionComponent(SDKBannerAdComponent target)
    {
        LogSpecial("AddSpecialKestraBannerOption", target);
        if (target.kestraBannerOption == KestraBannerOption.None) return;

        (var previous, specialKestraBannerOptionBanenr) = (specialKestraBannerOptionBanenr, target.Owner);
        LockBanner(target.Owner);

        // Once replaced, it could never give its own lock back.
        if (previous is not null && previous != target.Owner) UnLockBanner(previous);
    }

    public void RemoveSpecialKestraBannerOptionComponent(SDKBannerAdComponent target)
    {
        LogSpecial("RemoveSpecialKestraBannerOption", target);
        if (specialKestraBannerOptionBanenr != target.Owner) return;

        UnLockBanner(target.Owner);
        specialKestraBannerOptionBanenr = null;
    }

    /// <summary>Also takes and gives back the special object's lock, as the house banner comes and goes.</summary>
    private static bool WantsHouseBanner(SceneObject? special)
    {
        if (!AdNetworkManagers.IsWantShowShowBanner()) return false;
        if (AdNetworkManagers.IsWaitingLoadingBanner()) return true;
        if (!special.Exists()) return false;

        if (!Kestra.IsKestraBannerReady() && Kestra.enableCashAd_Banner)
        {
            UnLockBanner(special);
            return false;
        }

        if (!AdNetworkManagers.HasLockByItems()) LockBanner(special);
        return AdNetworkManagers.IsWaitingBySpecialItem(special);
    }

    private void LogSpecial(string action, SDKBannerAdComponent target) => Log.Info(
        $"{action} :{target.kestraBannerOption}, previous:{specialKestraBannerOptionBanenr.IfExists()?.Name ?? " null"} --> Time :{Now}");
}
