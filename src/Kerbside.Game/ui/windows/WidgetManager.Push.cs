/*
 * Puts windows on the stack. The overloads and batch methods all lead to the first Push, which
 * resolves the row and template before it touches anything, then settles the old top, reuses or
 * makes the window, places it, and runs Init and Show before inserting it at position 0. The old
 * top is settled first because Remove marks it inactive, and TopAvailableParent then passes it
 * over as a parent.
 */
namespace Novabit.Widget;

// The flags are described at WidgetPushData.
public sealed partial class WidgetManager
{
    /// <summary>An id with no row or no window in its template is logged, and the stack stays as it is.</summary>
    public Widget? Push(WidgetName id, bool isPlayHideTween, bool lastActive, bool lastInteractive, bool firstChild, bool isPlayShowTween)
    {
        if (debugLog) Log.Info($"start Push{id} --> Time :{Time.RealElapsed}");
        ClearNullItems();

        var oldTop = GetTopWidget();
        // Already on top: the window is returned as it stands, without Init or Show, and the flags
        // have no effect.
        if (oldTop?.Id == id) return oldTop;
        if (GetWidgetData(id) is not { } row || ResourceLoad(id) is not { } template)
        {
            Log.Missing("window", id.ToString());
            return null;
        }

        if (oldTop is not null)
        {
            oldTop.CanvasGroup?.Interactable = lastInteractive;
            // A dialog pushed over a dialog removes it even when lastActive is true.
            if (!lastActive || (row.dialogWidget && oldTop.IsDialogWidget)) Remove(oldTop, isPlayHideTween);
        }

        // The list also holds live windows that are not pooled, hence the test of the flag; for
        // such an id another instance is made.
        var widget = GetPooledWidget(id) is { IsPoolOnLoad: true } pooled ? pooled : Make(template, row);
        Place(widget, firstChild);
        widget.Init();
        widget.Show(isPlayShowTween);
        m_stack.Insert(0, widget);
        return widget;
    }

    /// <summary>
    /// Pushes the tabbed window and turns it to that tab, unless the tab is a window with a row of its own.
    /// </summary>
    public Widget? Push(
        WidgetName compositieId, WidgetName id, bool isPlayHideTween, bool lastActive, bool lastInteractive, bool firstChild, bool isPlayShowTween)
    {
        // An id without a row is taken for a tab. If its tabbed window is already on top, Push
        // just returns it and only the tab changes.
        var isTab = compositieId != WidgetName.None && GetWidgetData(id) is null;
        var widget = Push(isTab ? compositieId : id, isPlayHideTween, lastActive, lastInteractive, firstChild, isPlayShowTween);
        if (isTab) (widget as CompositieWidget)?.ChangeToWidget(id, isPlayHideTween, isPlayShowTween);
        return widget;
    }

    public Widget? Push(WidgetPushData? request) => request is null
        ? null
        : Push(request.compositieId, request.id, request.isPlayHideTween, request.lastActive, request.lastInteractive, request.firstChild,
            request.isPlayShowTween);

    public Widget? SetPushOver(WidgetName id, bool lastActive, bool lastInteractive, bool firstChild) =>
        Push(id, isPlayHideTween: false, lastActive, lastInteractive, firstChild, isPlayShowTween: false);

    /// <summary>Pushes in order and returns the last, which never plays its tweens.</summary>
    public Widget? PushWidgets(bool lastActive, bool lastInteractive, bool firstChild, bool isPlayShowTween, params WidgetName[] ids)
    {
        // Stays null when there are no ids. With three ids and isPlayShowTween true, the first two
        // play their tweens and the third does not.
        Widget? last = null;
        for (var i = 0; i < ids.Length; i++)
            last = Push(ids[i], isPlayHideTween: false, lastActive, lastInteractive, firstChild, isPlayShowTween && i < ids.Length - 1);
        return last;
    }

    public Widget? PushWidgets(bool lastActive, bool isPlayShowTween, params WidgetName[] ids) =>
        PushWidgets(lastActive, lastInteractive: false, firstChild: false, isPlayShowTween, ids);

    public Widget? PushWidgets(params WidgetName[] ids) => PushWidgets(lastActive: true, isPlayShowTween: true, ids);

    /// <summary>
    /// Later requests land above earlier ones, so the sequence must run from the bottom window to
    /// the top.
    /// </summary>
    public void PushWidgets(IEnumerable<WidgetPushData> requests)
    {
        foreach (var request in requests) Push(request);
    }

    private Widget Make(Widget template, WidgetData row)
    {
        var widget = template.Instantiate(template.Get<UiCanvas>().Exists() ? null : TopAvailableParent());
        (widget.Id, widget.IsPoolOnLoad, widget.IsDialogWidget) = (row.Id, row.PoolOnLoad, row.dialogWidget);
        m_pooledWidgets.Add(widget);
        return widget;
    }

    private void Place(Widget widget, bool firstChild)
    {
        // A reused window may still hang under the parent of an earlier push, so the parent is
        // chosen again, before the sibling order within it is set.
        if (!widget.Get<UiCanvas>().Exists()) widget.Owner.SetParent(TopAvailableParent(), keepWorldPose: false);
        else if (!additionParent.Contains(widget)) additionParent.Add(widget);

        if (firstChild) widget.Owner.MoveToFirstSibling();
        else widget.Owner.MoveToLastSibling();
    }
}
