namespace Kerbside.Game.Economy;

/// <summary>
/// The player's coins. Every change is one write of the user record, and none makes the balance negative.
/// </summary>
public static class Wallet
{
    public static int Balance => Main.Sington.GetUserData().money;

    /// <summary>Adds silently, stopping at the largest balance that can be stored.</summary>
    public static void Add(int coins) => Main.Sington.GetUserData().money = (int)Math.Clamp((long)Balance + coins, 0, int.MaxValue);

    /// <summary>Adds with the sound of the till.</summary>
    public static void Earn(int coins)
    {
        Add(coins);
        Sounds.Play("Buy");
    }

    /// <summary>Takes the price, or takes nothing and offers the shop; see <see cref="OfferShop"/>.</summary>
    public static bool TrySpend(int price, SceneObject buyer, string noFunction = "")
    {
        var canPay = Balance >= price;
        if (canPay) Add(-price);
        else OfferShop(buyer, noFunction);
        return canPay;
    }

    /// <summary>The not-enough-cash dialog. Its yes sends "GoShop" to the buyer.</summary>
    public static void OfferShop(SceneObject buyer, string noFunction = "") =>
        InfoWindowsCtrl.AddInfo(buyer, InfoWindowsCtrl.notEnoughMoney, "GoShop", isTip: false, noFunction);

    /// <summary>Pushes the shop; the window beneath it stays if <paramref name="lastActive"/>.</summary>
    public static void OpenShop(bool lastActive) => Novabit.Widget.WidgetManager.Instance?.Push(Novabit.Widget.WidgetName.ShopPanel,
        isPlayHideTween: true, lastActive, lastInteractive: false, firstChild: false, isPlayShowTween: true);
}
