using ClickRecord = Kerbside.Game.CrossMarketing.InnerInstallOtherRecordData;

namespace Kerbside.Game.CrossMarketing;

// Crediting this game with the clicks, and then the installs, that it brings our other games.
public sealed partial class KestraSystemManagers
{
    private const double Never = double.PositiveInfinity;

    private readonly Queue<ClickRecord> waitForSendFirstClickDatas = [];
    private readonly Queue<ClickRecord> waitForSendEachClickDatas = [];
    private ClickRecord? nowSendFirstClickData;
    private ClickRecord? nowSendEachClickData;
    private ClickRecord? nowSendInstallOtherData;
    private double nextSendInnerInstallOtherEventTime = Never;

    private void CheckAddInnerInstallOtherAndClickEvent(KestraResponseGameInfo game, string? broadcastId)
    {
        // The first click keeps the credit until the install has been reported and the game removed again.
        var record = KestraPrefs.CheckHasRecordInnerInstallOtherClickEvent(game.game_id);
        var allowed = record is null || (record.hasSendInnerInstallOther && !IsInstalled(game));
        KestraDebug.Log($"CheckAddInnerInstallOtherAndClickEvent: GameID:({game.game_id}), oldData:({record is not null}), "
            + $"allowAddCheckInstallFlag:({allowed})");

        var isSpecial = kestraGamesInfo.CheckIfInSpecialGameList(game.game_id);
        var accountId = isSpecial ? "" : kestraFlag.account_id;
        var gameId = isSpecial || !string.IsNullOrEmpty(broadcastId) ? kestraFlag.game_id : "";

        if (record is null)
        {
            KestraPrefs.AddInnerInstallOtherClickEvent(game, accountId, gameId, broadcastId);
        }
        else if (allowed)
        {
            record.ResetValues(game, accountId, gameId, broadcastId);
            KestraPrefs.SaveInnerInstallOtheRecordData();
        }

        QueueFirstClick(KestraPrefs.CheckHasRecordInnerFirstClickEvent(game.game_id)
            ?? KestraPrefs.AddInnerFirstClickEvent(game, accountId, gameId, broadcastId));
        waitForSendEachClickDatas.Enqueue(new ClickRecord().ResetValues(game, accountId, gameId, broadcastId));
    }

    private void CheckAddBroadcastClickEvent(string? broadcastId)
    {
        var record = KestraPrefs.CheckHasRecordBroadcastFirstClickEvent(broadcastId);
        var allowed = record is not { hasSendInnerFirstClick: true };
        KestraDebug.Log($"CheckAddBroadcastClickkEvent: GameID:({kestraFlag.game_id}), oldData:({record is not null}), "
            + $"allowAddCheckFlag:({allowed})");

        if (record is null)
        {
            record = KestraPrefs.AddBroadcastFirstClickEvent(kestraFlag.game_id, broadcastId);
        }
        else if (allowed)
        {
            record.ResetValues(null, "", kestraFlag.game_id, broadcastId);
            KestraPrefs.SaveBroadcastFirstClickRecordData();
        }

        QueueFirstClick(record);
        waitForSendEachClickDatas.Enqueue(record);
    }

    private void QueueFirstClick(ClickRecord record)
    {
        if (!record.hasSendInnerFirstClick && record != nowSendFirstClickData && !waitForSendFirstClickDatas.Contains(record))
            waitForSendFirstClickDatas.Enqueue(record);
    }

    /// <summary>One report at a time, first clicks first.</summary>
    private void CheckSendFirstClickAndEachClickEvent()
    {
        if (nowSendFirstClickData is not null || nowSendEachClickData is not null) return;

        if (waitForSendFirstClickDatas.TryDequeue(out var first)) SendGameInnerFirstClickEvent(first);
        else if (waitForSendEachClickDatas.TryDequeue(out var each)) SendGameInnerEachClickEvent(each);
    }

    private void SendGameInnerFirstClickEvent(ClickRecord record)
    {
        nowSendFirstClickData = record;
        StartRoutine(ServerConnector.SendGameInnerFirstClickEvent(record, Sent, Failed));

        void Sent(KestraResponseBodyBaseMessage reply)
        {
            (record.hasSendInnerFirstClick, nowSendFirstClickData) = (true, null);
            KestraDebug.Log($"SendGameInnerFirstClickEventSuccess:{reply} -> Data:{JsonCustom.ToJson(record)}");
            if (string.IsNullOrEmpty(record.gameId)) KestraPrefs.SaveBroadcastFirstClickRecordData();
            else KestraPrefs.SaveInnerFirstClickRecordData();
        }

        void Failed(string text)
        {
            KestraDebug.LogError("SendGameInnerFirstClickEventFail:" + text);
            nowSendFirstClickData = null;
            SendGameInnerEachClickEvent(record);
        }
    }

    private void SendGameInnerEachClickEvent(ClickRecord record)
    {
        nowSendEachClickData = record;
        StartRoutine(ServerConnector.SendGameInnerEachClickEvent(record, Sent, Failed));

        void Sent(KestraResponseBodyBaseMessage reply)
        {
            KestraDebug.Log("SendGameInnerEachClickEventSuccess:" + reply);
            nowSendEachClickData = null;
        }

        void Failed(string text)
        {
            KestraDebug.LogError("SendGameInnerEachClickEventFail:" + text);
            nowSendEachClickData = null;
        }
    }

    /// <summary>Reports one clicked game that is now installed, and looks for the next a period later.</summary>
    private void CheckSendInnerInstallOtherEvent()
    {
        if (nowSendInstallOtherData is not null) return;

        nowSendInstallOtherData = KestraPrefs.GetInnerInstallOtherRecordData()
            .Find(record => !record.hasSendInnerInstallOther && IsInstalled(record.gameUrl));
        nextSendInnerInstallOtherEventTime = nowSendInstallOtherData is null ? Never : NowTime + minSendEventOffsetTime;
        if (nowSendInstallOtherData is not null) SendInnerInstallOtherEvent(nowSendInstallOtherData);
    }

    private void SendInnerInstallOtherEvent(ClickRecord record)
    {
        StartRoutine(ServerConnector.SendGameInnerInstallOtherEvent(record, Sent, Failed));

        void Sent(KestraResponseBodyBaseMessage reply)
        {
            KestraDebug.PrintMessage("SendInnerInstallOtherEventSuccess:" + reply);
            (record.hasSendInnerInstallOther, nowSendInstallOtherData) = (true, null);
            KestraPrefs.SaveInnerInstallOtheRecordData();
        }

        void Failed(string text)
        {
            KestraDebug.LogError("SendInnerInstallOtherEventFail:" + text);
            nowSendInstallOtherData = null;
        }
    }

    /// <summary>
    /// The requests in flight have been stopped, and would otherwise block their queues for the rest of the run.
    /// </summary>
    private void ResetAttribution() => (nowSendFirstClickData, nowSendEachClickData, nowSendInstallOtherData) = (null, null, null);
}
