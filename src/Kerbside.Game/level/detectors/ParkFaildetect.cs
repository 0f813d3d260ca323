namespace Kerbside.Game.Level;

/// <summary>Failed by driving out of a parking box that is still waiting.</summary>
public sealed class ParkFaildetect : FailureDetector
{
    /// <summary>The number of the exit that fails.</summary>
    public int maxTime = 1;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionId, nameof(missionId));
        RegisterValue(maxTime, nameof(maxTime));
    }

    protected override void OnFrame() => FailIf(Counters.parkFailTimes >= maxTime);
}
