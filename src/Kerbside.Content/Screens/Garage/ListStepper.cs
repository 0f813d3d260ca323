namespace Kerbside.Content.Screens;

/// <summary>Lets arrows and the mouse wheel work a garage list, by pressing the cell beside the middle one.</summary>
internal sealed class ListStepper : Component, IWheelHandler
{
    public required SkelvoScroller List { get; init; }

    public void Step(int way)
    {
        if (List.IsTweening || List.IsScrolling || List.ScrollRect.IsDragging) return;

        var wanted = List.GetCellViewIndexAtPosition(List.ScrollPosition + List.ScrollRectSize / 2) + way;
        foreach (var cell in List.activeCellViews)
        {
            if (cell.cellIndex == wanted) cell.Owner.GetInChildren<UiButton>()?.Clicked.Raise();
        }
    }

    void IWheelHandler.OnWheel(PointerEvent pointer) => Step(-MathF.Sign(pointer.Wheel));
}
