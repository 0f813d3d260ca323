/*
 * Fills the places of installed featured games with further games, in two steps. TakeReplacements
 * moves candidates from a page into kestraGames_Addition and asks the server for their media. The
 * reply settles each one, either into kestraGames or back into unKestraGames. Until then a
 * candidate and its installed game are tied only by their index, so a settled pair has to leave
 * both lists together.
 */
using GameInfo = Kerbside.Game.CrossMarketing.KestraResponseGameInfoAndResource;

namespace Kerbside.Game.CrossMarketing;

// Each featured game that is installed already gives its place to a further game.
public sealed partial class KestraSystemManagers
{
    /// <summary>What a further game must have to become a featured one.</summary>
    public KestraResourceType[] kestraListReplaceRequireResourceTypes = [];

    /// <summary>
    /// Replacements that wait for their media records. Each pairs with the installed game at the same index.
    /// </summary>
    private readonly List<GameInfo> kestraGames_Addition = [];

    private void TakeReplacements(List<GameInfo> page)
    {
        // Only installed games without a partner need one: with 3 installed and 1 already waiting,
        // at most 2 are taken. Zero or less takes nothing.
        var batch = page.Take(kestraGames_Installed.Count - kestraGames_Addition.Count).ToList();
        if (batch.Count == 0) return;

        page.RemoveRange(0, batch.Count);
        foreach (var game in batch)
        {
            // Before the Add, the count is the index that the new game is about to get, and so
            // that of its partner.
            KestraDebug.PrintMessage($"Replace Kestra Target :{kestraGames_Installed[kestraGames_Addition.Count]} with :{game}");
            kestraGames_Addition.Add(game);
        }

        KestraDebug.PrintMessage("RequestAdditionResourceFromServer:");
        StartRoutine(ServerConnector.RequestGameKestraResources(
            reply => KestraDebug.Try("RequestAdditionResourceSuccess exception:", () => RequestAdditionResourceSuccess(reply)),
            RequestAdditionResourceFail,
            batch.Select(game => new KestraRequestBodyGameIDResourceType(game.game_id, kestraListResourceTypes))));
    }

    private void RequestAdditionResourceSuccess(KestraResponseBodyKestraResources reply)
    {
        KestraDebug.PrintMessage(
            $"RequestAdditionResourceSuccess: result count {reply.results.Count} old Kestra Game Count {kestraGames.Count}");
        foreach (var result in reply.results)
        {
            // Looked up afresh for each result, because settling one shifts the indexes of those
            // behind it.
            var index = kestraGames_Addition.FindIndex(game => game.game_id == result.game_id);
            if (index < 0) KestraDebug.LogError("Unknown Addition Game Id:" + result.game_id);
            else SettleReplacement(index, result);
        }

        FreshResourceReadyGameList(forceFresh: true);
        InvokeKestraGameInfosCallback();
    }

    private void SettleReplacement(int index, KestraResponseGameIDResource media)
    {
        var game = kestraGames_Addition[index];
        if (ContainTargetResourceTypes(media, kestraListReplaceRequireResourceTypes))
        {
            game.resources = media.resources;
            kestraGames.Add(game);
            KestraDebug.PrintMessage($"Replace Kestra Success :{kestraGames_Installed[index]} with :{game}");
        }
        else
        {
            KestraDebug.LogError("Replace Kestra Fail, Un Contain Kestra Resource Type return back to unKestra " + game.name);
            unKestraGames.Add(game);
        }

        // Both entries go, even if the game was refused, or the later pairs would slip by one.
        // This comes last because the log above still reads the pair.
        kestraGames_Addition.RemoveAt(index);
        kestraGames_Installed.RemoveAt(index);
    }

    /// <summary>
    /// Puts the waiting games back at the front of unKestraGames, in their order. The installed
    /// games stay listed, so a later TakeReplacements can fill the same places.
    /// </summary>
    private void RequestAdditionResourceFail(string text)
    {
        KestraDebug.LogError("RequestAdditionResourceFail:" + text);
        unKestraGames.InsertRange(0, kestraGames_Addition);
        kestraGames_Addition.Clear();
        InvokeKestraGameInfosCallback();
    }
}
