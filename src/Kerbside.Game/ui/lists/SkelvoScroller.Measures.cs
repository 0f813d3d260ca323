/*
 * Turns the delegate's cell sizes into running end positions, and answers where a cell lies and
 * which cell lies at a position. Resize drives a full measurement: cell sizes, content length,
 * wrap points, then the move and the rebuild. The order matters, since MoveTo reads the content's
 * length and a looping list takes its start position from MeasureLoop. IntoLoop uses the wrap
 * points to shift a position by one copy.
 */
namespace SkelvoUI;

// Where each cell lies. A looping list lays its cells out three times and keeps the viewport near the middle copy.
public sealed partial class SkelvoScroller
{
    /// <summary>Each includes the spacing before its cell.</summary>
    private readonly SmallList<float> _cellViewSizeArray = new();

    /// <summary>The end of each cell.</summary>
    private readonly SmallList<float> _cellViewOffsetArray = new();

    private float _loopFirstScrollPosition;
    private float _loopFirstJumpTrigger;
    private float _loopLastJumpTrigger;
    private float loopLength;

    /// <summary>Over all copies.</summary>
    private int CellCount => _cellViewOffsetArray.Count;

    private float LeadingPadding => IsVertical ? padding.Top : padding.Left;

    /// <summary>
    /// With cells of 50, spacing 10 and no padding the ends are 50, 110 and 170, so cell 2 starts
    /// at 110 + 10 = 120 and ends at 170. The start of cell 0 is 0, which keeps the leading padding
    /// in view. An index past the end gives the end of the second last cell.
    /// </summary>
    public float GetScrollPositionForCellViewIndex(int cellViewIndex, CellViewPositionEnum insertPosition)
    {
        var isBefore = insertPosition == CellViewPositionEnum.Before;
        if (CellCount == 0 || cellViewIndex < 0 || (cellViewIndex == 0 && isBefore)) return 0;
        if (cellViewIndex >= CellCount) return CellCount > 1 ? _cellViewOffsetArray[CellCount - 2] : 0;

        return LeadingPadding + (isBefore ? _cellViewOffsetArray[cellViewIndex - 1] + spacing : _cellViewOffsetArray[cellViewIndex]);
    }

    /// <summary>In a looping list, that of the second copy.</summary>
    public float GetScrollPositionForDataIndex(int dataIndex, CellViewPositionEnum insertPosition) =>
        GetScrollPositionForCellViewIndex(loop ? NumberOfCells + dataIndex : dataIndex, insertPosition);

    /// <summary>
    /// Binary search for the first cell that ends at or after the position. With ends 50, 110 and
    /// 170 and no padding, 110 gives cell 1 and 111 gives cell 2. Past the end it gives the last
    /// cell, and without cells 0.
    /// </summary>
    public int GetCellViewIndexAtPosition(float position)
    {
        var (low, high) = (0, CellCount - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_cellViewOffsetArray[middle] + LeadingPadding >= position) high = middle;
            else low = middle + 1;
        }

        return low;
    }

    private float StartOf(int cell) => GetScrollPositionForCellViewIndex(cell, CellViewPositionEnum.Before);

    private float ClampToCells(float position) => Scalar.Clamp(position, 0, StartOf(CellCount - 1));

    private (int First, int Last) VisibleRange() =>
        (GetCellViewIndexAtPosition(_scrollPosition), GetCellViewIndexAtPosition(_scrollPosition + ScrollRectSize));

    /// <summary>Past either end of the middle copy, the same view one copy further in.</summary>
    private float IntoLoop(float position) =>
        !loop ? position
        : position < _loopFirstJumpTrigger ? position + loopLength
        : position > _loopLastJumpTrigger ? position - loopLength
        : position;

    private void Resize(bool keepPosition)
    {
        var position = _scrollPosition;
        MeasureCells();
        ScrollRect.Content.SetLength(Along, _cellViewOffsetArray.Last() + padding.Total[(int)Along]);
        if (loop) MeasureLoop();

        MoveTo(ClampToCells(keepPosition ? position : loop ? _loopFirstScrollPosition : 0));
        // Called without RefreshActive's range check, because the padders depend on the new sizes
        // even when the same cells stay in view.
        RebuildCells();
        ShowScrollbar();
    }

    private void MeasureCells()
    {
        _cellViewSizeArray.Clear();
        _cellViewOffsetArray.Clear();
        for (var i = 0; i < NumberOfCells; i++) AddSize(_delegate!.GetCellViewSize(this, i) + (i == 0 ? 0 : spacing));
        if (!loop) return;

        var dataLength = _cellViewOffsetArray.Last();
        // One copy must fill the viewport: data of 100 in a viewport of 250 is repeated 3 more
        // times, giving at least 400, before the two further copies are added.
        if (dataLength > 0 && dataLength < ScrollRectSize) RepeatSizes((int)MathF.Ceiling(ScrollRectSize / dataLength));
        RepeatSizes(2);
    }

    private void RepeatSizes(int times)
    {
        var count = CellCount;
        // The very first cell was measured without spacing, so its repeats get it here.
        for (var i = 0; i < times * count; i++) AddSize(_cellViewSizeArray[i % count] + (i % count == 0 ? spacing : 0));
    }

    private void AddSize(float size)
    {
        _cellViewSizeArray.Add(size);
        _cellViewOffsetArray.Add(_cellViewOffsetArray.Last() + size);
    }

    /// <summary>
    /// With 4 cells of 50 per copy, spacing 10, no padding and a viewport of 100, copies lie 240
    /// apart and the view starts at 245. IntoLoop then shifts a position below 145 forward, and one
    /// above 475, just past the middle copy's end, back.
    /// </summary>
    private void MeasureLoop()
    {
        var perCopy = CellCount / 3;
        loopLength = StartOf(2 * perCopy) - StartOf(perCopy);
        _loopFirstScrollPosition = StartOf(perCopy) + spacing / 2;
        _loopFirstJumpTrigger = _loopFirstScrollPosition - ScrollRectSize;
        _loopLastJumpTrigger = GetScrollPositionForCellViewIndex(2 * perCopy - 1, CellViewPositionEnum.After) + spacing / 2;
    }
}
