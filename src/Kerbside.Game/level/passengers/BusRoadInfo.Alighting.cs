/*
 * Picks who leaves the bus at a stop, frees their seats and gives each a route to the kerb.
 * StartWalkOff takes the number and the kerb spots from the stop's node; Alight draws seated
 * passengers first and others only when used seats run out. Everyone first gets the way outside,
 * and LeadOutOfSeats then puts the way from the seat in front of it. Start delays come last, as
 * they depend on each walker's final door and walktime.
 */
namespace Kerbside.Game.Level;

public sealed partial class BusRoadInfo
{
    /// <summary>
    /// Runs before StartWalkOn, so the same stop's boarders can take the seats given up here.
    /// </summary>
    private List<DancePeople> StartWalkOff()
    {
        if (getOffMission is { } off) return off.getOutList = Alight(off.peopleNumber, off.peoplePositions, off.Owner);
        if (getOnAndOffMission is { } both)
            return both.getOutList = Alight(both.getOffPeopleNumber, both.peoplePositions, both.Owner);
        return [];
    }

    /// <summary>The alighters become the station's, and go when it does.</summary>
    private List<DancePeople> Alight(int count, PeoplePositions spots, SceneObject station)
    {
        // GetSeatPositionList reads a count below 0 as all seats, so a negative number must not
        // reach it.
        if (count <= 0) return [];

        currentPeoplelist.ClearNullItem();
        // Must come before the draw: it leaves only seats with an existing occupant in use, which
        // TakeOccupant relies on.
        seatManager.IfExists()?.FreeAbandonedSeats();
        var seats = seatManager.IfExists()?.GetWalkOffSeatPositionList(count) ?? [];
        var seated = seats.ConvertAll(TakeOccupant);
        List<DancePeople> alighters = [.. seated, .. RandomGetOffPeople(count - seated.Count)];

        foreach (var person in alighters) SendToKerb(person, spots);
        foreach (var door in seats.GroupBy(seat => seat.getOffDoorIndex)) LeadOutOfSeats([.. door]);

        alighters = InQueueOrder(alighters, seatManager.IfExists()?.getOffPathSortOrder ?? getOffPathSortOrder);
        // Replaces the UntilQueued delays. With walktimes 6 and 4 at one door and both intervals
        // 1, the second delay is 6 + 0.01 - 4 + 1 = 3.01, capped at 0.01 + 1 = 1.01, before
        // SpeedScale is applied.
        CaculateWalkDelayTime(alighters);
        foreach (var person in alighters) person.Owner.SetParent(station);
        return alighters;
    }

    private DancePeople TakeOccupant(BusSeatPosition seat)
    {
        // Taken off the list at once, so that RandomGetOffPeople cannot draw the same person
        // again.
        currentPeoplelist.Remove(seat.people!);
        seat.people!.doorIndex = seat.getOffDoorIndex;
        return seat.people;
    }

    /// <summary>Up to that many of those who are left aboard, each by the nearest door.</summary>
    private List<DancePeople> RandomGetOffPeople(int count)
    {
        var picked = new List<DancePeople>();
        while (picked.Count < count && currentPeoplelist.Count > 0)
        {
            var person = Rng.Pick(currentPeoplelist);
            currentPeoplelist.Remove(person);
            person.doorIndex = GetDoorIndex(boarding: false, person.Owner.Position);
            picked.Add(person);
        }

        return picked;
    }

    private void SendToKerb(DancePeople person, PeoplePositions spots)
    {
        List<SceneObject> route = [.. PointsOf(getOffPathList, person.doorIndex)];
        // Only spots whose nearest door is this person's qualify; without one, the route is just
        // the door's own path.
        if (spots.RandomGetOffPosition(spot => GetDoorIndex(boarding: false, spot.Position) == person.doorIndex) is { } kerb)
            route.AddRange([.. CheckLeftOfBus(kerb.Position) ? PointsOf(getOffInverseInitPathList, person.doorIndex) : [], kerb]);

        person.walktime = person.CaculateWalkTime(route);
        person.WalkToTarget(route, WalkingState.GetOff, UntilQueued, DancePeople.NoSkip);
    }

    /// <summary>
    /// Deals the outside routes of one door's seats out again in queue order, behind each seat's way to that door.
    /// The first one out thus walks farthest, and is in nobody's way.
    /// </summary>
    private void LeadOutOfSeats(List<BusSeatPosition> seats)
    {
        // Collected before the loop, because WalkToTarget replaces walkPoints.
        var outsideRoutes = InQueueOrder(seats.Select(seat => seat.people!), getOffPathSortOrder)
            .ConvertAll(person => person.walkPoints);
        foreach (var (seat, outside) in seats.Zip(outsideRoutes))
        {
            var person = seat.people!;
            seat.people = null;
            person.walktime = person.CaculateWalkTime(seat.getOffPath);
            person.WalkToTarget([.. seat.getOffPath, .. outside], WalkingState.GetOff, UntilQueued, DancePeople.NoSkip);
        }
    }
}
