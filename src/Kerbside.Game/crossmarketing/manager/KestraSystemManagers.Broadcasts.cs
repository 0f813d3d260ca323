/*
 * Hands widgets one news item at a time out of the last server reply. A reply replaces the old
 * list whole and is then culled in place and sorted, while filtering by type and media is done
 * anew on each GetKestraBroadcastInfo call. That filter also starts missing downloads, so an item
 * passed over now can turn up on a later call.
 */
namespace Kerbside.Game.CrossMarketing;

// The news: culled, sorted and handed out in turn.
public sealed partial class KestraSystemManagers
{
    private readonly List<KestraResponseBroadcastInfo> acceptedBroadcasts = [];

    public KestraResponseBodyGameBroadcasts kestraBroadcasts { get; set; } = new();

    /// <summary>
    /// The one after <paramref name="previous"/>, among those of the wanted types that have something to show.
    /// </summary>
    public KestraResponseBroadcastInfo? GetKestraBroadcastInfo(KestraResponseBroadcastInfo? previous,
        KestraBroadcastType[]? displayTypes)
    {
        if (!kestraBroadcasts.ExplainedValueFlag) return null;

        acceptedBroadcasts.Clear();
        foreach (var broadcast in kestraBroadcasts.result)
        {
            var type = broadcast.CheckBroadcastType();
            if (!KestraResponseBroadcastInfo.CheckContainInDisplayTypes(displayTypes, type)) continue;

            // Types other than MediaOnly pass without a media test. The video is asked for only
            // when the image is not ready.
            if (type != KestraBroadcastType.MediaOnly
                || IsResourceReady(true, broadcast.imageResourceInfo) || IsResourceReady(true, broadcast.videoResourceInfo))
                acceptedBroadcasts.Add(broadcast);
        }

        // IndexOf gives -1 for an item that has gone, so the turn restarts at 0. After the last of
        // three, 3 % 3 wraps to 0 as well.
        var next = previous is null ? 0 : acceptedBroadcasts.IndexOf(previous) + 1;
        return acceptedBroadcasts.Count == 0 ? null : acceptedBroadcasts[next % acceptedBroadcasts.Count];
    }

    private void RequestKestraBroadcastsFromServer()
    {
        if (!RequireCountryAndLang(nameof(RequestKestraBroadcastsFromServer))) return;

        StartRoutine(ServerConnector.RequestGameBroadcastList(
            kestraFlag.game_id, lang, RequestKestraBroadcastsSuccess, Complain("RequestKestraBroadcastsFail:")));
    }

    private void RequestKestraBroadcastsSuccess(KestraResponseBodyGameBroadcasts reply)
    {
        KestraDebug.PrintMessage("RequestKestraBroadcastsSuccess:" + reply);
        kestraBroadcasts = reply;
        // CullBroadcasts reads kestraBroadcasts, so the reply has to be stored first.
        CullBroadcasts("Cull target Broadcast Game is current runing game:",
            game => !KestraResponseGameInfo.IsNullOrEmpty(game) && game.game_id == kestraFlag.game_id);
        CullInstallBroadcastGame();
        reply.result = [.. reply.result.OrderBy(broadcast => broadcast.sort)];

        // Picking one starts the downloads.
        GetKestraBroadcastInfo(null, null);
    }

    private void CullInstallBroadcastGame()
    {
        if (cullInstalledGames) CullBroadcasts("Cull installed Broadcast Game ", IsInstalled);
    }

    private void CullBroadcasts(string warning, Predicate<KestraResponseGameInfo> unwanted)
    {
        // FindAll returns a new list, so removing from result does not disturb this loop. News
        // without an AdvertisedGame stays.
        foreach (var broadcast in kestraBroadcasts.result.FindAll(news => news.AdvertisedGame is { } game && unwanted(game)))
        {
            KestraDebug.LogWarning(warning + broadcast.game);
            kestraBroadcasts.result.Remove(broadcast);
        }
    }
}
