/*
 * Builds the white icons once each, when the class is initialised, by handing Make a function that
 * draws on a grid of 24 by 24. A pen starts with white ink, and its calls chain in painting order:
 * Fill and Line add, while Cut and CutLine erase down to transparency whatever the icon has so
 * far. A cut must therefore follow the shapes it pierces, and anything added later covers it
 * again. Shapes used more than once are constants, and Notes and Padlock draw what pairs of icons
 * share. Names must stay clear of those in IsColoured, which would take the icon for a coloured
 * one.
 */
using static Kerbside.Content.Screens.Kit.IconPen;

namespace Kerbside.Content.Screens.Kit;

/// <summary>
/// The drawn icons. These are white, to be tinted; the currencies in their own colours are in a file beside this.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// Points up and is centred on the grid, from 4 to 20 across and 3.5 to 20.5 down, so quarter
    /// turns about (12, 12) give the other directions without shifting it.
    /// </summary>
    private const string ArrowShape = "M12 3.5L20 12H15.2V20.5H8.8V12H4Z";
    /// <summary>
    /// An open path, meant for Line; it is centred like the arrow, so it can be turned in the same
    /// way.
    /// </summary>
    private const string Chevron = "M5 15.5L12 8.5L19 15.5";
    private const string Speaker = "M3 9.5H6.5L11.5 5V19L6.5 14.5H3Z";
    private const string LampShape = "M13 5.5C19 5.5 22 8.5 22 12S19 18.5 13 18.5C11.5 15 11.5 9 13 5.5Z";

    // Getting about
    public static readonly Sprite Play = Make("Play", p => p.Fill("M7.5 5L19.5 12L7.5 19Z", 3));
    /// <summary>
    /// Shapes can be joined into one path, since each helper's string starts with its own absolute
    /// move and ends closed.
    /// </summary>
    public static readonly Sprite Pause = Make("Pause", p => p.Fill(Box(5, 4, 5.2f, 16, 1.6f) + Box(13.8f, 4, 5.2f, 16, 1.6f)));
    public static readonly Sprite Skip = Make("Skip", p => p.Fill("M3.5 6L11 12L3.5 18ZM13 6L20.5 12L13 18Z", 2));
    public static readonly Sprite Back = Make("Back", p => p.Line("M11 5L4 12L11 19M4.5 12H20", 3.4f));
    public static readonly Sprite Close = Make("Close", p => p.Line("M6 6L18 18M18 6L6 18", 3.8f));
    public static readonly Sprite Check = Make("Check", p => p.Line("M4.5 12.5L9.8 17.8L19.5 6.8", 3.8f));
    public static readonly Sprite Plus = Make("Plus", p => p.Line("M12 5V19M5 12H19", 3.8f));
    public static readonly Sprite Minus = Make("Minus", p => p.Line("M5 12H19", 3.8f));
    public static readonly Sprite Menu = Make("Menu", p => p.Line("M4.5 6H19.5M4.5 12H19.5M4.5 18H19.5", 3));
    /// <summary>
    /// The doorway is cut down to y 23, past the foot of the house at 20.8, so that no sill is left
    /// below it.
    /// </summary>
    public static readonly Sprite Home = Make("Home", p => p
        .Fill("M12 3.5L21.5 12H18.5V20H5.5V12H2.5Z", 1.6f).Cut(Box(10, 14, 4, 9)));
    public static readonly Sprite Retry = Make("Retry", p => p
        .Line("M19 14.8A7.5 7.5 0 1 1 17.2 7", 3.1f).Fill("M20.7 3.8V10.3H14.2Z", 1.2f));
    /// <summary>
    /// The arc flags 1 0 pick the long way round, anticlockwise through the bottom, which leaves
    /// the gap at the top for the upright stroke.
    /// </summary>
    public static readonly Sprite Power = Make("Power", p => p.Line("M7.2 6.8A8 8 0 1 0 16.8 6.8M12 3V11.5", 2.9f));
    public static readonly Sprite Exit = Make("Exit", p => p.Line("M10 4H5V20H10M10.5 12H20.5M16.5 7.5L21 12L16.5 16.5", 2.7f));
    public static readonly Sprite ArrowUp = Make("ArrowUp", p => p.Fill(ArrowShape, 1.8f));
    /// <summary>
    /// Turned affects only what is drawn after it, so it has to come before the shape. The turn
    /// ends with the icon, as Make restores the canvas.
    /// </summary>
    public static readonly Sprite ArrowRight = Make("ArrowRight", p => p.Turned(90).Fill(ArrowShape, 1.8f));
    public static readonly Sprite ArrowDown = Make("ArrowDown", p => p.Turned(180).Fill(ArrowShape, 1.8f));
    public static readonly Sprite ArrowLeft = Make("ArrowLeft", p => p.Turned(270).Fill(ArrowShape, 1.8f));
    public static readonly Sprite ChevronUp = Make("ChevronUp", p => p.Line(Chevron, 3.8f));
    public static readonly Sprite ChevronRight = Make("ChevronRight", p => p.Turned(90).Line(Chevron, 3.8f));
    public static readonly Sprite ChevronDown = Make("ChevronDown", p => p.Turned(180).Line(Chevron, 3.8f));
    public static readonly Sprite ChevronLeft = Make("ChevronLeft", p => p.Turned(270).Line(Chevron, 3.8f));

    // Settings and notices
    public static readonly Sprite Gear = Make("Gear", p =>
    {
        // Turns add up, to 45, 90, 135 and 180 degrees. Each bar runs right through the middle and
        // makes two opposite teeth, so four bars give eight.
        for (var i = 0; i < 4; i++) p.Turned(45).Fill(Box(9.7f, 1.6f, 4.6f, 20.8f, 1.3f));
        // The canvas is still turned here, which does not matter to discs about the middle. The
        // hole comes last, or the bars and the disc would fill it.
        p.Fill(Disc(12, 12, 7.7f)).Cut(Disc(12, 12, 3.5f));
    });

    public static readonly Sprite Sound = Make("Sound", p => p
        .Fill(Speaker, 1.6f).Line("M15.3 9A4.3 4.3 0 0 1 15.3 15M18 5.8A8.5 8.5 0 0 1 18 18.2", 2.1f));
    public static readonly Sprite SoundOff = Make("SoundOff", p => p
        .Fill(Speaker, 1.6f).Line("M16 9.3L21.4 14.7M21.4 9.3L16 14.7", 2.1f));
    public static readonly Sprite Music = Make("Music", Notes);
    public static readonly Sprite MusicOff = Make("MusicOff", p => Notes(p, struck: true));
    public static readonly Sprite Help = Make("Help", p => p
        .Line("M7.5 8.3A4.5 4.4 0 1 1 14.3 12C12.8 12.9 12 13.5 12 15", 3.3f).Fill(Disc(12, 20.2f, 2)));
    /// <summary>
    /// The letter is cut out rather than drawn, as a second colour would be lost in tinting; the
    /// background shows through it.
    /// </summary>
    public static readonly Sprite Info = Make("Info", p => p
        .Fill(Disc(12, 12, 10)).CutLine("M12 11.5V17", 2.8f).Cut(Disc(12, 7.2f, 1.7f)));
    public static readonly Sprite Warning = Make("Warning", p => p
        .Fill("M12 4L21 19.5H3Z", 3).CutLine("M12 8.8V13.5").Cut(Disc(12, 17.2f, 1.4f)));
    /// <summary>
    /// Disc and Box both run clockwise, so where they overlap in one path they merge instead of
    /// cancelling out.
    /// </summary>
    public static readonly Sprite Bulb = Make("Bulb", p => p
        .Fill(Disc(12, 9, 7) + Box(8.6f, 12, 6.8f, 6)).Line("M10 20.8H14", 2.2f));
    public static readonly Sprite Lock = Make("Lock", p => Padlock(p, "M7.8 11V7.5A4.2 4.2 0 0 1 16.2 7.5V11"));
    /// <summary>
    /// The right end of the shackle stops at y 5.2, well above the body, which starts at 10; in
    /// Lock both ends reach 11 and are covered by it.
    /// </summary>
    public static readonly Sprite Unlock = Make("Unlock", p => Padlock(p, "M7.8 11V6.7A4.2 4.2 0 0 1 15.9 5.2"));
    public static readonly Sprite Clock = Make("Clock", p => p.Fill(Disc(12, 12, 10)).CutLine("M12 6.5V12.3L15.8 14.6", 2.2f));
    /// <summary>
    /// The line under the header runs from 2 to 22, beyond the page's edges at 3 and 21, so it
    /// parts the page completely.
    /// </summary>
    public static readonly Sprite Calendar = Make("Calendar", p => p
        .Fill(Box(3, 4.5f, 18, 17, 3)).Line("M8 2.5V5M16 2.5V5").CutLine("M2 9H22", 1.3f)
        .CutLine("M8.3 15L11 17.6L15.8 12.6", 2));
    public static readonly Sprite Video = Make("Video", p => p
        .Fill(Box(2, 4.5f, 20, 15, 4)).Cut("M10 8.8L15.5 12L10 15.2Z", 1.2f));
    public static readonly Sprite Camera = Make("Camera", p => p
        .Fill(Box(2, 7, 13.5f, 11, 2.6f)).Fill("M17.5 11L21.5 8.3V16.7L17.5 14Z", 1.2f));
    /// <summary>
    /// Cutting along the circle removes a ring from radius 2.7 to 4.7 and leaves the middle of the
    /// lens white.
    /// </summary>
    public static readonly Sprite Photo = Make("Photo", p => p
        .Fill(Box(2, 6.5f, 20, 14, 3) + Box(8, 3.5f, 8, 5, 1.6f)).CutLine(Disc(12, 13.3f, 3.7f), 2));
    public static readonly Sprite Picture = Make("Picture", p => p
        .Fill(Box(2.5f, 4, 19, 16, 3)).Cut("M5.5 17L10 11L13.3 15L15.5 12.8L18.5 17Z" + Disc(16.3f, 8.5f, 1.6f)));
    public static readonly Sprite Trash = Make("Trash", p => p
        .Fill("M6 9H18L17 20.5H7Z", 1.4f).Line("M4.5 5.6H19.5M10 3.6H14", 2.1f).CutLine("M10.2 11.5V18M13.8 11.5V18", 1.3f));
    public static readonly Sprite Games = Make("Games", p => p
        .Fill("M7.5 6H16.5C21 6 23.5 16 21.5 18.3C19.5 20.3 17 17 15.5 15.8H8.5C7 17 4.5 20.3 2.5 18.3C0.5 16 3 6 7.5 6Z")
        .CutLine("M7.5 9V13M5.5 11H9.5", 1.5f).Cut(Disc(15.2f, 12, 1.15f) + Disc(17.6f, 9.8f, 1.15f)));
    public static readonly Sprite Mouse = Make("Mouse", p => p
        .Fill(Box(5.5f, 2, 13, 20, 6.5f)).CutLine("M12 1V10.5M4 10.5H20", 1.3f));
    public static readonly Sprite Hand = Make("Hand", p => p
        .Line("M10 4V14M13.4 10.5V14M16.6 11.3V14M19.5 12.5V15M5 13.5L9.5 19", 3).Fill("M9 13H20.5V16L18.3 21.5H10L8.5 18Z", 1));

    // The garage
    public static readonly Sprite Garage = Make("Garage", p => p
        .Fill("M12 3L21.5 8.5V20.5H2.5V8.5Z", 1.2f).Cut(Box(6, 10.5f, 12, 13)).Line("M8 13.2H16M8 16.5H16M8 19.8H16", 1.9f));
    public static readonly Sprite Cart = Make("Cart", p => p
        .Line("M2.5 4H5.3L8.3 16H18.5", 2.1f).Fill("M6.5 6.8H21L19 12.6H8Z", 1.4f)
        .Fill(Disc(9.3f, 20, 1.8f) + Disc(17.3f, 20, 1.8f)));
    /// <summary>
    /// Drawn upright, then tilted as a whole by the turn. The jaw is cut from y -2, above the top
    /// of the head at 0, so it is open at the end and its upper corners do not show.
    /// </summary>
    public static readonly Sprite Wrench = Make("Wrench", p => p
        .Turned(45).Fill(Disc(12, 5.6f, 5.6f)).Line("M12 9V21.5", 4.4f).Cut(Box(9.8f, -2, 4.4f, 8.4f, 1.4f)));
    public static readonly Sprite Paint = Make("Paint", p => p
        .Fill(Box(3, 2.5f, 15, 6.5f, 2)).Line("M18 5.7H21V12H11.5V15", 1.9f).Fill(Box(9.5f, 14.5f, 4, 7.5f, 1.4f)));
    /// <summary>
    /// The rim covers radii 6.4 to 10.4. The grooves start at 9.9 and so only notch its outer edge,
    /// and the spokes are drawn after them, inside the rim.
    /// </summary>
    public static readonly Sprite Tyre = Make("Tyre", p => p
        .Line(Disc(12, 12, 8.4f), 4).CutLine(Rays(12, 12, 9.9f, 11, 14), 1.1f).Line(Rays(12, 12, 0, 4.3f, 5), 1.9f)
        .Cut(Disc(12, 12, 0.9f)));
    public static readonly Sprite Upgrade = Make("Upgrade", p => p.Line("M5.5 11.5L12 5L18.5 11.5M5.5 19L12 12.5L18.5 19", 3.3f));
    public static readonly Sprite Speed = Make("Speed", p => p
        .Line("M4.5 19A9.2 9.2 0 1 1 19.5 19").Line("M12 14L16 9", 2.1f).Fill(Disc(12, 14, 2.3f)));
    public static readonly Sprite Bolt = Make("Bolt", p => p.Fill("M13.5 2.5L5 13.5H11L10 21.5L19 10H12.8Z", 1.2f));
    public static readonly Sprite Trophy = Make("Trophy", p => p
        .Fill("M6.5 3H17.5V9A5.5 5.5 0 0 1 6.5 9Z", 1).Line("M6 5.2H3Q3 11 7.5 11.3M18 5.2H21Q21 11 16.5 11.3", 1.7f)
        .Line("M12 14V20M8 20.3H16", 2.7f));

    // On the road
    public static readonly Sprite Bus = Make("Bus", p => p
        .Fill(Box(4, 2, 16, 17.5f, 3.2f) + Box(5.5f, 17, 3.6f, 5) + Box(14.9f, 17, 3.6f, 5)).Line("M2.2 7.5V10M21.8 7.5V10", 1.7f)
        .Cut(Box(6, 6.5f, 12, 6, 1.2f) + Box(8.5f, 3.6f, 7, 1.5f, 0.6f) + Disc(7.7f, 15.9f, 1.4f) + Disc(16.3f, 15.9f, 1.4f)));
    public static readonly Sprite Person = Make("Person", p => p
        .Fill(Disc(12, 7, 4.3f)).Fill("M4.5 20.5C4.5 11.5 19.5 11.5 19.5 20.5Z", 1.4f));
    public static readonly Sprite Walker = Make("Walker", p => p
        .Fill(Disc(13.2f, 3.9f, 2.3f)).Line("M12.3 8.5L11.3 14", 3.6f)
        .Line("M11.3 14L14.5 17V21.5M11 14.5L8 21.5M7 12.5L8 9.5L12 8L15 11.5L18 12.3", 2.2f));
    /// <summary>
    /// The folds lie at x 9 and 15, where the outline bends, and overshoot it at top and bottom to
    /// cut right through.
    /// </summary>
    public static readonly Sprite Map = Make("Map", p => p
        .Fill("M3 6.2L9 4L15 6.2L21 4V17.8L15 20L9 17.8L3 20Z", 1.4f).CutLine("M9 2V22M15 2V22", 1.3f));
    /// <summary>
    /// The hole shares its centre, (12, 9.3), with the half circle that forms the head.
    /// </summary>
    public static readonly Sprite Pin = Make("Pin", p => p
        .Fill("M12 22.5C9 18.5 4.5 14 4.5 9.3A7.5 7.5 0 0 1 19.5 9.3C19.5 14 15 18.5 12 22.5Z").Cut(Disc(12, 9.3f, 3)));
    public static readonly Sprite Heading = Make("Heading", p => p.Fill("M12 3L19.5 20.5L12 16.5L4.5 20.5Z", 1.6f));
    public static readonly Sprite Flag = Make("Flag", p => p
        .Line("M5 3V21.5").Fill("M5 4C10 1.5 14 7 20 4V13.5C14 16.5 10 11 5 13.5Z", 1));
    /// <summary>
    /// The dashes lengthen towards the viewer, 2.5, 3 and then 3.5, to match the widening road.
    /// </summary>
    public static readonly Sprite Road = Make("Road", p => p
        .Fill("M8.5 3H15.5L21 21H3Z", 1.2f).CutLine("M12 4V6.5M12 10V13M12 16.5V20", 1.7f));
    /// <summary>
    /// All three blocks end at y 21.5, so a new height needs a new top as well: 10 + 11.5, 2.5 +
    /// 19, 7.5 + 14.
    /// </summary>
    public static readonly Sprite City = Make("City", p => p
        .Fill(Box(2, 10, 5.5f, 11.5f) + Box(8.5f, 2.5f, 7.5f, 19) + Box(17, 7.5f, 5, 14))
        .CutLine("M11 6.5H13.5M11 10.5H13.5M11 14.5H13.5M4.5 13.5H5M19.3 11H19.7", 1.6f));
    public static readonly Sprite Parking = Make("Parking", p => p
        .Fill(Box(2.5f, 2.5f, 19, 19, 4.5f)).CutLine("M9.3 17.5V6.8H13A3.3 3.3 0 0 1 13 13.4H9.5", 2.5f));
    public static readonly Sprite Door = Make("Door", p => p
        .Fill(Box(3.5f, 2.5f, 7.8f, 19, 1.5f) + Box(12.7f, 2.5f, 7.8f, 19, 1.5f))
        .Cut(Box(5.4f, 4.6f, 4, 9) + Box(14.6f, 4.6f, 4, 9)));
    public static readonly Sprite Steering = Make("Steering", p => p
        .Line(Disc(12, 12, 9), 2.7f).Line("M3.5 11H20.5M12 12V20.5", 2.5f).Fill(Disc(12, 12, 3.2f)));
    /// <summary>
    /// A negative angle turns anticlockwise; the curved strokes above and below tilt along with the
    /// box.
    /// </summary>
    public static readonly Sprite Tilt = Make("Tilt", p => p
        .Turned(-18).Line(Box(3.5f, 7.5f, 17, 9, 2), 2.1f).Line("M7.5 4Q12 1.5 16.5 4M7.5 20Q12 22.5 16.5 20", 1.7f));
    public static readonly Sprite Arrows = Make("Arrows", p => p.Fill("M9.3 6.5V17.5L2.5 12ZM14.7 6.5L21.5 12L14.7 17.5Z", 1.8f));
    public static readonly Sprite Brake = Make("Brake", p => p
        .Fill(Disc(12, 12, 6.6f)).Line("M4.8 5.5A9.8 9.8 0 0 0 4.8 18.5M19.2 5.5A9.8 9.8 0 0 1 19.2 18.5", 1.9f)
        .CutLine("M12 8.5V12.3", 1.9f).Cut(Disc(12, 15.4f, 1.1f)));
    public static readonly Sprite Horn = Make("Horn", p => p
        .Fill("M2.5 9V13L5 12H12Q16.5 12 20.5 16.5V5.5Q16.5 10 12 10H5Z", 1.6f)
        .Line("M7.5 12.5V15A2.2 2.2 0 0 0 9.7 17.2H11.3A2.2 2.2 0 0 0 13.5 15V12.5", 1.8f));
    /// <summary>
    /// The beams drop by 2 from lamp to tip, which sets this icon apart from MainBeam, where the
    /// same lamp has level ones.
    /// </summary>
    public static readonly Sprite Lights = Make("Lights", p => p
        .Fill(LampShape).Line("M8.7 7L2.7 9M8.3 11.5L2.7 13.5M8.7 16L2.7 18", 2));
    public static readonly Sprite MainBeam = Make("MainBeam", p => p
        .Fill(LampShape).Line("M2.5 6.8H8.8M2.5 10.3H8.3M2.5 13.7H8.3M2.5 17.2H8.8", 1.8f));
    public static readonly Sprite Hazard = Make("Hazard", p => p
        .Line("M12 3.5L21.8 20H2.2Z", 2).Line("M12 11L15.2 16.4H8.8Z", 1.7f));
    public static readonly Sprite Wiper = Make("Wiper", p => p
        .Line("M2.3 8Q12 1.5 21.7 8L18.3 16.5Q12 13 5.7 16.5Z", 1.9f).Line("M12 19.5L8.5 9", 2).Fill(Disc(12, 19.7f, 1.9f)));
    public static readonly Sprite Radio = Make("Radio", p => p
        .Fill(Box(2, 8, 20, 13, 2.6f)).Line("M6 8L17 3", 1.7f).Cut(Disc(8, 14.5f, 3.2f))
        .CutLine("M14.5 12.5H18.7M14.5 16.5H18.7", 1.7f));
    public static readonly Sprite Pump = Make("Pump", p => p
        .Fill(Box(4, 3, 11, 18, 2.2f)).Line("M3 20.7H16M15 12.5H16.8V16.8A1.9 1.9 0 0 0 20.6 16.8V8.5L18 5.5", 1.8f)
        .Cut(Box(6.2f, 5.4f, 6.6f, 4.8f)));
    /// <summary>
    /// Rays puts the first stroke straight up and the rest 45 degrees apart; they start at 7.8,
    /// clear of the disc's edge at 4.8.
    /// </summary>
    public static readonly Sprite Sun = Make("Sun", p => p.Fill(Disc(12, 12, 4.8f)).Line(Rays(12, 12, 7.8f, 10, 8), 2.1f));
    /// <summary>
    /// The cut disc sits up and to the right and reaches past the edge of the first, so a crescent
    /// remains at the lower left.
    /// </summary>
    public static readonly Sprite Moon = Make("Moon", p => p.Fill(Disc(12, 12, 9.3f)).Cut(Disc(17, 8, 7.5f)));
    /// <summary>
    /// The control points lie close to the middle and pull each side inwards, which makes the four
    /// points sharp.
    /// </summary>
    public static readonly Sprite Sparkle = Make("Sparkle", p => p
        .Fill("M12 1Q13.3 10.7 23 12Q13.3 13.3 12 23Q10.7 13.3 1 12Q10.7 10.7 12 1Z"));

    /// <summary>
    /// Lets Music pass Notes by name, as Make takes a function of the pen alone.
    /// </summary>
    private static void Notes(IconPen pen) => Notes(pen, struck: false);

    /// <summary>
    /// The strike comes last because it first cuts a wide band through the finished notes and then
    /// draws a thinner line inside it, which keeps the line apart from them.
    /// </summary>
    private static void Notes(IconPen pen, bool struck)
    {
        pen.Line("M9 18V6L19.5 4V16", 2.1f).Fill("M9 6L19.5 4V7.5L9 9.5Z").Fill(Disc(6.7f, 18, 3.3f) + Disc(17.2f, 16, 3.3f));
        if (struck) pen.Struck();
    }

    /// <summary>
    /// The body is filled over the ends of the shackle, and the keyhole, a disc with a slot below
    /// it, is cut once both are there.
    /// </summary>
    private static void Padlock(IconPen pen, string shackle) =>
        pen.Line(shackle, 2.6f).Fill(Box(4, 10, 16, 12, 3)).Cut(Disc(12, 14.8f, 1.8f)).CutLine("M12 15V18.2", 1.7f);
}
