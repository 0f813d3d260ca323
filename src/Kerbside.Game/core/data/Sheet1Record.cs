/*
 * Maps the columns of "Sheet1" to properties that load by name and save through Set.
 */
namespace Kerbside.Game.Core;

/// <summary>A row of the designers' scratch sheet, which no rule reads.</summary>
[Sheet("Sheet1")]
public sealed class Sheet1Record(string key) : IDataRecord(key), IRecordPropertyIsunlcok
{
    public Sheet1Record() : this("") { }

    /// <summary>
    /// With no SavedWithin range, a saved number is not checked, and anything but 0 reads as true.
    /// </summary>
    public bool isunlcok { get; set => Set(ref field, value); }
    public int hp { get; set => Set(ref field, value); }
    public float Time { get; set => Set(ref field, value); }
    public float g3st { get; set => Set(ref field, value); }
    public float g2st { get; set => Set(ref field, value); }
    public float g1st { get; set => Set(ref field, value); }
}
