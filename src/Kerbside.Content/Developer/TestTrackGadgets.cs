/*
 * Builds one panel, hidden at first, of touch controls that feed named inputs and of small widgets
 * that show their own state. Build creates the component before the rows, because its PageLabel is
 * placed in one of them, and attaches it to the finished panel, so Toggle shows or hides the
 * whole. The helpers create a widget's images, hand them to the component that drives them and
 * return the result for a titled column. Dragging the strip reports back to DragEnd by a message
 * sent up through the parents.
 */
namespace Kerbside.Content.Developer;

/// <summary>
/// A panel on the test track with the on-screen controls and small buttons that the game's own screens leave out.
/// </summary>
internal sealed class TestTrackGadgets : Component
{
    public UiText PageLabel = null!;

    public static TestTrackGadgets Build()
    {
        var gadgets = new TestTrackGadgets { PageLabel = Ui.Caption("Drag the strip") };
        // Control names must match those the vehicles read; "Fire2" is the name that TestMule
        // binds to Shift. The sensitivity curve softens small movements: 0.35 gives 0.15, while
        // 0.85 gives 0.65. The gears come before the throttle in the column because the throttle
        // takes the toggle they hand out.
        var driving = Ui.Row(
            Titled("Joystick", Joystick("Joystick", new SimpleJoystick())),
            Titled("Sensitive", Joystick("Sensitive joystick", new SensitiveJoystick
            {
                SensitivityCurve = Curve.Linear((0, 0), (0.7f, 0.3f), (1, 1)),
                SnapsToFinger = false,
            })),
            Titled("Orbit pad", Ui.Plate(Theme.Well, 150, 130, Ui.Icon(Icons.Hand)).Named("Touchpad").TakingHits()
                .With(new Touchpad { HorizontalAxisName = "TX", VerticalAxisName = "TY" }).With(new TouchpadInputHelper())),
            Titled("Boost", Ui.Pad("Boost", Icons.Bolt, 72, 72).With(new SimpleButton { ButtonName = "Fire2" })),
            Titled("Old throttle", Ui.Column(
                Gears().Out(out var gears),
                Ui.Pad("Old throttle", Icons.Upgrade, 72, 60).With(new ThrottleCtrl1 { gears = gears, Name = "Vertical" }))));
        var buttons = Ui.Row(
            Titled("Tabs", Ui.Row(Tab("Day", Icons.Sun), Tab("Night", Icons.Moon))),
            Titled("Star", Star()),
            Ui.Column(Strip(), gadgets.PageLabel).Spaced(4),
            Titled("Layout aids", LayoutAids()));
        var tips = Ui.Caption("").Sized(600, 26).With(new ChangeText { strs = ["1 to 8 bring a vehicle", "O cycles the other cameras"] });

        // Attaching the component here makes the panel its Owner, which Toggle relies on.
        Ui.Column(driving, buttons, tips).Named("Gadget panel").Padded(Theme.Margin, Theme.Gap).On(Theme.Panel)
            .At(Align.Top, 0, -100).With(gadgets).Hidden();
        return gadgets;
    }

    public void Toggle() => Owner.Active = !Owner.Active;

    private static UiColumn Titled(string title, Destructible gadget) => Ui.Column(gadget, Ui.Caption(title)).Spaced(4);

    /// <summary>
    /// Accepts the base type, so the plain and the sensitive joystick share one look. Base and
    /// stick are set before the component is attached, and the plate takes the hits, so a touch
    /// anywhere in the well counts.
    /// </summary>
    private static UiImage Joystick(string name, SimpleJoystick joystick)
    {
        joystick.JoystickBase = Ui.Image(Shapes.Circle, Theme.Card).Sized(100, 100).UiRect;
        joystick.Stick = Ui.Image(Shapes.Circle, Theme.Yellow).Sized(44, 44).UiRect;
        return Ui.Plate(Theme.Well, 150, 130, joystick.JoystickBase, joystick.Stick).Named(name).TakingHits().With(joystick);
    }

    /// <summary>
    /// Both lamps lie on one plate, driven by the ONOFF component. The toggle starts on and is
    /// returned for the throttle to read.
    /// </summary>
    private static UiToggle Gears()
    {
        var lamps = new ONOFF { on = Ui.Icon(Icons.ArrowUp, 30, Theme.Green), off = Ui.Icon(Icons.ArrowDown, 30, Theme.Orange) };
        return Ui.Plate(Theme.Well, 72, 44, lamps.on, lamps.off).Named("Old gears").TakingHits().With(lamps)
            .Owner.Add(new UiToggle { IsOn = true });
    }

    private static UiButton Tab(string name, Sprite icon)
    {
        var (on, off) = (DrivingArt.SwitchFace(icon, Theme.Blue), DrivingArt.SwitchFace(icon, Theme.Well));
        var tab =
            new ChangeImage { TypeName = "Gadgets", ImageName = name, ActivateImage = on, NoActivateImage = off, isImageChange = true };
        // The tab starts with its unlit face, so neither is lit until a click. The name given to
        // ShowTab must equal ImageName.
        return Ui.Image(off).Named(name).TakingHits().With(tab).With(new ButtonSoundOnClick { click = InterfaceSounds.Click })
            .Owner.Add(new UiButton()).OnClick(ShowTab, name);
    }

    /// <summary>
    /// Addresses the tabs by group name instead of by reference, so "Gadgets" must match the
    /// TypeName set in Tab.
    /// </summary>
    private static void ShowTab(string name) => ChangeImage.ChangeImageState("Gadgets", name);

    private static UiToggle Star()
    {
        var look = new ClickChangeSprite { ActivateSprite = Icons.Star, NoActivateSprite = Icons.EmptyStar };
        var star = Ui.Image(Icons.EmptyStar).Named("Star").TakingHits().With(look).With(new ButtonSound { click = InterfaceSounds.Click });
        // The empty star is the face for off; binding ChangeState to the toggle keeps the picture
        // in step with it.
        return star.Owner.Add(new UiToggle()).Set(toggle => toggle.Changed.Bind(look.ChangeState));
    }

    private static UiImage Strip()
    {
        const float Width = 200;
        Sprite[] pages = [Icons.Bus, Icons.City, Icons.Road];
        // Icons stand at 0, 200 and 400, one strip width apart, and the mask on the plate below
        // cuts the view to a single page. Spacing and pageDistance both come from Width and must
        // stay equal, or a page would come to rest off centre.
        var strip = Ui.Box("Pages", Width, 60, [.. pages.Select((icon, i) => Ui.Icon(icon, 44).At(Align.Centre, i * Width))]);
        return Ui.Plate(Theme.Well, Width, 60, strip).Named("Strip").TakingHits().With(new UiMask()).With(new CarButtonDrag
        {
            rectTransfrom = strip.UiRect,
            maxPage = pages.Length,
            pageDistance = Width,
            moveScale = 1.6f,
            fixLimit = true,
            useSendMessageUpwards = true,
        });
    }

    /// <summary>
    /// One button mirrors a frame and leaves its content behind; the other re-anchors it, which must not move it.
    /// </summary>
    private static UiRow LayoutAids()
    {
        // Both components are created up front because they sit on the frame while the buttons
        // beside it call their methods. The frame stands 24 off centre, so a mirrored place
        // differs from its own.
        var (mover, viewer) = (new AnchorLocalPosition { anchorValue = new Vector3(-1, 1, 1) }, new RectTransformInfoViewer());
        var frame = Ui.Image(Shapes.Outline(8), Theme.Yellow).Named("Frame").Sized(36, 36).At(Align.Centre, -24)
            .Holding(Ui.Icon(Icons.Pin, 24)).With(mover).With(viewer);
        return Ui.Row(
            Ui.Plate(Theme.Well, 100, 50, frame),
            Ui.IconButton("Mirror", Icons.Arrows, mover.SetToAnchorPositionWithoutChangeChildren, Tone.Quiet, 44),
            Ui.IconButton("Anchor", Icons.Lock, viewer.SetAllAnchorToParentAnchor, Tone.Quiet, 44)).Spaced(Theme.SmallGap);
    }

    /// <summary>
    /// Called by message from the strip's CarButtonDrag, which sends upwards, so a rename would cut
    /// the link without a build error. Pages count from 0: page 2 reads "Page 3".
    /// </summary>
    private void DragEnd(int page) => PageLabel.Text = $"Page {page + 1}";
}
