namespace Kerbside.Game.CrossMarketing;

/// <summary>Opens store pages.</summary>
public static class KestraPlatform
{
    public static bool OpenMarketPage(string url) => url != "" && Links.Open(url);
}
