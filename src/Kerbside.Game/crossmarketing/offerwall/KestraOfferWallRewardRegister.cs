namespace Kerbside.Game.CrossMarketing;

/// <summary>Hands the offer wall's rewards to whatever the scene grants coins with.</summary>
public sealed class KestraOfferWallRewardRegister : Component
{
    public Signal<int> OnOfferWallRewardEvent = new();

    public void ReceiveOfferReward(int value)
    {
        KestraDebug.Log($"{Owner.Name}.ReceiveOfferReward. value:({value})");
        OnOfferWallRewardEvent.Raise(value);
    }

    protected override void OnEnable() => KestraOfferWallList.OnOfferWallReward += ReceiveOfferReward;

    protected override void OnDisable() => KestraOfferWallList.OnOfferWallReward -= ReceiveOfferReward;
}
