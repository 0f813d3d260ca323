namespace Kerbside.Game.Ads;

/// <summary>
/// The shop's coins for a video: three, and then ten minutes' wait. Its three looks are named tweens.
/// </summary>
public sealed class ShopWacthAd : SDKComponent
{
    public const string WatchLook = "WatchAd";
    public const string NoAdLook = "NoAdToWatch";
    public const string WaitLook = "Wait";

    private static readonly string[] Looks = [WatchLook, NoAdLook, WaitLook];

    /// <summary>The minutes left, rounded up.</summary>
    public UiText? text;

    public int coinCount = 1000;

    private readonly WatchLimit limit = new("", watchTimes: 3, waitTime: 600);
    private string? shownLook;
    private int shownMinutes = -1;

    /// <summary>After a video, the wait look also covers the time until the next one is ready.</summary>
    private bool awaitsNextVideo;

    public void OnWatchVideo() => RequestVideo();

    public override void OnRewardAdCompleted()
    {
        Log.Info($"{Owner.Name}OnRewardAdCompleted -> Add Coin Count :{coinCount}");
        Wallet.Add(coinCount);
        limit.CountVideo();
        awaitsNextVideo = !limit.IsWaiting;
        Show(WaitLook);
    }

    protected override void OnStart() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        limit.EndWaitIfDue();
        var isReady = IsVideoReady;
        awaitsNextVideo &= !isReady;
        Show(limit.IsWaiting || awaitsNextVideo ? WaitLook : isReady ? WatchLook : NoAdLook);
        if (limit.IsWaiting) ShowMinutes((int)MathF.Ceiling(limit.SecondsLeft / 60));
    }

    private void ShowMinutes(int minutes)
    {
        if (minutes != shownMinutes) text.IfExists()?.Text = minutes.ToString();
        shownMinutes = minutes;
    }

    private void Show(string wanted)
    {
        if (wanted == shownLook) return;

        shownLook = wanted;
        foreach (var look in Looks)
        {
            if (look == wanted) UITween.SetTweenTarget(look);
            else UITween.SetTweenHide(look);
        }
    }
}
