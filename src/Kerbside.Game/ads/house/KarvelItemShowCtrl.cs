namespace Kerbside.Game.Ads;

/// <summary>Lets a house ad show only on some of its appearances, counted across runs.</summary>
public sealed class KarvelItemShowCtrl : Component
{
    /// <summary>0 to 1.</summary>
    public float showChangce = 1;

    /// <summary>How many appearances are skipped before each showing. The last entry repeats.</summary>
    public int[] showCount = [];

    public string saveKey = "Ad";

    protected override void OnCreate()
    {
        if (Rng.Value > showChangce || !TakeTurn()) Owner.LocalScale = Vector3.Zero;
    }

    private bool TakeTurn()
    {
        if (showCount is []) return true;

        var (countKey, indexKey) = (saveKey + "Timse", saveKey + "Index");
        var (skipped, index) = (Settings.GetInt(countKey), Math.Clamp(Settings.GetInt(indexKey), 0, showCount.Length - 1));
        var isDue = skipped >= showCount[index];
        Settings.SetInt(countKey, isDue ? 0 : skipped + 1);
        if (isDue && index + 1 < showCount.Length) Settings.SetInt(indexKey, index + 1);
        return isDue;
    }
}
