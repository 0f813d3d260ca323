/*
 * Passes its settings to the panel when the pointer is released, with no callback for closing; an
 * empty keyword leaves the panel's unchanged.
 */
namespace Kerbside.Game.Ads;

/// <summary>Opens the scene's <see cref="InterstitalHouseAdPanel"/>.</summary>
public sealed class InterstitalHouseAdPanelButton : Component, IReleaseHandler
{
    public string analyticsKeyWord = "";
    public bool showMoreGamesWhileNoReady = true;
    public bool showPublisherPage;

    void IReleaseHandler.OnRelease(PointerEvent pointer) =>
        InterstitalHouseAdPanel.Show(analyticsKeyWord, null, showMoreGamesWhileNoReady, showPublisherPage);
}
