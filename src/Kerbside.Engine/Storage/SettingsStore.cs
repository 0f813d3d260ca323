using Microsoft.Data.Sqlite;

namespace Kerbside.Engine.Storage;

/// <summary>
/// The settings of one data folder, read from memory and written through to <c>settings.db</c>. When the file cannot
/// be written the player is told once and play goes on from memory.
/// </summary>
internal sealed class SettingsStore : IDisposable
{
    private const int Corrupt = 11, NotADatabase = 26, NoSuchColumn = 1; // SQLite result codes

    private readonly Dictionary<string, object> values = [];
    private readonly HashSet<string> unsaved = [];
    private readonly Action<string, string> tell;
    private readonly string path;
    private readonly FolderLock? folderLock;
    private SqliteConnection? connection;
    private SqliteCommand? upsert;
    private bool hasToldOfFailure;
    private int together;

    /// <param name="folder">The data folder.</param>
    /// <param name="tell">Takes a message for the player, and the details for the log.</param>
    /// <exception cref="DataFolderInUseException">Another copy of the game has the folder.</exception>
    public SettingsStore(string folder, Action<string, string> tell)
    {
        this.tell = tell;
        path = Path.Combine(folder, "settings.db");
        try
        {
            folderLock = new FolderLock(folder);
            OpenOrStartAfresh();
        }
        catch (Exception problem) when (problem is SqliteException or IOException or UnauthorizedAccessException)
        {
            Close();
            TellOfFailure(problem);
            ReadWithoutWriting();
        }
    }

    /// <summary>A long, a double, a string or null.</summary>
    public object? Find(string key) => values.GetValueOrDefault(key);

    public void Write(string key, object value)
    {
        if (value.Equals(Find(key)) && unsaved.Count == 0) return;

        values[key] = value;
        unsaved.Add(key);
        Save();
    }

    public void Delete(string key)
    {
        if (values.Remove(key)) unsaved.Add(key);
        Save();
    }

    public void DeleteAll()
    {
        unsaved.UnionWith(values.Keys);
        values.Clear();
        Save();
    }

    /// <summary>Holds back the writes of <paramref name="writes"/>, and commits them at its end in one transaction.</summary>
    public void Together(Action writes)
    {
        together++;
        try
        {
            writes();
        }
        finally
        {
            together--;
            Save();
        }
    }

    public void Dispose()
    {
        together = 0;
        Save();
        Close();
        folderLock?.Dispose();
    }

    private void OpenOrStartAfresh()
    {
        try
        {
            Open();
        }
        catch (SqliteException problem) when (problem.SqliteErrorCode is Corrupt or NotADatabase or NoSuchColumn)
        {
            Close();
            values.Clear();
            var aside = SetAside();
            Open();
            tell($"The saved game was damaged, so a new one has been started.\nThe old file is kept as {Path.GetFileName(aside)}.", aside);
        }
    }

    private void Open()
    {
        Connect(path, SqliteOpenMode.ReadWriteCreate);

        // Read before anything is written, so that a damaged file is set aside as it was found.
        ReadAll();
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; CREATE TABLE IF NOT EXISTS settings(key TEXT PRIMARY KEY, value)");
    }

    private void ReadWithoutWriting()
    {
        try
        {
            // Immutable, because even reading a write-ahead database makes files beside it.
            Connect($"{new Uri(Path.GetFullPath(path)).AbsoluteUri}?immutable=1", SqliteOpenMode.ReadOnly);
            ReadAll();
        }
        catch (SqliteException)
        {
            // Nothing to read either; the player has been told.
        }

        Close();
    }

    private void Connect(string source, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(options.ToString());
        connection.Open();
    }

    private void ReadAll()
    {
        if (Execute("SELECT 1 FROM sqlite_schema WHERE name = 'settings'") is null) return;

        using var command = new SqliteCommand("SELECT key, value FROM settings", connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key && rows.GetValue(1) is (long or double or string) and var value) values[key] = value;
        }
    }

    /// <summary>
    /// Writes what is unsaved, in one transaction: one key as a rule, more after <see cref="Together"/> or once a full
    /// disk has room again.
    /// </summary>
    private void Save()
    {
        if (connection is null || together > 0 || unsaved.Count == 0) return;

        var several = unsaved.Count > 1;
        try
        {
            if (several) Execute("BEGIN IMMEDIATE");
            foreach (var key in unsaved)
            {
                if (Find(key) is { } value) Upsert(key, value);
                else Execute("DELETE FROM settings WHERE key = $key", key);
            }

            if (several) Execute("COMMIT");
            unsaved.Clear();
        }
        catch (SqliteException problem)
        {
            if (several) RollBack();
            TellOfFailure(problem);
        }
    }

    /// <summary>The keys stay unsaved, to be written with the next save.</summary>
    private void RollBack()
    {
        try
        {
            Execute("ROLLBACK");
        }
        catch (SqliteException)
        {
            // SQLite had rolled back already.
        }
    }

    /// <summary>Fuel is written every frame, so this one command is kept ready.</summary>
    private void Upsert(string key, object value)
    {
        upsert ??= new SqliteCommand("INSERT OR REPLACE INTO settings VALUES ($key, $value)", connection)
        {
            Parameters = { new SqliteParameter("$key", null), new SqliteParameter("$value", null) },
        };
        (upsert.Parameters[0].Value, upsert.Parameters[1].Value) = (key, value);
        upsert.ExecuteNonQuery();
    }

    private object? Execute(string sql, string? key = null)
    {
        using var command = new SqliteCommand(sql, connection);
        if (key is not null) command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar();
    }

    private string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix, overwrite: true);
        }

        return aside;
    }

    private void TellOfFailure(Exception problem)
    {
        if (hasToldOfFailure) return;

        hasToldOfFailure = true;
        tell("Progress cannot be saved: the disk may be full or read-only.\nYou can play on.", $"{path}: {problem.Message}");
    }

    private void Close()
    {
        upsert?.Dispose();
        connection?.Dispose();
        (upsert, connection) = (null, null);
    }
}
