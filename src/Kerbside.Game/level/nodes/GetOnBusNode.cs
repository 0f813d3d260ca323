namespace Kerbside.Game.Level;

/// <summary>People wait, and board once the bus has parked.</summary>
public class GetOnBusNode : MissionNode
{
    public ParkArea parkAre = null!;
    public int waitPeopleCount = 1;
    public bool haveBusStation = true;

    public void SetParkOK(BusRoadInfo bus) { }
}
