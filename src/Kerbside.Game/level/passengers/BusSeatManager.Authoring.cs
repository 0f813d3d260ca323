/*
 * Prepares the seat data that boarding and alighting later read. GetSeatPositionArray collects the
 * seats and must come first, because CaculateSeatInfo handles only those listed as free. RouteIn
 * and RouteOut then join each seat's part of an aisle to the nearest door path.
 */
namespace Kerbside.Game.Level;

// Run once on a bus's template, whose copies keep the results.
public sealed partial class BusSeatManager
{
    public void GetSeatPositionArray() =>
        (emptySeatPositions, usedSeatPositions, forbiddenSeatPositions) = (Owner.GetAllInChildren<BusSeatPosition>(), [], []);

    /// <summary>Works out every free seat's row, doors and routes from the aisle point that it stands under.</summary>
    public void CaculateSeatInfo()
    {
        foreach (var path in getOnDoorPath.Concat(getOffDoorPath).Concat(walkOnPath).Concat(walkOffPath))
            path.pathPoints.ClearNullItem();
        emptySeatPositions.ClearNullItem();
        usedSeatPositions.ClearNullItem();

        // Rows number on from aisle to aisle: after one of 4 points, the next starts at row 4. A
        // point on two aisles takes its later place.
        var rows = walkOnPath.SelectMany(path => path.pathPoints).ToList();
        foreach (var seat in emptySeatPositions)
        {
            seat.targetWalkPoint = seat.Owner.Parent!;
            seat.rowIndex = rows.LastIndexOf(seat.targetWalkPoint);
            seat.Owner.Name = $"Seat {seat.rowIndex}_{seat.Owner.SiblingIndex}";
            RouteIn(seat);
            RouteOut(seat);
        }
    }

    private void RouteIn(BusSeatPosition seat)
    {
        seat.getOnPathIndex = walkOnPath.FindIndex(path => path.pathPoints.Contains(seat.targetWalkPoint));
        // Off the aisles, a seat keeps the door and route it had.
        if (seat.getOnPathIndex < 0) return;

        var aisle = walkOnPath[seat.getOnPathIndex].pathPoints;
        seat.getOnDoorIndex = PathInfo.StartingNearest(getOnDoorPath, aisle[0].Position);
        // With the aisle point at index 2, aisle points 0 to 2 are walked, then the seat's own
        // object ends the route.
        seat.getOnPath =
            [.. getOnDoorPath[seat.getOnDoorIndex].pathPoints, .. aisle[..(aisle.IndexOf(seat.targetWalkPoint) + 1)], seat.Owner];
    }

    private void RouteOut(BusSeatPosition seat)
    {
        seat.getOffPathIndex = walkOffPath.FindIndex(path => path.pathPoints.Contains(seat.targetWalkPoint));
        if (seat.getOffPathIndex < 0) return;

        var aisle = walkOffPath[seat.getOffPathIndex].pathPoints;
        // The aisle's last point decides the door here, since alighters walk it to its end.
        seat.getOffDoorIndex = PathInfo.StartingNearest(getOffDoorPath, aisle[^1].Position);
        seat.getOffPath = [.. aisle[aisle.IndexOf(seat.targetWalkPoint)..], .. getOffDoorPath[seat.getOffDoorIndex].pathPoints];
    }
}
