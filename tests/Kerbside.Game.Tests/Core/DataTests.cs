/*
 * Checks the game's records against their two sources: the rows in the data file and the settings
 * that hold saved changes. Each test starts an empty game and changes records through their
 * properties, or writes to Settings directly to plant a value no property would give. Restart then
 * shows what survives and what falls back to the data file. The remaining tests read the shipped
 * rows as a whole and hold their keys, limits and prices to the rules of the game.
 */
using Kerbside.Content.Cities;
using Kerbside.Content.Levels;
using Kerbside.Content.Vehicles;
using Kerbside.Game.Core;
using Kerbside.Game.Level;
using Microsoft.Data.Sqlite;
using static Kerbside.Game.Core.GameDataExtensions;

namespace Kerbside.Game.Tests.Core;

public sealed class DataTests : IDisposable
{
    private readonly Play game = Play.Empty();

    /// <summary>
    /// Fetched on each use, so after a Restart it gives the new run's record and not one held from
    /// before.
    /// </summary>
    private static UserDataRecord User => Main.Sington.GetUserData();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_is_in_the_file_when_the_setter_returns_and_nothing_else_is()
    {
        var bus = Bus("car3");
        // Money and the three bus fields are real changes. Setting nowlevel to the value it has,
        // or gameOil to NaN, must leave no row behind.
        User.money = 1234;
        (User.nowlevel, User.gameOil) = (User.nowlevel, float.NaN);
        (bus.isunlcok, bus.speed, bus.nowpaint) = (true, 51.5f, bus.paint_list[1]);

        // Reads the file while the game still runs, so a value kept back until exit would be
        // missed. A pooled connection would keep the file open after it is disposed.
        using var connection = new SqliteConnection($"Data Source={game.DataFolder}/settings.db;Pooling=False");
        connection.Open();
        // quote puts text in quotes and leaves numbers bare, so the stored type is checked too:
        // true is 1 and a record is its key. Capitals sort first, which puts UserData ahead of
        // car3.
        var stored =
            new SqliteCommand("SELECT group_concat(key || '=' || quote(value), ' ' ORDER BY key) FROM settings", connection);
        Assert.Equal("UserData_money=1234 car3_isunlcok=1 car3_nowpaint='car3_Paint2' car3_speed=51.5", stored.ExecuteScalar());
    }

    [Fact]
    public void Saved_values_win_over_the_data_file_in_new_lookups_only()
    {
        // Both lookups come before the changes, so earlier must go on showing the data file's
        // values. Lists count from 0 and keys from 1: paint_list[2] is car2_Paint3 and
        // wheel_list[4] is car2_Wheel5.
        var (bus, earlier) = (Bus("car2"), Bus("car2"));
        (bus.isunlcok, bus.nowpaint, bus.wheel_list) = (true, bus.paint_list[2], [bus.wheel_list[4]]);
        // The colour belongs to the paint's own record, so it has to come back through the paint
        // that the bus names.
        bus.nowpaint.paintcolor = new Colour(0.1f, 0.2f, 0.3f, 0.4f);
        Assert.False(earlier.isunlcok);
        Main.Sington.GetNowLevelData(1).isunlcok = false;

        game.Restart();
        Assert.False(Main.Sington.GetNowLevelData(1).isunlcok);
        bus = Bus("car2");
        Assert.Equal((true, "car2_Paint3"), (bus.isunlcok, bus.nowpaint.Key));
        Assert.Equal(new Colour(0.1f, 0.2f, 0.3f, 0.4f), bus.nowpaint.paintcolor);
        Assert.Equal(["car2_Wheel5"], bus.wheel_list.GetKeysList());
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("")]
    [InlineData("level1")]
    public void A_saved_key_that_names_no_fitting_row_leaves_the_data_files_value(string junk)
    {
        // The three junk values are a key with no row, an empty key, and level1, which has a row
        // but of the wrong kind for these fields. For car2_money, a number, all three are text
        // that gives no price.
        foreach (var key in "car2_nowpaint car2_unlockType car2_money UserData_nowcar UserData_nowScene".Split(' '))
            Settings.SetString(key, junk);
        game.Restart();

        var bus = Bus("car2");
        Assert.Equal(("car2_Paint1", "Coin", "car1", "scene1"),
            (bus.nowpaint.Key, bus.unlockType.Key, User.nowcar, User.nowScene));
        Assert.True(bus.money > 0);
    }

    [Fact]
    public void A_missing_row_gives_an_empty_record_that_stores_nothing_and_is_skipped_in_lists()
    {
        // One past the last level, so the key is well formed but has no row.
        var beyond = Main.GetLevelDataKey(TaskLevels.Count + 1);
        Assert.False(TryGetCustom(beyond, out LevelDataRecord empty));
        empty.isunlcok = true;

        // The record is usable although the lookup failed, but its setter must write neither under
        // the key asked for nor under an empty one.
        Assert.False(Settings.Has(beyond + "_isunlcok") || Settings.Has("_isunlcok"));
        Assert.Equal(["level2"], GetDataList<LevelDataRecord>([beyond, "level2"]).GetKeysList());
        // The empty record keeps its place in the count, so level2 is found at 1.
        Assert.Equal(1, new[] { empty, Main.Sington.GetNowLevelData(2) }.GetElementIndex("level2"));
        Assert.Contains("Error : list[0] is null!", game.LogLines);
    }

    [Fact]
    public void The_data_file_is_complete_and_all_of_it_can_be_earned_with_coins()
    {
        var (buses, cities, levels) =
            (GetDataList<CarDataRecord>(), GetDataList<SceneDataRecord>(), GetDataList<LevelDataRecord>());
        Assert.Equal(BusDesign.All.Select(design => design.Key), buses.GetKeysList());
        Assert.Equal(Enumerable.Range(1, TaskLevels.Count).Select(Main.GetLevelDataKey), levels.GetKeysList());
        Assert.Equal(CityPlan.Keys, cities.GetKeysList());

        IDataRecord[] rows = [.. buses, .. levels, .. cities];
        // Only the first bus, level and city are open at the start.
        Assert.Equal(["car1", "level1", "scene1"], rows.Where(row => ((IRecordPropertyIsunlcok)row).isunlcok).GetKeysList());
        Assert.All(rows.OfType<IRecordPropertyUnlockType>(), row => Assert.Equal("Coin", row.unlockType.Key));
        Assert.All(buses, bus =>
        {
            // Five upgrades may bring speed to 70 and handling to 60 at most; the extra 0.001
            // allows for float rounding.
            Assert.True(bus.speed + 5 * bus.speedAdd <= 70.001f && bus.handl + 5 * bus.handlAdd <= 60.001f);
            Assert.True(bus.nowpaint.isunlcok && bus.nowwheel.isunlcok);
            Assert.Equal((5, 5), (bus.paint_list.Count, bus.wheel_list.Count));
        });

        // A misspelt field would otherwise be passed over in silence.
        foreach (var row in (IDataRecord[])[.. rows, User, .. GetDataList<ItemDataRecord>(), .. GetDataList<UnlockAllRecord>()])
            Assert.All(GetDataDictionary()[row.Key].Keys, field => Assert.NotNull(row.GetType().GetProperty(field)));
    }

    [Fact]
    public void The_last_level_is_kept_over_a_restart_and_one_past_it_taken_for_damage()
    {
        User.nowlevel = TaskLevels.Count;
        game.Restart();
        Assert.Equal(TaskLevels.Count, User.nowlevel);

        // Written straight to the settings, as a damaged file would hold it; the restart must
        // answer with level 1.
        Settings.SetInt("UserData_nowlevel", TaskLevels.Count + 1);
        game.Restart();
        Assert.Equal(1, User.nowlevel);
    }

    [Fact]
    public void The_prices_ask_for_a_trip_an_upgrade_three_a_second_bus_and_seven_a_second_city()
    {
        var fares = CityPlan.Of(User.nowScene).Fares;
        // The median fare; with an even number of fares it is the upper of the middle two, such as
        // the third of four.
        var fare = fares.Order().ElementAt(fares.Length / 2);
        var (buses, cities) = (GetDataList<CarDataRecord>(), GetDataList<SceneDataRecord>());

        // Trips still needed after the starting money is spent. With 100 in hand and a fare of 50,
        // a price of 230 takes 2.6 trips, so the third one pays for it. A price below the starting
        // money gives a negative number and fails.
        double TripsFor(int price) => (price - User.money) / (double)fare;
        int[] firstBuys = [buses[0].upDateMoney, .. buses[0].paint_list.Where(paint => !paint.isunlcok).Select(paint => paint.money)];
        Assert.All(firstBuys, price => Assert.InRange(TripsFor(price), 0, 1));
        Assert.InRange(TripsFor(buses[1].money), 2, 3);
        Assert.InRange(TripsFor(cities[1].money), 6, 7);

        // Cheaper than buying them one by one, but dearer than the dearest of them.
        var offers = new[] { (UnlockAllRecord.Cars, buses[1..].Select(bus => bus.money)), (UnlockAllRecord.Scenes, cities[1..].Select(city => city.money)) };
        // Buses or cities at 1000, 2000 and 3000 would allow an offer from 3001 to 5400, a tenth
        // off their sum of 6000.
        foreach (var (offer, locked) in offers)
            Assert.InRange(TryGetCustom<UnlockAllRecord>(offer)!.money, locked.Max() + 1, locked.Sum() * 0.9);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_level_can_be_skipped_only_to_a_locked_one(bool isLast, bool freeMode, bool canSkip)
    {
        var level = User.nowlevel = isLast ? TaskLevels.Count : 1;
        Settings.SetInt(ModeInfo.IsFreeMode, freeMode ? 1 : 0);
        Assert.Equal((canSkip, isLast), (Main.Sington.CanShowSkipLevelButton(), Main.Sington.IsLastLevel()));

        Main.Sington.SetNextLevelUnlock();
        // The next level is unlocked in free mode too; after the last level there is none, so
        // nothing may be stored.
        Assert.Equal(!isLast, Settings.Has($"level{level + 1}_isunlcok"));
        // In the one case that allowed a skip, the next level is now open, so there is nothing
        // left to skip to.
        Assert.False(Main.Sington.CanShowSkipLevelButton());
    }

    [Fact]
    public void Thirty_six_stars_on_unlocked_levels_open_free_mode_for_good()
    {
        var levels = GetDataList<LevelDataRecord>()[..12];
        // Twelve levels with three stars make 36, but the last is still locked, so only 33 count.
        foreach (var level in levels) (level.nowStars, level.isunlcok) = (3, level != levels[^1]);
        game.Frames();
        Assert.False(ModeInfo.GetSington().UnlockFreeMode());
        game.Frames();

        levels[^1].isunlcok = true;
        Assert.True(ModeInfo.GetSington().UnlockFreeMode());

        // Back to 33 stars, so only a stored unlocking can still give true after the restart.
        levels[0].nowStars = 0;
        game.Restart();
        ModeInfo.GetSington();
        game.Frames();
        Assert.True(ModeInfo.GetSington().UnlockFreeMode());
    }

    private static CarDataRecord Bus(string key) => TryGetCustom<CarDataRecord>(key)!;
}
