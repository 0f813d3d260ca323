namespace SkelvoUI;

// Jumps, and the snap that follows a drag. Both run on real time.
public sealed partial class SkelvoScroller : IDragHandler
{
    private const float StartDelay = 1; // s

    public bool snapping;

    /// <summary>The snap starts once the list is no faster than this, in units a second.</summary>
    public float snapVelocityThreshold;

    /// <summary>Where in the viewport the cell to snap is looked for, as a share of its length.</summary>
    public float snapWatchOffset;

    /// <summary>Where in the viewport that cell comes to rest.</summary>
    public float snapJumpToOffset;

    /// <summary>Which point of the cell rests there, as a share of its length.</summary>
    public float snapCellCenterOffset;

    public bool snapUseCellSpacing;
    public TweenType snapTweenType;
    public float snapTweenTime;

    /// <summary>Cells from the snapped one to the one in the middle.</summary>
    public int centerNumber = 2;

    /// <summary>How many times the data source repeats its items.</summary>
    public int dataNumberMuti = 5;

    /// <summary>With the cell index and the data index.</summary>
    public Action<SkelvoScroller, int, int>? scrollerSnapped;

    public Action<SkelvoScroller, bool>? scrollerTweeningChanged;

    private int _snapCellViewIndex;
    private int _snapDataIndex;
    private bool _snapJumping;
    private bool _snapInertia;

    /// <summary>The time that has passed; jumps that overlap share it.</summary>
    private float _tweenTimeLeft;

    private Routine? waitForSnap;

    /// <summary>Raised after every snap with <see cref="centerDestNumber"/>.</summary>
    public event Action<int>? DragEndEvent;

    public bool IsTweening { get; private set; }

    /// <summary>The item that the last snap left in the middle.</summary>
    public int centerDestNumber => (centerNumber + _snapCellViewIndex) % Math.Max(NumberOfCells / Math.Max(dataNumberMuti, 1), 1);

    /// <summary>
    /// Brings the point <paramref name="cellOffset"/> of a cell to the point <paramref name="scrollerOffset"/> of the
    /// viewport, both shares of their length. A looping list goes to the nearest copy.
    /// </summary>
    public void JumpToDataIndex(int dataIndex, float scrollerOffset = 0, float cellOffset = 0, bool useSpacing = true,
        TweenType tweenType = TweenType.immediate, float tweenTime = 0, Action? jumpComplete = null)
    {
        var offset = (cellOffset == 0 ? 0 : cellOffset * LengthOf(dataIndex, useSpacing)) - scrollerOffset * ScrollRectSize;
        var target = StartOf(dataIndex) + offset;
        for (var copy = 1; loop && copy * NumberOfCells + dataIndex < CellCount && NumberOfCells > 0; copy++)
        {
            var other = StartOf(dataIndex + copy * NumberOfCells) + offset;
            if (MathF.Abs(other - _scrollPosition) <= MathF.Abs(target - _scrollPosition)) target = other;
        }

        target = ClampToCells(ClampToCells(target) - (useSpacing ? spacing : 0));
        if (tweenType == TweenType.immediate || tweenTime <= 0) Arrive(target, jumpComplete);
        else StartRoutine(Glide(_scrollPosition, target, tweenType, tweenTime, jumpComplete));
    }

    public void JumpToDataIndex(int dataIndex, CellViewPositionEnum position, bool useSpacing = true)
    {
        ScrollPosition = GetScrollPositionForDataIndex(dataIndex, position);
        if (useSpacing) ScrollPosition += position == CellViewPositionEnum.Before ? -spacing : spacing;
    }

    public void Snap()
    {
        if (NumberOfCells == 0) return;

        if (!_snapJumping) _snapInertia = ScrollRect.Inertia;
        (_snapJumping, LinearVelocity, ScrollRect.Inertia) = (true, 0, false);
        _snapCellViewIndex = GetCellViewIndexAtPosition(_scrollPosition + ScrollRectSize * Scalar.Clamp01(snapWatchOffset));
        _snapDataIndex = DataIndexOf(_snapCellViewIndex);
        JumpToDataIndex(_snapDataIndex, snapJumpToOffset, snapCellCenterOffset, snapUseCellSpacing, snapTweenType, snapTweenTime,
            CompleteSnap);
    }

    public void OnEndDrag()
    {
        if (!snapping || _snapJumping) return;

        waitForSnap?.Stop();
        waitForSnap = StartRoutine(SnapWhenSlow());
    }

    public void start() => CallAfter(StartDelay, StartPosition);

    public void StartPosition()
    {
        OnScrolled(Vector2.One);
        OnEndDrag();
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => OnEndDrag();

    private float LengthOf(int dataIndex, bool useSpacing)
    {
        var gaps = !useSpacing ? 0 : dataIndex == 0 || dataIndex == NumberOfCells - 1 ? 1 : 2;
        return (_delegate?.GetCellViewSize(this, dataIndex) ?? 0) + gaps * spacing;
    }

    private IEnumerable<Wait> Glide(float from, float to, TweenType type, float seconds, Action? jumpComplete)
    {
        Velocity = Vector2.Zero;
        SetTweening(true);
        for (_tweenTimeLeft = 0; _tweenTimeLeft < seconds;)
        {
            if (type.ProgressAt(_tweenTimeLeft / seconds) is { } progress)
                ScrollPosition = IntoLoop(float.Lerp(from, to, progress));
            _tweenTimeLeft += Time.RealDelta;
            yield return Wait.Frame;
        }

        Arrive(to, jumpComplete);
    }

    private void Arrive(float position, Action? jumpComplete)
    {
        ScrollPosition = position;
        jumpComplete?.Invoke();
        SetTweening(false);
    }

    private void SetTweening(bool isTweening)
    {
        IsTweening = isTweening;
        scrollerTweeningChanged?.Invoke(this, isTweening);
    }

    private IEnumerable<Wait> SnapWhenSlow()
    {
        do yield return Wait.EndOfFrame;
        while (ScrollRect.IsDragging || MathF.Abs(LinearVelocity) > snapVelocityThreshold);

        Snap();
    }

    private void CompleteSnap()
    {
        EndSnap();
        scrollerSnapped?.Invoke(this, _snapCellViewIndex, _snapDataIndex);
        DragEndEvent?.Invoke(centerDestNumber);
    }

    private void EndSnap()
    {
        if (_snapJumping) ScrollRect.Inertia = _snapInertia;
        _snapJumping = false;
    }

    /// <summary>
    /// A snap that is cut off never completes, and would leave the list without inertia or snaps for good.
    /// </summary>
    private void AbandonMotion()
    {
        StopRoutines();
        EndSnap();
        if (IsTweening) SetTweening(false);
    }
}
