namespace Kerbside.Game.Economy;

/// <summary>
/// A paint or a tyre in the garage's lists. Chosen, it goes on the bus; if it is locked, it is also offered.
/// </summary>
public sealed class CarItemsView : GarageCell<ItemDataRecord>
{
    public const int TyreKind = 0, PaintKind = 1;

    public int type;

    /// <summary>What the popup was opened for. Its answer comes later, when this cell may show another item.</summary>
    private ItemDataRecord? offered;

    private bool IsPaint => type == PaintKind;

    private bool IsOnOffer => data is { isunlcok: false } && data == offered;

    public override void RefreshCellView()
    {
        if (data is null) return;

        SetLock(!data.isunlcok);
        price?.Text = data.money.ToString();
        if (IsPaint) view.Colour = data.paintcolor;
        else view.Sprite = Resources.Load<Sprite>("Icon/" + data.icon);
    }

    public void OnClick()
    {
        if (data is null) return;

        offered = data;
        var question = IsPaint ? "Do you wanna unlock this paint?" : "Do you wanna unlock this tyre?";
        if (data.isunlcok) WatchAdToUnlockItem.CloseInfo();
        else WatchAdToUnlockItem.AddInfo(Owner, question, data.money.ToString(), nameof(BuyYes), nameof(WatchBuyOk));
        ChangeData();
    }

    public void OnClick_Jump() => JumpToCentre(IsPaint ? garage!.PaintDragEnd : garage!.WheelDragEnd);

    public void ChangeData() =>
        NotificationCenter.DefaultCenter.PostNotification(this, IsPaint ? nameof(Garage.ChangeColor) : nameof(Garage.ChangeWheel));

    public void BuyYes()
    {
        if (IsOnOffer && Wallet.TrySpend(data!.money, Owner, noFunction: nameof(OnClick))) WatchBuyOk();
    }

    public void WatchBuyOk()
    {
        if (!IsOnOffer) return;

        data!.isunlcok = true;
        parentSkelvoScroller?.RefreshActiveCellViews();
        ChangeData();
        Sounds.Play("Buy");
        garage?.vehicleImproved.Raise();
    }

    public void GoShop() => Wallet.OpenShop(lastActive: false);
}
