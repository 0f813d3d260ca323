namespace Kerbside.Game.Level;

/// <summary>A finish line: crossing it wins the level.</summary>
public sealed class EndTriger : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Player")
            NotificationCenter.DefaultCenter.PostNotification(this, nameof(CarParkGameRule.MissionComplete));
    }
}
