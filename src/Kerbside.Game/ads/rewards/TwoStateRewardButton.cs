namespace Kerbside.Game.Ads;

/// <summary>A video button that starts the video itself, and tells the outcome through its two events.</summary>
public abstract class TwoStateRewardButton : VideoStateButton
{
    public SceneObject? availableObject;
    public SceneObject? noAvailableObject;
    public Signal onNoAvailable = new();
    public Signal OnReward = new();

    public static void ToggleActive(SceneObject? target, bool flag) => target.IfExists()?.Active = flag;

    public override void OnClickWatchVideo()
    {
        if (adStateFlag) RequestVideo();
        else onNoAvailable.Raise();
    }

    public override void OnRewardAdCompleted()
    {
        CheckVidwoAdPreloadState();
        OnReward.Raise();
    }

    protected override void OnCreate()
    {
        if (Enabled) base.OnCreate();
    }

    protected override void ShowState(bool isReady)
    {
        ToggleActive(availableObject, isReady);
        ToggleActive(noAvailableObject, !isReady);
    }
}
