/*
 * Pairs a banner position with a size, by default a SmartBanner at the top.
 */
namespace Kerbside.Game.Ads;

/// <summary>Where a screen wants the network's banner, and how large.</summary>
public sealed class BannerShowOptions(NetworkBannerPosition targetPosition, KestraBannerType targetSize)
{
    public NetworkBannerPosition Position = targetPosition;
    public KestraBannerType Size = targetSize;

    public BannerShowOptions()
        : this(NetworkBannerPosition.TOP, KestraBannerType.SmartBanner)
    {
    }

    /// <summary>
    /// Banner alone gets the standard size; each other type, SmartBanner included, is adaptive.
    /// </summary>
    public BannerSize GetBannerSize() => Size == KestraBannerType.Banner ? BannerSize.Standard : BannerSize.Adaptive;
}
