namespace Kerbside.Game.Level;

/// <summary>A step that is done when the bus has parked in its box, and is a target of the arrow until then.</summary>
public abstract class ParkingNode : MissionNode
{
    /// <summary>
    /// A side target, with a red marker. The marker is coloured at creation, so the template must say so.
    /// </summary>
    public bool isOther;

    protected static CarParkGameRule Rule => CarParkGameRule.single!;

    protected abstract ParkArea Box { get; }

    private List<SceneObject> Targets => isOther ? Rule.ingameMission.othertarget : Rule.ingameMission.mainTarget;

    public override void MissionInit()
    {
        base.MissionInit();

        // The script may have reached this node before its first frame.
        Box.Owner.Active = isActive;
    }

    public override void MissionStart()
    {
        base.MissionStart();
        if (!isActive) return;

        Box.Owner.Active = true;
        Targets.Add(Owner);
    }

    public override void MissionComplete()
    {
        Targets.Remove(Owner);
        Box.Owner.Active = false;
        base.MissionComplete();
    }

    protected virtual void OnParked() => MissionComplete();

    protected override void OnCreate()
    {
        if (isOther) Box.Get<MiniMapPoint>()?.uiColor = Colour.Red;
    }

    protected override void OnFrame()
    {
        if (isActive && Box.succeed) OnParked();
    }
}
