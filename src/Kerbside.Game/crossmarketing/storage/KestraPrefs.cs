/*
 * Keeps small flags and three lists of click records in Settings, the lists as JSON text. A list
 * is loaded into its static field at first use; from then on the lookups, adds and saves for it
 * work on that one object and do not read Settings again. An add writes the whole list at once. A
 * field changed later on a record, such as a sent flag, reaches Settings only with the next add or
 * Save call for the same list.
 */
using ClickRecord = Kerbside.Game.CrossMarketing.InnerInstallOtherRecordData;

namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// What the client keeps across runs. A list is read once; callers change its records and then save it.
/// </summary>
public static class KestraPrefs
{
    /// <summary>
    /// Part of the stored key names, so a new value here would leave what earlier runs saved
    /// unread.
    /// </summary>
    public const string PrefsKeyHeader = "KestraSystem.";
    public const string OfferWallClickHistoryPrefsKey = PrefsKeyHeader + "OfferWallClickHistory";
    public const string OfferWallRewardHistoryPrefsKey = PrefsKeyHeader + "OfferWallRewardHistory";

    private const string InstallEventKey = PrefsKeyHeader + "HasSendInstallEvent";
    private const string InstallOtherKey = PrefsKeyHeader + "InnerInstallOtherRecordDatas";
    private const string FirstClickKey = PrefsKeyHeader + "InnerFirstClickRecordDatas";
    private const string BroadcastFirstClickKey = PrefsKeyHeader + "BroadcastFirstClickRecordDatas";

    private static List<ClickRecord>? innerInstallOtherRecordDatas;
    private static List<ClickRecord>? innerFirstClickRecordList;
    private static List<ClickRecord>? broadcastFirstClickRecordDatas;

    public static bool hasSendInstalledEvent
    {
        get => GetBool(InstallEventKey, false);
        set => SetBool(InstallEventKey, value);
    }

    /// <summary>
    /// The default travels through Settings as text and is parsed like a stored value. A missing
    /// key therefore gives the default, but stored text that is not a bool gives false, even where
    /// the default is true.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) =>
        bool.TryParse(Settings.GetString(key, defaultValue.ToString()), out var on) && on;

    public static void SetBool(string key, bool value) => Settings.SetString(key, value.ToString());

    /// <summary>Empty when nothing is stored, or nothing that can be read.</summary>
    public static List<T> GetListValue<T>(string key) where T : class =>
        Settings.Has(key) && JsonCustom.ToObject<List<T?>>(Settings.GetString(key)) is { } stored ? [.. stored.OfType<T>()] : [];

    public static void SetListValue<T>(string key, List<T> list) => Settings.SetString(key, JsonCustom.ToJson(list));

    /// <summary>
    /// Hands out the live list, not a copy, so what a caller changes in it goes out with the next
    /// save.
    /// </summary>
    public static List<ClickRecord> GetInnerInstallOtherRecordData() =>
        innerInstallOtherRecordDatas ??= GetListValue<ClickRecord>(InstallOtherKey);

    /// <summary>
    /// Gives the oldest match, as adds go to the end, or null if there is none.
    /// </summary>
    public static ClickRecord? CheckHasRecordInnerInstallOtherClickEvent(string? game_id) =>
        GetInnerInstallOtherRecordData().Find(record => record.gameId == game_id);

    /// <summary>
    /// Does not look for an earlier record of the same game. A second call adds a second record,
    /// while the lookup goes on finding the first, so check before adding.
    /// </summary>
    public static ClickRecord AddInnerInstallOtherClickEvent(KestraResponseGameInfo game, string? accountId, string? gameId,
        string? broadcastId) =>
        Add(InstallOtherKey, GetInnerInstallOtherRecordData(), new ClickRecord().ResetValues(game, accountId, gameId, broadcastId));

    public static void SaveInnerInstallOtheRecordData() => SetListValue(InstallOtherKey, GetInnerInstallOtherRecordData());

    public static List<ClickRecord> GetInnerFirstClickRecordData() =>
        innerFirstClickRecordList ??= GetListValue<ClickRecord>(FirstClickKey);

    public static ClickRecord? CheckHasRecordInnerFirstClickEvent(string? game_id) =>
        GetInnerFirstClickRecordData().Find(record => record.gameId == game_id);

    public static ClickRecord AddInnerFirstClickEvent(KestraResponseGameInfo game, string? accountId, string? gameId,
        string? broadcastId) =>
        Add(FirstClickKey, GetInnerFirstClickRecordData(), new ClickRecord().ResetValues(game, accountId, gameId, broadcastId));

    public static void SaveInnerFirstClickRecordData() => SetListValue(FirstClickKey, GetInnerFirstClickRecordData());

    public static List<ClickRecord> GetBroadcastFirstClickRecordData() =>
        broadcastFirstClickRecordDatas ??= GetListValue<ClickRecord>(BroadcastFirstClickKey);

    public static ClickRecord? CheckHasRecordBroadcastFirstClickEvent(string? broadcastId) =>
        GetBroadcastFirstClickRecordData().Find(record => record.kestra_broadcast_id == broadcastId);

    /// <summary>
    /// There is no clicked game here, so the record's gameId is empty and the lookup goes by
    /// broadcast id. With a broadcast id, the given gameId lands in showBroadcast_game_id, which is
    /// where GetSendGameId then reads it.
    /// </summary>
    public static ClickRecord AddBroadcastFirstClickEvent(string? gameId, string? broadcastId) =>
        Add(BroadcastFirstClickKey, GetBroadcastFirstClickRecordData(), new ClickRecord()
            .ResetValues(null, "", gameId, broadcastId));

    public static void SaveBroadcastFirstClickRecordData() =>
        SetListValue(BroadcastFirstClickKey, GetBroadcastFirstClickRecordData());

    /// <summary>
    /// Saves before returning, so a caller that sets flags on the returned record has to save once
    /// more.
    /// </summary>
    private static ClickRecord Add(string key, List<ClickRecord> list, ClickRecord record)
    {
        list.Add(record);
        SetListValue(key, list);
        return record;
    }
}
