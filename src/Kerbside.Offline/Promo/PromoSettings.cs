namespace Kerbside.Offline.Promo;

/// <summary>
/// The cross-marketing server: where it is, and what the bundled one allows when there is no address.
/// </summary>
public sealed record PromoSettings
{
    /// <summary>No games and no news, and every network ad allowed. Nothing is then drawn or downloaded.</summary>
    public static readonly PromoSettings Quiet = new() { Games = false, News = false, InterstitialPositions = [] };

    /// <summary>Https, or http on this machine. Null takes the bundled server.</summary>
    public string? Address { get; init; }

    public string AppKey { get; init; } = "0123456789abcdef0123456789abcdef";

    public string AppSecret { get; init; } = "fedcba9876543210fedcba9876543210";

    /// <summary>The lists of our other games, and with them every house ad.</summary>
    public bool Games { get; init; } = true;

    public bool News { get; init; } = true;

    public bool OfferWall { get; init; } = true;

    /// <summary>The more-games list may stand in for an interstitial.</summary>
    public bool MoreGamesInterstitial { get; init; }

    public bool NetworkBanner { get; init; } = true;

    public bool NetworkInterstitial { get; init; } = true;

    public bool NetworkRewarded { get; init; } = true;

    /// <summary>
    /// 1 start-up, 2 level start, 3 pause, 4 win, 5 fail, 6 exit. Empty allows them all. By default only where the
    /// player is leaving: an ad over a win, a parked bus or a fail takes the moment away, and one at the pause hides the
    /// menu that the player stopped for.
    /// </summary>
    public int[] InterstitialPositions { get; init; } = [6];

    /// <exception cref="ArgumentException">The address is not allowed.</exception>
    public WebOptions ToWebOptions() => new()
    {
        Server = new ServerAccess(Address ?? PromoServer.Address, AppKey, AppSecret),
        Handler = Address is null ? new PromoServer(this) : null,
    };

    // A record would print its keys.
    public override string ToString() => Address ?? "The bundled server";
}
