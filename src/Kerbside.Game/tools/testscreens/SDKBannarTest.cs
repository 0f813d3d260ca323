/*
 * Drives one banner loader from three groups of drop-down items. On start the groups take the
 * loader's current values and are then listened to. Each pick writes its value into the loader and
 * loads the banner again, and the groups are then filled anew from what the loader holds. Without
 * a loader, nothing is set up or loaded.
 */
namespace Kerbside.Game.Tools;

/// <summary>Loads a banner in each size, position and option.</summary>
public sealed class SDKBannarTest : Component
{
    public SDKBannerAdComponent? networkBannerLoader;
    public DropDownItem[] bannerSizeTypeItemList = [], positionTypeItemList = [], bannerKestraOptionTypeItemList = [];

    public void InitFoldItems()
    {
        if (!networkBannerLoader.Exists()) return;

        // The items are filled before the listeners are added, so this first fill cannot reach the
        // change handlers.
        ShowChoices(networkBannerLoader);
        DropDownItem.AddListener(ChangeNetworkBannerSizeType, bannerSizeTypeItemList);
        DropDownItem.AddListener(ChangeLayoutPosition, positionTypeItemList);
        DropDownItem.AddListener(ChangeNetworkBannerKestraOptionType, bannerKestraOptionTypeItemList);
    }

    public void ChangeNetworkBannerSizeType(DropDownItem item)
    {
        // An item that yields no size leaves the old one in place, and the banner is loaded again
        // all the same.
        if (item.TryGetEnumValue<KestraBannerType>(out var size)) networkBannerLoader?.ShowOption.Size = size;
        ShowBannerAd();
    }

    public void ChangeLayoutPosition(DropDownItem item)
    {
        if (item.TryGetEnumValue<NetworkBannerPosition>(out var position)) networkBannerLoader?.ShowOption.Position = position;
        ShowBannerAd();
    }

    public void ChangeNetworkBannerKestraOptionType(DropDownItem item)
    {
        // Closed while the old option is still set, before the new one is written.
        CloseBannerAd();
        if (item.TryGetEnumValue<KestraBannerOption>(out var option)) networkBannerLoader?.kestraBannerOption = option;
        ShowBannerAd();

        // The tip depends on the manager's check alone, not on the option just picked.
        if (!SDKManager.Instance().CheckIfEnableCashAd_Banner())
            MessageBox.ShowTip("变现横幅广告已关闭。只允许 使用 强制自宣横幅广告", "OK", MessageBox.Instance.CloseMessageBox);
    }

    public void CloseBannerAd() => networkBannerLoader.IfExists()?.CloseBanner();

    public void ShowBannerAd()
    {
        if (!networkBannerLoader.Exists()) return;

        // Loading may switch the option, so the choices are read after it.
        networkBannerLoader.LoadBannerAd();
        ShowChoices(networkBannerLoader);
    }

    protected override void OnStart() => InitFoldItems();

    private void ShowChoices(SDKBannerAdComponent loader)
    {
        DropDownItem.Init(loader.ShowOption.Size, bannerSizeTypeItemList);
        DropDownItem.Init(loader.ShowOption.Position, positionTypeItemList);
        DropDownItem.Init(loader.kestraBannerOption, bannerKestraOptionTypeItemList);
    }
}
