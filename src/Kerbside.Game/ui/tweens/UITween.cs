namespace Kerbside.Game.Ui;

/// <summary>
/// The named tween of panels and HUD pieces. The window stack has a kind of its own, whose names are apart.
/// </summary>
public sealed partial class UITween : NamedTween
{
    public enum UITweenType { uiPosition, uiScale, uiRotate, uiRectTransfrom, uiColor }

    public UITweenType tweenType;

    /// <summary>Raised when a show or a hide ends.</summary>
    public Signal OnOver = new();

    private protected override UITweenType Animated => tweenType;

    public override void Show() => PlayShow();

    public override void Hide() => PlayHide();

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

    public override void TweenOver()
    {
        isTweening = false;
        OnOver.Raise();
        PlayNextGroup();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Created.Add(this);
    }

    protected override void OnDestroy() => Created.Remove(this);

    private protected override void PlayNamed(string name, bool show) => PlayGroup(name, show);
}
