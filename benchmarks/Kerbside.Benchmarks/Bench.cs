using System.Diagnostics;
using System.Text.Json;

namespace Kerbside.Benchmarks;

/// <summary>Starts the processes that are measured, each with a data folder of its own, and a display if there is none.</summary>
internal sealed class Bench : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("kerbside-benchmark-");
    private readonly Process? display;
    private int folders;

    /// <param name="draws">Whether the processes draw, and so need a display.</param>
    public Bench(bool draws = true)
    {
        if (!draws || !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;

        display = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        display.BeginErrorReadLine();
        var number = display.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb would not start.");
        Environment.SetEnvironmentVariable("DISPLAY", ":" + number);
    }

    public string NewFolder() => scratch.CreateSubdirectory($"{++folders}").FullName;

    /// <summary>Milliseconds from starting the game's own executable until its log tells of the first frame.</summary>
    public double TimeFirstFrame()
    {
        var folder = NewFolder();
        var log = Path.Combine(folder, "game.log");
        var clock = Stopwatch.StartNew();
        using var game = Start("kerbside.dll", "--data-dir", folder, "--quit-after", "1");
        while (!File.Exists(log) || !Read(log).Contains("First frame"))
        {
            if (game.WaitForExit(milliseconds: 5)) throw new InvalidOperationException("The game ended without showing a frame.");
        }

        var milliseconds = clock.Elapsed.TotalMilliseconds;
        game.WaitForExit();
        return milliseconds;
    }

    /// <summary>Runs this program again, and reads its last line as JSON.</summary>
    public T RunSelf<T>(params string[] arguments)
    {
        using var run = Start("Kerbside.Benchmarks.dll", arguments);
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(output.TrimEnd().Split('\n')[^1])!
            : throw new InvalidOperationException($"\"{string.Join(' ', arguments)}\" failed. {output}");
    }

    public void Dispose()
    {
        display?.Kill();
        display?.Dispose();
        scratch.Delete(recursive: true);
    }

    /// <summary>With the game's own runtime settings, which decide how it compiles and collects.</summary>
    private static Process Start(string assembly, params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", ["exec", "--runtimeconfig", "kerbside.runtimeconfig.json", assembly, .. arguments])
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
        })!;

    private static string Read(string growingFile)
    {
        using var reader = new StreamReader(new FileStream(growingFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
