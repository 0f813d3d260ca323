/*
 * Adds alpha, fill and gradient to the base's choice of subject, value and motion, and leaves the
 * other types to the base. Capture works the other way, copying the live value into the fields of
 * one stage. A gradient tween moves the number currentGradient, and each change is evaluated to a
 * colour and written through GetColorValue to the graphic or mesh.
 */
using CommonType = Kerbside.Game.Ui.UITween.UITweenType;

namespace Novabit.Widget;

// The three further properties, and taking a layout's values from the live object.
public sealed partial class UITween
{
    /// <summary>Shows the gradient's colour at that position.</summary>
    public float GradientValue
    {
        get => currentGradient;
        set
        {
            // Stored first, because the update evaluates the gradient at the field.
            currentGradient = value;
            UpdateCurrentGradientColorValue();
        }
    }

    public Colour GetColorValue
    {
        // Reads the mesh's material without copying it, while the setter goes through MaterialOf
        // and so changes this tween's own copy. With nothing to read the result is Clear.
        get => (isSprite ? Get<MeshRenderer>()?.Material?.Colour : Get<UiGraphic>()?.Colour) ?? Colour.Clear;
        set
        {
            if (!isSprite) Get<UiGraphic>()?.Colour = value;
            else if (Get<MeshRenderer>() is { } mesh) MaterialOf(mesh).Colour = value;
        }
    }

    public Vector3 GetPositionValue => isTransfromPosition ? Owner.LocalPosition : Owner.UiRect.AnchoredPosition3D;

    /// <summary>
    /// The cast goes by number, so the first five members must keep the same order in both enums.
    /// CanvasGroupAlpha, for example, is 5, which the older enum does not name, so the base would
    /// find no subject for it; the overrides here handle such types first.
    /// </summary>
    private protected override CommonType Animated => (CommonType)tweenType;

    private protected override Destructible? Subject => tweenType switch
    {
        UITweenType.CanvasGroupAlpha => GetCanvasGroup(),
        UITweenType.FillAmount => Get<UiImage>(),
        UITweenType.uiColorGradient => this,
        _ => base.Subject,
    };

    public UiGroup? GetCanvasGroup() => Get<UiGroup>();

    /// <summary>
    /// Capture uses this, so taking a value for a fade can add a group to the object. Playing uses
    /// GetCanvasGroup, which adds none.
    /// </summary>
    public UiGroup CheckAndAddCanvasGroup() => Owner.GetOrAdd<UiGroup>();

    public void UpdateCurrentGradientColorValue() => GetColorValue = colorGradient.Evaluate(currentGradient);

    /// <summary>
    /// The arguments are the fields of one stage, of which Capture fills those that tweenType calls
    /// for.
    /// </summary>
    public void UpdateShowStartValue() => Capture(
        ref showStartPosition, ref showStartScale, ref showStartAngle, ref showStartSize, ref showStartColor,
        ref startAlpha, ref startFillAmont, ref showStartColorGradient);

    public void UpdateTargetValue() => Capture(
        ref showTargetPosition, ref showTargetScale, ref showTargetAngle, ref showTargetSize, ref showTargetColor,
        ref showTargetAlpha, ref showTargetFillAmont, ref showTargetColorGradient);

    public void UpdateHideValue() => Capture(
        ref hidePosition, ref hideScale, ref hideAngle, ref hideSize, ref hideColor,
        ref hideAlpha, ref hideFillAmont, ref hideColorGradient);

    /// <summary>
    /// A missing group or image is passed over without a log.
    /// </summary>
    private protected override void Put(Stage stage)
    {
        switch (tweenType)
        {
            case UITweenType.CanvasGroupAlpha: GetCanvasGroup()?.Alpha = AlphaAt(stage); break;
            case UITweenType.FillAmount: Get<UiImage>()?.FillAmount = FillAt(stage); break;
            case UITweenType.uiColorGradient: GradientValue = GradientAt(stage); break;
            default: base.Put(stage); break;
        }
    }

    /// <summary>
    /// Null when the group or image is missing, as in the base. The gradient's motion is named
    /// after this tween because StopMotions finds it by that name.
    /// </summary>
    private protected override Tween? MoveTo(Stage stage, float seconds) => tweenType switch
    {
        UITweenType.CanvasGroupAlpha => GetCanvasGroup()?.TweenAlpha(AlphaAt(stage), seconds),
        UITweenType.FillAmount => Get<UiImage>()?.TweenFill(FillAt(stage), seconds),
        UITweenType.uiColorGradient => Tween.To(this, () => GradientValue, value => GradientValue = value, GradientAt(stage), seconds).Named(this),
        _ => base.MoveTo(stage, seconds),
    };

    // The gradient's motions are filed under this tween, like its pending messages, so they go by name.
    private protected override void StopMotions()
    {
        if (tweenType == UITweenType.uiColorGradient) Tween.StopNamed(this);
        else base.StopMotions();
    }

    private float AlphaAt(Stage stage) => At(stage, startAlpha, showTargetAlpha, hideAlpha);

    private float FillAt(Stage stage) => At(stage, startFillAmont, showTargetFillAmont, hideFillAmont);

    private float GradientAt(Stage stage) => At(stage, showStartColorGradient, showTargetColorGradient, hideColorGradient);

    /// <summary>
    /// On a uiScale tween, for example, UpdateHideValue copies Owner.LocalScale into hideScale and
    /// leaves the other stored values alone.
    /// </summary>
    private void Capture(
        ref Vector3 position, ref Vector3 scale, ref Vector3 angle, ref Vector2 size, ref Colour colour,
        ref float alpha, ref float fill, ref float gradient)
    {
        switch (tweenType)
        {
            case UITweenType.uiPosition: position = GetPositionValue; break;
            case UITweenType.uiScale: scale = Owner.LocalScale; break;
            case UITweenType.uiRotate: angle = Owner.LocalEuler; break;
            case UITweenType.uiRectTransfrom: size = Owner.UiRect.SizeDelta; break;
            // Without the guard, an object with nothing to colour would have its stored colour
            // overwritten by the Clear that GetColorValue falls back to.
            case UITweenType.uiColor when Subject is not null: colour = GetColorValue; break;
            case UITweenType.CanvasGroupAlpha: alpha = CheckAndAddCanvasGroup().Alpha; break;
            case UITweenType.FillAmount when Get<UiImage>() is { } image: fill = image.FillAmount; break;
            case UITweenType.uiColorGradient when Coloured is not null: (hideColor, gradient) = (GetColorValue, currentGradient); break;
        }
    }
}
