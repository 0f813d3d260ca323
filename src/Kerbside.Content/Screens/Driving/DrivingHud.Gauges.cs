/*
 * Lays out the speedometer and the smaller engine dial from DrivingArt's pictures. Every part that
 * moves or changes is stored in the TruckUi on the way, so that it can be driven later. Needle
 * sets a pointer on its scale, and Repeater makes a small blinker lamp.
 */
namespace Kerbside.Content.Screens;

public static partial class DrivingHud
{
    private static SceneObject Gauges(TruckUi hud)
    {
        // The texts and the repeaters must be set before the dial below takes them in.
        hud.speedText = Ui.Heading("0").Named("Speed").FontSize(36).At(Align.Centre, 0, 3);
        hud.dirText = Ui.Heading("D").Named("Gear").FontSize(20).Tinted(Theme.Yellow).At(Align.Bottom, 0, 12);
        hud.leftFlashButtonAdditions = [Repeater(Icons.ArrowLeft, -25)];
        hud.rightFlashButtonAdditions = [Repeater(Icons.ArrowRight, 25)];

        // The needle begins 47 from the centre, which leaves the middle clear for the speed.
        var speedometer = Ui.Image(DrivingArt.Speedometer).Holding(
            Needle(DrivingArt.SpeedometerStart, from: 47, to: 70, width: 5, Theme.Yellow, out hud.speedArrow),
            hud.speedText, Ui.Caption("km/h").FontSize(12).At(Align.Centre, 0, -23), hud.dirText,
            hud.leftFlashButtonAdditions[0], hud.rightFlashButtonAdditions[0]);
        // The rev needle is listed after the thermometer's and starts at -3, so that its tail
        // passes the pivot.
        var engine = Ui.Image(DrivingArt.EngineDial).Holding(
            Needle(DrivingArt.ThermometerStart, from: 14, to: 28, width: 2.5f, Theme.Blue, out hud.waterArrow),
            Needle(DrivingArt.RevsStart, from: -3, to: 27, width: 3, Theme.Yellow, out hud.rpmArrow));
        return Ui.Box("Gauges", 216, 148, engine.At(Align.BottomLeft, 0, 6), speedometer.At(Align.BottomRight));
    }

    /// <summary>The pivot rests at zero, which its mount turns to where the scale starts.</summary>
    private static SceneObject Needle(float restAngle, float from, float to, float width, Colour colour, out SceneObject pivot)
    {
        // A box without size turns about the dial's centre, and the bar stands from above it, so
        // turning the pivot swings the bar round the scale.
        pivot = Ui.Box("Needle", 0, 0, Ui.Image(Shapes.Pill, colour).Sized(width, to - from).At(Align.Bottom, 0, from));
        return Ui.Box("Mount", 0, 0, pivot).Turned(restAngle);
    }

    private static TwoStateButton Repeater(Sprite arrow, float x)
    {
        // Faint when off, green when lit, in the order of the button's states.
        Sprite[] looks = [DrivingArt.Lamp(arrow, Colour.White.WithAlpha(0.15f)), DrivingArt.Lamp(arrow, Theme.Green)];
        return Ui.Image(looks[0]).Named("Repeater").At(Align.Bottom, x, 18).Owner.Add(new TwoStateButton { icons = looks });
    }
}
