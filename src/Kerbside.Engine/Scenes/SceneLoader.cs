namespace Kerbside.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene and becomes the active one. Survivors stay.</summary>
    Single,

    /// <summary>Joins the loaded scenes and leaves the active one as it is.</summary>
    Additive,
}

/// <summary>
/// Loads scenes by name or position. A load lands at a frame boundary once its scene is prepared, in the order asked.
/// An unknown scene is logged and changes nothing.
/// </summary>
public static class SceneLoader
{
    /// <summary>The scene that new root objects join; empty before the first load.</summary>
    public static string ActiveSceneName => Director.Active.Name;

    /// <summary>
    /// A scene asked for with <see cref="Load(string, LoadMode)"/> has yet to replace the active one.
    /// </summary>
    public static bool IsChanging => Director.IsChanging;

    /// <summary>Raised after every load, single or additive, once its objects are live.</summary>
    public static Signal Landed => Director.Landed;

    private static SceneDirector Director => World.Current.Scenes;

    public static SceneLoad? Load(string name, LoadMode mode = LoadMode.Single) => Director.Request(name, mode, paced: false);

    public static void Load(int position) => Load(Director.NameAt(position));

    /// <summary>A load that reports its progress over some frames and can be held back.</summary>
    public static SceneLoad? LoadInBackground(string name, LoadMode mode = LoadMode.Single) => Director.Request(name, mode, paced: true);

    public static SceneLoad? LoadInBackground(int position) => LoadInBackground(Director.NameAt(position));
}
