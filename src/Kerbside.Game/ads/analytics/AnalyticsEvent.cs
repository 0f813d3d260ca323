namespace Kerbside.Game.Ads;

/// <summary>Counts events in the settings store.</summary>
public class AnalyticsEvent : Component
{
    /// <summary>Adds one to the counter that is stored under the event's own name.</summary>
    public static void LogEventCount(string eventName)
    {
        if (eventName != "") Settings.SetInt(eventName, Settings.GetInt(eventName) + 1);
    }
}
