/*
 * Sends the real loading gate through scenes that do little but note their names, to check which
 * city is loaded beside a level and when it is let go. The constructor registers the scene
 * builders before the game starts; Enter then names a target, opens the Loading scene and waits
 * for the target. The builders add to built, which gives the order of loads, while Cities shows
 * what is still alive.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Core;

/// <summary>The real gate and loader, between bare scenes.</summary>
public sealed class CityGateTests : IDisposable
{
    private readonly List<string> built = [];
    private readonly Play game;

    public CityGateTests()
    {
        var content = new ContentTable();
        Content.DataFiles.Register(content);
        foreach (var name in (string[])["Test", "Garage", "ingame"]) content.AddScene(name, () => built.Add(name));
        foreach (var name in (string[])["scene1", "scene2"]) content.AddScene(name, () => BuildCity(name));
        content.AddScene("Loading", () => new SceneObject("Gate")
            .Add(new SceneItemLoadCheck { loadingItem = new SceneObject("Bar").Add<Loading>() }));
        game = Play.Empty(options => options with { Content = content });
        // Drops whatever start-up built, so the list holds only the test's own loads.
        built.Clear();
    }

    private static IEnumerable<string> Cities => SceneObject.FindAll<SceneItem>().Select(city => city.sceneName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_city_is_loaded_before_the_level_kept_between_levels_let_go_for_a_menu_and_swapped_for_another()
    {
        Enter("Garage");
        Enter("ingame");
        Enter("ingame");
        Enter("Garage");
        Assert.Empty(Cities);

        Enter("ingame");
        Main.Sington.GetUserData().nowScene = "scene2";
        Enter("ingame");

        // The second ingame has no scene1 before it because the city was kept; after the Garage it
        // has to be built again.
        Assert.Equal(["Garage", "scene1", "ingame", "ingame", "Garage", "scene1", "ingame", "scene2", "ingame"], built);
        Assert.Equal(["scene2"], Cities);
    }

    [Fact]
    public void The_gate_opens_when_it_is_entered_paused()
    {
        // With time at a standstill, a gate that waited on scaled time would not open.
        TimeManager.scale = 0;
        Enter("ingame");

        Assert.Equal(["scene1"], Cities);
    }

    [Fact]
    public void Requests_that_cross_a_load_leave_only_the_city_last_asked_for()
    {
        // No frame passes between the requests, so the later ones arrive before the first load can
        // finish.
        foreach (var name in (string[])["scene1", "scene2", "scene2"]) MultiSceneManage.GetSingle().LoadScene(name);
        game.Frames(5);

        Assert.Equal(["scene2"], Cities);
    }

    [Fact]
    public void Each_city_stores_its_own_trip()
    {
        var (harbour, village) = (BuildCity("scene1"), BuildCity("scene2"));
        village.StoreCarPosition(1, 2, 3, 4, 5, 6);
        (village.nowMissionIndex, village.nextMissionIndex, village.nowPeopleNumber) = (7, 8, 9);

        string[] keys =
            ["carPosition_Xscene2", "carAngle_Zscene2", "scene2_NowMission", "scene2_NextMission", "scene2_nowPeopleNumber"];
        // Position and angle keys end in the city's name, the mission keys begin with it.
        Assert.Equal([1, 6, 7, 8, 9], keys.Select(key => Settings.GetFloat(key)));
        Assert.Equal((new Vector3(4, 5, 6), Vector3.Zero, 0),
            (village.oldCarAngle(), harbour.oldCarPosition(), harbour.nowPeopleNumber));
    }

    private SceneItem BuildCity(string name)
    {
        built.Add(name);
        return new SceneObject(name).Add(new SceneItem { sceneName = name });
    }

    private void Enter(string scene)
    {
        // The target must be named before the Loading scene opens, as that scene goes on to it.
        Loading.loadName = scene;
        SceneLoader.Load("Loading");
        game.UntilScene("Loading").UntilScene(scene, within: 5);
    }
}
