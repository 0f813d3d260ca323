namespace Kerbside.Game.Economy;

/// <summary>
/// The daily bonus: one plain and one video reward a calendar day, along a row that a missed day starts again.
/// </summary>
public sealed class DailyBonusControl : Component
{
    public delegate void GetReward();

    /// <summary>What follows the last day of the row.</summary>
    public enum loopType { continueLastDay, restart }

    /// <summary>The day of the year on which a reward was last taken.</summary>
    public const string NowDay = "NowDay";

    /// <summary>The index of today's item.</summary>
    public const string DayNumber = "DayNumber";

    public const string HasGotReward = "HasGotReward";
    public const string HasGotADsReward = "HasGotADsReward";

    private const string FirstEnterKey = "IsFirstEnter_TodayData";

    /// <summary>
    /// The day of the year on which the streak last moved; without it each reopening would move it again.
    /// </summary>
    private const string CheckedDayKey = "DayNumber_CheckedDay";

    public loopType dayLoop = loopType.restart;
    public List<OneDayItem> dayList = [];
    public RewardWatchAdButtonItem watchAdToGetMoreReward = null!;
    public UiButton getRewardButton = null!;

    // A reward counts as taken only when its animation ends; until then these keep it from being asked for again.
    private bool grantingNormal;
    private bool grantingVideo;

    public static event GetReward? OnGetReward;

    public static int Today => Time.Now.DayOfYear;

    public static int Yesterday => Time.Now.AddDays(-1).DayOfYear;

    public int TodaysIndex => Math.Clamp(Settings.GetInt(DayNumber), 0, dayList.Count - 1);

    public static bool HasGotNomalReward() => Settings.GetInt(HasGotReward) != 0;

    public static bool HasGotAdsReward() => Settings.GetInt(HasGotADsReward) != 0;

    /// <summary>True once a calendar day.</summary>
    public static bool TodayIsFirstEnterGame() => IsFirstToday(FirstEnterKey);

    public void CheckIsNewDay()
    {
        var lastTaken = Settings.GetInt(NowDay);
        if (!IsFirstToday(CheckedDayKey) || lastTaken == Today) return;

        var next = lastTaken == Yesterday && Settings.GetInt(DayNumber, -1) >= 0 ? TodaysIndex + 1 : 0;
        if (next == dayList.Count) next = dayLoop == loopType.restart ? 0 : next - 1;

        Settings.SetInt(HasGotReward, 0);
        Settings.SetInt(HasGotADsReward, 0);
        Settings.SetInt(DayNumber, next);
    }

    public void FreshDayState()
    {
        var (tookNormal, tookVideo) = (HasGotNomalReward(), HasGotAdsReward());
        var today = dayList[TodaysIndex];
        foreach (var item in dayList) item.Int();
        foreach (var earlier in dayList.Take(TodaysIndex)) earlier.SetToHasGet();

        today.SetTodayChoosed();
        if (tookNormal) today.SetGetNomalReward(true);
        if (tookNormal && tookVideo) today.SetToHasGet();
        else if (tookNormal) today.SetWatchAds();

        getRewardButton.Interactable = !tookNormal && !grantingNormal;
        getRewardButton.Owner.LocalScale = tookNormal ? Vector3.Zero : Vector3.One;
        watchAdToGetMoreReward.Owner.LocalScale = tookNormal && tookVideo ? Vector3.Zero : Vector3.One;
        watchAdToGetMoreReward.Get<UiButton>()?.Interactable = !tookVideo && !grantingVideo;
    }

    public void OnClickGetRewards() => GetRewards(nomalReward: true, watchAdsReward: false);

    public void OnClickGetRewards_Delay(float delayTime) => CallAfter(delayTime, OnClickGetRewards);

    public void OnClickWatchVideo(RewardWatchAdButtonItem target) => SDKManager.Instance().WatchRewardAd(target);

    public void FinishWatchAd() => GetRewards(nomalReward: false, watchAdsReward: true);

    public void GetRewards(bool nomalReward, bool watchAdsReward)
    {
        var item = dayList[TodaysIndex];
        if (nomalReward && !grantingNormal && !HasGotNomalReward())
        {
            grantingNormal = true;
            item.GetNomalReward(() => Grant(item, isVideo: false));
        }

        if (watchAdsReward && !grantingVideo && !HasGotAdsReward())
        {
            grantingVideo = true;
            item.GetADsReward(() => Grant(item, isVideo: true));
        }

        FreshDayState();
        NotificationCenter.DefaultCenter.PostNotification(this, "FreshRedPointSymbol");
    }

    public void SearchDays() => dayList = Owner.GetAllInChildren<OneDayItem>();

    protected override void OnStart()
    {
        watchAdToGetMoreReward.finishWatchAdAction = FinishWatchAd;
        watchAdToGetMoreReward.availableActionButton = OnClickWatchVideo;
        getRewardButton.Clicked.Listen(OnClickGetRewards);
    }

    // Not only at the start: the window is kept between openings, and midnight may pass.
    protected override void OnEnable()
    {
        CheckIsNewDay();
        FreshDayState();
    }

    private static bool IsFirstToday(string key)
    {
        if (Settings.GetInt(key) == Today) return false;

        Settings.SetInt(key, Today);
        return true;
    }

    private void Grant(OneDayItem item, bool isVideo)
    {
        item.InvokeRewardEvent(nomalReward: !isVideo, watchAdsReward: isVideo);
        Settings.SetInt(isVideo ? HasGotADsReward : HasGotReward, 1);
        Settings.SetInt(NowDay, Today);
        if (isVideo) grantingVideo = false;
        else grantingNormal = false;
        if (!this.Exists()) return;

        FreshDayState();
        NotificationCenter.DefaultCenter.PostNotification(this, "FreshCheckState");
        OnGetReward?.Invoke();
    }
}
