namespace Kerbside.Game.Level;

/// <summary>Reports one of the level's tasks as done when the script reaches it.</summary>
public sealed class CompleteOneMission : MissionNode
{
    public int missionIndex = 2;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionIndex, nameof(missionIndex));
    }

    public override void MissionStart()
    {
        base.MissionStart();
        CarParkGameRule.single.IfExists()?.CompleteInGameMission(missionIndex);
        MissionComplete();
    }
}
