namespace Kerbside.Game.Level;

/// <summary>
/// Hands out a bus's seats, spreads boarders over its doors, and eases those who have arrived into their seats.
/// </summary>
public sealed partial class BusSeatManager : Component
{
    public const int AnyDoor = -1;

    public PathSortOrder getOnPathSortOrder = PathSortOrder.Ascending;
    public PathSortOrder getOffPathSortOrder = PathSortOrder.Descending;
    public List<BusSeatPosition> emptySeatPositions = [];
    public List<BusSeatPosition> usedSeatPositions = [];

    /// <summary>Free, but given out only when the others run short.</summary>
    public List<BusSeatPosition> forbiddenSeatPositions = [];

    /// <summary>One for each door, in the order of the <see cref="roadInfo"/>'s.</summary>
    public List<PathInfo> getOnDoorPath = [];

    /// <inheritdoc cref="getOnDoorPath"/>
    public List<PathInfo> getOffDoorPath = [];

    /// <summary>The aisles. Every seat's aisle point lies on one.</summary>
    public List<PathInfo> walkOnPath = [];

    /// <inheritdoc cref="walkOnPath"/>
    public List<PathInfo> walkOffPath = [];

    public float seatedStatePositionlerpSpeed = 3;
    public float seatedStateRotationlerpSpeed = 3;
    public BusRoadInfo roadInfo = null!;

    /// <summary>
    /// Takes random seats for boarding, or frees them for alighting, and lists them in walking order.
    /// </summary>
    /// <param name="getOnFlag">Boarding.</param>
    /// <param name="count">How many; below 0 means all.</param>
    /// <param name="doorIndex">The door that they should belong to. When it runs short, the later doors
    /// help out.</param>
    public List<BusSeatPosition> GetSeatPositionList(bool getOnFlag, int count, int doorIndex = AnyDoor)
    {
        if (getOnFlag && emptySeatPositions.Count < count && count < emptySeatPositions.Count + forbiddenSeatPositions.Count)
        {
            emptySeatPositions.AddRange(forbiddenSeatPositions);
            forbiddenSeatPositions.Clear();
        }

        var (source, target) = getOnFlag ? (emptySeatPositions, usedSeatPositions) : (usedSeatPositions, emptySeatPositions);
        var wanted = count < 0 ? source.Count : Math.Min(count, source.Count);
        var candidates = source.FindAll(seat =>
            doorIndex == AnyDoor || (getOnFlag ? seat.getOnDoorIndex : seat.getOffDoorIndex) == doorIndex);
        var seats = new List<BusSeatPosition>();
        while (seats.Count < wanted && candidates.Count > 0)
        {
            var seat = Rng.Pick(candidates);
            candidates.Remove(seat);
            source.Remove(seat);
            seats.Add(seat);
        }

        target.AddRange(seats);
        var hasLaterDoor = doorIndex != AnyDoor && doorIndex + 1 < (getOnFlag ? getOnDoorPath : getOffDoorPath).Count;
        if (hasLaterDoor && seats.Count < wanted && source.Count > wanted)
            seats.AddRange(GetSeatPositionList(getOnFlag, wanted - seats.Count, doorIndex + 1));
        return InWalkingOrder(seats, getOnFlag);
    }

    public List<BusSeatPosition> GetWalkOffSeatPositionList(int count) => GetSeatPositionList(getOnFlag: false, count);

    /// <summary>
    /// Sends to each door no more people than it has seats, rewriting their door indices and sorting them by door.
    /// Returns their seats in the same order of doors; fewer than the people only when the bus is full.
    /// </summary>
    public List<BusSeatPosition> GetWalkOnSeatPositionList(List<DancePeople> peopleList)
    {
        SortAlongBus(peopleList);
        var counts = ShareOut(peopleList);
        var doors = counts.SelectMany((count, door) => Enumerable.Repeat(door, count));
        foreach (var (person, door) in peopleList.Zip(doors)) person.doorIndex = door;
        SortAlongBus(peopleList);

        return [.. counts.SelectMany((count, door) => TakeForDoor(count, door))];
    }

    /// <summary>Keeps that share of the free seats free, and withholds the rest.</summary>
    public void ForbiddenLastSeats(float valuePercent)
    {
        var kept = (int)(emptySeatPositions.Count * valuePercent);
        forbiddenSeatPositions.AddRange(emptySeatPositions.Skip(kept));
        emptySeatPositions = [.. emptySeatPositions.Take(kept)];
    }

    /// <summary>Frees the seats whose passengers no longer exist.</summary>
    public void FreeAbandonedSeats()
    {
        emptySeatPositions.AddRange(usedSeatPositions.Where(seat => !seat.people.Exists()));
        usedSeatPositions.RemoveAll(seat => !seat.people.Exists());
    }

    protected override void OnFrame()
    {
        foreach (var seat in usedSeatPositions)
        {
            if (!seat.people.Exists() || seat.people.InActionState()) continue;

            var (body, pose) = (seat.people.Owner, seat.people.inBusSpace ? seat.SeatedPose : seat.Owner);
            body.SetPose(
                body.Position.LerpTo(pose.Position, seatedStatePositionlerpSpeed * Time.Delta),
                body.Rotation.LerpTo(pose.Rotation, seatedStateRotationlerpSpeed * Time.Delta));
        }
    }

    /// <summary>By row. Within one, the window seat is filled first and the aisle seat emptied first.</summary>
    private List<BusSeatPosition> InWalkingOrder(IEnumerable<BusSeatPosition> seats, bool boarding) =>
    [
        .. seats.OrderBy(seat => seat.rowIndex * (int)(boarding ? getOnPathSortOrder : getOffPathSortOrder))
            .ThenBy(seat => MathF.Abs(seat.Owner.LocalPosition.X) * (boarding ? -1 : 1)),
    ];

    private void SortAlongBus(List<DancePeople> people)
    {
        (int, float) Place(DancePeople person) => (person.doorIndex, roadInfo.Owner.PointToLocal(person.Owner.Position).Z);
        people.Sort((a, b) => Place(a).CompareTo(Place(b)));
    }

    /// <summary>
    /// How many go to each door: those nearest to it while it has seats, and then the others' overflow, lowest
    /// door first.
    /// </summary>
    private int[] ShareOut(List<DancePeople> people)
    {
        var doors = Enumerable.Range(0, getOnDoorPath.Count).ToArray();
        var limits = Array.ConvertAll(doors, door =>
            emptySeatPositions.Concat(forbiddenSeatPositions).Count(seat => seat.getOnDoorIndex == door));
        var counts = Array.ConvertAll(doors, door => Math.Min(people.Count(person => person.doorIndex == door), limits[door]));
        foreach (var door in doors) counts[door] += Math.Min(people.Count - counts.Sum(), limits[door] - counts[door]);
        return counts;
    }

    /// <summary>Withholding can leave a door short, but nobody should stand beside an empty seat.</summary>
    private List<BusSeatPosition> TakeForDoor(int count, int door)
    {
        var seats = GetSeatPositionList(getOnFlag: true, count, door);
        var spares = emptySeatPositions.Concat(forbiddenSeatPositions).OrderBy(seat => seat.getOnDoorIndex != door)
            .Take(count - seats.Count).ToList();
        emptySeatPositions.RemoveAll(spares.Contains);
        forbiddenSeatPositions.RemoveAll(spares.Contains);
        usedSeatPositions.AddRange(spares);
        return InWalkingOrder(seats.Concat(spares), boarding: true);
    }
}
