namespace Kerbside.Engine.Services;

/// <summary>The services outside the game; see also <see cref="Links"/>.</summary>
public static class Outside
{
    public static IAdNetwork Ads => Services.Ads;

    /// <inheritdoc cref="IServices.AdAppKey"/>
    public static string AdAppKey => Services.AdAppKey;

    public static IAnalytics Analytics => Services.Analytics;

    public static IDevice Device => Services.Device;

    private static IServices Services => World.Current.Services;
}
