/*
 * Hangs a stored limit on the base button's hooks, so that the base class keeps control and its
 * start, frame and completion calls arrive here through overrides. CountVideo records a watched
 * video. ShowButtons, run each frame, ends a due wait, sets the buttons and writes the countdown.
 */
namespace Kerbside.Game.Ads;

/// <summary>A video button that counts down a wait after every <see cref="watchTimes"/> videos.</summary>
public sealed class WatchAdGetReward : WatchADsGetRewardNoWait
{
    /// <summary>The prefix of the stored keys.</summary>
    public string keyWord = "";

    public UiButton? waitAdButton;

    /// <summary>The countdown.</summary>
    public UiText? text;

    public int watchTimes = 3;

    /// <summary>Seconds.</summary>
    public int waitTime = 600;

    public bool autoAddWatchAdButtonEffect = true;

    private int shownSeconds = -1;

    protected override bool IsWaiting => Limit.IsWaiting;

    /// <summary>
    /// Built on first use, so the three fields must be set before then; changing them later has no
    /// effect.
    /// </summary>
    private WatchLimit Limit => field ??= new WatchLimit(keyWord, watchTimes, waitTime);

    public void OnNoAD() => InfoWindowsCtrl.TellNoAd(Owner);

    protected override void CountVideo() => Limit.CountVideo();

    protected override void ShowButtons()
    {
        // Comes before the base call, so that all three buttons judge the same state.
        Limit.EndWaitIfDue();
        base.ShowButtons();
        ToggleButton(waitAdButton, IsWaiting);
        if (IsWaiting) ShowCountdown((int)Limit.SecondsLeft);
    }

    protected override void OnStart()
    {
        if (autoAddWatchAdButtonEffect)
        {
            watchAdButton.IfExists()?.Owner.Add<WatchAdGetRewardButtonEffect>();
            waitAdButton.IfExists()?.Owner.Add(new WatchAdGetRewardButtonEffect { IsAnimate = false });
            noAdButton.IfExists()?.Owner.Add(new WatchAdGetRewardButtonEffect { IsAnimate = false });
        }

        base.OnStart();
    }

    private void ShowCountdown(int seconds)
    {
        // For example, 125 seconds show as 02:05.
        if (seconds != shownSeconds) text.IfExists()?.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }
}
