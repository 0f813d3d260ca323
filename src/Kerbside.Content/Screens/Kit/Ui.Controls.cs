/*
 * Builds the controls that hold a value or scroll. Each method makes the visible pieces first,
 * then adds the component that runs them and hands it references to those pieces. The switch, the
 * slider and the scroll area put a clear image on their root, so that the whole box can be hit and
 * not just what is drawn. A scroll list is a scroll area around a column, adjusted afterwards to
 * make room for a bar.
 */
namespace Kerbside.Content.Screens.Kit;

public static partial class Ui
{
    private const float BarThickness = 10;

    /// <summary>An on and off switch that starts on.</summary>
    public static UiToggle Switch(string name, Action<bool>? changed = null)
    {
        // Both looks fill the same box, so the one that starts hidden must agree with the IsOn
        // value set below.
        var on = SwitchLook("On", Theme.Green, Align.Right);
        var off = SwitchLook("Off", Theme.Well, Align.Left).Hidden();
        var look = Layer("Look", on, off);
        var toggle = Box(name, 108, 48, look)
            .With(new UiImage { Colour = Colour.Clear })
            .With(new UiFeedback { Face = look.UiRect, Swell = 0.04f })
            .Add(new UiToggle { IsOn = true, OnLook = on.Owner, OffLook = off.Owner });
        if (changed is not null) toggle.Changed.Bind(changed);
        // Clicking requires the UiFeedback added above, so it has to come after it.
        return toggle.Clicking();
    }

    /// <summary>A line of a settings panel: an icon and a name on the left, its control on the right.</summary>
    public static UiRow Setting(Sprite icon, string text, Destructible control) =>
        Row(Icon(icon, 34, Theme.Yellow), Label(text).FontSize(24).Aligned(Align.Left).Flex(), control)
            .Named(text + " setting").On(Theme.Card).Padded(20, 12).Wide();

    public static UiSlider Slider(string name, float width, Action<float>? changed = null)
    {
        var fill = Image(Shapes.Pill, Theme.Yellow).Named("Fill").Stretched();
        var handle = Image(Shapes.Circle).Named("Handle").Sized(32, 32);
        // The side inset of 16 is half the 32-wide handle, so a handle centred on either end of
        // the track stays inside the box. The 13 above and below leaves a track 14 high in a box
        // of 40.
        var track = Image(Shapes.Pill, Theme.Well).Named("Track").Stretched(new Edges(16, 13)).Holding(fill, handle);
        var slider = Box(name, width, 40, track).With(new UiImage { Colour = Colour.Clear })
            .Add(new UiSlider { Fill = fill.UiRect, Handle = handle.UiRect });
        if (changed is not null) slider.Changed.Bind(changed);
        return slider;
    }

    public static UiInputField InputField(string name, float width, string placeholder = "")
    {
        var caret = Image(null, Theme.Yellow).Named("Caret").Sized(2, 26).Hidden();
        // Has the same inset as the hint, so typed text starts where the placeholder stood. The
        // caret is a child of the label and is placed relative to it.
        var label = Label("").Aligned(Align.Left).Stretched(new Edges(Theme.Gap, 0)).Set(text => text.Wraps = false).Holding(caret);
        var hint = Caption(placeholder).Aligned(Align.Left).Stretched(new Edges(Theme.Gap, 0));
        return Plate(Theme.Well, width, 52, hint, label).Named(name).TakingHits().With(new UiMask()).Owner
            .Add(new UiInputField { Label = label, Placeholder = hint.Owner, Caret = caret.Owner });
    }

    /// <summary>A window onto <paramref name="content"/> that scrolls both ways, until told otherwise.</summary>
    public static UiScrollView ScrollArea(string name, float width, float height, Destructible content)
    {
        var viewport = Layer("Viewport", content).With(new UiMask());
        return Box(name, width, height, viewport)
            .With(new UiImage { Colour = Colour.Clear })
            .Add(new UiScrollView { Viewport = viewport.UiRect, Content = Placing.ObjectOf(content).UiRect });
    }

    /// <summary>
    /// Rows that scroll up and down beside a bar. More can be put under its <see cref="UiScrollView.Content"/>.
    /// </summary>
    public static UiScrollView ScrollList(string name, float width, float height, params Destructible?[] rows)
    {
        // Along pins the column to the top edge, so it grows downwards, but it also turns
        // FitsHeight off through Stretched. FitsHeight must therefore be set after it, or the
        // column would stay at the height of 0 given here.
        var content = Column([.. rows.Select(row => row?.Wide())]).Named("Content").Spaced(Theme.SmallGap).Aligned(Align.Top)
            .Along(Align.Top, 0);
        (content.Stretches, content.FitsHeight) = (true, true);

        var view = ScrollArea(name, width, height, content);
        // Frees 18 units on the right: 10 for the bar and 8 for the gap.
        view.Viewport!.Stretched(new Edges(0, BarThickness + Theme.SmallGap, 0, 0));
        (view.Horizontal, view.HidesIdleBars) = (false, true);
        // The bar belongs to the view and not to the viewport, whose mask ends before the freed
        // strip.
        view.VerticalBar = Scrollbar(TrackDirection.BottomToTop).Along(Align.Right, BarThickness).In(view);
        return view;
    }

    public static UiScrollbar Scrollbar(TrackDirection direction)
    {
        var handle = Image(Shapes.Pill, Theme.SoftText).Named("Handle").Stretched();
        return Image(Shapes.Pill, Theme.Well).Named("Scrollbar").TakingHits().Holding(handle).Owner
            .Add(new UiScrollbar { Direction = direction, Handle = handle.UiRect });
    }

    private static UiImage SwitchLook(string state, Colour colour, Align knobSide)
    {
        var toKnob = knobSide == Align.Right ? 1 : -1;
        // With the knob on the right, it sits 5 in from that edge and the word 19 left of the
        // middle; on the left, both offsets change sign. The dark circle comes before the knob and
        // 2 lower, so it shows as a shadow.
        return Image(Shapes.Pill, colour).Named(state).Stretched().Holding(
            Heading(state.ToUpperInvariant()).FontSize(17).Tinted(toKnob > 0 ? Theme.Text : Theme.SoftText)
                .At(Align.Centre, -19 * toKnob),
            Image(Shapes.Circle, Theme.Ink.WithAlpha(0.3f)).Sized(38, 38).At(knobSide, -5 * toKnob, -2),
            Image(Shapes.Circle).Named("Knob").Sized(38, 38).At(knobSide, -5 * toKnob));
    }
}
