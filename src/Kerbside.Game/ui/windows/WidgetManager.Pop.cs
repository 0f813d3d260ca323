namespace Novabit.Widget;

public sealed partial class WidgetManager
{
    /// <summary>One step back in the scene's stack, if it has a window.</summary>
    public static void PopIfAny()
    {
        if (Instance is { nowStackSize: > 0 } stack) stack.Pop(isPlayShowTween: true);
    }

    /// <summary>
    /// Removes the top window. A dialog beneath replays its show if <paramref name="isPlayShowTween"/>.
    /// </summary>
    public void Pop(bool isPlayShowTween)
    {
        if (debugLog) Log.Info($"Pop {isPlayShowTween} -> Time {Time.RealElapsed}");
        ClearNullItems();
        if (GetTopWidget() is not { } top)
        {
            Log.Info($"<color=red>There is no more Widget in stack:</color> -> {Time.RealElapsed}");
            return;
        }

        ShowSecond(isPlayShowTween);
        Remove(top, playTween: true);
    }

    /// <summary>Removes the first window with that id, wherever it stands.</summary>
    public void Pop(WidgetName id, bool isPlayShowTween)
    {
        if (debugLog) Log.Error($"Pop {id} -> {isPlayShowTween} -> Time {Time.RealElapsed}");
        ClearNullItems();
        ShowSecond(isPlayShowTween);
        if (FindForRemoval(id) is { } widget) Remove(widget, playTween: true);
    }

    /// <summary>Removes a window at once. The one beneath is not shown again, but answers again.</summary>
    public void SetPopOver(WidgetName id)
    {
        ClearNullItems();
        if (FindForRemoval(id) is not { } widget) return;

        Remove(widget, playTween: false);
        GetTopWidget()?.CanvasGroup?.Interactable = true;
    }

    public void PopAllWidgets()
    {
        ClearNullItems();
        while (m_stack.Count > 0) Pop(isPlayShowTween: false);
    }

    /// <summary>Destroys every window, pooled ones too.</summary>
    public void UnWindStack()
    {
        foreach (var widget in m_pooledWidgets) widget.IfExists()?.DestroyWidget();
        m_pooledWidgets.Clear();
        m_stack.Clear();
    }

    private Widget? FindForRemoval(WidgetName id)
    {
        if (m_stack.Count == 0) Log.Info("<color=red>There is no more item in stack:</color>");
        else if (!CheckWidget(id)) Log.Info($"<color=red>There is no Active Widget by this Id:</color> {id}");
        return GetWidget(id);
    }

    private void ShowSecond(bool isPlayShowTween)
    {
        if (GetWidget(1) is { } second) second.Show(isPlayShowTween && second.IsDialogWidget);
    }

    private void Remove(Widget widget, bool playTween)
    {
        m_stack.Remove(widget);
        widget.Hide(playTween);
        if (widget.IsPoolOnLoad) return;

        m_pooledWidgets.Remove(widget);
        if (playTween && widget.UITweens is { } tween) tween.OverCallBack = widget.DestroyWidget;
        else widget.DestroyWidget();
    }
}
