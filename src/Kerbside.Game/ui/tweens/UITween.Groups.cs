/*
 * Finds tweens and makes the same call on each. Created holds a tween from its OnCreate to its
 * OnDestroy, even while its object is inactive, so the name forms test for activity at the moment
 * of the call, through AnswersTo. The array forms filter what they are given through Among and
 * never look at Created.
 */
namespace Kerbside.Game.Ui;

// By name, a call reaches the tweens on active objects only. The array forms reach whichever they are given.
public sealed partial class UITween
{
    // Searching the scenes instead would walk the whole city on every call.
    private static readonly List<UITween> Created = [];

    public static void ShowTween(string tweenId) => Group(tweenId).ForEach(tween => tween.Show());

    public static void HideTween(string tweenId) => Group(tweenId).ForEach(tween => tween.Hide());

    public static void SetTweenShow(string tweenId) => Group(tweenId).ForEach(tween => tween.SetShow());

    public static void SetTweenTarget(string tweenId) => Group(tweenId).ForEach(tween => tween.SetTarget());

    public static void SetTweenHide(string tweenId) => Group(tweenId).ForEach(tween => tween.SetHide());

    /// <summary>
    /// Reads Created directly instead of through Group, so asking about an unknown name gives false
    /// and logs nothing.
    /// </summary>
    public static bool GetIsTweening(string tweenId)
    {
        foreach (var tween in Created)
        {
            if (tween.isTweening && tween.AnswersTo(tweenId)) return true;
        }

        return false;
    }

    public static void ShowTween(string tweenId, IEnumerable<UITween> tweens, bool ignoreName) =>
        Among(tweens, tweenId, ignoreName).ForEach(tween => tween.Show());

    public static void HideTween(string tweenId, IEnumerable<UITween> tweens, bool ignoreName) =>
        Among(tweens, tweenId, ignoreName).ForEach(tween => tween.Hide());

    public static void SetTweenShow(string tweenId, IEnumerable<UITween> tweens, bool ignoreName) =>
        Among(tweens, tweenId, ignoreName).ForEach(tween => tween.SetShow());

    public static void SetTweenTarget(string tweenId, IEnumerable<UITween> tweens, bool ignoreName) =>
        Among(tweens, tweenId, ignoreName).ForEach(tween => tween.SetTarget());

    public static void SetTweenHide(string tweenId, IEnumerable<UITween> tweens, bool ignoreName) =>
        Among(tweens, tweenId, ignoreName).ForEach(tween => tween.SetHide());

    public static bool GetIsTweening(string tweenId, IEnumerable<UITween> tweens, bool ignoreName) =>
        Among(tweens, tweenId, ignoreName).Exists(tween => tween.isTweening);

    internal static void PlayGroup(string tweenId, bool show)
    {
        if (show) ShowTween(tweenId);
        else HideTween(tweenId);
    }

    /// <summary>
    /// FindAll returns a new list, so a Show or Hide that creates or destroys tweens can change
    /// Created without upsetting the loop over the group.
    /// </summary>
    private static List<UITween> Group(string tweenId)
    {
        var group = Created.FindAll(tween => tween.AnswersTo(tweenId));
        // The scene search in IsKnown is slow, so it comes last and runs only for a nonempty name
        // that no tween in Created bears. It finds tweens whose OnCreate has not run yet.
        if (group.Count == 0 && tweenId != "" && !IsKnown(tweenId)) Log.Missing("tween", tweenId);
        return group;
    }

    /// <summary>A name on an inactive object is out of reach for now, but is no slip in the content.</summary>
    private static bool IsKnown(string tweenId) =>
        Created.Exists(tween => tween.tweenName == tweenId)
        || SceneObject.FindAllEvenInactive<UITween>().Any(tween => tween.tweenName == tweenId);

    /// <summary>
    /// Entries that fail Exists are dropped before their name is read. With ignoreName the tweenId
    /// plays no part.
    /// </summary>
    private static List<UITween> Among(IEnumerable<UITween> tweens, string tweenId, bool ignoreName) =>
        [.. tweens.Where(tween => tween.Exists() && (ignoreName || tween.tweenName == tweenId))];

    private bool AnswersTo(string tweenId) => tweenName == tweenId && Owner.IsActiveInHierarchy;
}
