namespace Kerbside.Content.Screens;

/// <summary>
/// Everything over the road in a level. The driving controls keep to the bottom and the rest to the top.
/// </summary>
public static class LevelHud
{
    private const float Edge = Theme.Gap;
    private const float ButtonSize = 56;

    /// <summary>The narrowest the canvas gets; the route panels are laid out within it.</summary>
    private const float CanvasWidth = 1280;

    private const float CounterWidth = 170;

    public static SceneObject Build(CarParkGameRule rule, MapSheet map, SceneObject dialogs)
    {
        var ui = rule.uiCtrl;
        var fuel = ui.oilShowObj = Fuel.Gauge(canTopUp: false).At(Align.TopLeft, Edge, -Edge - ButtonSize - Theme.SmallGap);
        rule.controlRoot = Ui.Layer("Driving",
            rule.truckUI = DrivingHud.Build(),
            // The gift flies under the minimap, so that the opened map covers it.
            Ui.Layer("Instruments", Buttons(rule), fuel, TripStrip(ui), FlyingGift.Build(dialogs), LevelMaps.Small(map)).With(new HideUiSprite()));

        return Ui.Layer("Hud",
            Coins(ui),
            TaskBar(ui),
            rule.controlRoot,
            Notice(Icons.Door, "Doors open").At(Align.Top, 0, -Edge - 60).Pops("OpenBusDoor"),
            // Under the road button, clear of the fuel pill and of the level's hint in the middle.
            Notice(Icons.Road, "Stuck? Press B or the road button to get back on the road")
                .At(Align.TopLeft, Edge, -Edge - 3 * ButtonSize).Pops(StuckHint.Tween).With(new StuckHint()),
            Ui.HudText("", Theme.HugeText).Out(out ui.infoText).At(Align.Centre, 0, 120).Pops("ShowInfo"),
            Ui.PrimaryButton("Skip", rule.SkipWalk, Icons.Skip).Inset(Align.BottomRight).Out(out ui.skipWalkingAnimationButton));
    }

    /// <summary>A short line on a plate.</summary>
    public static UiRow Notice(Sprite icon, string text) =>
        Ui.Row(Ui.Icon(icon, 30), Ui.Label(text)).Spaced(10).Padded(20, 9).On(Theme.Glass, Shapes.FullyRound);

    /// <summary>For a dialog that covers the controls in a level, so that a rolling bus waits for it.</summary>
    public static TimeFreezer Freezer() => new() { freezeTimeSceneKeywords = ["ingame"], alwaysUnFreeze = true };

    private static UiRow Buttons(CarParkGameRule rule) => Ui.Row(
        Ui.IconButton("Pause", Icons.Pause, rule.ShowPause, Tone.Hud, ButtonSize).Keys(Key.P, Key.Escape),
        Ui.IconButton("View", Icons.Camera, rule.CameraNextChange, Tone.Hud, ButtonSize).Keys(Key.C),
        Ui.IconButton("Reset", Icons.Road, rule.OnResetPosition, Tone.Hud, ButtonSize).Keys(Key.B),
        Photos.CameraButton(ButtonSize),
        Photos.AlbumButton(ButtonSize)).Spaced(Theme.SmallGap).Inset(Align.TopLeft, Edge);

    /// <summary>
    /// Slides away in the cab, where it would hang in the windscreen. The count is of everybody who has got on since the
    /// level began, which the caption says, as it could be read as those aboard.
    /// </summary>
    private static UiRow TripStrip(CarParkUICtrl ui)
    {
        var boarded = Ui.Chip(Icons.Person, out ui.passenge, 180)
            .Holding(Ui.Caption("boarded").FontSize(16).Aligned(Align.Right).Stretched(new Edges(52, 18, 0, 0)));
        ui.passenge.Aligned(Align.Left);
        return Ui.Row(Ui.Chip(Icons.Clock, out ui.gameTimeText, 146), boarded)
            .Spaced(Theme.SmallGap).At(Align.Top, 0, -Edge).Slides("UIBusInfo", 0, 90, shown: true);
    }

    private static SceneObject Coins(CarParkUICtrl ui)
    {
        var flyer = Ui.HudText("+10", Theme.TitleText).Tinted(Theme.Yellow).Out(out ui.cashAnimText).At(Align.Centre, 0, 60).Hidden();
        // Beside the minimap on a 16:9 screen, and kept there from the middle on a wider one, where the route map's
        // close button would otherwise come under it.
        var fromMiddle = CanvasWidth / 2 - 2 * Edge - LevelMaps.SmallSize - CounterWidth / 2;
        var counter = CoinCounter.Build(CounterWidth).At(Align.Top, fromMiddle, -Edge)
            .Pops(Novabit.Widget.ShopW.OpenerTween, shown: true);
        return Ui.Layer("Coins", counter, flyer).With(ui.cashAnim = new GetRewardAnim { targetText = flyer.Owner });
    }

    /// <summary>The bar sizes itself for small letters, so it is drawn enlarged.</summary>
    private static UiImage TaskBar(CarParkUICtrl ui)
    {
        ui.missionInfoUI = new MissionInfoUI
        {
            showPosition = new Vector2(0, -74),
            hidePosition = new Vector2(0, 70),
            SuccessImage = Ui.Icon(Icons.Check, 20, Theme.Green).At(Align.Left, 10),
            FailImage = Ui.Icon(Icons.Close, 20, Theme.Red).At(Align.Left, 10),
            // One line, as the bar is measured for one: a wide letter shrinks it a little rather than wrapping.
            infoText = Ui.Label("").FontSize(12.5f).Stretched(new Edges(34, 10, 0, 0)).Set(text => text.Wraps = false),
        };
        var bar = ui.missionInfoUI;
        return Ui.Image(Shapes.Pill, Theme.Glass).Named("TaskBar").Sized(200, 32).At(Align.Top).Scaled(1.6f)
            .Holding(bar.SuccessImage, bar.FailImage, bar.infoText).With(bar);
    }
}
