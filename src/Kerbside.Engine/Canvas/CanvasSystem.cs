/*
 * Keeps the canvases sorted back to front and turns them into quads each frame. Draw sorts and
 * fits them, arranges newly added layouts, then paints screen canvases into one shared list and
 * world canvases into their panels, with the overlay last. RoutePointers fits the canvases before
 * the pointers are updated.
 */
namespace Kerbside.Engine.Canvas;

/// <summary>The running canvases in drawing order, with the pointers that work them.</summary>
internal sealed class CanvasSystem
{
    private readonly List<UiCanvas> canvases = [];
    private readonly List<UiLayout> newLayouts = [];
    private readonly CanvasPainter painter = new();

    public PointerRouter Pointers { get; } = new();

    public OverlayQueue Overlay { get; } = new();

    /// <summary>Back to front.</summary>
    public ListView<UiCanvas> Sorted => new(canvases);

    public void Add(UiCanvas canvas)
    {
        canvases.Add(canvas);
        Sort();
    }

    public void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    /// <summary>
    /// Hidden subtrees are skipped every frame, yet a new layout in one should not be left in a heap.
    /// </summary>
    public void ArrangeOnce(UiLayout layout) => newLayouts.Add(layout);

    public void RoutePointers()
    {
        foreach (var canvas in canvases) canvas.FitToScreen();
        Pointers.Update();
    }

    public void Draw(DrawList list)
    {
        // Dropping voids every patch handed out, so it must come before this frame's quads are
        // built.
        Atlas.DropIfFull();
        list.Screen.Clear();
        list.Panels.Clear();
        // Ranks are read afresh, so a canvas whose rank has changed since the last sort moves to
        // its place.
        Sort();

        foreach (var canvas in canvases) canvas.FitToScreen();
        ArrangeNewLayouts();
        foreach (var canvas in canvases)
        {
            if (canvas.IsShowing) Log.Guard(canvas, (this, canvas, list), static call => call.Item1.Paint(call.canvas, call.list));
        }

        Overlay.Flush(painter, list.Screen);
    }

    private void ArrangeNewLayouts()
    {
        foreach (var layout in newLayouts)
        {
            if (layout.IsRunning) layout.Arrange();
        }

        newLayouts.Clear();
    }

    private void Paint(UiCanvas canvas, DrawList list)
    {
        if (!canvas.InWorld)
        {
            painter.Paint(canvas, list.Screen);
            return;
        }

        var panel = canvas.Panel;
        // Painting only adds quads, so the last frame's must go first.
        panel.Quads.Clear();
        painter.Paint(canvas, panel.Quads);
        (panel.ToWorld, panel.Layer, panel.AlwaysOnTop) = (canvas.Owner.ToWorld, canvas.Owner.Layer, canvas.AlwaysOnTop);
        if (!panel.Quads.Batches.IsEmpty) list.Panels.Add(panel);
    }

    // An insertion sort: stable, and free when the order stands.
    private void Sort()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && Rank(canvases[j - 1]) > Rank(canvases[j]); j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }

        // Puts world canvases behind screen ones: order 5 ranks as -2147483643 in the world and as
        // 5 on the screen. The sum is a long because a negative order would overflow an int.
        static long Rank(UiCanvas canvas) => canvas.InWorld ? (long)canvas.Order + int.MinValue : canvas.Order;
    }
}
