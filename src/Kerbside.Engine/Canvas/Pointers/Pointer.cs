/*
 * Follows one pointer from press to release. Press picks the objects under Event.Over that will
 * hear the rest, Move turns travel into a drag once it has gone far enough, and Release ends
 * whatever is still held. All three read Event, so the caller must bring its Position, Delta and
 * Over up to date first. Tell makes the calls, each under Log.Guard.
 */
namespace Kerbside.Engine.Canvas;

/// <summary>The press, drag and release of one pointer, which stay with the objects it went down on.</summary>
internal sealed class Pointer(int id)
{
    private const float DragThreshold = 8; // pixels

    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;

    public PointerEvent Event { get; } = new(id);

    public bool IsDown { get; private set; }

    /// <summary>The first object from <paramref name="node"/> upwards with a running handler of that kind.</summary>
    public static SceneObject? FirstWith<T>(SceneObject? node) where T : class
    {
        while (node is not null && HandlerOn<T>(node) is null) node = node.Parent;
        return node;
    }

    public static T? HandlerOn<T>(SceneObject node) where T : class
    {
        foreach (var component in node.Components)
        {
            if (component is T handler && component.IsRunning) return handler;
        }

        return null;
    }

    /// <summary>An ending also reaches handlers that were switched off meanwhile, so that nothing stays held.</summary>
    public void Tell<T>(SceneObject? target, Action<T, PointerEvent> call, bool isEnding = false) where T : class
    {
        if (!target.Exists()) return;

        // Goes by index and reads the count afresh, since a handler may change its object's
        // components while it runs.
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is T handler && (component.IsRunning || isEnding))
                Log.Guard(component, (call, handler, Event), static told => told.call(told.handler, told.Event));
        }
    }

    public void Press()
    {
        (IsDown, Event.PressPosition) = (true, Event.Position);
        clickable = FirstWith<IClickHandler>(Event.Over);
        draggable = Event.IsKey ? null : FirstWith<IDragHandler>(Event.Over);
        // The climb stops at the click target even if that handles no presses. A button inside a
        // panel that handles presses is therefore pressed alone, and the panel hears nothing.
        pressed = Event.Over;
        while (pressed is not null && pressed != clickable && !HandlesPresses(pressed)) pressed = pressed.Parent;

        Tell<IPressHandler>(pressed, static (handler, e) => handler.OnPress(e));
        Tell<IDragHandler>(draggable, static (handler, e) => handler.OnDragPossible(e));
    }

    public void Move()
    {
        if (Event.Delta == Vector2.Zero || !draggable.Exists() || HandlerOn<IDragHandler>(draggable) is not { } first) return;

        if (!Event.IsDragging)
        {
            // Measured from where the press began, not from the last frame: two moves of 5 pixels
            // the same way give 5, which waits, then 10, which starts the drag.
            if (!first.DragsAtOnce && Vector2.Distance(Event.Position, Event.PressPosition) < DragThreshold) return;

            (Event.IsDragging, clickable) = (true, null);
            // An object that is pressed and dragged at once stays pressed until Release.
            if (pressed != draggable) LetGo();
            Tell<IDragHandler>(draggable, static (handler, e) => handler.OnDragStart(e));
        }

        Tell<IDragHandler>(draggable, static (handler, e) => handler.OnDrag(e));
    }

    public void Release(bool mayClick)
    {
        // A drag has already set clickable to null, so nothing is clicked after one. IsDragging is
        // reset last, and OnDragEnd still reads it as true.
        var clicked = mayClick && FirstWith<IClickHandler>(Event.Over) == clickable ? clickable : null;
        LetGo();
        Tell<IClickHandler>(clicked, static (handler, e) => handler.OnClick(e));
        if (Event.IsDragging) Tell<IDragHandler>(draggable, static (handler, e) => handler.OnDragEnd(e), isEnding: true);
        (IsDown, Event.IsDragging, clickable, draggable) = (false, false, null, null);
    }

    private static bool HandlesPresses(SceneObject node) =>
        HandlerOn<IPressHandler>(node) is not null || HandlerOn<IReleaseHandler>(node) is not null;

    private void LetGo()
    {
        Tell<IReleaseHandler>(pressed, static (handler, e) => handler.OnRelease(e), isEnding: true);
        // Forgotten here, so that Release does not tell it a second time after a drag.
        pressed = null;
    }
}
