/*
 * Runs a copied script for each visit to a middle stop. MissionStart makes the copy, StartCopy
 * starts it after a short delay, and its completeEvent leads to MissionComplete, which raises the
 * event and adds to the route's count. A completed stop then ignores further visits until the
 * DoMissionReset notification, posted when a trip ends, clears it.
 */
namespace Kerbside.Game.Level;

/// <summary>
/// An optional stop between two stations. Its script runs while the bus is near, once a trip, for a small bonus.
/// </summary>
public sealed class MiddleMissionItem : MissionItem
{
    /// <summary>An inactive child that every visit copies.</summary>
    public SceneObject NodePrefab = null!;

    public MissionNode? missionNode;
    public bool haveBusStation = true;
    public SceneObject? busStation;
    public Signal compeleteEvent = new();

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(haveBusStation, nameof(haveBusStation));
    }

    public override void MissionInit()
    {
        base.MissionInit();
        busStation.IfExists()?.Active = haveBusStation;
        NodePrefab.Active = false;
    }

    public override void MissionStart()
    {
        if (isComplete) return;
        if (isActive)
        {
            // The bus has come back before finishing, so the running copy is shown again with its
            // progress kept.
            ShowMission();
            return;
        }

        MissionReset();
        missionNode = CopyObj(NodePrefab, NodePrefab.Parent).Get<MissionNode>();
        // isActive is set only in StartCopy, so a second visit within these 0.2 real seconds
        // destroys this copy and makes another.
        if (missionNode is { } copy) copy.CallAfter(CopyStartDelay, () => StartCopy(copy), Clock.Real);
    }

    public override void MissionComplete()
    {
        base.MissionComplete();
        compeleteEvent.Raise();
        BusMissionManage.single.IfExists()?.completedMiddleItemsCount += 1;
    }

    public override void ShowMission() => missionNode.IfExists()?.Owner.Active = true;

    public override void HideMission() => missionNode.IfExists()?.Owner.Active = false;

    public override void MissionReset()
    {
        MissionInit();
        if (!missionNode.Exists()) return;

        isComplete = false;
        missionNode.Owner.Destroy();
    }

    /// <summary>
    /// The observer is registered by method name, which must match the string that BusMissionItem
    /// posts.
    /// </summary>
    protected override void OnStart() => NotificationCenter.DefaultCenter.AddObserver(this, nameof(DoMissionReset));

    private void StartCopy(MissionNode copy)
    {
        copy.MissionStart();
        copy.completeEvent = MissionComplete;
        base.MissionStart();
    }

    private void DoMissionReset()
    {
        if (isComplete) MissionReset();
    }
}
