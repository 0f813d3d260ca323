namespace Kerbside.Game.Core;

/// <summary>The way in to the saved data: keeps the one user record and answers what the next level is.</summary>
public sealed class Main : Component
{
    private const string LastLevelLine = " Last Level";

    private static Main? mainSington;

    private UserDataRecord? userData;

    public static Main Sington => mainSington.Exists() ? mainSington : mainSington = Survivor.Create<Main>("Main");

    public static string GetLevelDataKey(int level) => $"level{level}";

    public UserDataRecord GetUserData()
    {
        if (userData.IsNullOrEmpty()) GameDataExtensions.TryGetCustom<UserDataRecord>("UserData", out userData);
        return userData;
    }

    public List<string> GetKeysBySchema(string sheet) => GameDataExtensions.GetKeysList(sheet);

    /// <summary>Empty when there is no such level.</summary>
    public LevelDataRecord GetNowLevelData(int level)
    {
        GameDataExtensions.TryGetCustom(GetLevelDataKey(level), out LevelDataRecord record);
        return record;
    }

    public LevelDataRecord GetNextLevelData() => GetNowLevelData(GetUserData().nowlevel + 1);

    public bool IsLastLevel()
    {
        if (GameDataExtensions.ExistKey(GetLevelDataKey(GetUserData().nowlevel + 1))) return false;

        Log.Info(LastLevelLine);
        return true;
    }

    public void SetNextLevelUnlock()
    {
        var next = GetNextLevelData();
        if (next.IsNullOrEmpty()) Log.Info(LastLevelLine);
        else next.isunlcok = true;
    }

    /// <summary>Skipping is offered only when it would open a level that is still locked.</summary>
    public bool CanShowSkipLevelButton()
    {
        if (ModeInfo.GetSington().IsInFreeMode()) return false;

        var next = GetNextLevelData();
        var exists = next.Key != "";
        Log.Info(exists ? next.Key : LastLevelLine);
        if (exists && next.isunlcok) Log.Info("Next Level unlocked");

        var canSkip = exists && !next.isunlcok;
        Log.Info($"Can Show Skip Button : {GetUserData().nowlevel} --> {canSkip} -> Time: {(float)Time.RealElapsed}");
        return canSkip;
    }

    protected override void OnCreate() => GameDataExtensions.InitDataStore();
}
