/*
 * Fetches further games page by page and answers the list screens waiting for them. A screen's
 * request joins a waiting list and is answered at once if the games at hand suffice; otherwise a
 * page is requested. Each reply adds its games, answers whoever can now be answered, and asks for
 * the next page while somebody still waits. Only an empty page from the server marks the end, and
 * a failed page is retried after a delay as long as a screen needs it.
 */
using GameInfo = Kerbside.Game.CrossMarketing.KestraResponseGameInfoAndResource;

namespace Kerbside.Game.CrossMarketing;

// The further games, which come a page at a time, and the list screens that wait for games.
public sealed partial class KestraSystemManagers
{
    private const int PastTheEnd = -1;

    /// <summary>Asked for with each page; a game that lacks one is dropped.</summary>
    public KestraResourceType[] unKestraResourceTypes = [KestraResourceType.Icon];

    private readonly List<GameInfo> unKestraGames = [];
    private readonly List<GetGameInfoRequest> cacheGetKestraGameInfosCallbacks = [];
    private readonly List<GetGameInfoRequest> cacheGetUnKestraGameInfosCallbacks = [];
    private int unKestraGamesCurrentPage = 1;

    /// <summary>The size of the first page; -1 until it has come.</summary>
    private int unKestraGamesPageElementCount = -1;

    /// <summary>
    /// Keeps page requests from overlapping, which could fetch the same page twice.
    /// </summary>
    private bool isRequestingPage;

    public bool HasReachUnKestraListEnd() => unKestraGamesCurrentPage == PastTheEnd;

    /// <summary>
    /// With 20 games held, a request for 10 from index 20 needs more, as 20 &lt; 30. Past the end
    /// nothing more can come, so a short or empty answer has to do.
    /// </summary>
    public bool NeedLoadMore(int currentCount, int targetIndex, int targetCount) =>
        !HasReachUnKestraListEnd() && currentCount < targetIndex + targetCount;

    /// <summary>Answers with all featured games once there are any, possibly before it returns.</summary>
    public GetGameInfoRequest GetKestraGameInfos(SceneObject item, Action<List<GameInfo>?> callback)
    {
        var request = new GetGameInfoRequest(item, callback, 0);
        cacheGetKestraGameInfosCallbacks.Add(request);
        InvokeKestraGameInfosCallback();
        return request;
    }

    /// <summary>
    /// Answers with a page of further games, possibly before it returns, and after the last page once more with null.
    /// </summary>
    public GetGameInfoRequest GetUnKestraGameInfos(SceneObject item, Action<List<GameInfo>?> callback, int startIndex)
    {
        var request = new GetGameInfoRequest(item, callback, startIndex);
        cacheGetUnKestraGameInfosCallbacks.Add(request);
        InvokeUnKestraGameInfosCallback();
        // Goes to the server only if the games already held could not answer the request.
        if (request.InRequesting && !inActioning) RequestUnKestraListFromServer();
        return request;
    }

    /// <summary>Walks a copy, since a callback may make a new request.</summary>
    private static void InvokRequestList(
        List<GetGameInfoRequest> waiting, Predicate<GetGameInfoRequest> canAnswer, string faultPrefix,
            Action<GetGameInfoRequest> answer)
    {
        // Requests whose scene object is gone are dropped without an answer.
        waiting.RemoveAll(request => !request.item.Exists());
        foreach (var request in waiting.FindAll(canAnswer))
        {
            // A callback that makes a new request runs this method again on the same list, which
            // may answer others in the copy. Removing before answering keeps each request to one
            // answer.
            if (!waiting.Remove(request)) continue;

            request.state = KestraResourceInfoLoaderState.Success;
            KestraDebug.Try(faultPrefix, () => answer(request));
        }
    }

    private void InvokeKestraGameInfosCallback() => InvokRequestList(
        cacheGetKestraGameInfosCallbacks, _ => kestraGames.Count > 0, "Invoke KestraGameInfosCallback Error:",
        request => request.callback([.. kestraGames]));

    private void InvokeUnKestraGameInfosCallback() => InvokRequestList(
        cacheGetUnKestraGameInfosCallbacks,
        request => !NeedLoadMore(unKestraGames.Count, request.targetIndex, Math.Max(unKestraGamesPageElementCount, 1)),
        "Invoke UnKestraGameInfosCallBack Error:",
        request =>
        {
            // If the very first page was empty the size is still -1; Take then yields an empty
            // page, and the null follows it.
            var page = unKestraGames.Skip(request.targetIndex).Take(unKestraGamesPageElementCount).ToList();
            // With 25 games, pages of 10 and index 20, the page holds 5 and 20 + 5 reaches the
            // count, so null follows if the end is known. This is worked out before the callback,
            // which may change the lists.
            var isLast = HasReachUnKestraListEnd() && request.targetIndex + page.Count >= unKestraGames.Count;
            request.callback(page);
            if (isLast) request.callback(null);
        });

    private void RequestUnKestraListFromServer()
    {
        if (isRequestingPage) return;

        KestraDebug.PrintMessage("RequestUnKestraListFromServer : target Page " + unKestraGamesCurrentPage);
        if (!enableKestra || HasReachUnKestraListEnd())
        {
            KestraDebug.LogError(
                "RequestUnKestraListFail:" + (enableKestra ? KestraDebug.HasReachTheEnd : KestraDebug.HasDisableKestra));
            return;
        }

        isRequestingPage = true;
        StartRoutine(ServerConnector.RequestUnKestraGameList(bundle, (int)platform, unKestraGamesCurrentPage,
            reply => KestraDebug.Try("RequestUnKestraListSuccess Error:", () => RequestUnKestraListSuccess(reply)),
            RequestUnKestraListFail, unKestraResourceTypes));
    }

    private void RequestUnKestraListSuccess(KestraResponseBodyUnKestraGames reply)
    {
        isRequestingPage = false;
        var page = reply.games;
        KestraDebug.PrintMessage(
            $"GetUnKestraListSuccess:{reply}, current page :{unKestraGamesCurrentPage}, game Count :{page.Count}");
        // Tested before AddPage culls anything, so a page whose games are all dropped is not taken
        // for the end.
        if (page.Count == 0)
        {
            KestraDebug.PrintMessage("RequestUnKestraListSuccess Reach End page :" + unKestraGamesCurrentPage);
            unKestraGamesCurrentPage = PastTheEnd;
        }
        else
        {
            AddPage(page);
        }

        if (kestraGames_Addition.Count == 0) InvokeKestraGameInfosCallback();
        InvokeUnKestraGameInfosCallback();
        KestraOfferWallList.CheckUpdateErrorRewardValue();
        // By now the page has been culled. If nothing is left of it, or a screen still waits, the
        // next page is fetched, until an empty one ends the chain.
        if (!HasReachUnKestraListEnd() && (page.Count == 0 || cacheGetUnKestraGameInfosCallbacks.Count > 0))
            RequestUnKestraListFromServer();
    }

    /// <summary>
    /// Leaves in <paramref name="page"/> the games that were neither dropped nor taken as replacements.
    /// </summary>
    private void AddPage(List<GameInfo> page)
    {
        unKestraGamesCurrentPage++;
        // Taken before culling, and kept for later pages so that screens step evenly. If a first
        // page of 10 is culled to 7, a request from index 0 still waits for 10 and a second page
        // is loaded.
        if (unKestraGamesPageElementCount <= 0) unKestraGamesPageElementCount = page.Count;

        CullUnMatchResourceTypesGameList(page, unKestraResourceTypes);
        if (cullInstalledGames)
        {
            // Installed games go first, so that none of them is taken as a replacement.
            page.RemoveAll(IsInstalled);
            TakeReplacements(page);
        }

        unKestraGames.AddRange(page);
    }

    private void RequestUnKestraListFail(string text)
    {
        KestraDebug.LogError("RequestUnKestraListFail:" + text);
        // Leaves isRequestingPage set, so no other page request starts until a reply or a reset
        // clears it.
        if (text == KestraDebug.WaitForLastOneRequest) return;

        isRequestingPage = false;
        // The featured games do not depend on the page that failed, so their lists are answered
        // with what there is.
        InvokeKestraGameInfosCallback();
        if (cacheGetUnKestraGameInfosCallbacks.Count > 0) StartRoutine(RetryPageForWaitingLists());
    }

    private IEnumerable<Wait> RetryPageForWaitingLists()
    {
        yield return Wait.RealSeconds(failReconnectDelay);
        // Checked again because the screens may have closed during the delay. If none is left, the
        // next GetUnKestraGameInfos call can ask for the page itself.
        if (cacheGetUnKestraGameInfosCallbacks.Exists(request => request.item.Exists())) RequestUnKestraListFromServer();
    }

    private void ResetFurtherGames()
    {
        (unKestraGamesCurrentPage, unKestraGamesPageElementCount, isRequestingPage) = (1, -1, false);
        unKestraGames.Clear();
        kestraGames_Addition.Clear();

        // A list whose request is dropped must be free to ask again.
        foreach (var request in cacheGetKestraGameInfosCallbacks.Concat(cacheGetUnKestraGameInfosCallbacks))
            request.state = KestraResourceInfoLoaderState.None;
        cacheGetKestraGameInfosCallbacks.Clear();
        cacheGetUnKestraGameInfosCallbacks.Clear();
    }
}
