namespace Kerbside.Game.CrossMarketing;

/// <summary>The house interstitial that is a panel over the game.</summary>
public sealed class KestraInterstital : KestraItem
{
    protected override bool IsKestraInfoReady() => Manager.IsKestraInterstitialReady();

    protected override KestraResponseGameInfoAndResource? GetKestraInfo(KestraResponseGameInfoAndResource? cullItem) =>
        Manager.GetKestraInterstitialInfo(cullItem);
}
