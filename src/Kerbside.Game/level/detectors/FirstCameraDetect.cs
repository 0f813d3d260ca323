namespace Kerbside.Game.Level;

/// <summary>Done once the player has driven in the cab view for <see cref="keepTime"/> seconds in all.</summary>
public sealed class FirstCameraDetect : TaskDetector
{
    public float keepTime = 5;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime, nameof(keepTime));
        RegisterValue(missionId, nameof(missionId));
    }

    protected override void OnFrame() => CompleteIf(Counters.firstCameraKeepTime > keepTime);
}
