namespace Kerbside.Engine.Services;

/// <summary>What the game may know of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>The same for every run of one installation.</summary>
    string UniqueId { get; }

    /// <summary>The system language's English name.</summary>
    string Language { get; }

    string PlatformName { get; }

    /// <summary>The country or zone; null where the platform cannot tell.</summary>
    string? LocationZone { get; }

    void Vibrate();
}
