namespace Kerbside.Game.Level;

/// <summary>
/// A step that is done when the bus drives through it, and the arrow's target until then: the arrow leads by a
/// forecourt's way in, not straight over whatever stands between the bus and the box.
/// </summary>
public sealed class WaypointNode : MissionNode, ITriggerListener
{
    private static List<SceneObject> Targets => CarParkGameRule.single!.ingameMission.mainTarget;

    public override void MissionStart()
    {
        base.MissionStart();
        if (isActive) Targets.Add(Owner);
    }

    public override void MissionComplete()
    {
        Targets.Remove(Owner);
        base.MissionComplete();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isActive && other.IsParkCube()) MissionComplete();
    }
}
