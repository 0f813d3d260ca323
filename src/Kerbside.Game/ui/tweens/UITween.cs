namespace Kerbside.Game.Ui;

/// <summary>
/// Moves one property of its object between a start, a shown and a hidden value. Tweens with the same
/// <see cref="tweenName"/> are shown and hidden together, and that name is all that ties a rule to a layout.
/// </summary>
public sealed partial class UITween : Component
{
    public enum UITweenType { uiPosition, uiScale, uiRotate, uiRectTransfrom, uiColor }

    public UITweenType tweenType;
    public string tweenName = "";
    public float showTime = 0.5f;
    public float hideTime = 0.5f;
    public float showDelayTime;
    public float hideDelayTime;
    public Ease showEase;
    public Ease hideEase;
    public bool useShowAnmation;
    public bool useHideAnmation;
    public Curve showAnimationCurve = new();
    public Curve hideAnimationgCurve = new();
    public bool ignoreTimeScale = true;
    public int showLoopTime = 1;
    public int hideLoopTime = 1;
    public LoopType showLoopType;
    public LoopType hideLoopType;

    /// <summary>Shows this tween at its start.</summary>
    public bool autoPlay;

    /// <summary>Shows its whole group at its start.</summary>
    public bool autoPlayThisID;

    public bool isTweening;

    /// <summary>The values are offsets from wherever the property stands.</summary>
    public bool isRelated;

    /// <summary>Moves the local position instead of the anchored one.</summary>
    public bool isTransfromPosition;

    /// <summary>Colours a mesh in the scene instead of a graphic on a canvas.</summary>
    public bool isSprite;

    // The last state asked for; both are false before the first request.
    public bool isShow;
    public bool isHide;

    // The group to play when a motion ends.
    public bool useTweenOverCall;
    public string ShowOverNextIDToPlayer = "";
    public string HideOverNextIDToPlayer = "";
    public float ShowOverNextIDToPlayerDelay;
    public float HideOverNextIDToPlayerDelay;
    public bool showOverIsUseShow = true;
    public bool HideOverIsUseShow = true;

    public Vector3 showStartPosition, showTargetPosition, hidePosition;
    public Vector3 showStartAngle, showTargetAngle, hideAngle;
    public Vector3 showStartScale, showTargetScale, hideScale;
    public Vector2 showStartSize, showTargetSize, hideSize;
    public Colour showStartColor, showTargetColor, hideColor;

    /// <summary>Raised when a show or a hide ends.</summary>
    public Signal OnOver = new();

    private Clock OwnClock => ignoreTimeScale ? Clock.Real : Clock.Game;

    public void Show()
    {
        (isShow, isHide) = (true, false);
        Play("ZELDUIShow", Stage.Start, Stage.Shown, showTime, showDelayTime)
            ?.Looped(showLoopTime, showLoopType).Eased(showEase).Eased(useShowAnmation ? showAnimationCurve : NoCurve);
    }

    public void Hide()
    {
        (isShow, isHide) = (false, true);
        Play("ZELDUIHide", Stage.Shown, Stage.Hidden, hideTime, hideDelayTime)
            ?.Looped(hideLoopTime, hideLoopType).Eased(hideEase).Eased(useHideAnmation ? hideAnimationgCurve : NoCurve);
    }

    /// <summary>Jumps to where a show starts.</summary>
    public void SetShow() => Jump(Stage.Start);

    /// <summary>Jumps to the shown state.</summary>
    public void SetTarget()
    {
        Jump(Stage.Shown);
        (isShow, isHide) = (true, false);
    }

    public void SetHide()
    {
        Jump(Stage.Hidden);
        (isShow, isHide) = (false, true);
    }

    public void ShowAllThisName()
    {
        if (!isShow) ShowTween(tweenName);
    }

    public void HideAllThisName()
    {
        if (!isHide) HideTween(tweenName);
    }

    public void ShowUIByName() => ShowTween(tweenName);

    public void HideUIByName() => HideTween(tweenName);

    public void TweenOver()
    {
        isTweening = false;
        OnOver.Raise();
        if (!useTweenOverCall) return;

        if (isShow && ShowOverNextIDToPlayer != "") Chain(ShowOverNextIDToPlayerDelay, ShowOverPlayNextTween);
        if (isHide && HideOverNextIDToPlayer != "") Chain(HideOverNextIDToPlayerDelay, HideOverPlayNextTween);
    }

    public void ShowOverPlayNextTween() => PlayGroup(ShowOverNextIDToPlayer, showOverIsUseShow);

    public void HideOverPlayNextTween() => PlayGroup(HideOverNextIDToPlayer, HideOverIsUseShow);

    protected override void OnCreate()
    {
        isTweening = false;
        Created.Add(this);
    }

    protected override void OnStart()
    {
        if (autoPlay) Show();
        if (autoPlayThisID) ShowTween(tweenName);
    }

    protected override void OnDestroy() => Created.Remove(this);

    private Tween? Play(string message, Stage from, Stage to, float seconds, float delay)
    {
        Tween.Delay(delay, () => Owner.Send(message), OwnClock).For(this);
        if (!isRelated) Put(from);

        var motion = MoveTo(to, seconds)?.After(delay).On(OwnClock).Relative(isRelated).OnComplete(TweenOver);
        isTweening |= motion is not null;
        return motion;
    }

    private void Jump(Stage stage)
    {
        if (Subject is { } subject) Tween.StopAllOf(subject);
        Put(stage);
        isTweening = false;
    }

    private void Chain(float delay, Action next)
    {
        if (delay == 0) next();
        else Tween.Delay(delay, next, OwnClock).For(this);
    }
}
