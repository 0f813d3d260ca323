namespace Kerbside.Game.Ads;

/// <summary>
/// Shows its watch button or its no-ad button, and raises <see cref="OnReward"/> for every video watched.
/// </summary>
public class WatchADsGetRewardNoWait : SDKComponent
{
    /// <summary>Real seconds within which a second completion is taken for an echo of the first.</summary>
    private const float EchoTime = 0.5f;

    public UiButton? watchAdButton;
    public UiButton? noAdButton;
    public Signal OnReward = new();

    private float keepTime;

    protected virtual bool IsWaiting => false;

    public static void ToggleButton(UiButton? button, bool flag) => button.IfExists()?.Owner.Active = flag;

    public void OnWatchVideo() => RequestVideo();

    public override void OnRewardAdCompleted()
    {
        Log.Info($"{Owner.Name}OnRewardAdCompleted");
        if (keepTime > 0) return;

        keepTime = EchoTime;
        CountVideo();
        ShowButtons();
        OnReward.Raise();
    }

    protected virtual void CountVideo() { }

    protected virtual void ShowButtons()
    {
        var isReady = IsVideoReady;
        ToggleButton(watchAdButton, isReady && !IsWaiting);
        ToggleButton(noAdButton, !isReady && !IsWaiting);
    }

    protected override void OnStart()
    {
        watchAdButton.IfExists()?.Clicked.Listen(OnWatchVideo);
        ShowButtons();
    }

    protected override void OnFrame()
    {
        ShowButtons();
        if (keepTime > 0) keepTime -= Time.RealDelta;
    }
}
