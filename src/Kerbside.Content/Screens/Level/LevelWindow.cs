namespace Kerbside.Content.Screens;

/// <summary>The scene "LevelSelect" and its window: ten levels to a page.</summary>
public static class LevelWindow
{
    private const int Columns = 5;
    private const float PageWidth = 1040;
    private const float PageHeight = 440;
    private const float DotStep = 34;

    public static readonly Sprite LitDot = Dot(22, Theme.Yellow);
    public static readonly Sprite DimDot = Dot(14, Theme.SoftText);

    private static readonly Vector2 Card = new(184, 196);
    private static readonly Vector2 Step = Card + new Vector2(20);

    public static void Register(ContentTable content)
    {
        content.AddResource("Window/LevelWindow", Window);
        content.AddScene(HelpCtrl.PlayScene, () => Ui.Canvas("LevelSelect", CanvasOrder.Screen,
                Skyline.Backdrop(ground: 0),
                Ui.Title(Heading()).At(Align.Top, 0, -30),
                Ui.Row(StarCount(), Ui.Chip(Icons.Coin, out var coins).With(new moneyShow { text = coins }))
                    .Inset(Align.TopRight, 30))
            .With(new LevelSelectScene())
            .With(new BGMStayCtrl { MusicName = "Cover" }));
    }

    /// <summary>The levels are played in the chosen city, so the heading names it.</summary>
    private static string Heading() =>
        GameDataExtensions.TryGetCustom<SceneDataRecord>(Main.Sington.GetUserData().nowScene) is { sceneShowName: not "" } city
            ? $"Levels in {city.sceneShowName}"
            : "Levels";

    private static UiImage StarCount() => Ui.Chip(Icons.Star, out var value)
        .Set(_ => value.Text = $"{GameConfiguration.GetNowUnLockStar()}/{3 * TaskLevels.Count}");

    private static SceneObject Window()
    {
        var first = Icon().At(Align.Centre, -Step.X * (Columns - 1) / 2, Step.Y / 2);
        var page = Ui.Plate(Theme.Well, PageWidth - 4, PageHeight);
        var strip = Ui.Box("Strip", 0, 0, page, first);
        var pager = Ui.Box("Pages", PageWidth, PageHeight, Ui.Blocker(), strip).With(new UiMask()).Add(new SelectType1
        {
            rectTransfrom = strip.UiRect, pageDistance = PageWidth + Theme.Gap, moveScale = 1.6f, moveSpeed = 9,
            movePageByDragSpeed = 6,
        });

        var window = new LevelSelect
        {
            windowType = GameWindow.LevelSelect,
            isHide = true,
            pageSelect = pager,
            Page = pager,
            offectx = DotStep,
            pageActivateSprite = LitDot,
            pageNoActivateSprite = DimDot,
            maker = strip.Add(new LevelListMaker
            {
                copyLevel = first.Owner, pagebg = page.Owner, tileX = Columns, tileY = 2,
                tileXDistance = Step.X, tileYDistance = -Step.Y, pageDistance = pager.pageDistance,
            }),
        };
        window.pageHintImage = Ui.Image(window.pageNoActivateSprite).Named("Dot").At(Align.Centre, -1.5f * DotStep);

        var arrows = new PageArrows
        {
            Pager = pager,
            Previous = Arrow("Previous", Icons.ChevronLeft, Align.Left, Key.Left).OnClick(pager.TurnBy, -1),
            Next = Arrow("Next", Icons.ChevronRight, Align.Right, Key.Right).OnClick(pager.TurnBy, 1),
        };
        var panel = Ui.Panel(PageWidth + 64, pager, Ui.Box("Dots", 0, 22, window.pageHintImage), arrows.Previous, arrows.Next)
            .At(Align.Centre, 0, -42).Pops("LevelWindow").With(arrows);
        window.WindowAnim = panel.Require<UITween>();
        return Ui.Canvas("LevelWindow", CanvasOrder.Window, panel, Ui.BackButton(window.Back)).With(window);
    }

    private static UiButton Arrow(string name, Sprite icon, Align side, Key key) =>
        Ui.IconButton(name, icon, size: 56).At(side, side == Align.Left ? -70 : 70).Floating().Keys(key);

    private static Sprite Dot(float size, Colour colour) =>
        Sprite.Drawn(size, size, canvas => canvas.FillCircle(new Vector2(size / 2), size / 2, colour));

    /// <summary>The lock is a veil over the whole face.</summary>
    private static UiButton Icon()
    {
        var icon = new LevelIcon
        {
            levelText = Ui.Title("").FontSize(Theme.HugeText).At(Align.Top, 0, -8),
            nameText = Ui.Label("").FontSize(19).Sized(Card.X - 16, 28).At(Align.Top, 0, -94),
            stars = [.. Enumerable.Range(0, 3).Select(_ => Ui.Icon(Icons.Star, 44))],
            lockimage = Ui.Image(Shapes.Rounded(26), Theme.Panel.WithAlpha(0.66f)).Named("Lock")
                .Stretched(new Edges(0, 0, 0, -6)).Holding(Ui.Icon(Icons.Lock, 42, Theme.SoftText).At(Align.Bottom, 0, 22)),
        };
        icon.star = Ui.Row([.. icon.stars.Select(star => Ui.Icon(Icons.EmptyStar, 44).Holding(star))]).Spaced(4)
            .At(Align.Bottom, 0, 14).Owner;

        // A pad, as the icon plays its own click.
        var pad = Ui.Pad("Level", null, Card.X, Card.Y, Tone.Normal).With(icon);
        pad.Child("Look/Face")!.Holding(icon.levelText, icon.nameText, icon.star, icon.lockimage);
        return pad.Add(new UiButton()).OnClick(icon.OnClick);
    }
}
