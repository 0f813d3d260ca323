/*
 * Checks the shipped levels in the running game: script lengths and star limits, pay, accidents,
 * resets, tips, gifts, the arrow, the school scene and the trailer. JumpToTarget, PlaceBusAt and
 * Level.PlaceCar set the bus down, and the tests then let the game run until the level reacts.
 * Wallet, Settings and Time.Scale are static, so a test reads a balance before the step that
 * should change it. Saved values that a level must find are written in the before callback.
 */
using Kerbside.Content.Cities;
using Kerbside.Content.Levels;
using Kerbside.Game.Core;
using Kerbside.Game.Economy;
using Kerbside.Game.Level;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Tasks;

/// <summary>The shipped levels, with the bus put down at each place instead of driven there.</summary>
public class TaskLevelTests
{
    [Fact]
    public void Every_level_reports_its_side_tasks_and_is_about_as_long_in_every_city()
    {
        using var game = Play.Empty();

        Assert.All(GameDataExtensions.GetDataList<LevelDataRecord>().Index(), level =>
        {
            var (number, row) = (level.Index + 1, level.Item);
            var scripts = CityPlan.Keys.Select(city => TaskLevels.Write(number, CityPlan.Of(city))).ToList();
            var lengths = scripts.ConvertAll(script => script.Length);
            // Value 1 is left out for both names, since the pattern with "or" binds tighter than
            // &&. What remains must be one 2 and one 3, so a side task reported twice fails as
            // well as a missing one.
            var reported = from record in EasyPrefabNodeDataTree.Flatten(scripts[0].Records())
                           from entry in record.exData
                           where entry.Name is "missionId" or "missionIndex" && entry.value != "1"
                           select entry.value;

            Assert.Equal(["2", "3"], reported.Order());
            // If the shortest version of a level is 1000 m, the longest must stay under 1150 m.
            Assert.True(lengths.Max() < 1.15f * lengths.Min(), $"Level {number} is {string.Join(", ", lengths)} m long.");
            Assert.True(0 < row.g3st && row.g3st < row.g2st && row.g2st < row.g1st);
        });
    }

    [Fact]
    public void A_win_pays_by_the_formula_and_for_a_video_and_leads_to_the_next_level()
    {
        using var game = Play.AtTask(2).UntilSees("Errands").DismissTip();
        var (row, coins) = (game.Level.nowLevelData, Wallet.Balance);
        // One second past the limit for three stars, so the win below gives two.
        game.Level.time = row.g3st + 1;

        game.JumpToTarget().UntilSees("Having lunch").Until(() => game.Level.isWin);
        Assert.Equal(0.5f, Time.Scale);
        Assert.True(game.Seconds(1).Sees("TASK1 Have lunch at the diner"));
        // The second task was skipped by jumping to the target, so it stays without a tick while
        // the level is still won.
        Assert.Equal([true, false, true], game.Level.uiCtrl.taskList!.ticks.Select(tick => tick.isShow));

        // The cast comes before the product, so only whole seconds pay. With 59.5 s left and
        // exmoney 2 that is 118 coins, not 119.
        var timeCoins = (int)(row.g1st - game.Level.time) * row.exmoney;
        game.Click("Bonus").WatchVideo();
        Assert.Equal((2, coins + 2 * row.money + 2 * timeCoins), (row.nowStars, Wallet.Balance));
        var panel = game.Level.uiCtrl;
        // The time bonus is shown doubled, while RewordText names one share of it, the coins that
        // the video added.
        Assert.Equal([$"{2 * timeCoins}", "0", $"{2 * row.money + 2 * timeCoins}", $"+{timeCoins}"],
            [panel.timeBonus.Text, panel.goodsBonus.Text, panel.totalBonus.Text, game.Level.RewordText!.Text]);
        game.UntilSees(Wallet.Balance.ToString(), within: 5);

        game.Click("Next level").UntilScene("Loading").UntilScene("ingame").Seconds(1);
        // The slow motion of the win must be gone when the next level starts.
        Assert.Equal((3, false, 1f), (game.Level.level, game.Level.isSandBoxMode, Time.Scale));
    }

    [Fact]
    public void The_lit_stars_are_those_that_a_win_would_give_then()
    {
        using var game = Play.AtTask(2).UntilSees("Errands").DismissTip();
        var row = game.Level.nowLevelData;
        bool[] Lit() => [.. Enumerable.Range(1, 3).Select(star => game.IsShowing("BestStar" + star))];

        Assert.Equal([true, true, true], Lit());
        // The clock is moved past one limit at a time: all three stars at first, two after g3st,
        // and one after g1st. The first star stays lit however late it is, and the win at the end
        // duly stores 1.
        game.Level.time = row.g3st + 1;
        game.Seconds(1);
        Assert.Equal([true, true, false], Lit());
        game.Level.time = row.g1st + 1;
        game.Seconds(1);
        Assert.Equal([true, false, false], Lit());

        game.JumpToTarget().UntilSees("Having lunch").Until(() => game.Level.isWin).Seconds(3);
        Assert.Equal(1, row.nowStars);
    }

    [Theory]
    [InlineData("Retry", "ingame")]
    [InlineData("Levels", "LevelSelect")]
    [InlineData("Garage", "Garage")]
    [InlineData("Title", "Cover")]
    public void Off_the_causeway_is_an_accident_and_each_button_leads_on(string button, string scene)
    {
        using var game = Play.AtTask(28);

        game.PlaceBusAt(game.Script.Course!.TileEntries[1].Offset(25, 65)).UntilSees("Accident!", within: 5);
        game.Click(button).Seconds(1).UntilScene(scene).Seconds(1);

        Assert.Equal(1, Time.Scale);
        // Only Retry leads back into the game, so the other rows pass on the scene alone. Retry
        // must bring back level 28 with the bus under control, not a route.
        Assert.True(scene != "ingame" || game.Level is { isSandBoxMode: false, level: 28, CarControl: true });
    }

    [Fact]
    public void A_saved_trip_neither_rides_along_nor_changes()
    {
        // The 7 passengers belong to the saved trip in scene1 and must be stored before the level
        // loads.
        using var game = Play.AtTask(23, before: () => Settings.SetInt("scene1_nowPeopleNumber", 7));
        Assert.Equal(0, game.Passengers);

        game.JumpToTarget().UntilWalked();
        // Just the 12 who boarded here; with the saved ones it would be 19.
        Assert.Equal(12, game.Passengers);
        game.JumpToTarget().Until(() => game.Level.isWin, within: 60);

        var city = SceneObject.Find<SceneItem>()!;
        // The city still reads 7 passengers and no old position after the win, so the level has
        // written nothing over the trip.
        Assert.Equal((7, Vector3.Zero), (city.nowPeopleNumber, city.oldCarPosition()));
    }

    [Fact]
    public void Reset_on_a_course_brings_bus_and_trailer_to_the_last_tile_and_is_forgotten_on_the_route()
    {
        using var game = Play.AtTask(18);
        var (entry, bus) = (game.Script.Course!.TileEntries[2], game.Level.userCar.Owner);
        // The bus has to stand on the third tile for a moment first, so that this tile counts as
        // the last one reached. Only then is it put 40 m off to the side and ahead.
        game.Level.PlaceCar(entry.Position, entry.Rotation.ToEuler());
        game.Seconds(0.2f).Level.PlaceCar(entry.Offset(40, 40).Position, Vector3.Zero);

        game.Click("Reset").Seconds(3);
        Assert.InRange(Vector3.Distance(bus.Position, entry.Position), 0, 1.5f);
        // Negative Z is behind the entry, so the trailer must stand behind the bus and not where
        // it was left.
        Assert.InRange(entry.ToLocal(SceneObject.Find<Trailer>()!.Owner.Position).Z, -6, -2);

        Loading.LoadScene("ingame");
        // Reset is called a tenth of a second after the route has loaded. A tile remembered from
        // the course would put the bus outside the city's bounds.
        game.UntilScene("Loading").UntilScene("ingame").Seconds(0.1f).Level.OnResetPosition();
        Assert.True(game.City.Bounds.Contains(game.Level.userCar.Owner.Position.XZ));
    }

    [Fact]
    public void Every_task_line_of_a_level_stands_on_one_line_in_the_bar()
    {
        using var game = Play.AtTask(10).DismissTip();
        var (bar, mission) = (game.Level.uiCtrl.missionInfoUI, game.Level.ingameMission);

        // Tasks are numbered from 1, so the loop includes Count.
        for (var task = 1; task <= mission.missionInfos.Count; task++)
        {
            bar.isCanUse = true;
            bar.ShowInfo(mission.SucceedInfo(task), isSuccess: true);
            game.Seconds(0.6f);
            // Two lines of text would be taller than 1.6 times the font size, and a height of at
            // least 1 shows that the text was laid out.
            Assert.InRange(bar.infoText.ShownSize.Y, 1, bar.infoText.FontSize * 1.6f);
        }
    }

    [Fact]
    public void A_tip_holds_the_game_and_cannot_be_dismissed_in_its_first_second()
    {
        using var game = Play.AtTask(1).UntilSees("Welcome aboard!");

        // The clicks come 0.5 s and 1.1 s after the tip appears. Time.Scale is 0 all the while, so
        // the second in which a tip cannot be dismissed has to run on unscaled time.
        game.Seconds(0.5f).ClickAt(new Vector2(640, 360));
        Assert.Equal((true, 0f), (game.IsShowingTip, Time.Scale));

        game.Seconds(0.6f).ClickAt(new Vector2(640, 360));
        Assert.Equal((false, 1f), (game.IsShowingTip, Time.Scale));
    }

    [Fact]
    public void The_tips_of_a_level_come_one_after_another_before_the_bus_gets_going()
    {
        using var game = Play.AtTask(1).UntilSees("Welcome aboard!");
        var start = game.Level.userCar.Owner.Position;

        game.DismissTip().Hold(Key.W).Seconds(1);

        // W is held for a whole second after the first tip goes, yet the second tip must hold the
        // bus within a metre of its start.
        Assert.True(game.IsShowingTip);
        Assert.True(game.Sees("Stop inside the green box"));
        Assert.InRange(Vector3.Distance(start, game.Level.userCar.Owner.Position), 0, 1);

        // Nor does a tip cost stars.
        var clock = game.Level.time;
        Assert.Equal(clock, game.Seconds(3).Level.time);
    }

    [Fact]
    public void A_gift_pays_once_and_again_after_three_minutes()
    {
        using var game = Play.AtTask(6);
        var gifts = SceneObject.FindAll<GuidePointNode>();

        Assert.Equal(10, Collect(gifts[1]));
        Assert.Equal(10, Collect(gifts[0]));
        // Taking another gift in between does not make the first one ready again.
        Assert.Equal(0, Collect(gifts[1]));

        // Longer frames get through the three minutes in 1800 steps. The bus waits at the start,
        // away from the gift, so that it cannot collect it early.
        game.FrameTime = 0.1f;
        game.PlaceBusAt(game.Script.Start).Seconds(180);
        Assert.Equal(10, Collect(gifts[1]));

        // Returns what the balance gained in 4 s on the gift's spot, which is 0 while the gift is
        // not ready.
        int Collect(GuidePointNode gift)
        {
            var coins = Wallet.Balance;
            game.PlaceBusAt(new GroundPose(gift.Owner.Position, gift.Owner.Euler.Y)).Seconds(4);
            return Wallet.Balance - coins;
        }
    }

    [Fact]
    public void In_a_yard_the_arrow_leads_to_the_way_in_before_the_box()
    {
        using var game = Play.AtTask(1).DismissTips();
        var entrance = game.Level.arrow!.lookTarget!;
        Assert.StartsWith("Entrance", entrance.Name);

        var path = game.Script.Way[0].Path;
        // The entrance must lie within 3 m of the scripted way, or the arrow would lead the bus
        // off it.
        Assert.InRange(path.DistanceTo(entrance.Position), 0, 3);
        Assert.True(entrance.Child("Mark")!.Active);

        // Reaching the entrance is what moves the arrow on: the mark goes out and the parking box
        // becomes the target.
        game.PlaceBusAt(new GroundPose(entrance.Position, path.PoseAt(path.Length).Yaw)).Seconds(1);
        Assert.False(entrance.Child("Mark")!.Active);
        Assert.StartsWith("Park", game.Level.arrow.lookTarget!.Name);
    }

    [Fact]
    public void Near_a_side_target_the_arrow_is_red_until_the_errand_is_done()
    {
        using var game = Play.AtTask(13);
        var path = game.Script.Way[0].Path;

        // The first stretch of the way ends at the side target, not at the main one.
        game.PlaceBusAt(path.PoseAt(path.Length)).Seconds(1.2f);
        Assert.True(game.Level.arrowLookOther && game.Sees("Having lunch"));
        Assert.Equal(Colour.Red, game.Level.arrow!.lookTarget!.GetInChildren<MiniMapPoint>()!.uiColor);

        game.UntilSees("TASK2 Stop for lunch on the way", within: 5).Seconds(1.1f);
        // The finished errand gives the arrow back to the main target and must not count as
        // winning the level.
        Assert.False(game.Level.arrowLookOther || game.Level.isWin);
    }

    [Fact]
    public void The_school_scene_holds_the_clock_plays_once_and_always_gives_the_bus_back()
    {
        using var game = Play.AtTask(30);
        var school = FinishSchool.single!;

        game.JumpToTarget().Until(() => school.isPlay);
        // Read as soon as the scene plays and compared 6 s later for exact equality, so even one
        // counted frame fails.
        var clock = game.Level.time;
        game.Seconds(6);
        Assert.Equal((15, clock, false), (school.nowStudents.Count, game.Level.time, game.Level.CarControl));
        Assert.Contains(school.nowStudents, student => student.walkingState == WalkingState.WalkForward);
        game.Until(() => game.Level.CarControl).UntilWalked();
        Assert.Equal((0, 12), (school.nowStudents.Count, game.Passengers));

        // Started again, and then with no school at all.
        foreach (var arrange in new Action[] { () => { }, school.schoolPoints.Clear, school.DestroyNow })
        {
            // The rounds build on each other: the scene has already played, then it has no points,
            // then the school is gone. Each time MissionStart takes control away, and it must come
            // back within 3 s, or the player would be stuck.
            arrange();
            new SceneObject("Bell").Add<InitLevelDataNode>().MissionStart();
            Assert.False(game.Level.CarControl);
            Assert.True(game.Seconds(3).Level.CarControl && game.CanClick("Pause"));
        }
    }

    /// <summary>
    /// The bus stays where it parked for the bell and the boarding, so the boarding box must take it wherever the first box
    /// did: here as far to the right as that allows.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(38)]
    public void At_the_school_a_bus_parked_at_the_edge_of_the_first_box_is_boarded_there(int level)
    {
        using var game = Play.AtTask(level, "scene2");
        var boxes = game.Level.levelCreator!.Owner;
        var park = boxes.GetAllInChildren<ParkArea>().Single(box => box.IsRunning);
        if (game.Seconds(2.5f).IsShowingTip) game.DismissTip();

        // Searches from 2 m right of the middle inwards in steps of 5 cm and stops at the first
        // place where the box holds the bus. If none does, right ends near 0 and the range below
        // fails. A hit above 1.9 fails too, as the true edge could then lie beyond the start of
        // the search.
        var right = 2f;
        for (; right > 0; right -= 0.05f)
        {
            game.Level.PlaceCar(park.Owner.Position + park.Owner.Right * right + Vector3.Up * 0.1f, park.Owner.Euler);
            if (game.Frames(12).Level.CarControl && park.IsHolding) break;
        }

        Assert.InRange(right, 0.5f, 1.9f);
        game.Until(() => park.succeed, within: 3).Until(() => !game.Level.CarControl, within: 5)
            .Until(() => game.Level.CarControl, within: 30);
        // By now the first box is done and the boarding box runs. The bus has not been moved since
        // the search.
        var board = boxes.GetAllInChildren<ParkArea>().Single(box => box.IsRunning && box != park);
        game.Until(() => board.succeed, within: 5, $"the boarding box, {right:0.00} m right of the first one's middle");
        game.Until(() => game.Passengers > 0, within: 30);
    }

    [Fact]
    public void The_crates_ride_through_a_gate_that_slows_the_bus_and_the_trailer_stays_where_it_is_let_go()
    {
        using var game = Play.AtTask(24);
        var (bed, gate, body) = (SceneObject.Find<GoodTriger>()!, SceneObject.Find<DoorTrigger>()!,
            game.Level.userCar.Require<Body>());
        game.Hold(Key.W).Seconds(3).Release(Key.W);
        Assert.Equal(6, bed.totleGoods);

        // Six metres before the gate and facing through it, as negative Z lies behind its forward
        // direction.
        game.Level.PlaceCar(gate.Owner.PointToWorld(new Vector3(0, 0.1f, -6)), gate.Owner.Euler);
        body.Velocity = gate.Owner.Forward * 12;
        game.Until(() => gate.inOpenFlag, within: 1);
        // The gate must slow the bus from 12 to its maxSpeed without bringing it to a stop.
        Assert.InRange(body.Velocity.Length(), 1, gate.maxSpeed + 0.1f);
        game.Frames(3);
        Assert.Equal(0, bed.totleGoods); // they were left where the bus stood

        game.JumpToTarget().Until(() => game.Level.isWin);
        var trailer = SceneObject.Find<Trailer>()!;
        // After the win the gate is shut again, and the trailer is both unhooked and kinematic, so
        // nothing can drag or push it away.
        Assert.True(!gate.inOpenFlag && trailer.Require<Body>().IsKinematic && trailer.Require<Joint>().ConnectedBody is null);
    }

    [Theory]
    [InlineData("scene1")]
    [InlineData("scene2")]
    [InlineData("scene3")]
    public void A_route_has_gifts_and_its_water_is_an_accident(string city)
    {
        using var game = Play.AtRouteMap(city).ChooseStation(1).UntilWalked();
        var coins = Wallet.Balance;

        game.PlaceBusAt(new GroundPose(SceneObject.Find<GuidePointNode>()!.Owner.Position, 0)).Seconds(4);
        Assert.Equal(coins + 10, Wallet.Balance);

        // A city with basins uses the first one, clipped to the city's bounds so that the point
        // does not fall outside. A city without any falls back to a fixed point.
        var water = game.City.Basins is [var basin, ..] ? basin.Intersect(game.City.Bounds)
            .Centre + new Vector2(0, 40) : new(-100, -320);
        game.PlaceBusAt(new GroundPose(water.AtHeight(), 0)).UntilSees("Accident!", within: 5);
    }
}
