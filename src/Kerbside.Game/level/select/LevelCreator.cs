namespace Kerbside.Game.Level;

/// <summary>
/// Varies a level: keeps a few of its missions and one finish, and starts where a dropped mission was.
/// </summary>
public sealed class LevelCreator : Component
{
    private const float StartHeight = 2.5f;

    public List<SceneObject> missionlist = [];
    public List<SceneObject> finallist = [];
    public SceneObject startpoint = null!;

    /// <summary>How many missions stay.</summary>
    public int number = 4;

    public void CreartLevel()
    {
        for (var i = 0; i < number; i++) Keep(missionlist);
        if (missionlist.Count > 0)
        {
            var start = Rng.Pick(missionlist);
            startpoint.SetPose(start.Position + start.Up * StartHeight, start.Rotation);
        }

        Keep(finallist);
        foreach (var dropped in missionlist.Concat(finallist)) dropped.DestroyNow();
        missionlist.Clear();
        finallist.Clear();
    }

    private static void Keep(List<SceneObject> toDrop)
    {
        if (toDrop.Count > 0) toDrop.Remove(Rng.Pick(toDrop));
    }
}
