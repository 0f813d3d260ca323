namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// Shows while the offer wall has something to offer, and turns into a claim button while a reward waits.
/// </summary>
public sealed class KestraOfferWallButton : Component
{
    public SceneObject? childRootItem;

    /// <summary>Takes no room while the button is hidden.</summary>
    public UiLayoutItem? rootLayoutElement;

    public List<SceneObject> waitCliamRewardStateItems = [];
    public List<SceneObject> notWaitClaimRewardStateItems = [];

    public void ShowOfferWall() => KestraOfferWallList.ShowOfferWall();

    public void TryClaimOfferWallReward() => KestraOfferWallList.TryClaimOfferWallReward();

    public void CheckButtonState()
    {
        // The last game on offer may be the very one whose reward waits.
        var waitCliamStateFlag = KestraOfferWallList.CheckNeedClaimReward(requireHasAddRewardEvent: true);
        var offerWallFlag = waitCliamStateFlag || KestraOfferWallList.CheckAllowOfferWallButton();

        KestraDetailFillItem.SetActive(childRootItem, offerWallFlag);
        rootLayoutElement.IfExists()?.Ignored = !offerWallFlag;
        KestraDetailFillItem.SetActive(waitCliamRewardStateItems, waitCliamStateFlag);
        KestraDetailFillItem.SetActive(notWaitClaimRewardStateItems, !waitCliamStateFlag);
    }

    protected override void OnCreate() => CheckButtonState();

    protected override void OnFrame() => CheckButtonState();
}
