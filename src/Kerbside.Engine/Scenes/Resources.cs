namespace Kerbside.Engine.Scenes;

/// <summary>Templates and assets by registered path. Paths ignore case and are never file names.</summary>
public static class Resources
{
    /// <summary>
    /// The resource, built on first use. Asking for a component type gives that component of a template's root.
    /// A missing one is logged and answered with null.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        var found = TryLoad<T>(path);
        if (found is null) Log.Missing(typeof(T).Name + " resource", path);
        return found;
    }

    /// <summary>For resources that are allowed to be absent.</summary>
    public static T? TryLoad<T>(string path) where T : class => World.Current.Resources.Find(path) switch
    {
        T match => match,
        SceneObject template => template.Get<T>(),
        _ => null,
    };

    /// <summary>Whether a resource is registered under the path, without building it.</summary>
    public static bool Has(string path) => World.Current.Resources.Has(path);

    /// <summary>For resources that ship with the game and that the caller cannot do without.</summary>
    public static T Require<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} resource named \"{path}\".");

    /// <summary>Loads a template and instantiates it.</summary>
    public static SceneObject? Instantiate(string path, SceneObject? parent = null) => Load<SceneObject>(path)?.Instantiate(parent);

    /// <summary>
    /// Forgets what was built, so the next load builds it again. Whoever holds the old one may go on using it.
    /// </summary>
    public static void Unload(string path) => World.Current.Resources.Forget(path);
}

internal sealed class ResourceCache(ContentTable content)
{
    private readonly Dictionary<string, object> built = new(StringComparer.OrdinalIgnoreCase);

    // A picture is large and can be painted again, so it stays only while something shows it.
    private readonly Dictionary<string, WeakReference<object>> pictures = new(StringComparer.OrdinalIgnoreCase);

    public void Forget(string path)
    {
        built.Remove(path);
        pictures.Remove(path);
    }

    public bool Has(string path) => built.ContainsKey(path) || content.FindResource(path) is not null;

    public object? Find(string path)
    {
        if (built.TryGetValue(path, out var known)) return known;
        if (pictures.TryGetValue(path, out var held) && held.TryGetTarget(out var shown)) return shown;
        if (content.FindResource(path) is not { } build) return null;

        var resource = Templates.Author(build);
        if (resource is not (Texture or Sprite { Texture.IsRemakeable: true }))
            return built[path] = resource is Component component ? component.Owner : resource;

        pictures[path] = new WeakReference<object>(resource);
        return resource;
    }
}
