/*
 * Passes itself along with a click, so that one handler can find the tab by its button; its look
 * changes only through SetButtonStateView, which KestraMoregames calls on the buttons when the tab
 * changes.
 */
namespace Kerbside.Game.CrossMarketing;

/// <summary>A tab's button in the tabbed window.</summary>
public sealed class KestraMoregameTapButton : Component
{
    public Signal<KestraMoregameTapButton> onClickEvent = new();
    public UiImage? stateImage;
    public Sprite? onStateSprite;
    public Sprite? offStateSprite;
    public UiText? stateLable;
    public Colour onStateLableColor;
    public Colour offStateLableColor;

    public void InvokeClickEvent() => onClickEvent.Raise(this);

    public void SetButtonStateView(bool flag)
    {
        stateImage.IfExists()?.Sprite = flag ? onStateSprite : offStateSprite;
        stateLable.IfExists()?.Colour = flag ? onStateLableColor : offStateLableColor;
    }
}
