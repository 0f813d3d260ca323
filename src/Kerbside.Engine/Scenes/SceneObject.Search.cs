namespace Kerbside.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first active object of that name in any loaded scene.</summary>
    public static SceneObject? Find(string name) => AllActive().FirstOrDefault(o => o.Name == name);

    public static SceneObject? FindWithTag(string tag) => FindAllWithTag(tag).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllWithTag(string tag) => AllActive().Where(o => o.Tag == tag);

    /// <summary>The first component of that type on an active object in any loaded scene.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var scene in World.Current.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                if (root.IsActiveInHierarchy && root.GetInChildren<T>() is { } found) return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>() where T : class => [.. AllActive().SelectMany(o => o.components.OfType<T>())];

    /// <summary>Every component of that type in the loaded scenes, on inactive objects too.</summary>
    public static IEnumerable<T> FindAllEvenInactive<T>() where T : class =>
        World.Current.Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    /// <summary>Every active object, scene by scene and depth first.</summary>
    public static IEnumerable<SceneObject> AllActive() =>
        World.Current.Scenes.Loaded.SelectMany(scene => scene.Roots).Where(root => root.Active).SelectMany(root => root.Subtree());

    /// <summary>The first component of that type or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the object is always built with.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this object and then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(o => o.components.OfType<T>())];

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The descendant at a path such as "Cab/Wheel", active or not.</summary>
    public SceneObject? Child(string path)
    {
        var found = this;
        foreach (var name in path.Split('/')) found = found?.children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>The first object of that name in this subtree, active or not.</summary>
    public SceneObject? Descendant(string name) => Subtree(includeInactive: true).FirstOrDefault(o => o.Name == name);

    /// <summary>This object and its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.children[i].Active) pending.Push(next.children[i]);
            }
        }
    }
}
