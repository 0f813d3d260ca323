/*
 * Builds one developer scene that is part world and part HUD. Build first sets up the light, an
 * overhead camera, a course assembler, a set of coloured blocks and a crowd, because the panel's
 * buttons are bound to methods of those objects. The remaining helpers each make a component
 * together with the widgets it drives and return the row or box for the panel. The canvas also
 * takes a small map, a hint layer and the cut scene frame. Apart from the ground texture, nothing
 * is kept between builds.
 */
namespace Kerbside.Content.Developer;

/// <summary>
/// The developer scene "LevelSampler": the random course builder seen from above, and the level components and HUD
/// pieces that no level uses.
/// </summary>
public static class LevelSampler
{
    private static readonly Texture Ground = Texture.Paint(2, 2, canvas => canvas.Clear(Colour.Hex(0xA9D193).ToSkia()));

    public static void Register(ContentTable content) =>
        content.AddDeveloperScene(nameof(LevelSampler), "Random courses, spare level parts", Build);

    private static void Build()
    {
        new SceneObject("Sun") { Euler = new Vector3(55, 30, 0) }.Add<Light>();
        // A pitch of 90 turns the camera straight down. The projection is orthographic, so the
        // height of 100 does not change how large the course appears; the X and Z position choose
        // which part of the ground is in view.
        new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(-260, 100, 200), Euler = new Vector3(90, 0, 0) }
            .Add(new Camera
            {
                Orthographic = true, OrthographicSize = 480, Background = CameraBackground.Colour,
                BackgroundColour = Theme.Well
            });

        // The assembler is kept in a local because the "New course" and "Clear" buttons act on
        // this same instance. Its counts ask for two easy, two medium and one hard, five in all.
        var course = Course.Assembler(new SceneObject("Course"), Snow.None);
        (course.autoCreat, course.easyCount, course.mediumCount, course.hardCount) = (false, 2, 2, 1);
        var variation = Variation();
        var crowd = new SceneObject("Crowd").Holding(new SceneObject("Stand")).Add<StudentsStanPoint>();

        var hint = Ui.HudText("").Named("Hint line").At(Align.Bottom, 0, 30).Pops("Hint");
        Ui.Canvas("Sampler", CanvasOrder.Screen,
            Ui.Panel(520,
                Ui.Row(Ui.Button("New course", course.CrearWorld).Flex(), Ui.Button("Clear", course.Clear).Flex()).Wide(),
                Ui.Row(Ui.Button("Vary", variation.CreartLevel).Flex(), Ui.Button("Crowd", crowd.GetPoints).Flex()).Wide(),
                Counter(), StarProgress(), Reward(), Pager(), Mode()).Inset(Align.Left),
            MapOfBlocks(),
            Ui.Layer("Hints", hint).With(new FreeModHit()),
            TaskHud.CutSceneFrame());
    }

    /// <summary>Six missions and three finishes, in a grid that closes up as they go.</summary>
    private static LevelCreator Variation()
    {
        // The root has to exist before the creator, since the mission and final blocks are made as
        // its children. Nine blocks in three columns make three rows, and a step of 50 between
        // blocks 30 wide leaves gaps of 20.
        var root = new SceneObject("Variation") { Position = new Vector3(180, 0, -220) }
            .With(new GridSetPosition { offset = new Vector3(50, 0, 50), columnCount = 3, executeInEditModeFlag = true });
        return root.Add(new LevelCreator
        {
            missionlist = [.. Enumerable.Range(0, 6).Select(_ => Block(root, Palette.Blue))],
            finallist = [.. Enumerable.Range(0, 3).Select(_ => Block(root, Palette.Red))],
            startpoint = Block(null, Palette.Yellow),
        });

        // A null parent leaves the block outside the grid. The start block uses this, so it takes
        // up no cell among the missions and finals.
        static SceneObject Block(SceneObject? parent, Colour colour) =>
            MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, new Vector3(30), colour)).Place("Block", parent);
    }

    /// <summary>Blocks take neither the map's offset nor its zoom, so this map has none.</summary>
    private static SceneObject MapOfBlocks()
    {
        var root = LevelMaps.Small(new MapSheet(Rect.Around(Vector2.Zero, new Vector2(1400)), Ground));
        var map = root.Require<MiniMap>();
        // With both scales at 1, opening the map does not change its zoom.
        map.closeMapScale = map.openMapScale = 1;

        new SceneObject("Bus").With(new RotateMeat { degreesPerSecond = 20 })
            .Add(new MiniMapPoint { type = MiniPointType.Player, pointSptite = LevelMaps.BusMarker });
        // Each corner is multiplied by 44, so (-1, 1) becomes (-44, 44) before AtHeight turns it
        // into a world position.
        foreach (var corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
            new SceneObject("Block") { Position = (corner * 44).AtHeight() }.Add(new MiniMapKuai { size = 48, uiColor = Theme.Card });
        return root;
    }

    private static UiRow Counter()
    {
        // No sum is set, so the counter starts from the component's own default and "Add step"
        // raises the work to do.
        var counter = new NodeCalculate { showtext = Ui.Heading("").Width(70) };
        return Ui.Row(Ui.Button("Add step", counter.SumNode).Flex(), Ui.Button("Do step", counter.NodeChange).Flex(),
            counter.showtext)
            .Wide().With(counter);
    }

    private static SceneObject StarProgress()
    {
        // Measured from the centre, the star travels from -100 to 100. With a 30 wide star on a
        // 230 wide plate, its edge reaches 100 + 15 = 115 at either end, exactly the plate's edge;
        // change one of these numbers and the others need to follow.
        var progress = new UnlockStarShow
        {
            scheduleImage = Ui.Icon(Icons.Star, 30), minMaskPos = new Vector2(-100, 0), maskPos = new Vector2(100, 0),
            nowNum = Ui.Label(""), needNum = Ui.Label(""), ShowHintInfo = Ui.Caption(""), Tip = Ui.Caption("").At(Align.Bottom),
        };
        var row = Ui.Row(Ui.Plate(Theme.Well, 230, 16, progress.scheduleImage), Ui.Row(progress.nowNum, progress.needNum).Spaced(0),
            Ui.IconButton("Hint", Icons.Help, progress.ShowHint, size: 44));
        return Ui.Box("Stars", 450, 76, Ui.Column(row, progress.ShowHintInfo).Spaced(4).With(progress), progress.Tip);
    }

    private static UiRow Reward()
    {
        // Each call of Figure makes a separate animated number, so the extra and the total can run
        // independently. The component is attached to the "Again" button, and "+50" passes 50 to
        // the same instance.
        var reward = new RewardMoneyScript { Oextrat = Figure(), Totaltext = Figure(), showMoney = Ui.HudText("").Pops("Reward") };
        return Ui.Row(Ui.Button("Again", reward.LevelRewardMultiply).Width(140).With(reward),
            Ui.Button("+50").Width(110).OnClick(reward.RewardMoney, 50), reward.Oextrat, reward.Totaltext, reward.showMoney);

        // Out hands over the text before Add runs, so the animation sits on the heading's own
        // object and drives that heading. The component is returned, which lets one value serve
        // both as the reward's field and as an item of the row.
        static TextChangeAnimation Figure() => Ui.Heading("0").Out(out var text).Owner.Add(new TextChangeAnimation { text = text });
    }

    private static UiColumn Pager()
    {
        const float width = 440;
        // The pages are centred at 0, 440 and 880 and are 430 wide, which leaves 10 between them.
        // The strip itself has no size; the mask on the pager cuts off the pages beside the
        // current one.
        var strip = Ui.Box("Strip", 0, 0, [.. Enumerable.Range(0, 3).Select(page =>
            Ui.Plate(Theme.Card, width - 10, 60, Ui.Label($"Drag me: page {page + 1}")).At(Align.Centre, page * width))]);
        // maxPage must match the three pages made above, and pageDistance their spacing, or
        // dragging would stop at the wrong places. Add returns the selector component, which the
        // dots below take as their source.
        var pager = Ui.Box("Pager", width, 60, Ui.Blocker(), strip).With(new UiMask())
            .Add(new SelectType1
            {
                rectTransfrom = strip.UiRect, maxPage = 3, pageDistance = width, moveScale = 1.6f,
                fixLimit = true
            });
        return Ui.Column(pager, Ui.Box("Dots", 0, 16).With(new PagePoint1
        {
            selector = pager, choosePoint = LevelWindow.LitDot, noChoosePoint = LevelWindow.DimDot, xDistance = 30,
            positionOffset = new(-30, 0),
        })).Spaced(Theme.SmallGap);
    }

    private static UiRow Mode()
    {
        var (free, normal) = (Ui.Caption("Free mode is on").Owner, Ui.Caption("Free mode is off").Owner);
        return Ui.Row(free, normal).With(new FreeModeUI { freeModeUI = [free], nomalModeUI = [normal] });
    }
}
