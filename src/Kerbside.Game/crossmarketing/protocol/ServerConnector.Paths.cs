/*
 * Pairs each question or report with its server path and its body, and leaves signing, posting and
 * answering to Connect. These methods are no iterators themselves: the body is built at the call,
 * but Connect starts only when the returned routine is first stepped, so a result that nobody runs
 * sends nothing. Reports go to paths under /statistic and give their callback the base reply,
 * since no further data is read from it; questions name a reply type of their own.
 */
using Failed = System.Action<string>;
using Reported = System.Action<Kerbside.Game.CrossMarketing.KestraResponseBodyBaseMessage>;

namespace Kerbside.Game.CrossMarketing;

public static partial class ServerConnector
{
    /// <summary>
    /// Holds the busy flag until the transfer ends. If the flag is already up, fail is called first
    /// with the waiting message and the request still goes out, so one call can hear fail and then
    /// success.
    /// </summary>
    public static IEnumerable<Wait> RequestGameKestraFlag(
        string bundle, int platform, Action<KestraResponseBodyKestraFlag> success, Failed fail) =>
        Connect("/game/kestrae/enable", new KestraRequestBodyGameKey(bundle, platform), success, fail, checkActioning: true);

    public static IEnumerable<Wait> RequestKestraGameList(
        string bundle, int platform, Action<KestraResponseBodyOnKestraGames> success, Failed fail, KestraResourceType[] types) =>
        Connect("/game/kestrae/active/list", new KestraRequestBodyResourceType(bundle, platform, types), success, fail);

    /// <summary>
    /// Shares the busy flag with RequestGameKestraFlag, so either of them can get the waiting
    /// message because of the other. The caller counts the pages; the number is sent as given.
    /// </summary>
    public static IEnumerable<Wait> RequestUnKestraGameList(
        string bundle, int platform, int page, Action<KestraResponseBodyUnKestraGames> success, Failed fail,
            KestraResourceType[] types) =>
        Connect("/game/kestrae/inactive/list", new KestraRequestBodyResourceTypeAndPage(bundle, platform, page, types), success,
            fail,
            checkActioning: true);

    /// <summary>
    /// Each entry carries its own media types, so one request can ask for different media for
    /// different games.
    /// </summary>
    public static IEnumerable<Wait> RequestGameKestraResources(
        Action<KestraResponseBodyKestraResources> success, Failed fail, IEnumerable<KestraRequestBodyGameIDResourceType> games) =>
        Connect("/game/resource/list", new KestraRequestBodyGameResourceList(games), success, fail);

    public static IEnumerable<Wait> RequestGameBroadcastList(
        string? gameId, string lang, Action<KestraResponseBodyGameBroadcasts> success, Failed fail) =>
        Connect("/game/broadcast", new KestraRequestBodyGameBroadcast(gameId, lang), success, fail);

    /// <summary>
    /// The entries are copied into the body at the call, so the caller may clear its batch before
    /// the routine runs. The device id goes once for the whole batch.
    /// </summary>
    public static IEnumerable<Wait> SendDisplayedEvenst(Reported success, Failed fail,
        IEnumerable<KestraEventBodyKestraIDs> kestraIds) =>
        Connect("/statistic/resource/show", new KestraEventBodyDeviceAndKestraIds(Outside.Device.UniqueId, kestraIds), success,
            fail);

    public static IEnumerable<Wait> SendClickEvenst(Reported success, Failed fail,
        IEnumerable<KestraEventBodyKestraIDs> kestraIds) =>
        Connect("/statistic/resource/click", new KestraEventBodyDeviceAndKestraIds(Outside.Device.UniqueId, kestraIds), success,
            fail);

    public static IEnumerable<Wait> SendGameStartEvent(string bundle, int platform, Reported success, Failed fail) =>
        Connect("/statistic/game/start", new KestraEventBodyClientDevice(bundle, platform, Outside.Device.UniqueId), success, fail);

    public static IEnumerable<Wait> SendGameInstalledEvent(string? gameId, string country, string lang, Reported success,
        Failed fail) =>
        Connect("/statistic/game/install", new KestraEventBodyGameInstallStart(gameId, country, lang), success, fail);

    /// <summary>
    /// The ids are read from the record at the call. The two click reports below send the same
    /// body, so only the path tells the server which event it was.
    /// </summary>
    public static IEnumerable<Wait> SendGameInnerInstallOtherEvent(InnerInstallOtherRecordData record, Reported success,
        Failed fail) =>
        Connect("/statistic/game/innerinstall", new KestraEventBodyGameInnerInstallClick(record), success, fail);

    public static IEnumerable<Wait> SendGameInnerFirstClickEvent(InnerInstallOtherRecordData record, Reported success,
        Failed fail) =>
        Connect("/statistic/game/innerfirstclick", new KestraEventBodyGameInnerInstallClick(record), success, fail);

    public static IEnumerable<Wait> SendGameInnerEachClickEvent(InnerInstallOtherRecordData record, Reported success,
        Failed fail) =>
        Connect("/statistic/game/inneratclick", new KestraEventBodyGameInnerInstallClick(record), success, fail);

    public static IEnumerable<Wait> SendBroadcastDisplayEvent(string? gameId, string? broadcastId, Reported success, Failed fail) =>
        Connect("/statistic/game/broadcast/show", new KestraEventBodyBroadcastDisplayIds(gameId, broadcastId), success, fail);

    public static IEnumerable<Wait> SendGameFavoriteTagEventEvent(string? gameId, IEnumerable<string?> tags, Reported success,
        Failed fail) =>
        Connect("/statistic/game/favorite", new KestraEventBodyGameFavorite(gameId, tags), success, fail);
}
