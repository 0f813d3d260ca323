namespace Kerbside.Game.CrossMarketing;

// The bodies of what the server is told. A public field is a key on the wire.

/// <summary>
/// One impression or click. It copies the ids, since the card may show another game before the batch goes.
/// </summary>
public sealed class KestraEventBodyKestraIDs(KestraDetailFillItem card)
{
    public string? game_id = card.gameInfo?.game_id;
    public List<string?> resource_ids = [.. card.resource_ids];
}

public sealed class KestraEventBodyDeviceAndKestraIds(string deviceId, IEnumerable<KestraEventBodyKestraIDs> entries)
{
    public string device_id = deviceId;
    public List<KestraEventBodyKestraIDs> info = [.. entries];
}

public sealed class KestraEventBodyClientDevice(string bundle, int platform, string deviceId)
    : KestraRequestBodyGameKey(bundle, platform)
{
    public string device_id = deviceId;
}

public sealed class KestraEventBodyGameInstallStart(string? gameId, string country, string lang)
{
    public string? game_id = gameId;
    public string country = country;
    public string lang = lang;
}

public sealed class KestraEventBodyGameInnerInstallClick(InnerInstallOtherRecordData record)
{
    public string? game_id = record.GetSendGameId();
    public string? kestra_account_id = record.kestra_account_id;
    public string? kestra_game_id = record.kestra_game_id;
    public string? kestra_broadcast_id = record.kestra_broadcast_id;
}

public sealed class KestraEventBodyBroadcastDisplayIds(string? gameId, string? broadcastId)
{
    public string? game_id = gameId;
    public string? kestra_broadcast_id = broadcastId;
}

public sealed class KestraEventBodyGameFavorite(string? gameId, IEnumerable<string?> tagIds)
{
    public string? game_id = gameId;
    public List<string?> tags = [.. tagIds];
}
