/*
 * Converts record fields between the data file's JSON, the settings store and typed properties.
 * IDataRecord calls Read for each field and then ReadSaved, and a null from either leaves the
 * field as it was; its Set calls Save when a value changes outside loading. References are kept as
 * row keys and rebuilt by Row, lists by Rows. Save and ReadSaved must agree on the form of each
 * type, or saved progress is lost on the next load.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Kerbside.Game.Core;

/// <summary>How each kind of record field is written in the data file and in the settings store.</summary>
internal static class RecordFields
{
    /// <summary>
    /// In the data file a colour is "#RRGGBB", a reference is a row key, and a list is an array of them.
    /// </summary>
    public static object? Read(PropertyInfo field, JsonElement value) => field.PropertyType switch
    {
        var type when type == typeof(int) => value.GetInt32(),
        var type when type == typeof(float) => value.GetSingle(),
        var type when type == typeof(bool) => value.GetBoolean(),
        var type when type == typeof(string) => value.GetString(),
        var type when type == typeof(Colour) => Colour.Hex(Convert.ToUInt32(value.GetString()![1..], 16)),
        var type when type.IsGenericType => Rows(type, [.. value.EnumerateArray().Select(key => key.GetString()!)]),
        var type => Row(type, value.GetString()!),
    };

    /// <summary>Null when nothing usable is saved, such as the key of a row that is no longer there.</summary>
    public static object? ReadSaved(PropertyInfo field, string key, object? current)
    {
        // The range is checked on the number as a float, before the field's type matters: with
        // SavedWithin(0, 1) a stored 2 is refused for a bool. A field without the attribute
        // passes.
        if (!Settings.Has(key) || field.GetCustomAttribute<SavedWithinAttribute>()?.Contains(Settings.GetFloat(key)) == false) return null;

        var type = field.PropertyType;
        // The arms depend on their order. The two guarded text arms come before the plain one, so
        // that a saved name with no row or resource gives back the current text. A list saved as
        // empty text splits into no keys and loads as an empty list, not as null. A reference
        // whose key has not changed keeps the record already loaded.
        return current switch
        {
            int number => Settings.GetInt(key, number),
            float number => Settings.GetFloat(key, number),
            bool flag => Settings.GetInt(key, flag ? 1 : 0) != 0,
            string text when SheetAttribute.Of(field) is { } sheet && !HasRow(sheet, Settings.GetString(key)) => text,
            string text when ResourceAttribute.Of(field) is { } folder && !Resources.Has(folder + Settings.GetString(key)) => text,
            string text => Settings.GetString(key, text),
            Colour => ParseColour(Settings.GetString(key)),
            IList => Rows(type, Settings.GetString(key, "?").Split(',', StringSplitOptions.RemoveEmptyEntries)),
            IDataRecord row when row.Key == Settings.GetString(key) => row,
            _ => Row(type, Settings.GetString(key)),
        };
    }

    public static void Save<T>(string key, T value)
    {
        // Colours are written with the invariant culture, because a decimal comma would be taken
        // for the separator: half red is "0.5,0,0,1". List keys are joined by commas too, so a row
        // key must not contain one.
        if (value is int whole) Settings.SetInt(key, whole);
        else if (value is float real) Settings.SetFloat(key, real);
        else if (value is bool flag) Settings.SetInt(key, flag ? 1 : 0);
        else if (value is Colour c) Settings.SetString(key, FormattableString.Invariant($"{c.R},{c.G},{c.B},{c.A}"));
        else if (value is IEnumerable<IDataRecord> rows) Settings.SetString(key, string.Join(',', rows.GetKeysList()));
        else if (value is IDataRecord row) Settings.SetString(key, row.Key);
        else Settings.SetString(key, value as string ?? "");
    }

    private static bool HasRow(string sheet, string key) => GameDataExtensions.Sheets.KeysOf(sheet).Contains(key);

    private static IDataRecord? Row(Type type, string key)
    {
        // The key must be in the type's own sheet; one that belongs to another sheet gives null,
        // although the table used below spans them all.
        if (!HasRow(SheetAttribute.Of(type)!, key)) return null;

        var row = (IDataRecord)Activator.CreateInstance(type)!;
        // The row's own references load in the same way, so rows must not refer to each other in a
        // circle.
        row.LoadFromDict(key, GameDataExtensions.GetDataDictionary()[key]);
        return row;
    }

    private static IList? Rows(Type listType, string[] keys)
    {
        var rows = (IList)Activator.CreateInstance(listType)!;
        foreach (var key in keys) rows.Add(Row(listType.GenericTypeArguments[0], key));
        // One unknown key discards the whole list, and the field then keeps its earlier value.
        return rows.Contains(null) ? null : rows;
    }

    private static Colour? ParseColour(string text)
    {
        // A part that does not parse becomes NaN, so the finite check below refuses it along with
        // stored NaN or infinity: "1,x,0,1" gives null, as does any count of parts but four.
        float[] parts =
            [.. text.Split(',').Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : float.NaN)];
        return parts is [var r, var g, var b, var a] && parts.All(float.IsFinite) ? new Colour(r, g, b, a) : null;
    }
}
