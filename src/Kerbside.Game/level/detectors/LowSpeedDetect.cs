namespace Kerbside.Game.Level;

/// <summary>Failed by crawling. The slow moments of the whole level add up.</summary>
public sealed class LowSpeedDetect : FailureDetector
{
    public float lowSpeed = 5; // km/h

    /// <summary>The seconds of crawling that are left.</summary>
    public float keepTime = 10;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionId, nameof(missionId));
        RegisterValue(lowSpeed, nameof(lowSpeed));
        RegisterValue(keepTime, nameof(keepTime));
    }

    protected override void OnFrame()
    {
        if (Counters.nowCarspeed < lowSpeed) keepTime -= Time.Delta;
        FailIf(keepTime < 0);
    }
}
