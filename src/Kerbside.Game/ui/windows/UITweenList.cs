/*
 * Plays elements at growing delays. Stagger walks a list once, schedules every element that it
 * does not pass over and returns at once with the total time. Shows read elementList; hides read
 * elementHideList, which CheckElementHideList first rebuilds when the reverse order is on.
 */
namespace Novabit.Widget;

/// <summary>Plays groups of window tweens one after another.</summary>
public sealed class UITweenList : Component
{
    public bool isAutoPlay;

    /// <summary>Elements with no active tween are passed over and take no time.</summary>
    public bool ignoreInactiveItemDelay = true;

    public bool ignoreTimeScale = true;
    public float showInterval = 0.3f;
    public float hideInterval = 0.3f;
    public bool hideElemntWithReverOrder = true;
    public List<TweenElement> elementList = [];
    public List<TweenElement> elementHideList = [];

    /// <summary>Returns the seconds that the stagger takes.</summary>
    public float ShowTweens()
    {
        // Puts all items at their start values now, so that those still waiting for their turn do
        // not stand there already shown.
        SetTweensInitShow();
        return Stagger(elementList, showInterval, items => UITween.ShowTween(items, true));
    }

    /// <inheritdoc cref="ShowTweens()"/>
    public float HideTweens()
    {
        CheckElementHideList();
        return Stagger(elementHideList, hideInterval, items => UITween.HideTween(items, true));
    }

    public void StartShowTweens() => ShowTweens();

    public void StartHideTweens() => HideTweens();

    /// <summary>Replaces a show or hide that is still waiting.</summary>
    public void ShowTweens(float delay) => Arm(delay, StartShowTweens);

    /// <inheritdoc cref="ShowTweens(float)"/>
    public void HideTweens(float delay) => Arm(delay, StartHideTweens);

    public void SetTweensInitShow() => UITween.SetTweenShow(elementList.SelectMany(element => element.items));

    /// <summary>
    /// Jumps to the shown values, from which a hide sets out.
    /// </summary>
    public void SetTweenInitHide()
    {
        CheckElementHideList();
        UITween.SetTweenTarget(elementHideList.SelectMany(element => element.items));
    }

    /// <summary>
    /// Without the reverse order, elementHideList is used as it was filled in. With it, the list is
    /// replaced on each call, but its elements are the same objects as in elementList.
    /// </summary>
    public void CheckElementHideList()
    {
        if (hideElemntWithReverOrder) elementHideList = [.. Enumerable.Reverse(elementList)];
    }

    protected override void OnStart()
    {
        if (isAutoPlay) ShowTweens();
    }

    private void Arm(float delay, Action play)
    {
        CancelCalls();
        // This wait runs in real time whatever ignoreTimeScale says; that flag governs only the
        // stagger.
        CallAfter(delay, play, Clock.Real);
    }

    /// <summary>
    /// With an interval of 0.3 and delay times of 0, 0.5 and 0, the elements play at 0, 0.8 and 1.1
    /// and the result is 1.4. It includes the interval after the last element but not the length of
    /// the tweens themselves.
    /// </summary>
    private float Stagger(List<TweenElement> elements, float interval, Action<List<UITween>> play)
    {
        var time = 0f;
        // Activity is judged as the walk reaches an element, not when its delay runs out.
        foreach (var element in elements.Where(element => !ignoreInactiveItemDelay || element.CheckIfActiveItems()))
        {
            time += element.delayTime;
            if (time > 0) Tween.Delay(time, () => play(element.items), ignoreTimeScale ? Clock.Real : Clock.Game).For(this);
            else play(element.items);
            // A negative interval counts as 0, but a negative delayTime does bring its element
            // forward.
            time += Math.Max(interval, 0);
        }

        return time;
    }

    /// <summary>Tweens that play together.</summary>
    public sealed class TweenElement
    {
        public float delayTime;
        public List<UITween> items = [];

        public bool CheckIfActiveItems() => items.Exists(item => item.Exists() && item.Owner.IsActiveInHierarchy);
    }
}
