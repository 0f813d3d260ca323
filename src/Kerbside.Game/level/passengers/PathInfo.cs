namespace Kerbside.Game.Level;

/// <summary>The sign of a comparison.</summary>
public enum PathSortOrder { Ascending = 1, Descending = -1 }

/// <summary>Points in walking order.</summary>
public sealed class PathInfo
{
    public string name = "";
    public List<SceneObject> pathPoints = [];

    /// <summary>
    /// The index of the path that starts nearest to a point, seen from above; -1 if none has a point.
    /// </summary>
    public static int StartingNearest(List<PathInfo> paths, Vector3 point) => paths.Index()
        .Where(path => path.Item.pathPoints.Count > 0)
        .OrderBy(path => Vector2.Distance(path.Item.pathPoints[0].Position.XZ, point.XZ))
        .Select(path => path.Index)
        .FirstOrDefault(-1);
}
