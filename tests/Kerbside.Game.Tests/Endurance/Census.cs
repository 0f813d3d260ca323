using System.Reflection;
using Kerbside.Content;
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Endurance;

/// <summary>
/// Counts, by type, everything that the world and the statics of the game keep alive. It follows references as the
/// collector does, so it also finds what has been destroyed and is still held.
/// </summary>
internal sealed class Census
{
    /// <summary>The entry for the elements of all arrays together, which is where the memory is.</summary>
    public const string Elements = "array elements";

    /// <summary>The prefix of the entries for destroyed objects that something still holds, by type.</summary>
    public const string Destroyed = "destroyed ";

    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, long> counts = [];
    private readonly Dictionary<Type, FieldInfo[]> links = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> unvisited = [];

    public static Dictionary<string, long> Take()
    {
        var census = new Census();
        var statics =
            from anchor in (Type[])[typeof(World), typeof(Layers), typeof(GameContent)]
            from type in anchor.Assembly.GetTypes()
            where !type.ContainsGenericParameters
            from field in type.GetFields(Declared | BindingFlags.Static)
            where !field.IsLiteral && CanLink(field.FieldType)
            select field.GetValue(null);

        // The test's own log is no part of the game.
        census.seen.Add(World.Current.Options);
        foreach (var root in statics) census.Meet(root);
        while (census.unvisited.TryPop(out var next)) census.Visit(next);
        return census.counts;
    }

    private static bool CanLink(Type type) =>
        !type.IsPointer && !type.IsFunctionPointer && !type.IsByRefLike && !type.IsPrimitive && !type.IsEnum
        && (!type.IsValueType || type.GetFields(Declared | BindingFlags.Instance).Any(field => CanLink(field.FieldType)));

    private void Meet(object? thing)
    {
        if (thing is null or MemberInfo or Assembly or Thread) return;
        if (thing is ValueType || seen.Add(thing)) unvisited.Push(thing);
    }

    private void Visit(object thing)
    {
        var type = thing.GetType();
        if (thing is not ValueType) Add(thing is Tween ? nameof(Tween) : type.Name, 1);
        if (thing is Destructible held && !held.Exists()) Add(Destroyed + type.Name, 1);
        if (thing is not Array array)
        {
            foreach (var field in LinksOf(type)) Meet(field.GetValue(thing));
            return;
        }

        Add(Elements, array.Length);
        if (!CanLink(type.GetElementType()!)) return;
        foreach (var element in array) Meet(element);
    }

    private FieldInfo[] LinksOf(Type? type) =>
        type is null ? []
        : links.TryGetValue(type, out var known) ? known
        : links[type] = [.. type.GetFields(Declared | BindingFlags.Instance).Where(f => CanLink(f.FieldType)), .. LinksOf(type.BaseType)];

    private void Add(string name, long count) => counts[name] = counts.GetValueOrDefault(name) + count;
}
