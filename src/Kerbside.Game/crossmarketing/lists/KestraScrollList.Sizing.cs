namespace Kerbside.Game.CrossMarketing;

public partial class KestraScrollList
{
    public bool showDebugLog;

    /// <summary>
    /// The content is never shorter than the view: fillers make up the rest, or else it is stretched.
    /// </summary>
    public bool limitMinShowAreaSize;

    public UiRect? emptySpaceTemplate;

    /// <summary>Headers and footers in the content, whose length is added while they are active.</summary>
    public List<UiRect> additionElements = [];

    private readonly List<UiRect> minAreaEmptySpaceItems = [];

    /// <summary>How many cards fit across; at least 1.</summary>
    public static int GetMaxElementCount(float layoutSize, float elementSize, float elementSpace, float layoutPadding) =>
        Math.Max((int)MathF.Floor((layoutSize - layoutPadding + elementSpace) / (elementSize + elementSpace)), 1);

    public static float GetMinLayoutSize(int elementCount, float elementSize, float elementSpace, float layoutPadding) =>
        elementCount * elementSize + (elementCount - 1) * elementSpace + layoutPadding;

    public void CaculateScrollContentSize()
    {
        if (itemParent.Get<UiLayout>() is not { } layout || itemTemplate.Get<UiLayoutItem>() is not { } preset) return;

        var cell = new Vector2(preset.Width ?? 0, preset.Height ?? 0);
        var (axis, spacing, perLine) = layout is UiGrid grid
            ? FitGrid(grid, cell)
            : (layout is UiRow ? Axis.X : Axis.Y, ((UiLineLayout)layout).Spacing, 1);

        var (along, lines) = ((int)axis, (infos.Count + perLine - 1) / perLine);
        var size = GetMinLayoutSize(lines, cell[along], spacing, layout.Padding.Total[along]) + CaculateAdditionLayoutSize(axis);
        var view = scrollRect.UiRect.Size[along];
        var isTooShort = limitMinShowAreaSize && size < view;
        var fillers = isTooShort ? CaculateEmptySpaceElement(perLine, ref size, view, cell[along] + spacing) : 0;
        if (showDebugLog)
            KestraDebug.Log($"{Owner.Name} count:({infos.Count}), perLine:({perLine}), size:({size}), requireEmptyCount:({fillers})");

        scrollRect.Content.SetLength(axis, size);
        if (itemParent != scrollRect.Content) itemParent.Stretch();
        ShowFillers(fillers);
    }

    private (Axis Axis, float Spacing, int PerLine) FitGrid(UiGrid grid, Vector2 cell)
    {
        if (scrollRect.Horizontal == scrollRect.Vertical)
            KestraDebug.LogError($"{scrollRect.Owner.Name} -> Error Scroll Direction Config!");

        grid.CellSize = cell;
        var (axis, across) = scrollRect.Horizontal ? (Axis.X, 1) : (Axis.Y, 0);
        var perLine = GetMaxElementCount(itemParent.Size[across], cell[across], grid.Spacing[across], grid.Padding.Total[across]);
        return (axis, grid.Spacing[(int)axis], perLine);
    }

    private float CaculateAdditionLayoutSize(Axis axis)
    {
        var sum = 0f;
        foreach (var (index, element) in additionElements.Index())
        {
            if (!element.Exists()) KestraDebug.LogError($"{Owner.Name} additionElements[{index}] is null!");
            else if (element.Owner.Active) sum += element.Size[(int)axis];
        }

        return sum;
    }

    /// <summary>
    /// Grows the size to cover the view, and answers how many fillers that takes, the last line's gaps included.
    /// </summary>
    private int CaculateEmptySpaceElement(int perLine, ref float size, float view, float step)
    {
        if (!emptySpaceTemplate.Exists())
        {
            size = view;
            return 0;
        }

        var lines = (int)MathF.Ceiling((view - size) / step);
        size += lines * step;
        return lines * perLine + Scalar.Wrap(-infos.Count, perLine);
    }

    private void ShowFillers(int count)
    {
        if (!emptySpaceTemplate.Exists()) return;

        MakeItems(minAreaEmptySpaceItems, emptySpaceTemplate, count, itemParent.Owner);
        foreach (var filler in minAreaEmptySpaceItems) filler.Owner.MoveToLastSibling();
    }
}
