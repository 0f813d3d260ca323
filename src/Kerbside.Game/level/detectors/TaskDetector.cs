namespace Kerbside.Game.Level;

/// <summary>Watches one of a level's tasks, reports it once, and switches its object off.</summary>
public abstract class TaskDetector : EasyPrefabExData
{
    /// <summary>The task's number, from 1.</summary>
    public int missionId = 2;

    protected static CarParkGameRule Rule => CarParkGameRule.single!;

    protected static InGameMission Counters => Rule.ingameMission;

    protected void CompleteIf(bool isMet)
    {
        if (!isMet) return;

        Rule.CompleteInGameMission(missionId);
        Owner.Active = false;
    }
}
