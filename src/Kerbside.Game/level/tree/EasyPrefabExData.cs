namespace Kerbside.Game.Level;

/// <summary>
/// Base of the level's nodes, stations and detectors: takes a record's extra data into public fields by name.
/// The data arrive after the creation callback and before the start.
/// </summary>
public abstract class EasyPrefabExData : Component
{
    public List<EasyPrefabsStringData> dataList = [];

    public static string ListToString<T>(IEnumerable<T> list) => string.Join(',', list);

    public static List<T> StringToList<T>(string? text, Func<string, T> parse) =>
        string.IsNullOrEmpty(text) ? [] : [.. text.Split(',', StringSplitOptions.TrimEntries).Select(parse)];

    public static T? GetEnumValue<T>(string text) where T : struct, Enum
    {
        if (Enum.GetNames<T>().Contains(text)) return Enum.Parse<T>(text);

        Log.Error($"Parse Error:{typeof(T).Name} has no value named \"{text}\".");
        return null;
    }

    /// <summary>Describes this component's fields in <see cref="dataList"/>. Overrides call the base first.</summary>
    public virtual void GetExData() => dataList.Clear();

    public virtual void SetExData(List<EasyPrefabsStringData> entries)
    {
        foreach (var entry in entries) Apply(entry);
    }

    public void RegisterValue<T>(T value, string name) where T : notnull => dataList.Add(EasyPrefabsStringData.Of(name, value));

    public void RegisterListValue<T>(List<T> list, string name) =>
        dataList.Add(new EasyPrefabsStringData(name, EasyPrefabsStringData.ListPrefix + typeof(T).FullName, ListToString(list)));

    /// <summary>Null for a type that the owning class must read for itself.</summary>
    private static object? Parse(EasyPrefabsStringData entry) => entry.type switch
    {
        "System.Boolean" => bool.Parse(entry.value),
        "System.Single" => float.Parse(entry.value),
        "System.Int32" => int.Parse(entry.value),
        "System.String" => entry.value,
        "List.System.Boolean" => StringToList(entry.value, bool.Parse),
        "List.System.Single" => StringToList(entry.value, float.Parse),
        "List.System.Int32" => StringToList(entry.value, int.Parse),
        _ => null,
    };

    private void Apply(EasyPrefabsStringData entry)
    {
        if (GetType().GetField(entry.Name) is not { IsStatic: false } field)
        {
            Log.Info($"{Owner.Name} didn't have a field :({entry.Name})");
            return;
        }

        try
        {
            if (Parse(entry) is { } value) field.SetValue(this, value);
        }
        catch (Exception problem) when (problem is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"{Owner.Name} -> Field Name {entry.Name} Set Value Error  -> type {entry.type} ->value  {entry.value}");
        }
    }
}
