namespace Kerbside.Engine.Storage;

/// <summary>
/// The key-value store that outlives the run. A write is on disk when it returns. A key that is missing, or holds
/// something that is not of the kind asked for, gives the caller's default.
/// </summary>
public static class Settings
{
    private static SettingsStore Store => World.Current.Settings;

    public static bool Has(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        FindNumber(key) is { } number and >= int.MinValue and <= int.MaxValue ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) => FindFloat(key) ?? fallback;

    /// <summary>Null unless a finite number is stored.</summary>
    public static float? FindFloat(string key) =>
        FindNumber(key) is { } number && float.IsFinite((float)number) ? (float)number : null;

    public static string GetString(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Write(key, (long)value);

    /// <summary>
    /// Not-a-number and the infinities are refused, so that one bad frame cannot spoil a save for good.
    /// </summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Store.Write(key, (double)value);
        else Log.Warning($"The setting \"{key}\" keeps its value: {value} cannot be stored.");
    }

    public static void SetString(string key, string value) => Store.Write(key, value);

    /// <summary>
    /// Stores every write that <paramref name="writes"/> makes in one commit, so that a kill keeps all of them or none.
    /// Reads inside it see the new values at once.
    /// </summary>
    public static void Together(Action writes) => Store.Together(writes);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    private static double? FindNumber(string key) => Store.Find(key) switch
    {
        long whole => whole,
        double real => real,
        _ => null,
    };
}
