/*
 * Builds ready-sized pieces of interface, and a simple lit scene, for developer screens to share.
 * Screen wraps content in a canvas with a backdrop, Card stacks it under a title, and Button,
 * Buttons and Line make the rows that go inside. The class keeps no state: a call builds new
 * objects and returns them or, for Stage, leaves them in the scene.
 */
namespace Kerbside.Content.Developer;

/// <summary>The plain, small pieces that the crowded developer screens are made of.</summary>
internal static class Bench
{
    /// <summary>
    /// Button and the cells of Buttons both use this height, so a button keeps fitting its cell
    /// when it changes.
    /// </summary>
    public const float ButtonHeight = 46;

    public static SceneObject Screen(params Destructible?[] content) =>
        Ui.Canvas("Bench", CanvasOrder.Screen, [Ui.Backdrop(), .. content]);

    /// <summary>A plate with its title at the top and the rest stacked under it.</summary>
    public static UiColumn Card(string title, float width, float height, params Destructible?[] content) =>
        Ui.Column([Ui.Label(title).Tinted(Theme.Yellow), .. content]).Named(title).Spaced(10).Padded(Theme.Gap, 10)
            .Sized(width, height).Aligned(Align.Top).On(Theme.Panel);

    public static UiButton Button(string text, Action? action = null, float width = 176, Tone? tone = null) =>
        Ui.BlankButton(text, width, ButtonHeight, action, tone ?? Tone.Normal,
            Ui.Label(text).FontSize(17).Stretched(new Edges(8, 0)));

    public static UiGrid Buttons(int columns, float width, params UiButton[] buttons) =>
        Ui.Grid(columns, width, ButtonHeight, buttons).Set(grid => grid.Spacing = new Vector2(Theme.SmallGap));

    public static UiRow Line(string text, Destructible control) =>
        Ui.Row(Ui.Caption(text).Aligned(Align.Left).Flex(), control).Wide();

    /// <summary>A window onto a log of coloured lines.</summary>
    public static UiScrollView MessageLog(float width, float height, out ScrollableText log)
    {
        // The text is 30 narrower than the view, which leaves room for its offset of 10 at the
        // left and the scrollbar of 10 at the right.
        var text = Ui.Caption("").FontSize(15).Aligned(Align.BottomLeft).Sized(width - 30, height).At(Align.BottomLeft, 10);
        text.ShrinksToFit = text.Wraps = false;
        var view = Ui.ScrollArea("Log", width, height, text).Set(area => area.Horizontal = false);
        view.Require<UiImage>().Colour = Theme.Well;
        view.VerticalBar = Ui.Scrollbar(TrackDirection.BottomToTop).Along(Align.Right, 10).In(view);
        // The cast binds before the division, so this is integer division: a height of 216 gives a
        // pageCount of 10.
        log = view.Owner.Add(new ScrollableText { textCompoment = text, fontSizeScale = new Vector2(0.62f, 1.4f), pageCount = (int)height / 21 });
        return view;
    }

    /// <summary>A sun, a lawn and a camera that looks at its middle.</summary>
    public static void Stage(Vector3 eye)
    {
        new SceneObject("Sun") { Euler = new Vector3(48, 30, 0) }.Add<Light>();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag, Position = eye };
        camera.LookAt(Vector3.Zero);
        camera.Add<Camera>();
        PeopleStudio.Block("Lawn", Vector3.Down * 0.55f, new Vector3(800, 1, 800), Palette.Grass);
    }
}
