/*
 * Supplies the garage's buses to the shared list code and opens it at the current bus.
 */
namespace Kerbside.Game.Economy;

/// <summary>Fills the list of buses.</summary>
public sealed class BuyCarControl : GarageList<CarDataRecord>
{
    protected override List<CarDataRecord> Rows => garage.cars;

    public void freshData() => FreshView(reloadData: false);

    protected override void OnStart()
    {
        // Loads the rows first, since JumpTo does nothing without them.
        base.OnStart();
        JumpTo(garage.nowCar);
    }
}
