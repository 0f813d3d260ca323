/*
 * Drives the bus among other cars on one seafront lane and checks how they wait, collide and
 * vanish, and where a reset puts the bus. Most tests start a play, place cars with PutCar in poses
 * relative to OnTheLane, run until something happens and then measure in the lane's own frame. The
 * static properties read the current scene and plan at each use, so a play has to be running
 * before Traffic is read.
 */
using Kerbside.Content.Cities;
using Kerbside.Game.Core;
using Kerbside.Game.Level;

namespace Kerbside.Game.Tests.Cities;

public sealed class TrafficTests
{
    private static EasyTrafficSystem Traffic => SceneObject.Find<EasyTrafficSystem>()!;

    private static CityPlan Town => CityPlan.Of("scene1");

    /// <summary>On the seafront's eastbound lane.</summary>
    private static GroundPose OnTheLane => Town.Stations[0].Street.PoseAt(1, 110, Street.LaneOffset);

    [Fact]
    public void A_car_waits_behind_the_bus_and_goes_with_the_level()
    {
        using var play = CityDrive.Start("scene1", OnTheLane);
        var driver = new TestDriver(play);
        var car = PutCar(OnTheLane.Offset(0, -40));

        play.Hold(Key.S).Seconds(8);
        // The state is still run, so the car is waiting of its own accord and has not been hit. It
        // must stop 9 to 14 m behind, measured between the two origins.
        Assert.Equal((NpcCarState.run, 0, 0), (car.state, car.nowSpeed, driver.TrafficHits));
        Assert.InRange(driver.Pose.ToLocal(car.Owner.Position).Z, -14, -9);

        SceneLoader.Load("SceneAids");
        play.Frames(2);
        Assert.False(car.Exists());
        Assert.All(Traffic.Owner.GetAllInChildren<CreatCarTrigger>(), point => Assert.False(point.hadCar));
    }

    [Fact]
    public void A_reset_never_drops_the_bus_on_a_car()
    {
        using var play = Play.AtTask(1).Seconds(2).DismissTips();
        var driver = new TestDriver(play);
        var (beneath, farOff) = (PutCar(OnTheLane), PutCar(OnTheLane.Offset(0, 40)));
        beneath.speed = farOff.speed = 0;
        // PutCar does not list the cars it makes, so they are entered by hand before the reset.
        Traffic.npcList = [beneath, farOff];
        // Sets the pose that the reset should use, which is just where the first car stands.
        Traffic.FreashPoint(OnTheLane.Position, new Vector3(0, OnTheLane.Yaw, 0));

        play.Level.OnResetPosition();
        play.Seconds(2);

        Assert.Equal((0, true), (driver.TrafficHits, farOff.Exists()));
        // The height shows that the bus stands on the road and not on a car's roof; the far car
        // must survive, so clearing the spot may not clear the street.
        Assert.Equal(OnTheLane.Position.Y, driver.Pose.Position.Y, 0.2f);
    }

    /// <summary>
    /// The recorded pose lies 80 m back, but the bus must land within 12 m of where it stuck. It
    /// may come at most 1 m nearer the goal: from 300 m, no closer than about 299. With the goal
    /// behind, that forbids setting it down further back.
    /// </summary>
    [Theory]
    [InlineData(300)]
    [InlineData(-300)]
    public void A_reset_puts_the_bus_on_the_lane_beside_where_it_stuck_and_never_nearer_its_goal(float goalAhead)
    {
        using var play = Play.AtRouteMap().ChooseStation(4).UntilWalked();
        var driver = new TestDriver(play);
        Traffic.FreashPoint(OnTheLane.Offset(0, -80).Position, new Vector3(0, OnTheLane.Yaw, 0));
        var stuck = OnTheLane.Offset(3, 0);
        play.Level.PlaceCar(stuck.Position + Vector3.Up, new Vector3(0, OnTheLane.Yaw + 25, 0));
        var goal = new SceneObject("Goal") { Position = OnTheLane.Offset(0, goalAhead).Position };
        play.Level.arrow!.lookTarget = goal;

        play.Level.OnResetPosition();

        var at = driver.Pose.Position;
        Assert.InRange(Vector2.Distance(at.XZ, stuck.Position.XZ), 0, 12);
        Assert.True(Vector2.Distance(at.XZ, goal.Position.XZ) >= Vector2.Distance(stuck.Position.XZ, goal.Position.XZ) - 1);
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(driver.Pose.Yaw, OnTheLane.Yaw)), 0, 10);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2.5f)]
    [InlineData(5)]
    [InlineData(7.5f)]
    public void A_reset_from_the_other_lane_beside_the_goal_puts_the_bus_on_its_own_lane_facing_along_it(float along)
    {
        using var play = Play.AtRouteMap().ChooseStation(4).UntilWalked();
        var driver = new TestDriver(play);
        // Twice the lane offset to the left mirrors the bus across the middle of the street into
        // the oncoming lane.
        var stuck = OnTheLane.Offset(-2 * Street.LaneOffset, along);
        play.Level.PlaceCar(stuck.Position + Vector3.Up, new Vector3(0, OnTheLane.Yaw - 20, 0));
        // The goal is level with the bus, so it gives no hint of which way along the street the
        // bus should face.
        play.Level.arrow!.lookTarget = new SceneObject("Goal") { Position = OnTheLane.Offset(4, along).Position };

        play.Level.OnResetPosition();

        var at = OnTheLane.ToLocal(driver.Pose.Position);
        Assert.InRange(at.X, -1, 1);
        Assert.InRange(at.Z - along, -12, 12);
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(driver.Pose.Yaw, OnTheLane.Yaw)), 0, 10);
    }

    [Fact]
    public void A_rammed_car_stands_for_five_seconds()
    {
        using var play = CityDrive.Start("scene1", OnTheLane);
        var car = PutCar(OnTheLane.Offset(0, 18));
        car.speed = 0.5f;

        // The first 4.9 s end just inside the five seconds of standing. The next 1.1 s end one
        // second after them, when the car has picked up only about 3 of the 10 it is now allowed.
        play.Hold(Key.W).Until(() => car.state == NpcCarState.hit).Release(Key.W).Hold(Key.S).Seconds(4.9f);
        Assert.Equal(0, car.nowSpeed);
        car.speed = 10;
        play.Seconds(1.1f);

        Assert.Equal(3, car.nowSpeed, 0.2f);
    }

    [Fact]
    public void Two_cars_nose_to_nose_do_not_wait_for_each_other_for_ever()
    {
        using var play = CityDrive.Start("scene1", OnTheLane.Offset(0, -30));
        var facing = OnTheLane.Offset(0, 8);
        var (first, second) = (PutCar(OnTheLane), PutCar(facing with { Yaw = facing.Yaw + 180 }));

        // Each sees the other within its rays' reach: one drives on by, and the other goes once it has.
        play.Until(() => driven(first) > 10 && second.nowSpeed > 1, within: 10);

        float driven(NpcCar car) => OnTheLane.ToLocal(car.Owner.Position).Z;
    }

    [Theory]
    [InlineData(90)]
    [InlineData(270)]
    public void The_respawn_pose_is_on_the_lane_and_faces_the_way_the_bus_went(float heading)
    {
        using var play = CityDrive.Start("scene1", OnTheLane with { Yaw = heading });
        Traffic.canUse = false;
        // Clears the recorded pose, so that the wait below ends at the first one newly recorded.
        Traffic.FreashPoint(default, default);

        play.Hold(Key.W).Until(() => Traffic.oldCarPosition != default);

        Assert.Equal(heading, Traffic.oldCarAngle.Y, 1f);
        // The lane runs along X, so Z is the sideways position, the same for both headings.
        Assert.Equal(OnTheLane.Position.Z, Traffic.oldCarPosition.Z, 0.5f);
    }

    private static NpcCar PutCar(GroundPose pose)
    {
        Traffic.canUse = false;
        var car = Traffic.cars[0].Instantiate(pose.Position, pose.Rotation).Require<NpcCar>();
        // Aims at the road point nearest to a spot 12 m ahead of the pose; the point nearest to
        // the car itself might lie behind it and turn it round.
        car.target = Traffic.roads.SelectMany(road => road.Points).MinBy(point =>
            Vector3.Distance(point.Position, pose.Offset(0, 12).Position));
        return car;
    }
}
