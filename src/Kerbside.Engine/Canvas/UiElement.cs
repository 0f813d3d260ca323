namespace Kerbside.Engine.Canvas;

/// <summary>A component that lives on a rectangle of a canvas.</summary>
public abstract class UiElement : Component
{
    public UiRect UiRect => Owner.UiRect;

    /// <summary>Sizes the object to its content and places its children, if this element does either.</summary>
    internal virtual void Arrange() { }
}
