namespace Kerbside.Game.CrossMarketing;

public enum KestraBannerPosition { Top, Botton }

public enum KestraBannerType { SmartBanner, Banner }

/// <summary>Where the house banner stands, and how large it is.</summary>
public sealed class KestraBannerShowOptions(KestraBannerPosition targetPosition, KestraBannerType targetSize)
{
    public KestraBannerPosition Position = targetPosition;
    public KestraBannerType Size = targetSize;

    public KestraBannerShowOptions()
        : this(KestraBannerPosition.Top, KestraBannerType.Banner)
    {
    }
}
