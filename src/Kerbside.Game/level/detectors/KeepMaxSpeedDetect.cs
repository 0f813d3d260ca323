namespace Kerbside.Game.Level;

/// <summary>Done once the bus has been at its top speed for <see cref="keepTime"/> seconds in all.</summary>
public sealed class KeepMaxSpeedDetect : TaskDetector
{
    public float keepTime = 5;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime, nameof(keepTime));
        RegisterValue(missionId, nameof(missionId));
    }

    protected override void OnFrame() => CompleteIf(Counters.maxSpeedKeepTime > keepTime);
}
