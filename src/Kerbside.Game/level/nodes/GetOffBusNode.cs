namespace Kerbside.Game.Level;

/// <summary>Everybody alights once the bus has parked.</summary>
public sealed class GetOffBusNode : BusStopNode
{
    /// <summary>How many were aboard when it parked.</summary>
    public int peopleNumber = 1;

    public List<DancePeople> getOutList = [];

    /// <summary>The node has yet to be started.</summary>
    public bool doOnce2 = true;

    public override void MissionStart()
    {
        if (!doOnce2) return;

        doOnce2 = false;
        base.MissionStart();
        parkAre.Owner.Active = true;
    }

    public override void ParkOK(SceneObject obj)
    {
        info = obj.Require<BusRoadInfo>();
        peopleNumber = info.PassagerNumber();
        info.StartWalk(this);
    }

    public override void SetParkOK(BusRoadInfo bus)
    {
        base.SetParkOK(bus);
        Log.Info(" SetParkOK_____parkAre.gameObject.SetActive(false);");
    }

    public override void MissionComplete()
    {
        Sounds.Play("BusDriverGoodBye");
        base.MissionComplete();
    }
}
