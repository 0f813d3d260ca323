namespace Kerbside.Offline;

/// <summary>A computer: it knows no location, and has nothing to vibrate with.</summary>
internal sealed class DesktopDevice : IDevice
{
    private const string IdKey = "Device.UniqueId";

    /// <summary>
    /// Random for each installation, and so not from the run's seed. It says nothing about the machine.
    /// </summary>
    public string UniqueId
    {
        get
        {
            if (Settings.GetString(IdKey) == "") Settings.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Settings.GetString(IdKey);
        }
    }

    /// <summary>The only one that the game speaks.</summary>
    public string Language => "English";

    public string PlatformName => "Desktop";

    public string? LocationZone => null;

    public void Vibrate() => Log.Info("The device vibrates.");
}
