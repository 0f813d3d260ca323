namespace Kerbside.Engine.Scenes;

/// <summary>How a scene is made.</summary>
/// <param name="Name">The name it is loaded by.</param>
/// <param name="Build">Makes the objects. They stay dormant until it returns, so it can wire them in any order.</param>
/// <param name="Prepare">
/// Optional heavy work that touches no scene object (meshes, pictures, sounds) and leaves its results in caches.
/// It runs before <paramref name="Build"/>, off the main thread when the host allows.
/// </param>
public sealed record SceneDefinition(string Name, Action Build, Action? Prepare = null)
{
    /// <summary>What a developer's scene is for, in a few words. The player's scenes have none.</summary>
    public string? DeveloperNote { get; init; }
}

/// <summary>Every scene and resource that can be asked for by name. Nothing is built until it is.</summary>
public sealed class ContentTable
{
    private readonly List<SceneDefinition> scenes = [];
    private readonly Dictionary<string, Func<object>> resources = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>In order of registration, which is a scene's position.</summary>
    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    public IEnumerable<string> ResourcePaths => resources.Keys;

    public void AddScene(string name, Action build, Action? prepare = null) => AddScene(new SceneDefinition(name, build, prepare));

    public void AddScene(SceneDefinition scene)
    {
        if (FindScene(scene.Name) is not null) throw new ArgumentException($"The scene \"{scene.Name}\" is registered twice.");
        scenes.Add(scene);
    }

    /// <summary>Puts a scene in the place of the one with its name.</summary>
    public void ReplaceScene(SceneDefinition scene) => scenes[scenes.FindIndex(known => known.Name == scene.Name)] = scene;

    /// <summary>
    /// Registers an asset, or a template: objects made by <paramref name="build"/> stay dormant for good.
    /// </summary>
    public void AddResource(string path, Func<object> build) => resources.Add(path, build);

    public SceneDefinition? FindScene(string name) => scenes.Find(scene => scene.Name == name);

    internal Func<object>? FindResource(string path) => resources.GetValueOrDefault(path);
}
