/*
 * Fills a save by playing briefly, overwrites its values with one bad SQL literal while the game
 * is closed, then checks that the title, the garage and a whole trip still work. The keys come
 * from the live records by reflection through KeysOf and RowKeys, and Overwrite edits settings.db
 * directly.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Economy;
using Microsoft.Data.Sqlite;

namespace Kerbside.Game.Tests.Abuse;

public sealed class DamagedSaveTests
{
    /// <summary>The record fields that play can change, and those that name a resource; one short game stores only a few of them.</summary>
    private static readonly string[] WrittenFields =
        ["isunlcok", "nowlevel", "gamePP", "gameOil", "nowcar", "nowScene", "nowLevel", "nowpaint", "temppaint", "nowwheel", "tempwheel", "nowStars",
         "toshow", "resouce", "icon"];

    [Theory]
    [InlineData("'nonsense'")]
    [InlineData("''")]
    [InlineData("'NaN'")]
    [InlineData("NULL")]
    [InlineData("x'00ff'")]
    [InlineData("0")]
    [InlineData("-7")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("9223372036854775807")]
    [InlineData("1e30")]
    [InlineData("9e999")]
    public void With_the_same_bad_value_under_every_key_a_trip_can_still_be_played(string sqlValue)
    {
        using var game = Play.AtRouteMap().ChooseStation(1).Click("Skip");
        game.Until(() => game.Level.CarControl).Hold(Key.W).Seconds(1).Release(Key.W).JumpToDestination().UntilStationPanel()
            .Click("Garage").UntilScene("Garage").Click("Collect").Seconds(12);
        // The keys are collected while the game still runs, because the records are read from its
        // loaded data.
        string[] recordKeys = [.. KeysOf(Main.Sington.GetUserData()), .. RowKeys<CarDataRecord>(), .. RowKeys<ItemDataRecord>(),
            .. RowKeys<LevelDataRecord>(), .. RowKeys<SceneDataRecord>()];

        // The overwrite has to happen between closing and reopening, so that the next world loads
        // the bad values from disk.
        game.Restart("Boot", whileClosed: () => Overwrite(game.DataFolder, recordKeys, sqlValue)).UntilScene("Cover");
        game.Restart("Garage").Seconds(4).Restart("ingame").Seconds(2.5f);

        // The level may open on the route map or already on a trip, depending on what the bad
        // value did. On the map, the station after the current destination is picked, wrapping
        // from the last to the first.
        if (game.Level.uiCtrl.blurEffect!.Enabled) game.ChooseStation((game.Destination + 1) % game.City.Stations.Count).UntilWalked();
        Assert.InRange(game.City.Lanes.All.Min(lane => lane.Path.DistanceTo(game.Level.userCar.Owner.Position)), 0, 10);
        var coins = Wallet.Balance;
        game.JumpToDestination().UntilStationPanel();

        // The balance is read again after the trip: coins must not start negative, nor may the
        // fare make them fewer, as an overflow from 2147483647 would.
        Assert.InRange(coins, 0, Wallet.Balance);
    }

    private static IEnumerable<string> RowKeys<T>() where T : IDataRecord, new() => GameDataExtensions.GetDataList<T>().SelectMany(KeysOf);

    /// <summary>
    /// Yields names such as key_nowcar, only for those written fields that the record type really
    /// has.
    /// </summary>
    private static IEnumerable<string> KeysOf(IDataRecord row) =>
        row.GetType().GetProperties().Select(field => field.Name).Intersect(WrittenFields).Select(field => $"{row.Key}_{field}");

    private static void Overwrite(string folder, string[] extraKeys, string sqlValue)
    {
        // Without pooling, disposing the connection closes the file, which the game is about to
        // open again.
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "settings.db")};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        // Missing keys are added first, and existing rows are left alone, so that the update then
        // reaches them too. The value goes in as SQL text because the cases include NULL, a blob
        // and 9e999, which SQLite reads as infinity.
        command.CommandText = $"""
            INSERT OR IGNORE INTO settings VALUES {string.Join(',', extraKeys.Select(key => $"('{key}', 0)"))};
            UPDATE settings SET value = {sqlValue};
            """;
        command.ExecuteNonQuery();
    }
}
