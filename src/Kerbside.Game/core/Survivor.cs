namespace Kerbside.Game.Core;

/// <summary>Makes the services that live for the whole run.</summary>
public static class Survivor
{
    /// <summary>A new component on an object of its own that survives scene loads.</summary>
    public static T Create<T>(string name) where T : Component, new()
    {
        var owner = new SceneObject(name);
        owner.KeepAcrossScenes();
        return owner.Add<T>();
    }
}
