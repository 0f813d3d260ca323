namespace Kerbside.Game.Ads;

public enum KestraBannerOption { None, ForceKestraBanner }

/// <summary>
/// Asks for a banner from its start until it is disabled: the house banner if the network's are switched off.
/// </summary>
public sealed class SDKBannerAdComponent : SDKComponent
{
    private static bool hasInitNetworkBanner;

    /// <summary>Closing throws the banner away and loads a new one hidden, instead of only hiding it.</summary>
    public bool destroyToClose;

    public KestraBannerOption kestraBannerOption;
    public BannerShowOptions ShowOption = new();

    private bool MustTurnToHouseBanner =>
        kestraBannerOption != KestraBannerOption.ForceKestraBanner && !SDKManager.Instance().CheckIfEnableCashAd_Banner();

    public void LoadBannerAd()
    {
        var ads = SDKManager.Instance();
        if (MustTurnToHouseBanner) kestraBannerOption = KestraBannerOption.ForceKestraBanner;

        if (hasInitNetworkBanner && ads.IsBannerAdReady(ShowOption)) ads.ShowBannerAd(ShowOption);
        else ads.LoadBannerAd(ShowOption, hide: false);

        hasInitNetworkBanner = true;
        ads.AddSpecialKestraBannerOptionComponent(this);
    }

    public void CloseBanner()
    {
        if (SDKManager.UnSafeInstance is not { } ads) return;

        if (destroyToClose)
        {
            ads.DestroyBannerAd();
            ads.LoadBannerAd(ShowOption, hide: true);
        }
        else
        {
            ads.HideBannerAd();
        }

        ads.RemoveSpecialKestraBannerOptionComponent(this);
    }

    public override void FreashData() => LoadBannerAd();

    protected override void OnStart() => LoadBannerAd();

    protected override void OnFrame()
    {
        if (!MustTurnToHouseBanner) return;

        CloseBanner();
        LoadBannerAd();
    }

    protected override void OnDisable() => CloseBanner();
}
