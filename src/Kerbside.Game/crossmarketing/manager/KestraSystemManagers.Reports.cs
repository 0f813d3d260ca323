/*
 * Reports to the server what the player sees and clicks. Impressions and clicks of game cards
 * collect in two queues, each with at most one batch in flight and a minimum time between batches;
 * a failed batch goes back to wait. Queues are tried when an event arrives and again from the
 * frame loop, which picks up leftovers. The other reports start a request at once, and their
 * failures are only logged.
 */
using Acknowledgement = Kerbside.Game.CrossMarketing.KestraResponseBodyBaseMessage;

namespace Kerbside.Game.CrossMarketing;

// Impressions and clicks in batches, and the reports that go one by one.
public sealed partial class KestraSystemManagers
{
    /// <summary>Real seconds between two batches of a kind, and between two install reports.</summary>
    public float minSendEventOffsetTime = 60;

    private readonly EventQueue clicks = new("SendClickEvent", ServerConnector.SendClickEvenst);
    private readonly EventQueue impressions = new("SendDisplayedEvent", ServerConnector.SendDisplayedEvenst);

    /// <summary>
    /// A request has to end in one of the two callbacks, because its queue sends nothing more until
    /// then.
    /// </summary>
    private delegate IEnumerable<Wait> BatchRequest(Action<Acknowledgement> success, Action<string> fail,
        IEnumerable<KestraEventBodyKestraIDs> entries);

    public void AddDisplayedEvent(KestraDetailFillItem card, bool checkSendCondition = false)
    {
        // Without checkSendCondition the impression just waits, for a later checked one or for the
        // frame loop.
        impressions.Add(card);
        if (checkSendCondition) CheckSendKestraEventsToServer(impressions);
    }

    public void AddClickEvent(KestraDetailFillItem card)
    {
        // A card without a game is no click at all. One without resource ids is refused by the
        // queue only, and the steps below still run.
        if (card.gameInfo is not { } game) return;

        clicks.Add(card);
        CheckSendKestraEventsToServer(clicks);
        CheckAddInnerInstallOtherAndClickEvent(game, broadcastId: "");
        SendFavoriteTagEventToServer(game);
        KestraOfferWallList.AddOfferWallItem(card);
    }

    public void SendBroadcastDisplayEvent(KestraResponseBroadcastInfo broadcast) =>
        StartRoutine(ServerConnector.SendBroadcastDisplayEvent(
            kestraFlag.game_id, broadcast.id,
            reply => KestraDebug.Log("SendBroadcastDisplayEventSuccess:" + reply),
            Complain("SendBroadcastDisplayEventEventFail:")));

    public void SendBroadcastClickEvent(KestraResponseBroadcastInfo broadcast)
    {
        // A broadcast that advertises a game with an id counts as a click on that game, under the
        // broadcast's id. Any other counts for the broadcast alone.
        if (broadcast.AdvertisedGame is { game_id.Length: > 0 } game)
        {
            CheckAddInnerInstallOtherAndClickEvent(game, broadcast.id);
            SendFavoriteTagEventToServer(game);
        }
        else
        {
            CheckAddBroadcastClickEvent(broadcast.id);
        }
    }

    private static Action<string> Complain(string prefix) => text => KestraDebug.LogError(prefix + text);

    /// <summary>Flushes what no later event has taken along, one period after it could have gone.</summary>
    private void CheckAutoSendDelayEvents()
    {
        // With a period of 60, a batch sent at 100 sets NextSendTime to 160. A click at 130 waits;
        // another at 170 would take it along, and failing that it is flushed here once 220 has
        // passed.
        var overdue = NowTime - minSendEventOffsetTime;
        if (clicks.NextSendTime < overdue) CheckSendKestraEventsToServer(clicks);
        if (impressions.NextSendTime < overdue) CheckSendKestraEventsToServer(impressions);
    }

    private void CheckSendKestraEventsToServer(EventQueue queue)
    {
        if (!queue.CanSend || queue.NextSendTime > NowTime) return;

        // Set when the batch leaves, not when it is answered, so a failed batch also waits out the
        // period before it is sent again.
        queue.NextSendTime = NowTime + minSendEventOffsetTime;
        StartRoutine(queue.Send());
    }

    private void SendGameStartEventToServer()
    {
        KestraDebug.PrintMessage("SendGameStartEventToServer:");
        StartRoutine(ServerConnector.SendGameStartEvent(bundle, (int)platform,
            reply => KestraDebug.PrintMessage("SendGameStartEventSuccess:" + reply), Complain("SendGameStartEventFail:")));
    }

    private void SendGameInstalledEventToServer()
    {
        if (!RequireCountryAndLang(nameof(SendGameInstalledEventToServer))) return;

        KestraDebug.PrintMessage($"SendGameInstallEventToServer.hasSendInstalledEvent:({KestraPrefs.hasSendInstalledEvent})");
        if (KestraPrefs.hasSendInstalledEvent) return;

        StartRoutine(ServerConnector.SendGameInstalledEvent(kestraFlag.game_id, country, lang, Sent,
            Complain("SendGameInstalledEventFail:")));

        static void Sent(Acknowledgement reply)
        {
            // Marked only once the server has answered. After a failure the mark stays unset, and
            // the next flag record that arrives sends the report again.
            KestraPrefs.hasSendInstalledEvent = true;
            KestraDebug.PrintMessage("SendGameInstalledEventSuccess:" + reply);
        }
    }

    private void SendFavoriteTagEventToServer(KestraResponseGameInfoAndResource game)
    {
        if (game.tags.Count == 0)
        {
            KestraDebug.Log($"SendFavoriteTagEventToServer:, GameID:({game.game_id}) didn't contain any tags ");
            return;
        }

        // The report pairs the running game's id with the tags of the game that was clicked.
        KestraDebug.PrintMessage($"SendFavoriteTagEventToServer:, runging GameID:({kestraFlag.game_id})");
        StartRoutine(ServerConnector.SendGameFavoriteTagEventEvent(kestraFlag.game_id, game.GetTagIds(),
            reply => KestraDebug.PrintMessage("SendFavoriteTagEventSuccess:" + reply), Complain("SendFavoriteTagEventFail:")));
    }

    private void ResetReports()
    {
        clicks.Clear();
        impressions.Clear();
    }

    /// <summary>Events of one kind: those that wait, and the batch in flight.</summary>
    private sealed class EventQueue(string name, BatchRequest request)
    {
        private readonly List<KestraEventBodyKestraIDs> waiting = [];
        private List<KestraEventBodyKestraIDs>? inFlight;

        public double NextSendTime { get; set; }

        public bool CanSend => waiting.Count > 0 && inFlight is null;

        /// <summary>
        /// A card without resource ids is logged and dropped, so it never makes a batch due.
        /// </summary>
        public void Add(KestraDetailFillItem card)
        {
            var game = card.gameInfo?.name;
            if (card.resource_ids.Count == 0) KestraDebug.LogError($"{game} -> Null Kestra Event Resource Ids of {game}, ");
            else waiting.Add(new KestraEventBodyKestraIDs(card));
        }

        /// <summary>
        /// Call it only while CanSend is true, or the batch in flight would be overwritten and
        /// lost. This is no iterator, so the events move at the call itself, before the routine
        /// takes a step.
        /// </summary>
        public IEnumerable<Wait> Send()
        {
            // A copy, because the next line empties the waiting list.
            inFlight = [.. waiting];
            waiting.Clear();
            return request(SendKestraEventsSuccess, SendKestraEventsFail, inFlight);
        }

        /// <summary>
        /// Init has stopped the routines by now, so no answer would come to release the batch in
        /// flight, and CanSend would stay false. With the time at 0 the next event need not wait.
        /// </summary>
        public void Clear()
        {
            waiting.Clear();
            (inFlight, NextSendTime) = (null, 0);
        }

        private void SendKestraEventsSuccess(Acknowledgement reply)
        {
            inFlight = null;
            KestraDebug.Log($"{name}Success:{reply}");
        }

        private void SendKestraEventsFail(string text)
        {
            // The batch goes behind events that arrived while it was in flight. It is null if the
            // queue was cleared in the meantime.
            waiting.AddRange(inFlight ?? []);
            inFlight = null;
            KestraDebug.LogError($"{name}Fail:{text}");
        }
    }
}
