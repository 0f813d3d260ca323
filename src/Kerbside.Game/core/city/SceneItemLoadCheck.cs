namespace Kerbside.Game.Core;

/// <summary>
/// The city gate of the loading scene: holds the load of a level back until the player's city is on its way, and lets
/// the city go before any other scene.
/// </summary>
public sealed class SceneItemLoadCheck : Component
{
    private const float CheckDelay = 1, SwapDelay = 0.2f; // s

    public Loading loadingItem = null!;

    private static string WantedCity => Main.Sington.GetUserData().nowScene;

    public void CheckScene()
    {
        if (!Loading.loadName.Contains("ingame")) LeaveCity();
        else if (MultiSceneManage.GetSingle().CheckDestroyScene(WantedCity)) CallAfter(SwapDelay, LoadScene);
        else LoadScene();
    }

    public void LoadScene()
    {
        loadingItem.Enabled = true;
        MultiSceneManage.GetSingle().LoadScene(WantedCity);
    }

    /// <summary>A menu shows none of the city, so it goes before the menu is built, and their peaks never add up.</summary>
    private void LeaveCity()
    {
        if (MultiSceneManage.GetSingle().LetCityGo()) CallAfter(SwapDelay, GoOn);
        else GoOn();
    }

    private void GoOn() => loadingItem.Enabled = true;

    protected override void OnCreate()
    {
        // The waits are on game time, and a level can be left while paused.
        TimeManager.scale = 1;
        loadingItem.Enabled = false;
        CallAfter(CheckDelay, CheckScene);
    }
}
