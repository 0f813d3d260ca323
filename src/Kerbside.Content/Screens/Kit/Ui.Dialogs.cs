namespace Kerbside.Content.Screens.Kit;

public static partial class Ui
{
    private const float RibbonHeight = 62;

    /// <summary>
    /// A titled panel over a scrim that covers its parent. With a <paramref name="tween"/> name it starts hidden, stays
    /// active, and comes and goes by that name; without one it pops up when it is made.
    /// </summary>
    public static SceneObject Dialog(string title, string? tween, params Destructible?[] content) =>
        Dialog(title, tween, Theme.DialogWidth, content);

    /// <inheritdoc cref="Dialog(string, string?, Destructible?[])"/>
    public static SceneObject Dialog(string title, string? tween, float width, params Destructible?[] content)
    {
        var scrim = Scrim();
        var panel = TitledPanel(title, width, content);
        var root = Layer(tween ?? title, scrim, panel);
        if (tween is null) panel.PopsUp().With(new EventSounds { showSound = "PanelShow" });
        else root.Modal(tween, scrim, panel);
        return root;
    }

    /// <summary>
    /// A panel with its title on a ribbon across the top edge. The title's text is "Ribbon/Face/Title".
    /// </summary>
    public static UiColumn TitledPanel(string title, float width, params Destructible?[] content)
    {
        var panel = Panel(width, content).Holding(Ribbon(title, width - 140).At(Align.Top, 0, RibbonHeight / 2).Floating());
        panel.Padding = panel.Padding with { Top = RibbonHeight / 2 + Theme.Margin };
        return panel;
    }

    /// <summary>A heading on a yellow plate, like the destination board of a bus.</summary>
    public static SceneObject Ribbon(string title, float widest = 600, Tone? tone = null)
    {
        tone ??= Tone.Primary;
        var text = Heading(title).Named("Title").FontSize(30).Tinted(tone.Ink);
        var width = Math.Min(Math.Max(text.PreferredWidth + 96, 280), widest);
        return Box("Ribbon", width, RibbonHeight,
            Image(Shapes.Lip(tone, 28)).Stretched(),
            Image(Shapes.Face(tone, 28)).Named("Face").Stretched(new Edges(0, 0, 0, 4))
                .Holding(text.Stretched(new Edges(Theme.Margin, 0))));
    }
}
