/*
 * Lays out six cards in a grid, each showing a group of controls or animations wired to work
 * without the rest of the game. Each card method creates the controls, fills the fields of the
 * component that drives them, and attaches that component to the card or to a control in it. The
 * small private components at the end supply what a real screen would: rows for the list, pointer
 * input for the colour picker and a load for the gauge.
 */
using JXQ.UI;
using WindowTween = Novabit.Widget.UITween;

namespace Kerbside.Content.Developer;

/// <summary>The developer scene "Gallery": the controls and animations that no screen of the game uses.</summary>
public static class ControlsGallery
{
    private const float CardWidth = 408, CardHeight = 332;

    public static void Register(ContentTable content) => content.AddDeveloperScene("Gallery", "Spare controls and animations", Build);

    private static void Build() => Bench.Screen(
        Ui.Grid(3, CardWidth, CardHeight, DropDowns(), Scrolling(), Picker(), Gauge(), Animations(), Sequence())
            .Set(grid => grid.Spacing = new Vector2(Theme.SmallGap)).At(Align.Centre, 0, -8));

    private static UiColumn Card(string title, params Destructible?[] content) => Bench.Card(title, CardWidth, CardHeight, content);

    private static UiColumn DropDowns()
    {
        // One list object is both attached to the dropdown and given to its SceneLoading, so the
        // two work from the same scene names.
        var scenes = new SceneLoadingList { sceneList = ["Gallery", "Overlays", "Tools", DeveloperScenes.Menu] };
        var switcher = Ui.DropDown("Scene", 230);
        return Card("Dropdowns",
            Bench.Line("Opens down", Menu("Down", 230, DropDownItem.DropDownDirction.Down, "Harbour", "Downtown", "Hill village")),
            Ui.Row(Menu("Right", 110, DropDownItem.DropDownDirction.Right, "Day", "Dusk"), Ui.Spacer(),
                Ui.Caption("Opens right")).Wide(),
            Bench.Line("Opens left", Menu("Left", 110, DropDownItem.DropDownDirction.Left, "Dry", "Rain")),
            Bench.Line("Opens up", Menu("Up", 230, DropDownItem.DropDownDirction.Up, "Minibus", "Coach", "Double-decker")),
            Bench.Line("Go to scene",
                switcher.With(scenes).With(new SceneLoading { sceneListPrefa = scenes, changeButton = [switcher] })));

        static DropDownItem Menu(string name, float width, DropDownItem.DropDownDirction direction, params List<string> items) =>
            Ui.DropDown(name, width, items).Set(dropdown => dropdown.direction = direction);
    }

    private static UiColumn Scrolling()
    {
        var list = Ui.ScrollList("Pull list", 170, 216);
        var bar = list.VerticalBar!.With(new ScrollbarAdjust { expandScrollBarAreaValue = 4 });
        // The group sits on the scrollbar's own object, so it covers the bar and not the list.
        // Scrolling the list calls ResetAutoHideTimeLeft through the binding below.
        var adjust = new ScrollRectAdjust { autoHideScrollbarCanvasGroup = bar.Owner.Add<UiGroup>(), autoHideScrollIntervalTimeLeft = 5 };
        var window = Bench.MessageLog(196, 216, out var log);
        // A template for one row; Feed.More copies it and fills in the empty caption.
        var row = Templates.Author(() => Ui.Plate(Theme.Card, 0, 36, Ui.Caption("").Stretched()).Owner);
        var feed = new Feed { list = list, log = log, row = row };

        list.With(adjust).With(feed).Scrolled.Bind(adjust.ResetAutoHideTimeLeft);
        // Pulling past the end and the "More rows" button run the same method, so both add a batch
        // and log it.
        adjust.requestMoreContensEvent.Bind(feed.More);
        return Card("Hold past the end for more", Ui.Row(list, window).Spaced(10),
            Bench.Buttons(2, 180, Bench.Button("More rows", feed.More), Bench.Button("Clear the log", log.ClearMessage)));
    }

    private static UiColumn Picker()
    {
        // Side of the colour square and height of the strip. The end positions of both markers use
        // it too, so that their travel matches the images.
        const float side = 170;
        // The slot is made first with its markers, because the two images below hold those markers
        // and their grips point back to the slot. The remaining fields are filled in before the
        // slot is attached to the card.
        var slot = new ColorSlot
        {
            ColorValue = Theme.Orange,
            hArrowEndPosition = new Vector2(0, side),
            svDotEndPosition = new Vector2(side),
            hArrowTransform = Marker(Ui.Image(null).Sized(34, 4), Align.Bottom),
            svDotTransform = Marker(Ui.Image(Shapes.Ring()).Sized(16, 16), Align.BottomLeft),
            ColorImage = Ui.Plate(Colour.White, 110, Bench.ButtonHeight).Named("Preview"),
        };
        var dropper = new Dropper { slot = slot };
        slot.colorTextureImage = Ui.Image(null).Named("Square").Sized(side, side).TakingHits().Holding(slot.svDotTransform)
            .With(new Grip { slot = slot });
        slot.slotTextureImage = Ui.Image(null).Named("Strip").Sized(26, side).TakingHits().Holding(slot.hArrowTransform)
            .With(new Grip { slot = slot, isStrip = true });

        // Two columns filled row by row, which puts H, S and V on the left and R, G and B on the
        // right.
        var fields = Ui.Grid(2, 74, 52,
            Field("H", slot.SetH, out slot.hInputField), Field("R", slot.SetR, out slot.rInputField),
            Field("S", slot.SetS, out slot.sInputField), Field("G", slot.SetG, out slot.gInputField),
            Field("V", slot.SetV, out slot.vInputField), Field("B", slot.SetB, out slot.bInputField))
                .Set(grid => grid.Spacing = new Vector2(6));
        return Card("Colour picker", Ui.Row(slot.colorTextureImage, slot.slotTextureImage, fields).Spaced(12), Ui.Gap(4),
            Ui.Row(slot.ColorImage, Bench.Button("Pick at the next click", dropper.Arm, 240))).With(slot).With(dropper);

        // The pivot in the middle makes a marker's position mean its centre, so at either end of
        // its travel it is centred on the edge of the image.
        static UiRect Marker(UiImage image, Align origin) => image.At(origin).UiRect.Set(rect => rect.Pivot = new Vector2(0.5f));

        static UiInputField Field(string name, Action<UiInputField> edited, out UiInputField field)
        {
            field = Ui.InputField(name, 74).Holding(Ui.Caption(name).FontSize(12).At(Align.TopLeft, 6, -2));
            // The field is passed to Bind as an argument because a lambda may not capture an out
            // parameter.
            field.EditingEnded.Bind(edited, field);
            return field;
        }
    }

    private static UiColumn Gauge()
    {
        // Width of the bar. The target pole's ends are derived from it, at -170 and 170 from the
        // middle.
        const float width = 340;
        // The offset of 55 is half of the 110 dial, so the needle's foot stands at the dial's
        // centre. The rotation fields below take it from 120 degrees one way to 120 the other, a
        // sweep of 240.
        var needle = Ui.Image(Shapes.Pill, Theme.Text).Sized(6, 46).At(Align.Bottom, 0, 55);
        var gauge = new ImageSlot
        {
            text = Ui.Heading("").Named("Reading").Width(130),
            normalColor = Theme.Green,
            warningColor = Theme.Red,
            maxDelataSpeed = 0.4f,
            rotationPointer = needle.Owner,
            targetRotationPointerStartRotation = Vector3.Forward * 120,
            targetRotationPointerEndRotation = Vector3.Back * 120,
            targetPoleImage = Ui.Image(null, Theme.Yellow).Sized(4, 40),
            currentPoleImage = Ui.Image(Shapes.Circle).Sized(14, 14),
            targetPoleStartLocalPosition = Vector3.Left * width / 2,
            targetPoleEndLocalPosition = Vector3.Right * width / 2,
            warningImage = Ui.Icon(Icons.Warning, 44, Theme.Red),
            warningFillValue = new Vector2(0.8f, 1),
        };
        gauge.warningTween = Ui.Caption("Overloaded").Tinted(Theme.Red).Pops("Overloaded").Require<UITween>();
        (gauge.upFillTweening, gauge.downFillTweening) = ([Flasher(Icons.ArrowUp)], [Flasher(Icons.ArrowDown)]);
        // Both fields share one image: Fill runs once, and the bar that shows the current value is
        // also the one that changes colour.
        gauge.colorChangeImage = gauge.currentImage = Fill(Theme.Green);

        // Load is attached after the gauge at the end of the card, and starts it from its own
        // OnStart.
        var load = new Load { gauge = gauge };
        return Card("Value gauge",
            Ui.Row(Ui.Image(Shapes.Circle, Theme.Well).Sized(110, 110).Holding(needle), gauge.text,
                Ui.Column(gauge.upFillTweening[0], gauge.warningImage, gauge.downFillTweening[0]).Spaced(2)),
            Ui.Image(Shapes.Pill, Theme.Well).Sized(width, 26).Holding(
                gauge.targetMaxImage = Fill(Theme.Card), gauge.currentTargetImage = Fill(Theme.SoftText.WithAlpha(0.4f)),
                gauge.currentImage, gauge.targetPoleImage, gauge.currentPoleImage),
            gauge.warningTween,
            Bench.Buttons(2, 180, Bench.Button("Unload").OnClick(load.Change, -6f), Bench.Button("Load").OnClick(load.Change, 6f)))
            .With(gauge).With(load);

        static UiImage Fill(Colour colour) =>
            Ui.Image(Shapes.Pill, colour).Stretched().Set(image => image.Fill = FillMode.LeftToRight);

        static UITween Flasher(Sprite icon) => Ui.Icon(icon, 28).Pops("").Require<UITween>();
    }

    private static UiColumn Animations()
    {
        var (heart, gear, bus) = (Ui.Icon(Icons.Heart, 56), Ui.Icon(Icons.Gear, 56), Ui.Icon(Icons.Bus, 44));
        var (bulb, word) = (Ui.Icon(Icons.Bulb, 56), Ui.Heading("Rainbow"));
        heart.With(new ScaleAnimation { item = heart.UiRect, startValue = new(0.7f), endValue = Vector3.One, loopType = LoopType.Yoyo });
        // A full turn ends where it began, so the rotate mode has to allow angles beyond 360 for
        // the gear to move at all.
        gear.With(new RotationAnimation { item = gear.UiRect, endValue = Vector3.Back * 360, rotateMode = RotateMode.FastBeyond360, duration = 3 });
        // The bus moves 150 either way in a lane 360 wide. With half its own 44 it reaches 172,
        // which stays inside the 180 on each side.
        bus.With(new AnchorPositionAnimation
        {
            item = bus.UiRect, startValue = Vector3.Left * 150, endValue = Vector3.Right * 150, duration = 2,
            easeType = Ease.InOutSine, loopType = LoopType.Yoyo,
        });
        bulb.With(new ColorImageAnimation { item = bulb, colors = [Theme.Red, Theme.Yellow, Theme.Green] });
        // The gradient's keys span 0 to 1, so an endValue of 1 covers all three colours.
        word.With(new ColorShow { targetText = word }).With(new ColorAnimation
        {
            item = word, endValue = 1, duration = 2, loopType = LoopType.Yoyo,
            colorGradient = new Gradient((0, Theme.Red), (0.5f, Theme.Yellow), (1, Theme.Blue)),
        });

        var news = Ui.Label("Next stop: Promenade").Tinted(Theme.Yellow).Sized(260, 36);
        // The mask cuts the label off at the frame's edges while it scrolls through.
        var frame = Ui.Plate(Theme.Well, 360, 44, news).With(new UiMask());
        frame.With(new ContentScrollAnimation { showArea = frame.UiRect, content = news.UiRect, direction = TrackDirection.RightToLeft, moveSpeed = 90 });
        return Card("Animations", Ui.Row(heart, gear, bulb).Spaced(40), word, Ui.Box("Lane", 360, 52, bus), frame);
    }

    private static UiColumn Sequence()
    {
        UITweenItem[] items = [Item(Icons.Coin, 0.5f), Item(Icons.Star, 0.3f), Item(Icons.Star, 0.7f), Item(Icons.Gift, 0.2f)];
        // Each entry is one step, and items in the same entry belong together. The range 1..3
        // leaves out its end, so it takes items 1 and 2, the two stars.
        var sequence = new AnimtionSequence
        {
            animSequenceItem = [new() { animSequenceItem = [items[0]] }, new() { animSequenceItem = [.. items[1..3]] },
                new() { animSequenceItem = [items[3]] }],
        };
        // The type argument of OnClick is written out because null gives the compiler no type to
        // infer.
        return Card("Sequence", Ui.Gap(30), Ui.Row(items), Ui.Caption("One, then two together, then one"), Ui.Gap(30),
            Bench.Buttons(2, 180, Bench.Button("Hide", sequence.TestHide),
                Bench.Button("Show").OnClick<Action?>(sequence.Show, null))).With(sequence);

        // The tween goes on before the UITweenItem is added to the same object, so the item finds
        // it there from the start.
        static UITweenItem Item(Sprite icon, float seconds) => Ui.Icon(icon, 72).With(new WindowTween
        {
            tweenType = WindowTween.UITweenType.uiScale, showTargetScale = Vector3.One, showTime = seconds, showEase = Ease.OutBack,
        }).Owner.Add<UITweenItem>();
    }

    /// <summary>Adds rows to a list, and says so.</summary>
    private sealed class Feed : Component
    {
        public UiScrollView list = null!;
        public ScrollableText log = null!;
        public SceneObject row = null!;

        public void More()
        {
            var rows = list.Content.Owner;
            // The row is already a child when its text is made, so the count includes it: in an
            // empty list the first is "Row 1".
            for (var i = 0; i < 6; i++) row.Instantiate(rows).GetInChildren<UiText>()!.Text = $"Row {rows.Children.Count}";
            // Rows come in sixes, so from an empty list every second batch, at 12, 24 and so on,
            // is logged in yellow.
            log.Append($"{rows.Children.Count} rows", rows.Children.Count % 12 == 0 ? Theme.Yellow : Theme.Text);
        }

        /// <summary>
        /// Gives the list its first six rows, so that there is something to scroll.
        /// </summary>
        protected override void OnStart() => More();
    }

    /// <summary>Lets a marker of the picker follow the pointer while it is held.</summary>
    private sealed class Grip : Component, IPressHandler, IReleaseHandler
    {
        public ColorSlot slot = null!;
        public bool isStrip;

        /// <summary>
        /// Sets exactly one flag, so that a drag begun on the strip does not also move the marker
        /// in the square.
        /// </summary>
        void IPressHandler.OnPress(PointerEvent pointer) => (slot.inChangeSlotFlag, slot.inChangeColorFlag) = (isStrip, !isStrip);

        /// <summary>
        /// Clears both flags, whichever image was held.
        /// </summary>
        void IReleaseHandler.OnRelease(PointerEvent pointer) => slot.inChangeSlotFlag = slot.inChangeColorFlag = false;
    }

    private sealed class Dropper : Component
    {
        public ColorSlot slot = null!;

        /// <summary>
        /// Waits for a mouse press before reading the pixel, then hands the colour to the slot as
        /// if it had been chosen there.
        /// </summary>
        public void Arm() => StartRoutine(
            [Wait.Until(() => Mouse.WasPressed), Wait.For(slot.GetPixelColor(colour => slot.SetColorValue(colour)))]);
    }

    private sealed class Load : Component
    {
        public ImageSlot gauge = null!;

        /// <summary>
        /// The change is added to the gauge's current value and kept within its limits: at 27 of
        /// 30, adding 6 gives 30, and at 4, taking 6 gives 0.
        /// </summary>
        public void Change(float tonnes) =>
            gauge.FreshInfo(Math.Clamp(gauge.currentSlot + tonnes, 0, gauge.maxSlot), refreshImmediately: false);

        protected override void OnStart()
        {
            // Init must come before Change, which reads maxSlot as its upper limit. The first load
            // of 12 is below the target of 20.
            gauge.Init(max: 30, target: 20);
            Change(12);
        }
    }
}
