namespace Kerbside.Game.Economy;

/// <summary>What the fuel and the lives dialog share: a video offer that can be covered, and a countdown.</summary>
public abstract class RefillDialog : SDKComponent
{
    public RewardWatchAdButton? WatchReward;
    public SceneObject watchADsMask = null!;
    public SceneObject? waitBuyButton;
    public UiText remainTime_OneLife = null!;

    /// <summary>The countdown with its caption; hidden while nothing is missing, where it would stand at 00:00.</summary>
    public SceneObject? countdownLine;

    private readonly CountdownText countdown = new();

    /// <summary>The video would add nothing.</summary>
    protected abstract bool IsFull { get; }

    protected abstract float SecondsLeft { get; }

    protected abstract bool NothingMissing { get; }

    public virtual void CheckBuyState()
    {
        waitBuyButton.IfExists()?.Active = false;
        watchADsMask.Active = IsFull;
    }

    public void OnClickWatchVideo(RewardWatchAdButton button) => SDKManager.Instance().WatchRewardAd(button);

    public abstract void SuccessWatchADs();

    public virtual void OnClose()
    {
        // Off at once, so that a second click in this frame buys nothing.
        Owner.Active = false;
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        WatchReward?.finishWatchAdAction = SuccessWatchADs;
        WatchReward?.availableActionButton = OnClickWatchVideo;
        CheckBuyState();
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(CheckBuyState));
    }

    protected override void OnFrame()
    {
        countdown.Show(remainTime_OneLife, SecondsLeft, counting: !NothingMissing, countdownLine);
    }
}
