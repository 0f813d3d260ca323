/*
 * Sorts a store address by the marker text found in it, takes what follows the marker as the id,
 * and builds an address for the store app or the browser from that. GetKestraUrlKeys picks a
 * platform's row of patterns, and Classify does the sorting for both CheckTargetUrl and
 * GetTargetId. Opening a page hands the rebuilt address to Links, while the installed check asks
 * Links about the id and keeps ids and positive answers in static caches. A platform without a
 * row, such as Android_TapTap, gets its address back unchanged and an empty id.
 */
namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// Unknown is -1, so a field that was never set reads as Android, not as Unknown.
/// </summary>
public enum KestraPlatformType { Unknown = -1, Android, IOS, Android_TapTap }

/// <summary>
/// Turns the server's store addresses into ones that open the store, and tells which games are installed.
/// </summary>
public static class KestraPlatform
{
    private static readonly HashSet<(KestraPlatformType Platform, string Url)> cacheInstalledInfos = [];

    /// <summary>The offer wall's button asks about the same few addresses every frame.</summary>
    private static readonly Dictionary<string, string> packageIds = [];

    public static KestraPlatformType GetTargetKestraPlatform() => KestraSystemManagers.Instance.platform;

    public static bool OpenMarketPage(string? url) => OpenMarketPage(url, GetTargetKestraPlatform()) != "";

    /// <summary>The address that was opened; nothing for one that is empty or refused.</summary>
    public static string OpenMarketPage(string? url, KestraPlatformType platformType)
    {
        // A null address is treated as an empty one, which matches no marker and comes back empty,
        // so nothing is opened.
        var target = CheckTargetUrl(url ?? "", platformType);
        if (target == "") return "";

        KestraDebug.Log(target);
        return Links.Open(target) ? target : "";
    }

    public static string CheckTargetUrl(string url, KestraPlatformType platformType, bool requireBrowerUrl = false) =>
        KestraUrlKeys.GetKestraUrlKeys(platformType)?.CheckTargetUrl(url, requireBrowerUrl) ?? url;

    public static string GetTargetId(string url, KestraPlatformType platformType) =>
        KestraUrlKeys.GetKestraUrlKeys(platformType)?.GetTargetId(url) ?? "";

    /// <summary>
    /// The 0 switches simulation off, so the answer comes from the cache or the system.
    /// </summary>
    public static bool IsInstalled(KestraResponseGameInfo gameInfo) => IsInstalled(GetTargetKestraPlatform(), gameInfo.url, 0);

    /// <summary>Only a yes is remembered, so a game installed meanwhile is noticed.</summary>
    public static bool IsInstalled(KestraPlatformType runtimePlatform, string? gameUrl, float simulateInstallPercent)
    {
        gameUrl ??= "";
        if (cacheInstalledInfos.Contains((runtimePlatform, gameUrl))) return true;

        var isSimulated = simulateInstallPercent > 0;
        // A simulated no is not kept either: each further call draws again, until one yes sticks
        // for that platform and address.
        if (!(isSimulated ? simulateInstallPercent > Rng.Value : AskTheSystem(runtimePlatform, gameUrl))) return false;

        // The lookup in packageIds cannot fail: without simulation, a yes comes only from
        // AskTheSystem, which has stored the id by then. A simulated yes may have no id, so its
        // message quotes the address.
        KestraDebug.PrintMessage(isSimulated ? $"Simulate ({gameUrl}) is Installed" : packageIds[gameUrl] + " has Installed");
        cacheInstalledInfos.Add((runtimePlatform, gameUrl));
        return true;
    }

    /// <summary>
    /// packageIds is left alone, since the same address gives the same id each time.
    /// </summary>
    public static void ClearCacheInstalledInfos() => cacheInstalledInfos.Clear();

    private static bool AskTheSystem(KestraPlatformType platform, string gameUrl)
    {
        // Android_TapTap is turned away here as well; only the plain Android value gets as far as
        // asking Links.
        if (platform != KestraPlatformType.Android)
        {
            KestraDebug.LogError($"didn't integrate IsInstalled method of Platform:({platform})");
            return false;
        }

        if (!packageIds.TryGetValue(gameUrl, out var id))
        {
            // An empty id is stored too, so the error below is logged once for an address and not
            // on every frame that asks about it.
            packageIds[gameUrl] = id = GetTargetId(gameUrl, platform);
            if (id == "") KestraDebug.LogError("Empty Bundle");
        }

        return id != "" && Links.IsInstalled(id);
    }

    /// <summary>The patterns of one store's addresses.</summary>
    public sealed record KestraUrlKeys(
        KestraPlatformType platformType, string appUrlIdHeader, string publisherUrlIdHeader, string publisherAppStoreUrlNameHeader,
        string publisherBrowerUrlNameHeader, string appStoreUrlStart, string browerUrlStart)
    {
        /// <summary>
        /// An empty header means that the row has no such kind of page, and Classify passes over
        /// it.
        /// </summary>
        private static readonly KestraUrlKeys[] urlKeys =
        [
            new(KestraPlatformType.Android, "details?id=", "dev?id=", "search?q=pub:", "developer?id=", "market://",
                Links.StoreWebStart),
            new(KestraPlatformType.IOS, "app/id", "developer/id", "", "", "itms://apps.example/", "https://apps.example/"),
        ];

        private enum Page { Unknown, App, PublisherName, PublisherId }

        public static KestraUrlKeys? GetKestraUrlKeys(KestraPlatformType platformType)
        {
            var keys = Array.Find(urlKeys, row => row.platformType == platformType);
            if (keys is null) KestraDebug.PrintMessage($"Didn't find {platformType} url keys configure");
            return keys;
        }

        /// <summary>The whole address, where its form is unknown.</summary>
        public string GetTargetId(string url) => Classify(url).Id;

        public string CheckTargetUrl(string url, bool requireBrowerUrl)
        {
            var (page, id) = Classify(url);
            // For Android, a publisher's page by id is built on the web start even when no browser
            // was asked for.
            var isWebOnly = page == Page.PublisherId && platformType == KestraPlatformType.Android;
            var start = requireBrowerUrl || isWebOnly ? browerUrlStart : appStoreUrlStart;
            return page switch
            {
                Page.App => start + appUrlIdHeader + id,
                Page.PublisherId => start + publisherUrlIdHeader + id,
                Page.PublisherName =>
                    start + (requireBrowerUrl ? publisherBrowerUrlNameHeader : publisherAppStoreUrlNameHeader) + id,
                _ => url,
            };
        }

        public override string ToString() =>
            $"[{platformType}, {appUrlIdHeader}, {publisherUrlIdHeader}, {publisherAppStoreUrlNameHeader}, {appStoreUrlStart}]";

        private (Page Page, string Id) Classify(string url)
        {
            // The order decides when an address holds several markers: the first header found
            // wins, so an app marker beats a publisher's.
            ReadOnlySpan<(string, Page)> headers =
            [
                (appUrlIdHeader, Page.App),
                (publisherBrowerUrlNameHeader, Page.PublisherName),
                (publisherAppStoreUrlNameHeader, Page.PublisherName),
                (publisherUrlIdHeader, Page.PublisherId),
            ];
            foreach (var (header, page) in headers)
            {
                // An empty header has to be skipped because searching for empty text succeeds in
                // any address, which would make each one a publisher's page. The last occurrence
                // counts, whatever its case, and the rest of the address behind it is the id.
                var at = header == "" ? -1 : url.LastIndexOf(header, StringComparison.OrdinalIgnoreCase);
                if (at >= 0) return (page, url[(at + header.Length)..]);
            }

            if (url == "") KestraDebug.LogError("Empty appOrPublisherUrl");
            else KestraDebug.PrintMessage($"Unknown Type Url:  {url} --> with : {this}");
            return (Page.Unknown, url);
        }
    }
}
