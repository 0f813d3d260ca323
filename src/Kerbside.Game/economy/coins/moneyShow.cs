namespace Kerbside.Game.Economy;

/// <summary>Shows the balance, and counts up to it with a jingle when it changes.</summary>
public sealed class moneyShow : NumberShowWithAnim
{
    private const float CheckInterval = 0.5f;

    protected override IEnumerable<Wait> DoUpdate()
    {
        while (true)
        {
            FreashCoins(Wallet.Balance);
            yield return TimeManager.scale == 0 ? Wait.RealSeconds(CheckInterval) : Wait.Seconds(CheckInterval);
        }
    }
}
