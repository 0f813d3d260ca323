/*
 * Registers three developer scenes, each made by its own method around a component under test. The
 * methods share a pattern: create the component, build the objects it refers to, bind its methods
 * to buttons, then attach it to a canvas or screen. No fields are kept here, so what a scene
 * remembers lives in its own objects.
 */
using Kerbside.Game.Tools;

namespace Kerbside.Content.Developer;

/// <summary>The test screens of the route, the window registry and the pointer.</summary>
public static class TestScreens
{
    public static void Register(ContentTable content)
    {
        content.AddDeveloperScene("RouteTest", "The bus route from one button", BuildRoute);
        content.AddDeveloperScene("WindowTest", "The window registry", BuildWindows);
        // Taking the name from the component keeps the registered scene and the component in step.
        content.AddDeveloperScene(setrssss.SceneName, "Clicks through panes, and a trigger", BuildPointer);
    }

    private static void BuildRoute()
    {
        // Switched off on the freshly built level, which leaves starting trips to the test's own
        // button.
        LevelScene.Build().uiCtrl.runsTrips = false;
        var test = new TestUI
        {
            newMissionID = 1,
            black = Ui.Scrim().Hidden().Owner,
            newMissionButton = Ui.Button("Next trip", icon: Icons.Bus, tone: Tone.Primary).Hidden(),
        };
        // Made after the test because its action is a method of it. Placing it in the black scrim
        // hides it and shows it together with that scrim.
        Bench.Button("Back to the menu", test.OnBack, Theme.ButtonWidth, Tone.Quiet).At(Align.Centre, 0, -72).In(test.black);
        Ui.Canvas("Route test", CanvasOrder.Window, test.black, test.newMissionButton).With(test);
    }

    private static void BuildWindows()
    {
        var test = new TestWindow
        {
            Mask = Ui.Image(null, Theme.Purple.WithAlpha(0.5f)).Named("Mask").Stretched().Hidden().Owner,
            settingobj = Ui.Icon(Icons.Gear, 64)
                .Owner.Add(new ClickChangeSprite { ActivateSprite = Icons.Wrench, NoActivateSprite = Icons.Gear }),
            SettingHideOBJ = [Ui.Label("Hidden while the settings are open").Owner],
            LevelsHideOBJ = [Ui.Label("Hidden while the levels are open").Owner],
        };
        var shop = Bench.Button("Hide this button");
        // The button passes its own object to OpenShop and is also the entry in ShopHideOBJ, so it
        // needs to exist before either can be set.
        test.ShopHideOBJ = [shop.OnClick(test.OpenShop, shop.Owner).Owner];

        // Go by the labels, not the method names: OpenHelp serves "Settings", OpenGarage serves
        // "Close the shop", and HideShopOBJ with true serves "Bring it back". The labels to be
        // hidden are the same objects that the test's arrays hold.
        Bench.Screen(test.Mask, Bench.Card("Windows", 700, 330,
                Ui.Row(test.settingobj, Ui.Icon(Icons.Unlock, 64).Pops(TestWindow.BackgroundTween, shown: true)),
                test.SettingHideOBJ[0], test.LevelsHideOBJ[0],
                Bench.Buttons(3, 210,
                    Bench.Button("Settings", test.OpenHelp), Bench.Button("Levels", test.OpenLevelWindow),
                    Bench.Button("Close the shop", test.OpenGarage), Bench.Button("Bring it back").OnClick(test.HideShopOBJ, true),
                    shop)))
            .With(test);

        // The daily button toggles its window, so it stands above that window's scrim, clear of its panel.
        Ui.Canvas("Over the windows", CanvasOrder.Tip, Bench.Button("Daily", test.OpenDaily).Inset(Align.BottomRight));
    }

    private static void BuildPointer()
    {
        Bench.Stage(eye: new Vector3(0, 4, -10));
        // The plate is 0.1 thick but its trigger is 1 high, reaching from -0.5 to 0.5. The crate
        // below starts with its centre at 4 and its underside at 3.5, so it falls 3 before it
        // enters.
        MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, new Vector3(3, 0.1f, 3), Palette.Yellow)).Place("Trigger")
            .With(new BoxCollider { Size = new Vector3(3, 1, 3), IsTrigger = true }).With(new triggrttrrtrt());
        MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, Vector3.One, Palette.Red)).Place("Crate", localPosition: Vector3.Up * 4)
            .With(new Body()).With(new BoxCollider { Size = Vector3.One });

        var reload = new setrssss();
        Ui.Canvas("Pointer test", CanvasOrder.Screen, Bench.Card("Clicks pass through both panes", 420, 230,
            Ui.Box("Stack", 360, 110, Bench.Button("Beneath", SayClicked), Pane(-20, 10), Pane(20, -10)),
            Bench.Button("Drop the crate again", reload.Init, 240)).Inset(Align.TopLeft)).With(reload);

        // Both panes take hits, so the button beneath hears a click only when it is passed on.
        // Offset by 20 and 10 either way, the 260 by 84 panes overlap in a 220 by 64 area around
        // the centre, where a click has to get through both.
        static UiImage Pane(float x, float y) =>
            Ui.Plate(Colour.White.WithAlpha(0.16f), 260, 84).Named("Pane").At(Align.Centre, x, y).TakingHits().With(new Test1());
    }

    private static void SayClicked() => HintInfoManage.ShowHint("The button was clicked");
}
