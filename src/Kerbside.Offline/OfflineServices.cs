/*
 * Builds the offline services and ties them to one page stack, which ads and store share. RunFrame
 * drives them all, and HoldsGame is true while any page is open.
 */
using Kerbside.Offline.Ads;
using Kerbside.Offline.Pages;

namespace Kerbside.Offline;

/// <summary>Stands in for every outside service. Nothing leaves the machine.</summary>
public sealed class OfflineServices : IServices
{
    private readonly PageStack pages = new();
    private readonly OfflineAdNetwork ads;
    private readonly AnalyticsFile analytics = new();
    private readonly OfflineStore store;

    public OfflineServices(ServiceSettings settings)
    {
        store = new OfflineStore(pages);
        ads = new OfflineAdNetwork(settings.Ads, pages, store);
        AdAppKey = settings.Ads.AppKey;
    }

    public IAdNetwork Ads => ads;

    public string AdAppKey { get; }

    public IAnalytics Analytics => analytics;

    public IStore Store => store;

    public IDevice Device { get; } = new DesktopDevice();

    public bool HoldsGame => !pages.IsEmpty;

    public void RunFrame()
    {
        // Pages go first, so that ad events queued by a page closing here are delivered by the ads
        // in the same frame.
        pages.RunFrame();
        ads.RunFrame();
        analytics.RunFrame();
    }
}

public static class OfflineOptions
{
    public static WorldOptions WithServices(this WorldOptions options, ServiceSettings settings) =>
        options with { Services = () => new OfflineServices(settings), Web = settings.Promo.ToWebOptions() };
}
