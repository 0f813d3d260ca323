/*
 * Polls the level's two blinker counters each frame and completes the task in the first frame that
 * finds both above their own limits. One side alone, however long, is not enough.
 */
namespace Kerbside.Game.Level;

/// <summary>Done once each blinker has been on for its time.</summary>
public sealed class FlashLightDetect : TaskDetector
{
    public float leftKeepTime = 1;
    public float rightKeepTime = 1;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(leftKeepTime, nameof(leftKeepTime));
        RegisterValue(rightKeepTime, nameof(rightKeepTime));
        RegisterValue(missionId, nameof(missionId));
    }

    protected override void OnFrame() =>
        CompleteIf(Counters.openLeftFlashTime > leftKeepTime && Counters.openRightFlashTime > rightKeepTime);
}
