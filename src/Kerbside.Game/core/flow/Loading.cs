namespace Kerbside.Game.Core;

/// <summary>The loading scene.</summary>
public sealed class Loading : Component
{
    public static void LoadScene(string scene, string loadingScene) { }
}
