namespace Kerbside.Game.Level;

/// <summary>Failed when the level clock passes <see cref="maxTime"/>.</summary>
public sealed class InGameTimeDetect : FailureDetector
{
    public int maxTime = 1; // s

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionId, nameof(missionId));
        RegisterValue(maxTime, nameof(maxTime));
    }

    protected override void OnFrame() => FailIf(Rule.time > maxTime);
}
