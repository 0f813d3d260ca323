namespace Kerbside.Engine.Services;

public enum NetworkBannerPosition { TOP = 1, BOTTOM }

public enum BannerSize
{
    Standard,

    /// <summary>As wide as the screen.</summary>
    Adaptive,
}

/// <summary>
/// An ad network. It answers through its listener, on the main thread and never inside the call that asked.
/// </summary>
public interface IAdNetwork
{
    /// <summary>The game hears of rewards itself, where otherwise only a server would.</summary>
    bool ClientSideCallbacks { get; set; }

    bool AdapterDebugging { get; set; }

    bool IsInterstitialReady { get; }

    /// <summary>The network loads videos by itself.</summary>
    bool IsVideoAvailable { get; }

    void Initialise(string appKey, AdListener listener, params string[] adUnits);

    /// <summary>Logs whatever is wrong with the set-up.</summary>
    void ValidateIntegration();

    void SetPaused(bool paused);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowVideo();

    /// <summary>The banner shows as soon as it has loaded, unless it is hidden meanwhile.</summary>
    void LoadBanner(BannerSize size, NetworkBannerPosition position);

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();
}
