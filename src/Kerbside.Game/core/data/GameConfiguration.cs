namespace Kerbside.Game.Core;

/// <summary>The few constants that are not in the data file, and the star count that unlocks free mode.</summary>
public static class GameConfiguration
{
    public const int NeedUnlockStar = 36;
    public const string ModeUnlock = "modeunlock";

    /// <summary>The stars won on the unlocked levels. Builds every level record, so not for each frame.</summary>
    public static int GetNowUnLockStar() =>
        GameDataExtensions.GetDataList<LevelDataRecord>().Where(level => level.isunlcok)
            .Aggregate(0, (sum, level) => sum + level.nowStars);

    public static bool GetModeUnlockState() => Settings.GetInt(ModeUnlock) == 1;
}
