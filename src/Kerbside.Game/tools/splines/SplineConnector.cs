/*
 * Walks the listed splines and joins to each one the others whose ends lie close enough, until no
 * more fit. ConnectSplines asks SearchConnectableSpline for a partner, and Merge copies the
 * partner's points across, destroys its object and blanks its place in the list. The connect type
 * decides which ends are compared and in which order the points are copied.
 */
namespace Kerbside.Game.Tools;

public enum SplineConnectorType { LastConnectFirst, FirstConnectFirst, LastConnectLast }

/// <summary>Merges splines whose ends meet.</summary>
public sealed class SplineConnector : Component
{
    public float connectMaxOffset = 0.5f;
    public bool ignoreHeighOffset = true;
    public bool combineTheTwoConnectPointToOnePoint = true;
    public SplineConnectorType targetConnectType;
    public List<Spline?> sourceSplineList = [];

    public static void AddConnectSpline(
        Spline target, Spline? additionConnectSpline, bool ignoreFirstPoint, SplineConnectorType connectType)
    {
        if (!additionConnectSpline.Exists()) return;

        var points = additionConnectSpline.Points.Select(point => point.Position).ToList();
        // Turned round so that the end that meets the target comes first, which is also the point
        // that Skip drops.
        if (connectType == SplineConnectorType.LastConnectLast) points.Reverse();
        foreach (var point in points.Skip(ignoreFirstPoint ? 1 : 0))
        {
            // Each point goes in front of the one before it: adding D, E to A, B gives E, D, A, B.
            // InsertAfter is given a world position, Append a local one.
            if (connectType == SplineConnectorType.FirstConnectFirst) target.InsertAfter(null, point);
            else target.Append(target.Owner.PointToLocal(point));
        }
    }

    public void Reset() => sourceSplineList.AddRange(Owner.GetAllInChildren<Spline>());

    public void ConnectSplines()
    {
        for (var i = 0; i < sourceSplineList.Count; i++)
        {
            // The search runs again after a merge because the kept spline has a new end. It stops
            // when nothing fits or when own was itself merged away.
            while (sourceSplineList[i].IfExists() is { } own
                && SearchConnectableSpline(own, sourceSplineList, targetConnectType) is { } found)
            {
                // LastConnectFirst has a direction, so own must be the one kept; otherwise the
                // spline with more points is, and own on a tie.
                if (targetConnectType == SplineConnectorType.LastConnectFirst || own.Points.Count >= found.Points.Count) Merge(own, found);
                else Merge(found, own);
            }
        }

        sourceSplineList.ClearNullItem();
    }

    public Spline? SearchConnectableSpline(Spline target, List<Spline?> searchList, SplineConnectorType connectType)
    {
        var end = EndOf(target, last: connectType != SplineConnectorType.FirstConnectFirst);
        // A spline without points has a null end, so there is no gap to measure and it does not
        // match.
        var found = searchList.Find(other =>
            other.Exists() && other != target
                && end - EndOf(other, last: connectType == SplineConnectorType.LastConnectLast) is { } gap
            && (ignoreHeighOffset ? gap.Flat : gap).Length() < connectMaxOffset);
        if (found is not null) Log.Info($"Connect : {target.Owner.Name} --> {found.Owner.Name}");
        return found;
    }

    private static Vector3? EndOf(Spline spline, bool last)
    {
        spline.Measure();
        return spline.Points.Count == 0 ? null : spline.Points[last ? ^1 : 0].Position;
    }

    private void Merge(Spline kept, Spline addition)
    {
        AddConnectSpline(kept, addition, combineTheTwoConnectPointToOnePoint, targetConnectType);
        TarvexMethod.DestroyObject(addition.Owner);

        // It lives until the end of the frame, and on a ring would be joined again and again.
        for (int at; (at = sourceSplineList.IndexOf(addition)) >= 0;) sourceSplineList[at] = null;
    }
}
