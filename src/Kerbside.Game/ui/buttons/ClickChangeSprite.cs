namespace Kerbside.Game.Ui;

/// <summary>Shows one of two sprites on the image of its object.</summary>
public sealed class ClickChangeSprite : Component
{
    public bool isActivate;
    public Sprite? ActivateSprite;
    public Sprite? NoActivateSprite;

    public void ChangeState(bool bol)
    {
        isActivate = bol;
        Show(bol ? ActivateSprite : NoActivateSprite);
    }

    /// <summary>Changes the look alone, not <see cref="isActivate"/>.</summary>
    public void ActivateState() => Show(ActivateSprite);

    /// <inheritdoc cref="ActivateState"/>
    public void NoActivateState() => Show(NoActivateSprite);

    private void Show(Sprite? sprite)
    {
        var image = Require<UiImage>();
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}
