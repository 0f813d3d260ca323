namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// The full-screen list of our other games. A request to show it gets exactly one of its two callbacks: success when
/// the list was shown and closed, failure otherwise. A later request replaces one that is still open.
/// </summary>
public sealed partial class KestraMoreGamesList : Component
{
    private const string HideCall = "Hide";

    private static KestraMoreGamesList? _instance;

    /// <summary>These show the product's name.</summary>
    public List<UiText> gameTitles = [];

    public bool allowEscapeToClose;
    public bool destroyToClose = true;
    public TimeFreezer? timeFreezer;

    /// <summary>Real seconds that it stays up after closing, to cover whatever comes next.</summary>
    public float hideItemDelay = 0.5f;

    public SceneObject rootItem = null!;
    public KestraCanvasOrientation? canvasOrientation;

    /// <summary>Seconds that a show at start-up waits for an interstitial to be ready.</summary>
    public int forceWaitSplashAdDelay = 1;

    /// <summary>Real seconds that the start-up waits for the list.</summary>
    public float defaultMaxTimeout = 10;

    private Request? request;
    private float forceWaitSplashAdDuration;

    /// <summary>The real time until which a request may wait for readiness; null when it may not.</summary>
    private double? windowEnd;

    /// <summary>From the callback until the screen is hidden.</summary>
    private bool isClosing;

    public static KestraMoreGamesList Instance
    {
        get
        {
            if (!_instance.Exists()) KestraItem.CheckAndCreate(ref _instance, autoShow: false)?.InitItems();
            return _instance!;
        }
    }

    public bool InShowingKestraMoregameList => Owner.Active && rootItem.Active;

    private static KestraSystemManagers Manager => KestraSystemManagers.Instance;

    /// <summary>The server has said that there are no games, so waiting would only hold up the boot.</summary>
    private static bool WillNeverBeReady => Manager.kestraFlag.ExplainedValueFlag && !Manager.enableKestra;

    private bool IsSwitchedOff => request is { ChecksMoreGameInterstitial: true } && !Manager.enableMoreGameInsterstitial;

    public bool IsInShowing() => this.Exists() && InShowingKestraMoregameList;

    public void InitWithCheckTimeout() => InitWithCheckTimeout(defaultMaxTimeout);

    /// <summary>Opens the start-up window, in which it watches for readiness unseen.</summary>
    public void InitWithCheckTimeout(float maxTimeoutDuratio)
    {
        KestraDebug.Log("InitWithCheckTimeout,  maxTimeoutDuratio " + maxTimeoutDuratio);
        (windowEnd, request) = (maxTimeoutDuratio > 0 ? Time.RealElapsed + maxTimeoutDuratio : null, null);
        CheckGameListReadyToShow();
        (rootItem.Active, Owner.Active) = (false, windowEnd is not null);
    }

    public void ShowAndCheckAfterTimeout(Action? showSuccessCallback, Action? showFailCallback,
        bool checkAllowMoregameInterstitial, bool checkSpalshAd) =>
        ShowAndCheck(showSuccessCallback, showFailCallback, forceTimeOut: false, checkAllowMoregameInterstitial, checkSpalshAd);

    public void ShowAndCheckRightNow(Action? showSuccessCallback, Action? showFailCallback, bool checkAllowMoregameInterstitial) =>
        ShowAndCheck(showSuccessCallback, showFailCallback, forceTimeOut: true, checkAllowMoregameInterstitial,
            checkSpalshAd: false);

    public void ShowAndCheck(
        Action? showSuccessCallback, Action? showFailCallback, bool forceTimeOut, bool checkAllowMoregameInterstitial,
        bool checkSpalshAd)
    {
        KestraDebug.LogToDoTestInfo(
            $"ShowAndCheck,  forceTimeOut:({forceTimeOut}), checkAllowMoregameInterstitial:({checkAllowMoregameInterstitial}). "
            + $"successCallback:{NameOf(showSuccessCallback)}. showFailCallback:({NameOf(showFailCallback)})");
        if (isClosing) CutClosingShort();

        request = new Request(showSuccessCallback, showFailCallback, checkAllowMoregameInterstitial, checkSpalshAd);
        var ready = readyToShow;
        if (ready || forceTimeOut) windowEnd = null;

        if (ready)
        {
            // While the object is active, the frame step shows it.
            if (!Owner.Active) DisplayGameList();
        }
        else
        {
            (rootItem.Active, Owner.Active) = (false, windowEnd is not null);
            if (windowEnd is null) CloseGameList();
        }
    }

    public void DisplayGameList()
    {
        if (IsSwitchedOff
            || (request is { IsSplash: true } && !Manager.CheckAllowInterstitialAd(InterstitialAdPosition.SplashScreen)))
        {
            Close(success: false);
            return;
        }

        readyToShow = true;
        (rootItem.Active, Owner.Active) = (true, true);
    }

    public void CloseGameList()
    {
        if (!isClosing) Close(success: readyToShow && !IsSwitchedOff);
    }

    protected override void OnStart()
    {
        foreach (var title in gameTitles) title.IfExists()?.Text = App.Name;
    }

    protected override void OnFrame()
    {
        CheckWaitTime();
        if (!_readyToShow) CheckGameListReadyToShow();
        if (_readyToShow || WillNeverBeReady || Time.RealElapsed > windowEnd) windowEnd = null;

        if (windowEnd is null && request is not null) ServeRequest();
        if (allowEscapeToClose && IsInShowing() && Keyboard.WasPressed(Key.Escape)) CloseGameList();
    }

    private static string NameOf(Action? callback) => callback?.Method.Name ?? "null";

    private void InitItems()
    {
        rootItem.Active = false;
        canvasOrientation.IfExists()?.setDeviceOrientation = true;
    }

    private void ServeRequest()
    {
        if (!readyToShow) CloseGameList();
        else if (!rootItem.Active && !(request!.IsSplash && WaitsForSplashAd())) DisplayGameList();
    }

    /// <summary>Gives the interstitial that may follow a refusal a moment to load.</summary>
    private bool WaitsForSplashAd()
    {
        var ads = SDKManager.Instance();
        var hasAd = ads.IsInterstitialHouseAdReady() || ads.IsFullScreenInterstitialHouseAdReady() || ads.IsInterstitialAdReady();
        forceWaitSplashAdDuration += hasAd ? 2 * forceWaitSplashAdDelay : Time.Delta;
        if (hasAd)
        {
            KestraDebug.LogToDoTestInfo(
                $"check load SplashAd state. waited:({forceWaitSplashAdDuration}), delay:({forceWaitSplashAdDelay})");
        }

        return forceWaitSplashAdDuration < forceWaitSplashAdDelay;
    }

    private void Close(bool success)
    {
        var callback = success ? request?.Success : request?.Failure;
        KestraDebug.Log($"CloseGameList, successFlag ({success}), closeCallback Action:({NameOf(callback)})");
        (request, windowEnd, isClosing) = (null, null, true);
        timeFreezer.IfExists()?.UnFreezeTime();
        KestraDebug.Try($" Close Game List{(_readyToShow ? " Success" : " Fail ")} Callback Exception : ", callback);

        // The callback may have made a new request, which has then taken over.
        if (!isClosing || IsCallPending(HideCall)) return;

        if (_readyToShow && hideItemDelay > 0) CallAfter(hideItemDelay, HideItems, Clock.Real, HideCall);
        else HideItems();
    }

    /// <summary>
    /// Lets a new request start from a hidden screen, so that it freezes time and gets its callback like any other.
    /// </summary>
    private void CutClosingShort()
    {
        CancelCalls(HideCall);
        (isClosing, rootItem.Active, Owner.Active) = (false, false, false);
    }

    private void HideItems()
    {
        CutClosingShort();
        if (!_readyToShow) return;

        hideItemDelay = 0;
        if (destroyToClose) KestraItem.Destroy(ref _instance);
    }

    private sealed record Request(Action? Success, Action? Failure, bool ChecksMoreGameInterstitial, bool IsSplash);
}
