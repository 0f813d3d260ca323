namespace Kerbside.Game.Economy;

/// <summary>Trades a video for the next level, and shows only while there is one to watch.</summary>
public sealed class SkipLevelButton : SDKComponent
{
    public void OnClick() => RequestVideo();

    public override void OnRewardAdCompleted()
    {
        Main.Sington.SetNextLevelUnlock();
        Main.Sington.GetUserData().nowlevel++;
        Sounds.StopAll();
        TimeManager.scale = 1;
        Loading.LoadScene(SceneLoader.ActiveSceneName);
    }

    protected override void OnFrame() => Owner.LocalScale = IsVideoReady ? Vector3.One : Vector3.Zero;
}
