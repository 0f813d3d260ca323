namespace Kerbside.Game.Core;

/// <summary>
/// The city gate of the loading scene: holds the load of a level back until the player's city is on its way.
/// </summary>
public sealed class SceneItemLoadCheck : Component
{
    private const float CheckDelay = 1, SwapDelay = 0.2f; // s

    public Loading loadingItem = null!;

    private static string WantedCity => Main.Sington.GetUserData().nowScene;

    public void CheckScene()
    {
        if (!Loading.loadName.Contains("ingame")) loadingItem.Enabled = true;
        else if (MultiSceneManage.GetSingle().CheckDestroyScene(WantedCity)) CallAfter(SwapDelay, LoadScene);
        else LoadScene();
    }

    public void LoadScene()
    {
        loadingItem.Enabled = true;
        MultiSceneManage.GetSingle().LoadScene(WantedCity);
    }

    protected override void OnCreate()
    {
        // The waits are on game time, and a level can be left while paused.
        TimeManager.scale = 1;
        loadingItem.Enabled = false;
        CallAfter(CheckDelay, CheckScene);
    }
}
