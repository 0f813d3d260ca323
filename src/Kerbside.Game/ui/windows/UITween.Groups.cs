/*
 * Plays window tweens in groups. The name forms look the tweens up through Named and hand them to
 * the forms that take tweens, which call each one through ForEach; ToggleToState picks among these
 * by its flags. The list behind the names is filled in OnEnable and emptied in OnDisable, whereas
 * tweens passed in directly need not be enabled.
 */
namespace Novabit.Widget;

// By name, a call reaches the enabled tweens. Shows and hides pass over those already in that state unless told not to.
public sealed partial class UITween
{
    private static readonly List<UITween> totalTweenList = [];

    public static void AddTweenToList(UITween item)
    {
        // A tween listed twice would be played twice by one call, and would stay listed after
        // RemoveTweenFromList, which takes out a single entry.
        if (!totalTweenList.Contains(item)) totalTweenList.Add(item);
    }

    public static void RemoveTweenFromList(UITween item) => totalTweenList.Remove(item);

    /// <summary>The enabled tweens of those names, for the calls that take tweens.</summary>
    public static List<UITween> Named(params IEnumerable<string?> tweenIds) =>
        [.. tweenIds.Where(id => !string.IsNullOrEmpty(id)).SelectMany(id => totalTweenList.FindAll(tween => tween.tweenName == id))];

    /// <summary>
    /// A null or empty name finds no tweens, so the answer is false.
    /// </summary>
    public static bool GetIsTweening(string? tweenId) => Named(tweenId).Exists(tween => tween.isTweening);

    public static void ShowTween(string? tweenId, bool ingorePreState) => ShowTween(Named(tweenId), ingorePreState);

    public static void HideTween(string? tweenId, bool ingorePreState) => HideTween(Named(tweenId), ingorePreState);

    public static void SetTweenShow(string? tweenId) => SetTweenShow(Named(tweenId));

    public static void SetTweenTarget(string? tweenId) => SetTweenTarget(Named(tweenId));

    public static void SetTweenHide(string? tweenId) => SetTweenHide(Named(tweenId));

    /// <summary>
    /// The filter is lazy: each tween's state is read just before its turn, after the earlier ones
    /// have been called. Null entries that ingorePreState lets through are dropped in ForEach.
    /// </summary>
    public static void ShowTween(IEnumerable<UITween?> tweens, bool ingorePreState) =>
        ForEach(tweens.Where(tween => ingorePreState || tween is { isShow: false }), tween => tween.Show());

    /// <summary>
    /// After SetShow a tween counts as hidden, so without ingorePreState this passes over it while
    /// ShowTween plays it.
    /// </summary>
    public static void HideTween(IEnumerable<UITween?> tweens, bool ingorePreState) =>
        ForEach(tweens.Where(tween => ingorePreState || tween is { isHide: false }), tween => tween.Hide());

    public static void SetTweenShow(IEnumerable<UITween?> tweens) => ForEach(tweens, tween => tween.SetShow());

    public static void SetTweenTarget(IEnumerable<UITween?> tweens) => ForEach(tweens, tween => tween.SetTarget());

    public static void SetTweenHide(IEnumerable<UITween?> tweens) => ForEach(tweens, tween => tween.SetHide());

    public static void ToggleToState(string? tweenName, bool showFlag, bool ingorePreState, bool withoutTween) =>
        ToggleToState(Named(tweenName), showFlag, ingorePreState, withoutTween);

    public static void ToggleToState(IEnumerable<UITween?> tweens, bool showFlag, bool ingorePreState, bool withoutTween)
    {
        switch (showFlag, withoutTween)
        {
            // The two jumps do not look at the previous state, so ingorePreState matters only to
            // the cases that play a motion.
            case (true, true): SetTweenTarget(tweens); break;
            case (true, false): ShowTween(tweens, ingorePreState); break;
            case (false, true): SetTweenHide(tweens); break;
            case (false, false): HideTween(tweens, ingorePreState); break;
        }
    }

    public void SetUIShowByName() => SetTweenShow(tweenName);

    public void SetUITargetByName() => SetTweenTarget(tweenName);

    public void SetUIHideByName() => SetTweenHide(tweenName);

    /// <summary>
    /// The sequence is read while the calls run, so they must not change a List that was passed in
    /// directly. Named hands over a new list. A tween destroyed by an earlier call is skipped when
    /// its turn comes.
    /// </summary>
    private static void ForEach(IEnumerable<UITween?> tweens, Action<UITween> call)
    {
        foreach (var tween in tweens)
        {
            if (tween.Exists()) call(tween);
        }
    }
}
