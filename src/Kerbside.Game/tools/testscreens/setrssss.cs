namespace Kerbside.Game.Tools;

#pragma warning disable CS8981 // The established name is all lower case.

/// <summary>Loads the scene "1" with no fade.</summary>
public sealed class setrssss : Component
{
    public const string SceneName = "1";

    public void Init() => SceneLoader.Load(SceneName);
}
