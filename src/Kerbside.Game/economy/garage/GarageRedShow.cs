namespace Kerbside.Game.Economy;

/// <summary>Marks the way to the garage when a vehicle can be bought.</summary>
public sealed class GarageRedShow : GarageMarker
{
    private List<CarDataRecord>? cars;

    public void FreshState() =>
        buyCarAvailable.Active = CheckBuyCar(cars ??= GameDataExtensions.GetDataList<CarDataRecord>(), Wallet.Balance);
}
