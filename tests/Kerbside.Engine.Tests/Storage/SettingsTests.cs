/*
 * Checks that settings survive restarts, crashes, damaged files and refused writes. Each test has
 * its own temporary folder and starts worlds on it one after another; the static settings calls
 * act on the running world, so one is disposed before the next starts. A separate database
 * connection looks at the file or tampers with it behind the engine's back. Log entries from every
 * world in a test land in one list, so a single entry means one report overall.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Kerbside.Engine.Tests.Storage;

public sealed class SettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("kerbside-test-").FullName;
    private readonly List<LogEntry> log = [];

    private string Database => Path.Combine(folder, "settings.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_and_deletions_survive_a_restart()
    {
        // Used as both key and value, it would break any statement that pasted it into the text.
        const string awkward = "'); DROP TABLE settings; --\n公交";
        using (Start())
        {
            Settings.SetInt("whole", int.MinValue);
            Settings.SetFloat("real", 0.1f);
            Settings.SetString(awkward, awkward);
            Settings.SetString("digits", "007");
            Settings.SetInt("gone", 1);
            Settings.Delete("gone");
            // Not a number is not stored: 0.1 is still there after the restart.
            Settings.SetFloat("real", float.NaN);
        }

        using var world = Start();
        Assert.Equal((int.MinValue, 0.1f), (Settings.GetInt("whole"), Settings.GetFloat("real")));
        Assert.Equal((awkward, "007"), (Settings.GetString(awkward), Settings.GetString("digits")));
        Assert.False(Settings.Has("gone"));
    }

    /// <summary>
    /// Only text reads as a string, and numbers must fit the type asked for. 5000000000 exceeds the
    /// int maximum of 2147483647 but fits a float, 1e300 exceeds a float too, and 2.5 reads as the
    /// whole number 2.
    /// </summary>
    [Theory]
    [InlineData("'text'", -1, -1, "text")]
    [InlineData("NULL", -1, -1, "none")]
    [InlineData("x'00ff'", -1, -1, "none")]
    [InlineData("9e999", -1, -1, "none")]
    [InlineData("1e300", -1, -1, "none")]
    [InlineData("5000000000", -1, 5e9f, "none")]
    [InlineData("2.5", 2, 2.5f, "none")]
    public void A_value_of_the_wrong_kind_gives_the_default(string stored, int whole, float real, string text)
    {
        // A world started and closed at once leaves a file with the settings table in it.
        Start().Dispose();
        Sql($"INSERT INTO settings VALUES ('key', {stored})");

        using var world = Start();
        Assert.Equal((whole, real, text),
            (Settings.GetInt("key", -1), Settings.GetFloat("key", -1), Settings.GetString("key", "none")));
    }

    [Fact]
    public void A_killed_process_loses_nothing_that_it_had_written_and_keeps_others_out_only_while_it_lives()
    {
        // The writer has to be a process of its own, since killing it must skip all orderly
        // closing.
        var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(SettingsWriter).Assembly.Location, folder]);
        start.RedirectStandardOutput = true;
        using var writer = Process.Start(start)!;
        try
        {
            // Enough for the write-ahead log to have been folded into the file at least once.
            for (var i = 0; i < 2000; i++) Assert.NotNull(writer.StandardOutput.ReadLine());
            Assert.Throws<DataFolderInUseException>(() => Start());
        }
        finally
        {
            // Also runs when an assertion fails, so the writer never outlives the test and keeps
            // the folder in use.
            writer.Kill();
            writer.WaitForExit();
        }

        // Lines still in the pipe count as well, since each stands for a finished write. Counting
        // line ends leaves out a line cut off by the kill.
        var written = 2000 + writer.StandardOutput.ReadToEnd().Count('\n');
        using var world = Start();
        Assert.All(Enumerable.Range(0, written), i => Assert.Equal(i, Settings.GetInt($"key{i}", -1)));
        // A killed writer is not mistaken for a damaged file.
        Assert.Empty(log);
    }

    /// <summary>
    /// From 0 the whole file is overwritten; from 4096 the SQLite header survives and the damage
    /// lies further in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_file_is_set_aside_untouched_and_saving_works_again(int damagedFrom)
    {
        using (Start()) Settings.SetInt("coins", 5);
        var damaged = File.ReadAllBytes(Database);
        damaged.AsSpan(damagedFrom).Fill(0xAB);
        File.WriteAllBytes(Database, damaged);

        using (Start())
        {
            Assert.False(Settings.Has("coins"));
            Settings.SetInt("coins", 6);
        }

        using var world = Start();
        Assert.Equal(6, Settings.GetInt("coins"));
        Assert.Equal(damaged, File.ReadAllBytes(Database + ".damaged-1"));
        Assert.Contains("damaged", Assert.Single(log).Text);
    }

    [Fact]
    public void Failing_writes_are_reported_once_and_made_up_when_writing_works_again()
    {
        using (Start())
        {
            Sql("CREATE TRIGGER refuse BEFORE INSERT ON settings BEGIN SELECT RAISE(FAIL, 'disk full'); END");
            Settings.SetInt("coins", 5);
            Settings.SetInt("fuel", 6);
            // The value is served from memory although the file refused it.
            Assert.Equal(5, Settings.GetInt("coins"));

            Sql("DROP TRIGGER refuse");
            Settings.SetInt("fuel", 7);
            // Saving fuel also made up the missing coins, hence two rows.
            Assert.Equal(2L, Sql("SELECT count(*) FROM settings"));
        }

        Assert.Contains("cannot be saved", Assert.Single(log).Text);
    }

    [Fact]
    public void Writes_made_together_reach_the_file_in_one_commit_or_not_at_all()
    {
        using (Start())
        {
            Settings.SetInt("due", 500);
            Settings.Together(() =>
            {
                Settings.Delete("due");
                Settings.SetInt("coins", 500);
                Assert.Equal((0, 500), (Settings.GetInt("due"), Settings.GetInt("coins")));
                // The second connection still sees the old state, because nothing is committed
                // before the block ends.
                Assert.Equal((500L, null), (Sql("SELECT value FROM settings WHERE key = 'due'"), Sql("SELECT value FROM settings WHERE key = 'coins'")));
            });
            Assert.Equal((null, 500L), (Sql("SELECT value FROM settings WHERE key = 'due'"), Sql("SELECT value FROM settings WHERE key = 'coins'")));

            // A write refused halfway keeps the file as it was, and both keys wait for the next save.
            Sql("CREATE TRIGGER refuse BEFORE INSERT ON settings WHEN NEW.key = 'coins' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
            Settings.Together(() =>
            {
                Settings.SetInt("due", 300);
                Settings.SetInt("coins", 200);
            });
            Assert.Equal((null, 500L), (Sql("SELECT value FROM settings WHERE key = 'due'"), Sql("SELECT value FROM settings WHERE key = 'coins'")));
            Sql("DROP TRIGGER refuse");
        }

        // Nothing was set after the trigger was dropped, so closing the world must have saved both
        // waiting keys.
        using var world = Start();
        Assert.Equal((300, 200), (Settings.GetInt("due"), Settings.GetInt("coins")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_still_read_and_play_goes_on()
    {
        using (Start()) Settings.SetInt("coins", 5);

        // Unlike permissions, a folder in the lock file's place stops an administrator too.
        File.Delete(Path.Combine(folder, "settings.lock"));
        Directory.CreateDirectory(Path.Combine(folder, "settings.lock"));

        using var world = Start();
        Settings.SetInt("coins", Settings.GetInt("coins") + 1);
        Assert.Equal(6, Settings.GetInt("coins"));
        Assert.Contains("cannot be saved", Assert.Single(log).Text);
    }

    private World Start() =>
        new(new WorldOptions { Content = new ContentTable(), DataFolder = folder, StartTime = default, LogSink = log.Add });

    private object? Sql(string text)
    {
        // Without pooling the file is released on dispose, so it can then be overwritten, moved or
        // deleted.
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        return new SqliteCommand(text, connection).ExecuteScalar();
    }
}
