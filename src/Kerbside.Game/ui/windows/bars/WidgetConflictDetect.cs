/*
 * Polls the window stack each frame and, when the listed windows start or stop being open, sets
 * every configured object to its matching state. CheckAvailable gives the answer, stateFlag keeps
 * the last one, and SetState applies it.
 */
namespace Novabit.Widget;

/// <summary>Switches, scales and moves objects out of the way while certain windows are open.</summary>
public sealed class WidgetConflictDetect : Component
{
    /// <summary>Active while none of the windows is open.</summary>
    public List<SceneObject> setActiveItems = [];

    public List<SceneObject> setInverseActiveItems = [];
    public List<UiRect> scaleItems = [];
    public Vector3 availableStateScale = Vector3.One;
    public Vector3 unAvailableStateScale = Vector3.One;
    public List<UiRect> positionItems = [];
    public Vector3 availableStatePosition;
    public Vector3 unAvailableStatePosition;

    /// <summary>A window counts only while it is on top.</summary>
    public bool requireTopWidget = true;

    public List<WidgetName> conflictWidgets = [];

    /// <summary>
    /// The availability last seen by OnStart or OnFrame; true means no listed window counts as
    /// open.
    /// </summary>
    private bool stateFlag;

    public static bool CheckIsTargetWidgetState(WidgetName id, bool requireTopWidget) =>
        WidgetManager.Instance is { } stack && (stack.CheckTopWidget(id) || (!requireTopWidget && stack.CheckWidget(id)));

    /// <summary>
    /// An empty list gives false, which CheckAvailable turns into available.
    /// </summary>
    public static bool CheckWidgetContainInList(List<WidgetName> ids, bool requireTopWidget)
    {
        foreach (var id in ids)
        {
            if (CheckIsTargetWidgetState(id, requireTopWidget)) return true;
        }

        return false;
    }

    public bool CheckAvailable() => !CheckWidgetContainInList(conflictWidgets, requireTopWidget);

    public void SetState() => SetState(stateFlag);

    /// <summary>
    /// Leaves stateFlag alone, so a state set from outside lasts until availability next changes.
    /// </summary>
    public void SetState(bool available)
    {
        UnlockTypePanel.ToggleOjectActive(setActiveItems, available);
        UnlockTypePanel.ToggleOjectActive(setInverseActiveItems, !available);
        foreach (var item in scaleItems) item.Owner.LocalScale = available ? availableStateScale : unAvailableStateScale;
        foreach (var item in positionItems) item.AnchoredPosition3D = available ? availableStatePosition : unAvailableStatePosition;
    }

    protected override void OnStart() => SetState(stateFlag = CheckAvailable());

    protected override void OnFrame()
    {
        // The two differ here, so flipping the flag equals storing the new answer. Objects are
        // written only on a change, not every frame.
        if (stateFlag != CheckAvailable()) SetState(stateFlag = !stateFlag);
    }
}
