/*
 * Recomputes the marks on a timer, so changes in coins, ownership or video readiness show up
 * without being announced. The paint, tyre and upgrade marks concern the bus on show and need it
 * to be owned.
 */
namespace Kerbside.Game.Economy;

/// <summary>Keeps the marks on the garage's tabs up to date.</summary>
public sealed class GarageUnlockCheck : GarageMarker
{
    public Garage targetGarage = null!;
    public SceneObject paintUnlockAvailable = null!;
    public SceneObject tyreUnlockAvailable = null!;
    public SceneObject upgradeAvailable = null!;
    public float freshInterval = 0.2f; // s

    /// <summary>
    /// Starts at zero, so the first frame refreshes at once.
    /// </summary>
    private float freshLeftTime;

    public void FreshState()
    {
        // A direct call also restarts the wait.
        freshLeftTime = freshInterval;
        var car = targetGarage.GetNowCar();
        paintUnlockAvailable.Active = car.isunlcok && CheckItemUnlock(car.paint_list);
        tyreUnlockAvailable.Active = car.isunlcok && CheckItemUnlock(car.wheel_list);
        upgradeAvailable.Active = car.isunlcok && CheckUpgrade(car);
        // Looks through all the buses, so it does not depend on the one on show.
        buyCarAvailable.Active = CheckBuyCar(targetGarage.cars, Wallet.Balance);
    }

    protected override void OnFrame()
    {
        freshLeftTime -= Time.Delta;
        if (freshLeftTime <= 0) FreshState();
    }
}
