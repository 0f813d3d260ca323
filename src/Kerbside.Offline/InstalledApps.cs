namespace Kerbside.Offline;

/// <summary>The apps that the player has "installed" from the store's page, remembered across runs.</summary>
public static class InstalledApps
{
    private const string KeyPrefix = "Store.Installed.";

    public static bool Has(string package) => Settings.GetInt(KeyPrefix + package) == 1;

    public static void Add(string package) => Settings.SetInt(KeyPrefix + package, 1);
}
