namespace Novabit.Widget;

/// <summary>A request to push a window, as a button stores it.</summary>
/// <param name="id">The window, or the tab.</param>
/// <param name="isPlayHideTween">An old top that leaves plays its tweens.</param>
/// <param name="lastActive">The old top stays on the stack.</param>
/// <param name="lastInteractive">The old top still answers.</param>
/// <param name="firstChild">The new window is drawn beneath its siblings.</param>
/// <param name="isPlayShowTween">The new window plays its tweens.</param>
public sealed record WidgetPushData(
    WidgetName id = WidgetName.None, bool isPlayHideTween = true, bool lastActive = false, bool lastInteractive = false,
    bool firstChild = false, bool isPlayShowTween = true)
{
    /// <summary>The tabbed window that holds <see cref="id"/> as a tab.</summary>
    public WidgetName compositieId { get; init; } = WidgetName.None;

    public Widget? Push() => WidgetManager.Instance?.Push(this);

    public override string ToString() => $"{compositieId}, {id}, {isPlayHideTween}, {lastActive}, {lastInteractive}, {firstChild}";
}
