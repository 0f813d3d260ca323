namespace Kerbside.Game.Level;

/// <summary>Watches a task that can only be failed: something that must not happen before the level is won.</summary>
public abstract class FailureDetector : TaskDetector
{
    /// <summary>The level was won with this task unbroken; the notification of this name leads here.</summary>
    public void MissionComplete()
    {
        Rule.uiCtrl.taskList.IfExists()?.Mark(missionId, isSuccess: true);
        Owner.Active = false;
    }

    protected void FailIf(bool isBroken)
    {
        if (!isBroken) return;

        Rule.FailInGameMission(missionId);
        Owner.Active = false;
    }

    protected override void OnStart() => NotificationCenter.DefaultCenter.AddObserver(this, nameof(MissionComplete));
}
