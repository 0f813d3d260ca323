namespace Kerbside.Game.Economy;

// Buying and upgrading the bus on show.
public sealed partial class Garage
{
    /// <summary>Raised when a bus has become the player's.</summary>
    public Signal vehicleUnlocked = new();

    /// <summary>Raised when the bus on show has gained a level, a paint or a tyre.</summary>
    public Signal vehicleImproved = new();

    /// <summary>The button takes a moment to go at the top level, and can be pressed meanwhile.</summary>
    private bool CanUpgrade => GetNowCar().nowLevel < TopLevel;

    public void BuyCar() => BuyCarYes();

    public void BuyCarYes()
    {
        if (!GetNowCar().isunlcok && Wallet.TrySpend(GetNowCar().money, Owner)) UnlockVehicleSuccess();
    }

    public void UnlockVehicleSuccess()
    {
        GetNowCar().isunlcok = true;
        FreashPage();
        Sounds.Play("Buy");
        vehicleUnlocked.Raise();
    }

    public void OnClickUpdate() => UpgradeYes();

    public void UpgradeYes()
    {
        if (CanUpgrade && Wallet.TrySpend(GetNowCar().upDateMoney, Owner)) UpgradeVehicleSuccess();
    }

    /// <summary>One level for a video.</summary>
    public void OnFullUpdate()
    {
        if (CanUpgrade) RequestVideo();
    }

    public override void OnRewardAdCompleted() => UpgradeVehicleSuccess();

    public void UpgradeVehicleSuccess()
    {
        if (!CanUpgrade) return;

        GetNowCar().nowLevel++;
        FreashPage();
        Sounds.Play("upgrade");
        vehicleImproved.Raise();
    }

    public void GoShop() => Wallet.OpenShop(lastActive: false);
}
