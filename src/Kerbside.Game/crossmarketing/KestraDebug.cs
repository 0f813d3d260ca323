namespace Kerbside.Game.CrossMarketing;

/// <summary>The client's log: every line carries its prefix and the real time.</summary>
public static class KestraDebug
{
    public const string WaitForLastOneRequest = "Wait For Last One Request";
    public const string HasDisableKestra = "Has Disable Kestra";
    public const string HasReachTheEnd = "Has Reach The End";

    /// <summary>Lines quote replies, which a broken server may make as long as it likes.</summary>
    private const int LongestMessage = 2000;

    public static bool showDebugLog { get; private set; }

    public static void SetDebug(bool flag) => showDebugLog = flag;

    public static string AppendInfo(string message)
    {
        var shown = message.Length > LongestMessage ? message[..LongestMessage] + "..." : message;
        return $"KestraSystem:\t{shown} -> Time:{(float)Time.RealElapsed}";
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
