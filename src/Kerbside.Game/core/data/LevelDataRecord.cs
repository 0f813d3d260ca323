namespace Kerbside.Game.Core;

/// <summary>A task level: its rewards, star times, task texts and the best result.</summary>
[Sheet("LevelData")]
public sealed class LevelDataRecord(string key) : IDataRecord(key), IRecordPropertyIsunlcok, IRecordPropertyMoney
{
    public LevelDataRecord() : this("") { }

    [SavedWithin(0, 1)]
    public bool isunlcok { get; set => Set(ref field, value); }

    /// <summary>The most stars won.</summary>
    [SavedWithin(0, 3)]
    public int nowStars { get; set => Set(ref field, value); }

    /// <summary>Coins for each star newly won.</summary>
    public int money { get; set => Set(ref field, value); }

    /// <summary>Coins for each whole second of the level clock.</summary>
    public int exmoney { get; set => Set(ref field, value); }

    /// <summary>With the next two, the level clock's marks for the stars, in seconds.</summary>
    public float g1st { get; set => Set(ref field, value); }

    public float g2st { get; set => Set(ref field, value); }

    public float g3st { get; set => Set(ref field, value); }

    public string mission1 { get; set => Set(ref field, value); } = "";

    public string mission2 { get; set => Set(ref field, value); } = "";

    public string mission3 { get; set => Set(ref field, value); } = "";

    // Columns of the sheet that no rule reads.
    public bool isCompleted { get; set => Set(ref field, value); }
    public bool mission1Completed { get; set => Set(ref field, value); }
    public bool mission2Completed { get; set => Set(ref field, value); }
    public bool mission3Completed { get; set => Set(ref field, value); }
    public int unlockMoney { get; set => Set(ref field, value); }
    public int initPeopleCount { get; set => Set(ref field, value); }
    public int hp { get; set => Set(ref field, value); }
    public int weather { get; set => Set(ref field, value); }
    public float Time { get; set => Set(ref field, value); }
    public float best { get; set => Set(ref field, value); }
    public string showName { get; set => Set(ref field, value); } = "";
    public string belongscene { get; set => Set(ref field, value); } = "";
}
