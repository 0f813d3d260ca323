namespace MobileScreenshot;

/// <summary>Tells the browser of drags on its pages, which a scroll view beside it moves.</summary>
public sealed class MobileScreenshotScrollRect : Component, IDragHandler
{
    public Signal onBeginDragEvent = new();
    public Signal onDragEvent = new();
    public Signal onEndDragEvent = new();

    void IDragHandler.OnDragStart(PointerEvent pointer) => onBeginDragEvent.Raise();

    void IDragHandler.OnDrag(PointerEvent pointer) => onDragEvent.Raise();

    void IDragHandler.OnDragEnd(PointerEvent pointer) => onEndDragEvent.Raise();
}
