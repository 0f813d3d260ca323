namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// What every reply starts with. A public field is a key on the wire, and a list may be null there until repaired.
/// </summary>
[Shared]
public class KestraResponseBodyBaseMessage
{
    public const string SuccessCode = "0000";

    public string? code;
    public string? msg;

    /// <summary>This came from the server, and has been repaired.</summary>
    public bool ExplainedValueFlag { get; private set; }

    public virtual void CheckAndFixNullError() { }

    public void ExplainValues()
    {
        ExplainedValueFlag = true;
        CheckAndFixNullError();
    }

    public string ResponeState() => $"{{{code},{msg}}}";

    public override string ToString() => ResponeState();

    /// <summary>Makes the list exist, drops its null entries and repairs the others.</summary>
    internal static void Repair<T>(ref List<T> list, Action<T>? repairEntry = null) where T : class
    {
        list ??= [];
        list.RemoveAll(entry => entry is null);
        if (repairEntry is not null) list.ForEach(repairEntry);
    }
}

/// <summary>The featured games.</summary>
public sealed class KestraResponseBodyOnKestraGames : KestraResponseBodyBaseMessage
{
    public List<KestraResponseGameInfoAndResource> special_games = [];
    public List<KestraResponseGameInfoAndResource> inner_games = [];
    public List<KestraResponseGameInfoAndResource> ext_games = [];

    /// <summary>Special games, where there are any, push out all others.</summary>
    public int SetKestraGameList(List<KestraResponseGameInfoAndResource> list)
    {
        list.Clear();
        list.AddRange(special_games.Count > 0 ? special_games : inner_games.Concat(ext_games));
        return list.Count;
    }

    public bool CheckIfInSpecialGameList(string? game_id) => special_games.Exists(game => game.game_id == game_id);

    public override void CheckAndFixNullError()
    {
        Repair(ref special_games, game => game.CheckAndFixNullError());
        Repair(ref inner_games, game => game.CheckAndFixNullError());
        Repair(ref ext_games, game => game.CheckAndFixNullError());
    }
}

/// <summary>One page of further games; an empty one is the last.</summary>
public sealed class KestraResponseBodyUnKestraGames : KestraResponseBodyBaseMessage
{
    public List<KestraResponseGameInfoAndResource> games = [];

    public override void CheckAndFixNullError() => Repair(ref games, game => game.CheckAndFixNullError());
}

/// <summary>The media of games that were asked for by id.</summary>
public sealed class KestraResponseBodyKestraResources : KestraResponseBodyBaseMessage
{
    public List<KestraResponseGameIDResource> results = [];

    public override void CheckAndFixNullError() => Repair(ref results, result => result.CheckAndFixNullError());
}

/// <summary>The news.</summary>
public sealed class KestraResponseBodyGameBroadcasts : KestraResponseBodyBaseMessage
{
    public List<KestraResponseBroadcastInfo> result = [];

    public override void CheckAndFixNullError() => Repair(ref result, broadcast => broadcast.game?.CheckAndFixNullError());
}
