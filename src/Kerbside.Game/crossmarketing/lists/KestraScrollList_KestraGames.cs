namespace Kerbside.Game.CrossMarketing;

/// <summary>A list of the featured games.</summary>
public sealed class KestraScrollList_KestraGames : KestraScrollList
{
    public override void Init()
    {
        base.Init();
        if (MayRequest()) request = KestraSystemManagers.Instance.GetKestraGameInfos(Owner, SetInfos);
    }
}
