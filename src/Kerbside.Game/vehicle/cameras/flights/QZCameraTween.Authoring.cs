namespace Kerbside.Game.Vehicle;

/// <summary>A piece of a flight's drawn path, in the world. One of no length marks an end of a step.</summary>
public readonly record struct PathStroke(Vector3 From, Vector3 To, Colour Colour);

// Aids for laying a flight out; nothing in play depends on them.
public sealed partial class QZCameraTween
{
    public const float PathMarkerRadius = 0.3f;

    private static readonly Colour MarkerColour = new(1, 0.1f, 0.2f);
    private static readonly Colour PathColour = new(0.5f, 1, 0.2f, 0.75f);

    public VectorCurve allPositionCurve = new(), allRotationCurve = new();

    /// <summary>Given to the steps that <see cref="AddAnimation"/> makes.</summary>
    public bool isGnoreTimeScale = true;

    public bool ShowPath, isHighPrecision, isShowDirection;

    /// <summary>The marker that <see cref="GetCurve"/> places.</summary>
    public SceneObject? testSpere;

    public float CurvePrecision = 0.1f;

    public AnimationInfo AddAnimation()
    {
        animList.Add(new AnimationInfo { Number = animList.Count, isgonreTimeScale = isGnoreTimeScale });
        return animList[^1];
    }

    /// <summary>Rebuilds the combined curves from the steps'.</summary>
    public void RefreshCurve()
    {
        allPositionCurve = VectorCurve.Chain(animList.ConvertAll(step => step.position));
        allRotationCurve = VectorCurve.Chain(animList.ConvertAll(step => step.rotation));
        Log.Info("合并完毕.");
    }

    /// <summary>Lays markers along the first step.</summary>
    public void GetCurve()
    {
        foreach (var sample in animList.Take(1).SelectMany(step => step.GetPrecision(CurvePrecision)).Skip(1)) CreateSpere(sample);
        Log.Info("获取完毕");
    }

    public void CreateSpere(Vector3 pos) => testSpere.IfExists()?.Instantiate(pos, Quaternion.Identity);

    public void ResetPrecision() => isHighPrecision = false;

    /// <summary>What to draw of the steps that follow no Bezier path; nothing without <see cref="ShowPath"/>.</summary>
    public IEnumerable<PathStroke> GetPathStrokes() =>
        ShowPath ? animList.Where(step => !step.FollowsBezier).SelectMany(StrokesOf) : [];

    private IEnumerable<PathStroke> StrokesOf(AnimationInfo step)
    {
        var isSampled = isHighPrecision && CurvePrecision > 0;
        var points = (isSampled ? step.GetPrecision(CurvePrecision) : [step.StartPosition, step.EndPosition])
            .ConvertAll(point => Owner.Parent?.PointToWorld(point) ?? point);
        var directions = isSampled && isShowDirection ? step.GetPrecisionDirection(CurvePrecision) : [];
        return
        [
            new(points[0], points[0], MarkerColour),
            new(points[^1], points[^1], MarkerColour),
            .. points.Zip(points.Skip(1), (from, to) => new PathStroke(from, to, PathColour)),
            .. points.Zip(directions, (from, direction) => new PathStroke(from, from + direction, PathColour)),
        ];
    }
}
