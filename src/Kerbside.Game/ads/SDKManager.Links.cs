/*
 * Opens the pages outside play: rating, store, publisher, more games and social. Each rating,
 * store or publisher request goes to Kestra when the flag record supplies an address, and
 * otherwise to appInfos or publisherInfos. OpenMoreGames chooses between GoToPublisherPage and
 * OpenGameList, which can also be called directly.
 */
namespace Kerbside.Game.Ads;

// An address in the flag record takes the place of the one that ships with the game.
public sealed partial class SDKManager
{
    private static bool ServerNamesGamePage => !string.IsNullOrEmpty(Kestra.kestraFlag.game_url);

    public static bool CheckMoreGameHadLoadKestra(MoreGameDialogType dialogType) =>
        dialogType == MoreGameDialogType.SplashMoreGameList ? KestraMoreGamesList.Instance.readyToShow : Kestra.hasLoadKestraGameList;

    /// <summary>Whoever has been sent there is never asked for a rating again.</summary>
    public void ShowGameRatePage()
    {
        if (!ServerNamesGamePage)
        {
            appInfos.ShowGameRatePage();
            return;
        }

        // Set here because this route bypasses appInfos.ShowGameRatePage.
        appInfos.IsRatemeDisabled = true;
        Kestra.OpenGameMarketPage();
    }

    public string GetGameMarketUrl() => ServerNamesGamePage ? Kestra.kestraFlag.game_url! : appInfos.GetGameMarketUrl();

    public bool IsRatemeDisabled() => appInfos.IsRatemeDisabled;

    public void ResetRateme() => appInfos.ResetRateme();

    public void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string keyWrod)
    {
        // The fourth tap with the word "Menu" sends "Menu_tap_times_4"; an empty word is not
        // counted.
        if (keyWrod != "") AnalyticsEvent.LogEventCount(keyWrod + " tap times {0}");

        // Until the game list has loaded, the publisher page stands in for it.
        if (publisherPageFlag || !Kestra.hasLoadKestraGameList) GoToPublisherPage();
        else OpenGameList(dialogType);
    }

    public void GoToPublisherPage()
    {
        // The address alone is not enough: with Kestra switched off, the publisher page that ships
        // with the game opens.
        if (string.IsNullOrEmpty(Kestra.kestraFlag.account_url) || !Kestra.enableKestra) publisherInfos.GoToPublisherPage();
        else Kestra.OpenKestraMoreGames(true);
    }

    public void OpenGameList(MoreGameDialogType moreGameDialogType)
    {
        Log.Info("OpenGameList");
        // With Kestra switched off this does nothing and opens no other page.
        if (!Kestra.enableKestra) return;

        if (moreGameDialogType != MoreGameDialogType.SplashMoreGameList) Kestra.OpenKestraMoreGames(false);
        else KestraMoreGamesList.Instance.ShowAndCheck(null, GoToPublisherPage, false, false, false);
    }

    public void OpenTwitter()
    {
        AnalyticsEvent.LogEventName("OpenTwitterWebsite");
        publisherInfos.OpenTwitterWebsite();
    }

    public void OpenFacebook()
    {
        AnalyticsEvent.LogEventName("OpenFacebookWebsite");
        publisherInfos.OpenFacebookWebsite();
    }
}
