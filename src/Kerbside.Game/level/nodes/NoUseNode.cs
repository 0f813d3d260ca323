namespace Kerbside.Game.Level;

/// <summary>Goes straight on. As a parent it forks the script: its children run beside what follows it.</summary>
public sealed class NoUseNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        MissionComplete();
    }
}
