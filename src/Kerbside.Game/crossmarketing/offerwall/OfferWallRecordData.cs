/*
 * Stores what a claim needs from a clicked game: the id to find it by, the reward, and the address
 * by which its installation is checked. The values are taken at the click; only a reward of 0 is
 * filled in later, and until then the record cannot be claimed.
 */
namespace Kerbside.Game.CrossMarketing;

/// <summary>A stored click on the offer wall.</summary>
public sealed class OfferWallRecordData
{
    public string? gameId;

    /// <summary>Coins; 0 while it is not known.</summary>
    public int rewardValue;

    public string? gameUrl;

    public static OfferWallRecordData GetFromGameInfo(KestraResponseGameInfo gameInfo) => new()
    {
        gameId = gameInfo.game_id,
        rewardValue = KestraOfferWallList.GetOfferWallRewardValue(gameInfo, logEmptyError: true),
        gameUrl = gameInfo.url,
    };

    public static bool ContainInList(List<OfferWallRecordData> list, string? gameId) =>
        list.Exists(record => record.gameId == gameId);

    public bool CheckWaitForClaimReward() => rewardValue > 0 && KestraSystemManagers.Instance.IsInstalled(gameUrl);

    public override string ToString() => $"({gameId},{rewardValue},{gameUrl})";
}
