/*
 * Holds a city's columns as properties whose setters go through Set, which saves each real change
 * outside loading. IDataRecord finds these properties by reflection, so a property's name must
 * match its column and is also part of its settings key: renaming one loses both values.
 */
namespace Kerbside.Game.Core;

/// <summary>A city. Its row key is also its scene's name.</summary>
[Sheet("SceneData")]
public sealed class SceneDataRecord(string key)
    : IDataRecord(key), IRecordPropertyIsunlcok, IRecordPropertyMoney, IRecordPropertyUnlockType
{
    /// <summary>
    /// Needed by the new() constraints and by Activator in RecordFields; the key arrives later,
    /// with LoadFromDict.
    /// </summary>
    public SceneDataRecord() : this("") { }

    [SavedWithin(0, 1)]
    public bool isunlcok { get; set => Set(ref field, value); }

    public int money { get; set => Set(ref field, value); }

    /// <summary>
    /// The column holds a row key of the UnlockType sheet, and only that key is saved. An unknown
    /// key leaves the current record in place.
    /// </summary>
    public UnlockTypeRecord unlockType { get; set => Set(ref field, value); } = new();

    public string sceneName { get; set => Set(ref field, value); } = "";

    public string sceneShowName { get; set => Set(ref field, value); } = "";

    public string info { get; set => Set(ref field, value); } = "";

    /// <summary>The picture under "Icon/".</summary>
    public string viewImage { get; set => Set(ref field, value); } = "";

    // Columns of the sheet that no rule reads.
    public int itemSkin { get; set => Set(ref field, value); }
    public float light { get; set => Set(ref field, value); }
    public string roadTexture { get; set => Set(ref field, value); } = "";
    public string cliffTexture { get; set => Set(ref field, value); } = "";
    public string groundTexture { get; set => Set(ref field, value); } = "";
    public string twoTexture { get; set => Set(ref field, value); } = "";
    public string bottomTexture { get; set => Set(ref field, value); } = "";
    public string skymat { get; set => Set(ref field, value); } = "";
    public Colour lightColor { get; set => Set(ref field, value); }
    public Colour skyColor { get; set => Set(ref field, value); }
}
