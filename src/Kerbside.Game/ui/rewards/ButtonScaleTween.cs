namespace Kerbside.Game.Ui;

/// <summary>Grows a button while it is held.</summary>
public class ButtonScaleTween : Component, IPressHandler, IReleaseHandler, IHoverHandler
{
    public Vector3 scaleTarget = new(1.1f);
    public float tweenTime = 0.3f;
    public Ease ease = Ease.OutExpo;
    public Vector3 oldScale = Vector3.One;

    public void OnPress(PointerEvent pointer) => Change(pressed: true);

    public void OnRelease(PointerEvent pointer) => Change(pressed: false);

    public void OnHoverEnd(PointerEvent pointer) => Change(pressed: false);

    protected virtual void Change(bool pressed) => Scale(Owner, pressed);

    protected void Scale(SceneObject target, bool pressed) =>
        target.TweenScale(pressed ? scaleTarget : oldScale, tweenTime).Eased(ease).On(Clock.Real);
}

/// <summary>The same for a button that is not at scale 1, or whose picture is another object.</summary>
public sealed class ButtonScaleTween_FlyReward : ButtonScaleTween
{
    /// <summary>Applies the designed ratio to whatever scale the button has when first touched.</summary>
    public bool isRelative;

    public SceneObject? animRoot;

    private bool hasCaculateScaleValue;

    public void CheckScaleValue()
    {
        if (!isRelative || hasCaculateScaleValue) return;

        hasCaculateScaleValue = true;
        (scaleTarget, oldScale) = (Owner.LocalScale * scaleTarget / oldScale, Owner.LocalScale);
    }

    protected override void Change(bool pressed)
    {
        CheckScaleValue();
        Scale(animRoot.IfExists() ?? Owner, pressed);
    }
}
