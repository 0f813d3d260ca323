/*
 * Copies a tree in two passes. The first makes new objects and blank components for the whole tree
 * and records each original with its counterpart; the second fills the components' designer
 * values, sending references through that record. What a type shares or copies is worked out by
 * reflection once and cached for all copiers. Copy comes before CopyOf, and each copy takes a new
 * copier, since the record and the list of originals are not cleared.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kerbside.Engine.Scenes;

/// <summary>
/// Marks a class whose instances are shared between an original and its copies: assets and read-only data.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;

/// <summary>Marks a non-public field as a designer value, which instantiating copies.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;

/// <summary>
/// Copies an object tree. Of a component it copies the designer values: public fields, the backing fields of public
/// properties (unless their setter is non-public) and fields marked <see cref="CopiedAttribute"/>. The rest starts
/// fresh. Lists, arrays and our own plain classes inside those values are copied whole unless
/// <see cref="SharedAttribute"/>.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Static and without a lock, so copying belongs on one thread.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]> CopiedFields = [];
    private static readonly Dictionary<Type, bool> SharedTypes = [];

    /// <summary>
    /// Keyed by identity, so that two distinct objects that compare equal keep separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    /// <summary>A dormant copy that belongs to no scene yet.</summary>
    public SceneObject Copy(SceneObject root)
    {
        var copy = CopyStructure(root, parent: null);
        // Waits until the structure is complete: a field of the root's component may point at a
        // grandchild.
        foreach (var original in originals) CopyFields(original, copies[original]);
        return copy;
    }

    public T CopyOf<T>(T original) where T : Component => (T)copies[original];

    private SceneObject CopyStructure(SceneObject original, SceneObject? parent)
    {
        // With neither parent nor scene the root is inactive, and so is all below it. Adding
        // components therefore creates none of them before their values are in.
        var copy = new SceneObject(original.Name, parent, scene: null)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;

        foreach (var component in original.Components)
        {
            // Needs a parameterless constructor, which may be private. Attached runs here, still
            // with the constructor's values.
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            originals.Add(component);
        }

        foreach (var child in original.Children) CopyStructure(child, copy);
        return copy;
    }

    private object CopyFields(object original, object copy)
    {
        foreach (var field in FieldsToCopy(original.GetType())) field.SetValue(copy, CopyValue(field.GetValue(original)));
        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null || IsShared(value.GetType())) return value;
        // Turns references into the tree into their counterparts, and ends cycles among plain
        // objects.
        if (copies.TryGetValue(value, out var known)) return known;

        // Order matters: an array is also an IList but cannot be built as one. The last arm
        // records the blank copy before filling it, so that an object that refers to itself finds
        // it.
        return value switch
        {
            Destructible => value, // outside the tree
            Delegate call => Retarget(call),
            SignalBase signal => signal.CopyBindings(Retarget, CopyValue),
            Array array => CopyArray(array),
            IList list => CopyList(list),
            IDictionary table => CopyTable(table),
            _ => CopyFields(value, copies[value] = RuntimeHelpers.GetUninitializedObject(value.GetType())),
        };
    }

    /// <summary>
    /// Takes a multicast delegate apart, because each call has its own target. Static calls and
    /// targets outside the tree stay as they are.
    /// </summary>
    private Delegate Retarget(Delegate call) => Delegate.Combine([
        .. call.GetInvocationList().Select(one => one.Target is Destructible && copies.TryGetValue(one.Target, out var target)
            ? Delegate.CreateDelegate(one.GetType(), target, one.Method)
            : one),
    ])!;

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // The clone is enough for a float[]. Arrays of several dimensions also stop here and keep
        // the original's elements.
        if (array.Rank > 1 || IsShared(array.GetType().GetElementType()!)) return copy;

        for (var i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList list)
    {
        if (list.IsReadOnly) throw new NotSupportedException($"{list.GetType()} cannot be copied: use a List or an array.");

        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list) copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyTable(IDictionary table)
    {
        var copy = (IDictionary)Activator.CreateInstance(table.GetType())!;
        // Keys are copied too, so an entry keyed by an object of the tree is found under its
        // counterpart.
        foreach (DictionaryEntry entry in table) copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private static bool IsShared(Type type)
    {
        if (SharedTypes.TryGetValue(type, out var known)) return known;

        // Primitives go first because an int's only field is itself an int, which would recurse
        // forever. Object and interface types say nothing of their contents, so array elements are
        // judged one by one. Strings reach the last arm and are shared.
        return SharedTypes[type] = type switch
        {
            { IsPrimitive: true } or { IsEnum: true } => true,
            { IsValueType: true } => AllFields(type).All(field => IsShared(field.FieldType)),
            _ when type.IsDefined(typeof(SharedAttribute)) => true,
            _ when type == typeof(object) || type.IsInterface || type.IsAssignableTo(typeof(Delegate)) => false,
            _ when type.IsAssignableTo(typeof(IList)) || type.IsAssignableTo(typeof(IDictionary)) => false,
            _ => type.Assembly.GetName().Name?.StartsWith("Kerbside", StringComparison.Ordinal) != true,
        };
    }

    private static FieldInfo[] FieldsToCopy(Type type)
    {
        if (CopiedFields.TryGetValue(type, out var known)) return known;

        var isComponent = type.IsAssignableTo(typeof(Component));
        // A plain class is copied with its private fields, a component only by designer values: a
        // copied Spline keeps IsClosed but measures itself anew.
        return CopiedFields[type] = [.. AllFields(type).Where(field => !isComponent || IsDesignerValue(field))];
    }

    /// <summary>
    /// Climbs the base types itself, since reflection does not return a base class's private
    /// fields.
    /// </summary>
    private static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type is null ? [] : type.GetFields(OwnMembers).Concat(AllFields(type.BaseType));

    private static bool IsDesignerValue(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute))) return true;
        if (!field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)) return false;

        // "<IsClosed>k__BackingField" gives "IsClosed". A property without a setter counts as a
        // designer value; one with a private setter does not.
        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], OwnMembers);
        return property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }
}
