namespace Kerbside.Game.Tools;

/// <summary>
/// Cuts down the results of the selector on its object. An "except" list drops what matches any of its values; an
/// "expect" list, unless it is empty, keeps only that.
/// </summary>
public class SelectorCondition : Component
{
    public SceneObjectSelector? targetSelector;

    /// <summary>What the selector must collect for this condition, if it matters.</summary>
    protected virtual string? TypeName => null;

    /// <summary>Drops missing entries, and keeps the last of equal ones.</summary>
    public static void CullDuplicateItems<T>(List<T> list) where T : Destructible?
    {
        var kept = Enumerable.Reverse(list).Where(item => item.Exists()).Distinct().Reverse().ToList();
        list.Clear();
        list.AddRange(kept);
    }

    public void Reset()
    {
        targetSelector = Get<SceneObjectSelector>();
        if (TypeName is { } name) targetSelector?.targetTypeName = name;
    }

    public void CullResultWithResearch()
    {
        targetSelector.IfExists()?.SearchType();
        CullResult();
    }

    public void CullResult() => Keep(Accepts);

    protected static bool Passes<T>(IEnumerable<T> except, List<T> expect, Func<T, bool> matches) =>
        !except.Any(matches) && (expect.Count == 0 || expect.Any(matches));

    protected static bool PassesWords(
        string text, List<string> except, List<string> expect, StringComparison comparison = StringComparison.Ordinal) =>
        Passes(except.Where(word => word != ""), expect, word => text.Contains(word, comparison));

    /// <summary>Asking for both is asking for neither.</summary>
    protected static bool PassesCount(int count, bool single, bool multiple) => single == multiple || count > 1 == multiple;

    protected virtual bool Accepts(SceneObject thing) => true;

    protected void Keep(Predicate<SceneObject> accepts) =>
        targetSelector.IfExists()?.results.RemoveAll(result => !result.Exists() || !accepts(SceneObjectSelector.ObjectOf(result)));
}
