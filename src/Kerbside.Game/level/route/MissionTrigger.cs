namespace Kerbside.Game.Level;

/// <summary>
/// The zone around a middle station: starts it when the bus comes, and hides it a while after the bus has left.
/// </summary>
public sealed class MissionTrigger : Component, ITriggerListener
{
    public float delayInvokeTime = 10;
    public MissionItem targetMissionItem = null!;
    public bool isPlayerIn;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsParkCube()) return;

        CancelCalls();
        isPlayerIn = true;
        StartMission();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsParkCube()) return;

        isPlayerIn = false;
        HideMission();
    }

    public void StartMission() => targetMissionItem.MissionStart();

    public void HideMission()
    {
        CancelCalls();
        CallAfter(delayInvokeTime, DelayHideMission);
    }

    private void DelayHideMission()
    {
        if (!isPlayerIn) targetMissionItem.HideMission();
    }
}
