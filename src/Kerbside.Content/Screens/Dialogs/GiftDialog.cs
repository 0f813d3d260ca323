/*
 * Builds the gift dialog's widgets and hands them to a DialogPanel_FlyReward, which runs it. The
 * dialog object comes first because the buttons and the video events bind to its methods. The same
 * widgets are then laid out in a panel, which is returned hidden with the dialog attached.
 */
namespace Kerbside.Content.Screens;

/// <summary>The flying gift's dialog, for a scene to put on one of its canvases. It starts inactive.</summary>
public static class GiftDialog
{
    private const float PictureSize = 130;

    private static readonly Sprite GiftPicture = Enlarged(Icons.Gift);
    private static readonly Sprite NoVideoPicture = Enlarged(VideoIcons.Missing);

    public static DialogPanel_FlyReward Build()
    {
        var dialog = new DialogPanel_FlyReward { nomalSprite = GiftPicture, noADSprite = NoVideoPicture };
        var watch = new WatchAdWitchTwoStates_FlyReward();
        watch.OnReward.Bind(dialog.OnWatchAdSucceed);
        watch.onNoAvailable.Bind(dialog.OnNoAD);

        dialog.yes = Ui.TwoStateVideoButton("Watch", watch).Owner;
        // Enter belongs to the object for an available video alone. It has to follow the call
        // above, which is given watch to build its states.
        watch.availableObject!.Keys(Key.Enter);
        dialog.no = Ui.Button("No thanks", dialog.OnNo, tone: Tone.Quiet).Owner;
        dialog.ok = Ui.PrimaryButton("OK", dialog.OnOK, Icons.Check).Keys(Key.Escape).Owner;
        dialog.closeButton = Ui.CloseButton(dialog.Close).Owner;
        // Each list holds one item, placed in the layout below by its index. A further item must
        // be added there as well, or it would never be on the panel.
        dialog.normalStateItems = [Ui.Image(Shapes.Glow, Theme.Yellow.WithAlpha(0.5f)).Sized(300, 240).Owner];
        dialog.noadDialogStateItems = [Ui.Paragraph(InfoWindowsCtrl.notAdCheckinternet).Owner];

        return Ui.Dialog("A gift for you", DialogPanel_FlyReward.TweenName, 600,
            Ui.Box("Picture", PictureSize, PictureSize, dialog.normalStateItems[0], dialog.noADImage = Ui.Image(GiftPicture)),
            dialog.info = Ui.Paragraph("").FontSize(25),
            dialog.noadDialogStateItems[0],
            Ui.Gap(0),
            Ui.Row(dialog.ok, dialog.yes, dialog.no),
            dialog.closeButton).Hidden().Add(dialog);
    }

    /// <summary>
    /// Redraws an icon to fill 130 by 130, so that both pictures have one size and can be swapped
    /// without moving the layout.
    /// </summary>
    private static Sprite Enlarged(Sprite icon) =>
        Sprite.Drawn(PictureSize, PictureSize, canvas => icon.DrawInto(canvas, new Rect(0, 0, PictureSize, PictureSize)));
}
