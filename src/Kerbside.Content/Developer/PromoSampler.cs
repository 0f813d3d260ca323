/*
 * Lays out two test screens from the promotion and video components, wiring fields by hand that
 * those components expect to find filled. Build puts buttons, a house ad tile, a carousel, a news
 * strip and a new game panel on one canvas; the small methods above the panel are the buttons'
 * actions. BuildVideoTest makes a player surface and a demo object whose methods serve as button
 * handlers. The usual order is to create the component, fill its fields while the controls are
 * built, and attach it last with With.
 */
using Kerbside.Game.Tools;

namespace Kerbside.Content.Developer;

/// <summary>
/// Every house ad on a button, the cross-marketing pieces that the player's screens do not use, and the video test.
/// </summary>
internal static class PromoSampler
{
    private const string Shake = "feskShake";

    private static KestraSystemManagers Manager => KestraSystemManagers.Instance;

    public static void Register(ContentTable content)
    {
        content.AddDeveloperScene(nameof(PromoSampler), "House ads, game lists, pager", Build);
        content.AddDeveloperScene("VideoTest", "Plays the cached videos", BuildVideoTest);
    }

    private static void Build()
    {
        // Made ahead of the canvas because one tile plays three parts: the content of the box, the
        // detailItem that receives the ad, and, through its owner, the itemRoot.
        var tile = GameCards.Tile(330, 250, video: false);
        Ui.Canvas("Sampler", CanvasOrder.Screen,
            Ui.Backdrop(),
            Ui.Grid(2, 240, 56,
                Ui.Button("Interstitial", ShowInterstitial),
                Ui.Button("Full screen", ShowFullScreen),
                Ui.Button("Banner", ToggleBanner),
                Ui.Button("Tabbed", ShowTabbed),
                Ui.Button("New game").With(new InterstitalHouseAdPanelButton { showMoreGamesWhileNoReady = false }),
                Animated(Ui.Button("List").With(new MoreGameButton())),
                Ui.Button("Check JSON", CheckJson),
                PromoCorner.OfferWallButton()).At(Align.TopLeft, Theme.Margin, -80),
            Ui.Box("Every other visit", 330, 250, tile).At(Align.BottomLeft, Theme.Margin, 70)
                .With(new KestraItem_UnSpecialItem
                {
                    detailItem = tile,
                    itemRoot = tile.Owner,
                    resourceTypes = [KestraResourceType.InterstitialHouseAd],
                })
                .With(new KarvelItemShowCtrl { showCount = [0, 1], saveKey = nameof(PromoSampler) }),
            Carousel().At(Align.TopRight, -Theme.Margin, -80),
            PromoCorner.NewsStrip().Inset(Align.BottomRight),
            NewGamePanel(),
            Ui.Layer("Retired banner").With(new houseadnew()));
    }

    private static void ShowInterstitial() =>
        SDKManager.Instance().ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialHouseAd, false);

    private static void ShowFullScreen() =>
        SDKManager.Instance().ShowInterstitialAds(SDKManager.InterstitialAdsType.FullScreenInterstitialHouseAd, false);

    private static void ShowTabbed() => MoreGameButton.OpenMoreGames(false, MoreGameDialogType.TapSperatorMoreGame, "");

    private static void CheckJson() => Manager.TestMsgJsonConvert();

    /// <summary>The house banner stands in for as long as the network's does not fill.</summary>
    private static void ToggleBanner()
    {
        if (KestraSystemManagers.IsInShowingBanner()) SDKManager.Instance().HideBannerAd();
        else SDKManager.Instance().ShowBannerAd(new BannerShowOptions());
    }

    private static UiButton Animated(UiButton button)
    {
        // Does not play by itself; the MoreGameAnimation below receives it together with the icon
        // and a duration of 3.
        var book = new UiAnimation
        {
            lSprites = [Icons.Sparkle, Icons.Star, Icons.Games],
            fSep = 0.2f,
            loop = 0,
            aotoPlay = false,
            SetNativeSize = false,
        };
        var icon = Ui.Icon(Icons.Games, 30).At(Align.Left, 16).With(book).Pops(Shake, shown: true);
        return button.Holding(icon).With(new MoreGameAnimation { hasObject = icon.Owner, animation = book, timeDuration = 3 });
    }

    private static SceneObject NewGamePanel()
    {
        // Created before its controls, because the picture's click handler and the close button
        // are bound to its methods.
        var panel = new InterstitalHouseAdPanel();
        var none = Ui.Label("No new game is preloaded.");
        panel.newGameNoReadyItems.Add(none.Owner);
        // Out stores the picture in newGamePanelImage while this statement runs. The dialog below
        // reads that field, so the two statements cannot change places.
        panel.newGameReadyItems.Add(Ui.Clickable(Ui.Image(null).Out(out panel.newGamePanelImage), panel.OnClickNewGame).Owner);
        panel.itemRoot = Ui.Dialog("New game", tween: null, none, panel.newGamePanelImage,
            Ui.CloseButton(panel.CloseNewGamesPanel));
        // The component sits on the surrounding layer and not on the dialog it holds as itemRoot,
        // so hiding the dialog leaves the component's own object active.
        return Ui.Layer("NewGame", panel.itemRoot).With(panel);
    }

    /// <summary>One game a page, turning by itself, over a window of four dots.</summary>
    private static UiColumn Carousel()
    {
        // The width sizes the tile, the viewport and the page step, so that one page is exactly
        // one tile. The step is the distance between two dots and also sets the width of their
        // window.
        const float width = 560, height = 400, step = 28;
        // The template is a real tile that stays hidden and serves as the pattern for the cards.
        var list = new KestraScrollList_KestraGames { itemTemplate = GameCards.Tile(width, height).Hidden() };
        list.itemParent = Ui.Layer("Cards", list.itemTemplate).Along(Align.Left, width).With(new UiRow()).UiRect;
        // The list needs the scroll area and the scroll area needs the list's itemParent, so the
        // parent is made first and the area is stored in both places here.
        var view = list.scrollRect = Ui.ScrollArea("Carousel", width, height, list.itemParent);
        (view.Vertical, view.Inertia, view.Limit) = (false, false, ScrollLimit.Free);

        // Negative because the row moves left as the pages advance: with a width of 560, the
        // second page sits at -560 and the third at -1120.
        var pager = new KestraScrollListPageSelect { scrollList = list, pageOffset = -width };
        view.With(list).With(pager).With(new EmptyTouchAutoActionDeal { pageSelect = pager, actionIntervalAfterPreAction = 3 });

        // Added to its box before the template is made, since the template dot is placed inside
        // this very component.
        var dots = Ui.Box("Dots", 0, 0).Add(new KestraScrollListPagePoint
        {
            scrollPageSelect = pager,
            spriteChangeState = false,
            colorChangeState = true,
            colorOn = Theme.Yellow,
            colorOff = Theme.SoftText,
            pointOffset = new Vector2(step, 0),
        });
        dots.pointTemplate = Ui.Icon(Shapes.Circle, 14).In(dots);
        // Keeps the lit dot in step with the pager, whether the page was turned by hand or by the
        // timed action.
        pager.pageChangeEvent.Bind(dots.FreshPointIndex);

        var (less, more) = (Ui.Icon(Icons.ChevronLeft, 16).At(Align.Left, -10), Ui.Icon(Icons.ChevronRight, 16)
            .At(Align.Right, 10));
        // The window is 4 * 28 = 112 wide, which is room for displayCount dots at the given step;
        // change the 4 in both places together. The arrows sit 10 outside its edges.
        return Ui.Column(view, Ui.Box("DotWindow", 4 * step, 20, dots, less, more)
            .With(new KestraScrollListPagePointArea
            {
                displayCount = 4,
                pagePoint = dots,
                minArrowFlag = less.Owner,
                maxArrowFlag = more.Owner,
            }));
    }

    private static void BuildVideoTest()
    {
        var surface = GameCards.VideoSurface(KestraVideoAspectAdjust.AspectAdjustType.FitInside);
        // The demo gets the surface and also the surface's own videoCtrl, which therefore has to
        // be set by the time VideoSurface returns.
        var test = new MedaiPlayerTestDemo { videoFormats = ["mp4", "avi"], videoPlayer = surface, scrMedia = surface.videoCtrl! };
        var face = Ui.Image(null, Theme.Well).Sized(640, 360).Holding(surface);
        // Runs the picture's colour from blue to the dark well colour. An endValue of 1 matches
        // the position of the gradient's last key.
        surface.loadFaceAnimation = face.Owner.Add(new ColorAnimation
        {
            item = face,
            endValue = 1,
            loopCount = 1,
            colorGradient = new Gradient((0, Theme.Blue), (1, Theme.Well)),
        });
        // Filled before the canvas is built, because the column below spreads this list into its
        // rows; buttons added later would not appear.
        test.buttons.AddRange(Enumerable.Range(0, 5).Select(index => Ui.Button($"File {index}", tone: Tone.Quiet).Sized(480, 52)));

        // The Out calls fill the demo's fields as the arguments are evaluated, and With attaches
        // the demo after that, so it never starts with a control missing. The button handlers
        // merely refer to its methods and need no field at this point.
        Ui.Canvas("VideoTest", CanvasOrder.Screen, Ui.Backdrop(), Ui.Row(
            Ui.Column([
                Ui.InputField("Folder", 480).Out(out test.folderInputField),
                Ui.Grid(3, 149, 52, Ui.Button("Scan", test.ScanVideoFile), Ui.Button("Cache", test.ChangeToCacheDir),
                    Ui.Button("Shipped", test.ChangeToStreamFolder)),
                .. test.buttons,
                Ui.InputField("File", 480).Out(out test.videoFileInputField),
                Ui.Row(Ui.Label("Mute"), Ui.Switch("Mute").Out(out test.videoSoundMute), Ui.Caption("").Out(out test.infoText))]),
            Ui.Column(
                face,
                Ui.Caption("").Sized(640, 80).Out(out test.stateInfoText),
                Ui.Grid(4, 148, 52,
                    Ui.Button("Load", test.LoadVideo), Ui.Button("Play", test.Play), Ui.Button("Pause", test.Pause),
                        Ui.Button("Stop", test.Stop),
                    Ui.Button("Loop", test.ToggleInverseLoop), Ui.Button("Speed", test.NextSpeed),
                        Ui.Button("Normal", test.NormalSpeed), Ui.Button("Unload", test.UnLoad)))).Spaced(40))
            .With(test);
    }
}
