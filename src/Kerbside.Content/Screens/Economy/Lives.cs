/*
 * Builds the row of hearts with a timer that opens the lives dialog, and the dialog itself, which
 * offers one life for a video and counts down to the next.
 */
namespace Kerbside.Content.Screens;

/// <summary>The lives meter and its dialog.</summary>
public static class Lives
{
    private const int Cells = 5;

    public static UiButton Meter()
    {
        var meter = new LifeSlider
        {
            cells = [.. Enumerable.Range(0, Cells).Select(_ => Ui.Icon(Icons.Heart, 24))],
            timeText = Ui.Caption("").FontSize(15).Sized(46, 24),
        };
        // Each heart lies on a darker one that stays when only the heart is hidden. The query is
        // lazy and must be enumerated just once, because another pass would build a second set of
        // slots.
        var slots = meter.cells.Select(cell => Ui.Icon(Icons.Heart, 24, Theme.Well).Holding(cell));
        var root = Ui.Row([.. slots, meter.timeText]).Named("Lives").Spaced(2).Padded(14, 12).On(Theme.Glass, Shapes.FullyRound).With(meter);
        return Ui.Clickable(root, meter.OnBuy, Shapes.FullyRound);
    }

    public static SceneObject Dialog()
    {
        var dialog = new PPAdderCanvas { WatchReward = Ui.RewardButton("Watch", new RewardWatchAdButton()) };
        return Ui.Canvas("PPAddCanvas", CanvasOrder.Dialog - 1, Ui.Dialog("Lives", tween: null, 460,
            Offer.Card(Icons.Heart, "1", dialog.WatchReward, out _, out dialog.watchADsMask),
            Offer.Countdown(dialog, "Next life in"),
            Ui.CloseButton(dialog.OnClose))).With(dialog);
    }
}
