using System.Reflection;

namespace Kerbside.Engine.Scenes;

/// <summary>Calls methods by name, for senders that hold the name as data.</summary>
public static class Messages
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), MethodInfo[]> Candidates = [];

    /// <summary>
    /// Calls the method on every component of an active object that has one, enabled or not, public or not.
    /// The method may ignore the argument by taking none. Nobody answering is no error.
    /// </summary>
    public static void Send(this SceneObject target, string method, object? argument = null)
    {
        if (!target.IsActiveInHierarchy) return;

        foreach (var component in target.Components.ToArray())
        {
            if (component.Exists()) Deliver(component, method, argument);
        }
    }

    /// <summary>Sends to the object and then to each of its ancestors.</summary>
    public static void SendUpwards(this SceneObject target, string method, object? argument = null)
    {
        for (var next = target; next is not null; next = next.Parent) next.Send(method, argument);
    }

    private static void Deliver(Component component, string name, object? argument)
    {
        var methods = MethodsNamed(component.GetType(), name);
        var taking = argument is null ? null : Array.Find(methods, m => m.GetParameters() is [var p] && p.ParameterType.IsInstanceOfType(argument));
        var method = taking
            ?? Array.Find(methods, m => m.GetParameters() is [])
            ?? Array.Find(methods, m => argument is null && m.GetParameters() is [{ ParameterType.IsValueType: false }]);
        if (method is null) return;

        object?[] arguments = method.GetParameters() is [] ? [] : [argument];
        Log.Guard(component, () => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
    }

    private static MethodInfo[] MethodsNamed(Type type, string name)
    {
        if (Candidates.TryGetValue((type, name), out var known)) return known;

        // The walk stops short of Component, so a message can never reach the engine's own members.
        var found = new List<MethodInfo>();
        for (var level = type; level != typeof(Component); level = level.BaseType!)
            found.AddRange(level.GetMethods(OwnMethods).Where(m => m.Name == name && !m.IsGenericMethod));
        return Candidates[(type, name)] = [.. found];
    }
}
