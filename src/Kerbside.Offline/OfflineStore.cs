using Kerbside.Offline.Pages;

namespace Kerbside.Offline;

/// <summary>
/// Shows an address on a page in front of the game, where a phone would leave for the store or the browser.
/// </summary>
internal sealed class OfflineStore(PageStack pages) : IStore
{
    public void Open(string address) => Open(address, closed: null);

    public bool IsInstalled(string package) => InstalledApps.Has(package);

    /// <summary>The game loses the focus for as long as the page is open, as it would to another app.</summary>
    public void Open(string address, Action? closed)
    {
        Log.Info($"Opening {address}");
        pages.Push(new LinkPage(address), () =>
        {
            World.Current.SetFocus(true);
            closed?.Invoke();
        });
        World.Current.SetFocus(false);
    }
}
