/*
 * Logs analytics events to a local file, one JSON object to a line. Both forms of Send go through
 * Append, which works out the visit, gathers the fields and hands the text to Write. User
 * properties stay in memory and are repeated on each line. Dependency checks are answered from
 * RunFrame, never within the call that asks.
 */
using System.Text.Json.Nodes;

namespace Kerbside.Offline;

/// <summary>Appends each event as a line of JSON to <see cref="FileName"/> in the data folder.</summary>
public sealed class AnalyticsFile : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly Dictionary<string, string> userProperties = [];
    private Action<DependencyStatus>? waitingCheck;
    private (DateTime Began, DateTime LastEvent)? visit;
    private bool hasFailed;

    /// <summary>
    /// Names that the lines already use. User properties are written last, so one with such a name
    /// would replace the field.
    /// </summary>
    public IReadOnlyList<string> PredefinedNames { get; } =
        ["time", "visit", "user", "name", "parameters", IAnalytics.SignUpMethodProperty];

    public bool IsCollecting { get; set; } = true;

    public string UserId { get; set; } = "";

    public TimeSpan VisitTimeout { get; set; } = TimeSpan.FromMinutes(30);

    public void CheckDependencies(Action<DependencyStatus> answer) => waitingCheck += answer;

    public void SetUserProperty(string name, string value) => userProperties[name] = value;

    public void Send(string name) => Append(name, null);

    public void Send(string name, string parameter, long value) => Append(name, new JsonObject { [parameter] = value });

    internal void RunFrame()
    {
        (var answer, waitingCheck) = (waitingCheck, null);
        answer?.Invoke(DependencyStatus.Available);
    }

    private void Append(string name, JsonObject? parameters)
    {
        if (!IsCollecting) return;

        var now = Time.Now;
        // A visit lasts while gaps stay within the timeout, however long it grows. With 30
        // minutes, events at 10:00, 10:20 and 10:45 share the visit of 10:00, and one at 11:16
        // begins another. Events that are not collected do not prolong it.
        visit = (visit is { } last && now - last.LastEvent <= VisitTimeout ? last.Began : now, now);

        var line = new JsonObject { ["time"] = now.ToString("s"), ["name"] = name };
        if (parameters is not null) line["parameters"] = parameters;
        (line["visit"], line["user"]) = (visit.Value.Began.ToString("s"), UserId);
        foreach (var (property, value) in userProperties) line[property] = value;
        Write(line.ToJsonString());
    }

    private void Write(string line)
    {
        try
        {
            File.AppendAllText(Path.Combine(App.DataFolder, FileName), line + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Losing an event must not stop the game. The warning comes once, though later events
            // are still tried.
            if (!hasFailed) Log.Warning($"Analytics events are being dropped: {exception.Message}");
            hasFailed = true;
        }
    }
}
