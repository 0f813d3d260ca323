namespace Novabit.Widget;

/// <summary>
/// The named tween of stacked windows. It can also fade, fill and tint, and switches its window on and off.
/// </summary>
public sealed partial class UITween : NamedTween
{
    /// <summary>The first five are the older tween's, with the same numbers.</summary>
    public enum UITweenType { uiPosition, uiScale, uiRotate, uiRectTransfrom, uiColor, CanvasGroupAlpha, FillAmount, uiColorGradient }

    public UITweenType tweenType;

    /// <summary>A hide first jumps to the shown value; otherwise it starts from wherever the property stands.</summary>
    public bool isHideFromTarget = true;

    public float startAlpha, showTargetAlpha, hideAlpha;
    public float startFillAmont, showTargetFillAmont, hideFillAmont;
    public Gradient colorGradient = new();
    public float currentGradient;
    public float showStartColorGradient, showTargetColorGradient, hideColorGradient;

    /// <summary>
    /// Switched on for every motion, and set to <see cref="showActive"/> or <see cref="hideActive"/> after it.
    /// </summary>
    public SceneObject? rootTarget;

    public bool showActive = true;
    public bool hideActive;

    /// <summary>Runs once, at the end of the next motion.</summary>
    public Action? OverCallBack;

    public Signal TweenStartEvent = new();
    public Signal TweenOverEvent = new();

    private Tween? waitForDestroyTweener;

    public override void Show()
    {
        BeginMotion();
        Tween.Delay(showDelayTime, TweenStartEvent.Raise, Clock.Real).For(this);
        waitForDestroyTweener = PlayShow();
    }

    public override void Hide()
    {
        BeginMotion();
        waitForDestroyTweener = PlayHide(isHideFromTarget);
    }

    /// <summary>Stands ready to be shown, which counts as hidden.</summary>
    public void SetShow() => Land(Stage.Start, TweenStartEvent);

    public void SetTarget() => Land(Stage.Shown, null);

    public void SetHide() => Land(Stage.Hidden, TweenOverEvent);

    public override void TweenOver()
    {
        (var callBack, OverCallBack) = (OverCallBack, null);
        callBack?.Invoke();
        TweenOverEvent.Raise();
        isTweening = false;
        SetActive();
        PlayNextGroup();
    }

    /// <summary>Gives <see cref="rootTarget"/> the state that belongs to the last request.</summary>
    public void SetActive()
    {
        if (isShow || isHide) rootTarget.IfExists()?.Active = isShow ? showActive : hideActive;
    }

    public void PerformOnHideTweens(Action? callBack)
    {
        OverCallBack += callBack;
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetActive();
    }

    protected override void OnEnable() => AddTweenToList(this);

    protected override void OnDisable() => RemoveTweenFromList(this);

    protected override void OnDestroy() => waitForDestroyTweener?.Stop();

    private protected override void PlayNamed(string name, bool show) => ToggleToState(name, show, ingorePreState: true, withoutTween: false);

    /// <summary>
    /// The motion that this one interrupts must not end later and switch the window by the wrong state.
    /// </summary>
    private void BeginMotion()
    {
        waitForDestroyTweener?.Stop();
        rootTarget.IfExists()?.Active = true;
    }

    /// <summary>A fade without a canvas group or a fill without an image has no value to set.</summary>
    private bool LacksItsPart => tweenType is UITweenType.CanvasGroupAlpha or UITweenType.FillAmount && Subject is null;

    private void Land(Stage stage, Signal? announcement)
    {
        (isShow, isHide) = (stage == Stage.Shown, stage != Stage.Shown);
        announcement?.Raise();
        if (!LacksItsPart) Jump(stage);
        SetActive();
    }
}
