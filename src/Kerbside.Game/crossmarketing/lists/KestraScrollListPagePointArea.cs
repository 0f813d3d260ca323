namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// A window onto a long row of page dots, which slides to keep the current one in view. Arrows say where more lie.
/// </summary>
public sealed class KestraScrollListPagePointArea : Component
{
    public int displayCount = 6;
    public SceneObject? minArrowFlag;

    /// <summary>Dots beyond it are hidden; null is the arrow.</summary>
    public SceneObject? minHidePoint;

    public SceneObject? maxArrowFlag;

    /// <inheritdoc cref="minHidePoint"/>
    public SceneObject? maxHidePoint;

    public KestraScrollListPagePoint? pagePoint;

    /// <summary>What slides; null is the dots' own rectangle.</summary>
    public UiRect? pageRect;

    private int axisDirection;
    private float pointOffset;

    protected override void OnStart()
    {
        if (!pagePoint.Exists()) return;

        pageRect ??= pagePoint.Owner.UiRect;
        if (pagePoint.positionAlignment != Align.Centre)
        {
            (pagePoint.positionAlignment, pageRect.Pivot) = (Align.Centre, new Vector2(0.5f));
            pagePoint.FreshPositions();
        }

        axisDirection = pagePoint.pointOffset.X > pagePoint.pointOffset.Y ? 0 : 1;
        pointOffset = pagePoint.pointOffset[axisDirection];
        Owner.UiRect.SetLength((Axis)axisDirection, pointOffset * displayCount);
    }

    protected override void OnFrame()
    {
        if (!pagePoint.Exists() || !pageRect.Exists()) return;

        if (pagePoint.pageCount > displayCount) Slide(pageRect, pagePoint.nowPageIndex, pagePoint.pageCount - displayCount);
        if (minArrowFlag.Exists() && maxArrowFlag.Exists()) HideOuterPoints(pagePoint, minArrowFlag, maxArrowFlag);
    }

    /// <summary>In whole dots, and only as far as it must.</summary>
    private void Slide(UiRect strip, int page, int countOffset)
    {
        var maxOffset = pointOffset * countOffset / 2;
        var lowest = maxOffset - pointOffset * Math.Clamp(page, 0, countOffset);
        var highest = maxOffset - pointOffset * Math.Clamp(page - displayCount + 1, 0, countOffset);
        var stepped = maxOffset + pointOffset * MathF.Truncate((strip.AnchoredPosition[axisDirection] - maxOffset) / pointOffset);
        strip.AnchoredPosition = strip.AnchoredPosition.WithElement(axisDirection, Scalar.Clamp(stepped, lowest, highest));
    }

    private void HideOuterPoints(KestraScrollListPagePoint dots, SceneObject minArrow, SceneObject maxArrow)
    {
        var (min, max) = ((minHidePoint ?? minArrow).Position[axisDirection], (maxHidePoint ?? maxArrow).Position[axisDirection]);
        var (anyBelow, anyAbove) = (false, false);
        for (var i = 0; i < Math.Min(dots.pageCount, dots.pointList.Count); i++)
        {
            if (dots.pointList[i].IfExists() is not { } dot) continue;

            var place = dot.Owner.Position[axisDirection];
            (anyBelow, anyAbove, dot.Enabled) = (anyBelow || place < min, anyAbove || place > max, place >= min && place <= max);
        }

        (minArrow.Active, maxArrow.Active) = (anyBelow, anyAbove);
    }
}
