namespace Kerbside.Game.Economy;

/// <summary>Fills a list with the paints of the bus on show.</summary>
public sealed class PaintItemControl : GarageList<ItemDataRecord>
{
    protected override List<ItemDataRecord> Rows => garage.GetNowCar().paint_list;
}
