namespace Kerbside.Engine.Services;

/// <summary>
/// The one way to open an address. Addresses may come from a server, so only web and store ones pass.
/// </summary>
public static class Links
{
    public const string StoreWebHost = "store.example";

    /// <summary>What stands for "market://" in the web form of a store address.</summary>
    public const string StoreWebStart = $"https://{StoreWebHost}/store/apps/";

    private static readonly string[] Starts = ["https://", "http://", "market://", "itms://"];

    public static bool IsInstalled(string package) => World.Current.Services.Store.IsInstalled(package);

    /// <summary>False, with a line in the log, when the address is refused.</summary>
    public static bool Open(string? address)
    {
        if (address is null || address.Any(char.IsControl)
            || !Array.Exists(Starts, start => address.StartsWith(start, StringComparison.OrdinalIgnoreCase)))
        {
            Log.Warning("An address that is neither the web's nor a store's was not opened.");
            return false;
        }

        World.Current.Services.Store.Open(address);
        return true;
    }
}
