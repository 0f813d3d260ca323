/*
 * Holds the list's settings and keeps the position and the visible cells in step with the scroll
 * view. OnScrolled takes the position from the scroll view and refreshes the cells at once, while
 * MoveTo writes a position to it and sets _refreshActive for OnLateFrame. OnFrame carries out a
 * pending reload and compares loop and scrollbarVisibility with their _last copies, so that a
 * field written directly also takes effect. OnCreate builds the container that all of this works
 * on.
 */
namespace SkelvoUI;

/// <summary>
/// Makes the scroll view on its object a list that keeps only the cells in sight, and can loop and snap.
/// This file holds its settings and its scrolling.
/// </summary>
public sealed partial class SkelvoScroller : Component
{
    public enum ScrollDirectionEnum { Vertical, Horizontal }

    public enum ScrollbarVisibilityEnum { OnlyIfNeeded, Always, Never }

    public enum CellViewPositionEnum { Before, After }

    public ScrollDirectionEnum scrollDirection;
    public float spacing;
    public Edges padding;
    public bool loop;
    public ScrollbarVisibilityEnum scrollbarVisibility;

    public Action<SkelvoScrollerCellView>? cellViewVisibilityChanged;
    public Action<SkelvoScrollerCellView>? cellViewWillRecycle;
    public Action<SkelvoScroller, Vector2, float>? scrollerScrolled;
    public Action<SkelvoScroller, bool>? scrollerScrollingChanged;

    private ISkelvoScrollerDelegate? _delegate;
    private bool _reloadData;
    private bool _refreshActive;
    private float _scrollPosition;
    private float _lastScrollRectSize;
    private bool _lastLoop;
    private ScrollbarVisibilityEnum _lastScrollbarVisibility;

    public bool IsScrolling { get; private set; }

    public UiScrollView ScrollRect => field ??= Require<UiScrollView>();

    /// <summary>The viewport's length.</summary>
    public float ScrollRectSize => Owner.UiRect.Size[(int)Along];

    /// <summary>Setting it reloads in the next frame.</summary>
    public ISkelvoScrollerDelegate? Delegate
    {
        get => _delegate;
        set => (_delegate, _reloadData) = (value, true);
    }

    public int NumberOfCells => _delegate?.GetNumberOfCells(this) ?? 0;

    /// <summary>From the start of the content to the start of the viewport.</summary>
    public float ScrollPosition
    {
        get => _scrollPosition;
        set
        {
            var position = ClampToCells(value);
            if (position != _scrollPosition) MoveTo(position);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value) return;

            // Setting _lastLoop as well keeps OnFrame from measuring a second time.
            _lastLoop = loop = value;
            if (Owner is null) return;

            var position = _scrollPosition;
            Resize(keepPosition: false);
            // Resize has moved the list, so the old position is shifted by the start of the middle
            // copy. When looping ends, _loopFirstScrollPosition still holds its last looping
            // value, because Resize calls MeasureLoop only while loop is set.
            ScrollPosition = position + (loop ? _loopFirstScrollPosition : -_loopFirstScrollPosition);
        }
    }

    public ScrollbarVisibilityEnum ScrollbarVisibility
    {
        get => scrollbarVisibility;
        set
        {
            _lastScrollbarVisibility = scrollbarVisibility = value;
            if (Owner is not null) ShowScrollbar();
        }
    }

    public Vector2 Velocity
    {
        get => ScrollRect.Velocity;
        set => ScrollRect.Velocity = value;
    }

    public float LinearVelocity
    {
        get => Velocity[(int)Along];
        set => Velocity = IsVertical ? new Vector2(0, value) : new Vector2(value, 0);
    }

    private bool IsVertical => scrollDirection == ScrollDirectionEnum.Vertical;

    private Axis Along => IsVertical ? Axis.Y : Axis.X;

    /// <summary>How far the content can travel.</summary>
    private float ScrollSize => Math.Max(ScrollRect.Content.Size[(int)Along] - ScrollRectSize, 0);

    public void ToggleLoop() => Loop = !loop;

    /// <summary>
    /// Recycles the shown cells first, so that the delegate is asked for them afresh. ScrollSize is
    /// read after Resize because it depends on the new content length; a factor of 0.5 with 400 to
    /// travel gives position 200.
    /// </summary>
    public void ReloadData(float scrollPositionFactor = 0)
    {
        _reloadData = false;
        while (activeCellViews.Last() is { } cell) Recycle(cell);
        if (_delegate is not null) Resize(keepPosition: false);
        MoveTo(ScrollSize * scrollPositionFactor);
    }

    /// <summary>
    /// Brings the shown cells up to date with the position at once, instead of at the end of the frame.
    /// </summary>
    public void RefreshActive()
    {
        if (IntoLoop(_scrollPosition) is var position && position != _scrollPosition)
        {
            // Put back after the jump, so that a moving list keeps its speed when it changes
            // copies.
            var velocity = Velocity;
            ScrollPosition = position;
            Velocity = velocity;
        }

        // Cleared after the jump, because MoveTo sets it again.
        _refreshActive = false;
        if (VisibleRange() != (StartCellViewIndex, EndCellViewIndex)) RebuildCells();
    }

    protected override void OnCreate()
    {
        BuildContainer();
        (_lastScrollRectSize, _lastLoop, _lastScrollbarVisibility) = (ScrollRectSize, loop, scrollbarVisibility);
    }

    protected override void OnEnable() => ScrollRect.Scrolled.Listen(OnScrolled);

    protected override void OnDisable()
    {
        ScrollRect.Scrolled.Unlisten(OnScrolled);
        AbandonMotion();
    }

    protected override void OnFrame()
    {
        if (_reloadData) ReloadData();
        // The viewport's length enters the measurements only through a looping list's repeats and
        // wrap points, so a new length calls for a Resize only there.
        if (loop != _lastLoop || (loop && ScrollRectSize != _lastScrollRectSize))
        {
            Resize(keepPosition: true);
            (_lastScrollRectSize, _lastLoop) = (ScrollRectSize, loop);
        }

        if (scrollbarVisibility != _lastScrollbarVisibility) ScrollbarVisibility = scrollbarVisibility;
        // Returns while the state is unchanged, so the callback is raised only when movement
        // starts or stops.
        if (IsScrolling == (LinearVelocity != 0)) return;

        IsScrolling = !IsScrolling;
        scrollerScrollingChanged?.Invoke(this, IsScrolling);
    }

    protected override void OnLateFrame()
    {
        if (_refreshActive) RefreshActive();
    }

    private void OnScrolled(Vector2 normalized)
    {
        // The vertical share is 1 at the top and 0 at the bottom, hence the reversal: with 400 to
        // travel, 0.75 is position 100.
        _scrollPosition = (IsVertical ? 1 - normalized.Y : normalized.X) * ScrollSize;
        // Raised before the refresh, so listeners get the position from before a looping list is
        // shifted to another copy.
        scrollerScrolled?.Invoke(this, normalized, _scrollPosition);
        RefreshActive();
    }

    /// <summary>
    /// The inverse of OnScrolled. It does not clamp, which is left to the callers, and content that
    /// fits the viewport gives share 0 instead of a division by zero.
    /// </summary>
    private void MoveTo(float position)
    {
        (_scrollPosition, _refreshActive) = (position, true);
        var share = ScrollSize > 0 ? position / ScrollSize : 0;
        if (IsVertical) ScrollRect.NormalizedY = 1 - share;
        else ScrollRect.NormalizedX = share;
    }

    private void ShowScrollbar()
    {
        if ((IsVertical ? ScrollRect.VerticalBar : ScrollRect.HorizontalBar) is not { } bar || CellCount == 0) return;

        // A looping list, or content shorter than the viewport, shows its bar only under Always;
        // otherwise only Never hides it.
        bar.Owner.Active = loop || _cellViewOffsetArray.Last() < ScrollRectSize
            ? scrollbarVisibility == ScrollbarVisibilityEnum.Always
            : scrollbarVisibility != ScrollbarVisibilityEnum.Never;
    }
}
