/*
 * Registers three developer scenes: pickers laid over the garage, a list of cities, and a level
 * built under a second name. The class is also a component: Build fills its three list fields and
 * attaches it to the canvas, and OnStart then reads the garage's current car and fills the lists
 * from it. List and Pages each make one template item and hand it to a component that copies it.
 * One unlock popup is shared by the three lists, so it is created before them.
 */
namespace Kerbside.Content.Developer;

/// <summary>
/// "OlderPickers" lays the pickers that the game no longer opens over the garage, and "MapSelect" is the bare choice of
/// city that leads to a test level.
/// </summary>
internal sealed class OlderPickers : Component
{
    private const float Tile = 84;
    /// <summary>
    /// The strip, the page maker and the drag control all take this as the length of one page, so
    /// they must change together.
    /// </summary>
    private const float PageWidth = 220;

    /// <summary>
    /// Null until Build assigns them, which has to happen before OnStart uses them.
    /// </summary>
    public ItemListCtrl Paints = null!, Wheels = null!, Buses = null!;

    /// <summary>After the garage and the level, which it builds on.</summary>
    public static void Register(ContentTable content)
    {
        // Adding the delegates gives one that runs the garage's Build first and this one second.
        // The garage scene must already be in the table, since a missing one fails here on the
        // null result.
        content.AddDeveloperScene("OlderPickers", "The garage's older pickers", content.FindScene(GarageScene.Name)!.Build + Build);
        content.AddDeveloperScene("MapSelect", "A bare choice of city", BuildMapSelect);
        content.AddDeveloperScene(MapSelect_Test.LevelScene, "The level that MapSelect leads to", content.FindScene("ingame")!.Build);
    }

    /// <summary>
    /// Needs a live garage, since its single instance is read without a check. The paint and wheel
    /// lists are filled before their defaults are chosen, so that the car's current paint and wheel
    /// have an item to be chosen from; the bus list receives the current car in the same call.
    /// </summary>
    protected override void OnStart()
    {
        var garage = Garage.single!;
        Paints.CreatList(garage.GetNowCar().paint_list);
        Paints.DefaultOnCilic(garage.GetNowCar().nowpaint);
        Wheels.CreatList(garage.GetNowCar().wheel_list);
        Wheels.DefaultOnCilic(garage.GetNowCar().nowwheel);
        Buses.CreateCarList(garage.cars, garage.nowCar);
    }

    private static void Build()
    {
        var (pickers, popup, skip) = (new OlderPickers(), new NewUnlockItem(), new SkipLevelButton());
        var offer = Ui.Row(
            UnlockOffers.PriceButton("BuyOlderItem", "Buy", popup.BuyItem, out popup.MoneyText),
            popup.watchbutton = Ui.RewardButton("Watch video", new RewardWatchAdButton()));

        // The assignments inside these arguments run as the tree is built, so the picker fields
        // are set by the time the component is attached to the canvas below.
        var panel = Ui.TitledPanel("Older pickers", 1080, Ui.Row(
            Ui.Column(
                pickers.Buses = List(ItemListCtrl.ItemType.car, ItemBuyButton.CarKind, popup),
                pickers.Paints = List(ItemListCtrl.ItemType.paint, CarItemsView.PaintKind, popup),
                pickers.Wheels = List(ItemListCtrl.ItemType.wheel, CarItemsView.TyreKind, popup),
                offer.With(popup).Switches(popup.UIAnimationName)),
            Ui.Column(
                Ui.Caption("Drag for the next bus"),
                Pages(),
                Ui.Row(Ui.VideoButton("Skip level", skip.OnClick).With(skip)).With(new NextLevelIsUnlock()))));
        Ui.Canvas("OlderPickers", CanvasOrder.Screen + 1, Ui.Scrim(), panel).With(pickers);
    }

    /// <summary>
    /// Makes one tile as the template, which the list holds as copyobj, and the tile points back to
    /// its list. The nested assignments give the tile's component the very widgets being laid out,
    /// so a part moved out of this expression must still be assigned.
    /// </summary>
    private static ItemListCtrl List(ItemListCtrl.ItemType itemType, int kind, NewUnlockItem popup)
    {
        var list = new ItemListCtrl { itemType = itemType, offectDistance = new Vector2(Tile + Theme.Gap, 0) };
        var item = list.copyobj = new ItemBuyButton { type = kind, list = list, buyUnlcokButton = popup };
        item.button = Ui.Image(Shapes.Face(Tone.Quiet)).Sized(Tile, Tile).At(Align.Left).With(item).Holding(
            item.paintColor = Ui.Icon(Shapes.Circle, Tile - 20),
            item.carlock = Ui.Row(Ui.Icon(Icons.Lock, 14), item.needmoney = Ui.Label("").FontSize(14)).Spaced(2).Padded(6, 0)
                .On(Theme.Glass, 8).At(Align.Bottom, 0, 3).Owner,
            item.SelectImage = Ui.Image(Shapes.Outline(16), Theme.Yellow).Stretched().Hidden());
        Ui.Clickable(item).OnClick(item.OnClick, true);

        // Wide enough for seven tiles, each counted with its gap, because offectDistance.X is the
        // tile plus the gap.
        list.plane = Ui.Box(itemType + " list", 7 * list.offectDistance.X, Tile, item).With(list).UiRect;
        return list;
    }

    private static SceneObject Pages()
    {
        // The template is complete, click handler included, before the maker receives it as
        // copyLevel.
        var page = new CarPreviewButton();
        var template = Ui.Plate(Theme.Card, PageWidth - 30, 150,
            Ui.Icon(Icons.Bus, 80),
            page.lockObj = Ui.Icon(Icons.Lock, 28).Inset(Align.TopRight, 10).Owner,
            page.choosedImage = Ui.Image(Shapes.Outline(14), Theme.Yellow).Stretched().Hidden().Owner).Named("BusPage").With(page);
        Ui.Clickable(template, page.OnClick);

        var strip = Ui.Box("Strip", PageWidth, 170, template);
        var maker = strip.Add(new LevelListMaker { copyLevel = template.Owner, tileX = 1, tileY = 1, pageDistance = PageWidth });
        var pager = new CarButtonDrag { rectTransfrom = strip.UiRect, pageDistance = PageWidth, moveScale = 1.6f, fixLimit = true };
        var buses = GameDataExtensions.GetDataList<CarDataRecord>();
        // The window is 60 wider than a page, so the neighbours peep in. With a page centred, the
        // window reaches 140 to each side, and the next 190 wide card begins at 220 - 95 = 125,
        // which leaves 15 of it in sight.
        return Ui.Box("BusPages", PageWidth + 60, 170, strip).With(new UiMask()).With(pager)
            .With(new CarListView { cars = buses, carButtonsMaker = maker, carButtonDrag = pager });
    }

    private static void BuildMapSelect()
    {
        // Created first because the city buttons and "Play" are bound to this instance. Each city
        // button passes its own key of CityPlan to ChoosedScene.
        var test = new MapSelect_Test { nowMap = Ui.Title("") };
        Ui.Canvas("MapSelect", CanvasOrder.Screen, Ui.Backdrop(), Ui.TitledPanel("Map select", Theme.DialogWidth,
            test.nowMap,
            Ui.Column([.. CityPlan.Keys.Select(city => Ui.Button(city).OnClick(test.ChoosedScene, city))]),
            Ui.Button("Play", test.OnPlay, Icons.Play, tone: Tone.Primary))).With(test);
    }
}
