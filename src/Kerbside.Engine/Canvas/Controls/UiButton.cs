namespace Kerbside.Engine.Canvas;

/// <summary>Raises <see cref="Clicked"/> when a graphic on or below its object is clicked.</summary>
public sealed class UiButton : UiControl, IClickHandler
{
    public Signal Clicked { get; } = new();

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (CanInteract) Clicked.Raise();
    }
}
