/*
 * Turns records into JSON and back, and loosely written texts into typed values. ToJson and
 * ToObject share Options, in which KeepOnlyFields drops the properties and a Lenient converter
 * hands texts to the matching StringForce method. Those methods do not throw on bad text but fall
 * back to false, 0 or the enum's default, and the number and enum ones log an error. ToObject
 * answers malformed JSON with null, so its callers must be ready for that.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// Records to compact ASCII JSON and back, by their public fields. Numbers, switches and types may arrive as texts.
/// </summary>
public static class JsonCustom
{
    /// <summary>
    /// System.Text.Json skips fields unless IncludeFields is set. The bool reader needs a lambda
    /// because a method with an optional parameter does not convert to a one-parameter delegate.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
        Converters =
        {
            new Lenient<bool>(text => StringForceToBool(text)),
            new Lenient<int>(StringForceToInt),
            new Lenient<float>(StringForceToFloat),
            new Lenient<double>(StringForceToDouble),
            new Lenient<KestraResourceType>(StringForceToEnum<KestraResourceType>),
        },
    };

    public static string ToJson(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    public static T? ToObject<T>(string json) where T : class => ToObject<T>(json, out _);

    public static T? ToObject<T>(string json, out bool successFlag) where T : class
    {
        try
        {
            // True means only that parsing did not fail: the JSON text null gives a null result
            // with the flag still true.
            successFlag = true;
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException exception)
        {
            KestraDebug.LogError($"Json To {typeof(T).FullName} Error. json: {KestraDebug.Excerpt(json)} -> Exception:{exception.Message}");
            successFlag = false;
            return null;
        }
    }

    /// <summary>The record after a trip to JSON and back; the record itself if it cannot be written.</summary>
    public static T? TestJson<T>(T record) where T : class
    {
        try
        {
            return ToObject<T>(ToJson(record));
        }
        catch (ArgumentException exception)
        {
            // The text "NaN" reads as a number, for which JSON has no form.
            var type = typeof(T).FullName;
            KestraDebug.LogError($"TestJson. ({type}) to json error. input:({record}). exception:({exception})");
            KestraDebug.LogError($"TestJson. ignore json to ({type}). because ({type}) to json is error");
            return record;
        }
    }

    public static List<string> EnumIntToString(KestraResourceType[] types) => [.. types.Select(type => ((int)type).ToString())];

    public static bool StringForceToBool(string? input, bool emptyStrValue = false)
    {
        if (string.IsNullOrEmpty(input)) return emptyStrValue;

        // " On " and "1" are true, while "yes" and "2" are false. Text of spaces only is not
        // empty, so it gives false whatever emptyStrValue says.
        var word = input.AsSpan().Trim();
        return word is "1" || word.Equals("on", StringComparison.OrdinalIgnoreCase)
            || word.Equals("true", StringComparison.OrdinalIgnoreCase);
    }

    public static int StringForceToInt(string? input) => StringForceToNumber<int>(input);

    public static float StringForceToFloat(string? input) => StringForceToNumber<float>(input);

    public static double StringForceToDouble(string? input) => StringForceToNumber<double>(input);

    /// <summary>The list may stand in quotes or brackets. An empty piece is a 0.</summary>
    public static List<int> StringForceToListInt(string? input, string seperator = ",")
    {
        if (string.IsNullOrEmpty(input)) return [];

        // "[1, 2,,3]" loses its brackets and gives 1, 2, 0, 3. Each character of seperator splits
        // by itself, so ";," splits at both signs.
        var pieces = input is ['"', .., '"'] or ['[', .., ']'] ? input[1..^1] : input;
        return [.. pieces.Split(seperator.ToCharArray(), StringSplitOptions.TrimEntries).Select(StringForceToInt)];
    }

    public static T StringForceToEnum<T>(string? input) where T : struct, Enum
    {
        // Given a text, IsDefined knows only exact names, so digits go on to the number path. For
        // KestraBroadcastType, "TextOnly" matches here and "4" gives TextAndMedia below, while "3"
        // is undefined, is logged and gives None.
        if (input is not null && Enum.IsDefined(typeof(T), input)) return Enum.Parse<T>(input);

        var value = (T)Enum.ToObject(typeof(T), StringForceToInt(input));
        if (Enum.IsDefined(value)) return value;

        KestraDebug.LogError(
            $"StringForceToEnum {typeof(T).FullName}. error. input:({input}). return default value:({default(T)})");
        return default;
    }

    private static T StringForceToNumber<T>(string? input) where T : struct, IParsable<T>
    {
        if (string.IsNullOrEmpty(input)) return default;
        // The invariant culture makes "1.5" read the same whatever the device's language. As an
        // int, "1.5" fails and gives 0 with an error.
        if (T.TryParse(input.Trim(), CultureInfo.InvariantCulture, out var number)) return number;

        KestraDebug.LogError($"StringTryToParse {typeof(T).FullName} error. input:({input.Trim()}). exception:(not a number)");
        return default;
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        // The list is copied first because removing from a collection while enumerating it throws.
        // Without this step, computed properties such as type_bool would be written as well.
        foreach (var property in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(property);
    }

    /// <summary>Reads a value from its own JSON form or from a text, and a switch from a number too.</summary>
    private sealed class Lenient<T>(Func<string?, T> fromText) : JsonConverter<T>
    {
        /// <summary>
        /// Taken from the default options on purpose: Options would return this same converter, and
        /// reading would call itself without end.
        /// </summary>
        private readonly JsonConverter<T> strict = (JsonConverter<T>)JsonSerializerOptions.Default.GetConverter(typeof(T));

        /// <summary>
        /// A number meant for a bool is passed on as text, so 1 gives true and 0 or 2 gives false.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.TokenType switch
        {
            JsonTokenType.String => fromText(reader.GetString()),
            JsonTokenType.Number when type == typeof(bool) => fromText(reader.GetInt64().ToString()),
            _ => strict.Read(ref reader, type, options)!,
        };

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            strict.Write(writer, value, options);
    }
}
