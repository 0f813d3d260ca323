namespace Kerbside.Game.CrossMarketing;

/// <summary>A stored click on a game or a broadcast, with the ids that credit it to this game.</summary>
public sealed class InnerInstallOtherRecordData
{
    public string? gameName;
    public string? gameId;
    public string? gameUrl;
    public string? kestra_account_id;
    public string? kestra_game_id;
    public string? kestra_broadcast_id;
    public string? showBroadcast_game_id;
    public bool hasSendInnerInstallOther;
    public bool hasSendInnerFirstClick;

    /// <summary>
    /// With a broadcast, the given game id moves to <see cref="showBroadcast_game_id"/> and the two ids stay empty.
    /// </summary>
    public InnerInstallOtherRecordData ResetValues(KestraResponseGameInfo? gameInfo, string? accountId, string? hostGameId,
        string? broadcastId)
    {
        (gameId, gameName, gameUrl) = KestraResponseGameInfo.IsNullOrEmpty(gameInfo)
            ? ("", "", "")
            : (gameInfo.game_id, gameInfo.name, gameInfo.url);
        (hasSendInnerInstallOther, hasSendInnerFirstClick) = (false, false);
        (kestra_account_id, kestra_game_id, showBroadcast_game_id) = string.IsNullOrEmpty(broadcastId)
            ? (accountId, hostGameId, "")
            : ("", "", hostGameId);
        kestra_broadcast_id = broadcastId;
        return this;
    }

    public string? GetSendGameId() => string.IsNullOrEmpty(kestra_broadcast_id) ? gameId : showBroadcast_game_id;
}
