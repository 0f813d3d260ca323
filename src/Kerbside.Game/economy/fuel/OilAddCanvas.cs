/*
 * Offers fuel for a video or for coins, and both ways end in Refuel, which fills the tank, gives
 * back control of the bus and closes the dialog. OilAdder disarms its out-of-fuel notice when it
 * posts it, so leaving through OnClose or OnGarage arms it again. The dialog reads the tank's
 * state from OilAdder and keeps no copy.
 */
using Novabit.Widget;

namespace Kerbside.Game.Economy;

/// <summary>
/// The refuel dialog: half a tank for a video or for coins, or off to the garage, where the tank fills by itself.
/// </summary>
public sealed class OilAddCanvas : RefillDialog
{
    public SceneObject coinBuyMask = null!;
    public float watchAdAwardPesent = 50;
    public UiText watchAdAwardPesentText = null!;
    public int moneyCount = 6000;
    public float moneyAwardPesent = 50;
    public SceneObject garageButton = null!;

    protected override bool IsFull => Keeper.OilIsFull();

    protected override float SecondsLeft => IsFull ? 0 : Keeper.remainAddoilTime;

    protected override bool NothingMissing => IsFull;

    private static OilAdder Keeper => OilAdder.GetSington();

    private static bool IsInLevel => SceneLoader.ActiveSceneName.Contains("ingame");

    public override void CheckBuyState()
    {
        base.CheckBuyState();
        // Covers the coin offer while the tank is full.
        coinBuyMask.Active = IsFull;
    }

    public override void SuccessWatchADs()
    {
        Sounds.Play("Buy");
        Refuel(watchAdAwardPesent);
    }

    public void moneyBuyOil()
    {
        // The full tank is tested first, because TrySpend would otherwise take coins for fuel that
        // the cap throws away.
        if (IsFull || !Wallet.TrySpend(moneyCount, Owner)) return;

        Sounds.Play("Buy");
        Refuel(moneyAwardPesent);
    }

    public void OnGarage()
    {
        // This way out does not pass through OnClose, so it arms the notice itself.
        Keeper.postOnBuyOil = true;
        Loading.LoadScene("Garage", "Loading");
    }

    /// <summary>The answer of the not-enough-cash dialog.</summary>
    public void GoShop()
    {
        new WidgetPushData(WidgetName.ShopPanel, lastActive: true).Push();
        if (IsInLevel) Ui.UITween.ShowTween("Shopmove");
        OnClose();
    }

    public override void OnClose()
    {
        Keeper.postOnBuyOil = true;
        base.OnClose();
    }

    protected override void OnStart()
    {
        base.OnStart();
        garageButton.Active = IsInLevel;
        watchAdAwardPesentText.Text = watchAdAwardPesent + "%";
    }

    private void Refuel(float units)
    {
        // The amount is added in tank units and capped at MaxOil: with a MaxOil of 100, 70 plus 50
        // stops at 100.
        Keeper.WatchADsdPlayerLife(units);

        // Through the controller, which refuses once the level is over.
        if (CarParkGameRule.single.IfExists() is { CarControl: false } level && level.busRoadInfo is not { checkFinishActionFlag: true })
            level.CarControl = true;
        OnClose();
    }
}
