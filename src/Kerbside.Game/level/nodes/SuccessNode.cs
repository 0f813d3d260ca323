namespace Kerbside.Game.Level;

/// <summary>Wins the level when the script reaches it.</summary>
public sealed class SuccessNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(CarParkGameRule.MissionComplete));
    }
}
