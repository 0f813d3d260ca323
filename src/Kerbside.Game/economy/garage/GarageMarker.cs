/*
 * Holds the shared tests for whether something can be had now, by coins or by a reward video that
 * is ready.
 */
namespace Kerbside.Game.Economy;

/// <summary>The base of the marks that say that there is something to get in the garage.</summary>
public abstract class GarageMarker : Component
{
    public SceneObject buyCarAvailable = null!;

    private static bool IsVideoReady => SDKManager.Instance().IsRewardAdReady();

    public static bool CheckItemUnlock(List<ItemDataRecord> items) => IsVideoReady && items.Exists(static item => !item.isunlcok);

    public static bool CheckUpgrade(CarDataRecord car) => car.nowLevel < Garage.TopLevel && IsVideoReady;

    /// <summary>
    /// One locked bus is enough: either its price is covered and its type allows coins, or its type
    /// allows a video and one is ready.
    /// </summary>
    public static bool CheckBuyCar(List<CarDataRecord> cars, int coins)
    {
        foreach (var car in cars)
        {
            if (car.isunlcok) continue;
            if (car.money <= coins && UnlockTypePanel.CoinUnlockAvailable(car.unlockType)) return true;
            if (UnlockTypePanel.WatchUnlockAvailable(car.unlockType) && IsVideoReady) return true;
        }

        return false;
    }
}
