namespace Kerbside.Game.Ui;

/// <summary>Steps a pager or a scroll view on by itself while nobody touches the screen.</summary>
public sealed class EmptyTouchAutoActionDeal : Component
{
    /// <summary>Shows the timers, for testing.</summary>
    public UiText? testInfo;

    public bool ignoreTimeScale = true;

    /// <summary>Counts down in the test text, and does nothing else.</summary>
    public float detectTouchDelay;

    /// <summary>Seconds from the last touch to the first step; 0 or less takes the interval between steps.</summary>
    public float actionIntervalAfterPointUp = 2;

    public float actionIntervalAfterPreAction = 1;
    public Signal addtionActionAfterAutoAction = new();

    /// <summary>1 or -1.</summary>
    public int moveDirection = 1;

    /// <summary>At the end, <see cref="LoopType.Yoyo"/> turns round and anything else jumps to the other end.</summary>
    public LoopType moveLoopType;

    /// <summary>Pages at the end that are not visited.</summary>
    public int maxPageOffset;

    public KestraScrollListPageSelect? pageSelect;
    public UiScrollView? scrollRect;

    /// <summary>How far one step scrolls.</summary>
    public int elementOffset = 100;

    public float scrollContentTweenDuration = 0.5f;

    /// <summary>For content whose length changes.</summary>
    public bool alwayCaculatePositionRange;

    private float detectTouchDelayLeft;
    private float nextActionTimeLeft;
    private int scrollAxis;
    private Vector2 contentPositionRange;
    private Tween? preTweener;

    private Clock Clock => ignoreTimeScale ? Clock.Real : Clock.Game;

    private float IdleTime => actionIntervalAfterPointUp > 0 ? actionIntervalAfterPointUp : actionIntervalAfterPreAction;

    protected override void OnStart() => (detectTouchDelayLeft, nextActionTimeLeft) = (detectTouchDelay, IdleTime);

    protected override void OnFrame()
    {
        var seconds = Time.DeltaOn(Clock);
        if (detectTouchDelayLeft > 0) detectTouchDelayLeft -= seconds;

        nextActionTimeLeft = Mouse.IsHeld ? IdleTime : nextActionTimeLeft - seconds;
        if (nextActionTimeLeft < 0) Step();

        testInfo.IfExists()?.Text = $"{Owner.Name} -> TouchDelay {detectTouchDelay} -> DelayLeft {detectTouchDelayLeft:f1} -> "
            + $"AfterPointUp {actionIntervalAfterPointUp}\n-> actionInterval {actionIntervalAfterPreAction} -> "
            + $"nextTimeLeft {nextActionTimeLeft:f1}, Count1 {(Mouse.IsHeld ? 1 : 0)}";
    }

    private void Step()
    {
        nextActionTimeLeft = actionIntervalAfterPreAction;
        if (pageSelect.Exists()) TurnPage(pageSelect);
        if (scrollRect.Exists()) Scroll(scrollRect);
        addtionActionAfterAutoAction.Raise();
    }

    private void TurnPage(KestraScrollListPageSelect pager)
    {
        var last = pager.maxPage - 1 - maxPageOffset;
        if (!IsAtEnd(pager.nowPage, 0, last)) pager.PageStep(moveDirection);
        else if (moveLoopType == LoopType.Yoyo) pager.PageStep(moveDirection = -moveDirection);
        else pager.SetAndClampNowPageIndex(pager.nowPage == 0 ? last : 0);
    }

    private void Scroll(UiScrollView view)
    {
        if (alwayCaculatePositionRange || contentPositionRange == Vector2.Zero)
        {
            scrollAxis = (int)ScrollRectAdjust.GetScrollRectDirectionAxis(view);
            contentPositionRange = ScrollRectAdjust.GetPositionRange(view.UiRect, view.Content, (Axis)scrollAxis);
        }

        if (preTweener is { IsRunning: true }) preTweener.CompleteNow();

        var (position, lowest, highest) = (view.Content.AnchoredPosition, contentPositionRange.X, contentPositionRange.Y);
        var atEnd = IsAtEnd(position[scrollAxis], lowest, highest);
        if (atEnd && moveLoopType == LoopType.Yoyo) (moveDirection, atEnd) = (-moveDirection, false);

        var aim = !atEnd ? position[scrollAxis] + moveDirection * elementOffset : position[scrollAxis] <= lowest ? highest : lowest;
        var end = position.WithElement(scrollAxis, Scalar.Clamp(aim, lowest, highest));
        preTweener = view.Content.TweenAnchored(end, Math.Min(scrollContentTweenDuration, nextActionTimeLeft)).On(Clock);
    }

    private bool IsAtEnd(float place, float lowest, float highest) =>
        (moveDirection == -1 && place <= lowest) || (moveDirection == 1 && place >= highest);
}
