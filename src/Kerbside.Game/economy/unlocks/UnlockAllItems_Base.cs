namespace Kerbside.Game.Economy;

/// <summary>
/// An offer to unlock every row at its panel's own price. It shows only while something is locked, and only while it
/// costs less than what is left: with one city to go, "all cities" would ask twice that city's price.
/// </summary>
public abstract class UnlockAllItems_Base<T> : AnalyticsEvent where T : class, IRecordPropertyIsunlcok, IRecordPropertyMoney
{
    public UnlockTypePanel unlockTypePanel = null!;

    /// <summary>The notifications to post once everything is unlocked.</summary>
    public List<string> unlockSuccessMessages = [""];

    private List<T> allDatas = [];

    public void SetDatas(List<T> rows)
    {
        allDatas = rows;
        FreshState();
    }

    public void PurchaseRewardEvent() => FreshState();

    public void FreshState() => Owner.Active = IsInShowCondition();

    public bool HasLockItems() => allDatas.Exists(static row => !row.isunlcok);

    public virtual void UnlockAllSuccess()
    {
        allDatas.ForEach(SetItemUnlock);
        foreach (var message in unlockSuccessMessages) NotificationCenter.DefaultCenter.PostNotification(this, message);
        FreshState();
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(PurchaseRewardEvent));
    }

    protected virtual void SetItemUnlock(T row) => row.isunlcok = true;

    protected virtual bool IsInShowCondition() =>
        HasLockItems() && unlockTypePanel.coin < allDatas.Where(static row => !row.isunlcok).Sum(static row => row.money);

    protected override void OnStart()
    {
        unlockTypePanel.UpdatePriceTexts();
        unlockTypePanel.SetUnlockAnalyticsAction(analyticsKeyWord);
        unlockTypePanel.SetUnlockSuccessCallback(UnlockAllSuccess);
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(PurchaseRewardEvent));
    }
}

/// <summary>The offer for goods that are bought once and kept.</summary>
public abstract class UnlockAllItems_LimitGood<T> : UnlockAllItems_Base<T> where T : class, IRecordPropertyIsunlcok, IRecordPropertyMoney;
