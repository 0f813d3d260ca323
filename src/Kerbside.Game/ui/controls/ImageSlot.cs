/*
 * Turns a value into a share of maxSlot and shows it as text, fills, a tint, pole positions and a
 * pointer angle. Init sets scale and goal; FreshInfo stores a value, moves the parts that mark it
 * at once and leaves its share in targetPercent. OnFrame then checks the warning and moves
 * currentPercent towards targetPercent, with Show redrawing the gliding parts at each step. Tweens
 * run during the glide and are hidden on arrival. While maxSlot is not above 0, each share is 0.
 */
namespace Kerbside.Game.Ui;

/// <summary>
/// A gauge that glides to its value, with a goal, a pointer and a warning. Every part of it is optional.
/// </summary>
public sealed class ImageSlot : Component
{
    public string head = "", middle = "/", trail = "t";
    public bool onlyShowPercent, onlyShowTotal, onlyShowCurrent;
    public UiText? text;
    public string strFormat = "f0";

    /// <summary>The end of the scale, the goal and the value.</summary>
    public float maxSlot, targetSlot, currentSlot;

    /// <summary>Filled to the value shown, the value and the goal.</summary>
    public UiImage? currentImage, currentTargetImage, targetMaxImage;

    public UiImage? colorChangeImage;
    public Colour normalColor, warningColor;

    /// <summary>The value and the value shown, 0 to 1.</summary>
    public float targetPercent, currentPercent = -1;

    public UiImage? targetPoleImage, currentPoleImage;
    public Vector3 targetPoleStartLocalPosition, targetPoleEndLocalPosition;
    public SceneObject? rotationPointer;
    public Vector3 targetRotationPointerStartRotation, targetRotationPointerEndRotation;
    public UiImage? warningImage;

    /// <summary>Seconds in the warning range before its tween plays, which it does once.</summary>
    public float warningTimeLeft = 2;

    public UITween? warningTween;
    public Vector2 warningFillValue;

    /// <summary>Whole scales a second.</summary>
    public float maxDelataSpeed = 100;

    public UITween[] upFillTweening = [], downFillTweening = [];

    private bool isGliding;

    public void Init(float max, float target)
    {
        (maxSlot, targetSlot) = (max, target);
        targetMaxImage?.FillAmount = ShareOf(target);
        // The gauge is emptied at once, so the next value glides up from 0.
        FreshInfo(0, refreshImmediately: true);
    }

    public void FreshInfo(float currentValue, bool refreshImmediately)
    {
        (currentSlot, targetPercent) = (currentValue, ShareOf(currentValue));
        currentTargetImage?.FillAmount = targetPercent;
        PlacePole(targetPoleImage, targetPercent);
        if (refreshImmediately) Show(targetPercent);
    }

    protected override void OnFrame()
    {
        Warn();
        // The exact comparison relies on MoveTowards ending on the target itself. As
        // currentPercent starts at -1, even a first share of 0 leads to a glide.
        if (currentPercent != targetPercent) Glide();
        else if (isGliding) Arrive();
    }

    /// <summary>
    /// Values off the scale are pinned: with maxSlot 100, 150 gives 1 and -5 gives 0.
    /// </summary>
    private float ShareOf(float value) => maxSlot > 0 ? Scalar.Clamp01(value / maxSlot) : 0;

    private void Warn()
    {
        // The test uses the share shown, not the target, so the warning waits for the glide to get
        // there. Both bounds are shares and belong to the range; at the default (0, 0), an empty
        // gauge warns.
        var warns = currentPercent >= warningFillValue.X && currentPercent <= warningFillValue.Y;
        warningImage?.Owner.LocalScale = warns ? Vector3.One : Vector3.Zero;
        if (!warns || warningTimeLeft <= 0) return;

        // The time is not refilled on leaving the range, so separate visits add up.
        warningTimeLeft -= Time.Delta;
        if (warningTimeLeft <= 0 && warningTween is { isTweening: false }) warningTween.Show();
    }

    private void Glide()
    {
        isGliding = true;
        // A tween that ends before the glide does is shown again in the next frame.
        foreach (var tween in targetPercent < currentPercent ? downFillTweening : upFillTweening)
        {
            if (!tween.isTweening) tween.Show();
        }

        // At the default speed of 100, a frame of 0.02 seconds allows a step of 2 whole scales, so
        // the glide ends in one frame. At 0.5, a full scale takes 2 seconds.
        Show(Scalar.MoveTowards(currentPercent, targetPercent, maxDelataSpeed * Time.Delta));
    }

    private void Arrive()
    {
        isGliding = false;
        // Both sets are searched, since the target may have changed sides during the glide.
        foreach (var tween in upFillTweening.Concat(downFillTweening).Where(tween => tween.isTweening)) tween.Hide();
    }

    private void Show(float share)
    {
        // This is set first because Reading takes the percent from it. The other readings use
        // currentSlot and targetSlot, so their numbers do not run along with the glide.
        currentPercent = share;
        text?.Text = Reading() + trail;
        currentImage?.FillAmount = share;
        PlacePole(currentPoleImage, share);
        colorChangeImage?.Colour = normalColor.LerpTo(warningColor, share);
        rotationPointer?.LocalEuler = targetRotationPointerStartRotation.LerpTo(targetRotationPointerEndRotation, share);
    }

    /// <summary>
    /// The first flag set wins, in this order. With the default texts, a value of 30 and a goal of
    /// 50 read "30/50t" once Show has added the trail.
    /// </summary>
    private string Reading() =>
        onlyShowPercent ? (Scalar.Clamp01(currentPercent) * 100).ToString(strFormat)
        : onlyShowCurrent ? currentSlot.ToString(strFormat)
        : onlyShowTotal ? targetSlot.ToString(strFormat)
        : head + currentSlot.ToString(strFormat) + middle + targetSlot.ToString(strFormat);

    private void PlacePole(UiImage? pole, float share) =>
        pole?.Owner.LocalPosition = targetPoleStartLocalPosition.LerpTo(targetPoleEndLocalPosition, share);
}
