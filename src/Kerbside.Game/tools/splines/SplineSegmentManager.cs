namespace Kerbside.Game.Tools;

/// <summary>Thins out the points on the straight runs of splines, or adds points to their long segments.</summary>
public sealed class SplineSegmentManager : Component
{
    private const float ShortestPiece = 0.01f; // metres

    /// <summary>Degrees of bend that still count as straight.</summary>
    public float maxAngleOffset = 1;

    public float minDistance = 10;
    public float maxDistance;
    public List<Spline> results = [];

    public void Reset() => results = Owner.GetAllInChildren<Spline>();

    public void DecreaseSegmentCount() => results.FindAll(spline => spline.Exists()).ForEach(CullSegment);

    public void IncreaseSegmentCount() => results.FindAll(spline => spline.Exists()).ForEach(AddSegment);

    public void CullSegment(Spline spline)
    {
        spline.Measure();
        for (var i = 1; i < spline.Points.Count - 1;)
        {
            var point = spline.Points[i];
            var (behind, ahead) = (point.Position - spline.Points[i - 1].Position, spline.Points[i + 1].Position - point.Position);
            var isClose = behind.Length() < minDistance || (i == spline.Points.Count - 2 && ahead.Length() < minDistance);
            if (isClose && Vector3.Angle(ahead, behind) <= maxAngleOffset) spline.Remove(point);
            else i++;
        }
    }

    /// <summary>Cuts pieces of <see cref="maxDistance"/>, and halves a rest of one and a half to two.</summary>
    public void AddSegment(Spline spline)
    {
        if (!(maxDistance >= ShortestPiece))
        {
            Log.Error($"{this} needs a {nameof(maxDistance)} of at least {ShortestPiece}.");
            return;
        }

        spline.Measure();
        foreach (var (start, end) in spline.Points.Zip(spline.Points.Skip(1)).ToList())
        {
            var previous = start;
            for (var rest = Vector3.Distance(start.Position, end.Position); rest >= 1.5f * maxDistance;)
            {
                var piece = Math.Min(maxDistance, rest / 2);
                previous = spline.InsertAfter(previous, previous.Position.MoveTowards(end.Position, piece));
                rest -= piece;
            }
        }
    }
}
