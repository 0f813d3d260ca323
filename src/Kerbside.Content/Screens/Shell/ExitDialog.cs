namespace Kerbside.Content.Screens;

/// <summary>The question that the back key asks where there is nothing to go back to.</summary>
public static class ExitDialog
{
    internal const string Path = "ExitGame";

    /// <summary>Lets the scene being built be left with the back key.</summary>
    public static void Offer() =>
        new SceneObject("CheckExitGame").Add(new CheckExitGame { exitGameTemplate = Resources.Require<SceneObject>(Path) });

    internal static SceneObject Build()
    {
        var exit = new ExitGame();
        var canvas = Ui.Canvas(Path, CanvasOrder.Exit, Ui.Dialog("End of the line?", tween: null,
            Ui.Icon(Logo.Bus).Sized(190, 92),
            Ui.Heading("Leave Kerbside?"),
            Ui.Paragraph("Your coins, buses and trip are saved.").Tinted(Theme.SoftText),
            Ui.Gap(0),
            Ui.Row(Ui.Button("Yes", exit.Yes, Icons.Exit, Tone.Danger), Ui.PrimaryButton("No", exit.No, Icons.Back).Keys(Key.Escape)),
            Ui.Button("More games", exit.ShowMoreGame, Icons.Games, Tone.Quiet).Wide().Height(56))).With(exit);

        HouseAds.Video(canvas, 312, 250).Inset(Align.Right).In(canvas);
        return canvas;
    }
}
