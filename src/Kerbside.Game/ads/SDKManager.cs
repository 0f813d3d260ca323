namespace Kerbside.Game.Ads;

/// <summary>The advertising facade.</summary>
public sealed partial class SDKManager : Component
{
    public static void ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition position, bool ignoreMoreGames) { }
}
