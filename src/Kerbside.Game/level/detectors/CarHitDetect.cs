namespace Kerbside.Game.Level;

/// <summary>Failed by hard hits inside a <see cref="CanNotHitTrigger"/>.</summary>
public sealed class CarHitDetect : FailureDetector
{
    /// <summary>Only hits on the traffic count.</summary>
    public bool onlyNpc;

    /// <summary>The number of the hit that fails.</summary>
    public int maxTime = 1;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(onlyNpc, nameof(onlyNpc));
        RegisterValue(missionId, nameof(missionId));
        RegisterValue(maxTime, nameof(maxTime));
    }

    protected override void OnFrame() => FailIf((onlyNpc ? Counters.npcHitTimes : Counters.totalHitTimes) >= maxTime);
}
