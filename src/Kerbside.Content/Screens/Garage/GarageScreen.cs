/*
 * Assembles the garage's interface around one Garage object, which holds the references that the
 * screen's parts share. Build creates it first, then the showroom's turntable and the BusCard, and
 * then calls the builders, which fill in Garage's and BusCard's fields as they make the widgets.
 * Only after that are the components attached that read those fields, such as GarageUnlockCheck
 * with the tabs' marks. Visibility is mostly tied to tween names: widgets given the same name,
 * such as the lock covers, answer to it together.
 */
namespace Kerbside.Content.Screens;

/// <summary>
/// What lies over the showroom: tabs on the left, the bus's card and the offers on the right, and a banner for each tab
/// along the bottom.
/// </summary>
internal static partial class GarageScreen
{
    /// <summary>
    /// Offsets from the top edge are negative downwards: 84 units for the top bar, then one gap.
    /// </summary>
    private const float Top = -GarageScene.TopBarHeight - Theme.Gap;
    private const float CardWidth = 290;
    /// <summary>
    /// EdgeButtons also counts on TabHeight to find its place under four tabs, so a fifth tab would
    /// need a change there.
    /// </summary>
    private const float TabWidth = 112, TabHeight = 84;

    /// <summary>Below the bus's card.</summary>
    private const float OfferTop = Top - 226;

    /// <summary>
    /// Discs of radius 12 and 10.2 leave a rim 1.8 wide in the pen's starting ink around the red.
    /// The white line and dot then form an exclamation mark.
    /// </summary>
    private static readonly Sprite Mark = IconPen.Make("Mark", p => p
        .Fill(IconPen.Disc(12, 12, 12)).Ink(Theme.Red).Fill(IconPen.Disc(12, 12, 10.2f))
        .Ink(Colour.White).Line("M12 7V12.5", 2.8f).Fill(IconPen.Disc(12, 16.8f, 1.6f)));

    /// <summary>
    /// The order of calls is part of the contract. BusBanner needs the turntable for its
    /// celebration, and the check at the end reads marks that exist only once Tabs has run, which
    /// holds because the layer's arguments are evaluated before the With calls.
    /// </summary>
    public static SceneObject Build()
    {
        var garage = new Garage();
        var turntable = Showroom.Build(garage);
        var card = new BusCard { Garage = garage };
        return Ui.Layer("Garage",
                Ui.Blocker().Named("TurntableGrip").With(turntable),
                Tabs(garage),
                EdgeButtons(),
                Card(garage, card),
                BusBanner(garage, turntable),
                PaintBanner(garage),
                TyreBanner(garage),
                UpgradeBanner(garage, card),
                ItemOffer(),
                PlayButton(garage))
            .With(garage)
            .With(card)
            .With(new Portraits { Garage = garage })
            .With(new GarageUnlockCheck
            {
                targetGarage = garage,
                buyCarAvailable = garage.buyCarButton.redPoint!.Owner,
                paintUnlockAvailable = garage.paintButton.redPoint!.Owner,
                tyreUnlockAvailable = garage.wheelButton.redPoint!.Owner,
                upgradeAvailable = garage.upgredeButton.redPoint!.Owner,
            })
            .With(new BGMStayCtrl { MusicName = "Cover" });
    }

    /// <summary>The small buttons under the tabs. There is room for three of 52 units.</summary>
    private static UiRow EdgeButtons() =>
        Ui.Row(PromoCorner.TabbedWindowButton(52), Photos.CameraButton(52), Photos.AlbumButton(52)).Named("EdgeButtons").Spaced(Theme.SmallGap)
            .At(Align.TopLeft, Theme.Margin, Top - 4 * (TabHeight + Theme.SmallGap) - Theme.SmallGap);

    /// <summary>
    /// Each tab is stored in Garage as it is made. Buses is the one tab without a lock, so another
    /// bus can still be chosen while the current one is locked.
    /// </summary>
    private static UiColumn Tabs(Garage garage) => Ui.Column(
            garage.buyCarButton = Tab("Buses", Icons.Bus, needsBus: false),
            garage.upgredeButton = Tab("Upgrade", Icons.Wrench, needsBus: true),
            garage.paintButton = Tab("Paint", Icons.Paint, needsBus: true),
            garage.wheelButton = Tab("Tyres", Icons.Tyre, needsBus: true))
        .Named("Tabs").Spaced(Theme.SmallGap).At(Align.TopLeft, Theme.Margin, Top);

    /// <summary>
    /// Makes a tab from a plain face, a hidden chosen face stretched over it, a hidden mark and,
    /// where a bus is needed, a lock cover. The button gets no click action here; it is handed to
    /// the ThreeStateButton along with the mark and the chosen face.
    /// </summary>
    private static ThreeStateButton Tab(string title, Sprite icon, bool needsBus)
    {
        var chosen = Ui.Image(Shapes.Face(Tone.Primary)).Named("Chosen").Stretched().Holding(Face(Tone.Primary.Ink)).Hidden();
        var button = Ui.BlankButton(title + "Tab", TabWidth, TabHeight, null, Tone.Hud, Face(Colour.White), chosen);
        var mark = Ui.Icon(Mark, 26).Named("Mark").At(Align.TopRight, 7, 5).Hidden();

        // The lock lies beside the button, not in it, where a click on it would still reach the button.
        return Ui.Box(title, TabWidth, TabHeight, button, mark,
            needsBus ? Cover(Ui.Icon(Icons.Lock, 22, Theme.SoftText).Inset(Align.TopRight, 7)) : null)
            .Add(new ThreeStateButton { _button = button, redPoint = mark, selectedObj = chosen.Owner });

        // Called once for each of the two faces, because they need separate objects in different
        // inks.
        SceneObject Face(Colour ink) => Ui.Layer("Content",
            Ui.Icon(icon, 36, ink).At(Align.Top, 0, -9), Ui.Heading(title).FontSize(18).Tinted(ink).At(Align.Bottom, 0, 6));
    }

    /// <summary>Takes the pointer and the keys from what is under it while the bus is locked.</summary>
    private static UiImage Cover(Destructible content) =>
        Ui.Image(Shapes.Rounded(Shapes.ButtonRadius), Theme.Ink.WithAlpha(0.68f)).Named(Garage.LockTween).Stretched().TakingHits()
            .Holding(content).Switches(Garage.LockTween);

    /// <summary>
    /// The cover comes after the button in the box and so lies over it. It replaces Cover's usual
    /// stretch and tint with its own, but keeps the LockTween name and so goes on and off with the
    /// tabs' locks.
    /// </summary>
    private static SceneObject PlayButton(Garage garage)
    {
        const float width = 204;
        var play = Ui.BlankButton("Play", width, BannerHeight, garage.Play, Tone.Primary,
            Ui.Row(Ui.Icon(Icons.Play, 44, Tone.Primary.Ink), Ui.Heading("Play").FontSize(42).Tinted(Tone.Primary.Ink))
                .Spaced(Theme.SmallGap));
        var cover = Cover(Ui.Column(Ui.Icon(Icons.Lock, 44, Theme.SoftText), Ui.Label("Not yours yet").Tinted(Theme.SoftText))
            .Spaced(4));
        return Ui.Box("PlayCorner", width, BannerHeight, play.Keys(Key.Enter), cover.Stretched(-1).Tinted(Theme.Panel))
            .Inset(Align.BottomRight);
    }

    /// <summary>
    /// The texts and sliders are handed out to BusCard and Garage while the column is built. They
    /// start empty, and the zero widths are placeholders that Wide stretches to the card.
    /// </summary>
    private static UiColumn Card(Garage garage, BusCard card) => Glass("BusCard",
            Ui.Heading("").Named("BusName").Aligned(Align.Left).Sized(0, 36).Wide().Out(out card.Title),
            Ui.Row(Ui.Caption("").Aligned(Align.Left).Flex().Out(out card.Level), Ui.Row([.. card.Stars]).Spaced(2)).Wide(),
            Stat(Icons.Speed, "Speed", Theme.Orange, out card.Speed, out garage.speedLevel, out garage.speedMaxLevel),
            Stat(Icons.Steering, "Handling", Theme.Blue, out card.Handling, out garage.handlLevel, out garage.handlMaxLevel))
        .At(Align.TopRight, -Theme.Margin, Top);

    /// <summary>A bar for the value now, over a faint one for where upgrades can take it.</summary>
    private static UiColumn Stat(Sprite icon, string title, Colour colour, out UiText value, out UiSlider now,
        out UiSlider most) => Ui.Column(
            Ui.Row(Ui.Icon(icon, 22, colour), Ui.Label(title).FontSize(18).Aligned(Align.Left).Flex(),
                value = Ui.Heading("").FontSize(18))
                .Spaced(Theme.SmallGap).Wide(),
            Ui.Image(Shapes.Pill, Colour.Hex(0x0B1528)).Named(title + "Bar").Sized(0, 14).Wide()
                .Holding(most = Bar(colour.WithAlpha(0.3f)), now = Bar(colour)))
        .Spaced(4).Wide();

    /// <summary>
    /// The slider only displays a value: it cannot be dragged, and it works by changing the
    /// rectangle of its fill.
    /// </summary>
    private static UiSlider Bar(Colour colour)
    {
        var fill = Ui.Image(Shapes.Pill, colour).Named("Fill").Stretched();
        return Ui.Layer("Slider", fill).Add(new UiSlider { Fill = fill.UiRect, Interactable = false });
    }

    /// <summary>
    /// Creates the unlock panel and must run before OwnedMark. The price text is read after Routes
    /// has been given the panel, and Garage then shares that same text object with it.
    /// </summary>
    private static UiColumn BusOffer(Garage garage)
    {
        var offer = Glass("BusOffer", Ui.Caption("For sale"),
            UnlockOffers.Routes(garage.unlockPanel = new UnlockTypePanel(), AnalyticsEvent._vehicle));
        garage.carNeedMoney = garage.unlockPanel.coinPriceText!;
        garage.unlockPanel.unlockTypesRoot = offer.Owner;
        return offer.At(Align.TopRight, -Theme.Margin, OfferTop);
    }

    /// <summary>
    /// Lies at the same place as the offer and is registered with the same panel as its
    /// counterpart, so the two are meant to take turns. It relies on the panel that BusOffer has
    /// stored in Garage.
    /// </summary>
    private static UiRow OwnedMark(Garage garage)
    {
        var mark = Ui.Row(Ui.Icon(Icons.Check, 20, Theme.Green), Ui.Label("Owned").FontSize(18)).Named("Owned")
            .Spaced(Theme.SmallGap).Padded(Theme.Gap, 6).On(Theme.Glass, 18).At(Align.TopRight, -Theme.Margin, OfferTop);
        garage.unlockPanel.unlockTypeMaskRoot = mark.Owner;
        return mark;
    }

    /// <summary>
    /// Builds the popup for a single paint or tyre item. The popup keeps the video button's icon so
    /// that it can show either the ready or the missing picture, and Require makes a renamed icon
    /// fail here instead of later.
    /// </summary>
    private static SceneObject ItemOffer()
    {
        var popup = new WatchAdToUnlockItem { havead = VideoIcons.Ready, noad = VideoIcons.Missing };
        var video = Ui.VideoButton("Watch video", popup.OnWatchAd).Named("WatchForItem").Wide();
        popup.buttonimage = video.Owner.Descendant("Icon")!.Require<UiImage>();
        var panel = Glass("ItemOffer",
            Ui.Paragraph("").FontSize(18).Tinted(Theme.SoftText).Out(out popup.info),
            UnlockOffers.PriceButton("BuyItem", "Buy", popup.OnBuy, out popup.itembuyText).Wide(),
            video);

        // It goes at once, so that a second click cannot answer it again.
        panel.At(Align.Top).With(popup).Switches(WatchAdToUnlockItem.TweenName);
        // The place has no height, so the panel hangs down from OfferTop however tall its text
        // makes it.
        return Ui.Box("ItemOfferPlace", CardWidth, 0, panel).At(Align.TopRight, -Theme.Margin, OfferTop);
    }

    /// <summary>
    /// The common look of the right-hand panels, all 290 wide. It takes hits, so a click on its
    /// empty parts does not turn the bus beneath.
    /// </summary>
    private static UiColumn Glass(string name, params Destructible?[] content) =>
        Ui.Column(content).Named(name).Spaced(10).Padded(20, 16).Width(CardWidth).On(Theme.Ink.WithAlpha(0.94f), 20).TakingHits();
}
