/*
 * Plays the part of an ad network on a queue of actions that runs one frame later. Requests to
 * load start a timer, which RunFrame checks; requests to show either raise a failure or put an
 * AdPage on the page stack. Every event for the game goes through Raise into the queue, so the
 * listener is never called from inside its own request. Banners and full-screen ads draw on the
 * same turn of products, and isShowing keeps full-screen ads to one at a time.
 */
using Kerbside.Offline.Pages;
using static Kerbside.Engine.Services.AdEventKind;

namespace Kerbside.Offline.Ads;

/// <summary>
/// An ad network with a few invented products, which fills, does not fill or fails as the settings say.
/// </summary>
internal sealed class OfflineAdNetwork(AdSettings settings, PageStack pages, OfflineStore store) : IAdNetwork
{
    private const string RewardName = "reward";

    private static readonly (int Code, string Text) NothingToShow = (1, "No ad to show");
    private static readonly (int Code, string Text) Broken = (2, "The ad is broken");
    private static readonly (int Code, string Text) Busy = (3, "Another ad is showing");

    private readonly Queue<Action> nextFrame = [];
    private readonly PacedLoad interstitialLoad = new();
    private readonly PacedLoad bannerLoad = new();
    private AdListener? listener;
    private (BannerSize Size, NetworkBannerPosition Position) bannerPlace;
    private SceneObject? banner;
    private bool bannerIsHidden;
    private bool isShowing;
    private bool isPaused;

    /// <summary>
    /// The products take turns, from a start that follows the seed without drawing on the game's random source.
    /// </summary>
    private int turn = World.Current.Options.Seed;

    public bool ClientSideCallbacks { get; set; }

    public bool AdapterDebugging { get; set; }

    public bool IsInterstitialReady { get; private set; }

    public bool IsVideoAvailable { get; private set; }

    public void Initialise(string appKey, AdListener listener, params string[] adUnits)
    {
        this.listener = listener;
        // Only NoFill makes videos unavailable. With Fail there seems to be one, and the failure
        // comes when it is shown.
        IsVideoAvailable = settings.Rewarded != AdSupply.NoFill;
        Raise(VideoAvailabilityChanged, IsVideoAvailable ? 1 : 0);
    }

    public void ValidateIntegration() => Log.Info(
        $"Ad network: {(listener is null ? "not initialised" : "initialised")}, "
        + $"{(settings.AppKey == "" ? "no" : "with an")} app key. {settings}.");

    /// <summary>
    /// An open page reads this through a callback, so a pause also takes effect while an ad is
    /// showing.
    /// </summary>
    public void SetPaused(bool paused) => isPaused = paused;

    /// <summary>
    /// Asking again while a load is under way does not restart it. After failures the next answer
    /// waits 30 s, then 60, then 120, up to 600.
    /// </summary>
    public void LoadInterstitial() => interstitialLoad.Begin();

    public void ShowInterstitial()
    {
        if (ShowFailure(IsInterstitialReady, settings.Interstitial) is { } failure) Raise(InterstitialShowFailed, failure);
        else Present(isRewarded: false, InterstitialOpened, InterstitialShowSucceeded, InterstitialClicked, EndInterstitial);

        // Spent by each call, even one that fails, so the game has to load another before the next
        // show. A video, in contrast, stays available.
        IsInterstitialReady = false;
    }

    public void ShowVideo()
    {
        if (ShowFailure(IsVideoAvailable, settings.Rewarded) is { } failure) Raise(VideoShowFailed, failure);
        else Present(isRewarded: true, VideoOpened, VideoStarted, VideoClicked, EndVideo);
    }

    public void LoadBanner(BannerSize size, NetworkBannerPosition position)
    {
        (bannerPlace, bannerIsHidden) = ((size, position), false);
        bannerLoad.Begin();
    }

    public void DisplayBanner() => SetBannerHidden(false);

    public void HideBanner() => SetBannerHidden(true);

    public void DestroyBanner()
    {
        // Without this, a load under way would bring the banner back. Cancelling keeps any waiting
        // time that earlier failures have earned.
        bannerLoad.Cancel();
        banner.IfExists()?.DestroyNow();
    }

    public void RunFrame()
    {
        // Whatever these ask for in turn waits for the frame after.
        for (var due = nextFrame.Count; due > 0; due--) nextFrame.Dequeue()();

        // Fail counts as a success here, since an interstitial then loads and breaks only when
        // shown. A banner has no such later step, so for it Fail already fails the load.
        if (interstitialLoad.Ends(succeeds: settings.Interstitial != AdSupply.NoFill)) FinishInterstitialLoad();
        if (bannerLoad.Ends(succeeds: settings.Banner == AdSupply.Fill)) FinishBannerLoad();
    }

    /// <summary>
    /// The order decides which reason is given: an ad on screen comes before a missing one, and a
    /// broken one is reported only if it was ready. Null means that the ad can be shown.
    /// </summary>
    private (int, string)? ShowFailure(bool isReady, AdSupply supply) =>
        isShowing ? Busy : !isReady ? NothingToShow : supply == AdSupply.Fail ? Broken : null;

    private void Present(bool isRewarded, AdEventKind opened, AdEventKind started, AdEventKind clicked, Action<AdPage> closed)
    {
        // Set at once and not when the page opens a frame later, so that a second request in the
        // same frame is told Busy.
        isShowing = true;
        var product = NextProduct();
        var page = new AdPage(product, isRewarded, () => isPaused, visit: () =>
        {
            Raise(clicked, 0, RewardName);
            store.Open(product.Address);
        });

        // Queued ahead of the two events below, so the page is already up when the game hears of
        // it.
        nextFrame.Enqueue(() => pages.Push(page, () =>
        {
            // Cleared before the closing events are raised, so the game can show another ad as
            // soon as it hears them.
            isShowing = false;
            closed(page);
        }));
        Raise(opened);
        Raise(started);
    }

    private void EndInterstitial(AdPage page) => Raise(InterstitialClosed);

    /// <summary>
    /// The game hears of the end, then the reward, then the closing. A player who leaves early
    /// causes only the last, and without ClientSideCallbacks no reward is raised.
    /// </summary>
    private void EndVideo(AdPage page)
    {
        if (page.HasEnded) Raise(VideoEnded);
        if (page.HasEnded && ClientSideCallbacks) Raise(VideoRewarded, 1, RewardName);
        Raise(VideoClosed);
    }

    private void FinishInterstitialLoad()
    {
        IsInterstitialReady = settings.Interstitial != AdSupply.NoFill;
        if (IsInterstitialReady) Raise(InterstitialReady);
        else Raise(InterstitialLoadFailed, NothingToShow);
    }

    private void FinishBannerLoad()
    {
        if (settings.Banner != AdSupply.Fill)
        {
            Raise(BannerLoadFailed, settings.Banner == AdSupply.Fail ? Broken : NothingToShow);
            return;
        }

        var product = NextProduct();
        // The old banner stays up until its replacement has loaded, and goes only now.
        banner.IfExists()?.DestroyNow();
        banner = BannerStrip.Build(product, bannerPlace.Size, bannerPlace.Position, () => FollowBanner(product));
        // Hiding a banner while it loads is remembered, and applied here.
        banner.Active = !bannerIsHidden;
        Raise(BannerLoaded);
    }

    private void FollowBanner(Product product)
    {
        Raise(BannerClicked);
        Raise(BannerScreenPresented);
        Raise(BannerLeftApplication);
        // The dismissal waits for the store's page to close, while the three events above go out
        // in the next frame.
        store.Open(product.Address, closed: () => Raise(BannerScreenDismissed));
    }

    private void SetBannerHidden(bool hidden)
    {
        // Kept even when there is no banner yet, for FinishBannerLoad to use.
        bannerIsHidden = hidden;
        banner.IfExists()?.Active = !hidden;
    }

    private Product NextProduct()
    {
        // A seed of 4 gives index 1, then 2, then 0.
        var product = Product.All[Scalar.Wrap(turn++, Product.All.Length)];
        if (AdapterDebugging) Log.Info($"Ad network: serving {product.Name}.");
        return product;
    }

    private void Raise(AdEventKind kind, (int Code, string Text) failure) => Raise(kind, failure.Code, failure.Text);

    private void Raise(AdEventKind kind, int number = 0, string text = "") =>
        nextFrame.Enqueue(() => listener.IfExists()?.Heard.Raise(new AdEvent(kind, number, text)));
}
