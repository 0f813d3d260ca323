namespace Kerbside.Engine.Timing;

/// <summary>How the host spaces its frames.</summary>
/// <param name="WaitsForDisplay">Vertical sync.</param>
/// <param name="TargetRate">The most frames a second; null leaves that to the host.</param>
public readonly record struct FramePacing(bool WaitsForDisplay, int? TargetRate = null)
{
    public static FramePacing Normal => new(WaitsForDisplay: true);
}
