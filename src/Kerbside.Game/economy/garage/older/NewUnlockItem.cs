/*
 * Serves one item at a time: each SetMoneyButton call replaces the price and both callbacks before
 * the popup is shown. BuyItem runs the first callback; the watch button starts the video through
 * OnWatchVideo and holds the second as its finish action.
 */
namespace Kerbside.Game.Economy;

/// <summary>The older picker's popup: buy the item, or watch a video for it.</summary>
public sealed class NewUnlockItem : Component
{
    public string UIAnimationName = "ItemUnlock";
    public UiText MoneyText = null!;
    public RewardWatchAdButton watchbutton = null!;

    private Action? buyEvent;

    public void SetMoneyButton(string money, Action buyevent, Action watchevent)
    {
        (MoneyText.Text, buyEvent) = (money, buyevent);
        (watchbutton.availableActionButton, watchbutton.finishWatchAdAction) = (OnWatchVideo, watchevent);
        UITween.SetTweenTarget(UIAnimationName);
    }

    public void BuyItem() => buyEvent?.Invoke();

    public void OnWatchVideo(RewardWatchAdButton button) => SDKManager.Instance().WatchRewardAd(button);

    public void HideButton() => UITween.SetTweenHide(UIAnimationName);
}
