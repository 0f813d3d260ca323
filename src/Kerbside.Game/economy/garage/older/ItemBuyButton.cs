/*
 * Shows one row as a paint swatch or an icon, with its price while it is locked. A tap selects it
 * in the list, then hides the popup if the row is unlocked, or gives the popup two callbacks for a
 * locked tyre or paint. Paying and watching both end in WatchBuyOk, which unlocks the row and
 * redraws the button.
 */
namespace Kerbside.Game.Economy;

/// <summary>A tyre, a paint or a bus in the older picker.</summary>
public sealed class ItemBuyButton : Component
{
    public const int CarKind = 2;

    private static readonly Colour LockedTint = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary><see cref="CarKind"/>, or a kind of <see cref="CarItemsView"/>.</summary>
    public int type;

    public int nowIndex;
    public ItemListCtrl list = null!;
    public UiImage SelectImage = null!;
    public UiImage paintColor = null!;
    public UiImage button = null!;
    public SceneObject carlock = null!;
    public UiText needmoney = null!;
    public NewUnlockItem buyUnlcokButton = null!;

    public ItemDataRecord data { get; private set; } = new();

    public void LoadData(ItemDataRecord row)
    {
        data = row;
        // A locked paint is drawn at full alpha, an unlocked one with the alpha of its row.
        if (type == CarItemsView.PaintKind) paintColor.Colour = row.isunlcok ? row.paintcolor : row.paintcolor.WithAlpha(1);
        else (paintColor.Sprite, paintColor.Colour) = (Resources.Load<Sprite>("Icon/" + row.icon), Colour.White);

        button.Colour = row.isunlcok ? Colour.White : LockedTint;
        carlock.Active = !row.isunlcok;
        if (!row.isunlcok) needmoney.Text = row.money.ToString();
    }

    public void OnClick(bool isSound)
    {
        if (isSound) Sounds.Play("Menu_Click01");
        list.CheckSelect(this);
        if (type == CarKind) list.NowItemIndex = nowIndex;

        if (data.isunlcok) buyUnlcokButton.HideButton();
        else if (type != CarKind) buyUnlcokButton.SetMoneyButton(needmoney.Text, BuyYes, WatchBuyOk);
    }

    public void BuyYes()
    {
        // The lock is tested before the wallet, so a second press cannot spend again.
        if (!data.isunlcok && Wallet.TrySpend(data.money, Owner)) WatchBuyOk();
    }

    public void WatchBuyOk()
    {
        // This is the caller's own row, not a copy, so the unlock is seen wherever that row is
        // used.
        data.isunlcok = true;
        LoadData(data);
        buyUnlcokButton.HideButton();
        Sounds.Play("Buy");
    }

    public void GoShop() => GameWindowInterface.OpenWindow(GameWindow.Shop);
}
