namespace Kerbside.Engine.Scenes;

/// <summary>
/// A named set of root objects. Nothing in it is active until it is live, so builders can wire it first.
/// </summary>
internal sealed class Scene(string name)
{
    public string Name => name;

    public List<SceneObject> Roots { get; } = [];

    public bool IsLive { get; private set; }

    public Scene GoLive()
    {
        IsLive = true;
        var roots = Roots.ToArray();
        foreach (var root in roots) root.RefreshActiveFlags();
        foreach (var root in roots) root.RefreshComponents();
        return this;
    }

    /// <summary>
    /// Everything is disabled before anything is destroyed, so disable callbacks find the scene whole.
    /// </summary>
    public void Unload()
    {
        IsLive = false;
        foreach (var root in Roots.ToArray()) root.RefreshActivity();
        while (Roots.Count > 0) Roots[0].DestroyNow();
    }
}
