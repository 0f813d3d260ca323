namespace Kerbside.Game.Level;

/// <summary>
/// A node that waits for the bus in its parking box and hands it people. The bus completes it when they have walked.
/// </summary>
public abstract class BusStopNode : MissionNode
{
    public ParkArea parkAre = null!;
    public PeoplePositions peoplePositions = null!;

    /// <summary>Of the bus that parked.</summary>
    public BusRoadInfo? info;

    /// <summary>The box has yet to report.</summary>
    public bool DoOnce = true;

    /// <param name="obj">The bus's "ParkCube".</param>
    public abstract void ParkOK(SceneObject obj);

    /// <summary>Goes ahead as though the bus had parked.</summary>
    public virtual void SetParkOK(BusRoadInfo bus) => Parked(bus.Owner);

    public override void MissionInit()
    {
        base.MissionInit();

        // The script may have reached this node before its first frame.
        parkAre.Owner.Active &= isActive;
    }

    protected override void OnFrame()
    {
        if (!isActive || !parkAre.succeed || !DoOnce || parkAre.center.target is not { } bus) return;

        DoOnce = false;
        Parked(bus);
    }

    private void Parked(SceneObject bus)
    {
        ParkOK(bus);
        parkAre.Owner.Active = false;
        Enabled = false;
    }
}
