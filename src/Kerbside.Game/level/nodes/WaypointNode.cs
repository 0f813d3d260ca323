namespace Kerbside.Game.Level;

/// <summary>
/// A step that is done when the bus drives through it, and the arrow's target until then: the arrow leads by a
/// forecourt's way in, not straight over whatever stands between the bus and the box.
/// </summary>
public sealed class WaypointNode : MissionNode, ITriggerListener
{
    /// <summary>Shows the way in on the maps until the bus is through.</summary>
    public SceneObject mark = null!;

    private static List<SceneObject> Targets => CarParkGameRule.single!.ingameMission.mainTarget;

    public override void MissionInit()
    {
        base.MissionInit();
        mark.Active = isActive;
    }

    public override void MissionStart()
    {
        base.MissionStart();
        if (!isActive) return;

        mark.Active = true;
        Targets.Add(Owner);
    }

    public override void MissionComplete()
    {
        Targets.Remove(Owner);
        mark.Active = false;
        base.MissionComplete();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isActive && other.IsParkCube()) MissionComplete();
    }
}
