/*
 * Drives a full-screen black image through its phases from OnFrame, on real time. PlayBlack starts
 * it, isShowing marks the fade in, and then the black holds until showtime has passed and
 * isDurationBlack is off. One set of callbacks runs at full black and the other once the screen is
 * clear. Unless isNoRecover is set, the object then goes back to HintInfoManage.
 */
namespace QZHintInfo;

/// <summary>One black fade: in, hold, out. Nothing below it can be pressed while it runs.</summary>
public sealed class HintBlackScreen : Component
{
    public UiImage blackimage = null!;

    private Action? playblackevent;
    private Action? playblackEnd_Event;
    private float showtime;
    private float fadeTime = 0.5f;
    private bool isShowing;
    private bool isHideing;
    private bool isDurationBlack;
    private bool isNoRecover;
    /// <summary>
    /// The real time at which full black was reached; the hold is counted from here.
    /// </summary>
    private double nowtime;
    private float fadePre;

    public bool isActivate { get; private set; }

    /// <summary>False when it was already running, in which case it only holds that much longer.</summary>
    public bool PlayBlack(float time = 1, float fadetime = 0.5f)
    {
        Log.Info("Play Black -" + (float)Time.Elapsed);
        if (isActivate)
        {
            // A hold of 1 second joined by a call for 2 becomes 3; the new fade time is ignored.
            showtime += time;
            return false;
        }

        (showtime, fadeTime) = (time, fadetime);
        (isActivate, isShowing, isHideing, blackimage.Enabled) = (true, true, false, true);
        SetOpacity(0);
        return true;
    }

    public bool PlayBlack(Action? blackevent, Action? blackeventLate, float time = 1, float fadetime = 0.5f)
    {
        // Added rather than assigned, so a call that joins a running fade keeps the callbacks
        // already waiting.
        playblackevent += blackevent;
        playblackEnd_Event += blackeventLate;
        return PlayBlack(time, fadetime);
    }

    public bool PlayBlack(Action? blackevent, bool bol = false, float time = 1, float fadetime = 0.5f)
    {
        var started = PlayBlack(bol ? null : blackevent, bol ? blackevent : null, time, fadetime);
        if (!started) Log.Info("已经启动？-<");
        return started;
    }

    /// <summary>Adds a callback for the end of a fade that is running.</summary>
    public void AddEvent(Action callback)
    {
        if (isActivate) playblackEnd_Event += callback;
    }

    /// <summary>
    /// Stays black until HideBlack is called, and keeps this object out of the pool afterwards.
    /// </summary>
    public void ShowBlack(Action? blackevent)
    {
        (isNoRecover, isDurationBlack) = (true, true);
        PlayBlack(blackevent);
    }

    /// <summary>
    /// Only lifts the block: the fade out still waits for showtime to pass.
    /// </summary>
    public void HideBlack() => isDurationBlack = false;

    public void SetWaitTime(float time) => showtime = time;

    protected override void OnFrame()
    {
        if (!isActivate) return;

        // The share of the fade done this frame: 0.1 seconds of a 0.5 second fade is 0.2. A fade
        // time of 0 finishes in one frame.
        var step = fadeTime > 0 ? Time.RealDelta / fadeTime : 1;
        if (isShowing)
        {
            FadeIn(step);
            return;
        }

        // Once set it stays set, so a longer showtime can no longer put off the fade out.
        isHideing |= Time.RealElapsed > nowtime + showtime;
        if (isHideing && !isDurationBlack) FadeOut(step);
    }

    private void FadeIn(float step)
    {
        SetOpacity(fadePre + step);
        if (fadePre < 1) return;

        (nowtime, isShowing) = (Time.RealElapsed, false);
        RunOnce(ref playblackevent);
    }

    private void FadeOut(float step)
    {
        SetOpacity(fadePre - step);
        if (fadePre > 0) return;

        (isActivate, blackimage.Enabled) = (false, false);
        RunOnce(ref playblackEnd_Event);
        if (!isNoRecover) HintInfoManage.Recover(this);
    }

    private void SetOpacity(float opacity)
    {
        fadePre = Scalar.Clamp01(opacity);
        blackimage.Colour = Colour.Black.WithAlpha(fadePre);
    }

    private void RunOnce(ref Action? pending)
    {
        var callback = pending;
        // Emptied before the call, so a callback can queue another in the same field without
        // losing it.
        pending = null;
        if (callback is not null) Log.Guard(this, callback);
    }
}
