/*
 * Shows a panel for a new game, or sends the player to the more-games list. Buttons call the
 * static Show, which finds the panel through the instance set in OnCreate and passes on to
 * ShowNewGamesPanel. That asks SDKManager for a preloaded game, fills in the panel and opens it;
 * OnClickNewGame then follows the stored link, and CloseNewGamesPanel hides the panel and runs the
 * caller's callback.
 */
namespace Kerbside.Game.Ads;

/// <summary>
/// The panel that announces a new game of ours. With no game preloaded it can fall back on the more-games list.
/// </summary>
public sealed class InterstitalHouseAdPanel : AnalyticsEvent
{
    /// <summary>
    /// The panel created last replaces any earlier one.
    /// </summary>
    private static InterstitalHouseAdPanel? instance;

    public SceneObject? itemRoot;
    public UiImage? newGamePanelImage;
    public bool setNativeSize = true;
    public List<SceneObject> newGameReadyItems = [];
    public List<SceneObject> newGameNoReadyItems = [];
    public bool initHide = true;

    private string newGamePanelGameLink = "";
    private Action? onCloseCallback;

    /// <summary>Shows the scene's panel. An empty keyword keeps the panel's own.</summary>
    public static void Show(string analyticsKeyWord, Action? actionAfterClose, bool showMoreGamesWhileNoReady,
        bool showPublisherPage)
    {
        if (!instance.Exists())
        {
            Log.Error($"Null InterstitalHouseAdPanel{(float)Time.Elapsed}");
            return;
        }

        // The new keyword stays on the panel, so a later call with an empty one reuses it.
        if (analyticsKeyWord != "") instance.analyticsKeyWord = analyticsKeyWord;
        instance.ShowNewGamesPanel(actionAfterClose, showMoreGamesWhileNoReady, showPublisherPage);
    }

    public void ShowNewGamesPanel(Action? actionAfterClose, bool showMoreGamesWhileNoReady, bool showPublisherPage)
    {
        // Each call replaces the last callback, and null clears it.
        onCloseCallback = actionAfterClose;
        var ready = SDKManager.GetPreLoadInterstitialAdsInfo(out var sprite, out var link);
        newGamePanelGameLink = link ?? "";
        // Without a game, the caller's flag decides: true opens the list and leaves the panel as
        // it was, false opens the panel with its not-ready items.
        if (!ready && showMoreGamesWhileNoReady)
        {
            MoreGameButton.OpenMoreGames(showPublisherPage, MoreGameDialogType.SplashMoreGameList, analyticsKeyWord);
            return;
        }

        if (ready && newGamePanelImage.Exists())
        {
            newGamePanelImage.Sprite = sprite;
            if (setNativeSize) newGamePanelImage.SetNativeSize();
        }

        KestraDetailFillItem.SetActive(newGameReadyItems, ready);
        KestraDetailFillItem.SetActive(newGameNoReadyItems, !ready);
        TogglePanel(true);
        if (sendAnalyticsEvnet)
            LogItemClickEvent(_houseAdNewsPanel, $"{analyticsKeyWord}ready:{ready}GameLink:{newGamePanelGameLink}");
    }

    public void OnClickNewGame()
    {
        if (sendAnalyticsEvnet) LogItemClickEvent(_houseAdNewsPanel, $"{analyticsKeyWord}_OnClickNewGame:{newGamePanelGameLink}");
        if (newGamePanelGameLink == "")
        {
            Log.Info($"New Game Panel Game Link : is empty . Should not have this event --> Time {(float)Time.Elapsed}");
            return;
        }

        Log.Info($"New Game Panel Game Link :({newGamePanelGameLink}) --> Time {(float)Time.Elapsed}");
        Links.Open(newGamePanelGameLink);
    }

    public void CloseNewGamesPanel()
    {
        // Hidden before the callback runs, so a callback that opens the panel again is not undone.
        TogglePanel(false);
        onCloseCallback?.Invoke();
    }

    public void TogglePanel(bool flag)
    {
        // Cleared before the items change, so that an OnEnable during or after this call does not
        // hide a panel that was just opened.
        initHide = false;
        KestraDetailFillItem.SetActive(itemRoot, flag);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        if (initHide) TogglePanel(false);
    }
}
