namespace Kerbside.Game.CrossMarketing;

public enum KestraBannerPosition { Top, Botton }

public enum KestraBannerType { SmartBanner, Banner }

public sealed class KestraBannerShowOptions
{
    public KestraBannerPosition Position = KestraBannerPosition.Top;
    public KestraBannerType Size = KestraBannerType.Banner;
}

public sealed class KestraResponseBodyKestraFlag
{
    public string account_url = "";
    public string game_url = "";
}

/// <summary>The cross-marketing manager, as it is with no server to ask: it allows every network ad and shows nothing.</summary>
public sealed partial class KestraSystemManagers : Component
{
    public static KestraBannerShowOptions preBannerShowOptions = new();

    private static KestraSystemManagers? _instance;

    public KestraResponseBodyKestraFlag kestraFlag = new();

    public static KestraSystemManagers Instance => _instance ??= Survivor.Create<KestraSystemManagers>(nameof(KestraSystemManagers));

    public bool enableKestra => false;

    public bool enableCashAd_Banner => true;

    public bool enableCashAd_Interstitial => true;

    public bool enableCashAd_RewardVideo => true;

    public bool enableMoreGameInsterstitial => false;

    public bool hasLoadKestraGameList => false;

    public bool InShowingInterstitalTypeKestraItem => false;

    public bool InShowingKestraMoregames => false;

    public static bool IsInShowingBanner() => false;

    public void Init(string locationZone, string deviceLanguage) { }

    public bool CheckAllowInterstitialAd(InterstitialAdPosition adPosition) => true;

    public bool IsKestraBannerReady() => false;

    public bool IsKestraInterstitialReady() => false;

    public bool IsKestraFullScreenInterstitialReady() => false;

    public void ShowBannerAd() { }

    public void HideBannerAd() { }

    public void ShowInterstitialAds() { }

    public void ShowFullScreenInterstitialAds() { }

    public bool OpenGameMarketPage() => KestraPlatform.OpenMarketPage(kestraFlag.game_url);

    public bool OpenKestraMoreGames(bool isPublisher) => isPublisher && KestraPlatform.OpenMarketPage(kestraFlag.account_url);
}
