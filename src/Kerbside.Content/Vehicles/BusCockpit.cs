/*
 * Builds the CarMachineCtrl that works a bus's lamps, needles, steering wheel and wipers, from the
 * parts in BusParts. Fit adds the headlight beams, fills in the controller, then builds the
 * display and the radio, which store their own widgets in it, and mounts both in the cab. The
 * controller is added to the bus's root last, when those references are all set.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>
/// Fits the cockpit to a bus's lamps, needles, wheel and wipers, and lights up its display and its radio.
/// </summary>
internal static class BusCockpit
{
    /// <summary>
    /// Bars are 15 units wide and start 24 apart from 20, so the twelfth ends at 20 + 11 * 24 + 15
    /// = 299 on a canvas 320 wide. More bars need closer spacing or a wider canvas.
    /// </summary>
    private const int RadioBars = 12;

    /// <summary>Keeps a canvas clear of the dark glass behind it, in metres.</summary>
    private const float OffTheGlass = 0.003f;

    public static CarMachineCtrl Fit(BusParts bus)
    {
        var (lamps, cab) = (bus.Lamps, bus.Cab);
        // The beams become children of the same lamp objects that are assigned to nearLight and
        // farLight below. The dipped beam is wider and shorter, and tilts further down.
        AddBeam(lamps.DippedBeam, range: 38, angle: 95, dip: 16, intensity: 5);
        AddBeam(lamps.MainBeam, range: 80, angle: 70, dip: 5, intensity: 6);

        var cockpit = new CarMachineCtrl
        {
            leftBackLight = lamps.LeftBlinker,
            rightBackLight = lamps.RightBlinker,
            breakLight = lamps.Brake,
            backRunLight = lamps.Reverse,
            nearLight = lamps.DippedBeam,
            farLight = lamps.MainBeam,
            insideSpeedArrow = cab.SpeedNeedle,
            insideRpmArrow = cab.RevsNeedle,
            insideWaterArrow = cab.WaterNeedle,
            steeringWheel = cab.SteeringWheel,
            steeringWheelMaxRotationValue = 200,
            steeringWheelRotationSpeed = 560,
            swperLeft = cab.LeftWiper,
            swperRight = cab.RightWiper,
            swperTweenDuration = VehicleSounds.WiperStroke,
            swperSoundClip = VehicleSounds.Wipers,
            flashSoundClip = VehicleSounds.Blinker,
            breakSoundClip = VehicleSounds.AirBrake,

            // The cab view's camera does not lean with the body, so more would swing the dashboard about.
            chassisDrivingViewLeanSensitivity = new Vector2(1, 0.5f),
            vehicleViewObjectList = [.. cab.OutsideOnly],
        };
        // Display and Radio write to the controller while building their panels, so it must exist
        // before this line.
        cockpit.drivingCapViewObjectList = [Mount(Display(cockpit), cab.Display), Mount(Radio(cockpit), cab.Radio)];
        return bus.Root.Add(cockpit);
    }

    /// <summary>One light for both lamps, raised above them so that it does more than graze the road.</summary>
    private static void AddBeam(SceneObject lamps, float range, float angle, float dip, float intensity)
    {
        var beam = lamps.AddChild("Beam", new Vector3(0, 0.5f, 0.2f));
        beam.LocalEuler = new Vector3(dip, 0, 0);
        beam.Add(new Light { Kind = LightKind.Spot, Colour = Palette.Cream, Range = range, SpotAngle = angle, Intensity = intensity });
    }

    /// <summary>
    /// Each argument does two jobs: the assignment stores the widget in the controller, and its
    /// value goes on as the panel's content. The sun, dipped and main beam icons share one spot, so
    /// they overlap if more than one is visible.
    /// </summary>
    private static SceneObject Display(CarMachineCtrl cockpit) => Panel("Readout", BusCab.DisplaySize, 200,
        cockpit.leftFlashUiLight = Ui.Icon(Icons.ArrowLeft, 34).At(Align.TopLeft, 8, -6),
        cockpit.rightFlashUiLight = Ui.Icon(Icons.ArrowRight, 34).At(Align.TopRight, -8, -6),
        cockpit.noLightUi = Ui.Icon(Icons.Sun, 30).At(Align.Top, -26, -8),
        cockpit.nearUiLight = Ui.Icon(Icons.Lights, 34).At(Align.Top, -26, -6),
        cockpit.farUiLight = Ui.Icon(Icons.MainBeam, 34).At(Align.Top, -26, -6),
        cockpit.dirText = Ui.Heading("D").FontSize(34).Tinted(Theme.Yellow).Sized(40, 46).At(Align.Top, 24),
        cockpit.speedText = Ui.Heading("0km/h").FontSize(38).Tinted(Palette.Mint).Sized(190, 54).At(Align.Bottom, 0, 2));

    private static SceneObject Radio(CarMachineCtrl cockpit)
    {
        // The bars start with no height, so nothing shows until they are resized. ToArray creates
        // them once, so that the panel and CarInsideRadio hold the same objects.
        var bars = Enumerable.Range(0, RadioBars)
            .Select(i => Ui.Image(null, Palette.Mint).Named("Bar").Sized(15, 0).At(Align.BottomLeft, 20 + i * 24, 4).UiRect).ToArray();
        var window = Panel("Levels", BusCab.RadioSize, 320, bars);
        cockpit.radioui = window.Add(new CarInsideRadio { bars = bars });
        return window;
    }

    /// <summary>
    /// The height in units follows the shape in metres, which keeps units square: a panel twice as
    /// wide as it is high, at 200 units, gets 100.
    /// </summary>
    private static SceneObject Panel(string name, Vector2 metres, float unitsWide, params Destructible[] content) =>
        Ui.WorldCanvas(name, unitsWide, unitsWide * metres.Y / metres.X, metres.X, content)
            .Set(root => root.Require<UiCanvas>().TakesHits = false);

    private static SceneObject Mount(SceneObject panel, SceneObject place)
    {
        // Without keeping the world pose, the panel takes on its holder's position and rotation.
        // The offset must follow, and the layer is set on the whole subtree so that the widgets
        // match the holder too.
        panel.SetParent(place, keepWorldPose: false);
        panel.LocalPosition = Vector3.Back * OffTheGlass;
        panel.SetLayerOfSubtree(place.Layer);
        return panel;
    }
}
