namespace Kerbside.Engine.Canvas;

/// <summary>One pointer as a handler sees it. The same object is passed for as long as that pointer lives.</summary>
public sealed class PointerEvent
{
    public const int MouseId = 0;

    internal PointerEvent(int id) => Id = id;

    /// <summary><see cref="MouseId"/>, or a positive number for each <see cref="KeyPress"/>.</summary>
    public int Id { get; }

    public bool IsKey => Id != MouseId;

    /// <summary>
    /// Pixels from the bottom left; see <see cref="UiRect.ScreenToLocal"/>. A key presses the middle of its control.
    /// </summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Pixels moved since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The object of the graphic under the pointer.</summary>
    public SceneObject? Over { get; internal set; }
}

/// <summary>
/// A press goes to the first object, from the one hit upwards, that handles presses, releases or clicks.
/// Every running handler on that object hears it.
/// </summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);
}

/// <summary>
/// Follows every press, wherever the pointer is by then, also when a drag takes over or the window loses focus.
/// </summary>
public interface IReleaseHandler
{
    void OnRelease(PointerEvent pointer);
}

/// <summary>A press and a release on the same object with no drag between them.</summary>
public interface IClickHandler
{
    /// <summary>
    /// False makes the object a held control for <see cref="KeyPress"/>, as if this handler were not there.
    /// </summary>
    bool TakesClicks => true;

    void OnClick(PointerEvent pointer);
}

/// <summary>The mouse came over, or left, this object or any below it.</summary>
public interface IHoverHandler
{
    void OnHoverStart(PointerEvent pointer) { }

    void OnHoverEnd(PointerEvent pointer) { }
}

/// <summary>
/// A drag goes to the first such object from the one hit upwards, once in each frame that the pointer moves.
/// </summary>
public interface IDragHandler
{
    /// <summary>Skips the few pixels of travel that tell a drag from a shaky click.</summary>
    bool DragsAtOnce => false;

    /// <summary>The pointer went down here or below, and may yet drag.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
