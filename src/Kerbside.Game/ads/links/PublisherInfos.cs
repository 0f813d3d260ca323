namespace Kerbside.Game.Ads;

/// <summary>
/// The publisher's store page and social links. The page is the first of address, id and name that is given.
/// </summary>
public sealed class PublisherInfos : Component
{
    public string publisherMarkDetailUrl = "";
    public string AndroidPublisherID = "";
    public string AndroidPublisherName = "";
    public string facebookWebsiteLink = "";
    public string twitterWebsiteLink = "";

    public void GoToPublisherPage()
    {
        var url = publisherMarkDetailUrl != "" ? publisherMarkDetailUrl
            : AndroidPublisherID != "" ? $"{Links.StoreWebStart}dev?id={AndroidPublisherID}"
            : $"market://search?q=pub:{AndroidPublisherName}";
        Log.Info($"Publisher Page:{url}");
        KestraPlatform.OpenMarketPage(url);
    }

    public void OpenFacebookWebsite() => Links.Open(facebookWebsiteLink);

    public void OpenTwitterWebsite() => Links.Open(twitterWebsiteLink);
}
