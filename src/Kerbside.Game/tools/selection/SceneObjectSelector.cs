/*
 * SearchType fills results with what lies below each root: the objects themselves for "Transform",
 * otherwise components found by type name. Conditions then remove entries from that same list, so
 * a new search is needed to get them back. The static helpers serve naming, bounds and parent
 * lookups and use none of this state.
 */
namespace Kerbside.Game.Tools;

/// <summary>
/// Collects the components of one type below some roots, for <see cref="SelectorCondition"/>s to cut down.
/// </summary>
public sealed partial class SceneObjectSelector : Component
{
    /// <summary>The type name that selects the objects themselves, whose pose is no component.</summary>
    public const string Objects = "Transform";

    /// <summary>
    /// Maps other names for a component to the type searched for; names not listed here are used
    /// unchanged.
    /// </summary>
    private static readonly Dictionary<string, string> TypesByShortName = new()
    {
        ["Image"] = nameof(UiImage),
        ["Text"] = nameof(UiText),
        ["MeshFilter"] = nameof(MeshRenderer),
        ["Renderer"] = nameof(MeshRenderer),
    };

    public string targetTypeName = Objects;
    public List<Destructible> results = [];
    public bool includeInactive = true;
    public List<SceneObject?> roots = [];

    /// <summary>
    /// Results hold either objects or components; anything else fails the cast.
    /// </summary>
    public static SceneObject ObjectOf(Destructible result) => result as SceneObject ?? ((Component)result).Owner;

    public static Vector3 CheckMinPosiiton(Vector3 current, Vector3 min) => Vector3.Min(current, min);

    public static Vector3 CheckMaxPosiiton(Vector3 current, Vector3 max) => Vector3.Max(current, max);

    /// <summary>The nearest object from <paramref name="currentRoot"/> upwards that holds the child.</summary>
    public static SceneObject? GetRootParent(SceneObject? currentRoot, SceneObject targetChild) =>
        currentRoot is null || targetChild.IsWithin(currentRoot) ? currentRoot : GetRootParent(currentRoot.Parent, targetChild);

    /// <summary>
    /// True when the object lies within at least one object of the list.
    /// </summary>
    public static bool IsParentContain(List<SceneObject> list, SceneObject targetTransform) => list.Exists(targetTransform.IsWithin);

    public static void RenameWithChildCount(SceneObject targetObject)
    {
        var name = targetObject.Name;
        // An old count is cut first: "Crate:3" with five children becomes "Crate:5", while
        // "Crate:big" becomes "Crate:big:5".
        targetObject.Name = $"{(indexOfCountId(name) is >= 0 and var cut ? name[..cut] : name)}:{targetObject.Children.Count}";
    }

    /// <summary>Where the ":" before a closing number stands, or -1.</summary>
    public static int indexOfCountId(string text) =>
        text.LastIndexOf(':') is >= 0 and var colon && int.TryParse(text.AsSpan(colon + 1), out _) ? colon : -1;

    /// <summary>
    /// An odd index takes the last child, an even one the first; without children the result is
    /// null.
    /// </summary>
    public static SceneObject? FirstOrLastChildren(SceneObject root, int index) =>
        int.IsOddInteger(index) ? root.Children.LastOrDefault() : root.Children.FirstOrDefault();

    public void Reset() => roots.Add(Owner);

    public void SearchType()
    {
        // Starts afresh, but roots that overlap add the same entry more than once.
        results.Clear();
        foreach (var (index, root) in roots.Index())
        {
            if (root.Exists()) results.AddRange(Search(root));
            else Log.Error("Null Root Item Elemnt At Index" + index);
        }
    }

    /// <summary>
    /// The lookup also covers children, so the owner is compared to turn down a component found
    /// further below.
    /// </summary>
    internal static bool Has(SceneObject thing, string typeName) => typeName == Objects
        || TarvexMethod.GetComponentInChildren(thing, TypeNamed(typeName), includeInactive: true)?.Owner == thing;

    private static string TypeNamed(string name) => TypesByShortName.GetValueOrDefault(name, name);

    private IEnumerable<Destructible> Search(SceneObject root) => targetTypeName == Objects
        ? root.Subtree(includeInactive).Where(thing => includeInactive || thing.IsActiveInHierarchy)
        : TarvexMethod.GetComponentsInChildren(root, TypeNamed(targetTypeName), includeInactive);
}
