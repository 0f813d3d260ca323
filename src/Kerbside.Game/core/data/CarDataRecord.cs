namespace Kerbside.Game.Core;

/// <summary>A bus: its price, its upgrades and what it wears.</summary>
[Sheet("Car")]
public sealed class CarDataRecord(string key)
    : IDataRecord(key), IRecordPropertyIsunlcok, IRecordPropertyMoney, IRecordPropertyUnlockType
{
    public CarDataRecord() : this("") { }

    [SavedWithin(0, 1)]
    public bool isunlcok { get; set => Set(ref field, value); }

    /// <summary>Its place in lists, from 0.</summary>
    public int number { get; set => Set(ref field, value); }

    public int money { get; set => Set(ref field, value); }

    public UnlockTypeRecord unlockType { get; set => Set(ref field, value); } = new();

    /// <summary>The upgrade level.</summary>
    [SavedWithin(0, 5)]
    public int nowLevel { get; set => Set(ref field, value); }

    /// <summary>The price of the next upgrade.</summary>
    public int upDateMoney { get; set => Set(ref field, value); }

    /// <summary>Top speed before upgrades, in km/h.</summary>
    public float speed { get; set => Set(ref field, value); }

    public float speedAdd { get; set => Set(ref field, value); }

    /// <summary>Steering angle before upgrades, in degrees.</summary>
    public float handl { get; set => Set(ref field, value); }

    public float handlAdd { get; set => Set(ref field, value); }

    /// <summary>The showroom model under "ShowBus/".</summary>
    [Resource("ShowBus/")]
    public string toshow { get; set => Set(ref field, value); } = "";

    public ItemDataRecord nowpaint { get; set => Set(ref field, value); } = new();

    /// <summary>The last owned paint, put back after a preview.</summary>
    public ItemDataRecord temppaint { get; set => Set(ref field, value); } = new();

    public ItemDataRecord nowwheel { get; set => Set(ref field, value); } = new();

    /// <summary>The last owned tyres, put back after a preview.</summary>
    public ItemDataRecord tempwheel { get; set => Set(ref field, value); } = new();

    public List<ItemDataRecord> paint_list { get; set => Set(ref field, value); } = [];

    public List<ItemDataRecord> wheel_list { get; set => Set(ref field, value); } = [];

    // Columns of the sheet that no rule reads.
    public int nowLanLevel { get; set => Set(ref field, value); }
    public string fullUpdatekey { get; set => Set(ref field, value); } = "";
    public List<ItemDataRecord> borad_list { get; set => Set(ref field, value); } = [];

    public float SpeedAt(int level) => speed + speedAdd * level;

    public float HandlingAt(int level) => handl + handlAdd * level;
}
