/*
 * Finds components by type name, tidies and sorts lists, sets layers, destroys objects and groups
 * digits, with no state of its own. Both component lookups go through Search, which takes at most
 * one component from each object; one collects the results and the other stops at the first.
 * SortByName reads names through NameOf, which throws on a null item, so ClearNullItem belongs
 * before it when a list may have gaps.
 */
using System.Text;

namespace TarvexMethodLibrary;

/// <summary>Small operations on object trees, lists and number texts that the game and its tools share.</summary>
public static class TarvexMethod
{
    /// <summary>Each object's component of that type name, depth first from <paramref name="root"/>.</summary>
    public static List<Component> GetComponentsInChildren(SceneObject root, string? typeName, bool includeInactive) =>
        [.. Search(root, typeName, includeInactive)];

    public static Component? GetComponentInChildren(SceneObject root, string? targetTypeName, bool includeInactive) =>
        Search(root, targetTypeName, includeInactive).FirstOrDefault();

    /// <summary>Removes what is missing or destroyed.</summary>
    public static void ClearNullItem<T>(this List<T> list) where T : Destructible? => list.RemoveAll(static item => !item.Exists());

    /// <summary>
    /// Decreasing order swaps the two sides of the comparison. The sort isn't stable, so items
    /// whose names differ only in case may change places.
    /// </summary>
    public static void SortByName<T>(this List<T> list, bool decrease = false) where T : Destructible =>
        list.Sort((a, b) => string.Compare(NameOf(decrease ? b : a), NameOf(decrease ? a : b), StringComparison.OrdinalIgnoreCase));

    public static bool IsInLayerMask(SceneObject obj, LayerMask layerMask) => layerMask.Contains(obj.Layer);

    public static void SetGameObjectLayer(SceneObject targetGameObject, int targetLayer, bool includeChild = false)
    {
        if (includeChild) targetGameObject.SetLayerOfSubtree(targetLayer);
        else targetGameObject.Layer = targetLayer;
    }

    public static void DestroyObject(Destructible? targetObject)
    {
        if (targetObject.Exists()) targetObject.Destroy();
        else Log.Error("Destroy Target Object is NULL");
    }

    /// <summary>Groups what stands before the last point: "1234.5" becomes "1,234.5".</summary>
    public static string ToSeparatedNumber(this string targetString, int targetSeparatedCount = 3,
        string targetSeparatedString = ",")
    {
        // A count of zero would make the remainder below divide by zero.
        if (targetSeparatedCount == 0) return targetString;

        var end = targetString.LastIndexOf('.') is >= 0 and var point ? point : targetString.Length;
        var text = new StringBuilder(targetString);
        // Runs from right to left so that an insertion doesn't shift the positions still to visit,
        // and stops before 0 so that no separator leads. For 1234.5, end is 4 and only i = 1 gives
        // a multiple of 3, so the comma goes in there.
        for (var i = end - 1; i > 0; i--)
        {
            if ((end - i) % targetSeparatedCount == 0) text.Insert(i, targetSeparatedString);
        }

        return text.ToString();
    }

    private static string NameOf(Destructible thing) => (thing as SceneObject ?? ((Component)thing).Owner).Name;

    private static IEnumerable<Component> Search(SceneObject root, string? typeName, bool includeInactive)
    {
        if (string.IsNullOrEmpty(typeName))
        {
            Log.Error(typeName + "is NUll");
            return [];
        }

        if (!includeInactive && !root.IsActiveInHierarchy) return [];
        return root.Subtree(includeInactive)
            .Select(thing => thing.Components.FirstOrDefault(c => IsNamed(c.GetType(), typeName))).OfType<Component>();
    }

    /// <summary>
    /// Climbs the base types until there is none left, so a base class's name also finds components
    /// derived from it.
    /// </summary>
    private static bool IsNamed(Type? type, string name) =>
        type is not null && (type.Name == name || type.FullName == name || IsNamed(type.BaseType, name));
}
