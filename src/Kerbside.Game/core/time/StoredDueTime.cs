namespace Kerbside.Game.Core;

/// <summary>
/// The end of a wait, kept in the settings so that it runs on while the game is closed. It is stored as the day of the
/// year times 86400 plus the seconds of the day, which names no year: so an end that no wait could have counts as due.
/// </summary>
public sealed class StoredDueTime(string key)
{
    private const double Day = 86400; // s
    private const double HalfAYear = 183 * Day;

    /// <summary>Seconds by which rounding may carry a fresh wait over its interval.</summary>
    private const double Slack = 1;

    private string? parsedText;
    private double stamp;

    public static double Now => Time.Now.DayOfYear * Day + Time.Now.TimeOfDay.TotalSeconds;

    public void Restart(double seconds) => Settings.SetString(key, (Now + seconds).ToString("R"));

    /// <summary>
    /// At most <paramref name="interval"/>, and negative by how long ago the wait ended. A missing or damaged stamp
    /// gives 0, and so does a clock that was put back.
    /// </summary>
    public double SecondsLeft(double interval)
    {
        var text = Settings.GetString(key);
        if (text != parsedText) (parsedText, stamp) = (text, double.TryParse(text, out var value) ? value : double.NaN);
        if (!double.IsFinite(stamp) || stamp < Day) return 0;

        var left = stamp - Now;
        if (left <= interval + Slack) return Math.Min(left, interval);

        var lastYear = (DateTime.IsLeapYear(Time.Now.Year - 1) ? 366 : 365) * Day;
        return left > HalfAYear ? Math.Min(left - lastYear, 0) : 0;
    }
}
