/*
 * Puts together the on-screen controls and records them in a TruckUi. Build creates that object
 * first, because Switches, Gauges and Pedals fill in its fields while they make their widgets. The
 * three steering sets share one box and go to CarControlUI as an array, and SteeringChoice makes
 * the cards for choosing among them. Pedal, Lever and Switch make the single controls, and Hinted
 * gives a control its keys and a small key cap.
 */
namespace Kerbside.Content.Screens;

/// <summary>
/// The driving controls along the bottom of the screen, "MobileCarControl": steering and switches on the left, gauges
/// and pedals on the right, and the middle left clear for the bus.
/// </summary>
public static partial class DrivingHud
{
    private const float SwitchSize = 50;
    private const float SteeringWidth = 208;
    /// <summary>
    /// The gas at 88, the brake at 112 and the lever at 56, with two gaps of 8, make 272. Change
    /// them together.
    /// </summary>
    private const float PedalsWidth = 272;

    public static void Register(ContentTable content) => content.AddResource("MobileCarControl", Build);

    public static TruckUi Build()
    {
        var hud = new TruckUi();
        // The same order as the cards in SteeringChoice, so a new set or a swap has to be made in
        // both. Only the arrows start visible.
        SceneObject[] sets = [Arrows(), Wheel(), Tilt()];
        // Each group is offset by the width of the one outside it: the switches start beyond the
        // steering, and the gauges end before the pedals.
        Ui.Canvas("MobileCarControl", CanvasOrder.Controls,
                Ui.Box("Steering", SteeringWidth, SteeringWidth, sets).Inset(Align.BottomLeft),
                Switches(hud).At(Align.BottomLeft, Theme.Margin + SteeringWidth + Theme.Gap, Theme.Margin),
                Gauges(hud).At(Align.BottomRight, -Theme.Margin - PedalsWidth - Theme.Gap, Theme.Gap)
                    .Slides("UIBusInfo", 0, -220, shown: true),
                Pedals(hud).Inset(Align.BottomRight))
            .With(new CarControlUI { contrls = sets })
            .With(hud);
        return hud;
    }

    /// <summary>The choice of steering set, for a settings or pause panel. A HUD follows it on "FreashCtrl".</summary>
    public static CtrlChoose SteeringChoice()
    {
        var row = Ui.Row().Named("Steering choice").Spaced(12);
        // Added before the cards are made, since each card binds one of its methods.
        var choice = row.Owner.Add<CtrlChoose>();
        choice.yess =
            [Card("Arrows", Icons.Arrows, choice.Choose1), Card("Wheel", Icons.Steering, choice.Choose2), Card("Tilt", Icons.Tilt, choice.Choose3)];
        return choice;

        SceneObject Card(string name, Sprite icon, Action choose)
        {
            // The mark of the chosen card, an outline with a tick, hidden at first.
            var tick = Ui.Image(Shapes.Outline(14), Theme.Yellow).Named("Chosen").Stretched().Hidden()
                .Holding(Ui.Icon(Icons.Check, 20, Theme.Yellow).Inset(Align.TopRight, 9));
            var card = Ui.Plate(Theme.Card, 148, 88,
                Ui.Icon(icon, 42).At(Align.Top, 0, -10), Ui.Caption(name).Tinted(Theme.Text).At(Align.Bottom, 0, 8), tick);
            Ui.Clickable(card.Named(name), choose).In(row);
            // Returns the mark and not the card, so yess holds what is to be shown or hidden. The
            // card itself has already joined the row.
            return tick.Owner;
        }
    }

    private static SceneObject Arrows()
    {
        var left = Ui.Pad("Steer left", Icons.ChevronLeft, 100, 108).At(Align.BottomLeft).Hinted("A", Key.A, Key.Left);
        var right = Ui.Pad("Steer right", Icons.ChevronRight, 100, 108).At(Align.BottomRight).Hinted("D", Key.D, Key.Right);
        return Ui.Layer("Arrow set", left, right).With(new MobileButtonDirHandle { subButton = left, addButton = right });
    }

    private static SceneObject Wheel()
    {
        // The picture is kept apart from its layer, so that the steering component can be given
        // the face alone.
        var face = Ui.Image(DrivingArt.Wheel).Stretched();
        return Ui.Layer("Steering wheel", face,
            Half("Steer left", Align.Left, "A", Key.A, Key.Left), Half("Steer right", Align.Right, "D", Key.D, Key.Right))
            .With(new SteeringWheel { axisName = "Horizontal", face = face.Owner })
            .Hidden();

        // An unseen half of the wheel that still takes hits. It carries the keys for its side,
        // with the cap in the outer bottom corner.
        static UiImage Half(string name, Align side, string cap, params Key[] keys) =>
            Ui.Image(null, Colour.Clear).Named(name).Sized(SteeringWidth / 2, SteeringWidth).At(side).TakingHits().Keys(keys)
                .Holding(Cap(cap).At(side == Align.Left ? Align.BottomLeft : Align.BottomRight));
    }

    private static SceneObject Tilt()
    {
        var bus = Ui.Icon(Icons.Bus, 62);
        var plate = Ui.Plate(Theme.Glass, SteeringWidth, 108, bus,
            Cap("A").At(Align.Left, 16), Ui.Icon(Icons.ChevronLeft, 20, Theme.SoftText).At(Align.Left, 40),
            Cap("D").At(Align.Right, -16), Ui.Icon(Icons.ChevronRight, 20, Theme.SoftText).At(Align.Right, -40));
        // The bus icon is handed over as the indicator, so it stays a separate object from its
        // plate.
        return Ui.Layer("Tilt set", plate.At(Align.Bottom)).With(new AccelerometerAxis { indicator = bus.Owner }).Hidden();
    }

    private static SceneObject Switches(TruckUi hud)
    {
        // The pairs after the icon are the lit states in order. Most switches have one, while the
        // lights have two and so three looks: off, green and blue.
        hud.leftFlashButton = Switch("Left blinker", Icons.ArrowLeft, (Icons.ArrowLeft, Theme.Green)).Hinted("Q", Key.Q);
        hud.rightFlashButton = Switch("Right blinker", Icons.ArrowRight, (Icons.ArrowRight, Theme.Green)).Hinted("E", Key.E);
        hud.twoFlashButton = Switch("Hazards", Icons.Hazard, (Icons.Hazard, Theme.Red)).Hinted("X", Key.X);
        // A pad with a plain button, since the horn has no lit state to keep.
        hud.trumpetButton = Ui.Pad("Horn", Icons.Horn, SwitchSize, SwitchSize).Add(new UiButton()).Hinted("H", Key.H);
        hud.carLightButton = Switch("Lights", Icons.Lights, (Icons.Lights, Theme.Green), (Icons.MainBeam, Theme.Blue)).Hinted("L", Key.L);
        hud.wiperButton = Switch("Wipers", Icons.Wiper, (Icons.Wiper, Theme.Blue)).Hinted("V", Key.V);
        hud.audioButton = Switch("Radio", Icons.Radio, (Icons.Radio, Theme.Purple)).Hinted("N", Key.N);

        // The vehicle reads this key itself.
        hud.engineButton = Switch("Engine", Icons.Power, (Icons.Power, Theme.Green)).Hinted("I");

        // The order here is the order on screen, four to a row, which puts the hazards between the
        // two blinkers.
        var grid = Ui.Grid(4, SwitchSize, SwitchSize,
            hud.leftFlashButton, hud.twoFlashButton, hud.rightFlashButton, hud.trumpetButton,
            hud.carLightButton, hud.wiperButton, hud.audioButton, hud.engineButton).Set(g => g.Spacing = new Vector2(Theme.SmallGap));
        hud.audioMusicText = Ui.HudText("", 14).Named("Track").At(Align.TopLeft, 22).Hidden();
        // Belongs to the text, so it hides along with it. The text is shifted right by 22 to make
        // room.
        Ui.Icon(Icons.Music, 17).At(Align.Left, -22).In(hud.audioMusicText);
        return Ui.Box("Switches", 4 * SwitchSize + 3 * Theme.SmallGap, 136, grid.At(Align.BottomLeft), hud.audioMusicText);
    }

    private static SceneObject Pedals(TruckUi hud)
    {
        // The gas has to be built before the lever, because DirCtrl is given its axis.
        hud.carRunDir = Pedal("Gas", 88, 148, Theme.Green, new DpadAxis { AxisName = "Vertical", AxisMultiplier = 1 })
            .At(Align.BottomRight).Hinted("W", Key.W, Key.Up);
        // The shift of 96 is the gas pedal's 88 and a gap of 8.
        var brake = Pedal("Brake", 112, 108, Theme.Red, new DpadAxis { AxisName = "Jump", AxisMultiplier = 1, isBreak = true })
            .At(Align.BottomRight, -96).Hinted("S", Key.S, Key.Down);

        var lever = Ui.Box("Direction", 56, 108).At(Align.BottomLeft);
        var direction = lever.Add(new DirCtrl { button = hud.carRunDir });
        // The two positions lie on top of each other with Drive showing at first. Both are given
        // R, so the key works whichever one is up.
        direction.dButton = Lever("Drive", DrivingArt.LeverInDrive, direction.OnDown).In(lever);
        direction.rButton = Lever("Reverse", DrivingArt.LeverInReverse, direction.OnUp).In(lever).Hidden();
        hud.dirHint = Ui.HudText("", 16).Named("Lever hint").Aligned(Align.Left).At(Align.TopLeft, 0, 28).Hidden();
        return Ui.Box("Pedals", PedalsWidth, 148, lever, brake, hud.carRunDir, hud.dirHint);
    }

    /// <summary>
    /// The same axis object goes on the pad and into its Dpad, and is returned so that the caller
    /// can place the pedal and keep hold of its axis.
    /// </summary>
    private static DpadAxis Pedal(string name, float width, float height, Colour colour, DpadAxis axis)
    {
        var pad = Ui.Pad(name, null, width, height).With(axis).With(new Dpad { DpadAxis = [axis] });
        // Looks up the face by its path within the pad, so a change to those names breaks this.
        // The ribs leave 58 of the height for the name: the brake's 112 by 108 gives them 72 by
        // 50.
        pad.Child("Look/Face")!.Holding(
            Ui.Image(DrivingArt.Tread(width - 40, height - 58, colour)).At(Align.Top, 0, -19),
            Ui.Heading(name.ToUpperInvariant()).FontSize(15).At(Align.Bottom, 0, 8));
        return axis;
    }

    /// <summary>The lever in one position; a click throws it to the other.</summary>
    private static TwoStateButton Lever(string name, Sprite look, Action toOther)
    {
        // The button and the state component share this one picture.
        var picture = Ui.Image(look);
        return Ui.BlankButton(name, 56, 108, toOther, Tone.Hud, picture).Hinted("R", Key.R)
            .Owner.Add(new TwoStateButton { icons = [look], targetImage = picture });
    }

    /// <summary>A button whose whole face lights up in each of its states after the first.</summary>
    private static TwoStateButton Switch(string name, Sprite icon, params (Sprite Icon, Colour Colour)[] lit)
    {
        // The first look has a clear background, so an unlit switch shows the button's own face
        // behind its icon.
        Sprite[] looks = [DrivingArt.SwitchFace(icon, Colour.Clear),
            .. lit.Select(state => DrivingArt.SwitchFace(state.Icon, state.Colour))];
        var picture = Ui.Image(looks[0]);
        // No click action is bound here; the caller stores the switch in the TruckUi.
        return Ui.BlankButton(name, SwitchSize, SwitchSize, null, Tone.Hud, picture)
            .Owner.Add(new TwoStateButton { icons = looks, targetImage = picture });
    }

    /// <summary>
    /// Returns the control in its own type, so that calls can be chained. With no keys given, as
    /// for the engine, the cap is only a label.
    /// </summary>
    private static T Hinted<T>(this T control, string cap, params Key[] keys) where T : Destructible =>
        control.Keys(keys).Holding(Cap(cap).At(Align.TopRight, 4, 4));

    private static UiImage Cap(string key) =>
        Ui.Image(Shapes.Rounded(5), Theme.SoftText).Named("Key").Sized(17, 17)
            .Holding(Ui.Heading(key).FontSize(11).Tinted(Theme.Ink).Stretched());
}
