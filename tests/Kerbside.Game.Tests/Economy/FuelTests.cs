/*
 * Follows fuel, lives and the flying gift through the running game: burning, warnings, buying,
 * refilling over time and rewards. Most tests start from one of two states, OnTheRoad with a
 * chosen amount of fuel and coins, or the garage after Depleted has lowered fuel and lives. They
 * act through keys, clicks and videos, then read the user record, the wallet, the visible texts or
 * Time.Scale. Time away is simulated with Restart.
 */
using System.Text.RegularExpressions;
using Kerbside.Game.Core;
using Kerbside.Game.Economy;

namespace Kerbside.Game.Tests.Economy;

public sealed class FuelTests
{
    private static UserDataRecord User => Main.Sington.GetUserData();

    [Fact]
    public void Fuel_falls_only_under_throttle_by_key_or_mouse_and_warns_three_times()
    {
        using var game = OnTheRoad(fuel: 15.2f);
        game.Seconds(20).Hold(Key.S).Seconds(1);
        Assert.Equal(15.2f, User.gameOil);

        // Burning is slow: 1.2 seconds of throttle take about 0.1 unit, so a unit lasts some 12
        // seconds.
        game.Press("Gas").Seconds(1.2f).Lift();
        Assert.Equal(15.1f, User.gameOil, 0.02f);

        var warnedAt = new List<int>();
        for (game.Hold(Key.W); User.gameOil > 1; game.Frames())
        {
            if (!game.Sees("running low")) continue;

            warnedAt.Add((int)MathF.Round(User.gameOil));
            // Passes over the rest of this warning so that it is not noted twice. Four seconds
            // burn about a third of a unit, too little to miss the next warning five units on.
            game.Seconds(4);
        }

        Assert.Equal([15, 10, 5], warnedAt);
    }

    [Theory]
    [InlineData("Buy fuel", 0)]
    [InlineData("Watch", 6000)]
    public void An_empty_tank_opens_the_dialog_and_either_offer_gives_half_a_tank(string offer, int coinsLeft)
    {
        using var game = OnTheRoad(fuel: 0.05f, coins: 6000);
        game.Hold(Key.W).UntilSees("Fill up").Release(Key.W);

        var button = game.PointOf(offer);
        game.ClickAt(button);
        if (offer == "Watch") game.WatchVideo();
        game.Seconds(1);

        // Buying takes the whole 6000, while the video leaves the coins alone; both raise the
        // nearly empty tank to 50.
        Assert.Equal((50f, coinsLeft), (User.gameOil, Wallet.Balance));
        Assert.False(game.Sees("Fill up"));
        Assert.True(game.Hold(Key.W).Seconds(2).Level.userCar.speed > 5);
    }

    [Fact]
    public void With_no_fuel_no_coins_and_no_video_the_garage_refills_the_tank()
    {
        // 5999 is one coin short of the price, and NoFill means that no video is available, which
        // leaves the garage as the way out.
        using var game = OnTheRoad(fuel: 0, coins: 5999, Play.Ads(rewarded: Offline.AdSupply.NoFill));
        game.Tap(Key.W).Click("Buy fuel").UntilSees("Not enough cash").Click("Yes").UntilSees("Shop").Seconds(1).Tap(Key.Escape).Seconds(1);
        Assert.Equal((0f, 5999), (User.gameOil, Wallet.Balance));

        game.Tap(Key.W).Click("Garage").UntilScene("Garage").Seconds(61);

        // 61 seconds bring about five units, one in roughly 12 seconds.
        Assert.InRange(User.gameOil, 4, 6);
    }

    [Fact]
    public void The_shop_holds_the_level_until_it_is_closed()
    {
        using var game = OnTheRoad(fuel: 0);
        game.Tap(Key.W).Click("Buy fuel").UntilSees("Not enough cash").Click("Yes").UntilSees("Press the gas again").Seconds(1);
        Assert.Equal(0, Time.Scale);

        game.Click("Watch").WatchVideo().Seconds(1);
        // Earning coins does not resume the level: time stands still until the shop is closed with
        // Escape.
        Assert.Equal((1000, 0f), (Wallet.Balance, Time.Scale));

        game.Tap(Key.Escape).Seconds(1);
        Assert.Equal((false, 1f), (game.Sees("Shop"), Time.Scale));
    }

    [Fact]
    public void Fuel_and_lives_come_back_while_the_game_is_closed_also_over_the_new_year()
    {
        using var game = Play.Game("Garage", Depleted, options => options with { StartTime = new(2025, 12, 31, 23, 58, 0) });
        game.Seconds(1).Restart("Cover", away: TimeSpan.FromMinutes(10)).Seconds(1);
        // Ten minutes add just under 50 units to the initial 10, and the absence runs from 23:58
        // into the new year.
        Assert.InRange(User.gameOil, 58, 60);

        game.Restart("Garage", away: TimeSpan.FromMinutes(25)).Seconds(1);
        // The further 25 minutes would bring more than is missing, so the tank stops at 100; the
        // two lives have built up over both absences.
        Assert.Equal((100f, 2), (User.gameOil, User.gamePP));
        Assert.Equal(2, SceneObject.Find<LifeSlider>()!.cells.Count(cell => cell.Enabled));

        game.Click("Lives").Click("PPAddCanvas/Watch").WatchVideo();
        Assert.Equal(3, User.gamePP);
    }

    [Fact]
    public void The_top_bar_and_the_dialogs_count_down_only_to_what_is_missing()
    {
        using var game = Play.Game("Garage", Depleted).Seconds(1);
        Assert.Equal(2, Countdowns(game));
        Assert.True(game.Click("Lives").Seconds(1).Sees("Next life in"));

        PPAdder.GetSington().AddPlayerLife(5);
        Assert.False(game.Seconds(1).Sees("Next life in"));
        Assert.Equal(1, Countdowns(game.Tap(Key.Escape).Seconds(1)));

        // On OilAdder the method of this name adds fuel. The tank is full afterwards, so the last
        // countdown goes.
        OilAdder.GetSington().AddPlayerLife(100);
        Assert.Equal(0, Countdowns(game.Seconds(1)));
        Assert.False(game.Click("FuelGauge").Seconds(1).Sees("fills itself in"));

        // Matches texts that consist entirely of minutes and seconds, with or without hours, so
        // sentences containing a time are not counted.
        static int Countdowns(Play game) => game.VisibleTexts.Count(text => Regex.IsMatch(text, @"^\d\d:\d\d(:\d\d)?$"));
    }

    [Theory]
    [InlineData(0.25, 1)] // the unit fell due during the last frame: the time to full takes in how late it came
    [InlineData(2.5, 2)] // the player was away: the countdown keeps its figure for this frame
    public void The_countdown_to_a_full_tank_follows_the_unit_that_has_just_come(double intervalsLate, int units)
    {
        using var game = Play.Game("Garage", Depleted).Seconds(1);
        var keeper = OilAdder.GetSington();
        var (interval, before) = (keeper.oneLifeWaitTime, keeper.remainAddoilTime);
        var late = intervalsLate * interval;
        // Puts the stored due time into the past, as if the unit had been due that long ago. The
        // "R" format keeps full precision, which the tolerance of 0.1 below needs.
        Settings.SetString("lastRemainTime_Oil", (StoredDueTime.Now - late).ToString("R"));

        game.Frames();

        Assert.Equal(10f + units, User.gameOil);
        // For the first case the tank holds 11, so 89 intervals remain, less the quarter already
        // gone: 88.75 intervals.
        var expected = units == 1 ? (100 - User.gameOil) * interval - late : before;
        Assert.Equal(expected, keeper.remainAddoilTime, 0.1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gift_flies_to_its_tune_and_fills_the_tank_even_if_the_player_quits_at_once(bool quits)
    {
        using var game = OnTheRoad(fuel: 30);
        game.Until(() => Sounds.Music.PlaylistName == "GIFT", within: 125).Until(() => game.CanClick("Gift"));

        game.Tap(Key.G).Click("Watch").WatchVideo().UntilSees("You got full Gas.").Click("OK");
        // After OK the usual music is back but the fuel is still 30: the gift is credited about
        // two seconds later, or at once when the game is restarted.
        Assert.Equal(("Freemode", 30f), (Sounds.Music.PlaylistName, User.gameOil));

        if (quits) game.Restart("Cover");
        else game.Seconds(2.1f);
        Assert.Equal((100f, 1f), (User.gameOil, Time.Scale));
    }

    [Fact]
    public void The_opened_map_covers_the_flying_gift()
    {
        using var game = OnTheRoad(fuel: 30);
        game.Until(() => Sounds.Music.PlaylistName == "GIFT", within: 125).Until(() => game.CanClick("Gift"));

        // M opens the map and, tapped again, closes it, after which the gift can be clicked once
        // more.
        game.Tap(Key.M).Seconds(1);
        Assert.False(game.CanClick("Gift"));
        game.Tap(Key.M).Seconds(1);
        Assert.True(game.CanClick("Gift"));
    }

    [Fact]
    public void The_radio_takes_the_music_back_from_the_gifts_tune()
    {
        using var game = OnTheRoad(fuel: 30);
        game.Until(() => Sounds.Music.PlaylistName == "GIFT", within: 125);

        game.Tap(Key.N).Seconds(0.5f);
        Assert.Equal("Freemode", Sounds.Music.PlaylistName);
        Assert.True(Sounds.Music.IsPlaying);
    }

    [Fact]
    public void Gift_rewards_are_drawn_by_weight_after_a_first_one_that_is_given_once()
    {
        using var game = Play.Empty();
        var (first, light, heavy) = (0, 0, 0);
        var rewards = new SceneObject("Rewards").Add(new FlyRewards { firstRewardAction = { weight = 1 } });
        rewards.firstRewardAction.action.Listen(() => first++);
        rewards.AddActionList(() => light++, 1);
        rewards.AddActionList(() => heavy++, 3);
        rewards.SetActionList(rewards.actionList);

        // One draw goes to the first reward and 400 to the others. With weights 1 and 3 the light
        // one should come up about 100 times; 70 to 130 leaves room for chance.
        for (var i = 0; i < 401; i++) rewards.InvokeRandomAction();

        Assert.Equal((1, 400), (first, light + heavy));
        Assert.InRange(light, 70, 130);
    }

    private static void Depleted()
    {
        (User.gameOil, User.gamePP) = (10, 0);
        Settings.SetInt("IsFreeMode", 1);
        Settings.SetInt("FristTime_Set", 1);
    }

    private static Play OnTheRoad(float fuel, int coins = 0, Func<WorldOptions, WorldOptions>? adjust = null)
    {
        // Fuel and coins are set before the route map loads. The helper returns a second after the
        // car accepts control, so tests can use the pedals right away.
        var game = Play.AtRouteMap(before: () => (User.gameOil, User.money) = (fuel, coins), adjust: adjust).ChooseStation(1).Click("Skip");
        return game.Until(() => game.Level.CarControl).Seconds(1);
    }
}
