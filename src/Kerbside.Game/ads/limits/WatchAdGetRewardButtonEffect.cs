/*
 * Moves the owner's scale each frame towards a pulse multiplied by a press swell, which the press
 * and release handlers switch through clickDir.
 */
namespace Kerbside.Game.Ads;

/// <summary>Makes a video button breathe, and swell while it is pressed.</summary>
public sealed class WatchAdGetRewardButtonEffect : Component, IPressHandler, IReleaseHandler
{
    private const float PulseSpeed = 0.2f; // of its size a second

    public bool clickEffect = true;
    public bool IsAnimate = true;
    public float animteValue = 0.1f;
    public float clickvalue = 0.1f;

    private float nowValue = 1;
    private int nowDir = 1;
    private int clickDir;

    void IPressHandler.OnPress(PointerEvent pointer) => clickDir = clickEffect ? 1 : 0;

    void IReleaseHandler.OnRelease(PointerEvent pointer) => clickDir = 0;

    protected override void OnFrame()
    {
        // At a pulse of 1.05, a press with the default clickvalue aims at 1.05 * 1.1 = 1.155,
        // approached by at most Time.Delta a frame.
        Owner.LocalScale = Owner.LocalScale.MoveTowards(new Vector3(nowValue * (1 + clickvalue * clickDir)), Time.Delta);
        if (!IsAnimate) return;

        nowValue += Time.Delta * nowDir * PulseSpeed;
        // The pulse may pass a bound by one step before it turns.
        if (nowValue < 1) nowDir = 1;
        else if (nowValue > 1 + animteValue) nowDir = -1;
    }
}
