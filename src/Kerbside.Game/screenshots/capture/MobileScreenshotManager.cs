namespace MobileScreenshot;

/// <summary>Takes screenshots, one at a time, and owns their preview and browser. It ends with its scene.</summary>
public sealed partial class MobileScreenshotManager : Component
{
    private static MobileScreenshotManager? _instance;

    public MobileScreenshotAutoShow? screenshotAutoShow;
    public Texture? screenshotLogo;
    public float screenshotLogoAlpha = 1;
    public Align screenshotLogotAnchor = Align.BottomRight;
    public bool addLogo = true;
    public bool limitScreenshotSize = true;

    /// <summary>
    /// The designer gives the largest size wanted; from then on it holds the size fitted to the window.
    /// </summary>
    public Vector2 screenshotTargetSize = new(1920, 1080);

    public MobileScreenshotScrollView scrollViewCanvas = null!;
    public string pictureFormat = "jpg";

    private Vector2 wantedSize;
    private UiButton? screenshotButton;
    private bool initFlag;
    private Action<ScreenshotData>? getScreenshotCallbackAction;

    public static MobileScreenshotManager Instance
    {
        get
        {
            _instance = _instance.IfExists() ?? SceneObject.Find<MobileScreenshotManager>()
                ?? Resources.Require<SceneObject>(nameof(MobileScreenshotManager)).Instantiate().Require<MobileScreenshotManager>();
            _instance.Init();
            return _instance;
        }
    }

    public ScreenshotData currnetScreenshotData { get; private set; } = ScreenshotData.Empty;

    /// <summary>A capture is running, or its preview is open.</summary>
    public bool inProcess { get; private set; }

    private bool PreviewPauses => screenshotAutoShow.IfExists() is { enableAutoShow: true, setTimeScale: true };

    public static string GetShortTypeName<T>() => typeof(T).Name;

    public void Init()
    {
        if (initFlag) return;

        initFlag = true;
        scrollViewCanvas.Owner.Active = false;
        screenshotAutoShow.IfExists()?.Owner.Active = false;
        wantedSize = screenshotTargetSize;
        screenshotTargetSize = TextureUtility.GetFitScreenshotSize(wantedSize);
    }

    /// <summary>Captures the whole screen, interface included, at the end of this frame.</summary>
    public void GetScreenshot(UiButton? button, Action<ScreenshotData>? callback)
    {
        if (inProcess) return;

        LockScreenshotProcess(button);
        getScreenshotCallbackAction = callback;
        StartRoutine(RenderScreenToTexture());
    }

    public ScreenshotData? GetScreenshot(Camera? camera, UiButton? button) => camera.Exists() ? GetScreenshot([camera], button) : null;

    /// <summary>Captures what the cameras see, one over another and without the interface, at once.</summary>
    public ScreenshotData? GetScreenshot(IEnumerable<Camera> cameras, UiButton? button)
    {
        if (inProcess) return null;

        LockScreenshotProcess(button);
        var size = App.ScreenSize;
        currnetScreenshotData = CaptureCameraScreenshot(cameras, (int)size.X, (int)size.Y, GetFullFileName(pictureFormat));
        if (CheckAutoShowScreenshotElement(currnetScreenshotData) && PreviewPauses) TimeManager.scale = 0;
        return currnetScreenshotData;
    }

    public void LockScreenshotProcess(UiButton? button)
    {
        (screenshotButton, inProcess) = (button, true);
        button.IfExists()?.Interactable = false;
    }

    public void UnlockScreenshotProcess()
    {
        screenshotButton.IfExists()?.Interactable = true;
        inProcess = false;
    }

    /// <summary>Offers the record to the preview, and says whether that took it.</summary>
    public bool CheckAutoShowScreenshotElement(ScreenshotData data)
    {
        if (screenshotAutoShow.Exists() && screenshotAutoShow.ShowWithCheck(data)) return true;

        UnlockScreenshotProcess();
        return false;
    }

    public Texture DealScreenShot(Texture image)
    {
        if (limitScreenshotSize)
        {
            // The window may have been resized since the last shot.
            screenshotTargetSize = TextureUtility.GetFitScreenshotSize(wantedSize);
            image = TextureUtility.ScaleTexture(image, (int)screenshotTargetSize.X, (int)screenshotTargetSize.Y);
        }

        return addLogo ? TextureUtility.CombineTexture(image, screenshotLogo, screenshotLogotAnchor, screenshotLogoAlpha) : image;
    }

    protected override void OnCreate() => Init();

    private IEnumerable<Wait> RenderScreenToTexture()
    {
        var scaleBefore = TimeManager.scale;
        if (PreviewPauses) TimeManager.scale = 0;
        yield return Wait.EndOfFrame;

        currnetScreenshotData = TextureToFile(DealScreenShot(Capture.Screen()), GetFullFileName(pictureFormat));
        GetScreenshotResult(currnetScreenshotData, scaleBefore);
    }

    private void GetScreenshotResult(ScreenshotData data, float scaleBefore)
    {
        // With no preview to close, nothing else would let the game go on.
        if (!CheckAutoShowScreenshotElement(data) && PreviewPauses) TimeManager.scale = scaleBefore;
        getScreenshotCallbackAction?.Invoke(data);
    }

    private ScreenshotData CaptureCameraScreenshot(IEnumerable<Camera> cameras, int width, int height, string path)
    {
        var image = Capture.Cameras(width, height, cameras);
        foreach (ref var pixel in image.Pixels.AsSpan()) pixel = pixel with { A = byte.MaxValue };
        return TextureToFile(DealScreenShot(image), path);
    }
}
