namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// Decides that a card has been seen: all its check points have been inside the screen for a while without a break.
/// </summary>
public sealed class KestraInScreenChecker : Component
{
    /// <summary>Real seconds.</summary>
    public float requireInScreenDuration = 2;

    public List<SceneObject> checkPointList = [];

    private float currentInScreenDuration;

    public bool hasDisplayedInScreen => checkPointList.Count == 0 || currentInScreenDuration >= requireInScreenDuration;

    public void ResetCheckInScreen() => currentInScreenDuration = 0;

    public bool CheckInScreen()
    {
        foreach (var point in checkPointList)
        {
            if (!point.Exists()) return false;

            // The rectangle knows its canvas, and the camera that a world canvas is seen through.
            var pixel = point.UiRect.LocalToScreen(Vector2.Zero);
            if (!(pixel.X > 0 && pixel.Y > 0 && pixel.X < App.ScreenSize.X && pixel.Y < App.ScreenSize.Y)) return false;
        }

        return true;
    }

    protected override void OnFrame()
    {
        if (!hasDisplayedInScreen) currentInScreenDuration = CheckInScreen() ? currentInScreenDuration + Time.RealDelta : 0;
    }
}
