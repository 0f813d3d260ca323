/*
 * Compares the control points alone, not the curve between them, with paintedPosition, and leaves
 * the answer in nearstPoint and minDistance.
 */
namespace Kerbside.Game.Tools;

/// <summary>Finds the point of a spline that is nearest to a position.</summary>
public sealed class SplineCustom : Component
{
    public Vector3 paintedPosition = new(-10000000, 0, 0);
    public Spline? targetSpline;
    public SplinePoint? nearstPoint;
    public float minDistance;

    public void Reset() => targetSpline = Get<Spline>();

    public void CheckNearestPoint()
    {
        // A missing or empty spline gives null here, and so float.MaxValue as the distance.
        nearstPoint = targetSpline.IfExists()?.Points.MinBy(DistanceTo);
        minDistance = nearstPoint is null ? float.MaxValue : DistanceTo(nearstPoint);
    }

    private float DistanceTo(SplinePoint point) => Vector3.Distance(point.Position, paintedPosition);
}
