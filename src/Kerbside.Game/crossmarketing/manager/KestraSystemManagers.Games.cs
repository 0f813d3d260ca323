/*
 * Loads the featured games and keeps them in step with what the player has installed. A reply
 * fills kestraGames, sets installed games aside, offers the rest to the widget kinds, tests their
 * media and then asks for a page of further games. CheckAndRemoveInstallGames later takes out
 * games installed since, and calls Init if that empties the list. The banner kind works on
 * kestraGames itself, so a change to either is a change to both.
 */
using GameInfo = Kerbside.Game.CrossMarketing.KestraResponseGameInfoAndResource;

namespace Kerbside.Game.CrossMarketing;

// The featured games, and dropping those that the player has installed.
public sealed partial class KestraSystemManagers
{
    /// <summary>Asked for with the featured games, and for their replacements.</summary>
    public KestraResourceType[] kestraListResourceTypes = [];

    /// <summary>
    /// Banner and the type groups hold this very list as their candidates, so it must be changed in
    /// place.
    /// </summary>
    private readonly List<GameInfo> kestraGames = [];

    /// <summary>The featured games that were installed already, and wait for a replacement.</summary>
    private readonly List<GameInfo> kestraGames_Installed = [];

    private KestraResponseBodyOnKestraGames kestraGamesInfo = new();
    /// <summary>
    /// Allows one retry of the list request until ResetGames clears it.
    /// </summary>
    private bool hasRetryRequestKestraList;

    public int kestraGamesCount => enableKestra ? kestraGames.Count : 0;

    public bool hasLoadKestraGameList => kestraGamesCount > 0;

    /// <summary>
    /// With no types each game passes, since TrueForAll is true for an empty array.
    /// </summary>
    public static bool ContainTargetResourceTypes(InterfaceResourceInfo record, KestraResourceType[] types) =>
        Array.TrueForAll(types, type => record.GetResource(type, logTargetTypeError: true) is not null);

    public static void CullUnMatchResourceTypesGameList(List<GameInfo> games, KestraResourceType[] types) =>
        games.RemoveAll(game => !ContainTargetResourceTypes(game, types));

    public GameInfo? GetGameInfoFromAllGameList(string? gameId) =>
        kestraGames.Concat(unKestraGames).FirstOrDefault(game => game.game_id == gameId);

    /// <summary>The button also stays while a reward waits to be claimed.</summary>
    public bool CheckAllowOfferWallButton() => enableOfferWall && hasLoadKestraGameList
        ? !cullEmptyOfferWallReward || kestraGames.Exists(KestraOfferWallList.CheckAllowOfferWall)
        : KestraOfferWallList.CheckNeedClaimReward(true);

    public void CheckAndRemoveInstallGames()
    {
        nowLoadScene = SceneLoader.ActiveSceneName;
        CullInstallBroadcastGame();
        if (!cullInstalledGames) return;

        if (!hasLoadKestraGameList)
        {
            KestraDebug.PrintMessage(
                $"CheckAndRemoveInstallGameCount :  enableKestra -> {enableKestra} -> kestraGames count -> {kestraGames.Count}");
            return;
        }

        // The ids go into a list of their own before any removal, because removing from Banner
        // shrinks kestraGames while the other kinds and the groups still have to be tested against
        // the full set.
        var installed = kestraGames.FindAll(IsInstalled).ConvertAll(game => game.game_id);
        simulateInstallInEditor = false;
        KestraDebug.PrintMessage(
            $"CheckAndRemoveInstallGames : kestraGames.count:({kestraGames.Count}), target Remove Count:({installed.Count})");
        foreach (var kind in Kinds) kind.Remove(game => installed.Contains(game.game_id));

        // A group is rebuilt only when its count differs from the games', which this may have made equal.
        foreach (var group in unSpeicalItemResourceReadyInfoList) group.resourceReadyGames.RemoveAll(game => installed.Contains(game.game_id));
        // An empty list returned earlier, so having no games here means that this call removed the
        // last one.
        if (kestraGames.Count > 0) return;

        KestraDebug.LogError("CheckAndRemoveInstallGames : Empty Game List -->  Init :");
        Init(false);
    }

    private void RequestKestraListFromServer()
    {
        if (!enableKestra)
        {
            RequestKestraListFail(KestraDebug.HasDisableKestra);
            return;
        }

        KestraDebug.PrintMessage("RequestKestraListFromServer:");
        StartRoutine(ServerConnector.RequestKestraGameList(bundle, (int)platform,
            reply => KestraDebug.Try("Callback Excute Error:", () => RequestKestraListSuccess(reply)), RequestKestraListFail,
                kestraListResourceTypes));
    }

    private void RequestKestraListSuccess(KestraResponseBodyOnKestraGames reply)
    {
        kestraGamesInfo = reply;
        // SetKestraGameList, called inside the message, is what fills kestraGames, so this line is
        // more than logging.
        KestraDebug.PrintMessage($"RequestKestraListSuccess:{reply}, game count:{reply.SetKestraGameList(kestraGames)}");

        kestraGames_Installed.Clear();
        if (cullInstalledGames) kestraGames_Installed.AddRange(kestraGames.FindAll(IsInstalled));
        kestraGames.RemoveAll(kestraGames_Installed.Contains);

        // If 3 of 10 games are flagged, the three kinds below are offered those 3; if none is
        // flagged, they are offered all 10.
        var flagged = kestraGames.FindAll(game => game.interstitial);
        // Banner is not given an Offer, which would begin by emptying kestraGames, its own
        // candidate list. Its old results must still go, since CheckResourceReady compares only
        // counts.
        Banner.Ready.Clear();
        foreach (var kind in (WidgetKind[])[Interstitial, FullScreen, Video]) kind.Offer(flagged.Count > 0 ? flagged : kestraGames);

        FreshResourceReadyGameList(forceFresh: true);
        RequestUnKestraListFromServer();
    }

    private void RequestKestraListFail(string text)
    {
        KestraDebug.LogError("RequestKestraListFail:" + text);
        // The request method reports a disabled state through here too, so without the
        // enableKestra test it would be sent round once more for nothing.
        if (!enableKestra || hasRetryRequestKestraList) return;

        hasRetryRequestKestraList = true;
        KestraDebug.PrintMessage("Retry RequestKestraListFromServer");
        RequestKestraListFromServer();
    }

    private void ResetGames()
    {
        (kestraGamesInfo, hasRetryRequestKestraList) = (new(), false);
        kestraGames_Installed.Clear();
        // This empties kestraGames too, through Banner. The groups are not among Kinds and are
        // cleared separately, but the group objects stay because widgets hold on to them.
        foreach (var kind in Kinds) kind.Remove(_ => true);
        foreach (var group in unSpeicalItemResourceReadyInfoList) group.resourceReadyGames.Clear();
    }
}
