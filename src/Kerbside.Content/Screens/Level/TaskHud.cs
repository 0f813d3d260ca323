namespace Kerbside.Content.Screens;

/// <summary>What a task level adds to the screen: its tasks, the time to beat, and the frame of a cut-scene.</summary>
public static class TaskHud
{
    private const float Top = -150;
    private const float BarHeight = 76;

    public static SceneObject Build(CarParkUICtrl ui, LevelDataRecord row, int number) => Ui.Layer("TaskHud",
        Ui.Layer("Progress", Tasks(ui, row, number), BestTime(ui)).With(new HideUiSprite()),
        LevelHud.Notice(Icons.Door, "Hatch open").At(Align.Top, 0, -76).Pops("Door"),
        CutSceneFrame());

    /// <summary>The black bars that close in on the school's cut-scene.</summary>
    public static SceneObject CutSceneFrame() => Ui.Layer("CutScene",
        Ui.Image(null, Colour.Black).Along(Align.Top, BarHeight).Slides("UIControl", 0, BarHeight + 2),
        Ui.Image(null, Colour.Black).Along(Align.Bottom, BarHeight).Holding(Ui.Heading("School's out!"))
            .Slides("UIControl", 0, -BarHeight - 2));

    private static UiColumn Tasks(CarParkUICtrl ui, LevelDataRecord row, int number)
    {
        string[] texts = [row.mission1, row.mission2, row.mission3];
        var ticks = Array.ConvertAll(texts, _ => Mark(Icons.Check, Theme.Green));
        var crosses = Array.ConvertAll(texts, _ => Mark(Icons.Close, Theme.Red));
        var lines = texts.Select((text, i) => Ui.Row(
            Ui.Icon(Shapes.Circle, 20, Colour.White.WithAlpha(0.25f)).Holding(ticks[i], crosses[i]),
            Ui.Label(text).FontSize(16).Tinted(i == 0 ? Theme.Text : Theme.SoftText)).Spaced(Theme.SmallGap));

        return Ui.Column([Ui.Heading($"{number}. {row.showName}").FontSize(19).Tinted(Theme.Yellow), .. lines])
            .Named("Tasks").Spaced(5).Aligned(Align.Left).Padded(14, 10).On(Theme.Glass).At(Align.TopLeft, Theme.Gap, Top)
            .With(ui.taskList = new TaskListUI { ticks = ticks, crosses = crosses });
    }

    private static UITween Mark(Sprite icon, Colour colour) =>
        Ui.Icon(Shapes.Circle, 22, colour).Holding(Ui.Icon(icon, 14)).Pops("").Require<UITween>();

    /// <summary>The stars still to be had, and the clock reading at which the last of them goes.</summary>
    private static UiRow BestTime(CarParkUICtrl ui) => Ui.Row([
        .. Enumerable.Range(1, 3).Select(star =>
            Ui.Icon(Icons.EmptyStar, 28)
                .Holding(Ui.Icon(Icons.Star, 28).Named("BestStar" + star).Pops("BestStar" + star, shown: true))),
        Ui.Heading("").FontSize(21).Sized(72, 30).Out(out ui.bestTime),
    ]).Named("BestTime").Spaced(2).Padded(12, 6).On(Theme.Glass, Shapes.FullyRound)
        .At(Align.TopRight, -Theme.Gap, -2 * Theme.Gap - LevelMaps.SmallSize);
}
