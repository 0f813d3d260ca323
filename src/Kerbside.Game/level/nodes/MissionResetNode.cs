namespace Kerbside.Game.Level;

/// <summary>Starts the level again when the script reaches it.</summary>
public sealed class MissionResetNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        CarParkGameRule.single.IfExists()?.OnReset();
    }
}
