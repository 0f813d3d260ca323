/*
 * Brings one game to the point where the bus may be driven, then checks what the player meets at
 * the wheel: pausing and the big map, the guiding arrow, the parking box with its bar, and the end
 * of a level. Each test feeds keys, poses or notifications into the shared game and lets simulated
 * time pass before it reads the scene. Scene objects are found through static lookups, so one game
 * has to be disposed before the next case builds its own.
 */
using Kerbside.Content.Cities;
using Kerbside.Content.Levels;
using Kerbside.Content.Screens.Kit;
using Kerbside.Game.Core;
using Kerbside.Game.Economy;
using Kerbside.Game.Level;

namespace Kerbside.Game.Tests.Route;

/// <summary>A trip with the passengers aboard and the bus still at its first station.</summary>
public sealed class DrivingScreenTests : IDisposable
{
    /// <summary>
    /// Station 4 is the destination that the tests look up again as Stations[4], so the two must
    /// change together.
    /// </summary>
    private readonly Play game = Play.AtRouteMap().ChooseStation(4).Click("Skip");

    public DrivingScreenTests()
    {
        // Waits for the level to hand over control, since keys and poses given earlier would meet
        // a bus that is not yet the player's, and then gives the scene two more seconds.
        game.Until(() => game.Level.CarControl, within: 2).Seconds(2);
    }

    private SceneObject Bus => game.Level.userCar.Owner;

    private static Colour ColourOf(SceneObject drawn) => drawn.Require<MeshRenderer>().Material!.Colour;

    /// <summary>
    /// Single throws unless the scene holds exactly one park area, so a second box would fail these
    /// tests at the lookup.
    /// </summary>
    private ParkArea Box => SceneObject.FindAll<ParkArea>().Single();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.M)]
    public void Pause_and_the_big_map_hold_the_game_until_closed(Key key)
    {
        // The bus must be rolling when the key comes. A standing bus would keep its place without
        // any pause, and the last check needs it to roll on by itself after the second tap, with
        // the gas already released.
        game.Hold(Key.W).Seconds(1.5f).Release(Key.W).Tap(key).Seconds(1);
        var (place, clock) = (Bus.Position, game.Level.time);

        game.Seconds(2);
        Assert.Equal((place, clock), (Bus.Position, game.Level.time));
        Assert.False(game.CanClick("Gas"));

        game.Tap(key).Seconds(1);
        Assert.NotEqual(place, Bus.Position);
        Assert.True(game.CanClick("Gas"));
    }

    [Theory]
    [InlineData(Key.R, -1)] // down in the frame that P comes up in, as a quick hand or a slow frame makes it
    [InlineData(Key.R, 0)]
    [InlineData(Key.R, 8)]
    [InlineData(Key.M, -1)]
    public void A_key_pressed_straight_after_resuming_is_not_lost(Key key, int frames)
    {
        // The first tap pauses and the second press of P resumes. With -1 no frame runs between P
        // coming up and the next key going down; with 0 one Frames call does, and with 8 eight
        // more frames follow it.
        game.Tap(Key.P).Seconds(1).Hold(Key.P).Frames().Release(Key.P);
        if (frames >= 0) game.Frames().Frames(frames);
        game.Hold(key).Frames().Release(key).Seconds(0.5f);

        Assert.True(key == Key.R ? game.TextOf("Gear") == "R" : MiniMap.single!.isOpen);
    }

    [Fact]
    public void Doors_that_open_under_the_big_map_close_it_and_let_the_stop_go_on()
    {
        game.Tap(Key.M).Seconds(1);
        // Taking control away stands in for the doors opening. The stop needs running time to go
        // on, so the map must have let go of the time scale a second later.
        game.Level.CarControl = false;
        game.Seconds(1);
        Assert.Equal(1, Time.Scale);

        game.Level.CarControl = true;
        game.Seconds(1);
        Assert.False(MiniMap.single!.isOpen);
        Assert.True(game.CanClick("Gas"));
    }

    [Fact]
    public void Pausing_again_straight_after_resuming_keeps_the_panel()
    {
        // The second P comes 0.35 seconds after Resume, and the two seconds that follow give a
        // late end of the first closing time to take the new panel away.
        game.Tap(Key.P).Click("Resume").Seconds(0.35f).Tap(Key.P).Seconds(2);

        Assert.True(game.CanClick("Resume"));
    }

    [Fact]
    public void The_arrow_leads_along_the_road_and_the_minimap_points_at_the_destination()
    {
        // The straight line to the destination is what the minimap marker is held against; the
        // arrow is held against the lane route instead.
        var way = (game.City.Stations[4].Pose.Position - Bus.Position).Flat;
        var road = game.City.Lanes.Route(new GroundPose(Bus.Position, Bus.Forward.Heading), game.City.Stations[4]);
        // Nearest gives how far along the route the bus is, and the point 18 further on is where
        // the arrow should lead.
        var lead = (road.At(road.Nearest(Bus.Position) + 18) - Bus.Position).Flat;
        var map = MiniMap.single!;
        var marker = map.points.Single(point => point.isCurrentMissionPoint).inMiniMapUI!.Owner.Position - map.Owner.Position;

        Assert.InRange(Vector3.Angle(game.Level.arrow!.Owner.Forward.Flat, lead), 0, 8);
        // A marker exactly map.range from the centre sits on the rim, which is where a destination
        // beyond the map's reach is drawn.
        Assert.Equal(map.range, marker.Length(), 0.5f);
        // The direction is taken in the bus's own frame, so the minimap has to turn with the bus.
        Assert.InRange(Vector3.Angle(marker.XY.AtHeight(), Bus.DirectionToLocal(way)), 0, 3);
    }

    [Fact]
    public void Reset_puts_a_lost_bus_back_on_a_road()
    {
        // A height of -200 is far below any road, so only a search for a lane can bring the bus
        // back.
        game.PlaceBusAt(new(new Vector3(0, -200, 0), 0)).Click("Reset").Seconds(3);

        Assert.InRange(game.City.Lanes.All.Min(lane => lane.Path.DistanceTo(Bus.Position)), 0, 6);
        Assert.InRange(Bus.Position.Y, -0.5f, 30);
    }

    [Theory]
    [InlineData(-2.4f, 0, 0)] // on the left line
    [InlineData(0, 8, 0)] // over the front line
    [InlineData(0, 0, 180)] // doors to the road
    public void A_bus_that_is_not_properly_in_the_box_does_not_arrive(float right, float ahead, float turn)
    {
        var stop = game.City.Stations[4].Pose;

        // Four seconds would be enough to arrive if the box accepted the pose: properly placed,
        // the bus fills about half the bar in one second, as the check below shows.
        game.PlaceBusAt(stop.Offset(right, ahead, turn)).Seconds(4);
        Assert.Equal(0, Box.progress);

        game.PlaceBusAt(stop).Seconds(1);
        Assert.InRange(Box.progress, 0.4f, 0.6f);
        Assert.True(game.Sees("Stop inside the box"));
    }

    /// <summary>
    /// The same turn of 12 degrees gives two different faults: 0.8 to the right it puts the nose
    /// over the right line, 2 to the left it puts the rear over the left one, and turning left
    /// cures both.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0, 0, "right", "Over the right line: move left")] // the near wheels up on the kerb
    [InlineData(-2.4f, 0, 0, "left", "Over the left line: move right")]
    [InlineData(0.8f, 0, 12, "right", "Nose over the right line: turn left")] // looks well inside from behind
    [InlineData(-2f, 0, 12, "left", "Rear over the left line: turn left")]
    [InlineData(0, 8, 0, "front", "Too far: back up a little")]
    [InlineData(0, -8, 0, "back", "Drive further in")]
    public void The_side_that_stops_the_hold_lights_red_alone_the_bar_says_why_and_the_floor_lights_up_while_the_hold_fills(
        float right, float ahead, float turn, string side, string why)
    {
        var (stop, floor) = (game.City.Stations[4].Pose, Box.Owner.Child("Floor")!.Require<ParkTextrues>());
        // The resting colour is read from one side and then expected of all of them, so the sides
        // must share it.
        var idle = Box.Sides[0].Require<ParkLine>().color;

        game.PlaceBusAt(stop.Offset(right, ahead, turn)).Seconds(1);
        Assert.Equal(0, Box.progress);
        Assert.All(Box.Sides, line => Assert.Equal(line.Owner.Name == side ? Theme.Red : idle, ColourOf(line.Owner)));
        Assert.Equal(floor.color, ColourOf(floor.Owner));
        Assert.True(game.Sees(why), $"the bar says {SceneObject.Find<ParkInfo>()!.label!.Text}");

        // Half a second leaves the hold under way, neither empty nor complete, which is the state
        // in which the floor shows its ready colour.
        game.PlaceBusAt(stop).Seconds(0.5f);
        Assert.True(game.Sees("Stop inside the box"));
        Assert.InRange(Box.progress, 0.1f, 0.9f);
        Assert.All(Box.Sides, line => Assert.Equal(idle, ColourOf(line.Owner)));
        Assert.Equal(floor.readyColor, ColourOf(floor.Owner));
        // Without this difference the two floor checks above could not tell the states apart.
        Assert.NotEqual(floor.color, floor.readyColor);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 480)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_hold_bar_covers_no_part_of_the_box_from_any_camera(int width, int height)
    {
        // Such a long hold cannot complete while the cameras are gone through, so the bar stays up
        // and the bus does not arrive.
        Box.completeTime = 1000;
        game.Resize(width, height).PlaceBusAt(game.City.Stations[4].Pose).Seconds(1);
        var plate = SceneObject.Find<ParkInfo>()!.bar.Owner.Parent!.Parent!.Require<UiRect>();
        // The plate's centre and its size, from corner to corner, are both taken to screen pixels
        // so that they compare with projected points.
        var cover = Rect.Around(plate.LocalToScreen(plate.Area.Centre), plate.LocalToScreen(plate.Area.Max) - plate.LocalToScreen(plate.Area.Min));
        var floor = Box.Owner.Child("Floor")!.Require<MeshRenderer>().Mesh!.Bounds;
        // The lines lie outside the floor, so one line width is added at each end of both
        // dimensions.
        var paint = floor.Size.XZ + new Vector2(2 * ParkingBox.LineWidth);
        // Covers the painted area with a grid of points in the box's own frame, 0.4 apart across
        // and 0.5 along.
        var spots = Polyline.Steps(-paint.X / 2, paint.X / 2, 0.4f).SelectMany(x =>
            Polyline.Steps(-paint.Y / 2, paint.Y / 2, 0.5f).Select(z => Box.Owner.PointToWorld(new Vector3(x, 0, z)))).ToList();

        foreach (var view in game.Level.followCamera.cameraList.Select(preset => preset.name).Except(["UiCamera", "GetOnBus"]))
        {
            game.Level.followCamera.ChangeCameraByName(view, false);
            game.Seconds(1);
            // Points with no positive depth lie behind the camera, and their pixels would mean
            // nothing.
            var seen = spots.Select(Camera.Main!.WorldToScreen).Where(pixel => pixel.Z > 0).Select(pixel => pixel.XY);
            Assert.True(!seen.Any(cover.Contains), $"The bar covers the box from {view}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)] // over the end line too: the words of a line would send it the wrong way
    public void A_bus_standing_the_wrong_way_round_in_the_box_is_told_so(float ahead)
    {
        game.PlaceBusAt(game.City.Stations[4].Pose.Offset(0, ahead, 180)).Seconds(1);

        Assert.Equal(0, Box.progress);
        Assert.True(game.Sees("Face the way of the arrows"));
    }

    [Fact]
    public void A_rolling_bus_fills_only_half_the_bar()
    {
        game.PlaceBusAt(game.City.Stations[4].Pose.Offset(0, -4));

        for (var frame = 0; frame < 150; frame++)
        {
            // The speed is set anew in each frame, because otherwise the bus would slow down and
            // count as standing.
            Bus.Require<Body>().Velocity = Bus.Forward * 2;
            game.Frames();
        }

        // The exact value shows a cap at one half, not a bar that happens to be passing it.
        Assert.Equal(0.5f, Box.progress);
    }

    [Theory]
    [InlineData(60, 3)]
    [InlineData(61, 2)]
    [InlineData(91, 1)]
    [InlineData(400, 1)] // long past the one-star time: its clock earns nothing, or dawdling would pay
    public void A_faster_win_earns_more_stars_and_pays_once(float clock, int stars)
    {
        var (row, coins) = (game.Level.nowLevelData, Wallet.Balance);
        (row.g3st, row.g2st, row.g1st, game.Level.time) = (60, 90, 120, clock);
        // The limits are inclusive: a clock of 60 earns three stars and 60 times exmoney, 61 earns
        // two stars and 59 times. At 400 the Max keeps the time bonus at zero instead of taking
        // coins away.
        var pay = stars * row.money + (int)MathF.Max(0, 120 - clock) * row.exmoney + game.Passengers * 100;

        // The second notification must not pay again, and the accident after it must not replace
        // the win.
        NotificationCenter.DefaultCenter.PostNotification(game.Level, "MissionComplete");
        NotificationCenter.DefaultCenter.PostNotification(game.Level, "MissionComplete");
        game.Level.CarDead();
        game.Seconds(6);

        Assert.Equal((stars, coins + pay), (Main.Sington.GetNowLevelData(1).nowStars, Wallet.Balance));
        Assert.True(game.Sees(pay.ToString()) && game.CanClick("Continue") && Main.Sington.GetNowLevelData(2).isunlcok);
        Assert.False(game.Level.CarControl || game.Sees("Accident!"));
    }

    [Fact]
    public void An_accident_ends_the_drive_and_retry_resumes_the_trip()
    {
        var aboard = game.Passengers;

        game.Level.CarDead();
        Assert.False(game.UntilSees("Accident!").Level.CarControl);

        // Retry goes through the Loading scene and back, so passengers and destination have to
        // survive a reload of the level.
        game.Click("Retry").UntilScene("Loading").UntilScene("ingame").Seconds(3);
        Assert.Equal((aboard, 4, 1f), (game.Passengers, game.Destination, Time.Scale));
    }
}
