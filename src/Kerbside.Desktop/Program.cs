using System.Runtime.InteropServices;
using Kerbside.Content;
using Kerbside.Desktop.Hosting;

namespace Kerbside.Desktop;

internal static class Program
{
    private const int CannotStart = 2;

    /// <summary>Tells the player why the game won't start, and returns the exit code for that.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"kerbside: {reason}");
        return CannotStart;
    }

    private static int Main(string[] arguments)
    {
        ParentConsole.Attach();
        try
        {
            var content = GameContent.Create();
            return CommandLine.Parse(arguments, content) is { } options ? Play(options, content) : 0;
        }
        catch (Exception exception) when (exception is StartupException or DataFolderInUseException)
        {
            return Refuse(exception.Message);
        }
    }

    private static int Play(LaunchOptions options, ContentTable content)
    {
        // Being told to stop is an ordinary quit, so that whatever is saved on quitting is saved.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        using var host = new GameHost(options, content);
        return host.Run(stop.Token);

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }
}
