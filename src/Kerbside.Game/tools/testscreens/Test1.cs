namespace Kerbside.Game.Tools;

/// <summary>Hands presses, releases and clicks on to whatever lies beneath it.</summary>
public sealed class Test1 : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    void IPressHandler.OnPress(PointerEvent pointer) => PassEvent<IPressHandler>(pointer, handler => handler.OnPress(pointer));

    void IReleaseHandler.OnRelease(PointerEvent pointer) =>
        PassEvent<IReleaseHandler>(pointer, handler => handler.OnRelease(pointer));

    void IClickHandler.OnClick(PointerEvent pointer) => PassEvent<IClickHandler>(pointer, handler => handler.OnClick(pointer));

    // Only ever downwards, or two of these would pass an event to and fro without end.
    private void PassEvent<T>(PointerEvent pointer, Action<T> tell)
    {
        var hits = UiHits.AllAt(pointer.PressPosition);
        var own = hits.FindLastIndex(hit => hit.Owner.IsWithin(Owner));
        if (own < 0 || own + 1 == hits.Count) return;

        foreach (var handler in hits[own + 1].Owner.Components.Where(component => component.IsRunning).OfType<T>()
            .ToList()) tell(handler);
    }
}
