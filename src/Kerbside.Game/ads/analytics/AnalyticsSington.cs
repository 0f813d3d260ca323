/*
 * Checks the collector's dependencies on start and, if they are available, switches collection on
 * and sets the user's properties. AnalyticsEvent reaches it through Sington, which creates it on
 * demand, and uses its timer to send early events later.
 */
namespace Kerbside.Game.Ads;

/// <summary>Starts the analytics collector, once a run, and holds the events that came too early.</summary>
public sealed class AnalyticsSington : Component
{
    private const string SignUpProvider = "Kerbside";

    /// <summary>The same for everyone: players are counted, not told apart.</summary>
    private const string UserId = "driver";

    private static AnalyticsSington? _sington;

    /// <summary>
    /// Stays UnavailableOther until the dependency check has answered.
    /// </summary>
    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    public bool analyticsInitialized { get; private set; }

    public static bool hasInitialize => false;

    /// <summary>
    /// Makes a new one if the last has been destroyed.
    /// </summary>
    public static AnalyticsSington Sington() =>
        _sington.Exists() ? _sington : _sington = Survivor.Create<AnalyticsSington>(nameof(AnalyticsSington));

    protected override void OnStart() => Outside.Analytics.CheckDependencies(OnChecked);

    protected override void OnFrame()
    {
        // Adopts this instance when none is registered, so that Sington does not create a second.
        if (!_sington.Exists()) _sington = this;
    }

    private void OnChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status == DependencyStatus.Available) InitializeAnalytics();
        else Log.Error($"Could not resolve the analytics dependencies: {status}");
    }

    private void InitializeAnalytics()
    {
        var analytics = Outside.Analytics;
        Log.Info("Enabling data collection.");
        analytics.IsCollecting = true;

        Log.Info("Set user properties.");
        analytics.SetUserProperty(IAnalytics.SignUpMethodProperty, SignUpProvider);
        analytics.UserId = UserId;
        analytics.VisitTimeout = TimeSpan.FromMinutes(30);
        // Set last, so true means that all the settings above have been made.
        analyticsInitialized = true;
    }
}
