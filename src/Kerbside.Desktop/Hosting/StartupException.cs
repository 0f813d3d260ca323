namespace Kerbside.Desktop.Hosting;

/// <summary>The game cannot start, for a reason that one line tells the player.</summary>
public sealed class StartupException(string message) : Exception(message);
