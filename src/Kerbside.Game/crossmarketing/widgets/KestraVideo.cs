namespace Kerbside.Game.CrossMarketing;

/// <summary>A house ad for a game that has a short video, placed in a screen.</summary>
public sealed class KestraVideo : KestraItem
{
    protected override bool IsKestraInfoReady() => Manager.IsKestraVideoReady();

    protected override KestraResponseGameInfoAndResource? GetKestraInfo(KestraResponseGameInfoAndResource? cullItem) =>
        Manager.GetKestraVideoInfo(cullItem);
}
