namespace Kerbside.Game.Level;

/// <summary>Announces that the player is leaving the level's area.</summary>
public sealed class OutSideTriger : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Player") NotificationCenter.DefaultCenter.PostNotification(this, "OutSide");
    }
}
