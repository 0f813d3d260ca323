/*
 * Compares three steering-time counters of the level with one shared limit each frame. A control
 * set counts only if its flag is on, and with all three flags off the task cannot be completed
 * here.
 */
namespace Kerbside.Game.Level;

/// <summary>Done once the player has steered for long enough with any of the chosen control sets.</summary>
public sealed class CtrlDetect : TaskDetector
{
    public float keepTime = 5;
    public bool arrowCtrl;
    public bool wheelCtrl = true;
    public bool gravityCtrl;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime, nameof(keepTime));
        RegisterValue(missionId, nameof(missionId));
        RegisterValue(arrowCtrl, nameof(arrowCtrl));
        RegisterValue(wheelCtrl, nameof(wheelCtrl));
        RegisterValue(gravityCtrl, nameof(gravityCtrl));
    }

    protected override void OnFrame()
    {
        // Each set must pass the limit alone: with keepTime 5, 3 s on the wheel and 3 s on the
        // arrows are not enough.
        CompleteIf(gravityCtrl && Counters.gravityCtrlKeepTime > keepTime);
        CompleteIf(wheelCtrl && Counters.wheelCtrlKeepTime > keepTime);
        CompleteIf(arrowCtrl && Counters.arrowCtrlKeeptime > keepTime);
    }
}
