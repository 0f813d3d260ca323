/*
 * Gives FlyRewards a single weighted action, AddOil with a full tank. Fuel is paid in steps: the
 * dialog, then OK, then the flight and the payment. Between the dialog and OK it is held in
 * unclaimedFuel, which OnDestroy pays out if OK was never pressed. AddMoney has no dialog and goes
 * straight to the flight.
 */
namespace Kerbside.Game.Economy;

/// <summary>The game's own gift: a full tank.</summary>
public sealed class FlyRewardsDemo : Component
{
    private const int FullTank = 100;

    public DialogPanel_FlyReward dialogPanel_FlyReward = null!;
    public FlyRewards FlyRewardsAciton = null!;
    public UiText? moneyRewardText;
    public GetRewardAnim? moneyRewarAnim;
    public UiText? oilRewardText;
    public GetRewardAnim? oilRewarAnim;

    /// <summary>Won, but the player has yet to press OK.</summary>
    private int unclaimedFuel;

    public void AddOil(int percent)
    {
        Log.Info($"AddOil {percent} --> TIme {Time.Elapsed:0.##}");
        unclaimedFuel = percent;
        dialogPanel_FlyReward.ShowInfo(percent >= FullTank ? "You got full Gas." : $"You got {percent}% Gas.", () =>
        {
            // Cleared before the flight, because PlayRewardAnim takes over the payment here;
            // otherwise OnDestroy could pay the same fuel twice.
            unclaimedFuel = 0;
            FlyRewards.PlayRewardAnim(percent, oilRewardText, oilRewarAnim, () => OilAdder.GetSington().WatchADsdPlayerLife(percent));
        });
    }

    public void AddMoney(int count)
    {
        Log.Info($"AddMoneu {count} --> TIme {Time.Elapsed:0.##}");
        FlyRewards.PlayRewardAnim(count, moneyRewardText, moneyRewarAnim, () => Wallet.Add(count));
    }

    protected override void OnStart()
    {
        moneyRewarAnim.IfExists()?.Owner.Active = false;
        oilRewarAnim.IfExists()?.Owner.Active = false;
        FlyRewardsAciton.SetActionList([]);
        FlyRewardsAciton.AddActionList(() => AddOil(FullTank), weight: 100);
    }

    protected override void OnDestroy()
    {
        if (unclaimedFuel > 0) OilAdder.GetSington().WatchADsdPlayerLife(unclaimedFuel);
    }
}
