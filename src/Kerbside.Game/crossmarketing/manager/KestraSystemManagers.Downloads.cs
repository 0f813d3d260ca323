namespace Kerbside.Game.CrossMarketing;

// The download queue: one loader a resource, a few at a time, from the cache where it has the file.
public sealed partial class KestraSystemManagers
{
    private const int LongestMedia = 16 * 1024 * 1024; // bytes

    /// <summary>0 or less is no limit.</summary>
    public int maxResourceLoading = 5;

    /// <summary>Real seconds from new media to the next test of the widgets that use them.</summary>
    public float autoFreshResourceTypeTimeInterval = 10;

    public string expireErrorCode = "403";
    public string expireErrorKeyWord = "<Expires>";

    /// <summary>How many expired addresses it takes to ask for the lists again.</summary>
    public int maxExpiresResourceUrlCount;

    private readonly Dictionary<(KestraResourceType Type, string? Id), KestraResourceInfoLoader> loaders = [];
    private readonly List<KestraResourceInfoLoader> inRequestingInfoLoaderList = [];
    private readonly List<KestraResourceInfoLoader> waitingInfoLoaderList = [];
    private readonly HashSet<KestraResourceType> requireAutoFreshResourceTypes = [];
    private float autoFreshResourceTypeTimeLeft;
    private int expiredUrlCount;
    private double nextExpiryResetTime;

    private bool HasFreeSlot => maxResourceLoading <= 0 || inRequestingInfoLoaderList.Count < maxResourceLoading;

    /// <summary>
    /// The resource's loader, with its download started if it needs one. It is made only with
    /// <paramref name="forceLoad"/>.
    /// </summary>
    public KestraResourceInfoLoader? GetResourceLoader(bool forceLoad, KestraResponseResourceInfo? resource)
    {
        if (resource is null) return null;

        var key = (resource.resource_type, resource.resource_id);
        if (!loaders.TryGetValue(key, out var loader))
        {
            if (!forceLoad) return null;
            loaders[key] = loader = new KestraResourceInfoLoader(resource);
        }

        if (loader.resourceInfo.md5 != resource.md5) loader.ResetInfo(resource);
        StartLoadResourceDatas(loader);
        return loader;
    }

    public bool IsResourceReady(bool forceLoad, KestraResponseResourceInfo? resource) =>
        GetResourceLoader(forceLoad, resource) is { HasSucceeded: true };

    public void StartReLoadFailResourceDatas(KestraResourceInfoLoader loader) => StartLoadResourceDatas(loader, failReconnectDelay);

    private void StartLoadResourceDatas(KestraResourceInfoLoader loader, float delay = 0)
    {
        if (loader.HasSucceeded || inRequestingInfoLoaderList.Contains(loader)) return;

        // Readiness is polled every frame, so only the first failure is retried at once.
        if (loader is { HasFailed: true, FailureCount: > 1 } && NowTime + delay < loader.LastFailureTime + failReconnectDelay)
            return;

        if (HasFreeSlot)
        {
            waitingInfoLoaderList.Remove(loader);
            inRequestingInfoLoaderList.Add(loader);
            StartRoutine(LoadResourceDatas(loader, delay));
        }
        else
        {
            loader.state = KestraResourceInfoLoaderState.DelayInRequesting;
            if (!waitingInfoLoaderList.Contains(loader)) waitingInfoLoaderList.Add(loader);
        }
    }

    private IEnumerable<Wait> LoadResourceDatas(KestraResourceInfoLoader loader, float delay)
    {
        loader.state = KestraResourceInfoLoaderState.DelayInRequesting;
        if (delay > 0) yield return Wait.Seconds(delay);

        if (loader.GetCachesDirFilePath() is { Length: > 0 } cached)
            yield return Wait.For(Fill(loader, Web.ReadFile(cached, LongestMedia)));

        // Also after a cached file that was cut short or is out of date.
        var download = loader.HasSucceeded ? null : Web.Get(loader.resourceInfo.url, LongestMedia);
        if (download is not null) yield return Wait.For(Fill(loader, download));

        inRequestingInfoLoaderList.Remove(loader);
        if (loader.HasSucceeded) requireAutoFreshResourceTypes.Add(loader.resourceInfo.resource_type);
        if (download is not null && CheckExpireResourceUrl(download)) AddExpireResourceUrl();
        StartLoadNextResourceDatas();
    }

    private static IEnumerable<Wait> Fill(KestraResourceInfoLoader loader, Transfer transfer)
    {
        loader.state = KestraResourceInfoLoaderState.InRequesting;
        yield return Wait.For(transfer.UntilDone());
        loader.SetData(transfer.Error == "" ? transfer.Bytes : null);
    }

    /// <summary>
    /// A failed download does not queue: it waits until a readiness test or a card asks for it again.
    /// </summary>
    private void StartLoadNextResourceDatas()
    {
        if (waitingInfoLoaderList is [var next, ..]) StartLoadResourceDatas(next);
    }

    private bool CheckExpireResourceUrl(Transfer request) =>
        request.Error != "" && request.Error.Contains(expireErrorCode) && request.Text.Contains(expireErrorKeyWord);

    private void AddExpireResourceUrl()
    {
        if (++expiredUrlCount == Math.Max(maxExpiresResourceUrlCount, 1)) StartRoutine(AskForFreshAddresses());
    }

    /// <summary>Spaced out, since the fresh addresses may be expired too.</summary>
    private IEnumerable<Wait> AskForFreshAddresses()
    {
        yield return Wait.Until(() => NowTime >= nextExpiryResetTime);
        nextExpiryResetTime = NowTime + failReconnectDelay;
        Init(false);
    }

    private void CheckAutoFreshResourceReadyGameList()
    {
        if (requireAutoFreshResourceTypes.Count == 0 || (autoFreshResourceTypeTimeLeft -= Time.RealDelta) > 0) return;

        autoFreshResourceTypeTimeLeft = autoFreshResourceTypeTimeInterval;
        FreshResourceReadyGameList(forceFresh: false);
    }

    private void ResetDownloads(bool keepFinished)
    {
        (autoFreshResourceTypeTimeLeft, expiredUrlCount) = (autoFreshResourceTypeTimeInterval, 0);
        requireAutoFreshResourceTypes.Clear();
        inRequestingInfoLoaderList.Clear();
        waitingInfoLoaderList.Clear();
        foreach (var (key, loader) in loaders)
        {
            if (!keepFinished || !loader.HasSucceeded) loaders.Remove(key);
        }
    }
}
