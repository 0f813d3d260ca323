namespace Kerbside.Game.Ads;

/// <summary>What the cross-marketing server is told of the device.</summary>
public static class DeviceInfo
{
    public static string GetUniqueIdentifier() => Outside.Device.UniqueId;

    public static string GetLanguage() => Outside.Device.Language;

    /// <summary>Never fails: every problem gives the empty text.</summary>
    public static string GetLocationZoneName()
    {
        try
        {
            if (Outside.Device.LocationZone is { } zone) return zone;

            Log.Error($"GetCountryZone. UnSupport platform:({Outside.Device.PlatformName}), return empty");
        }
        catch (Exception exception)
        {
            Log.Error($"GetLocal Exption: {exception}");
        }

        return "";
    }
}
