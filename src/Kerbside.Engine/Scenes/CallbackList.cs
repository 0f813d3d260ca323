using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kerbside.Engine.Scenes;

[InlineArray(3)]
internal struct CallbackSlots
{
    private int first;
}

/// <summary>The running components that override one per-frame callback, in the order they were enabled.</summary>
internal sealed class CallbackList(int slot, string callbackName, Action<Component> call)
{
    private readonly Dictionary<Type, bool> overrides = [];
    private readonly List<Component?> members = [];
    private int gaps;

    public void Add(Component component)
    {
        if (!Overrides(component.GetType())) return;

        members.Add(component);
        component.Slots[slot] = members.Count;
    }

    public void Remove(Component component)
    {
        // Slots count from 1, so that 0 means "not listed". A gap keeps a run in progress steady.
        if (component.Slots[slot] == 0) return;

        members[component.Slots[slot] - 1] = null;
        component.Slots[slot] = 0;
        gaps++;
    }

    /// <summary>Calls everyone who was listed and started when the run began.</summary>
    public void Run()
    {
        if (gaps > 0) CloseGaps();

        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { HasStarted: true } component) Log.Guard(component, component, call);
        }
    }

    private void CloseGaps()
    {
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++) members[i]!.Slots[slot] = i + 1;
        gaps = 0;
    }

    private bool Overrides(Type type)
    {
        if (overrides.TryGetValue(type, out var known)) return known;

        var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
        return overrides[type] = method.DeclaringType != typeof(Component);
    }
}
