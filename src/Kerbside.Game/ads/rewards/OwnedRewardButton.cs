namespace Kerbside.Game.Ads;

/// <summary>
/// A video button that does only what its owner sets. It never starts a video itself: the owner's available action
/// passes it to <see cref="SDKManager.WatchRewardAd"/>.
/// </summary>
public abstract class OwnedRewardButton<TSelf> : VideoStateButton where TSelf : OwnedRewardButton<TSelf>
{
    public UiText? adStateAvailableText;
    public UiText? adStateNoAvailableText;
    public UiImage? adStateImage;
    public Sprite? availableSprite;
    public Sprite? noAvailableSprite;
    public Action? availableAction;
    public Action? noAvailableAction;
    public Action? finishWatchAdAction;
    public Action<TSelf>? availableActionButton;
    public Action<TSelf>? noAvailableActionButton;
    public Action<TSelf>? finishWatchAdActionButton;
    public bool showNoVailableAdDialog = true;

    protected virtual bool UsesNativeSize => true;

    public override void OnClickWatchVideo()
    {
        if (adStateFlag)
        {
            availableAction?.Invoke();
            availableActionButton?.Invoke((TSelf)this);
            return;
        }

        noAvailableAction?.Invoke();
        noAvailableActionButton?.Invoke((TSelf)this);
        if (showNoVailableAdDialog) OnClickNoAvailableVideo();
    }

    public void OnClickNoAvailableVideo() => InfoWindowsCtrl.TellNoAd(Owner);

    public override void OnRewardAdCompleted()
    {
        finishWatchAdAction?.Invoke();
        finishWatchAdActionButton?.Invoke((TSelf)this);
    }

    protected override void ShowState(bool isReady)
    {
        adStateAvailableText.IfExists()?.Owner.Active = isReady;
        adStateNoAvailableText.IfExists()?.Owner.Active = !isReady;
        if (!adStateImage.Exists()) return;

        adStateImage.Sprite = isReady ? availableSprite : noAvailableSprite;
        if (UsesNativeSize) adStateImage.SetNativeSize();
    }
}
