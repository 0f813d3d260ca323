/*
 * Parses the data file on first use into one static DataSheets and turns its rows into typed
 * records. A record type's SheetAttribute names the sheet that its keys come from; each key then
 * goes through TryGetCustom, which makes a new record and has it load the row and then the
 * player's saved values. Rows are found by key in one table for the whole file, whatever sheet
 * they belong to. The remaining methods search lists of records that are already built.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Kerbside.Game.Core;

/// <summary>
/// Lookups in the data file. Each builds new records: two of one row do not see each other's changes.
/// </summary>
public static class GameDataExtensions
{
    public const string DataFile = "game_data";

    private static DataSheets? sheets;

    internal static DataSheets Sheets
    {
        get
        {
            InitDataStore();
            return sheets;
        }
    }

    /// <summary>Loads the data file once. A failed load is not tried again, and leaves no rows.</summary>
    [MemberNotNull(nameof(sheets))]
    public static void InitDataStore()
    {
        if (sheets is not null) return;

        sheets = DataSheets.Parse(Resources.TryLoad<string>(DataFile) ?? "");
        if (sheets is null) Log.Error("Error initializing!");
        sheets ??= new DataSheets();
    }

    public static IReadOnlyDictionary<string, IReadOnlyDictionary<string, JsonElement>> GetDataDictionary() => Sheets.Rows;

    public static List<string> GetKeysList(string sheet) => [.. Sheets.KeysOf(sheet)];

    /// <summary>
    /// T must carry a SheetAttribute, since its name is passed on without a null check.
    /// </summary>
    public static List<string> GetKeysList<T>() where T : IDataRecord => GetKeysList(SheetAttribute.Of(typeof(T))!);

    public static List<string> GetKeysList(this IEnumerable<IDataRecord> records) => [.. records.Select(record => record.Key)];

    public static List<T> GetDataList<T>() where T : IDataRecord, new() => GetDataList<T>(GetKeysList<T>());

    public static List<T> GetDataList<T>(string sheet) where T : IDataRecord, new() => GetDataList<T>(GetKeysList(sheet));

    /// <summary>Skips the keys that name no row.</summary>
    public static List<T> GetDataList<T>(IEnumerable<string> keys) where T : IDataRecord, new() =>
        [.. keys.Select(TryGetCustom<T>).OfType<T>()];

    /// <summary>
    /// Here a missing row gives null, not an empty record, which is what lets GetDataList drop
    /// unknown keys with OfType.
    /// </summary>
    public static T? TryGetCustom<T>(string key) where T : IDataRecord, new() => TryGetCustom(key, out T record) ? record : null;

    /// <summary>The record is empty when there is no such row.</summary>
    public static bool TryGetCustom<T>(string key, out T record) where T : IDataRecord, new()
    {
        record = new T();
        var exists = Sheets.Rows.TryGetValue(key, out var table);
        // This runs for a missing row too: a null table leaves the fields as constructed, and
        // values saved under the key are still read.
        record.LoadFromDict(key, table);
        if (exists) return true;

        // Clearing the key marks the record as empty for IsNullOrEmpty and stops later changes to
        // it from being saved, because Set stores only under a non-empty key.
        record.SetNullDataState();
        Log.Warning($"The data file has no row \"{key}\".");
        return false;
    }

    public static T? TryGetCustom<T>(this IReadOnlyList<T> records, string key) where T : IDataRecord =>
        records.GetElementIndex(key) is >= 0 and var index ? records[index] : null;

    public static bool TryGetCustom<T>(this IReadOnlyList<T> records, string key, [NotNullWhen(true)] out T? record)
        where T : IDataRecord => (record = records.TryGetCustom(key)) is not null;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this IDataRecord? record) => string.IsNullOrEmpty(record?.Key);

    public static bool ExistKey(string key)
    {
        var exists = Sheets.Rows.ContainsKey(key);
        if (!exists) Log.Error("Null Item Of Target Key:" + key);
        return exists;
    }

    /// <summary>
    /// Compares keys, not objects, so a record built separately from the same row is found. A null
    /// record ends as -1 with an error logged.
    /// </summary>
    public static int GetElementIndex(this IReadOnlyList<IDataRecord?> records, IDataRecord? record) =>
        records.GetElementIndex(record?.Key);

    public static int GetElementIndex(this IReadOnlyList<IDataRecord?> records, string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("Data Key is null");
            return -1;
        }

        for (var i = 0; i < records.Count; i++)
        {
            var record = records[i];
            // Empty entries are logged and passed over but still count: with an empty record at 0
            // and "car2" at 1, looking for "car2" gives 1.
            if (record.IsNullOrEmpty()) Log.Error($"Error : list[{i}] is null!");
            else if (record.Key == key) return i;
        }

        return -1;
    }
}
