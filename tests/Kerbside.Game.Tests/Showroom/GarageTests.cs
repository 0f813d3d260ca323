/*
 * Plays the garage through simulated clicks, drags and keys, then compares the wallet, the stored
 * records and what is on screen. Each test starts its own game with a known purse, mostly through
 * With, and disposes it at the end. Bus, Item and Town look a record up anew at each call, so an
 * assertion sees the state after the purchase. Prices are read from those records, which lets the
 * tests hold when a price changes. Some tests also call handlers directly, to check rules that a
 * hidden button would otherwise mask.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Ads;
using Kerbside.Game.Core;
using Kerbside.Game.Economy;
using Kerbside.Game.Vehicle;
using Kerbside.Offline;
using static Kerbside.Game.Tests.Showroom.Visit;

namespace Kerbside.Game.Tests.Showroom;

public class GarageTests
{
    private const string NoCash = "Not enough cash!";

    [Fact]
    public void What_is_bought_survives_a_restart_and_is_what_drives_out()
    {
        using var game = With(100_000);

        game.Next().DoubleClick("BuyVehicle");
        game.Click("UpgradeTab").Click("BuyUpgrade");
        game.Click("PaintTab").Next().DoubleClick("BuyItem");
        game.Click("TyresTab").Next().Next().DoubleClick("BuyItem");
        game.Click("Play").Click("City_1").DoubleClick("BuyMap");

        // Each price enters the sum once although the buttons were clicked twice, so a second
        // click that charged again would fail the balance check. One upgrade was bought, hence a
        // single upDateMoney.
        var bus = Bus("car2");
        var spent = bus.money + bus.upDateMoney + Item("car2_Paint2").money + Item("car2_Wheel3").money + Town("scene2").money;
        game.Restart("Garage").Seconds(1.2f);
        Assert.Equal(100_000 - spent, Wallet.Balance);

        // The card gives the top speed as the speedometer will show it.
        Assert.True(game.Sees($"{(bus.speed + bus.speedAdd) * CarMachineCtrl.ShownSpeedFactor:0} km/h"));

        // No city is picked after the restart: scene2 must come back from what was stored, along
        // with the bus, paint and wheels.
        game.Click("Play").Click("Drive").UntilRouteMap();
        var driven = game.Level.userCar.Require<PartyBus>();
        Assert.Equal(("car2", "scene2"), (driven.CarName, MultiSceneManage.GetSingle().nowScene!.sceneName));
        Assert.Same(Resources.Load<Texture>("CarTex/car2_Paint2"), driven.body.Texture);
        Assert.Same(Resources.Load<Texture>("CarTex/wheel03"), driven.wheel.Texture);
        Assert.Equal(bus.speed + bus.speedAdd, driven.Require<VHCCarControllerV2>().maxspeed);
    }

    [Theory]
    [InlineData("bus")]
    [InlineData("upgrade")]
    [InlineData("paint")]
    [InlineData("city")]
    [InlineData("all buses")]
    [InlineData("all cities")]
    public void One_coin_short_buys_nothing_and_the_exact_price_leaves_nothing(string goods)
    {
        // The purse starts empty because the price is known only once the chosen arm has run. That
        // arm first brings the game to the page with the button, then reads the price. IsOwned is
        // a delegate, so ownership is looked up again after each click.
        using var game = With(0);
        (Play, string Button, int Price, Func<bool> IsOwned) offer = goods switch
        {
            "bus" => (game.Next(), "BuyVehicle", Bus("car2").money, () => Bus("car2").isunlcok),
            "upgrade" => (game.Click("UpgradeTab"), "BuyUpgrade", Bus("car1").upDateMoney, () => Bus("car1").nowLevel == 1),
            "paint" => (game.Click("PaintTab").Next(), "BuyItem", Item("car1_Paint2").money, () => Item("car1_Paint2").isunlcok),
            "city" => (game.Click("Play").Click("City_2"), "BuyMap", Town("scene3").money, () => Town("scene3").isunlcok),
            "all buses" => (game, "All buses", PriceOf("All buses"), () => GameDataExtensions.GetDataList<CarDataRecord>().All(bus => bus.isunlcok)),
            _ => (game.Click("Play"), "All cities", PriceOf("All cities"), () =>
                Town("scene2").isunlcok && Town("scene3").isunlcok),
        };

        // "No" closes the dialog, which leaves the same button within reach for the second attempt
        // with one coin more.
        User.money = offer.Price - 1;
        game.Click(offer.Button).UntilSees(NoCash).Click("No");
        Assert.Equal((offer.Price - 1, false), (Wallet.Balance, offer.IsOwned()));

        User.money++;
        game.Click(offer.Button).Seconds(0.5f);
        Assert.Equal((0, true), (Wallet.Balance, offer.IsOwned()));
        // An upgrade leaves further levels to buy, so its button stays; other goods are sold once
        // and their button must stop working.
        Assert.Equal(goods == "upgrade", game.CanClick(offer.Button));

        // The offer must already be in the scene when this runs. For the cities it is, because the
        // tuple's first element, the click on Play, is evaluated before the price.
        static int PriceOf(string name) => SceneObject.Find(name)!.Require<UnlockTypePanel>().coin;
    }

    [Fact]
    public void An_offer_of_all_shows_only_while_it_costs_less_than_what_is_left()
    {
        // The using statement ends this game before the next one starts.
        using (var game = With(100_000).Click("Play")) Assert.True(game.CanClick("All cities"));

        // Downtown bought, Hill Village alone is left, at less than the offer's price.
        using var later = With(100_000, () => Town("scene3").isunlcok = true).Click("Play");
        Assert.False(later.CanClick("All cities"));
    }

    [Fact]
    public void The_not_enough_cash_dialog_leads_to_the_shop()
    {
        using var game = With(0).Next().Click("BuyVehicle").Click("Yes");

        Assert.True(Novabit.Widget.WidgetManager.Instance!.CheckTopWidget(Novabit.Widget.WidgetName.ShopPanel));
    }

    [Fact]
    public void Buses_and_cities_cost_coins_alone_and_a_video_gives_an_upgrade_or_paint_only_if_watched_to_the_end()
    {
        // Showing an ad uses it up, so the test waits for another to be ready before each button
        // that needs one.
        using var game = With(0).Until(() => SDKManager.Instance().IsRewardAdReady());

        // The ad is closed before its end, so the level must still be 0.
        game.Click("UpgradeTab").Click("WatchForUpgrade").CloseAd().Until(() => SDKManager.Instance().IsRewardAdReady());
        Assert.Equal(0, Bus("car1").nowLevel);

        game.Click("WatchForUpgrade").WatchVideo().Until(() => SDKManager.Instance().IsRewardAdReady());
        game.Click("PaintTab").Next().Click("WatchForItem").WatchVideo();
        Assert.Equal((1, true), (Bus("car1").nowLevel, Item("car1_Paint2").isunlcok));

        // Counting starts at 1 because the first bus is already shown. After the loop one more
        // Next completes the lap to that owned bus, without which Play could not be clicked.
        for (var shown = 1; shown < BusDesign.All.Count; shown++)
        {
            game.Click("BusesTab").Next();
            Assert.Equal((true, false), (game.CanClick("BuyVehicle"), game.CanClick("WatchForVehicle")));
        }

        game.Next().Click("Play").Click("City_1");
        Assert.Equal((true, false), (game.CanClick("BuyMap"), game.CanClick("WatchForMap")));
    }

    [Fact]
    public void A_flick_coasts_round_the_list_and_shows_the_bus_that_stops_in_the_middle()
    {
        using var game = With(0);
        var garage = Garage.single!;
        var seen = new HashSet<int>();

        // Each drag starts where the last one came to rest, so the varied lengths and both
        // directions give different stops.
        foreach (var pixels in (int[])[-150, -200, -250, -340, -400, -450, -500, 180, 260, 480])
        {
            game.Drag("BusList", new Vector2(pixels, 0), frames: 5);
            // If the list were not moving after release, the stop would prove nothing about
            // coasting.
            Assert.True(garage.buyCarScroller.IsScrolling);
            game.Seconds(2);

            var middle = game.PointOf("BusList");
            // Single also fails when no cell lies within one unit of the middle, so a list resting
            // between two cells is caught here.
            var centred = SceneObject.FindAll<BuyCarItemView>()
                .Single(cell => Vector2.Distance(UiHits.MiddleOf(cell.Owner), middle) < 1);
            // The centred cell, the one active model and the Play button must agree on the same
            // bus.
            Assert.Equal(centred.data!.Key, garage.carShows.Single(bus => bus.Active).Require<PartyBus>().CarName);
            Assert.Equal(centred.data.isunlcok, game.CanClick("Play"));
            seen.Add(garage.nowCar);
        }

        // Guards against drags that kept ending on the same one or two buses, which would pass the
        // checks above too easily.
        Assert.True(seen.Count > 2);
    }

    [Fact]
    public void A_locked_bus_cannot_be_driven_by_key_or_by_leaving_the_list_to_coast()
    {
        using var game = With(0).Next().Tap(Key.Enter).Seconds(0.5f);
        Assert.False(LevelAndScenePanelControl.instance!.isShow);

        // Leaving the tab while the list still coasts must not let it select a locked bus
        // afterwards; the two seconds give it time to try.
        game.Click("Previous").Seconds(0.4f).Drag("BusList", new Vector2(-250, 0), frames: 5).Click("PaintTab").Seconds(2);
        Assert.Equal(0, Garage.single!.nowCar);
    }

    [Fact]
    public void Upgrades_stop_at_the_top_level()
    {
        using var game = With(100_000).Click("UpgradeTab");

        // The point is taken once, so the three clicks beyond the fifth upgrade land on the same
        // spot whatever is there by then.
        var button = game.PointOf("BuyUpgrade");
        for (var i = 0; i < 8; i++) game.ClickAt(button);
        // Both handlers are called without their buttons, so the limit has to hold in the handlers
        // too, for coins and for a watched ad.
        Garage.single!.OnClickUpdate();
        Garage.single.OnRewardAdCompleted();

        Assert.Equal((5, 100_000 - 5 * Bus("car1").upDateMoney), (Bus("car1").nowLevel, Wallet.Balance));
        Assert.True(game.Sees("Fully upgraded"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_preview_gives_way_to_the_last_purchase_on_the_road(bool leavesByPlay)
    {
        using var game = With(10_000);
        // The second Next moves on to an item that is not bought, which the garage model then
        // wears as a preview.
        game.Click("PaintTab").Next().Click("BuyItem").Next();
        game.Click("TyresTab").Next().Click("BuyItem").Next();
        Assert.Same(Resources.Load<Texture>("CarTex/car1_Paint3"), Garage.single!.carShows[0].Require<PartyBus>().body.Texture);

        if (leavesByPlay) game.Click("Play");
        game.Restart("Loading");
        var driven = Resources.Instantiate("Bus/car1")!.Require<PartyBus>();

        // Without Play the record still names the previewed Paint3, yet the bus on the road wears
        // Paint2. The road bus therefore cannot simply take the stored paint.
        Assert.Equal(leavesByPlay ? "car1_Paint2" : "car1_Paint3", Bus("car1").nowpaint.Key);
        Assert.Same(Resources.Load<Texture>("CarTex/car1_Paint2"), driven.body.Texture);
        Assert.Same(Resources.Load<Texture>("CarTex/wheel02"), driven.wheel.Texture);
    }

    [Fact]
    public void A_city_is_described_at_once_entered_on_the_second_tap_and_never_while_locked()
    {
        using var game = With(100_000, () => Town("scene2").isunlcok = true).Click("Play").Seconds(0.4f);
        Assert.Equal(Town("scene1").info, game.TextOf("CityInfo"));

        game.Click("City_1");
        // Buying a city that is already owned must cost nothing; the balance below shows it.
        SceneSelect.single!.nowButton!.BuyYes();
        game.DoubleClick("City_2").Tap(Key.Enter);
        // The locked city has now been tried by double click, by key and by direct call. It may be
        // looked at, so nowScene is scene3, but it is neither loaded nor paid for.
        SceneSelect.single.OnNext();
        Assert.Equal(("scene3", "", 100_000), (User.nowScene, Loading.loadName, Wallet.Balance));

        // Going back returns the choice to the last owned city that was picked.
        game.Tap(Key.Escape);
        Assert.Equal("scene2", User.nowScene);

        // City_1 is already the chosen city, so this single tap counts as the second one and
        // enters.
        game.Click("Play").Click("City_1");
        Assert.Equal("ingame", Loading.loadName);
    }

    [Fact]
    public void Quitting_while_looking_at_a_locked_city_does_not_keep_it()
    {
        // Looking at City_2 makes scene3 the current scene, and the restart comes before anything
        // has put it back.
        using var game = With(0).Click("Play").Click("City_2").Restart("Cover").Frames(2);

        Assert.Equal("scene1", User.nowScene);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_station_panel_marks_the_garage_when_a_bus_is_affordable(int coinsShort, bool isMarked)
    {
        // With 0 coins short the purse equals the price exactly, which must already count as
        // affordable.
        using var game = Play.AtRouteMap(
            before: () => User.money = Bus("car2").money - coinsShort, adjust: Play.Ads(rewarded: AdSupply.NoFill));

        game.Tap(Key.Escape).UntilStationPanel();

        Assert.Equal(isMarked, SceneObject.Find("BusAvailable") is not null);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Whatever_is_clicked_the_coins_spent_match_the_goods_owned(int seed)
    {
        const int purse = 69_000; // too little for an unlock-all offer
        // With has no parameter for ads, so the game is set up here. The tuple assignment sets the
        // purse and makes the daily visit call, whose result is dropped.
        using var game = Play.Game("Garage", () => (User.money, _) = (purse, DailyBonusControl.TodayIsFirstEnterGame()),
            Play.Ads(rewarded: AdSupply.NoFill)).Seconds(0.2f);
        var random = new Random(seed);

        for (var i = 0; i < 500; i++)
        {
            var screen = SceneObject.Find("GarageScreen")!;
            // Drive, City_0 and owned cities are left out because they can lead out of the garage.
            // Outside the garage screen only "No" and "OK" are allowed, so dialogs get closed
            // without a trip to the shop. Buttons with no city data pass the last condition.
            var buttons = SceneObject.FindAll<UiButton>().FindAll(button => UiHits.CanReach(button.Owner)
                && (button.Owner.IsWithin(screen) ? button.Owner.Name is not ("Drive" or "City_0") : button.Owner.Name is "No" or "OK")
                && !button.Owner.IsWithin(screen.Descendant("EdgeButtons")!)
                && button.Get<SceneButton>()?.data is not { isunlcok: true });
            if (buttons.Count > 0)
            {
                var point = UiHits.MiddleOf(random.Pick(buttons).Owner);
                game.PressAt(point);
                // Some presses slide sideways before release, which mixes drags in with the
                // clicks.
                if (random.Chance(0.15f)) game.MoveMouse(point + new Vector2(random.Range(-300, 300), 0), frames: 3);
                game.Lift();
                // A double click is tried only while the city picker is scaled to zero, since a
                // second tap in it can enter a city.
                if (random.Chance(0.4f) && screen.Descendant("CitySelect")!.LocalScale.X == 0) game.ClickAt(point);
            }

            // Waits of 0 to 11 frames let clicks fall in the middle of animations.
            game.Frames(random.Next(12));
        }

        var buses = GameDataExtensions.GetDataList<CarDataRecord>();
        // Upgrades count once per level. Goods owned from the start are summed too, so the balance
        // can match only if they are priced at zero.
        var owned = buses.Sum(bus => (bus.isunlcok ? bus.money : 0) + bus.nowLevel * bus.upDateMoney)
            + GameDataExtensions.GetDataList<ItemDataRecord>().Where(item => item.isunlcok).Sum(item => item.money)
            + GameDataExtensions.GetDataList<SceneDataRecord>().Where(city => city.isunlcok).Sum(city => city.money);
        // The lower bound proves that the random clicks really bought something.
        Assert.InRange(owned, 20_000, purse);
        Assert.Equal(purse - owned, Wallet.Balance);
        Assert.True(Bus(User.nowcar).isunlcok);
    }

    [Fact]
    public void The_older_picker_sells_a_paint_once()
    {
        using var game = With(10_000, scene: "OlderPickers");

        game.Click("paint list/ItemListInfo_[2]").DoubleClick("BuyOlderItem");

        Assert.Equal((true, 10_000 - Item("car1_Paint3").money), (Item("car1_Paint3").isunlcok, Wallet.Balance));
    }
}
