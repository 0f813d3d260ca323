namespace Kerbside.Content.Screens;

/// <summary>The scene "ingame": the level controller with its cameras and screens. The city is a scene of its own.</summary>
public static class LevelScene
{
    public static void Register(ContentTable content)
    {
        content.AddScene("ingame", Build);
        LevelTips.Register(content);
    }

    private static void Build()
    {
        var city = CityPlan.Of(Main.Sington.GetUserData().nowScene);
        var rule = BuildController();
        var screen = BuildScreens(rule, city);
        RouteScreens.AddTo(screen, rule, city);
        AddAmbience(city);
    }

    /// <summary>Belongs to the level, not to the city, which lives on under the menus.</summary>
    private static void AddAmbience(CityPlan city)
    {
        var root = new SceneObject("Ambience").With(new SceneSoundPlay { soundName = SoundBank.AmbienceOf(city.Key) });
        root.Add(new SoundsStmosphere
        {
            humanSounds = root.Add(new AudioSource { Clip = VoiceSounds.Chatter, Loop = true, PlayOnEnable = true, Volume = 0 }),
            getOnBusSounds = [.. VoiceSounds.Hellos.Select(Voice)],
            getOffBusSounds = [.. VoiceSounds.Goodbyes.Select(Voice)],
        });
        root.Add<SoundOpenClose>();

        AudioSource Voice(AudioClip clip) => root.AddChild(clip.Name).Add(new AudioSource { Clip = clip, Volume = 0.6f });
    }

    private static CarParkGameRule BuildController()
    {
        var root = new SceneObject("GameRule");
        root.Add<BusContainer>();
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

    private static SceneObject BuildScreens(CarParkGameRule rule, CityPlan city)
    {
        var screen = Ui.Canvas("LevelUI", CanvasOrder.Screen);
        rule.uiCtrl = screen.Add(new CarParkUICtrl { gameRule = rule });

        var dialogs = Ui.Canvas("FWindow", CanvasOrder.Dialog).With(new FinalPosition { positionType = FinalPosition.PositionType.FWindow });
        screen.Holding(LevelHud.Build(rule, city, dialogs), PausePanel.Build(rule), ResultPanels.Win(rule), ResultPanels.Fail(rule));
        rule.uiCtrl.widgetManager = screen.Add(new Novabit.Widget.WidgetManager { m_parent = screen });
        Ui.Canvas("Opening", CanvasOrder.Fade,
            Ui.Image(null, Colour.Black).Named("BlackPanel").Stretched().Out(out rule.blackPanel),
            rule.uiCtrl.blackmask = Ui.Blocker().Tinted(Colour.Black).Owner);
        return screen;
    }
}
