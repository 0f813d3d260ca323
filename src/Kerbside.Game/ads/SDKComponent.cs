namespace Kerbside.Game.Ads;

/// <summary>The base of whatever asks for a rewarded video through <see cref="SDKManager.WatchRewardAd"/>.</summary>
public class SDKComponent : Component
{
    protected static bool IsVideoReady => SDKManager.Instance().IsRewardAdReady();

    /// <summary>Applies the component's settings again.</summary>
    public virtual void FreashData() { }

    public virtual void TwPostSucceeded() { }

    public virtual void FBPostSucceeded() { }

    /// <summary>Runs once, when a video was watched to the end and this was the last to ask for one.</summary>
    public virtual void OnRewardAdCompleted() { }

    protected void RequestVideo() => SDKManager.Instance().WatchRewardAd(this);
}
