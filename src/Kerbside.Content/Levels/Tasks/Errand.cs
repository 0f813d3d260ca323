/*
 * Keeps one table of errands, from which Register makes a hold bar for each and For marks a
 * parking record with the errand's flag.
 */
namespace Kerbside.Content.Levels;

public enum Errand { Lunch, Parcels, Fuel, Rest, Police, Hospital }

/// <summary>The six errands: the flag by which a <see cref="ParkCarNode"/> knows each, and its hold bar.</summary>
public static class Errands
{
    /// <summary>
    /// Each value of the enum needs an entry, or For throws on the lookup. The flags are field
    /// names, taken with nameof so that a renamed field is followed.
    /// </summary>
    private static readonly Dictionary<Errand, (string Flag, string Bar, string Text, Sprite Icon)> All = new()
    {
        [Errand.Lunch] = (nameof(ParkCarNode.eat), "EatInfo", "Having lunch", Icons.Cart),
        [Errand.Parcels] = (nameof(ParkCarNode.package), "PackageInfo", "Handing over parcels", Icons.Gift),
        [Errand.Fuel] = (nameof(ParkCarNode.gas), "GasInfo", "At the pump", Icons.Pump),
        [Errand.Rest] = (nameof(ParkCarNode.rest), "RestInfo", "Taking a break", Icons.Moon),
        [Errand.Police] = (nameof(ParkCarNode.police), "PoliceInfo", "Checking your papers", Icons.Warning),
        [Errand.Hospital] = (nameof(ParkCarNode.hosiptal), "HospitalInfo", "Delivering medicine", Icons.Heart),
    };

    public static void Register(ContentTable content)
    {
        foreach (var (_, bar, text, icon) in All.Values) content.AddResource("LoadBar/" + bar, () => ParkingBox.Bar(text, icon));
    }

    /// <summary>
    /// Changes the record it is given and returns the same one, so calls can be chained.
    /// </summary>
    public static EasyPrefabNodeDataTree For(this EasyPrefabNodeDataTree parking, Errand errand) =>
        parking.With(All[errand].Flag, true);
}
