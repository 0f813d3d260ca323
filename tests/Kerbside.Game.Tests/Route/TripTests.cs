/*
 * Plays whole trips, from the route map through boarding and driving to the payment, and checks
 * the coins, passengers and stored progress they leave behind. Most tests read the balance and the
 * fare before pressing Go and compare the balance after the station panel appears. Progress lives
 * in settings keyed by city, which lets the tests restart the game, swap its database or plant
 * impossible values and see what is resumed.
 */
using Kerbside.Content.Cities;
using Kerbside.Game.Core;
using Kerbside.Game.Economy;
using Kerbside.Game.Level;
using Microsoft.Data.Sqlite;

namespace Kerbside.Game.Tests.Route;

public sealed class TripTests
{
    [Theory]
    [InlineData("scene1", "car1")]
    [InlineData("scene2", "car2")]
    [InlineData("scene3", "car3")]
    [InlineData("scene1", "car4")]
    [InlineData("scene2", "car5")]
    [InlineData("scene3", "car6")]
    [InlineData("scene1", "car7")]
    public void A_trip_through_traffic_pays_the_fare_on_its_row(string city, string bus)
    {
        using var game = Play.AtRouteMap(city, bus);
        // The fare has to be read while the row is on the map, and the balance before anything is
        // paid.
        var (coins, fare) = (Wallet.Balance, game.PickStation(1).reward);
        game.Click("Go").UntilWalked();
        Assert.InRange(game.Passengers, 6, 11);
        Assert.Equal(game.Passengers.ToString(), game.TextOf("PersonChip"));

        game.DriveToDestination().UntilSees("Trip complete!").UntilStationPanel();

        // Which gifts the bus collects depends on the drive, so those with doOnce cleared are
        // counted afterwards and add 10 coins each.
        var giftsOnTheWay = SceneObject.FindAll<GuideNodeReward>().Count(gift => !gift.doOnce);
        Assert.Equal(0, game.Passengers);
        Assert.Equal(coins + fare + 10 * giftsOnTheWay, Wallet.Balance);
        // The stored mission is now the station where the bus stands.
        Assert.Equal(1, Settings.GetInt(city + "_NowMission"));
    }

    [Fact]
    public void A_novice_drives_a_trip_and_parks_by_the_box_that_it_sees()
    {
        using var game = Play.AtRouteMap("scene2", "car1");
        game.ChooseStation(1).UntilWalked();
        // The fixed seed makes the novice drive the same way in every run.
        var novice = TestDriver.Novice(game, seed: 1);

        game.DriveToDestination(novice).UntilSees("Trip complete!");

        Assert.Single(novice.ParkingTimes);
        Assert.Equal(0, game.Passengers);
    }

    [Fact]
    public void A_new_player_gets_from_the_title_through_two_trips_with_a_tip_for_each_step()
    {
        using var game = Play.Game().UntilScene("Cover").Click("Play").UntilScene("ingame").UntilRouteMap();
        Assert.True(game.Sees("Pick a station"));
        Assert.False(game.CanClick("Go"));

        game.PickStation(2);
        Assert.True(game.Seconds(0.5f).Sees("Let the passengers on") && !game.Sees("Pick a station"));
        game.Click("Go").UntilWalked();
        Assert.True(game.Sees("Follow the arrow"));

        game.JumpToDestination().UntilStationPanel().Click("Route map").Seconds(0.5f);
        // The tip was shown on the first trip and must not return, and the earlier pick must not
        // leave Go usable.
        Assert.False(game.Sees("Pick a station") || game.CanClick("Go"));
        game.ChooseStation(0).UntilWalked();
        Assert.InRange(game.Passengers, 6, 11);
        // Station 0 is also what a game without a trip reports, so the passengers checked above
        // are what prove that this trip is real.
        Assert.Equal(0, game.Destination);
    }

    [Theory]
    [InlineData("scene1")]
    [InlineData("scene2")]
    [InlineData("scene3")]
    public void The_longest_bus_fits_the_box_of_every_station(string city)
    {
        using var game = Play.AtRouteMap(city, "car5");
        var stations = game.City.Stations.Count;

        for (var trip = 1; trip <= stations; trip++)
        {
            // The remainder leads the bus on from station to station and back to the first: with
            // four stations the order would be 1, 2, 3, 0.
            game.ChooseStation(trip % stations).Click("Skip").Until(() => game.Level.CarControl).Seconds(0.3f);
            game.PlaceBusAt(game.City.Stations[game.Destination].Pose).Click("Skip").UntilStationPanel().Tap(Key.Enter).Seconds(0.3f);
            Assert.Equal(trip % stations, Settings.GetInt(city + "_NowMission"));
        }
    }

    [Fact]
    public void Each_middle_station_adds_a_hundred_coins_once_a_trip()
    {
        using var game = Play.AtRouteMap("scene2", "car2");
        var (coins, fare) = (Wallet.Balance, game.PickStation(1).reward);
        game.Click("Go").UntilWalked();
        var aboard = game.Passengers;

        var stop = game.City.MiddleStops[0].Pose;
        game.PlaceBusAt(stop).UntilWalked();
        // Leaves the stop and comes back within the same trip. The second visit must neither take
        // control away nor change who is aboard.
        game.PlaceBusAt(game.City.Stations[0].Pose).Seconds(1).PlaceBusAt(stop).Seconds(5);
        Assert.True(game.Level.CarControl);
        Assert.Equal(aboard, game.Passengers);

        game.JumpToDestination().UntilSees("Extra stops").UntilStationPanel();
        Assert.Equal(coins + fare + 100, Wallet.Balance);

        // On a new trip the same stop counts again, so passengers have to walk there once more.
        game.Click("Route map").ChooseStation(2).UntilWalked().PlaceBusAt(stop).UntilWalked();
    }

    [Fact]
    public void A_trip_resumes_after_a_restart_and_each_city_keeps_its_own()
    {
        using var game = Play.AtRouteMap("scene2");
        var (coins, fare) = (Wallet.Balance, game.PickStation(3).reward);
        game.Click("Go").UntilWalked();
        var aboard = game.Passengers;

        // Switching the city before the restart opens one that has no trip, while the trip of
        // scene2 stays stored under its own keys.
        Main.Sington.GetUserData().nowScene = "scene1";
        game.Restart().UntilRouteMap();
        Assert.Equal((0, 0), (game.Passengers, game.Destination));

        Main.Sington.GetUserData().nowScene = "scene2";
        // No route map is awaited here, because a resumed trip goes straight back to driving.
        game.Restart().Seconds(3);
        Assert.Equal((aboard, 3), (game.Passengers, game.Destination));
        Assert.True(game.IsShowing("MiniMap/Destination"));
        var clock = game.Level.time;
        // Two seconds of play must add at least 1.9 to the clock, which leaves a little room for
        // frame steps.
        Assert.True(game.Seconds(2).Level.time >= clock + 1.9f, "the trip's clock runs on");

        game.JumpToDestination().UntilStationPanel();
        Assert.Equal(coins + fare, Wallet.Balance);
    }

    [Fact]
    public void Quitting_during_the_reward_pays_it_exactly_once()
    {
        using var game = Play.AtRouteMap();
        var (coins, fare) = (Wallet.Balance, game.PickStation(1).reward);
        // Stops at the moment when the arrival is stored but the coins have not moved, so the fare
        // is still owed.
        game.Click("Go").UntilWalked().PlaceBusAt(game.City.Stations[1].Pose).Until(() => Settings.GetInt("scene1_NowMission") == 1);
        Assert.Equal(coins, Wallet.Balance);

        // The first restart pays the fare, and the second would show it being paid again.
        game.Restart().UntilRouteMap().Restart();

        Assert.Equal(coins + fare, Wallet.Balance);
    }

    [Theory]
    [InlineData(true)] // as the route is told that the trip is done, before the summary shows
    [InlineData(false)] // while the summary counts the fare out
    public void Being_killed_just_after_parking_pays_the_fare_at_the_next_start(bool atReset)
    {
        using var game = Play.AtRouteMap();
        var (coins, fare) = (Wallet.Balance, game.PickStation(1).reward);
        var onDisk = Path.Combine(game.DataFolder, "killed.db");
        // Takes a consistent snapshot of the settings while the game still has them open. Pooling
        // is off so that no connection keeps a file locked when the copy is moved later.
        void Copy()
        {
            using var live = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, "settings.db")};Pooling=False");
            using var copy = new SqliteConnection($"Data Source={onDisk};Pooling=False");
            live.Open();
            live.BackupDatabase(copy);
        }

        if (atReset)
        {
            // The spy must be listening before the trip starts, as it takes its copy in the middle
            // of the notification.
            var spy = new SceneObject("Spy").Add(new AtMissionReset { copy = Copy });
            NotificationCenter.DefaultCenter.AddObserver(spy, "DoMissionReset");
        }

        game.Click("Go").UntilWalked().PlaceBusAt(game.City.Stations[1].Pose).Until(() => Settings.GetInt("scene1_NowMission") == 1)
            .Frames(2);
        Assert.Equal(coins, Wallet.Balance);
        if (!atReset) Copy();

        // Starts the game from the snapshot, as if it had died at that moment. The pattern also
        // removes SQLite's side files, since a journal left from the newer database would not
        // belong to the copy.
        game.Restart(whileClosed: () =>
        {
            foreach (var file in Directory.GetFiles(game.DataFolder, "settings.db*")) File.Delete(file);
            File.Move(onDisk, Path.Combine(game.DataFolder, "settings.db"));
        }).UntilRouteMap();

        Assert.Equal(coins + fare, Wallet.Balance);
        Assert.Equal(0, game.Passengers);
    }

    /// <summary>
    /// Each row gives the stored station, the stored destination, the number aboard and the station
    /// where the bus should stand. The last station comes from the city plan, so the first row
    /// stays out of range if stations are added; a negative station falls back to 0.
    /// </summary>
    public static TheoryData<int, int, int, int> StoredTrips()
    {
        var last = CityPlan.Of("scene2").Stations.Count - 1;
        return new()
        {
            { last, last + 1, 8, last }, // a destination past the last station
            { 2, 4, 0, 2 }, // a destination with nobody aboard
            { -3, 99, 7, 0 },
        };
    }

    [Theory]
    [MemberData(nameof(StoredTrips))]
    public void A_stored_trip_that_cannot_be_is_no_trip(int now, int next, int aboard, int standsAt)
    {
        // The values must be stored before the level loads, because that is when a trip is
        // resumed.
        using var game = Play.AtRouteMap("scene2", before: () =>
        {
            Settings.SetInt("scene2_NowMission", now);
            Settings.SetInt("scene2_NextMission", next);
            Settings.SetInt("scene2_nowPeopleNumber", aboard);
        });

        Assert.Equal((0, standsAt), (game.Passengers, game.Destination));

        // The destination moves on to the next station and wraps round, so a bus at the last one
        // is sent to station 0.
        BusMissionManage.single!.FillNextMission(standsAt);
        Assert.Equal((standsAt + 1) % CityPlan.Of("scene2").Stations.Count, game.Destination);
    }

    [Fact]
    public void Changing_to_the_cab_as_the_level_opens_does_not_hide_the_station_panel()
    {
        // The camera is changed twice before the route map has opened, while the level's opening
        // is still under way.
        using var game = Play.Game("ingame").Seconds(0.6f).Tap(Key.C).Tap(Key.C).UntilRouteMap();

        Assert.True(game.Tap(Key.Escape).Seconds(3).CanClick("Route map"));
    }

    [Theory]
    [InlineData(800, 480)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_route_map_keeps_the_coins_clear_of_its_close_button_on_any_shape_of_screen(int width, int height)
    {
        using var game = Play.AtRouteMap().Resize(width, height).Seconds(0.3f);
        Assert.False(game.AreaOf("CoinCounter").Overlaps(game.AreaOf("RouteMap/Close")));

        game.Click("RouteMap/Close").Seconds(1);

        Assert.True(game.CanClick("Route map"));
    }

    [Fact]
    public void Picking_the_station_where_the_bus_stands_takes_the_go_button_away_at_once()
    {
        using var game = Play.AtRouteMap("scene2");
        game.PickStation(3);
        Assert.True(game.Seconds(1).CanClick("Go"));

        // The bus's own station has no visible row, so it is looked up among inactive objects and
        // its handler called directly. Enter must then not start the trip to station 3 that was
        // picked before.
        SceneObject.FindAllEvenInactive<BusStationMappingButton>().First(row => row.sortID == 1).jumpToMapMission();
        game.Tap(Key.Enter).Seconds(1);

        Assert.Equal((0, 0), (game.Passengers, game.Destination));
    }

    [Fact]
    public void Fares_rise_with_the_distance_from_where_the_bus_stands()
    {
        using var game = Play.AtRouteMap("scene2");

        var rows = SceneObject.FindAll<BusStationMappingButton>();

        // Compares the fares in row order, each with the leading space that the label carries.
        Assert.Equal(CityPlan.Of("scene2").Fares.Select(fare => $" {fare}"), rows.Select(row => row.stationMoney.Text));
        Assert.Equal(rows.Select(row => row.distance).Order(), rows.Select(row => row.distance));
        Assert.DoesNotContain(rows, row => row.busStationID == 0);
        // A station less than 1000 away is still given in kilometres with two decimals: 450 reads
        // 0.45 km.
        var near = rows.First(row => row.distance is > 300 and < 1000);
        Assert.Matches(@"^0\.\d\d km$", near.stationDistance.Text);
    }

    /// <summary>
    /// Runs a given action when the route is told to reset. The notification finds the method by
    /// its name, so the method and the string given to AddObserver must stay the same.
    /// </summary>
    private sealed class AtMissionReset : Component
    {
        public Action copy = () => { };

        private void DoMissionReset() => copy();
    }
}
