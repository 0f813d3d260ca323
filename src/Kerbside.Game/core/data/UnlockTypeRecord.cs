namespace Kerbside.Game.Core;

/// <summary>A way to unlock something. Its row key is a name of <see cref="UnlockTypeKeys"/>.</summary>
[Sheet("UnlockType")]
public sealed class UnlockTypeRecord(string key) : IDataRecord(key)
{
    public UnlockTypeRecord() : this("") { }

    public string TypeName { get; set => Set(ref field, value); } = "";
}

public enum UnlockTypeKeys
{
    None = 0,
    Coin = 1,
    WatchAd = 3,
    CoinAndWatchAd = 5,
}
