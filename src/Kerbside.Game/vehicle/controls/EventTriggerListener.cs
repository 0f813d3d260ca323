namespace Kerbside.Game.Vehicle;

/// <summary>
/// Passes its object's pointer events on to callbacks. A press selects the object until the next press elsewhere.
/// </summary>
public sealed class EventTriggerListener : Component, IPressHandler, IReleaseHandler, IClickHandler, IHoverHandler
{
    private int selectedInFrame = -1;

    public event Action<SceneObject>? onClick, onDown, onEnter, onExit, onUp, onSelect, onUpdateSelect;

    /// <summary>
    /// Without a click callback this is a control that is held, which a key that is already down takes up.
    /// </summary>
    bool IClickHandler.TakesClicks => onClick is not null;

    public static EventTriggerListener Get(SceneObject target) => target.GetOrAdd<EventTriggerListener>();

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (selectedInFrame < 0) onSelect?.Invoke(Owner);
        selectedInFrame = Time.FrameCount;
        onDown?.Invoke(Owner);
    }

    void IReleaseHandler.OnRelease(PointerEvent pointer) => onUp?.Invoke(Owner);

    void IClickHandler.OnClick(PointerEvent pointer) => onClick?.Invoke(Owner);

    void IHoverHandler.OnHoverStart(PointerEvent pointer) => onEnter?.Invoke(Owner);

    void IHoverHandler.OnHoverEnd(PointerEvent pointer) => onExit?.Invoke(Owner);

    protected override void OnFrame()
    {
        if (Mouse.WasPressed && selectedInFrame != Time.FrameCount) selectedInFrame = -1;
        if (selectedInFrame >= 0) onUpdateSelect?.Invoke(Owner);
    }
}
