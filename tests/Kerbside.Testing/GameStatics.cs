/*
 * Reads the static fields of the game's assembly once, when this class is initialised, and writes
 * those values back on each reset, so the first use must come before play changes them.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Kerbside.Game.Core;

namespace Kerbside.Testing;

/// <summary>Puts the game's static fields back as a new process would have them.</summary>
internal static class GameStatics
{
    private static readonly (FieldInfo Field, object? Value, bool StartsEmpty)[] Initial =
    [
        .. from type in typeof(Layers).Assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
           where !field.IsLiteral
           let value = field.GetValue(null)
           select (field, value, value is IEnumerable items and not (string or Array) && !items.Cast<object>().Any()),
    ];

    public static void Reset()
    {
        foreach (var (field, value, startsEmpty) in Initial)
        {
            // Reflection throws on setting a readonly static field of an initialised type.
            if (!field.IsInitOnly) field.SetValue(null, value);
            // The snapshot keeps references, not copies: a list that began empty and gained 3
            // entries still holds them until cleared here.
            if (startsEmpty) value!.GetType().GetMethod(nameof(IList.Clear))?.Invoke(value, null);
        }
    }
}
