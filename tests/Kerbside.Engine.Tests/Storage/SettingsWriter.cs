namespace Kerbside.Engine.Tests.Storage;

/// <summary>
/// A child process for tests to kill: it stores setting after setting, and prints the number of each once stored.
/// </summary>
internal static class SettingsWriter
{
    private static void Main(string[] arguments)
    {
        using var world =
            new World(new WorldOptions { Content = new ContentTable(), DataFolder = arguments[0], StartTime = default });
        for (var i = 0; i < 1_000_000; i++)
        {
            Settings.SetInt($"key{i}", i);
            Console.WriteLine(i);
        }
    }
}
