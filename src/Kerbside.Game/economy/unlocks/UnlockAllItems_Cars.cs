/*
 * Hands the garage's buses to the base offer. The page is redrawn after the base call, because
 * only then are the rows unlocked.
 */
namespace Kerbside.Game.Economy;

/// <summary>The garage's offer of every bus.</summary>
public sealed class UnlockAllItems_Cars : UnlockAllItems_LimitGood<CarDataRecord>
{
    private Garage? targetGarage;

    public void SetGarage(Garage garage)
    {
        targetGarage = garage;
        SetDatas(garage.cars);
    }

    public override void UnlockAllSuccess()
    {
        base.UnlockAllSuccess();
        Sounds.Play("Buy");
        targetGarage.IfExists()?.FreashPage();
    }
}
