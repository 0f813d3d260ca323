namespace Kerbside.Desktop.Hosting;

/// <summary>
/// Writes game.log, and repeats problems on the terminal. If the file cannot be written, play goes on without it.
/// </summary>
internal sealed class GameLog : IDisposable
{
    /// <summary>A callback that throws every frame must not fill the disk.</summary>
    private const int MostRepeats = 5;

    /// <summary>Bytes. Runs append to the file until it is this long, and then it starts afresh.</summary>
    private const long LongestFile = 1 << 20;

    private readonly Dictionary<string, int> problemCounts = [];
    private StreamWriter? file;

    public GameLog(string dataFolder)
    {
        FilePath = Path.Combine(dataFolder, "game.log");
        Try(() =>
        {
            Directory.CreateDirectory(dataFolder);
            var mode = new FileInfo(FilePath) is { Exists: true, Length: > LongestFile } ? FileMode.Create : FileMode.Append;
            file = new StreamWriter(new FileStream(FilePath, mode, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        });
    }

    public string FilePath { get; }

    public void Write(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Missing)
        {
            if ((problemCounts[entry.Text] = problemCounts.GetValueOrDefault(entry.Text) + 1) > MostRepeats) return;
            Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
        }

        Try(() => file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Text}"));
    }

    public void Dispose() => Try(() => file?.Dispose());

    private void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            file = null;
            Console.Error.WriteLine($"Playing on without {FilePath}: {exception.Message}");
        }
    }
}
