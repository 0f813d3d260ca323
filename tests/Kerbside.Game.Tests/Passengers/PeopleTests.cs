/*
 * Tests the people one by one: how they find the ground, follow a route, sit, wave and drive.
 * xUnit makes a new instance for each case, so each starts in an empty game with only the street,
 * whose top is at height 0. Slab, Route and Person add what a test needs, and the two tests that
 * need a bus build a Halt in the same game.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Level;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Passengers;

public sealed class PeopleTests : IDisposable
{
    private readonly Play play = Play.Empty();

    public PeopleTests() => Slab("Street", top: 0);

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The probe starts at 0.2 and reaches 1. A solid kerb bears and a trigger does not, which
    /// leaves the street at 0, but the trigger named BusGroundFloor bears all the same. The roof at
    /// 3 is out of reach.
    /// </summary>
    [Theory]
    [InlineData("Kerb", false, 0.5f, 0.5f)]
    [InlineData("Zone", true, 0.5f, 0)]
    [InlineData("BusGroundFloor", true, 0.5f, 0.5f)]
    [InlineData("Roof", false, 3, 0)]
    public void The_ground_is_the_highest_surface_within_reach_that_bears(string name, bool trigger, float top, float expected)
    {
        Slab(name, top).IsTrigger = trigger;
        Assert.Equal(expected, SetGroundPosition.GetGroundPosition(Vector3.Up * 0.2f, 1, LayerMask.Of(Layers.Ground)).Y, 0.001f);
        // Nothing lies within 1 of height 9, so the answer is the end of the reach, 9 - 1 = 8.
        Assert.Equal(8, SetGroundPosition.GetGroundPosition(Vector3.Up * 9, 1, LayerMask.All).Y);
    }

    /// <summary>
    /// The points lie at Z 0 to 3, and the point stood on still counts as left. A negative skip
    /// leaves the walker at -5 with all four, 3 puts it at Z 2 with two left, and 9 stops at the
    /// last point.
    /// </summary>
    [Theory]
    [InlineData(-1, 4, -5)]
    [InlineData(0, 4, 0)]
    [InlineData(3, 2, 2)]
    [InlineData(9, 1, 3)]
    public void A_skip_count_puts_the_walker_on_that_point_of_the_route(int skip, int pointsLeft, float z)
    {
        var person = Person(Vector3.Back * 5);
        person.WalkToTarget(Route(4), WalkingState.GetOn, 1, skip);
        Assert.Equal((pointsLeft, z), (person.walkPoints.Length, person.Owner.Position.Z));
    }

    [Fact]
    public void The_start_delay_runs_on_game_time_at_the_persons_pace()
    {
        // A delay of 2 at a pace of 1.25 lasts 2 / 1.25 = 1.6 seconds. The five seconds at scale 0
        // count for nothing, so the walker still stands after 1.5 and is on the way after 1.8.
        var person = Person(Vector3.Back * 5);
        person.SpeedScale = 1.25f;
        person.WalkToTarget(Route(2), WalkingState.GetOn, 2, DancePeople.NoSkip);
        TimeManager.scale = 0;
        play.Seconds(5);
        TimeManager.scale = 1;

        play.Seconds(1.5f);
        Assert.Equal(-5, person.Owner.Position.Z);
        play.Seconds(0.3f);
        Assert.Equal(("IdleWalk", true), (person.danceAnimator.State, person.Owner.Position.Z > -4.8f));
    }

    [Fact]
    public void Someone_on_a_bench_stays_sitting_through_a_wave_and_does_not_fidget()
    {
        var (sitter, stander) = (Person(), Person());
        var bench = new SceneObject("Bench") { Position = Vector3.Right };
        bench.Add(new BusStationPeoplePosition { state = PositionState.BesideSit });
        sitter.SetIdleState(bench);
        // The stander is the control: once it fidgets, the sitter has had as long to do so.
        play.Until(() => stander.idleGuestuerName.Contains(stander.danceAnimator.State), within: 3.1f);
        Assert.Contains(sitter.danceAnimator.State, sitter.idleSitAnimName);

        sitter.HandUp();
        play.Seconds(1);
        // The hips stay at the bench while the right hand is above the head, so the wave moves
        // only the upper body.
        Assert.Equal(0, Vector3.Distance(sitter.Owner.Descendant("Hips")!.Position, new Vector3(1, 0.51f, 0)), 0.02f);
        Assert.True(sitter.danceAnimator.LimbOf(IkGoal.RightHand).End.Position.Y > sitter.Owner.Descendant("Head")!.Position.Y);
    }

    [Fact]
    public void All_fifteen_people_are_dealt_before_any_comes_again()
    {
        // The query is lazy and deals as it is read, so it must be read only once.
        var dealt = Enumerable.Range(0, 30).Select(_ => PeoplePrefabLoader.GetSington().RandomDancePeoplePrefab());
        Assert.All(dealt.Chunk(15), round => Assert.Equal(15, round.Distinct().Count()));
    }

    [Fact]
    public void The_first_few_in_the_queue_wave_once_each_time_the_bus_arrives()
    {
        var halt = new Halt(play, "car1");
        var stop = halt.Stop<GetOnBusNode>(5);
        var zone = stop.Owner.Add(new HandUP { getOnBusNode = stop });
        var hull = SceneObject.FindWithTag("Player")!.Require<Collider>();

        // Waits for earlier waves to end, brings the bus into the zone and draws the queue from
        // its head, w for each person waving.
        string Wavers()
        {
            play.Seconds(4);
            zone.OnTriggerEnter(hull);
            return string.Concat(stop.getInList.Select(person => person.danceAnimator.State == "HandUp" ? 'w' : '.'));
        }

        Assert.Matches(@"^w+\.+$", Wavers());
        // The bus has not left the zone, so entering again starts no wave; only the exit below
        // allows the next.
        Assert.Equal(".....", Wavers());
        zone.OnTriggerExit(hull);
        Assert.Matches(@"^w+\.+$", Wavers());
    }

    [Theory]
    [InlineData(-1, "DriveTurnLeft")]
    [InlineData(0, "IdleDrive")]
    [InlineData(1, "DriveTurnRight")]
    public void The_drivers_hands_stay_on_the_rim_and_follow_the_wheel(int steer, string state)
    {
        var drive = new Halt(play, "car2").Drive;
        // The brake holds the bus in place while the hands settle.
        drive.Set(steer: steer, braking: true).Seconds(2);

        var (driver, wheel) = (drive.Owner.GetInChildren<DriverMan>()!.Require<Animator>(), drive.Owner.Descendant("SteeringWheel")!);
        var (left, right) = (driver.LimbOf(IkGoal.LeftHand).End.Position, driver.LimbOf(IkGoal.RightHand).End.Position);
        Assert.Equal(state, driver.State);
        Assert.All([left, right], hand => Assert.InRange(Vector3.Distance(hand, wheel.Position), 0.15f, 0.25f));
        // Steering right lifts the left hand above the right, which gives 1; a difference under
        // 0.03 counts as level.
        Assert.Equal(steer, MathF.Abs(left.Y - right.Y) < 0.03f ? 0 : MathF.Sign(left.Y - right.Y));
    }

    /// <summary>
    /// The box is 0.1 thick and centred 0.05 below the given height, so its top is exactly there.
    /// </summary>
    private static Collider Slab(string name, float top) => new SceneObject(name) { Layer = Layers.Ground }
        .Add(new BoxCollider { Centre = Vector3.Up * (top - 0.05f), Size = new Vector3(40, 0.1f, 40) });

    private static SceneObject[] Route(int points) =>
        [.. Enumerable.Range(0, points).Select(z => new SceneObject("Point") { Position = Vector3.Forward * z })];

    /// <summary>
    /// Which person comes is left to the loader, so a test must hold for whoever is dealt.
    /// </summary>
    private static DancePeople Person(Vector3 at = default)
    {
        var person = PeoplePrefabLoader.GetSington().RandomDancePeoplePrefab().Instantiate();
        person.Owner.Position = at;
        return person;
    }
}
