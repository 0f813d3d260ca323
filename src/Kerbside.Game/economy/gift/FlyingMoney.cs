namespace Kerbside.Game.Economy;

/// <summary>A flight to the counter with a shorter, quicker rise.</summary>
public sealed class FlyingMoney : GetRewardAnim
{
    public FlyingMoney() => (moveUpDistance, moveUpTimePecent) = (20, 0.4f);
}
