namespace Kerbside.Engine.Services;

public enum AdEventKind
{
    BannerLoaded, BannerLoadFailed, BannerClicked, BannerScreenPresented, BannerScreenDismissed, BannerLeftApplication,
    InterstitialReady, InterstitialLoadFailed, InterstitialShowSucceeded, InterstitialShowFailed,
    InterstitialClicked, InterstitialOpened, InterstitialClosed,
    VideoRewarded, VideoShowFailed, VideoClicked, VideoAvailabilityChanged, VideoOpened, VideoClosed, VideoStarted, VideoEnded,
}

/// <param name="Kind">What happened.</param>
/// <param name="Number">A failure's code, a reward's amount, or 1 when videos have become available.</param>
/// <param name="Text">A failure's description, or a reward's name.</param>
public readonly record struct AdEvent(AdEventKind Kind, int Number = 0, string Text = "");

/// <summary>Where an <see cref="IAdNetwork"/> delivers its events.</summary>
public sealed class AdListener : Component
{
    public Signal<AdEvent> Heard { get; } = new();
}
