namespace Kerbside.Game.Core;

/// <summary>A bar that fills in a hundred steps with nothing behind it, and then removes its object.</summary>
public sealed class VirtualLoading : Component
{
    private const int Steps = 100;
    private const float StepTime = 0.01f; // seconds

    public UiImage loadingImage = null!;
    public Action? action;

    // The marker, and the points that it travels between.
    public SceneObject carImg = null!;
    public SceneObject pos1 = null!;
    public SceneObject pos2 = null!;

    private Routine? filling;

    public void startLoading()
    {
        if (filling is not { IsRunning: true }) filling = StartRoutine(Fill((pos2.Position.X - pos1.Position.X) / Steps));
    }

    private IEnumerable<Wait> Fill(float speed)
    {
        var height = carImg.Position.Y;
        for (var step = 1; step <= Steps; step++)
        {
            loadingImage.FillAmount = (float)step / Steps;
            carImg.Position = new Vector3(carImg.Position.X + speed, height, 0);
            yield return Wait.Seconds(StepTime);
        }

        action?.Invoke();
        Owner.Destroy();
    }
}
