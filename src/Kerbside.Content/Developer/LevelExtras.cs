/*
 * Builds one developer scene in which level HUD components can be worked by hand. Each helper
 * creates a component, gives it the widgets it drives, and attaches it to an object in the tree,
 * while buttons call the component's methods directly. Build puts the star progress, step counter
 * and mode labels in one panel, and adds a hint line and a small map beside it.
 */
namespace Kerbside.Content.Developer;

/// <summary>The developer scene "LevelExtras": the pieces of a level's HUD that no shipped level shows.</summary>
public static class LevelExtras
{
    /// <summary>
    /// The plate's width and the star's travel both come from this value: the star's end positions
    /// are half of it either side of the centre, -220 and 220. Change it here and the two stay
    /// matched.
    /// </summary>
    private const float BarWidth = 440;

    /// <summary>
    /// Painted once when the type is initialised and shared by later builds; one flat colour needs
    /// no more than 2 by 2 pixels.
    /// </summary>
    private static readonly Texture Ground = Texture.Paint(2, 2, canvas => canvas.Clear(Colour.Hex(0xA9D193).ToSkia()));

    public static void Register(ContentTable content) =>
        content.AddDeveloperScene(nameof(LevelExtras), "Star progress, hint line, map blocks", Build);

    private static void Build()
    {
        Ui.Canvas("Extras", CanvasOrder.Screen,
            Ui.Backdrop(),
            Ui.TitledPanel("Level extras", 680, StarProgress(), Ui.Divider(), StepCounter(), Ui.Divider(), ModeLabels()),
            Ui.HudText("").Named("Hint line").At(Align.Bottom, 0, 40).Pops("HintLine").With(new FreeModHit()),
            MapOfBlocks());
    }

    private static UiColumn StarProgress()
    {
        var stars = new UnlockStarShow
        {
            scheduleImage = Ui.Icon(Icons.Star, 44),
            minMaskPos = new Vector2(-BarWidth / 2, 0),
            maskPos = new Vector2(BarWidth / 2, 0),
            nowNum = Ui.Heading(""),
            needNum = Ui.Heading(""),
            ShowHintInfo = Ui.Caption(""),
            Tip = Ui.Label(""),
        };
        // The same widgets that were assigned to the component are placed here, so what it writes
        // shows up in this column. The component sits on the column, while Tip is laid out outside
        // it.
        var progress = Ui.Column(
            Ui.Plate(Theme.Well, BarWidth, 22, stars.scheduleImage),
            Ui.Row(stars.nowNum, stars.needNum).Spaced(0),
            stars.ShowHintInfo,
            Ui.Button("Say it", stars.ShowHint));
        return Ui.Column(progress.With(stars), stars.Tip);
    }

    private static UiRow StepCounter()
    {
        // Both buttons and the text belong to this one component, which starts with a sum of 3 and
        // is attached to the row that holds them.
        var steps = new NodeCalculate { sum = 3, showtext = Ui.Heading("").Named("Steps").Width(90) };
        return Ui.Row(Ui.Button("Step done", steps.NodeChange), steps.showtext, Ui.Button("One more", steps.SumNode)).With(steps);
    }

    private static UiRow ModeLabels()
    {
        // The component's lists hold scene objects, not labels, hence Owner.
        var (free, tasks) = (Ui.Label("Free mode is on").Owner, Ui.Label("Free mode is off").Owner);
        return Ui.Row(free, tasks).With(new FreeModeUI { freeModeUI = [free], nomalModeUI = [tasks] });
    }

    /// <summary>Blocks take neither the map's offset nor its zoom, so this map has none.</summary>
    private static SceneObject MapOfBlocks()
    {
        var root = LevelMaps.Small(new MapSheet(Rect.Around(Vector2.Zero, new Vector2(1400)), Ground));
        var map = root.Require<MiniMap>();
        // Equal scales keep the map at one zoom whether it is open or closed.
        map.closeMapScale = map.openMapScale = 1;

        new SceneObject("Bus").With(new RotateMeat { degreesPerSecond = 20 })
            .Add(new MiniMapPoint { type = MiniPointType.Player, pointSptite = LevelMaps.BusMarker });
        // The corners scale to -44 and 44 on both axes, so neighbouring blocks have their centres
        // 88 apart around the origin.
        foreach (var corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
            new SceneObject("Block") { Position = (corner * 44).AtHeight() }.Add(new MiniMapKuai { size = 48, uiColor = Theme.Card });
        return root;
    }
}
