/*
 * Keeps the page on show in currentElement and replaces it in the ChangeToWidget overload that
 * takes elements, where the other ways of changing end up. A change by id or a toggle first runs
 * CheckInitTabWidgets, which gives the pages their ids and hides them without a motion.
 */
namespace Novabit.Widget;

/// <summary>One window on the stack that holds several pages and switches between them with tab buttons.</summary>
public class CompositieWidget : Widget
{
    public TabWidgetElement currentElement = new();
    public List<TabWidgetElement> tabWidgets = [];

    /// <summary>Updated every frame.</summary>
    public List<Widget> autoUpdateWidgets = [];

    private bool hasInited;

    public TabWidgetElement? GetTabWidget(WidgetName id) => tabWidgets.Find(tab => tab.id == id);

    public void CheckInitTabWidgets()
    {
        if (hasInited) return;

        // Set before the loop, so that a Hide which calls back into this widget does not start the
        // set-up again.
        hasInited = true;
        foreach (var tab in tabWidgets)
        {
            tab.tabWidget?.Id = tab.id;
            Leave(tab, playTween: false);
        }
    }

    public void ChangeToWidget(WidgetName id, bool isPlayHideTween, bool isPlayShowTween)
    {
        CheckInitTabWidgets();
        // Asking for the current page does nothing, unless that page no longer exists.
        if (currentElement.tabWidget.Exists() && currentElement.id == id) return;

        if (GetTabWidget(id) is { } next) ChangeToWidget(currentElement, next, isPlayHideTween, isPlayShowTween);
        else Log.Error($"{Owner.Name} -> Didn't contain target widget :{id} -> {Time.Elapsed}");
    }

    /// <summary>
    /// Neither runs the set-up nor checks for the same page. The old element is left first, so if
    /// both are the same one, it ends up shown with its button chosen.
    /// </summary>
    public void ChangeToWidget(TabWidgetElement preElement, TabWidgetElement nextElement, bool isPlayHideTween, bool isPlayShowTween)
    {
        Leave(preElement, isPlayHideTween);
        nextElement.tabButton.IfExists()?.SetChoosed(true);
        nextElement.tabWidget.IfExists()?.Owner.MoveToLastSibling();
        nextElement.tabWidget.IfExists()?.Show(isPlayShowTween);
        currentElement = nextElement;
    }

    /// <summary>Shows or hides a page's tab button, leaving the page if it is the current one.</summary>
    public void ToggleTabWidget(Widget tabWidget, bool flag)
    {
        CheckInitTabWidgets();
        if (GetTabWidget(tabWidget.Id) is not { } tab) return;

        // The button must change before another page is sought: ChangeToTopAavaiableWidget takes
        // the first tab with an active button and could otherwise pick the page being left.
        tab.tabButton.IfExists()?.Owner.Active = flag;
        if (!flag && currentElement.tabWidget == tabWidget) ChangeToTopAavaiableWidget();
    }

    public void ChangeToTopAavaiableWidget()
    {
        if (tabWidgets.Find(tab => tab.tabButton.IfExists() is { Owner.Active: true }) is { } first) ChangeToWidget(first.id, true, true);
    }

    /// <summary>
    /// Tabs without a button come first, since a null key sorts before any number. The resulting
    /// order decides which page ChangeToTopAavaiableWidget takes.
    /// </summary>
    public void SortTabWidgets() => tabWidgets = [.. tabWidgets.OrderBy(tab => tab.tabButton?.Owner.SiblingIndex)];

    public override void UpdateWidget()
    {
        foreach (var widget in autoUpdateWidgets) widget.IfExists()?.UpdateWidget();
    }

    protected override void OnFrame() => UpdateWidget();

    private static void Leave(TabWidgetElement tab, bool playTween)
    {
        tab.tabWidget.IfExists()?.Hide(playTween);
        tab.tabButton.IfExists()?.SetChoosed(false);
    }

    public sealed class TabWidgetElement
    {
        public WidgetName id = WidgetName.None;
        public ThreeStateButton? tabButton;
        public Widget? tabWidget;
    }
}
