using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Kerbside.Game.Core;

/// <summary>
/// One row of a data sheet: the designer's values with the player's saved ones over them. A record's public properties
/// are its fields, and each change is stored at once under "row_field". Records compare by identity.
/// </summary>
[Shared]
public abstract class IDataRecord(string key)
{
    private static readonly Dictionary<Type, PropertyInfo[]> FieldsByType = [];

    private bool isLoading;

    /// <summary>Empty for a row that does not exist.</summary>
    public string Key { get; private set; } = key;

    private PropertyInfo[] Fields => FieldsByType.TryGetValue(GetType(), out var known)
        ? known
        : FieldsByType[GetType()] = GetType()
            .GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);

    public void LoadFromDict(string rowKey, IReadOnlyDictionary<string, JsonElement>? table)
    {
        Load(rowKey,
            field => table is not null && table.TryGetValue(field.Name, out var value) ? RecordFields.Read(field, value) : null);
        LoadFromSavedData(rowKey);
    }

    public void LoadFromSavedData(string rowKey) =>
        Load(rowKey, field => RecordFields.ReadSaved(field, SettingsKey(field.Name), field.GetValue(this)));

    public void SetNullDataState() => Key = "";

    public override string ToString() => Key;

    private protected void Set<T>(ref T field, T value, [CallerMemberName] string name = "")
    {
        // Taken into the cached user record, one NaN would spread through every later sum.
        if (EqualityComparer<T>.Default.Equals(field, value) || (value is float number && !float.IsFinite(number))) return;

        field = value;
        if (!isLoading && Key != "") RecordFields.Save(SettingsKey(name), value);
    }

    private string SettingsKey(string field) => $"{Key}_{field}";

    /// <summary>A field for which <paramref name="read"/> has nothing keeps its value.</summary>
    private void Load(string rowKey, Func<PropertyInfo, object?> read)
    {
        (Key, isLoading) = (rowKey, true);
        foreach (var field in Fields)
        {
            if (read(field) is { } value) field.SetValue(this, value);
        }

        isLoading = false;
    }
}

/// <summary>On a record class, the sheet that it reads; on a text field, the sheet whose row key it holds.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property)]
internal sealed class SheetAttribute(string name) : Attribute
{
    public string Name => name;

    public static string? Of(MemberInfo member) => member.GetCustomAttribute<SheetAttribute>()?.Name;
}

/// <summary>On a text field, the folder of the resource that it names; a saved name with nothing there is damage.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class ResourceAttribute(string folder) : Attribute
{
    public string Folder => folder;

    public static string? Of(MemberInfo member) => member.GetCustomAttribute<ResourceAttribute>()?.Folder;
}

/// <summary>
/// The numbers that the game can have stored in a field. Any other is damage, and the data file's value stands.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class SavedWithinAttribute(float min, float max = float.MaxValue) : Attribute
{
    /// <summary>A sheet whose number of rows is the top instead, so that a row added there is allowed at once.</summary>
    public string? RowsOf { get; set; }

    public bool Contains(float value) => value >= min && value <= (RowsOf is null ? max : GameDataExtensions.GetKeysList(RowsOf).Count);
}

/// <summary>With the next two, what lets the unlock panel treat a bus and a city alike.</summary>
public interface IRecordPropertyIsunlcok
{
    bool isunlcok { get; set; }
}

public interface IRecordPropertyMoney
{
    int money { get; set; }
}

public interface IRecordPropertyUnlockType
{
    UnlockTypeRecord unlockType { get; set; }
}
