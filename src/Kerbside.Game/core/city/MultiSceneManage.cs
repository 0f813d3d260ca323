namespace Kerbside.Game.Core;

/// <summary>Knows which city is loaded, and swaps it for another. There is at most one at a time.</summary>
public sealed class MultiSceneManage : Component
{
    private static MultiSceneManage? single;

    private SceneItem? now_Scene;
    private SceneLoad? cityOnItsWay;

    /// <summary>The city last asked for.</summary>
    public static string nowSceneName { get; private set; } = "scene1";

    public List<SceneDataRecord> sceneDataDatas { get; private set; } = [];

    /// <summary>
    /// The loaded city's root. A city that was just asked for is there from the next frame at the earliest.
    /// </summary>
    public SceneItem? nowScene
    {
        get => now_Scene = now_Scene.IfExists() ?? SceneObject.Find<SceneItem>();
        set => now_Scene = value;
    }

    public static MultiSceneManage GetSingle() =>
        single.Exists() ? single : single = Survivor.Create<MultiSceneManage>(nameof(MultiSceneManage));

    /// <summary>Makes that city the loaded one; if it is already, it is only readied for the level.</summary>
    public void LoadScene(string cityName)
    {
        CheckDestroyScene(cityName);
        if (nowScene is { } city) city.FillInfo();
        else LoadOneScene(cityName);
    }

    public void LoadOneScene(string cityName)
    {
        // A load takes frames, and a second request in that time must not bring a second city.
        if (cityOnItsWay is { IsDone: false } && nowSceneName == cityName) return;

        cityOnItsWay?.Cancel();
        nowSceneName = cityName;
        cityOnItsWay = SceneLoader.Load(cityName, LoadMode.Additive);
    }

    /// <summary>Destroys the loaded city if it is another one, and says whether it did.</summary>
    public bool CheckDestroyScene(string cityName) => nowScene is { } city && city.sceneName != cityName && Drop(city);

    /// <summary>
    /// Lets the loaded city go, for a scene that shows none of it: it is as large as the rest of the game together, and
    /// the next level builds it again. Says whether there was one.
    /// </summary>
    public bool LetCityGo() => nowScene is { } city && Drop(city);

    private bool Drop(SceneItem city)
    {
        // It lingers to the end of the frame; switched off, it is not found again meanwhile.
        city.Owner.Active = false;
        city.Owner.Destroy();
        now_Scene = null;
        return true;
    }

    protected override void OnCreate()
    {
        sceneDataDatas = GameDataExtensions.GetDataList<SceneDataRecord>();
        nowSceneName = Main.Sington.GetUserData().nowScene;
    }
}
