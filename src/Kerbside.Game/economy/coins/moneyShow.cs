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

            // A wait on game time would never end once a panel has stopped the game, which is when a win is paid.
            yield return Wait.RealSeconds(CheckInterval);
        }
    }
}
