namespace Kerbside.Game.Level;

/// <summary>Everybody alights once the bus has parked.</summary>
public sealed class GetOffBusNode : MissionNode
{
    public int peopleNumber = 1;

    public void SetParkOK(BusRoadInfo bus) { }
}
