namespace Kerbside.Game.Core;

/// <summary>A button's way to a scene. In that scene itself, it hides.</summary>
public sealed class EnterSceneScript : Component
{
    public string sceneName = "";

    /// <summary>Goes through the loading scene, not a plain fade.</summary>
    public bool isLoad = true;

    public void OnClick()
    {
        if (isLoad) Loading.LoadScene(sceneName);
        else ChangeScene.StartChange(sceneName);
    }

    protected override void OnStart()
    {
        if (SceneLoader.ActiveSceneName == sceneName) Owner.LocalScale = Vector3.Zero;
    }
}
