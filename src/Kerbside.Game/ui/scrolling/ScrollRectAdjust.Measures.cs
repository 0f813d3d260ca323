/*
 * Works out how far a content may move, how long it must be for its elements, and where to scroll
 * to show one of them. The layout methods pass inwards from a scroll view to plain numbers,
 * picking the axis on the way; grids first turn an element count into a line count.
 */
namespace Kerbside.Game.Ui;

// The arithmetic of scroll contents. A range is (lowest, highest).
public sealed partial class ScrollRectAdjust
{
    /// <summary>The anchored positions between which a content leaves no gap in its view.</summary>
    public static Vector2 GetPositionRange(float viewLength, float contentLength, float anchorMin, float anchorMax, float pivot)
    {
        // A content shorter than its view has no freedom, so both ends of the range coincide.
        var free = Math.Max(contentLength - viewLength, 0);
        // Both offsets are measured from the centres. A view of 100 and a content of 300, with
        // anchors and pivot at 1, give -50 here and 150 below; with 200 free, the range is (0,
        // 200).
        var anchorOffset = ((0.5f - anchorMax) * pivot + (0.5f - anchorMin) * (1 - pivot)) * viewLength;
        var pivotOffset = (pivot - 0.5f) * contentLength;
        return new Vector2(-free / 2, free / 2) + new Vector2(anchorOffset + pivotOffset);
    }

    public static Vector2 GetPositionRange(UiRect view, UiRect content, Axis axis) => GetPositionRange(
        view.Size[(int)axis], content.Size[(int)axis], content.AnchorMin[(int)axis], content.AnchorMax[(int)axis],
        content.Pivot[(int)axis]);

    public static Axis GetScrollRectDirectionAxis(UiScrollView view)
    {
        // The error does not stop the call: a view that scrolls both ways is treated as
        // horizontal, one that scrolls neither way as vertical.
        if (view.Horizontal == view.Vertical) Log.Error($"{view.Owner.Name}-> Unknow scroll Direction {(float)Time.RealElapsed}");
        return view.Horizontal ? Axis.X : Axis.Y;
    }

    public static float CaculateLayoutSize(int count, UiLayout? layout, UiLayoutItem? template, UiScrollView view, float addition) =>
        view.Horizontal == view.Vertical
            ? 0
            : CaculateLayoutSize(count, layout, template, GetScrollRectDirectionAxis(view), view.Content, addition, view.UiRect);

    /// <summary>
    /// The length that so many elements need. A row or a column is given it too, at least <paramref name="minArea"/>'s;
    /// a grid is only measured.
    /// </summary>
    public static float CaculateLayoutSize(
        int count, UiLayout? layout, UiLayoutItem? template, Axis axis, UiRect? content, float addition, UiRect? minArea)
    {
        if (layout is UiGrid grid)
        {
            // Without a template the grid keeps its own cell size; a template that lacks a width
            // or height counts as 0 there.
            var cell = template is null ? grid.CellSize : new Vector2(template.Width ?? 0, template.Height ?? 0);
            return GetMinLayoutSize(count, cell, grid, axis, addition);
        }

        if (layout is not UiLineLayout line || template is null)
        {
            Log.Error($"target {(layout is null ? "layoutGroup" : "layoutElementPreset")} is null.  {(float)Time.RealElapsed}");
            return 0;
        }

        // The addition goes in before the comparison with the minimum area, so it can be absorbed
        // by it.
        var length = GetMinLayoutSize(count, GetElementSizeValue(axis, template), line.Spacing, GetPaddingValue(line, axis)) + addition;
        if (minArea is not null) length = Math.Max(length, minArea.Size[(int)axis]);
        content?.SetLength(axis, length);
        return length;
    }

    /// <summary>A grid narrower than one cell still takes one to a line.</summary>
    public static float GetMinLayoutSize(int count, Vector2 cellSize, UiGrid grid, Axis axis, float addition)
    {
        // Measuring also changes the grid, which takes this cell size as its own.
        grid.CellSize = cellSize;
        var (along, across) = ((int)axis, 1 - (int)axis);
        // Elements per line depend on the room across the scroll axis, the total length on the
        // lines along it.
        var perLine = GetMaxElementCount(grid.UiRect.Size[across], cellSize[across], grid.Spacing[across], grid.Padding.Total[across]);
        return GetMinLayoutSize(LinesFor(count, perLine), cellSize[along], grid.Spacing[along], GetPaddingValue(grid, axis)) + addition;
    }

    /// <summary>
    /// There is one gap fewer than elements: 3 of 50 with spacing 10 and padding 20 need 150 + 20 +
    /// 20 = 190.
    /// </summary>
    public static float GetMinLayoutSize(int count, float size, float spacing, float padding) =>
        count * size + (count - 1) * spacing + padding;

    /// <summary>
    /// One spacing is added because the last element needs no gap after it: 320 holds three of 100
    /// with spacing 10, as 330 / 110 = 3.
    /// </summary>
    public static int GetMaxElementCount(float length, float size, float spacing, float padding) =>
        (int)MathF.Floor((length - padding + spacing) / (size + spacing));

    public static float GetElementSizeValue(Axis axis, UiLayoutItem? template) => (axis == Axis.Y ? template?.Height : template?.Width) ?? 0;

    public static float GetPaddingValue(UiLayout layout, Axis axis) => layout.Padding.Total[(int)axis];

    /// <summary>How far to scroll, 0 to 1, to show an element's line.</summary>
    public static float CacualteNormalizedPosition(int index, int total, int perLine)
    {
        var (lines, line) = (LinesFor(total, perLine), LinesFor(index + 1, perLine));
        // Lines in the first half aim at their start, later ones at their end, so both extremes
        // are reached. Of 10 lines, the first gives 0, the fourth 0.3, the fifth 0.5 and the last
        // 1.
        return lines <= 0 ? 0 : Scalar.Clamp01((float)(line < lines / 2 ? line - 1 : line) / lines);
    }

    private static int LinesFor(int count, int perLine) => (int)Math.Ceiling((double)count / Math.Max(perLine, 1));
}
