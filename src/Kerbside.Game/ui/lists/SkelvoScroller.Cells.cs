/*
 * Keeps live cells for the visible range and reuses those that leave it. RebuildCells takes the
 * range from VisibleRange, recycles what fell outside, fills the gaps through AddCell and sizes
 * the padders. AddCell asks the delegate for a cell, and the delegate can call GetCellView to draw
 * from the pool that Recycle fills. BuildContainer must have run before, since it creates the
 * padders and the holder for pooled cells, and the measured arrays must be current.
 */
namespace SkelvoUI;

// The cells in sight stand between two padders that take the room of all the others.
public sealed partial class SkelvoScroller
{
    private readonly SmallList<SkelvoScrollerCellView> _recycledCellViews = new();

    private UiLayoutItem _firstPadder = null!;
    private UiLayoutItem _lastPadder = null!;
    private SceneObject recycledHolder = null!;

    private enum ListPositionEnum { First, Last }

    /// <summary>In cell order. A cell that only touches the viewport's start counts as shown.</summary>
    public SmallList<SkelvoScrollerCellView> activeCellViews { get; } = new();

    public int StartCellViewIndex { get; private set; }

    public int EndCellViewIndex { get; private set; }

    public int StartDataIndex => DataIndexOf(StartCellViewIndex);

    public int EndDataIndex => DataIndexOf(EndCellViewIndex);

    private SceneObject Container => ScrollRect.Content.Owner;

    /// <summary>A recycled cell of the template's kind, or else a new one.</summary>
    public SkelvoScrollerCellView GetCellView(SkelvoScrollerCellView cellPrefab)
    {
        for (var i = 0; i < _recycledCellViews.Count; i++)
        {
            if (_recycledCellViews[i].cellIdentifier == cellPrefab.cellIdentifier) return _recycledCellViews.RemoveAt(i)!;
        }

        var cell = cellPrefab.Instantiate(Container);
        cell.Owner.ResetLocalPose();
        return cell;
    }

    public void RefreshActiveCellViews()
    {
        foreach (var cell in activeCellViews) cell.RefreshCellView();
    }

    public void ClearAll()
    {
        ClearActive();
        ClearRecycled();
    }

    public void ClearActive() => DestroyAll(activeCellViews);

    public void ClearRecycled() => DestroyAll(_recycledCellViews);

    private static void DestroyAll(SmallList<SkelvoScrollerCellView> cells)
    {
        while (cells.RemoveEnd() is { } cell) cell.Owner.Destroy();
    }

    /// <summary>
    /// Maps a cell of a repeated list to its item: with 5 items, cell 12 shows item 2. The Max
    /// avoids a modulo by zero when there are no items.
    /// </summary>
    private int DataIndexOf(int cell) => cell % Math.Max(NumberOfCells, 1);

    /// <summary>
    /// The first loop relies on DestroyNow taking the child out of the list at once, or it would
    /// not end. The content is anchored and pivoted at its start edge, so a new length extends it
    /// towards the end.
    /// </summary>
    private void BuildContainer()
    {
        while (Container.Children.Count > 0) Container.Children[0].DestroyNow();
        Container.Name = "Container";
        Container.SetParent(Owner, keepWorldPose: false);
        Container.ResetLocalPose();

        var rect = ScrollRect.Content;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = IsVertical
            ? (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1))
            : (Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f));
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);

        UiLineLayout layout = IsVertical ? new UiColumn() : new UiRow();
        (layout.Spacing, layout.Padding, layout.Align, layout.Stretches) = (spacing, padding, Align.TopLeft, true);
        Container.Add(layout);
        (ScrollRect.Vertical, ScrollRect.Horizontal) = (IsVertical, !IsVertical);

        _firstPadder = Container.AddChild("First Padder").Add<UiLayoutItem>();
        _lastPadder = Container.AddChild("Last Padder").Add<UiLayoutItem>();
        // Inactive and outside the container, so pooled cells are neither shown nor laid out.
        recycledHolder = new SceneObject("Recycled Cells", Owner) { Active = false }.UiRect.Owner;
    }

    private void RebuildCells()
    {
        var (first, last) = (StartCellViewIndex, EndCellViewIndex) = VisibleRange();
        // Runs backwards because Recycle removes the cell from the list being walked.
        for (var i = activeCellViews.Count - 1; i >= 0; i--)
        {
            if (activeCellViews[i].cellIndex < first || activeCellViews[i].cellIndex > last) Recycle(activeCellViews[i]);
        }

        if (CellCount == 0 || NumberOfCells == 0) return;

        // With nothing kept this gives first and first - 1, so only the second loop adds cells.
        // Going from cells 3 to 7 to cells 5 to 9 keeps 5 to 7 and adds 8 and 9.
        var (keptFrom, keptTo) = (activeCellViews.First()?.cellIndex ?? first, activeCellViews.Last()?.cellIndex ?? first - 1);
        for (var i = keptFrom - 1; i >= first; i--) AddCell(i, ListPositionEnum.First);
        for (var i = keptTo + 1; i <= last; i++) AddCell(i, ListPositionEnum.Last);

        // The room before the first cell, without that cell's own spacing, which the layout adds.
        // With cells of 50 and spacing 10, cell 3 ends at 230 and measures 60, which leaves 170.
        Pad(_firstPadder, _cellViewOffsetArray[first] - _cellViewSizeArray[first]);
        Pad(_lastPadder, _cellViewOffsetArray.Last() - _cellViewOffsetArray[last]);
    }

    private void AddCell(int cellIndex, ListPositionEnum listPosition)
    {
        var dataIndex = DataIndexOf(cellIndex);
        var cell = _delegate!.GetCellView(this, dataIndex, cellIndex);
        (cell.cellIndex, cell.dataIndex, cell.active) = (cellIndex, dataIndex, true);
        cell.Owner.SetParent(Container, keepWorldPose: false);
        cell.Owner.LocalScale = Vector3.One;
        // The measured size includes the spacing before the cell, which the layout adds itself;
        // cell 0 has none.
        SetLength(cell.Owner.GetOrAdd<UiLayoutItem>(), _cellViewSizeArray[cellIndex] - (cellIndex > 0 ? spacing : 0));

        var place = listPosition == ListPositionEnum.First ? 0 : activeCellViews.Count;
        activeCellViews.Insert(cell, place);
        // One further than in the list, because the first padder is child 0.
        cell.Owner.SiblingIndex = place + 1;
        cellViewVisibilityChanged?.Invoke(cell);
    }

    private void Recycle(SkelvoScrollerCellView cell)
    {
        // Raised while the cell still has its indices; cellViewVisibilityChanged follows once they
        // are reset and active is false.
        cellViewWillRecycle?.Invoke(cell);
        activeCellViews.Remove(cell);
        _recycledCellViews.Add(cell);
        cell.Owner.SetParent(recycledHolder, keepWorldPose: false);
        (cell.cellIndex, cell.dataIndex, cell.active) = (0, 0, false);
        cellViewVisibilityChanged?.Invoke(cell);
    }

    private void Pad(UiLayoutItem padder, float length)
    {
        SetLength(padder, length);
        padder.Owner.Active = length > 0;
    }

    private void SetLength(UiLayoutItem item, float length)
    {
        if (IsVertical) item.Height = length;
        else item.Width = length;
    }
}
