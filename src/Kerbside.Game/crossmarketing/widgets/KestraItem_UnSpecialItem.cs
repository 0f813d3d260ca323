namespace Kerbside.Game.CrossMarketing;

/// <summary>A house ad of any shape, for the games that have the media it names.</summary>
public sealed class KestraItem_UnSpecialItem : KestraItem
{
    public KestraResourceType[] resourceTypes = [];

    private KestraResourceReadyInfo? targetGroup;

    protected override bool IsKestraInfoReady() => Manager.IsKestraResourceReady(ref targetGroup, resourceTypes);

    protected override KestraResponseGameInfoAndResource? GetKestraInfo(KestraResponseGameInfoAndResource? cullItem) =>
        Manager.GetKestraResourceInfo(ref targetGroup, resourceTypes, cullItem);
}
