namespace MobileScreenshot;

/// <summary>
/// The capture screen, with a button for each kind of capture. Escape quits, so it belongs in no game scene.
/// </summary>
public sealed class MobileScreenshotDemo : Component
{
    public UiButton screenshotSingleCameraButton = null!;
    public UiButton screenshotCameraListButton = null!;
    public UiButton screenshotUIButton = null!;
    public List<Camera> cameraList = [];
    public UiText timeText = null!;

    private static MobileScreenshotManager Manager => MobileScreenshotManager.Instance;

    public void GetScreenshot() => Manager.GetScreenshot(screenshotUIButton, callback: null);

    public void GetScreenshotWithSingleCamera(int index) => Manager.GetScreenshot(cameraList[index], screenshotSingleCameraButton);

    public void GetScreenshotWithCameraList() => Manager.GetScreenshot(cameraList, screenshotCameraListButton);

    public void ClearAllScreenshots() => Manager.ClearAllScreenshots();

    protected override void OnFrame()
    {
        timeText.Text = $"{Time.Now:T}  {Time.Now.Millisecond:D3}";
        if (Keyboard.WasReleased(Key.Escape)) App.Quit();
    }
}
