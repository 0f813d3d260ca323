namespace Kerbside.Game.Ads;

/// <summary>
/// Names, counts and sends analytics events. Dashboards are read by these names, so they must not change.
/// </summary>
public partial class AnalyticsEvent : Component
{
    private const string eventStartHeader = "Event_";

    /// <summary>Real seconds after start-up in which the collector cannot be trusted with an event.</summary>
    private const float WarmUpTime = 10;

    public string analyticsKeyWord = "";
    public bool sendAnalyticsEvnet = true;

    /// <summary>Every event passes through here.</summary>
    public static void LogEventHit(string eventName, string parameterName, long parameterValue)
    {
        var now = (float)Time.RealElapsed;
        var name = eventName.Trim(' ').Replace(' ', '_');
        if (name == "")
        {
            Log.Error($"Error Empty Event Name. {now}");
            return;
        }

        if (!char.IsAsciiLetter(name[0]))
        {
            Log.Error($"Event Name Start with letter, change from {name} to {eventStartHeader}{name} --> {now}");
            name = eventStartHeader + name;
        }

        if (now >= WarmUpTime)
        {
            LogToAnalytics(name, parameterName, parameterValue);
            return;
        }

        // Not a tween's delayed call: a scene change clears those.
        var delay = WarmUpTime - now + 1;
        Log.Error($" delay {delay}s action bacause too early whill cause crash{now}");
        AnalyticsSington.Sington().CallAfter(delay, () => LogToAnalytics(name, parameterName, parameterValue), Clock.Real);
    }

    public static void LogEventName(string text) => LogEventHit(text, "", 0);

    public static void LogEventName(params string[] words) => LogEventName(InfoBuilder(words));

    public static string InfoBuilder(params string[] words) => string.Join(' ', words.Where(word => !string.IsNullOrEmpty(word)));

    /// <summary>
    /// Counts under the template itself, and sends it with the count in place of "{0}", or else after it.
    /// </summary>
    public static void LogEventCount(string eventName)
    {
        if (eventName == "") return;

        var count = AddAndGetCountValue(eventName).ToString();
        LogEventName(eventName.Contains("{0}") ? eventName.Replace("{0}", count) : $"{eventName} {count}");
    }

    public static void LogEventCount(string itemKey, string eventType)
    {
        if (itemKey != "") LogEventCount($"{itemKey}_{eventType}");
    }

    public static int AddAndGetCountValue(string countPrefsKey)
    {
        var count = Settings.GetInt(countPrefsKey) + 1;
        Settings.SetInt(countPrefsKey, count);
        return count;
    }

    public static string GetFullAnalyticsKeyName(string menuAnalyticsName, string itemAnalyticsKey) =>
        $"{menuAnalyticsName} {itemAnalyticsKey}";

    public static void LogToAnalytics(string eventName, string parameterName, long parameterValue)
    {
        if (!AnalyticsSington.Sington().Exists()) Log.Error($"There is no {nameof(AnalyticsSington)} to send {eventName}.");
        else if (parameterName == "") Outside.Analytics.Send(eventName);
        else Outside.Analytics.Send(eventName, parameterName, parameterValue);
    }

    public static void CheckLogEvent(bool sendAnalyticsEvnet, Action? analyticsEvent)
    {
        if (sendAnalyticsEvnet) analyticsEvent?.Invoke();
    }

    public static void CheckLogEvent(AnalyticsEvent? item, Action? analyticsEvent) =>
        CheckLogEvent(item.Exists() && item.sendAnalyticsEvnet, analyticsEvent);

    public void LogAnalyticsEvent(string eventCategory)
    {
        if (sendAnalyticsEvnet) LogEventName(eventCategory);
    }

    /// <summary>A diagnostic: logs the names that the collector keeps for itself.</summary>
    public void LogSampleAnalytics()
    {
        foreach (var name in Outside.Analytics.PredefinedNames) Log.Error(name);
    }
}
