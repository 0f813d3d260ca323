namespace Kerbside.Game.Ads;

/// <summary>A self-driven video button that counts its presses.</summary>
public sealed class WatchAdButtonWithTwoStates : TwoStateRewardButton
{
    /// <summary>Empty counts nothing.</summary>
    public string analyticsKeyWord = "";

    public Action? onClickWatchVideoAnalyticsAction;

    public override void OnClickWatchVideo()
    {
        onClickWatchVideoAnalyticsAction?.Invoke();
        AnalyticsEvent.LogEventCount(analyticsKeyWord, "tap times {0}");
        base.OnClickWatchVideo();
    }
}
