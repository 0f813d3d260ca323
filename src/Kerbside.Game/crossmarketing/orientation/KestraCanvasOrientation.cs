/*
 * Keeps a canvas in line with the screen by exchanging the width and height of its reference size.
 * OnEnable compares the two directions at once, and OnFrame does so again each frame after a
 * delay; a difference starts the SetCanvasOrientation routine. While that runs,
 * inChangeCanvasOrientation keeps OnFrame from starting another or touching the state objects.
 * Apart from this, setDeviceOrientation requests an orientation on enabling and restores the
 * initial one on disabling.
 */
namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// Turns a canvas's reference size with the screen, and switches between its portrait and landscape objects.
/// </summary>
public sealed class KestraCanvasOrientation : Component
{
    public bool showDebugLog;

    /// <summary>Raised at the end of the frame in which the canvas turned, when it has its new size.</summary>
    public Signal _canvasOrientationChangeEvent = new();

    public List<SceneObject> portraitStateItems = [];
    public List<SceneObject> landscapeStateItems = [];
    public bool detectCanvasOrientation = true;

    /// <summary>Real seconds from being enabled until it follows the screen every frame.</summary>
    public float detectCanvasOrientationDelay = 1;

    /// <summary>Asks for <see cref="targetScreenOrientation"/> while enabled.</summary>
    public bool setDeviceOrientation;

    public ScreenOrientationConfig targetScreenOrientation = new();

    private Routine? swap;
    private float detectCanvasOrientationLeft;

    public bool inChangeCanvasOrientation => swap is { IsRunning: true };

    /// <summary>Without a canvas, that of the screen.</summary>
    public ScreenOrientation canvasDirection =>
        RootCanvas is not { ReferenceSize: var size } ? KestraOrientationManager.screenDirection
        : size.X < size.Y ? ScreenOrientation.Portrait
        : ScreenOrientation.LandscapeLeft;

    /// <summary>
    /// A canvas once found is kept; while there is none, each access searches the parents again.
    /// </summary>
    private UiCanvas? RootCanvas => field ??= Owner.GetInParents<UiCanvas>();

    public void CheckCanvasOrientation()
    {
        if (KestraOrientationManager.screenDirection != canvasDirection)
            SetCanvasToOrientation(KestraOrientationManager.screenDirection);
    }

    public void SetCanvasToOrientation(ScreenOrientation target) => swap = StartRoutine(SetCanvasOrientation(target));

    protected override void OnEnable()
    {
        CheckCanvasOrientation();
        detectCanvasOrientationLeft = detectCanvasOrientationDelay;
        if (setDeviceOrientation) KestraOrientationManager.Instance?.SetOrientationConfig(targetScreenOrientation);
    }

    protected override void OnDisable()
    {
        if (setDeviceOrientation) KestraOrientationManager.Instance?.SetToInitOrientationConfig();
    }

    protected override void OnFrame()
    {
        if (detectCanvasOrientation && !inChangeCanvasOrientation && detectCanvasOrientationLeft <= 0) CheckCanvasOrientation();
        // Stops once it is below 0. With a delay of 0 the test above already passes in the first
        // frame.
        if (detectCanvasOrientationLeft >= 0) detectCanvasOrientationLeft -= Time.RealDelta;
        // Runs each frame outside a swap, so an object in these lists that other code switches is
        // set back in the next frame.
        if (!inChangeCanvasOrientation) SetScreenStateItems(canvasDirection);
    }

    private IEnumerable<Wait> SetCanvasOrientation(ScreenOrientation target)
    {
        if (target == ScreenOrientation.AutoRotation)
        {
            _canvasOrientationChangeEvent.Raise();
            KestraDebug.Log($"KestraCanvasOrientation. Ignore SetCanvasOrientation : {target}");
            yield return Wait.Frame;
        }

        // Leaves two directions to compare: upside-down portrait becomes portrait, landscape right
        // becomes landscape left, and auto-rotation becomes the direction the screen has now.
        target = ScreenOrientationConfig.ClampScreenDirectionType(target);
        if (showDebugLog) KestraDebug.Log($"KestraCanvasOrientation. target:({target}), canvas:({canvasDirection})");
        // A 1080 by 1920 canvas with a landscape target becomes 1920 by 1080. One that already has
        // the direction must be left alone, as a swap would turn it away again.
        if (target != canvasDirection)
            RootCanvas?.ReferenceSize = new Vector2(RootCanvas.ReferenceSize.Y, RootCanvas.ReferenceSize.X);
        SetScreenStateItems(target);
        yield return Wait.EndOfFrame;

        _canvasOrientationChangeEvent.Raise();
        // Keeps the routine running past the event, so OnFrame makes no new check until this wait
        // is over.
        yield return Wait.EndOfFrame;
    }

    /// <summary>
    /// Any direction but these two switches both lists off, so callers pass a clamped target or
    /// canvasDirection.
    /// </summary>
    private void SetScreenStateItems(ScreenOrientation direction)
    {
        KestraDetailFillItem.SetActive(portraitStateItems, direction == ScreenOrientation.Portrait);
        KestraDetailFillItem.SetActive(landscapeStateItems, direction == ScreenOrientation.LandscapeLeft);
    }
}
