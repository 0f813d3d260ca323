namespace Kerbside.Game.Ads;

/// <summary>A button whose look follows whether a video is ready.</summary>
public abstract class VideoStateButton : SDKComponent
{
    /// <summary>The state that the look was last built for.</summary>
    private bool preAdStateFalg = true;

    /// <summary>A video was ready when last asked.</summary>
    public bool adStateFlag { get; private set; }

    public abstract void OnClickWatchVideo();

    public void CheckAdState(bool ignorePreState)
    {
        adStateFlag = IsVideoReady;
        if (ignorePreState || adStateFlag != preAdStateFalg) SetAdState();
    }

    public void CheckVidwoAdPreloadState() => CheckAdState(false);

    public void SetAdState()
    {
        preAdStateFalg = adStateFlag;
        ShowState(adStateFlag);
    }

    protected abstract void ShowState(bool isReady);

    protected override void OnCreate() => CheckAdState(true);

    protected override void OnFrame() => CheckVidwoAdPreloadState();
}
