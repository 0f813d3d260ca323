namespace Kerbside.Engine.Services;

/// <summary>The app store, and the browser with it. The game opens addresses through <see cref="Links"/>.</summary>
public interface IStore
{
    /// <summary>Given web and store addresses only.</summary>
    void Open(string address);

    bool IsInstalled(string package);
}
