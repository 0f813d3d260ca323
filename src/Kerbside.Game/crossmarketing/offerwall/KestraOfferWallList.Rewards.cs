/*
 * Keeps two stored lists of offer wall games, clicked and rewarded, and moves a record from the
 * first to the second when its reward is paid. AddOfferWallItem puts a record in,
 * CheckUpdateErrorRewardValue fills in a reward that was 0, and TryClaimOfferWallReward pays the
 * records whose game is installed and whose reward is positive. Both lists are loaded on first use
 * and then held in static fields, so a change to a list or a record lasts beyond the run only if
 * the list is saved afterwards.
 */
namespace Kerbside.Game.CrossMarketing;

// The bookkeeping: a clicked game waits in the click history until it is installed and claimed.
public sealed partial class KestraOfferWallList
{
    private static List<OfferWallRecordData>? offerWallClickHistory;
    private static List<OfferWallRecordData>? offerWallRewardHistory;

    /// <summary>Raised by a claim, with the coins of all its games. Nothing is claimed while nobody listens.</summary>
    public static event Action<int>? OnOfferWallReward;

    private static List<OfferWallRecordData> Clicked =>
        offerWallClickHistory ??= KestraPrefs.GetListValue<OfferWallRecordData>(KestraPrefs.OfferWallClickHistoryPrefsKey);

    private static List<OfferWallRecordData> Rewarded =>
        offerWallRewardHistory ??= KestraPrefs.GetListValue<OfferWallRecordData>(KestraPrefs.OfferWallRewardHistoryPrefsKey);

    public static int GetOfferWallRewardValue(KestraResponseGameInfo gameInfo, bool logEmptyError)
    {
        // Missing text, text that is no whole number and numbers too large for an int all become
        // 0, which the records treat as "not known": "50" gives 50, "abc" gives 0.
        var value = int.TryParse(gameInfo.gtoken, out var parsed) ? parsed : 0;
        if (value == 0 && logEmptyError) KestraDebug.LogError($"Error Offer Wall Token Value: ({gameInfo.gtoken})");
        return value;
    }

    public static bool CheckAllowOfferWall(KestraResponseGameInfo gameInfo) =>
        !string.IsNullOrEmpty(gameInfo.gtoken_desc) && GetOfferWallRewardValue(gameInfo, logEmptyError: false) != 0;

    /// <summary>
    /// Outside its class an event can only be subscribed to or left, so other classes have to ask
    /// here whether anybody listens.
    /// </summary>
    public static bool CheckHasAddRewardEvent(bool logNullError)
    {
        if (OnOfferWallReward is null && logNullError)
            KestraDebug.LogError("Didn't Add KestraOfferWallList.OnOfferWallReward Events");
        return OnOfferWallReward is not null;
    }

    /// <summary>
    /// The listener is tested first, so no record is checked for installation when a required
    /// listener is missing.
    /// </summary>
    public static bool CheckNeedClaimReward(bool requireHasAddRewardEvent) =>
        (!requireHasAddRewardEvent || CheckHasAddRewardEvent(logNullError: false))
        && Clicked.Exists(static record => record.CheckWaitForClaimReward());

    /// <summary>Records a click. A game that was rewarded before counts again only after it has been removed.</summary>
    public static void AddOfferWallItem(KestraDetailFillItem item)
    {
        if (!item.isOfferWallRewardItem || item.gameInfo is not { } game || !CheckAllowOfferWall(game))
        {
            KestraDebug.Log(
                item.isOfferWallRewardItem ? "Ignore empty offer wall reward Infos item" : "Ignore not offer wall item");
            return;
        }

        // The tests build on each other: the reward history is searched only for a game not in the
        // click history, and the installation is checked only for a rewarded one. The warning
        // below therefore shows False for the reward history whenever the game is still in the
        // click history.
        var isClicked = OfferWallRecordData.ContainInList(Clicked, game.game_id);
        var isRewarded = !isClicked && OfferWallRecordData.ContainInList(Rewarded, game.game_id);
        var isStillInstalled = isRewarded && Manager.IsInstalled(game);
        if (isClicked || isStillInstalled)
        {
            KestraDebug.LogWarning($"offer wall Ignore already exist item. containedInClickHistory:({isClicked}), "
                + $"containedInRewardHistory:({isRewarded}), isRewardAndInstalled:({isStillInstalled})");
            return;
        }

        Clicked.Add(OfferWallRecordData.GetFromGameInfo(game));
        SaveClicked();
    }

    public static void TryClaimOfferWallReward()
    {
        // Must come before the lists change: without a listener the records would move to the
        // reward history and their coins would reach nobody.
        if (!CheckHasAddRewardEvent(logNullError: true)) return;

        var claimed = Clicked.FindAll(record => record.CheckWaitForClaimReward());
        // Summed as long and then clamped: two rewards of 2,000,000,000 make 4,000,000,000, which
        // is paid as 2,147,483,647 instead of overflowing.
        var total = int.CreateSaturating(claimed.Sum(record => (long)record.rewardValue));
        KestraDebug.Log($"TryClaimOfferWallReward. InstalledCount:({claimed.Count}), totalRewardValue:({total}). "
            + $"Detail:\n{JsonCustom.ToJson(claimed)}");
        if (claimed.Count == 0) return;

        // The records leave the click history, and both lists are saved, before the event is
        // raised. A listener that throws or claims again therefore cannot get the same records
        // paid twice.
        Clicked.RemoveAll(claimed.Contains);
        Rewarded.AddRange(claimed);
        SaveClicked();
        KestraPrefs.SetListValue(KestraPrefs.OfferWallRewardHistoryPrefsKey, Rewarded);
        OnOfferWallReward?.Invoke(total);
        Manager.CheckAndRemoveInstallGames();
    }

    /// <summary>Looks up the rewards that were not known when their games were clicked.</summary>
    public static void CheckUpdateErrorRewardValue()
    {
        if (!Manager.hasLoadKestraGameList) return;

        // The loop changes fields of the records but not the list itself, so saving inside it does
        // not upset the enumeration.
        foreach (var record in Clicked.Where(record => record.rewardValue == 0))
        {
            if (Manager.GetGameInfoFromAllGameList(record.gameId) is not { } game)
            {
                KestraDebug.LogWarning($"didn't find target game info. game id:({record.gameId})");
            }
            else if (GetOfferWallRewardValue(game, logEmptyError: true) is not 0 and var value)
            {
                KestraDebug.LogWarning(
                    $"CheckUpdateErrorRewardValue. game id:({record.gameId}). Reward Value change from:(0) to:({value})");
                record.rewardValue = value;
                SaveClicked();
            }
        }
    }

    private static void SaveClicked() => KestraPrefs.SetListValue(KestraPrefs.OfferWallClickHistoryPrefsKey, Clicked);
}
