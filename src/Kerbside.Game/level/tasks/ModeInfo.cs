namespace Kerbside.Game.Level;

/// <summary>Keeps the stored free-mode flags, and the rule that unlocks free mode by stars.</summary>
public sealed class ModeInfo : Component
{
    public const string IsFreeMode = "IsFreeMode";
    public const string FreeModeIsUnLock = "FreeModeIsUnLock";
    public const string HaveEnteredFreeMode = "HaveEnteredFreeMode";

    private const string FirstRunDone = "FristTime_Set";

    private static ModeInfo? sington;

    /// <summary>The pose that belongs to no city.</summary>
    private static StoredPose Pose => new("");

    public static ModeInfo GetSington() => sington.Exists() ? sington : sington = Survivor.Create<ModeInfo>("ModeInfoSington");

    /// <summary>
    /// Clears the flags, the first time ever. This is why the title makes the singleton, before any level sets them.
    /// </summary>
    public void GameStartSet()
    {
        if (Settings.GetInt(FirstRunDone) != 0) return;

        Settings.SetInt(IsFreeMode, 0);
        Settings.SetInt(FreeModeIsUnLock, 0);
        Settings.SetInt(HaveEnteredFreeMode, 0);
        Settings.SetInt(FirstRunDone, 1);
    }

    public bool IsInFreeMode() => Settings.GetInt(IsFreeMode) == 1;

    /// <summary>Unlocks free mode if the stars suffice, and says whether it is unlocked.</summary>
    public bool UnlockFreeMode()
    {
        if (GameConfiguration.GetNowUnLockStar() >= GameConfiguration.NeedUnlockStar) Settings.SetInt(FreeModeIsUnLock, 1);
        return Settings.GetInt(FreeModeIsUnLock) == 1;
    }

    /// <summary>The stars of every level, locked or not.</summary>
    public int NowStarNumber() => GameDataExtensions.GetDataList<LevelDataRecord>().Aggregate(0, (sum, level) => sum + level.nowStars);

    public void StoreCarPosition(float x, float y, float z, float angleX, float angleY, float angleZ) =>
        Pose.Store(new Vector3(x, y, z), new Vector3(angleX, angleY, angleZ));

    public Vector3 oldCarPosition() => Pose.Position;

    public Vector3 oldCarAngle() => Pose.Euler;

    protected override void OnStart() => GameStartSet();
}
