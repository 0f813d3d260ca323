namespace Kerbside.Content.Screens.Kit;

// An action is bound, so it must be a method of a component, or a static one; see Signal.
public static partial class Ui
{
    private const string ClickSound = "Menu_Click01";
    private const float LipHeight = 6;

    /// <summary>A button named after its text.</summary>
    public static UiButton Button(string text, Action? action = null, Sprite? icon = null, Tone? tone = null)
    {
        tone ??= Tone.Normal;
        var label = Heading(text).Named("Label").FontSize(25).Tinted(tone.Ink);
        if (tone.Ink == Colour.White) (label.ShadowOffset, label.ShadowColour) = (new Vector2(0, -2), tone.Lip.WithAlpha(0.7f));

        var margins = new Edges(icon is null ? Theme.Gap : 56, Theme.Gap, 0, 0);
        var width = Math.Max(Theme.ButtonWidth, label.PreferredWidth + margins.Total.X + Theme.Gap);
        var picture = icon is null ? null : Icon(icon, 32, InkFor(icon, tone)).At(Align.Left, 20);
        return BlankButton(text, width, Theme.ButtonHeight, action, tone, picture, label.Stretched(margins));
    }

    /// <summary>The highlighted button, which Enter presses while nothing covers it.</summary>
    public static UiButton PrimaryButton(string text, Action? action = null, Sprite? icon = null) =>
        Button(text, action, icon, Tone.Primary).Keys(Key.Enter);

    public static UiButton IconButton(string name, Sprite icon, Action? action = null, Tone? tone = null,
        float size = Theme.ButtonHeight) =>
        Pad(name, icon, size, size, tone ?? Tone.Normal).Add(new UiButton()).OnClick(action).Clicking();

    /// <summary>Top left, and worked by Escape.</summary>
    public static UiButton BackButton(Action? action) =>
        IconButton("Back", Icons.Back, action).At(Align.TopLeft, Theme.Margin, -Theme.Margin).Keys(Key.Escape);

    /// <summary>Hung on a panel's top right corner, and worked by Escape.</summary>
    public static UiButton CloseButton(Action? action) =>
        IconButton("Close", Icons.Close, action, Tone.Danger, 54).At(Align.TopRight, 14, 16).Floating().Keys(Key.Escape);

    /// <summary>A button with any content on its face.</summary>
    public static UiButton BlankButton(string name, float width, float height, Action? action, Tone tone,
        params Destructible?[] content) =>
        Raised(name, width, height, tone, Shapes.ButtonRadius, content).Add(new UiButton()).OnClick(action).Clicking();

    /// <summary>
    /// The look and feel of an icon button with no button in it, for a component that handles presses itself: a pedal,
    /// the horn. Its parts are "Look/Face" and "Look/Face/Icon".
    /// </summary>
    public static SceneObject Pad(string name, Sprite? icon, float width, float height, Tone? tone = null)
    {
        tone ??= Tone.Hud;
        var side = Math.Min(width, height);
        return Raised(name, width, height, tone, side < 60 ? 14 : side < 90 ? 18 : 26,
            icon is null ? null : Icon(icon, side * 0.54f, InkFor(icon, tone)));
    }

    /// <summary>Makes a flat piece, such as a card or a list row, a button that lights up under the pointer.</summary>
    public static UiButton Clickable(Destructible piece, Action? action = null, float radius = 14)
    {
        var root = Placing.ObjectOf(piece);
        var highlight = Image(Shapes.Rounded(radius), Colour.White.WithAlpha(0)).Named("Highlight").Stretched().Floating().In(root);
        highlight.TakesHits = true;
        return root.With(new UiFeedback { Highlight = highlight, HighlightAlpha = 0.12f }).Add(new UiButton()).OnClick(action)
            .Clicking();
    }

    private static SceneObject Raised(string name, float width, float height, Tone tone, float radius,
        params Destructible?[] content)
    {
        var highlight = Image(Shapes.Rounded(radius), Colour.White.WithAlpha(0)).Named("Highlight").Stretched();
        var face = Image(Shapes.Face(tone, radius)).Named("Face").Stretched(new Edges(0, 0, 0, LipHeight)).Holding(highlight)
            .Holding(content);
        var look = Layer("Look", face);
        var lip = Image(Shapes.Lip(tone, radius)).Named("Lip").Stretched(new Edges(0, 0, LipHeight, 0));

        // The root is what is hit, so that the face can move without slipping from under the pointer.
        var root = Box(name, width, height, lip, look).With(new UiImage { Colour = Colour.Clear });
        var group = root.Add<UiGroup>();
        return root.With(new UiFeedback { Face = look.UiRect, Highlight = highlight, Dimmed = group, Travel = LipHeight - 1 });
    }

    private static Colour InkFor(Sprite icon, Tone tone) => Icons.IsColoured(icon) ? Colour.White : tone.Ink;

    private static T Clicking<T>(this T control) where T : Component
    {
        control.Require<UiFeedback>().Pressed.Bind(PlayClick);
        return control;
    }

    private static void PlayClick() => Sounds.Play(ClickSound);
}
