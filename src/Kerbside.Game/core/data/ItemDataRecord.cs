namespace Kerbside.Game.Core;

/// <summary>A paint, a set of tyres or a board of one bus, keyed like "car1_Paint2".</summary>
[Sheet("Item")]
public sealed class ItemDataRecord(string key) : IDataRecord(key), IRecordPropertyIsunlcok, IRecordPropertyMoney
{
    public ItemDataRecord() : this("") { }

    [SavedWithin(0, 1)]
    public bool isunlcok { get; set => Set(ref field, value); }

    public int money { get; set => Set(ref field, value); }

    /// <summary>The texture under "CarTex/".</summary>
    [Resource("CarTex/")]
    public string resouce { get; set => Set(ref field, value); } = "";

    /// <summary>The picture under "Icon/".</summary>
    [Resource("Icon/")]
    public string icon { get; set => Set(ref field, value); } = "";

    public Colour paintcolor { get; set => Set(ref field, value); }
}
