namespace Kerbside.Game.Core;

/// <summary>The price of an offer that unlocks every bus or every city at once.</summary>
[Sheet("UnlockAll")]
public sealed class UnlockAllRecord(string key) : IDataRecord(key), IRecordPropertyMoney
{
    public const string Cars = "allCars", Scenes = "allScenes";

    public UnlockAllRecord() : this("") { }

    public int money { get; set => Set(ref field, value); }
}
