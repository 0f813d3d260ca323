namespace Novabit.Widget;

/// <summary>The scene's stack of windows; position 0 is the top. This file holds its state and queries.</summary>
public sealed partial class WidgetManager : wSingleton<WidgetManager>
{
    public bool debugLog;

    /// <summary>The default parent of windows; left unset, the object tagged "Parent".</summary>
    public SceneObject? m_parent;

    /// <summary>The windows that stand on canvases of their own, in the order they were first pushed.</summary>
    private readonly List<Widget> additionParent = [];

    private readonly List<Widget> m_stack = [];

    /// <summary>Every window made and not yet destroyed, pooled or not.</summary>
    private readonly List<Widget> m_pooledWidgets = [];

    public int nowStackSize => m_stack.Count;

    public WidgetDatabase? Database { get => field ??= Resources.TryLoad<WidgetDatabase>(nameof(WidgetDatabase)); set; }

    public WidgetData? GetWidgetData(WidgetName id)
    {
        if (Database is null) Log.Error($"Didn't Find Target Widget prefab :{id}");
        return Database?.database.Find(row => row.Id == id);
    }

    public Widget? ResourceLoad(WidgetName id) => GetWidgetData(id) is { } row ? Resources.Load<Widget>(row.perfabPath) : null;

    public Widget? GetWidget(WidgetName id)
    {
        foreach (var widget in m_stack)
        {
            if (widget.Id == id) return widget;
        }

        return null;
    }

    public Widget? GetWidget(int index) => index >= 0 && index < m_stack.Count ? m_stack[index] : null;

    public Widget? GetTopWidget() => GetWidget(0);

    public Widget? GetPooledWidget(WidgetName id) => m_pooledWidgets.Find(widget => widget.Id == id);

    public bool CheckWidget(WidgetName id) => GetWidget(id) is not null;

    /// <summary>True also for the tab that a tabbed top window shows.</summary>
    public bool CheckTopWidget(WidgetName id) =>
        GetTopWidget() is { } top && (top.Id == id || (top is CompositieWidget tabs && tabs.currentElement.id == id));

    public void UpdateWidget(WidgetName id) => GetWidget(id)?.UpdateWidget();

    /// <summary>
    /// The newest open window with a canvas of its own, else the default parent. A leaving one would take its
    /// children along.
    /// </summary>
    public SceneObject? TopAvailableParent()
    {
        additionParent.ClearNullItem();
        return additionParent.FindLast(widget => widget.IsActive && widget.Owner.IsActiveInHierarchy)?.Owner ?? m_parent;
    }

    public void ClearNullItems()
    {
        m_stack.ClearNullItem();
        m_pooledWidgets.ClearNullItem();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_parent = m_parent.IfExists() ?? SceneObject.FindWithTag("Parent");
        if (m_parent is null)
        {
            Log.Error("<color=red>Create new tag Parent & assign it to Canvas(parent):</color>");
            return;
        }

        if (m_stack.Count > 0) Log.Error($"m_stack is dirty while <color=red>Create new m_stack:</color> -> {Time.Elapsed}");
        m_stack.Clear();
    }
}
