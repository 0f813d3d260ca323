/*
 * Sets which unlock routes show for an item, charges coins or asks for a video, and tells the
 * owner when it is paid. The owner first passes the route type, the price and its callback through
 * SetUnlockData; SetUnlockAnalyticsAction may add the events to send. The coin route pays at once,
 * while the video route waits for OnRewardAdCompleted. Both end in UnlockSuccess, which runs the
 * stored callback and then the signal.
 */
namespace Kerbside.Game.Economy;

/// <summary>
/// Offers the ways to unlock one thing, coins or a video, takes the payment and calls its owner back.
/// </summary>
public sealed partial class UnlockTypePanel : SDKComponent
{
    public bool showDubugLog;

    /// <summary>The kind of item, as analytics events name it.</summary>
    public string analyticsKeyWord = "";

    public int coin;

    /// <summary>Raised after the owner's callback.</summary>
    public Signal successAdditionAction = new();

    // A root shows while the thing is locked, and its mask once it is owned.
    public SceneObject? unlockTypesRoot;
    public SceneObject? unlockTypeMaskRoot;
    public SceneObject? coinUnlockRoot;
    public SceneObject? coinUnlockMaskRoot;
    public SceneObject? watchUnlockRoot;
    public SceneObject? watchUnlockMaskRoot;
    public UiText? coinPriceText;

    /// <summary>
    /// Kept after it has run, so another UnlockSuccess calls it again until a setter replaces it.
    /// </summary>
    private Action? successCallback;
    private Action? coinClickAnalyticsAction;
    private Action? coinSuccessAnalyticsAction;
    private Action? watchAdClickAnalyticsAction;
    private Action? watchAdSuccessAnalyticsAction;

    /// <summary>
    /// The row's flag is turned round: it says the item is owned, while availableFlag says it can
    /// still be unlocked.
    /// </summary>
    public void SetUnlockData<T>(T row, Action? callback)
        where T : IRecordPropertyIsunlcok, IRecordPropertyMoney, IRecordPropertyUnlockType =>
        SetUnlockData(row.unlockType.Key, !row.isunlcok, row.money, callback);

    public void SetUnlockData(string unlcokType, bool availableFlag, int price, Action? callback)
    {
        (coin, successCallback) = (price, callback);
        // The price must be stored before this call, which writes it to the label.
        SetUnlockType(unlcokType, availableFlag);
    }

    /// <summary>
    /// Swaps the callback alone; the price and the visible roots stay as they were.
    /// </summary>
    public void SetUnlockSuccessCallback(Action? callback) => successCallback = callback;

    public void SetUnlockType(string unlockType, bool availableFlag)
    {
        var (byCoins, byVideo) = (CoinUnlockAvailable(unlockType), WatchUnlockAvailable(unlockType));
        // Without a coin route the label keeps its old text, as both coin roots are hidden below.
        if (byCoins) UpdateCoinPriceText();

        // Root and mask are opposites, and a route that isn't offered hides both of its own. For
        // an owned item sold only for coins, the general mask and the coin mask show and the other
        // four objects are off.
        ToggleOjectActive(unlockTypesRoot, availableFlag);
        ToggleOjectActive(unlockTypeMaskRoot, !availableFlag);
        ToggleOjectActive(coinUnlockRoot, byCoins && availableFlag);
        ToggleOjectActive(coinUnlockMaskRoot, byCoins && !availableFlag);
        ToggleOjectActive(watchUnlockRoot, byVideo && availableFlag);
        ToggleOjectActive(watchUnlockMaskRoot, byVideo && !availableFlag);
    }

    /// <summary>
    /// A new value in coin shows only once this has run.
    /// </summary>
    public void UpdateCoinPriceText() => coinPriceText.IfExists()?.Text = coin.ToString().ToSeparatedNumber();

    public void UpdatePriceTexts() => UpdateCoinPriceText();

    public void SetUnlockAnalyticsAction(string keyword)
    {
        // An empty keyword makes all four actions null, which also drops those set earlier.
        analyticsKeyWord = keyword;
        SetUnlockAnalyticsAction(
            Event(AnalyticsEvent.LogUnlockItemClickEvent, AnalyticsEvent._byCoins),
            Event(AnalyticsEvent.LogUnlockItemSuccessEvent, AnalyticsEvent._byCoins),
            Event(AnalyticsEvent.LogUnlockItemClickEvent, AnalyticsEvent._byWatchAd),
            Event(AnalyticsEvent.LogUnlockItemSuccessEvent, AnalyticsEvent._byWatchAd));

        // The events hold the keyword passed in, so a later change to analyticsKeyWord alone
        // doesn't reach them.
        Action? Event(Action<string, string, string> send, string route) => keyword == "" ? null : () => send(keyword, "", route);
    }

    public void SetUnlockAnalyticsAction(Action? coinClick, Action? coinSuccess, Action? watchAdClick, Action? watchAdSuccess)
    {
        (coinClickAnalyticsAction, coinSuccessAnalyticsAction) = (coinClick, coinSuccess);
        (watchAdClickAnalyticsAction, watchAdSuccessAnalyticsAction) = (watchAdClick, watchAdSuccess);
    }

    public void UnLockByCashBuy()
    {
        if (showDubugLog) Log.Info($"UnLockByCashBuy : {Time.Elapsed}");
        coinClickAnalyticsAction?.Invoke();
        // A refused payment ends here, with the click reported but no success event and no unlock.
        if (!Wallet.TrySpend(coin, Owner)) return;

        coinSuccessAnalyticsAction?.Invoke();
        UnlockSuccess();
    }

    public void UnLockByWatchAd()
    {
        if (showDubugLog) Log.Info($"UnLockByWatchAd : {Time.Elapsed}");
        // A click handler that throws is only logged, so the player still gets the video or the
        // dialog.
        try
        {
            watchAdClickAnalyticsAction?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Error("Invoke Click Action Error:" + fault.Message);
        }

        if (IsVideoReady) RequestVideo();
        else ShowNoAdDialog();
    }

    /// <summary>
    /// The video route unlocks here and not at the request, so asking for a video grants nothing by
    /// itself.
    /// </summary>
    public override void OnRewardAdCompleted()
    {
        watchAdSuccessAnalyticsAction?.Invoke();
        UnlockSuccess();
    }

    /// <summary>
    /// Checks no payment, so call it only once the item is paid for. It leaves the roots alone:
    /// showing the masks takes a new SetUnlockType call.
    /// </summary>
    public void UnlockSuccess()
    {
        if (showDubugLog)
            Log.Error($"{Owner.Name} Unlock Type Panel Unlock Success :{GetActionInfo(successCallback)} --> Time :{Time.Elapsed}");

        // A missing callback is logged, and the signal is still raised.
        if (successCallback is null) Log.Error("Success Callback is null");
        else successCallback();
        successAdditionAction.Raise();
    }

    public void ShowNoEnoughCoinsDialog() => Wallet.OfferShop(Owner);

    public void ShowNoAdDialog() => InfoWindowsCtrl.TellNoAd(Owner);

    public void GoShop() => Wallet.OpenShop(lastActive: true);
}
