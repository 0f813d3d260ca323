/*
 * Resets the stored daily reward state so that the panel can be tried again.
 */
namespace Kerbside.Game.Economy;

/// <summary>Test buttons for the older daily panel.</summary>
public sealed class DailyBonusExample : Component
{
    private int daysBack;

    public void OnOpen() => Resources.Instantiate("DailyBonusCanvas");

    public void OneDayLater()
    {
        Settings.SetInt(DailyBonusControl.HasGotReward, 0);
        // The counter rises after use, so the first press stores today's day of year and the
        // second yesterday's.
        Settings.SetInt(DailyBonusControl.NowDay, Time.Now.AddDays(-daysBack++).DayOfYear);
        Log.Info(nameof(OneDayLater));
    }
}
