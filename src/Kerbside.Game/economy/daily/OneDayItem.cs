namespace Kerbside.Game.Economy;

/// <summary>A day of the daily bonus. What it pays is whatever the content binds to its two events.</summary>
public abstract class OneDayItem : Component
{
    public Signal todayReward = new();
    public Signal watchADsReward = new();

    /// <summary>The look of a day to come.</summary>
    public abstract void Int();

    public virtual void GetNomalReward(Action callBack) => callBack();

    public virtual void GetADsReward(Action callBack) => callBack();

    public virtual void SetGetNomalReward(bool isNomal) { }

    public abstract void SetWatchAds();

    public abstract void SetToHasGet();

    public abstract void SetTodayChoosed();

    public virtual void InvokeRewardEvent(bool nomalReward, bool watchAdsReward)
    {
        if (nomalReward) todayReward.Raise();
        if (watchAdsReward) watchADsReward.Raise();
    }
}
