namespace Kerbside.Game.Level;

/// <summary>For authoring: collects the places of a crowd's stand points.</summary>
public sealed class StudentsStanPoint : Component
{
    public List<Vector3> StandPoints = [];

    public void GetPoints() => StandPoints.AddRange(Owner.Subtree().Skip(1).Select(point => point.Position));
}
