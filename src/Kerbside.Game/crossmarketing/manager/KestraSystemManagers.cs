namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// The cross-marketing manager, which lives for the whole run. It asks the server for the flag record, then for our
/// other games and the news; it keeps their media downloading, reports what the player does with them, and owns the
/// house ads.
/// </summary>
public sealed partial class KestraSystemManagers : Component
{
    private const string Unknown = "Unknown";

    /// <summary>The server does not know this game, and asking again will not change that.</summary>
    private const string RefusalCode = "2001";

    private static KestraSystemManagers? _instance;
    private static bool firstInit = true;

    public bool debugFlag;

    /// <summary>For testing: makes up that a share of the games are installed.</summary>
    public bool simulateInstallInEditor;

    public float simulateInstallPercent = 0.25f;

    /// <summary>Seconds before something that failed is asked for again.</summary>
    public int failReconnectDelay = 10;

    public int defaultMaxRetryCount = 1;
    public int maxVideoCacheResourceCount = 10;
    public int maxImageCacheResourceCount = 200;

    /// <summary>Empty until the server has answered.</summary>
    public KestraResponseBodyKestraFlag kestraFlag = new();

    private readonly Dictionary<Action, int> retryActionRecord = [];
    [Copied] private bool _cullInstalledGames = true;
    [Copied] private bool _cullEmptyOfferWallReward = true;
    private bool hasSetCountryAndLang;
    private bool hasRetryRequestKestraFlag;
    private string nowLoadScene = "";

    /// <summary>Made on first use, once in a run.</summary>
    public static KestraSystemManagers Instance
    {
        get
        {
            if (firstInit)
                Resources.Require<KestraSystemManagers>(nameof(KestraSystemManagers)).Instantiate().Owner.KeepAcrossScenes();

            return _instance!;
        }
    }

    /// <summary>The package id that the server knows this game by.</summary>
    public string bundle { get => field is "" ? App.Identifier : field; set; } = "";

    /// <summary>Unless it is set, this is the store that the desktop stands in for.</summary>
    public KestraPlatformType platform
    {
        get => field == KestraPlatformType.Unknown ? KestraPlatformType.Android : field;
        set;
    } = KestraPlatformType.Unknown;

    public string country { get; set => field = value.Replace(" ", ""); } = Unknown;

    public string lang { get; set => field = value.Replace(" ", ""); } = Unknown;

    public bool cullInstalledGames
    {
        get => _cullInstalledGames;
        set
        {
            KestraDebug.PrintMessage($"Change cullInstalledGames from :{_cullInstalledGames} -> To {value}");
            _cullInstalledGames = value;
        }
    }

    public bool cullEmptyOfferWallReward
    {
        get => _cullEmptyOfferWallReward;
        set
        {
            KestraDebug.PrintMessage($"Change _cullEmptyOfferWallReward from :{_cullEmptyOfferWallReward} -> To {value}");
            _cullEmptyOfferWallReward = value;
        }
    }

    public bool enableKestra
    {
        get => kestraFlag.enable_kestrae_other;
        set => kestraFlag.enable_kestrae_other = value;
    }

    public bool enableCashAd_Banner => IsOn(kestraFlag.enable_cash_ad_banner);

    public bool enableCashAd_Interstitial => IsOn(kestraFlag.enable_cash_ad_interstitial);

    public bool enableCashAd_RewardVideo => IsOn(kestraFlag.enable_cash_ad_rewardedvideo);

    public bool enableOfferWall => enableKestra && IsOn(kestraFlag.enable_offerwall);

    public bool enableMoreGameInsterstitial => enableKestra && IsOn(kestraFlag.enable_moregame_interstitial);

    public bool inActioning => ServerConnector.inActioning;

    private static double NowTime => Time.RealElapsed;

    public static void SetDebug(bool flag) => KestraDebug.SetDebug(flag);

    public void SetCullInstallFlag(bool cullFlag) => cullInstalledGames = cullFlag;

    public bool CheckAllowInterstitialAd(InterstitialAdPosition adPosition) => kestraFlag.CheckAllowInterstitialAd(adPosition);

    public bool IsInstalled(string? gameUrl) =>
        KestraPlatform.IsInstalled(platform, gameUrl, simulateInstallInEditor ? simulateInstallPercent : 0);

    public bool IsInstalled(KestraResponseGameInfo gameInfo) => IsInstalled(gameInfo.url);

    public void Init(string? locationZone, string? deviceLanguage)
    {
        KestraDebug.Log($"{nameof(KestraSystemManagers)}.Init. locationZone:({locationZone}), deviceLanguage:({deviceLanguage}), "
            + $"hasSetCountryAndLang:({hasSetCountryAndLang})");
        hasSetCountryAndLang = true;
        country = string.IsNullOrEmpty(locationZone) ? Unknown : locationZone;
        lang = string.IsNullOrEmpty(deviceLanguage) ? Unknown : deviceLanguage;
        Init();
    }

    /// <summary>
    /// Starts over. Without <paramref name="forceClearAll"/> the flag record, the news and finished downloads stay.
    /// </summary>
    public void Init(bool forceClearAll = true)
    {
        StopRoutines();
        ServerConnector.ForgetRequests();
        KestraPlatform.ClearCacheInstalledInfos();
        retryActionRecord.Clear();

        ResetWidgets();
        ResetGames();
        ResetFurtherGames();
        ResetDownloads(keepFinished: !forceClearAll);
        ResetReports();
        ResetAttribution();

        if (forceClearAll)
        {
            (kestraFlag, kestraBroadcasts, hasRetryRequestKestraFlag) = (new(), new(), false);
            StartRoutine(StartUp());
        }
        else
        {
            RequestKestraListFromServer();
            RequestKestraBroadcastsFromServer();
        }
    }

    /// <summary>A negative maximum means <see cref="defaultMaxRetryCount"/>.</summary>
    public bool CheckCanRetryAction(Action action, int maxRetryCount = -1) =>
        !retryActionRecord.TryGetValue(action, out var count) || count < (maxRetryCount < 0 ? defaultMaxRetryCount : maxRetryCount);

    public void AddRetryActionRecord(Action action) => retryActionRecord[action] = retryActionRecord.GetValueOrDefault(action) + 1;

    /// <summary>
    /// For developers: sends what the server has said through JSON and back, which logs whatever cannot be read.
    /// </summary>
    public void TestMsgJsonConvert()
    {
        JsonCustom.TestJson(kestraFlag);
        JsonCustom.TestJson(kestraGamesInfo);
        JsonCustom.TestJson(unKestraGames);
        JsonCustom.TestJson(kestraBroadcasts);
    }

    protected override void OnCreate()
    {
        (_instance, firstInit) = (this, false);
        Owner.Name = nameof(KestraSystemManagers);
        Owner.KeepAcrossScenes();
        SetDebug(debugFlag);
        _ = KestraOrientationManager.Instance;
    }

    protected override void OnFrame()
    {
        if (nowLoadScene == "")
        {
            nowLoadScene = SceneLoader.ActiveSceneName;
        }
        else if (nowLoadScene != SceneLoader.ActiveSceneName)
        {
            CheckAndRemoveInstallGames();
            CheckSendInnerInstallOtherEvent();
        }

        CheckAutoFreshResourceReadyGameList();
        CheckAutoSendDelayEvents();
        if (NowTime >= nextSendInnerInstallOtherEventTime) CheckSendInnerInstallOtherEvent();
        CheckSendFirstClickAndEachClickEvent();
    }

    /// <summary>The player may be back from installing a game.</summary>
    protected override void OnFocusChanged(bool focused)
    {
        if (focused) CheckSendInnerInstallOtherEvent();
    }

    private static bool IsOn(string? flag) => JsonCustom.StringForceToBool(flag, emptyStrValue: true);

    /// <summary>Waits a frame, so that the game's first one pays for neither the disk nor the network.</summary>
    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.Frame;
        KestraCache.ClaimCachesDirFiles(maxVideoCacheResourceCount, maxImageCacheResourceCount);
        RequestKestraFlagFromServer();
    }

    private void RequestKestraFlagFromServer()
    {
        KestraDebug.PrintMessage("RequestKestraFlagFromServer:");
        StartRoutine(ServerConnector.RequestGameKestraFlag(bundle, (int)platform, RequestKestraFlagSuccess, RequestKestraFlagFail));
    }

    private void RequestKestraFlagSuccess(KestraResponseBodyKestraFlag reply)
    {
        KestraDebug.PrintMessage("RequestKestraFlagSuccess:" + reply);
        kestraFlag = reply;
        SendGameStartEventToServer();
        SendGameInstalledEventToServer();
        RequestKestraListFromServer();
        RequestKestraBroadcastsFromServer();
    }

    private void RequestKestraFlagFail(string text)
    {
        KestraDebug.LogError("RequestKestraFlagFail:" + text);
        if (hasRetryRequestKestraFlag) return;

        hasRetryRequestKestraFlag = true;
        if (text.Contains("code") && text.Contains(RefusalCode)) return;

        KestraDebug.PrintMessage("Retry RequestKestraFlagFromServer");
        RequestKestraFlagFromServer();
    }

    private bool RequireCountryAndLang(string request)
    {
        KestraDebug.PrintMessage($"{request}. hasSetCountryAndLang({hasSetCountryAndLang}). ");
        if (!hasSetCountryAndLang)
            KestraDebug.LogError("Require  Call  SetCountryAndLang Method to set require infos. before call " + request);
        return hasSetCountryAndLang;
    }
}
