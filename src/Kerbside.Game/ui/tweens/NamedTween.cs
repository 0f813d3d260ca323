namespace Kerbside.Game.Ui;

/// <summary>
/// Moves one property of its object between a start, a shown and a hidden value. Tweens of one class with the same
/// <see cref="tweenName"/> are shown and hidden together, and that name is all that ties a rule to a layout.
/// </summary>
public abstract partial class NamedTween : Component
{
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

    private protected Clock OwnClock => ignoreTimeScale ? Clock.Real : Clock.Game;

    public abstract void Show();

    public abstract void Hide();

    /// <summary>The end of every motion.</summary>
    public abstract void TweenOver();

    public void ShowAllThisName()
    {
        if (!isShow) ShowUIByName();
    }

    public void HideAllThisName()
    {
        if (!isHide) HideUIByName();
    }

    public void ShowUIByName() => PlayNamed(tweenName, show: true);

    public void HideUIByName() => PlayNamed(tweenName, show: false);

    public void ShowOverPlayNextTween() => PlayNamed(ShowOverNextIDToPlayer, showOverIsUseShow);

    public void HideOverPlayNextTween() => PlayNamed(HideOverNextIDToPlayer, HideOverIsUseShow);

    protected override void OnCreate() => isTweening = false;

    protected override void OnStart()
    {
        if (autoPlay) Show();
        if (autoPlayThisID) ShowUIByName();
    }

    /// <summary>Plays a group of this tween's own class.</summary>
    private protected abstract void PlayNamed(string name, bool show);

    private protected Tween? PlayShow()
    {
        (isShow, isHide) = (true, false);
        return Play("ZELDUIShow", Stage.Start, Stage.Shown, showTime, showDelayTime)
            ?.Looped(showLoopTime, showLoopType).Eased(showEase).Eased(useShowAnmation ? showAnimationCurve : NoCurve);
    }

    private protected Tween? PlayHide(bool fromShown = true)
    {
        (isShow, isHide) = (false, true);
        return Play("ZELDUIHide", fromShown ? Stage.Shown : null, Stage.Hidden, hideTime, hideDelayTime)
            ?.Looped(hideLoopTime, hideLoopType).Eased(hideEase).Eased(useHideAnmation ? hideAnimationgCurve : NoCurve);
    }

    private protected void Jump(Stage stage)
    {
        StopMotions();
        Put(stage);
        isTweening = false;
    }

    /// <summary>Stops whatever moves the property, whoever started it; the pending messages and chains stay.</summary>
    private protected virtual void StopMotions()
    {
        if (Subject is { } subject) Tween.StopAllOf(subject);
    }

    private protected void PlayNextGroup()
    {
        if (!useTweenOverCall) return;

        if (isShow && ShowOverNextIDToPlayer != "") Chain(ShowOverNextIDToPlayerDelay, ShowOverPlayNextTween);
        if (isHide && HideOverNextIDToPlayer != "") Chain(HideOverNextIDToPlayerDelay, HideOverPlayNextTween);
    }

    private Tween? Play(string message, Stage? from, Stage to, float seconds, float delay)
    {
        Tween.Delay(delay, () => Owner.Send(message), OwnClock).For(this);
        if (!isRelated && from is { } start) Put(start);

        var motion = MoveTo(to, seconds)?.After(delay).On(OwnClock).Relative(isRelated).OnComplete(TweenOver);
        isTweening |= motion is not null;
        return motion;
    }

    private void Chain(float delay, Action next)
    {
        if (delay == 0) next();
        else Tween.Delay(delay, next, OwnClock).For(this);
    }
}
