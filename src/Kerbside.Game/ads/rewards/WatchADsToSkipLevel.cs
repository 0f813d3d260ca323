namespace Kerbside.Game.Ads;

/// <summary>Makes a video button skip the current level.</summary>
public sealed class WatchADsToSkipLevel : Component
{
    public RewardWatchAdButton? watchADToSkipLevel;

    public void OnClickWatchVideo(SDKComponent target) => SDKManager.Instance().WatchRewardAd(target);

    public void SuccessSkipLevel()
    {
        if (Main.Sington.IsLastLevel())
        {
            Loading.LoadScene("Cover");
            return;
        }

        Main.Sington.SetNextLevelUnlock();
        Main.Sington.GetUserData().nowlevel++;
        TimeManager.scale = 1;
        Loading.LoadScene(SceneLoader.ActiveSceneName);
    }

    protected override void OnStart()
    {
        if (!watchADToSkipLevel.Exists()) return;

        watchADToSkipLevel.finishWatchAdAction = SuccessSkipLevel;
        watchADToSkipLevel.availableActionButton = OnClickWatchVideo;
    }
}
