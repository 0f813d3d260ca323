namespace Kerbside.Game.CrossMarketing;

/// <summary>The client's log: every line carries its prefix and the real time.</summary>
public static class KestraDebug
{
    public const string WaitForLastOneRequest = "Wait For Last One Request";
    public const string HasDisableKestra = "Has Disable Kestra";
    public const string HasReachTheEnd = "Has Reach The End";

    /// <summary>Lines quote replies, which a broken server may make as long as it likes.</summary>
    private const int LongestMessage = 2000;

    private const int LongestExcerpt = 300;

    public static bool showDebugLog { get; private set; }

    public static void SetDebug(bool flag) => showDebugLog = flag;

    public static string AppendInfo(string message)
    {
        var shown = message.Length > LongestMessage ? message[..LongestMessage] + "..." : message;
        return $"KestraSystem:\t{shown} -> Time:{(float)Time.RealElapsed}";
    }

    /// <summary>The start of a reply, on one line: a hostile server must not fill the log or forge lines in it.</summary>
    public static string Excerpt(string reply)
    {
        var cut = reply.Length > LongestExcerpt;
        var start = cut ? reply[..LongestExcerpt] : reply;
        var line = string.Create(start.Length, start, (chars, text) =>
        {
            for (var i = 0; i < chars.Length; i++) chars[i] = char.IsControl(text[i]) ? ' ' : text[i];
        });
        return cut ? $"{line}... ({reply.Length} characters)" : line;
    }

    /// <summary>Written only with the debug switch on.</summary>
    public static void Log(string message)
    {
        if (showDebugLog) PrintMessage(message);
    }

    public static void PrintMessage(string message) => Engine.Log.Info(AppendInfo(message));

    public static void LogWarning(string message) => Engine.Log.Warning(AppendInfo(message));

    public static void LogError(string message) => Engine.Log.Error(AppendInfo(message));

    public static void LogToDoTestInfo(string message) => Engine.Log.Warning(" <- todo test log -> " + AppendInfo(message));

    /// <summary>
    /// Runs a step so that a fault in it is logged after <paramref name="prefix"/> and ends only that step.
    /// </summary>
    internal static void Try(string prefix, Action? step, bool withStack = false)
    {
        try
        {
            step?.Invoke();
        }
        catch (Exception exception)
        {
            LogError(prefix + (withStack ? exception.ToString() : exception.Message));
        }
    }
}
