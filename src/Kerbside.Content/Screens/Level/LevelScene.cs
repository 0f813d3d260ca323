/*
 * Registers and assembles the level scene. Build makes the controller, then either a task level,
 * with its own bus and level tree, or the route screens, and adds the ambience last. Both branches
 * go through BuildScreens, which sets rule.uiCtrl, so whatever fills or reads that has to be built
 * after it.
 */
namespace Kerbside.Content.Screens;

/// <summary>
/// The scene "ingame": the level controller with its cameras and screens, for the city's bus route or for a task level.
/// The city is a scene of its own.
/// </summary>
public static class LevelScene
{
    /// <summary>Metres above its start from which a task level's bus settles.</summary>
    private const float DropHeight = 0.15f;

    public static void Register(ContentTable content)
    {
        // Build runs when the scene is made, not at registration, so it sees the city and level
        // that the user data holds by then.
        content.AddScene("ingame", () => Build());
        LevelTips.Register(content);
    }

    internal static CarParkGameRule Build()
    {
        var city = CityPlan.Of(Main.Sington.GetUserData().nowScene);
        var rule = BuildController();
        if (TaskLevel.TakeRequest()) BuildTask(rule, city);
        else
        {
            RouteScreens.AddTo(BuildScreens(rule, MapSheet.Of(city)), rule, city);
            rule.arrow!.guide = new RoadGuide(city);
        }

        AddAmbience(city);
        return rule;
    }

    /// <summary>The controller loads nothing itself in this form: the bus and the level come with the scene.</summary>
    private static void BuildTask(CarParkGameRule rule, CityPlan city)
    {
        var user = Main.Sington.GetUserData();
        var (script, row) = (TaskLevels.Write(user.nowlevel, city), rule.nowLevelData);
        var bus = BringBus(user.nowcar, script);
        // The level's tree is the child named by the city's key. Without one the load fails here,
        // as the ! only quiets the compiler.
        var tree = Resources.Require<SceneObject>(TaskLevels.PathOf(user.nowlevel)).Child(city.Key)!.Instantiate();
        tree.Active = true;

        (rule.isSandBoxMode, rule.time, rule.levelCreator) = (false, 0, tree.Require<EasyPrefabNode>());
        (rule.userCar, rule.busRoadInfo) = (bus.Require<VHCCarControllerV2>(), bus.GetInChildren<BusRoadInfo>());
        rule.ingameMission.InitData(row);

        // A course is none of the city's streets.
        if (script.Course is null) rule.arrow!.guide = new RoadGuide(city);

        // A level with a course shows that course on its minimap, and any other shows the city's
        // map.
        var screen = BuildScreens(rule, script.Course?.PaintMap() ?? MapSheet.Of(city));
        // First among its siblings, so it is drawn beneath the rest of the HUD. "Hud" has to match
        // the name that LevelHud.Build gives its layer.
        TaskHud.Build(rule.uiCtrl, row, user.nowlevel).In(screen.Child("Hud")!).MoveToFirstSibling();
    }

    private static SceneObject BringBus(string key, TaskScript script)
    {
        var (start, path) = (script.Start, script.Way[0].Path);
        // Taken from two points of the path with their heights, so on a rising road the bus is set
        // down nose up instead of level.
        var alongTheSlope = Quaternion.Looking(path.At(4) - path.At(0));
        var bus = Resources.Require<SceneObject>("Bus/" + key).Instantiate(start.Position + Vector3.Up * DropHeight, alongTheSlope);
        if (script.Tows) CameraRig.MakeRoomForTrailer(bus);
        return bus;
    }

    /// <summary>Belongs to the level, not to the city, which lives on under the menus.</summary>
    private static void AddAmbience(CityPlan city)
    {
        var root = new SceneObject("Ambience").With(new SceneSoundPlay { soundName = SoundBank.AmbienceOf(city.Key) });
        // The chatter loops from the start at volume 0, so it stays unheard until its volume is
        // raised.
        root.Add(new SoundsStmosphere
        {
            humanSounds = root.Add(new AudioSource { Clip = VoiceSounds.Chatter, Loop = true, PlayOnEnable = true, Volume = 0 }),
            getOnBusSounds = [.. VoiceSounds.Hellos.Select(Voice)],
            getOffBusSounds = [.. VoiceSounds.Goodbyes.Select(Voice)],
        });
        root.Add<SoundOpenClose>();

        // Each clip gets a child object and a source of its own, so one voice need not cut off
        // another.
        AudioSource Voice(AudioClip clip) => root.AddChild(clip.Name).Add(new AudioSource { Clip = clip, Volume = 0.6f });
    }

    private static CarParkGameRule BuildController()
    {
        var root = new SceneObject("GameRule");
        root.Add<BusContainer>();
        // Initialisers run in written order and before the outer Add, so the mission is on the
        // root before the controller, and the camera rig is built before its Views are read.
        return root.Add(new CarParkGameRule
        {
            ingameMission = root.Add<InGameMission>(),
            followCamera = CameraRig.Build(),
            cameraList = CameraRig.Views,
            arrow = TargetArrow.Build(),
            MusicList = SoundBank.InGameTracks,
            MusicList_FreeMode = SoundBank.FreemodeTracks,
        });
    }

    private static SceneObject BuildScreens(CarParkGameRule rule, MapSheet map)
    {
        var screen = Ui.Canvas("LevelUI", CanvasOrder.Screen);
        // Set before LevelHud.Build, which takes uiCtrl from the rule and stores its texts and
        // gauges in it.
        rule.uiCtrl = screen.Add(new CarParkUICtrl { gameRule = rule });

        var dialogs = Ui.Canvas("FWindow", CanvasOrder.Dialog).With(new FinalPosition { positionType = FinalPosition.PositionType.FWindow });
        screen.Holding(LevelHud.Build(rule, map, dialogs), PausePanel.Build(rule), ResultPanels.Win(rule), ResultPanels.Fail(rule));
        rule.uiCtrl.widgetManager = screen.Add(new Novabit.Widget.WidgetManager { m_parent = screen });
        Ui.Canvas("Opening", CanvasOrder.Fade,
            Ui.Image(null, Colour.Black).Named("BlackPanel").Stretched().Out(out rule.blackPanel),
            rule.uiCtrl.blackmask = Ui.Blocker().Tinted(Colour.Black).Owner);
        // The callers hang route or task pieces on this canvas; the dialogs and the opening black
        // have canvases of their own.
        return screen;
    }
}
