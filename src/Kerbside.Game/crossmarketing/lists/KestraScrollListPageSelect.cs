namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// Snaps the scroll view that it sits on to whole pages, on real time. A short flick turns exactly one.
/// </summary>
public sealed class KestraScrollListPageSelect : Component, IDragHandler
{
    private const float SnapDistance = 0.1f; // units

    /// <summary>Raised whenever the page is set, even to the same one.</summary>
    public Signal pageChangeEvent = new();

    /// <summary>Gives the scroll view and the page count; without one, call <see cref="SetMaxPage"/>.</summary>
    public KestraScrollList? scrollList;

    public int pageElementCount = 1;

    /// <summary>How far the content moves from one page to the next.</summary>
    public float pageOffset = 100;

    /// <summary>Above 0, it glides at one page in that many seconds; otherwise by <see cref="smoothTime"/>.</summary>
    public float forceLinerMoveTime = -1;

    public float smoothTime = 0.2f;

    /// <summary>-1 turns the page steps of a drag round.</summary>
    public int moveOffsetPageDirection = 1;

    /// <summary>-1 turns the content's movement in a drag round.</summary>
    public int moveOffsetValueDirection = 1;

    public float quickPageStepDuration = 0.25f;
    public float quickPageStepMinOffset = 30;

    [Copied] private int _maxPage = 5;
    private int _nowPage;
    private float velocity;
    private float? initOffset;
    private (float Value, int Page)? dragStart;
    private float nowPointDownTime;

    public UiScrollView scrollRect => scrollList.IfExists()?.scrollRect ?? Require<UiScrollView>();

    /// <summary>From 0. Setting it does not clamp.</summary>
    public int nowPage
    {
        get => _nowPage;
        set
        {
            _nowPage = value;
            pageChangeEvent.Raise();
        }
    }

    /// <summary>The number of pages; at least 1.</summary>
    public int maxPage
    {
        get => _maxPage;
        set
        {
            if (_maxPage == Math.Max(value, 1)) return;

            _maxPage = Math.Max(value, 1);
            SetAndClampNowPageIndex(nowPage);
        }
    }

    /// <summary>The content moved in this frame, by a drag or a glide.</summary>
    public bool inSnapingPosition { get; private set; }

    /// <summary>The content's position along the axis, from where it started.</summary>
    public float nowValue
    {
        get => Coordinate - Init();
        set => Coordinate = value + Init();
    }

    private float Coordinate
    {
        get => ScrollAxis() is { } axis ? scrollRect.Content.AnchoredPosition[axis] : 0;
        set
        {
            if (ScrollAxis() is { } axis)
                scrollRect.Content.AnchoredPosition = scrollRect.Content.AnchoredPosition.WithElement(axis, value);
        }
    }

    public void SetAndClampNowPageIndex(int pageIndex, bool withoutTween = false)
    {
        nowPage = Math.Clamp(pageIndex, 0, maxPage - 1);
        if (withoutTween) FixToPagePosition();
    }

    public void PageStep(int step) => PageStep(step, withoutTween: false);

    public void PageStep(int step, bool withoutTween) => SetAndClampNowPageIndex(nowPage + step, withoutTween);

    public void SetMaxPage(int _totalCount, int? countPerPage = null)
    {
        pageElementCount = countPerPage ?? pageElementCount;
        maxPage = GetElementPageIndex(_totalCount - 1) + 1;
    }

    public void FixToPagePosition() => nowValue = PageValue(nowPage);

    public float PageValue(int pageIndex) => pageOffset * pageIndex;

    public int GetPageOffset(float value) => (int)MathF.Round(value / pageOffset);

    public int GetElementPageIndex(int elementIndex) => elementIndex / Math.Max(pageElementCount, 1);

    void IDragHandler.OnDragStart(PointerEvent pointer) => (dragStart, nowPointDownTime) = ((nowValue, nowPage), 0);

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (dragStart is not var (from, oldPage)) return;

        dragStart = null;
        var moveOffset = nowValue - from;
        if (nowPage == oldPage && nowPointDownTime < quickPageStepDuration && MathF.Abs(moveOffset) >= quickPageStepMinOffset)
            PageStep(moveOffset * pageOffset * moveOffsetPageDirection > 0 ? 1 : -1);
    }

    protected override void OnStart() => Init();

    protected override void OnDisable() => dragStart = null;

    protected override void OnFrame()
    {
        CheckAndSetMaxPage();
        if (dragStart is var (from, oldPage)) Follow(from, oldPage);
        else Glide();
    }

    /// <summary>Runs once, and answers where the content started.</summary>
    private float Init()
    {
        if (initOffset is { } known) return known;

        if (scrollRect.Inertia) Complain(" -> inertia must be off ->");
        scrollRect.Inertia = false;
        if (scrollRect.Limit == ScrollLimit.Elastic)
        {
            Complain(" -> the movement must not be elastic ->");
            scrollRect.Limit = ScrollLimit.Free;
        }


        initOffset = Coordinate;
        pageChangeEvent.Raise();
        CheckAndSetMaxPage();
        return initOffset.Value;
    }

    private void CheckAndSetMaxPage()
    {
        if (scrollList.Exists()) SetMaxPage(scrollList.infos.Count);
    }

    private int? ScrollAxis()
    {
        if (scrollRect.Horizontal == scrollRect.Vertical) Complain("->  Error Scroll Direction Config! ->");
        return scrollRect.Horizontal ? 0 : scrollRect.Vertical ? 1 : null;
    }

    private void Complain(string problem) => Log.Error($"{scrollRect.Owner.Name}{problem}{(float)Time.RealElapsed}");

    private void Follow(float from, int oldPage)
    {
        nowPointDownTime += Time.RealDelta;
        var moveOffset = nowValue - from;
        SetAndClampNowPageIndex(oldPage + moveOffsetPageDirection * GetPageOffset(moveOffset));
        (nowValue, inSnapingPosition) = (from + moveOffset * moveOffsetValueDirection, true);
    }

    private void Glide()
    {
        var (current, target) = (nowValue, PageValue(nowPage));
        inSnapingPosition = current != target;
        if (!inSnapingPosition) return;

        if (forceLinerMoveTime > 0)
            nowValue = Scalar.MoveTowards(current, target, MathF.Abs(pageOffset) / forceLinerMoveTime * Time.RealDelta);
        else if (MathF.Abs(current - target) <= SnapDistance) nowValue = target;
        else nowValue = Scalar.SmoothDamp(current, target, ref velocity, smoothTime, Time.RealDelta);
    }
}
