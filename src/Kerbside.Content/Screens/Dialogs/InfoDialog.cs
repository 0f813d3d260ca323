/*
 * Builds the pop-up's canvas and gives each part to an InfoWindowsCtrl, which fills the texts and
 * plays the tweens. The text and the answers rest at scale 0, so they are unseen until their
 * tweens run. The end of the panel's tween calls PlayButton and the end of the text's calls
 * PlayButton2, which is how one step leads to the next.
 */
namespace Kerbside.Content.Screens;

/// <summary>
/// The resource "Dialog". Its panel, text and buttons come in one after another, and unused buttons never do.
/// </summary>
internal static class InfoDialog
{
    private const float Width = 640;
    private const float ButtonsApart = 128;
    private const float StepTime = 0.12f; // s

    public static SceneObject Build()
    {
        var dialog = new InfoWindowsCtrl { havead = VideoIcons.Ready, haveoil = VideoIcons.Ready, noad = VideoIcons.Missing };
        dialog.info = Ui.Label("").Named("Info").FontSize(25).Sized(Width - 64, 104).With(Step(dialog.PlayButton2)).Scaled(0);
        dialog.moneyInfo = Ui.Heading("").FontSize(22).Tinted(Theme.Yellow).Sized(Width - 64, 30).At(Align.Bottom, 0, 92)
            .Floating();
        // OK sits in the middle, Yes and Buy share the place on the left, and No and Watch the one
        // on the right. Only one of each pair can be shown without overlap.
        dialog.ok = Answer(Ui.PrimaryButton("OK", dialog.Close, Icons.Check).Keys(Key.Escape), 0);
        dialog.yes = Answer(Ui.PrimaryButton("Yes", dialog.OnYes, Icons.Check), -ButtonsApart);
        dialog.no = Answer(Ui.Button("No", dialog.OnNo, Icons.Close, Tone.Quiet).Keys(Key.Escape), ButtonsApart);
        // Buying takes the same path as Yes.
        dialog.buyOBJ = Answer(Ui.Button("Buy", dialog.OnYes, Icons.Coin, Tone.Go), -ButtonsApart);
        dialog.watchOBJ = Answer(Ui.VideoButton("Watch", dialog.OnWatchAd), ButtonsApart);
        // Found by the names given to the button's children, so renaming those makes Build fail
        // here.
        dialog.itembuyText = dialog.buyOBJ.Descendant("Label")!.Require<UiText>();
        dialog.buttonimage = dialog.watchOBJ.Descendant("Icon")!.Require<UiImage>();
        dialog.closeButton = Ui.CloseButton(dialog.Close).Owner;
        // Despite its name this is a tween, and it works on the panel it is attached to below.
        dialog.bgImage = Step(dialog.PlayButton, from: 0.7f);

        var panel = Ui.Panel(Width,
            Dialogs.Medallion(Icons.Info),
            Ui.Gap(8),
            dialog.info,
            dialog.moneyInfo,
            Ui.Box("Answers", Width - 64, Theme.ButtonHeight, dialog.ok, dialog.yes, dialog.no, dialog.buyOBJ, dialog.watchOBJ),
            dialog.closeButton);
        panel.With(dialog.bgImage).With(new EventSounds { showSound = "PanelShow" });
        return Ui.Canvas("Dialog", CanvasOrder.Message, Ui.Scrim(), panel).With(dialog);
    }

    /// <summary>
    /// With no next step, an answer's tween ends its chain.
    /// </summary>
    private static SceneObject Answer(UiButton button, float x) => button.At(Align.Centre, x).With(Step(null)).Scaled(0).Owner;

    /// <summary>
    /// OutBack swells a little past full size before it settles, which gives the pop.
    /// </summary>
    private static UITween Step(Action? next, float from = 0)
    {
        var tween = new UITween
        {
            tweenType = UITween.UITweenType.uiScale,
            showStartScale = new Vector3(from),
            showTargetScale = Vector3.One,
            showTime = StepTime,
            showEase = Ease.OutBack,
        };
        if (next is not null) tween.OnOver.Bind(next);
        return tween;
    }
}
