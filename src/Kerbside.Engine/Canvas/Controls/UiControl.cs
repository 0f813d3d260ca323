namespace Kerbside.Engine.Canvas;

/// <summary>
/// What buttons, toggles, sliders and fields share. How they look is for a <see cref="UiFeedback"/> to say.
/// </summary>
public abstract class UiControl : UiElement
{
    public bool Interactable { get; set; } = true;

    /// <summary>Neither this nor a group above it is switched off.</summary>
    public bool CanInteract
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { Enabled: true, Interactable: false }) return false;
            }

            return Interactable;
        }
    }
}
