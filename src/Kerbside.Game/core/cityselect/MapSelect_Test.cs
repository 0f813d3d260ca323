/*
 * Writes the chosen city straight into the user's data, without a look at its lock, then swaps the
 * loaded city and enters the level.
 */
namespace Kerbside.Game.Core;

/// <summary>A test screen that enters any city, locked or not.</summary>
public sealed class MapSelect_Test : Component
{
    public const string LevelScene = "ingame 3";

    private const float SwapDelay = 0.1f; // s

    public UiText nowMap = null!;

    private static UserDataRecord User => Main.Sington.GetUserData();

    public void ChoosedScene(string city) => nowMap.Text = User.nowScene = city;

    public bool CheckDestroyScene() => MultiSceneManage.GetSingle().CheckDestroyScene(User.nowScene);

    public void OnPlay()
    {
        // A dropped city is destroyed only at the end of the frame, so the new one is asked for
        // after a short wait. The wait is on real time.
        if (CheckDestroyScene()) CallAfter(SwapDelay, EnterLevel, Clock.Real);
        else EnterLevel();
    }

    protected override void OnStart()
    {
        nowMap.Text = User.nowScene;
        MultiSceneManage.GetSingle().LoadScene(User.nowScene);
    }

    private static void EnterLevel()
    {
        MultiSceneManage.GetSingle().LoadScene(User.nowScene);
        Loading.LoadScene(LevelScene);
    }
}
