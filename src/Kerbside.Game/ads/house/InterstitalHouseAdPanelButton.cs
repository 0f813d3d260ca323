namespace Kerbside.Game.Ads;

/// <summary>Opens the scene's <see cref="InterstitalHouseAdPanel"/>.</summary>
public sealed class InterstitalHouseAdPanelButton : Component, IClickHandler
{
    public string analyticsKeyWord = "";
    public bool showMoreGamesWhileNoReady = true;
    public bool showPublisherPage;

    void IClickHandler.OnClick(PointerEvent pointer) =>
        InterstitalHouseAdPanel.Show(analyticsKeyWord, null, showMoreGamesWhileNoReady, showPublisherPage);
}
