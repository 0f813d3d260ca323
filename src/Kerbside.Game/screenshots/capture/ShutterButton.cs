namespace MobileScreenshot;

/// <summary>The player's camera button: takes what the window's cameras show, without the controls over it.</summary>
public sealed class ShutterButton : Component
{
    protected override void OnCreate() => Require<UiButton>().Clicked.Listen(TakePicture);

    private void TakePicture()
    {
        var cameras = SceneObject.FindAll<Camera>().Where(camera => camera is { IsRunning: true, Target: null });
        MobileScreenshotManager.Instance.GetScreenshot(cameras.OrderBy(camera => camera.Order), Require<UiButton>());
    }
}
