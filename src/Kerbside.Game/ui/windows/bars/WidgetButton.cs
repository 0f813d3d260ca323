namespace Novabit.Widget;

/// <summary>A button that pushes its window, or pops it when that is on top already.</summary>
public sealed class WidgetButton : Component
{
    public bool togglePushAndPopClick = true;

    /// <summary>Real seconds between the click and the action.</summary>
    public float actionDelayTime;

    /// <summary>Shown as chosen while the window is on top.</summary>
    public ThreeStateButton? widgetStateItem;

    public WidgetPushData widgetData = new();

    public static bool CheckTopWidget(WidgetName id) => WidgetManager.Instance?.CheckTopWidget(id) ?? false;

    public void OnButtonClickWithDelay() => Tween.Delay(actionDelayTime, OnButtonClick, Clock.Real).For(this);

    public void OnButtonClick()
    {
        if (togglePushAndPopClick && CheckTopWidget(widgetData.id)) OnPopClick();
        else OnPushClick();
    }

    public void OnPushClick() => widgetData.Push();

    public void OnPopClick() => WidgetManager.PopIfAny();

    protected override void OnStart() => Get<UiButton>()?.Clicked.Listen(OnButtonClickWithDelay);

    protected override void OnFrame() => widgetStateItem.IfExists()?.SetChoosed(CheckTopWidget(widgetData.id));
}
