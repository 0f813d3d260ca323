namespace Kerbside.Game.Economy;

/// <summary>Fills a list with the tyres of the bus on show.</summary>
public sealed class WheelItemControl : GarageList<ItemDataRecord>
{
    protected override List<ItemDataRecord> Rows => garage.GetNowCar().wheel_list;
}
