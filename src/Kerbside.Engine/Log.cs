namespace Kerbside.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A name that the content should define and doesn't. Play goes on; a test fails.</summary>
    Missing,

    /// <summary>A callback threw. Play goes on; a test fails.</summary>
    Fault,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The game log. Main thread only.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Reports a resource, scene, sound or tween that was asked for by name and doesn't exist.</summary>
    public static void Missing(string kind, string name) => Write(LogLevel.Missing, $"There is no {kind} named \"{name}\".");

    /// <summary>Reports an exception that escaped a callback of <paramref name="source"/>.</summary>
    public static void Fault(object? source, Exception exception)
    {
        World.Current.FaultCount++;
        Write(LogLevel.Fault, $"{source}: {exception}");
    }

    /// <summary>Runs a callback so that a fault in it is logged and the frame goes on.</summary>
    public static void Guard(object? source, Action callback) => Guard(source, callback, static call => call());

    /// <summary>The form of <see cref="Guard(object?, Action)"/> that needs no closure.</summary>
    public static void Guard<TState>(object? source, TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Fault(source, exception);
        }
    }

    private static void Write(LogLevel level, string text) => World.Current.Options.LogSink?.Invoke(new LogEntry(level, text));
}
