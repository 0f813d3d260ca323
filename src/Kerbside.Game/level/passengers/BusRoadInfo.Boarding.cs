/*
 * Fills the bus at level start and sends a stop's boarders in. InitLevel places restored
 * passengers directly, without a walk. StartWalkOn settles doors and seats first, then routes each
 * boarder to the door and on to a seat, and only then works out the delays.
 */
namespace Kerbside.Game.Level;

public sealed partial class BusRoadInfo
{
    private const float ShareOfSeatsForBeginners = 0.5f;

    /// <summary>Puts back the passengers of a trip that was under way when the level last ended.</summary>
    private void InitLevel()
    {
        var user = Main.Sington.GetUserData();
        // Has to run before any seat is drawn, as it splits the list of free seats: of 9, (int)(9
        // * 0.5) = 4 stay and 5 are withheld.
        if (user.nowlevel <= user.forbiddenSkipLevelCount) seatManager.IfExists()?.ForbiddenLastSeats(ShareOfSeatsForBeginners);

        // The saved passengers are the route's: they wait out a task level.
        var count = Rule is { isSandBoxMode: true } ? MultiSceneManage.GetSingle().nowScene.IfExists()?.nowPeopleNumber ?? 0 : 0;
        if (count <= 0) return;

        var doors = getInPathList.FindAll(path => path.pathPoints.Count > 0);
        var seats = seatManager.IfExists()?.GetSeatPositionList(getOnFlag: true, count) ?? [];
        for (var i = 0; i < count; i++)
        {
            // Marked as already inside, so that CountCrossings notices the change when this person
            // later alights.
            var person = PeoplePrefabLoader.GetSington().RandomDancePeoplePrefab().Instantiate(Saloon);
            (person.preWalkingState, person.inBusSpace, person.preInBusState) = (WalkingState.GetOn, true, true);
            if (i < seats.Count) Seat(person, seats[i]);
            else person.StandAt(Rng.Pick(doors).pathPoints[^1]);
            currentPeoplelist.Add(person);
        }

        // They cross no door on the way in, so CountCrossings cannot count them.
        totalGetOnCount += count;
    }

    private static void Seat(DancePeople person, BusSeatPosition seat)
    {
        // GetSeatPositionList has already moved the seat to the used ones; only the link to its
        // occupant is missing.
        seat.people = person;
        person.Owner.SetPose(seat.SeatedPose.Position, seat.SeatedPose.Rotation);
        person.SetIdleState(IdleState.idleSit);
        person.PlaySeated(0);
    }

    private List<DancePeople> StartWalkOn()
    {
        var node = getOnMission ?? getOnAndOffMission;
        var boarders = node is { waitPeopleCount: > 0 } ? node.getInList.FindAll(person => person.Exists()) : [];
        foreach (var person in boarders) person.doorIndex = GetDoorIndex(boarding: true, person.Owner.Position);

        // May rewrite doorIndex, so routes must wait for it. If doors 0 and 1 have 2 and 5 free
        // seats and 4 and 1 people nearest, 2 use door 0 and 3 use door 1.
        var seats = seatManager.IfExists()?.GetWalkOnSeatPositionList(boarders) ?? [];
        foreach (var person in boarders) SendToDoor(person);

        boarders = InQueueOrder(boarders, getOnPathSortOrder);
        foreach (var (person, seat) in boarders.Zip(seats))
        {
            seat.people = person;
            // The walktime still covers only the way through the door, where the queue is spaced.
            // NoSkip keeps a far-side boarder where SendToDoor put them.
            person.WalkToTarget([.. person.walkPoints, .. seat.getOnPath], WalkingState.GetOn, UntilQueued, DancePeople.NoSkip);
        }

        foreach (var person in boarders.Skip(seats.Count)) person.ridesStanding = seatManager.Exists();
        CaculateWalkDelayTime(boarders);
        foreach (var person in boarders) person.Owner.SetParent(Saloon);
        // Added after StartWalkOff has made its choice, so nobody boards and alights at one stop.
        currentPeoplelist.AddRange(boarders);
        return boarders;
    }

    private void SendToDoor(DancePeople person)
    {
        var farSide = CheckLeftOfBus(person.Owner.Position);
        var leadIn = farSide ? PointsOf(getInInverseInitPathList, person.doorIndex) : [];
        List<SceneObject> route = [.. leadIn, .. PointsOf(getInPathList, person.doorIndex)];
        person.walktime = person.CaculateWalkTime(route, person.Owner.Position);
        // A skip count of 3 drops the first two points and puts the person on the third.
        person.WalkToTarget(route, WalkingState.GetOn, UntilQueued, farSide ? inverseSkipCount : DancePeople.NoSkip);
    }

    /// <summary>
    /// An index of -1 or past the end gives an empty list. Otherwise this is the path's own list,
    /// so callers copy it into their routes.
    /// </summary>
    private static List<SceneObject> PointsOf(List<PathInfo> paths, int door) => paths.ElementAtOrDefault(door)?.pathPoints ?? [];
}
