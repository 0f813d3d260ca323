namespace Kerbside.Game.Core;

/// <summary>The player's coins, lives, fuel and choices. Reach it through <see cref="Main.GetUserData"/>.</summary>
[Sheet("UserData")]
public sealed class UserDataRecord(string key) : IDataRecord(key), IRecordPropertyMoney
{
    public UserDataRecord() : this("") { }

    [SavedWithin(0)]
    public int money { get; set => Set(ref field, value); }

    [SavedWithin(1, RowsOf = "LevelData")]
    public int nowlevel { get; set => Set(ref field, value); }

    /// <summary>Lives now.</summary>
    [SavedWithin(0, 99)]
    public int gamePP { get; set => Set(ref field, value); }

    public int maxPP { get; set => Set(ref field, value); }

    /// <summary>Seconds to regain one life.</summary>
    public float ppAddTime { get; set => Set(ref field, value); }

    /// <summary>Up to this level half of the empty seats are withheld.</summary>
    public int forbiddenSkipLevelCount { get; set => Set(ref field, value); }

    /// <summary>Fuel now.</summary>
    [SavedWithin(-1, 1000)]
    public float gameOil { get; set => Set(ref field, value); }

    public float MaxOil { get; set => Set(ref field, value); }

    /// <summary>Seconds in which an empty tank refills by itself.</summary>
    public float oilAddTime { get; set => Set(ref field, value); }

    /// <summary>Seconds of throttle that empty a full tank.</summary>
    public float oilUseEmptyTime { get; set => Set(ref field, value); }

    [Sheet("Car")]
    public string nowcar { get; set => Set(ref field, value); } = "";

    /// <summary>Also the name of the city's scene.</summary>
    [Sheet("SceneData")]
    public string nowScene { get; set => Set(ref field, value); } = "";

    // Columns of the sheet that no rule reads.
    public int unlockStarsNumber { get; set => Set(ref field, value); }
    public int freeModeInitPeopleCount { get; set => Set(ref field, value); }
}
