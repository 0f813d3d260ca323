namespace Kerbside.Game.Level;

/// <summary>Runs the bus's stops.</summary>
public sealed partial class BusRoadInfo : Component
{
    public int totalGetOnCount;
    public int totalGetOffCount;

    public int totalMissionPeopleCount => Math.Max(totalGetOnCount, totalGetOffCount);

    public string PeopleInfoStr => totalGetOnCount.ToString();

    public void SkipWalk() { }

    public void PlayVechileHit() { }
}
