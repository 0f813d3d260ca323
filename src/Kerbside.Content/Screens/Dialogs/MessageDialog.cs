/*
 * Builds one canvas with two panels over a shared scrim: a plain message and the star rating,
 * which starts hidden. MessageBox holds both roots, the message's buttons and the texts that
 * change. The message's buttons report to the box itself, while the rating's buttons report to a
 * StarHandler.
 */
namespace Kerbside.Content.Screens;

/// <summary>The resource "MessageBox": a message with its buttons, and the rate prompt's stars.</summary>
internal static class MessageDialog
{
    private const float Width = 620;
    private const int Stars = 5;

    public static SceneObject Build()
    {
        var box = new MessageBox();
        box.messageBoxRoot = Message(box).Owner;
        box.starRoot = StarPanel(box).Hidden().Owner;
        return Ui.Canvas(nameof(MessageBox), CanvasOrder.Message, Ui.Scrim(), box.messageBoxRoot, box.starRoot)
            .With(box)
            .With(new BannerToggler { autoLockBanner = true, autoUnLockBanner = true });
    }

    private static UiColumn Message(MessageBox box)
    {
        // Labelled yields the button and its text together, so that the box can reword the caption
        // later.
        box.okButton = Labelled(Ui.PrimaryButton("OK"), out box.okButtonText);
        box.yesButton = Labelled(Ui.PrimaryButton("Yes"), out box.yesButtonText);
        box.noButton = Labelled(Ui.Button("No", tone: Tone.Quiet), out box.noButtonText).Keys(Key.Escape);
        // Made without an action, because the loop below gives it the same handler as the others.
        box.cancelButton = Ui.CloseButton(null);
        // Each button passes itself along, which lets the one handler tell which was clicked.
        foreach (var button in new[] { box.okButton, box.yesButton, box.noButton, box.cancelButton })
            button.OnClick(box.OnButtonClick, button);

        return Ui.Panel(Width,
            Dialogs.Medallion(Icons.Bus),
            Ui.Gap(20),
            box.messageText = Ui.Paragraph("").FontSize(28).Set(text => text.Font = Fonts.Bold),
            Ui.Gap(4),
            Ui.Row(box.okButton, box.yesButton, box.noButton),
            box.cancelButton).PopsUp().With(new EventSounds { showSound = "PanelShow" });
    }

    private static UiColumn StarPanel(MessageBox box)
    {
        var handler = new StarHandler { SelectedSprite = Icons.Star, UnselectedSprite = Icons.EmptyStar };
        // Numbers the stars from 1 to 5, left to right. The root has to be set before the panel
        // below takes it in.
        handler.StarRoot = Ui.Row([.. Enumerable.Range(1, Stars).Select(Star)]).Named("Stars").Spaced(Theme.SmallGap).Owner;
        return Ui.TitledPanel("Rate us", Width,
            box.rateText = Ui.Paragraph(""),
            handler.StarRoot,
            Ui.Gap(0),
            Ui.Row(
                Ui.PrimaryButton("Maybe later", handler.MaybeClicked).Keys(Key.Escape),
                Ui.Button("Never", handler.NeverClicked, tone: Tone.Quiet))).With(handler).PopsUp();
    }

    /// <summary>
    /// Starts empty. The StarButton is given no number, so a star is told apart only by its name
    /// and its place in the row.
    /// </summary>
    private static UiImage Star(int number) =>
        Ui.Icon(Icons.EmptyStar, 88).Named($"Star {number}").TakingHits().With(new StarButton());

    /// <summary>
    /// Fails at build time if the button has no descendant called Label.
    /// </summary>
    private static UiButton Labelled(UiButton button, out UiText label)
    {
        label = button.Owner.Descendant("Label")!.Require<UiText>();
        return button;
    }
}
