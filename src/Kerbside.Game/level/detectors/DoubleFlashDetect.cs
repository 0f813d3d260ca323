namespace Kerbside.Game.Level;

/// <summary>Done once the hazard lights have been on for <see cref="keepTime"/> seconds in all.</summary>
public sealed class DoubleFlashDetect : TaskDetector
{
    public float keepTime = 1;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime, nameof(keepTime));
        RegisterValue(missionId, nameof(missionId));
    }

    protected override void OnFrame() => CompleteIf(Counters.doubleFlashKeepTime > keepTime);
}
