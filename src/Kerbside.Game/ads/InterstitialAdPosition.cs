namespace Kerbside.Game.Ads;

/// <summary>The moments at which an interstitial may be shown.</summary>
public enum InterstitialAdPosition
{
    SplashScreen = 1,
    GamePlay,
    GamePause,
    GameComplete,
    GameFail,
    ExitDialog,
}
