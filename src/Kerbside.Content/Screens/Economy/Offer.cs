namespace Kerbside.Content.Screens;

/// <summary>The pieces of a dialog that offers something.</summary>
internal static class Offer
{
    /// <summary>
    /// A picture and an amount above the button that gets them; <paramref name="cover"/> shuts it off.
    /// </summary>
    public static UiColumn Card(Sprite icon, string amount, Destructible button, out UiText amountText, out SceneObject cover)
    {
        amountText = Ui.Title(amount);
        cover = Ui.Image(Shapes.Rounded(14), Theme.Well.WithAlpha(0.86f)).Named("Full").Stretched().Floating().TakingHits()
            .Holding(Ui.Heading("Already full")).Hidden().Owner;
        return Ui.Column(Ui.Icon(icon, 96), Ui.Row(Ui.Title("+"), amountText).Spaced(2), button, cover)
            .Spaced(Theme.SmallGap).Padded(20, 20).On(Theme.Card);
    }

    /// <summary>The dialog's countdown, on a line of its own that the dialog hides while nothing is missing.</summary>
    public static UiRow Countdown(RefillDialog dialog, string text)
    {
        var line = Ui.Row(Ui.Caption(text), dialog.remainTime_OneLife = Ui.Label("00:00").Tinted(Theme.Yellow)).Spaced(Theme.SmallGap);
        dialog.countdownLine = line.Owner;
        return line;
    }
}
