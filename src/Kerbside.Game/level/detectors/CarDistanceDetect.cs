namespace Kerbside.Game.Level;

/// <summary>Done once the bus has covered a distance.</summary>
public sealed class CarDistanceDetect : TaskDetector
{
    public float distance = 100; // m

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(distance, nameof(distance));
        RegisterValue(missionId, nameof(missionId));
    }

    protected override void OnFrame() => CompleteIf(Counters.totalRunDistance > distance);
}
