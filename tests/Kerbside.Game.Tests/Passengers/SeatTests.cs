/*
 * Tests how BusSeatManager hands out seats, without a drive or anyone walking. Saloon builds rows
 * of seats behind each door and has the manager collect them and work out their details. The tests
 * then ask for seats directly and compare numbers, doors and order.
 */
using Kerbside.Game.Level;

namespace Kerbside.Game.Tests.Passengers;

public sealed class SeatTests : IDisposable
{
    private readonly Play play = Play.Empty();

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Half of the ten seats are withheld, which leaves five. Four fit into those; six do not, so
    /// all the withheld seats are released. Asking for all ten, or for -1, which means all,
    /// releases none and gives five.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 5)]
    [InlineData(6, 6, 0)]
    [InlineData(10, 5, 5)]
    [InlineData(-1, 5, 5)]
    public void Withheld_seats_are_released_by_a_request_that_needs_some_but_not_all(int asked, int given, int stillWithheld)
    {
        var seats = Saloon(10);
        seats.ForbiddenLastSeats(0.5f);
        Assert.Equal((given, stillWithheld), (seats.GetSeatPositionList(true, asked).Count, seats.forbiddenSeatPositions.Count));
    }

    /// <summary>
    /// Seven people stand at Z 0 to -6, with the second door 20 ahead of the first. With four seats
    /// at the first door, the rear four keep it and the front three move to the second. In the
    /// second case the rear three move back, and in the third all seven fit.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 0, "0000111")]
    [InlineData(10, 4, 1, "0001111")]
    [InlineData(8, 8, 1, "1111111")]
    public void A_doors_overflow_goes_to_the_first_door_with_room(int first, int second, int nearest, string doorsFromBackToFront)
    {
        var seats = Saloon(first, second);
        var people = Enumerable.Range(0, 7)
            .Select(z => new SceneObject("Person")
            {
                Active = false,
                Position = Vector3.Back * z
            }.Add(new DancePeople { doorIndex = nearest })).ToList();

        var given = seats.GetWalkOnSeatPositionList(people);

        Assert.Equal(doorsFromBackToFront,
            string.Concat(people.OrderBy(person => person.Owner.Position.Z).Select(person => person.doorIndex)));
        // The seats come in the order of the people, each reached by its person's door.
        Assert.Equal(people.Select(person => person.doorIndex), given.Select(seat => seat.getOnDoorIndex));
    }

    [Fact]
    public void Rows_fill_from_the_window_and_empty_from_the_aisle()
    {
        var seats = Saloon(4);
        Assert.Equal([(0, 2), (0, 1), (1, 2), (1, 1)], Places(seats.GetSeatPositionList(true, -1)));
        // Asking for nine of four seats gives the four there are, in the reverse of the boarding
        // order.
        Assert.Equal([(1, 1), (1, 2), (0, 1), (0, 2)], Places(seats.GetWalkOffSeatPositionList(9)));

        static IEnumerable<(int, float)> Places(List<BusSeatPosition> list) =>
            list.Select(seat => (seat.rowIndex, seat.Owner.LocalPosition.X));
    }

    /// <summary>That many seats behind each door, two to a row.</summary>
    private static BusSeatManager Saloon(params int[] perDoor)
    {
        // The object is inactive, so the set-up is done by the two calls at the end, once seats
        // and paths are in place.
        var root = new SceneObject("Saloon") { Active = false };
        var seats = root.Add(new BusSeatManager { roadInfo = root.Add<BusRoadInfo>() });
        foreach (var (door, count) in perDoor.Index())
        {
            // Two seats to a row, so counts should be even: 5 would give only 4.
            List<SceneObject> aisle = [.. Enumerable.Range(0, count / 2)
                .Select(row => root.AddChild("Aisle", new Vector3(0, 0, door * 20 + row)))];
            // X 1 is the seat by the aisle and X 2 the one by the window.
            foreach (var point in aisle) Array.ForEach([1, 2], x => point.AddChild("Seat", Vector3.Right * x).Add<BusSeatPosition>());
            seats.getOnDoorPath.Add(new PathInfo { pathPoints = [root.AddChild("Door", new Vector3(1, 0, door * 20))] });
            seats.walkOnPath.Add(new PathInfo { pathPoints = aisle });
        }

        seats.GetSeatPositionArray();
        seats.CaculateSeatInfo();
        return seats;
    }
}
