namespace Kerbside.Game.Ads;

/// <summary>One star of a <see cref="StarHandler"/>, which fills in its two fields.</summary>
public sealed class StarButton : Component, IHoverHandler, IClickHandler
{
    public int ID;
    public StarHandler? Handler;

    void IHoverHandler.OnHoverStart(PointerEvent pointer) => Handler.IfExists()?.LightUpTo(ID, lit: true);

    void IHoverHandler.OnHoverEnd(PointerEvent pointer) => Handler.IfExists()?.LightUpTo(ID, lit: false);

    void IClickHandler.OnClick(PointerEvent pointer) => Handler.IfExists()?.StarClicked();
}
