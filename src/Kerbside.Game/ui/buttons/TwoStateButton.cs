namespace Kerbside.Game.Ui;

/// <summary>A button that shows one of several icons; state 0 is normal and state 1 selected.</summary>
public sealed class TwoStateButton : Component
{
    /// <summary>A value for the screen that owns the button, such as a camera preset's name.</summary>
    public string buttonName = "";

    public int stateId;
    public Sprite[] icons = [];

    /// <summary>The image on this object when not set.</summary>
    public UiImage? targetImage;

    public void ChangeTo(int id)
    {
        targetImage ??= Require<UiImage>();
        if (id < 0 || id >= icons.Length || (id == stateId && targetImage.Sprite == icons[id])) return;

        stateId = id;
        targetImage.Sprite = icons[id];
        targetImage.SetNativeSize();
    }

    public void ChangeToNormal() => ChangeTo(0);

    public void ChangeToSelect() => ChangeTo(1);
}
