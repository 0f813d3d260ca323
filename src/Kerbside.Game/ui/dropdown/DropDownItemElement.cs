/*
 * Pairs a text with a tick that can change in two ways: Toggle raises toggleEvent on a real
 * change, while SetToggleWithoutEvent lets DropDownItem set the tick without calling listeners
 * back.
 */
namespace Kerbside.Game.Ui;

/// <summary>One line of a <see cref="DropDownItem"/>, or the face that shows its value.</summary>
public sealed class DropDownItemElement : Component
{
    public UiImage? checkImage;
    public UiText elementText = null!;
    public Signal toggleEvent = new();

    public bool isOn { get; private set; } = true;

    public string text
    {
        get => elementText.Text;
        internal set => elementText.Text = Owner.Name = value;
    }

    public Vector2 size => Owner.UiRect.Size;

    public void SetToggleWithoutEvent(bool flag)
    {
        isOn = flag;
        UpdateState();
    }

    public void Toggle() => Toggle(!isOn);

    public void Toggle(bool flag)
    {
        if (flag == isOn) return;

        isOn = flag;
        toggleEvent.Raise();
        // Drawn after the listeners have run, so it shows whatever isOn they left.
        UpdateState();
    }

    public void UpdateState() => checkImage?.Enabled = isOn;
}
