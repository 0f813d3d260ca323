/*
 * Feeds the base house ad's periodic check from the manager's full-screen interstitials: whether
 * one is ready, and which game to show.
 */
namespace Kerbside.Game.CrossMarketing;

/// <summary>The house interstitial that fills the screen.</summary>
public sealed class KestraFullScreenInterstital : KestraItem
{
    protected override bool IsKestraInfoReady() => Manager.IsKestraFullScreenInterstitialReady();

    protected override KestraResponseGameInfoAndResource? GetKestraInfo(KestraResponseGameInfoAndResource? cullItem) =>
        Manager.GetKestraFullScreenInterstitialInfo(cullItem);
}
