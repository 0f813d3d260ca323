/*
 * Keeps a video count and a can-watch flag in the settings, beside a due time. CountVideo may
 * begin a wait, but only EndWaitIfDue ends one, so owners must keep calling it.
 */
namespace Kerbside.Game.Ads;

/// <summary>So many videos, and then a wait. Limits with the same keyword share what is stored.</summary>
internal sealed class WatchLimit(string keyWord, int watchTimes, int waitTime)
{
    private readonly string canWatchKey = keyWord + "CanWatch";
    private readonly string countKey = keyWord + "CanWatchTimes";
    private readonly StoredDueTime end = new(keyWord + "LastReTime");

    public bool IsWaiting => Settings.GetInt(canWatchKey, 1) != 1;

    public float SecondsLeft => (float)Math.Max(end.SecondsLeft(waitTime), 0);

    public void CountVideo()
    {
        // Restarted by every video, so a wait runs from the last one.
        end.Restart(waitTime);
        var count = Settings.GetInt(countKey) + 1;
        // With watchTimes 3 the stored count goes 1, 2, 0, and the third video also sets the flag
        // to 0.
        if (count >= watchTimes) Settings.SetInt(canWatchKey, 0);
        Settings.SetInt(countKey, count >= watchTimes ? 0 : count);
    }

    public void EndWaitIfDue()
    {
        if (IsWaiting && SecondsLeft <= 0) Settings.SetInt(canWatchKey, 1);
    }
}
