/*
 * Sets a bus on flat ground beside a raised pavement and runs stops there for the passenger tests.
 * Stop builds and starts a node level with the bus, so the bus should be at rest by then. Serve
 * reports the bus as parked and runs the game until the node is complete, checking each walker's
 * footing on the way. AssertSeated then compares the people aboard with the seats taken.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Core;
using Kerbside.Game.Level;
using Kerbside.Game.Tests.Driving;

namespace Kerbside.Game.Tests.Passengers;

/// <summary>A shipped bus beside a long pavement, with stops made wherever it stands.</summary>
internal sealed class Halt
{
    public const float KerbHeight = 0.15f;

    public Halt(Play play, string key)
    {
        Design = BusDesign.Of(key);
        Drive = Drive.Start(play, key);
        Drive.Ground.Owner.Layer = Layers.Ground;
        // The centre lies 10 beyond the kerb and the box is 20 wide, so its near edge is at Kerb.
        // It is centred on height 0 and twice KerbHeight tall, which puts its top at KerbHeight.
        new SceneObject("Pavement") { Layer = Layers.Ground }
            .Add(new BoxCollider { Centre = Vector3.Right * (Kerb + 10), Size = new Vector3(20, 2 * KerbHeight, 400) });
    }

    public BusDesign Design { get; }

    public Drive Drive { get; }

    public BusRoadInfo Bus => Drive.Owner.GetInChildren<BusRoadInfo>()!;

    public BusSeatManager Seats => Bus.seatManager!;

    /// <summary>
    /// Measured from X = 0, so the bus must keep to a straight line along Z.
    /// </summary>
    private float Kerb => Design.Width / 2 + 0.5f;

    /// <summary>Leaves the node started, with its people waiting.</summary>
    /// <param name="people">How many wait.</param>
    /// <param name="side">-1 puts the spots across the road.</param>
    /// <param name="along">Moves the spots forward.</param>
    public T Stop<T>(int people = 0, int side = 1, float along = 0) where T : BusStopNode, new()
    {
        var root = new SceneObject("Stop") { Position = Vector3.Forward * (Drive.Owner.Position.Z + along) };
        var spots = root.AddChild("Spots").Add<PeoplePositions>();
        // The spots stand three deep, 1.5, 2.7 and 3.9 beyond the kerb, and run from 5 behind the
        // node to 5.4 ahead.
        for (var i = 0; i < 14; i++)
            spots.Owner.AddChild("Spot", new Vector3(side * (Kerb + 1.5f + i % 3 * 1.2f), KerbHeight, i * 0.8f - 5));
        spots.GetGetOnPositions();
        spots.GetGetOffPositions();

        // The box stays inactive; parking is reported by calling SetParkOK.
        var box = new SceneObject("Box", root) { Active = false };
        var node = root.Add(new T { peoplePositions = spots, parkAre = box.Add(new ParkArea { center = box.Add<ParkTriger>() }) });
        Drive.Play.Frames();
        (node as GetOnBusNode)?.waitPeopleCount = people;
        // The count has to be set by now, and only a GetOnBusNode takes it; for other nodes it has
        // no effect.
        node.MissionStart();
        Drive.Play.Frames();
        return node;
    }

    /// <summary>Runs a stop to its end, watching every walker's step.</summary>
    public T Serve<T>(T node, float within = 15) where T : BusStopNode
    {
        node.SetParkOK(Bus);
        Drive.Play.Until(() =>
        {
            // The check sits inside the condition, so a bad step fails the test at the moment it
            // is seen.
            foreach (var person in Bus.currentMissionGetOnList.Concat(Bus.currentMissionGetOffList)) CheckFooting(person);
            return node.isComplete;
        }, within, "the stop to end");
        return node;
    }

    public void AssertSeated(int count) => AssertSeated(Bus, count);

    public static void AssertSeated(BusRoadInfo bus, int count)
    {
        var taken = bus.seatManager!.usedSeatPositions;
        Assert.Equal((count, count), (bus.PassagerNumber(), taken.Count));
        // The counts show how many sit, the sets that they are the same people.
        Assert.Equal(bus.currentPeoplelist.ToHashSet(), taken.Select(seat => seat.people!).ToHashSet());
        Assert.All(taken, seat =>
        {
            Assert.Equal(0, Vector3.Distance(seat.people!.Owner.Position, seat.SeatedPose.Position), 0.05f);
            Assert.Contains(seat.people.danceAnimator.State, seat.people.idleSitAnimName);
        });
    }

    private void CheckFooting(DancePeople person)
    {
        var at = Drive.Owner.PointToLocal(person.Owner.Position);
        var (wall, where) = (Design.Width / 2, $"{person.Owner.Name} at {at}");
        var alongside = MathF.Abs(at.Z) < Design.Length / 2 + 0.2f;
        // Doors are on the right only, and 0.15 is cut from each side: a door 1.2 wide counts for
        // 0.45 either side of its middle.
        var inDoorway = at.X > 0 && Design.Doors.Any(door => MathF.Abs(at.Z - door.Z) < door.Width / 2 - 0.15f);
        Assert.False(alongside && MathF.Abs(MathF.Abs(at.X) - wall) < 0.12f && !inDoorway, $"{where} is in a wall");

        // The first arm that fits wins, so the order matters. For a bus 2.5 wide, someone at X = 1
        // away from a door must be at floor height, but in a doorway may be anywhere from the road
        // to the floor, as on steps.
        var (lowest, highest) = at switch
        {
            _ when at.X > Kerb + 0.6f => (KerbHeight, KerbHeight),
            _ when !alongside || at.X < -wall => (0, KerbHeight),
            _ when at.X < 0.3f || (at.X < wall && !inDoorway) => (Design.Floor, Design.Floor),
            _ => (0, Design.Floor),
        };
        Assert.True(at.Y > lowest - 0.13f && at.Y < highest + 0.13f, $"{where} should be between {lowest} and {highest} high");
    }
}
