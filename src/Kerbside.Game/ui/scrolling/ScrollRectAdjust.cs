/*
 * Runs two independent timers each frame. One adds up how long the content has been held out of
 * range and raises the request once it exceeds minOutRangeDuration; the other counts down to a
 * hidden scrollbar and is restarted through ResetAutoHideTimeLeft.
 */
namespace Kerbside.Game.Ui;

/// <summary>
/// Asks for more content when its scroll view is held past the end, and fades the idle scrollbar. On real time.
/// </summary>
public sealed partial class ScrollRectAdjust : Component
{
    public UiScrollView? scrollRect;
    public Signal requestMoreContensEvent = new();
    /// <summary>
    /// Limits a pull to one automatic request; it is cleared when the content comes back into
    /// range.
    /// </summary>
    public bool hasSendEvent;
    public float minOutRangeDuration = 0.5f;
    public float minOutRangeOffset = 10;
    public float autoHideFadeTime = 1;
    public float autoHideScrollInterval = 5;
    public float autoHideScrollIntervalTimeLeft;
    public UiGroup? autoHideScrollbarCanvasGroup;

    private float currentOutRangeRangeTime;

    public void GetItems() => scrollRect ??= Get<UiScrollView>();

    public void ResetAutoHideTimeLeft() => autoHideScrollIntervalTimeLeft = autoHideScrollInterval;

    public void InvokeRequestMoreContensEvent()
    {
        hasSendEvent = true;
        requestMoreContensEvent.Raise();
    }

    /// <summary>The content is pulled past its right or its lower end.</summary>
    public bool CheckOutRange()
    {
        if (!scrollRect.Exists()) return false;

        var (view, content) = (scrollRect.UiRect, scrollRect.Content);
        var position = content.AnchoredPosition;
        // The ends have opposite signs: the right end is reached at the lowest X, the lower end at
        // the highest Y. With a vertical range of (0, 200) and an offset of 10, 210 is still
        // inside and 211 is out.
        return (scrollRect.Horizontal && position.X < GetPositionRange(view, content, Axis.X).X - minOutRangeOffset)
            || (scrollRect.Vertical && position.Y > GetPositionRange(view, content, Axis.Y).Y + minOutRangeOffset);
    }

    protected override void OnCreate() => GetItems();

    protected override void OnFrame()
    {
        // Must precede the range check, whose early return would skip it.
        FadeScrollbar();
        if (!CheckOutRange())
        {
            (hasSendEvent, currentOutRangeRangeTime) = (false, 0);
            return;
        }

        currentOutRangeRangeTime += Time.RealDelta;
        if (!hasSendEvent && currentOutRangeRangeTime > minOutRangeDuration) InvokeRequestMoreContensEvent();
    }

    private void FadeScrollbar()
    {
        if (!autoHideScrollbarCanvasGroup.Exists() || autoHideScrollIntervalTimeLeft <= 0) return;

        var left = autoHideScrollIntervalTimeLeft -= Time.RealDelta;
        // With an interval of 5 and a fade time of 1, the bar stays opaque for four seconds, then
        // fades; 0.25 left gives alpha 0.25.
        autoHideScrollbarCanvasGroup.Alpha = left <= 0 ? 0 : left > autoHideFadeTime ? 1 : left / autoHideFadeTime;
    }
}
