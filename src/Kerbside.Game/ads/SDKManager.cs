namespace Kerbside.Game.Ads;

/// <summary>The advertising facade.</summary>
public sealed partial class SDKManager : Component
{
    private static SDKManager? instance;

    public static SDKManager Instance() => instance.Exists() ? instance : instance = Survivor.Create<SDKManager>(nameof(SDKManager));

    public static void ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition position, bool ignoreMoreGames) { }
}
