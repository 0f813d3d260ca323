namespace Kerbside.Offline.Ads;

/// <summary>
/// A load that takes longer after each failure, because the game asks again the moment that it hears of one.
/// </summary>
internal sealed class PacedLoad
{
    private const double UsualTime = 0.2; // s
    private const double FirstBackOff = 30;
    private const double LongestBackOff = 600;

    private double backOff;
    private double notBefore;
    private double? due;

    public void Begin() => due ??= Math.Max(Time.RealElapsed + UsualTime, notBefore);

    public void Cancel() => due = null;

    /// <summary>True once, in the frame in which the load is answered.</summary>
    public bool Ends(bool succeeds)
    {
        if (!(Time.RealElapsed >= due)) return false;

        due = null;
        backOff = succeeds ? 0 : Math.Clamp(2 * backOff, FirstBackOff, LongestBackOff);
        notBefore = Time.RealElapsed + backOff;
        return true;
    }
}
