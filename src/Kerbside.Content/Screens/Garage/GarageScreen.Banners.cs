/*
 * Builds the four strips that the tabs show: buses, paint, tyres and upgrades. The first three
 * make a template with Cell, pass it to List along with a new row source, and wrap the result in
 * Banner; the upgrade strip has no list and goes straight to Banner. The builders store the
 * scrollers, controls, texts and sliders they create in the shared Garage and BusCard, which is
 * how the logic reaches these widgets. List also adds a ListStepper, so arrows and wheel act by
 * pressing a neighbouring cell, just as a tap would.
 */
namespace Kerbside.Content.Screens;

// The strip along the bottom, which each tab fills in its own way.
internal static partial class GarageScreen
{
    private const float CellWidth = 138;
    private const float BannerHeight = 124;

    /// <summary>The garage looks for the middle cell by its place among five.</summary>
    private const int CellsShown = 5;

    private const float ArrowWidth = 52;
    /// <summary>
    /// Five cells of 138 and two arrow places of 52 come to 794 units.
    /// </summary>
    private const float BannerWidth = CellsShown * CellWidth + 2 * ArrowWidth;

    private const string SplashShape =
        "M12 2.6C15 2.6 15 5.2 17.5 5.4C21 5.6 22.4 8.6 20.6 11.2C19.4 13 22 14.6 21 17.4C20 20 17.4 18.8 15.6 20.2"
        + "C13 22.4 10.6 22 9.4 20.2C8.2 18.4 5.6 20.4 3.6 18C1.8 15.6 4.2 13.8 3 11.6C1.4 8.4 3.6 6 6.4 6C9 6 8.8 2.6 12 2.6Z";

    private static readonly Sprite Splash = IconPen.Make("Splash", p => p.Fill(SplashShape));

    /// <summary>
    /// Strokes the same shape without filling it, so it can lie over Splash and leave the colour
    /// below visible.
    /// </summary>
    private static readonly Sprite SplashShine = IconPen.Make("SplashShine", p => p
        .Ink(Colour.White.WithAlpha(0.8f)).Line(SplashShape, 0.7f).Ink(Colour.White.WithAlpha(0.55f))
        .Line("M6 11Q6.4 8.6 9 8.4", 1.2f));

    private static SceneObject BusBanner(Garage garage, Turntable turntable)
    {
        var cell = new BuyCarItemView();
        var list = List("BusList", garage, garage.CarControl = new BuyCarControl(),
            Cell(cell, Ui.Image(null).Scaled(Portraits.BusScale), cell.OnClick), out garage.buyCarScroller);

        var all = garage.unlockAllCars = new UnlockAllItems_Cars { analyticsKeyWord = "All Vehicles" };
        // The offer covers the strip's bottom left corner at the full banner height; the bus
        // celebration is bound to its success action below.
        var offer = UnlockOffers.All(all, "All buses", UnlockAllRecord.Cars).Sized(160, BannerHeight).Inset(Align.BottomLeft);
        all.unlockTypePanel.successAdditionAction.Bind(turntable.CelebrateBus);
        // The order matters: BusOffer creates the unlock panel and OwnedMark then writes to it. C#
        // evaluates arguments from left to right, so swapping the two would leave OwnedMark
        // without a panel.
        return Banner(Garage.CarBanner, list).Holding(BusOffer(garage), OwnedMark(garage), offer);
    }

    private static SceneObject PaintBanner(Garage garage)
    {
        var cell = new CarItemsView { type = CarItemsView.PaintKind };
        // The shine is a child image of its own, so the picture handed to Cell is only the flat
        // splash.
        var swatch = Ui.Icon(Splash, 80).Holding(Ui.Image(SplashShine).Stretched());
        var list = List("PaintList", garage, garage.paintItemControl = new PaintItemControl(),
            Cell(cell, swatch, cell.OnClick_Jump), out garage.paintScroller);
        garage.paintScroller.scrollerScrollingChanged = WithdrawOffer;
        return Banner(Garage.PaintBanner, list);
    }

    private static SceneObject TyreBanner(Garage garage)
    {
        var cell = new CarItemsView { type = CarItemsView.TyreKind };
        var list = List("TyreList", garage, garage.wheelControl = new WheelItemControl(),
            Cell(cell, Ui.Icon(null, 76), cell.OnClick_Jump), out garage.wheelScroller);
        garage.wheelScroller.scrollerScrollingChanged = WithdrawOffer;
        return Banner(Garage.WheelBanner, list);
    }

    /// <summary>
    /// Paint and tyre lists share this handler. It acts when scrolling is reported as on, and a
    /// report of false leaves the offer as it is.
    /// </summary>
    private static void WithdrawOffer(SkelvoScroller list, bool isScrolling)
    {
        if (isScrolling) WatchAdToUnlockItem.CloseInfo();
    }

    private static SceneObject UpgradeBanner(Garage garage, BusCard card)
    {
        // Buttons 220 and 164 wide leave 16 of the 400 units for the gap between them.
        const float buttonsWidth = 400, buttonHeight = 88;

        var stats = Ui.Column(
            Stat(Icons.Speed, "Speed", Theme.Orange, out card.NextSpeed, out garage.speedLevel2, out garage.speedMaxLevel2),
            Stat(Icons.Steering, "Handling", Theme.Blue, out card.NextHandling, out garage.handlLevel2, out garage.handlMaxLevel2));
        var buttons = Ui.Row(
            Ui.BlankButton("BuyUpgrade", 220, buttonHeight, garage.OnClickUpdate, Tone.Go,
                Ui.Column(Ui.Heading("Upgrade").FontSize(22), Ui.Amount(Icons.Coin, out garage.upDateNeedMoney, 24)).Spaced(0)),
            card.Video = Ui.BlankButton("WatchForUpgrade", 164, buttonHeight, garage.OnFullUpdate, Tone.Bonus,
                Ui.Column(Ui.Icon(Icons.Video, 34), Ui.Heading("Watch video").FontSize(20)).Spaced(0)));
        card.Complete = Ui.Row(Ui.Icon(Icons.Trophy, 44, Theme.Yellow), Ui.Heading("Fully upgraded")).Owner;

        // The trophy row and the buttons occupy the same box, with the buttons shown at first
        // under UpgradeTween. The stats get what is left of the 794 units after the 400 for
        // buttons and three margins.
        return Banner(Garage.UpgradeBanner, Ui.Layer("Upgrades",
            stats.Spaced(10).Width(BannerWidth - buttonsWidth - 3 * Theme.Margin).At(Align.Left, Theme.Margin, 2),
            Ui.Box("Buttons", buttonsWidth, buttonHeight, card.Complete, buttons.Switches(Garage.UpgradeTween, shown: true))
                .At(Align.Right, -Theme.Gap)));
    }

    /// <summary>
    /// The one tween name goes to the layer, the slide and the switch, so it must match the name
    /// that Garage uses for that tab. The plate takes hits, which keeps clicks on the strip from
    /// reaching the turntable grip.
    /// </summary>
    private static SceneObject Banner(string tween, SceneObject content)
    {
        var plate = Ui.Image(Shapes.Rounded(20), Theme.Ink.WithAlpha(0.88f)).Named("Strip").Sized(BannerWidth, BannerHeight)
            .TakingHits()
            .Holding(content).At(Align.Bottom, -22, Theme.Margin);
        return Ui.Layer(tween, plate.Slides(tween, 0, -40)).Switches(tween);
    }

    /// <summary>
    /// Wires the row source, the scroller and the template together, and returns them with the
    /// frame and arrows. The source needs its scroller, garage, template and cell size, all set
    /// here before it is attached to the view.
    /// </summary>
    private static SceneObject List<TRow>(
        string name, Garage garage, GarageList<TRow> source, GarageCell<TRow> template, out SkelvoScroller scroller)
            where TRow : IDataRecord
    {
        var content = Ui.Layer("Content");
        // A WheelStep of 0 keeps the scroll view from moving by itself on the wheel, which
        // ListStepper answers instead.
        var view = Ui.Box(name, CellsShown * CellWidth, BannerHeight, content).With(new UiImage { Colour = Colour.Clear })
            .With(new UiMask())
            .With(new UiScrollView { Content = content.UiRect, Limit = ScrollLimit.Free, Deceleration = 0.03f, WheelStep = 0 });
        // The snap offset is 0.5 / 5 = 0.1 of the list's 690 units, or 69, which is half a cell.
        scroller = view.Add(new SkelvoScroller
        {
            scrollDirection = SkelvoScroller.ScrollDirectionEnum.Horizontal,
            loop = true,
            snapping = true,
            snapVelocityThreshold = 220,
            snapWatchOffset = 0.5f / CellsShown, // the middle of the first place, so the nearest cell wins
            snapTweenType = TweenType.easeOutCubic,
            snapTweenTime = 0.2f,
        });
        (source.scroller, source.garage, source.cellViewPrefab, source.CellViewSize) = (scroller, garage, template, CellWidth);
        // The stepper must exist before the arrows are made, since the Arrow function below
        // captures it.
        var stepper = view.With(source).Add(new ListStepper { List = scroller });

        return Ui.Layer("List",
            view,
            Ui.Image(Shapes.Outline(17, 4), Theme.Yellow).Named("Frame").Sized(CellWidth, BannerHeight - 10),
            Arrow("Previous", Icons.ChevronLeft, -1).At(Align.Left, 4).Keys(Key.Left, Key.A),
            Arrow("Next", Icons.ChevronRight, 1).At(Align.Right, -4).Keys(Key.Right, Key.D),
            Ui.Layer("Templates", template).Hidden());

        UiButton Arrow(string arrow, Sprite icon, int way) =>
            Ui.Clickable(Ui.Box(arrow, ArrowWidth - 8, BannerHeight - 16, Ui.Icon(icon, 30))).OnClick(stepper.Step, way);
    }

    /// <summary>
    /// Fills in the template's picture, lock and price, and attaches it to a box as wide as one
    /// list step. The plate is 10 units narrower, which leaves a gap between neighbours. List later
    /// parks the returned cell in a hidden layer as the prefab for its rows.
    /// </summary>
    private static GarageCell<TRow> Cell<TRow>(GarageCell<TRow> cell, UiImage picture, Action tapped) where TRow : IDataRecord
    {
        cell.view = picture.Named("View").At(Align.Centre, 0, 6);
        cell.lockObj = Ui.Layer("Lock",
            Ui.Icon(Icons.Lock, 18, Theme.SoftText).Inset(Align.TopRight, 6),
            Ui.Amount(Icons.Coin, out var price, 16).Spaced(4).Padded(9, 1).On(Theme.Ink.WithAlpha(0.85f), 11)
                .At(Align.Bottom, 0, 4));
        cell.price = price;

        var plate = Ui.Plate(Theme.Card, CellWidth - 10, BannerHeight - 20, picture, cell.lockObj);
        Ui.Box("Cell", CellWidth, BannerHeight, Ui.Clickable(plate, tapped)).With(cell);
        return cell;
    }
}
