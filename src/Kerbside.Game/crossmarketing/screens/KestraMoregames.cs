/*
 * Shows one page at a time out of several tabs. At the start the other pages are put away and the
 * first is placed without a slide; after that, a click is matched to its tab by the button, and
 * ChangeToTap slides the old page out and the new one in. currentTap remembers which page has to
 * leave, and inTweeningTweens holds the slides of the last change, which are ended before new ones
 * begin.
 */
namespace Kerbside.Game.CrossMarketing;

/// <summary>The tabbed window of our other games. Its pages slide in and out on real time.</summary>
public sealed class KestraMoregames : Component
{
    public bool destroyToClose = true;
    public Ease hideTweenType;
    public Ease showTweenType;
    public float tweenDuration;

    // Markers: a page takes their anchored positions.
    public UiRect leftSideHideTransform = null!;
    public UiRect centerShowTransform = null!;
    public UiRect rightSideHideTransform = null!;

    /// <summary>Before the start, it may name the first tab to show by its button.</summary>
    public KestraMoregamesTap currentTap = new();

    public List<KestraMoregamesTap> taps = [];

    private readonly List<Tween> inTweeningTweens = [];

    public void OnTapClick(KestraMoregameTapButton evt)
    {
        if (GetTapByButton(evt) is { } tap) ChangeToTap(tap, withoutTween: false);
        else KestraDebug.LogError("Cann't Find Target TapWindow");
    }

    public void ChangeToTap(KestraMoregamesTap nextTap, bool withoutTween)
    {
        nextTap.CaculateScrollContentSize();
        (var previous, currentTap) = (currentTap, nextTap);
        // A click on the tab already shown ends here, with only its scroll content size calculated
        // afresh.
        if (previous == nextTap) return;

        foreach (var tap in taps) tap.tapButton.IfExists()?.SetButtonStateView(tap == nextTap);
        // Must come before the page is activated: if this page was still sliding out, that slide's
        // completion would switch it off again.
        FinishWindowTweening();
        nextTap.tapWindow?.Owner.MoveToLastSibling();
        nextTap.tapWindow?.Owner.Active = true;

        if (withoutTween)
        {
            // At the start, previous may be a tab without a page, for which this does nothing.
            PutAway(previous);
            nextTap.tapWindow?.AnchoredPosition = centerShowTransform.AnchoredPosition;
            return;
        }

        // From index 0 to 2 the old page leaves to the left and the new one enters from the right;
        // from 2 to 0 it is the reverse. Equal indices count as forward.
        var (exit, entry) = nextTap.tapIndex >= previous.tapIndex
            ? (leftSideHideTransform, rightSideHideTransform)
            : (rightSideHideTransform, leftSideHideTransform);
        TweenTap(previous, centerShowTransform, exit, hideTweenType, previous.disactiveInHide);
        TweenTap(nextTap, entry, centerShowTransform, showTweenType, disactiveInComplete: false);
    }

    public void CaculateScrollContentSize() => taps.ForEach(tap => tap.CaculateScrollContentSize());

    public void Close()
    {
        if (destroyToClose) Owner.Destroy();
        else Owner.Active = false;
    }

    protected override void OnStart()
    {
        if (taps.Count == 0)
        {
            KestraDebug.LogError("Error Tap Window Count");
            return;
        }

        // A button that belongs to no tab gives null here; then all pages are put away and none is
        // shown.
        var first = currentTap.tapButton.Exists() ? GetTapByButton(currentTap.tapButton) : taps[0];
        foreach (var tap in taps.Where(tap => tap != first)) PutAway(tap);
        if (first is not null) ChangeToTap(first, withoutTween: true);
    }

    private KestraMoregamesTap? GetTapByButton(KestraMoregameTapButton button) => taps.Find(tap => tap.tapButton == button);

    private void PutAway(KestraMoregamesTap tap)
    {
        // The left marker serves whatever the tab's index, since a later slide sets its own
        // starting position.
        tap.tapWindow?.AnchoredPosition = leftSideHideTransform.AnchoredPosition;
        if (tap.disactiveInHide) tap.tapWindow?.Owner.Active = false;
    }

    private void FinishWindowTweening()
    {
        foreach (var slide in inTweeningTweens.Where(slide => slide.IsRunning)) slide.CompleteNow();
        inTweeningTweens.Clear();
    }

    private void TweenTap(KestraMoregamesTap tap, UiRect from, UiRect to, Ease ease, bool disactiveInComplete)
    {
        if (tap.tapWindow is not { } page) return;

        page.AnchoredPosition = from.AnchoredPosition;
        // An entering page passes false and so stays active; a leaving one is switched off only at
        // the end, to remain visible while it slides.
        inTweeningTweens.Add(page.TweenAnchored(to.AnchoredPosition, tweenDuration).Eased(ease).On(Clock.Real)
            .OnComplete(() => page.Owner.Active = !disactiveInComplete));
    }
}

/// <summary>One tab: its button and its page.</summary>
public sealed class KestraMoregamesTap
{
    /// <summary>Decides which way the pages slide.</summary>
    public int tapIndex = -1;

    /// <summary>
    /// When false, the page stays active at the marker where it was put away.
    /// </summary>
    public bool disactiveInHide = true;
    public KestraMoregameTapButton? tapButton;
    public UiRect? tapWindow;
    public KestraScrollList? scrollList;

    public void CaculateScrollContentSize() => scrollList.IfExists()?.CaculateScrollContentSize();
}
