namespace Kerbside.Game.Ads;

/// <summary>The base of whatever asks for a rewarded video through <see cref="SDKManager.WatchRewardAd"/>.</summary>
public class SDKComponent : Component
{
    protected static bool IsVideoReady => SDKManager.Instance().IsRewardAdReady();

    public virtual void FreashData() { }

    /// <summary>Runs once, when a video was watched to the end and this was the last to ask for one.</summary>
    public virtual void OnRewardAdCompleted() { }

    protected void RequestVideo() => SDKManager.Instance().WatchRewardAd(this);
}
