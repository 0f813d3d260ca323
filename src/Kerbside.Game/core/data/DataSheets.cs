using System.Text.Json;

namespace Kerbside.Game.Core;

/// <summary>
/// The parsed data file: sheets of rows of fields, as nested JSON objects. Row keys are unique across sheets.
/// </summary>
internal sealed class DataSheets
{
    private readonly Dictionary<string, List<string>> keysBySheet = [];

    public Dictionary<string, IReadOnlyDictionary<string, JsonElement>> Rows { get; } = [];

    /// <summary>Null when the text is not such a file.</summary>
    public static DataSheets? Parse(string json)
    {
        try
        {
            var sheets = new DataSheets();
            foreach (var sheet in JsonElement.Parse(json).EnumerateObject()) sheets.Add(sheet);
            return sheets;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>In file order; none for an unknown sheet.</summary>
    public IReadOnlyList<string> KeysOf(string sheet) => keysBySheet.GetValueOrDefault(sheet) ?? [];

    private void Add(JsonProperty sheet)
    {
        var keys = keysBySheet[sheet.Name] = [];
        foreach (var row in sheet.Value.EnumerateObject())
        {
            keys.Add(row.Name);
            Rows.Add(row.Name, row.Value.EnumerateObject().ToDictionary(field => field.Name, field => field.Value));
        }
    }
}
