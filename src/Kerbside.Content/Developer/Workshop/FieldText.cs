/*
 * Turns field values into one line of text and typed text back into values. Reading looks up a
 * parser by the field's declared type, while writing switches on the value's runtime type, so more
 * kinds can be shown than typed in. A parser answers null for text it can't use, and the panel
 * then leaves the field alone.
 */
using System.Collections;

namespace Kerbside.Content.Developer;

/// <summary>The values of tools' fields as one line of text, and back.</summary>
internal static class FieldText
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>
    /// A type listed here becomes editable in the panel, because CanRead only asks for the key.
    /// Empty text gives an empty word list, not null, so a list can be cleared by typing.
    /// </summary>
    private static readonly Dictionary<Type, Func<string, object?>> Readers = new()
    {
        [typeof(string)] = text => text,
        [typeof(int)] = text => int.TryParse(text, out var number) ? number : null,
        [typeof(LayerMask)] = text => int.TryParse(text, out var bits) ? new LayerMask(bits) : null,
        [typeof(float)] = text => Numbers(text) is [var number] ? number : null,
        [typeof(Vector3)] = text => Numbers(text) is [var x, var y, var z] ? new Vector3(x, y, z) : null,
        [typeof(Colour)] = text => Numbers(text) is [var r, var g, var b] ? new Colour(r, g, b) : null,
        [typeof(List<string>)] = text => text.Split(',', Tidy).ToList(),
    };

    public static bool CanRead(Type type) => Readers.ContainsKey(type);

    /// <summary>Null when the text is no such value.</summary>
    public static object? Read(Type type, string text) => Readers[type](text);

    /// <summary>
    /// Numbers are rounded for display, so 0.12345 shows as 0.123 and reading the text back doesn't
    /// restore the value. Word lists must come before IList, which they also match; other lists
    /// show their count and first three items.
    /// </summary>
    public static string Of(object? value) => value switch
    {
        null => "none",
        string text => text,
        float number => $"{number:0.###}",
        Vector3 v => $"{v.X:0.##} {v.Y:0.##} {v.Z:0.##}",
        Colour c => $"{c.R:0.##} {c.G:0.##} {c.B:0.##}",
        LayerMask mask => $"{mask.Bits}",
        Destructible piece => piece.Exists() ? Placing.ObjectOf(piece).Name : "none",
        Material material => material.Name,
        Texture texture => $"{texture.Width}x{texture.Height}",
        List<string> words => string.Join(", ", words),
        IList list => $"[{list.Count}] " + string.Join(", ", list.Cast<object>().Take(3).Select(Of)),
        _ => $"{value}",
    };

    private static float[] Numbers(string text)
    {
        // Commas separate numbers here, so "1,5" is two numbers and no valid float. A word that
        // doesn't parse becomes NaN to keep its place until the check below.
        var numbers = Array.ConvertAll(text.Split([' ', ','], Tidy), word =>
            float.TryParse(word, out var number) ? number : float.NaN);
        // One bad word spoils the whole text: "1 x 3" gives an empty array, which fits none of the
        // patterns in Readers, so Read returns null.
        return numbers.All(float.IsFinite) ? numbers : [];
    }
}
