/*
 * Runs the preview from the moment a shot is offered until the manager is free for the next.
 * ShowWithCheck takes the record and wakes the owner; OnFrame then holds the game still and, with
 * autoHide, counts down, starts the save and fades. Saving and discarding each play tweens that
 * finish in EndAnimation, which closes the preview and restores the layout for the next shot.
 * Tweens and countdown use real time, because the game's clock may stand at 0. Close gives the
 * speed back and unlocks the manager.
 */
namespace MobileScreenshot;

/// <summary>
/// Shows a new shot over the paused game until it is saved, and flies into the browser button, or is discarded.
/// </summary>
public sealed class MobileScreenshotAutoShow : Component
{
    private const float LongestFadeStep = 0.02f; // seconds
    private const float HoverTime = 0.2f; // seconds between shrinking and flying off
    private const float SmallestScale = 0.01f;
    private const float ShareLeftOnArrival = 0.125f;

    public bool enableAutoShow = true;
    public float autoHideShowDuration = 2;
    public MobileScreenshotElement showElement = null!;
    public float hideTweenDuration = 0.5f;
    public UiGroup canvasGroup = null!;
    public float delayShow = -1;

    /// <summary>Saves by itself after a while, and shows no buttons.</summary>
    public bool autoHide;

    public bool setTimeScale = true;
    public MobileScreenshotBrowerButton? browerButton;
    public float maxAnimationLocalScale = 0.25f;
    public SceneObject animationRoot = null!;
    public SceneObject animationHidePosition = null!;

    /// <summary>Where a saved shot flies while no browser button is showing.</summary>
    public SceneObject? animationSavePosition;

    public SceneObject animationSaveInitPosition = null!;
    public SceneObject[] buttons = [];
    public UiImage bgMask = null!;

    /// <summary>Seconds to shrink, to swing back, and to fly.</summary>
    public Vector3 saveAnimationDurationVector = new(0.4f, 0.25f, 0.75f);

    /// <summary>Degrees turned while shrinking, while swinging back, and for the rest of the flight.</summary>
    public Vector3 saveAnimationRotationValueVector = new(20, -45, -405);

    public Ease saveMoveTweenType = Ease.Linear;

    /// <summary>
    /// Real seconds until the automatic save; at zero or below the fade runs instead. Counted down
    /// under autoHide.
    /// </summary>
    private float intervalLeft;
    private Vector3 initLocalPosition;
    private Vector3 initLocalScale;
    private Colour initBgMaskColor;
    private Tween? flight;

    /// <summary>
    /// True means the preview now holds the capture lock and frees it in Close. On false nothing is
    /// shown, and the caller has to unlock.
    /// </summary>
    public bool ShowWithCheck(ScreenshotData? data)
    {
        browerButton = browerButton.IfExists() ?? MobileScreenshotBrowerButton.Instance;
        if (!enableAutoShow || ScreenshotData.IsNullOrEmpty(data)) return false;

        // With auto-hide the fade ends, and frees the button, before the flight does; its landing would close
        // this shot.
        if (flight is { IsRunning: true })
        {
            // PutBack stops the flight before its landing can count the earlier shot, so that shot
            // is counted here.
            MobileScreenshotBrowerButton.AddElementCount(1);
            PutBack();
        }

        if (delayShow > 0) CallAfter(delayShow, () => Owner.Active = true, Clock.Real);
        else Owner.Active = true;

        canvasGroup.Alpha = 1;
        showElement.Load(data);
        intervalLeft = autoHide ? 2 * autoHideShowDuration : autoHideShowDuration;
        // Has to follow PutBack, which shows the buttons again.
        if (autoHide) ShowButtons(false);
        return true;
    }

    public void SaveCurrentScreenshot() => BeginSaveAnimation();

    public void DiscardCurrentScreenshot()
    {
        if (showElement.data is { } shown)
            MobileScreenshotManager.TryFiles("Delete Screenshot Error : ", () => File.Delete(shown.path));
        // Runs even if the delete failed, since otherwise the preview would stay open and the lock
        // held. The shot is not counted.
        BeginHideAnimation(saveFlag: false);
    }

    public void Hide(bool withoutTween)
    {
        if (withoutTween) Close();
        else if (autoHide) BeginSaveAnimation();
        else intervalLeft = -1;
    }

    public void BeginSaveAnimation()
    {
        var (target, scale) = Destination();
        var (seconds, degrees) = (saveAnimationDurationVector, saveAnimationRotationValueVector);
        animationRoot.TweenScale(scale, seconds.X).On(Clock.Real);
        Turn(degrees.X, seconds.X).On(Clock.Real);
        animationRoot.TweenPosition(animationSaveInitPosition.Position, seconds.X).On(Clock.Real);

        // With the default times, shrinking ends at 0.4 s and take-off is at 0.6 s. The swing back
        // lasts until 0.85 s, and the move and the last turn both end at 1.35 s.
        var takeOff = seconds.X + HoverTime;
        Fly(animationRoot.TweenPosition(target, seconds.Z), takeOff);
        Fly(animationRoot.TweenScale(scale * ShareLeftOnArrival, seconds.Z), takeOff);
        Fly(Turn(degrees.Y, seconds.Y), takeOff);
        // Starts when the swing back ends and lands together with the move, so its completion
        // stands for the whole flight. This needs seconds.Z to be longer than seconds.Y.
        flight = Fly(Turn(degrees.Z, seconds.Z - seconds.Y), takeOff + seconds.Y).OnComplete(() => EndAnimation(addElementFlag: true));
        HideBgAndButtons();

        // Relative angles add up: 20, -45 and -405 leave the root at 20, then -25, then -430
        // degrees.
        Tween Turn(float angle, float time) => animationRoot.TweenLocalEuler(new Vector3(0, 0, angle), time).Relative();

        Tween Fly(Tween motion, float delay) => motion.After(delay).Eased(saveMoveTweenType).On(Clock.Real);
    }

    public void BeginHideAnimation(bool saveFlag)
    {
        animationRoot.TweenPosition(animationHidePosition.Position, autoHideShowDuration / 2).On(Clock.Real)
            .OnComplete(() => EndAnimation(saveFlag));
        HideBgAndButtons();
    }

    public void HideBgAndButtons()
    {
        bgMask.TweenAlpha(0, autoHideShowDuration / 4).On(Clock.Real);
        ShowButtons(false);
    }

    public void EndAnimation(bool addElementFlag)
    {
        Log.Info("EndShowAnimation");
        if (addElementFlag) MobileScreenshotBrowerButton.AddElementCount(1);
        // Closed before PutBack, so the picture is not seen jumping back to its place.
        Hide(withoutTween: true);
        PutBack();
    }

    protected override void OnStart()
    {
        // Must come before the layout is recorded below, as PutBack returns the root to the
        // recorded place.
        if (autoHide) animationRoot.LocalPosition = Vector3.Zero;
        (initLocalPosition, initLocalScale, initBgMaskColor) = (animationRoot.LocalPosition, animationRoot.LocalScale, bgMask.Colour);
    }

    protected override void OnFrame()
    {
        // Set again in each frame while the preview is active, so a speed set elsewhere does not
        // last until Close.
        if (setTimeScale) TimeManager.scale = 0;
        if (!autoHide) return;

        if (intervalLeft > 0)
        {
            intervalLeft -= Time.RealDelta;
            // Reached once per countdown: from the next frame on, the other branch fades the
            // canvas while the picture flies.
            if (intervalLeft <= 0) Hide(withoutTween: false);
        }
        else
        {
            // The cap keeps a slow frame from swallowing the fade. At 0.5 s a frame takes at most
            // 0.04 of the alpha, so a full fade needs about 25 frames or more.
            canvasGroup.Alpha -= Math.Min(Time.RealDelta, LongestFadeStep) / hideTweenDuration;
            if (canvasGroup.Alpha <= 0) Hide(withoutTween: true);
        }
    }

    private (Vector3 Point, float Scale) Destination()
    {
        if (browerButton.IfExists() is not { Owner.IsActiveInHierarchy: true, rootTransform: { } button })
            return (animationSavePosition.IfExists()?.Position ?? Vector3.Zero, maxAnimationLocalScale);

        // Twice the ratio of the diagonals, within 0.01 and maxAnimationLocalScale: a button of
        // 100 against a root of 2000 gives 0.1. The flight then shrinks it to an eighth of that.
        var scale = 2 * button.Size.Length() / animationRoot.UiRect.Size.Length();
        return (button.Owner.Position, Scalar.Clamp(scale, SmallestScale, maxAnimationLocalScale));
    }

    private void Close()
    {
        canvasGroup.Alpha = 0;
        Owner.Active = false;
        if (setTimeScale) TimeManager.scale = 1;
        MobileScreenshotManager.Instance.UnlockScreenshotProcess();
    }

    private void PutBack()
    {
        // Tweens are stopped first, or they would go on overwriting the values restored below.
        Tween.StopAllOf(animationRoot);
        Tween.StopAllOf(bgMask);
        ShowButtons(true);
        bgMask.Colour = initBgMaskColor;
        animationRoot.LocalRotation = Quaternion.Identity;
        (animationRoot.LocalPosition, animationRoot.LocalScale) = (initLocalPosition, initLocalScale);
    }

    private void ShowButtons(bool shown)
    {
        foreach (var button in buttons) button.IfExists()?.Active = shown;
    }
}
