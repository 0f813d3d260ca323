namespace Kerbside.Engine.Scenes;

/// <summary>Names a resource without building it.</summary>
public interface IResourceHandle
{
    string Name { get; }

    string Path { get; }

    /// <summary>The type that it loads as; <see cref="SceneObject"/> for a template.</summary>
    Type Kind { get; }

    void Unload();
}

/// <inheritdoc cref="IResourceHandle"/>
public sealed record ResourceHandle<T>(string Name, string Path) : IResourceHandle where T : class
{
    public Type Kind => typeof(T);

    public T Load() => Resources.Require<T>(Path);

    public void Unload() => Resources.Unload(Path);
}
