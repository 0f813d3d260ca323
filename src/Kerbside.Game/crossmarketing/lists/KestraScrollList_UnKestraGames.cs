namespace Kerbside.Game.CrossMarketing;

/// <summary>A list of the further games, a page at a time.</summary>
public sealed class KestraScrollList_UnKestraGames : KestraScrollList
{
    /// <summary>Where the next page starts. The culls make this more than the number of cards.</summary>
    private int receivedCount;

    public override void Init()
    {
        base.Init();
        if (!MayRequest()) return;

        infos.Clear();
        receivedCount = 0;
        RequestPage();
    }

    public override void LoadNextPage()
    {
        if (!hasLoadAllContent && MayRequest()) RequestPage();
        base.LoadNextPage();
    }

    private void RequestPage() => request = KestraSystemManagers.Instance.GetUnKestraGameInfos(Owner, AddPage, receivedCount);

    private void AddPage(List<KestraResponseGameInfoAndResource>? games)
    {
        receivedCount += games?.Count ?? 0;
        AddInfos(games);
    }
}
