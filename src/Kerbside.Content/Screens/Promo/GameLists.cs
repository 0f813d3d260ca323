/*
 * Builds three windows of game cards: a page with one grid, a page with two tabs, and a dialog of
 * offers. All of them get their lists from Scrolling, which wires a hidden template card, a parent
 * for the cards and a scroll area into the list component; Grid adds the tile layout and Paged a
 * footer. The window components sit on the canvas, and they reach their lists and titles through
 * the fields and lists filled here. Much of the order matters, since later steps use objects that
 * earlier ones attach.
 */
namespace Kerbside.Content.Screens;

/// <summary>The screens that list our other games: the full list, the tabbed window and the offer wall.</summary>
internal static class GameLists
{
    /// <summary>
    /// Page keeps this much free above the body, so that the cards start below the title or the
    /// tabs.
    /// </summary>
    private const float HeaderHeight = 100;
    private const float FooterHeight = 76;

    /// <summary>Farther than the widest window.</summary>
    private const float OffScreen = 2400;

    public static SceneObject MoreGames()
    {
        var screen = new KestraMoreGamesList
        {
            // The boot waits this long whenever the server is slow or away.
            defaultMaxTimeout = 2,
            hideItemDelay = 0.1f,
            requireResourceReady = true,
            landscapeResourceReadyConfig = [new(3, KestraResourceType.Icon, KestraResourceType.InterstitialHouseAd)],
            portraitResourceReadyConfig = [new(2, KestraResourceType.Icon, KestraResourceType.InterstitialHouseAd)],
            timeFreezer = HouseAds.Freezer(),
        };
        // The list comes before the orientation, which needs its method to measure the content
        // again after a turn.
        var list = Grid(new KestraScrollList_KestraGames());
        var title = Ui.Title("").Tinted(Theme.Yellow);
        screen.gameTitles.Add(title);
        screen.canvasOrientation = Turning(list.CaculateScrollContentSize);
        // Only the page is hidden. The screen component goes on the canvas around it, so it isn't
        // on the object that it has to show.
        screen.rootItem = Page(screen.CloseGameList, Ui.Row(Ui.Title("More from the makers of"), title).Spaced(12), list)
            .With(screen.timeFreezer).With(screen.canvasOrientation).Hidden();
        // There are two titles, one for each orientation. The landscape one is the whole row,
        // found as the parent of the game's title; that parent exists only once the row has been
        // built above.
        screen.canvasOrientation.landscapeStateItems.Add(title.Owner.Parent!);
        screen.canvasOrientation.portraitStateItems.Add(Ui.Title("More games").At(Align.TopLeft, 48, -Theme.Margin)
            .In(screen.rootItem).Owner);
        return Ui.Canvas(nameof(KestraMoreGamesList), HouseAds.Order, screen.rootItem).With(screen);
    }

    public static SceneObject Tabbed()
    {
        var window = new KestraMoregames
        {
            tweenDuration = 0.35f,
            hideTweenType = Ease.InOutCubic,
            showTweenType = Ease.InOutCubic,
        };
        // The two tabs use different list classes, and only the second one loads further pages.
        var (featured, further) = (Grid(new KestraScrollList_KestraGames()), Paged(Grid(new KestraScrollList_UnKestraGames())));
        // The order of these calls sets the tab indexes: Featured gets 0 and Discover 1.
        var tabs = Ui.Row(Tab(window, "Featured", featured), Tab(window, "Discover", further)).Spaced(0).On(Theme.Well, 32)
            .Padded(6, 6);
        (window.leftSideHideTransform, window.centerShowTransform, window.rightSideHideTransform) = (Marker(-OffScreen),
            Marker(0), Marker(OffScreen));

        // The markers share a parent with the two lists, so their positions at -2400, 0 and 2400
        // are measured in the same space as the lists that slide between them.
        var pages = Ui.Layer("Pages", window.leftSideHideTransform, window.centerShowTransform, window.rightSideHideTransform,
            featured, further);
        return Ui.Canvas(nameof(KestraMoregames), HouseAds.Order, Page(window.Close, tabs, pages))
            .With(window).With(Turning(window.CaculateScrollContentSize));

        // An empty box of no size, of which only the position counts.
        static UiRect Marker(float x) => Ui.Box("Marker", 0, 0).At(Align.Centre, x).UiRect;
    }

    public static SceneObject OfferWall()
    {
        // The dialog is 64 wider than the list, 760 in all, and the cards are 18 narrower, 678,
        // because Scrolling keeps that strip free for the scrollbar.
        const float width = 696;
        var wall = new KestraOfferWallList();
        var list = Scrolling(new KestraScrollList_KestraGames { isOfferWallRewardItem = true, cullEmptyOfferWallReward = true },
            GameCards.Offer(width - 18), new UiColumn { Spacing = Theme.SmallGap, Align = Align.Top },
                "Nothing on offer just now.");
        wall.rootItem = Ui.Dialog("Free coins", tween: null, width + 64,
            Ui.Paragraph("Install one of our games, then come back for your coins.").Tinted(Theme.SoftText),
            Ui.Box("Offers", width, 492, list),
            Ui.CloseButton(wall.Close)).Hidden();
        return Ui.Canvas(nameof(KestraOfferWallList), HouseAds.Order, wall.rootItem).With(wall);
    }

    /// <summary>
    /// Calls back when the canvas turns, because the number of cards in a row, and with it the
    /// content's height, can change with the width.
    /// </summary>
    private static KestraCanvasOrientation Turning(Action turned) =>
        new KestraCanvasOrientation
        {
            targetScreenOrientation = new() { autorotateToLandscapeRight = true, autorotateToPortrait = true },
        }
            .Set(orientation => orientation._canvasOrientationChangeEvent.Bind(turned));

    /// <summary>
    /// The backdrop comes first, behind everything, and the close button last, so that neither the
    /// body nor the header covers it.
    /// </summary>
    private static SceneObject Page(Action close, UiRow header, Destructible body) => Ui.Layer("Page",
        Ui.Backdrop(),
        Ui.Layer("Body", body).Stretched(new Edges(Theme.Margin, Theme.Margin, HeaderHeight, 0)),
        header.At(Align.Top, 0, -20),
        Ui.CloseButton(close).Inset(Align.TopRight));

    /// <summary>
    /// The padding of 18 on the left equals the strip that the viewport gives up on the right,
    /// which keeps the grid centred.
    /// </summary>
    private static T Grid<T>(T list) where T : KestraScrollList => Scrolling(list, GameCards.Tile(),
        new UiGrid { Spacing = new Vector2(Theme.Gap), Align = Align.Top, Padding = new Edges(18, 0, 0, Theme.Gap) },
            "Looking for games...");

    /// <summary>
    /// Returns the list that was passed in, with its own type, after adding it to the scroll view.
    /// From then on list.Owner is that view, which Tab relies on to find the window of a tab.
    /// </summary>
    private static T Scrolling<T>(T list, KestraDetailFillItem card, UiLayout layout, string whileEmpty) where T : KestraScrollList
    {
        // The template stays hidden among the cards and serves only as the pattern for them.
        list.itemTemplate = card.Hidden();
        list.itemParent = Ui.Layer("Cards", card).With(layout).UiRect;
        list.limitMinShowAreaSize = true;

        // The content hangs from the top with a height of 0 and gets its real height when the list
        // measures its cards.
        var view = list.scrollRect = Ui.ScrollArea("Games", 0, 0, Ui.Layer("Content", list.itemParent).Along(Align.Top, 0))
            .Stretched();
        // Leaves 18 on the right for the bar, which is 8 wide, so that it doesn't touch the cards.
        view.Viewport!.Stretched(new Edges(0, 18, 0, 0));
        view.Horizontal = false;
        // The track is invisible and only the handle shows faintly. The bar belongs to the view
        // and not to the content, so it doesn't scroll away.
        view.VerticalBar = Ui.Scrollbar(TrackDirection.BottomToTop).Along(Align.Right, 8).Tinted(Colour.Clear).In(view);
        view.VerticalBar.Owner.Child("Handle")!.Tinted(Colour.White.WithAlpha(0.12f));
        list.emptyItemFlags.Add(Ui.Label(whileEmpty).Tinted(Theme.SoftText).In(view).Owner);
        return view.Owner.Add(list);
    }

    /// <summary>Adds the footer that brings the next page.</summary>
    private static KestraScrollList Paged(KestraScrollList list)
    {
        // The button asks for the next page and also scrolls to the end, where the new cards
        // appear.
        var more = Ui.Button("Show more", list.LoadNextPage, Icons.ChevronDown).OnClick(list.ScrollToEnd).Height(56);
        var (loading, end) = (Ui.Label("Loading...").Tinted(Theme.SoftText), Ui.Label("That's all of them!")
            .Tinted(Theme.SoftText));
        // The three widgets share the footer's place, and each goes into the list for its own
        // state: more to load, loading, or all loaded.
        list.dragToLoadMoreContentFlags.Add(more.Owner);
        list.loadingMoreContentFlags.Add(loading.Owner);
        list.hasLoadAllContentFlags.Add(end.Owner);
        // The footer scrolls with the cards as part of the content, so the list must have been
        // through Scrolling first. Registering it as an addition lets the list count its height.
        list.additionElements.Add(Ui.Layer("Footer", more, loading, end).Along(Align.Bottom, FooterHeight)
            .In(list.scrollRect.Content).UiRect);
        // Undoes what Scrolling set, so this must stay after it.
        list.limitMinShowAreaSize = false;
        return list;
    }

    private static UiButton Tab(KestraMoregames window, string text, KestraScrollList list)
    {
        var label = Ui.Heading(text).FontSize(24).Stretched();
        var plate = Ui.Image(Shapes.Pill, Theme.Yellow).Named(text).Sized(200, 52).Holding(label);
        var tab = plate.Owner.Add(new KestraMoregameTapButton
        {
            stateImage = plate,
            onStateSprite = Shapes.Pill,
            offStateSprite = Sprite.FromTexture(Texture.Clear),
            stateLable = label,
            onStateLableColor = Tone.Primary.Ink,
            offStateLableColor = Theme.Text,
        });
        tab.onClickEvent.Bind(window.OnTapClick);
        // The count is read before the tab is added, so the first tab gets index 0 and the second
        // 1.
        window.taps.Add(new KestraMoregamesTap
        {
            tapIndex = window.taps.Count,
            tapButton = tab,
            tapWindow = list.Owner.UiRect,
            scrollList = list,
        });
        // The click goes to the tab first, and the window hears of it through the event bound
        // above. The radius of 26 is half the plate's height of 52.
        return Ui.Clickable(plate, tab.InvokeClickEvent, radius: 26);
    }
}
