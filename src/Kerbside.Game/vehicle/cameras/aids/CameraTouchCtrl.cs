/*
 * Adds the touch axes and a constant drift to the wanted angle, then eases nowAngle after it and
 * writes that to the pivot; ResetCamera returns both to the angle held at creation.
 */
namespace Kerbside.Game.Vehicle;

/// <summary>An orbit camera's pivot, turned by the axes "TX" and "TY" and drifting slowly by itself.</summary>
public sealed class CameraTouchCtrl : Component
{
    private const float DesignWidth = 1280; // pixels
    private const float DriftSpeed = 3; // degrees a second
    private const float FollowRate = 5; // per second
    private const float LeastPitch = 10, MostPitch = 89;

    public float speed = 0.5f;
    public Vector3 angle;

    private Vector3 nowAngle;
    private Vector3 oldAngle;

    public void ResetCamera(NotificationCenter.Notification note) => angle = nowAngle = oldAngle;

    protected override void OnCreate() => oldAngle = angle;

    protected override void OnStart()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(ResetCamera));
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(ResetCamera));
        // Scales turning to the screen's width: at 2560 pixels, a speed of 0.5 becomes 0.25.
        speed *= DesignWidth / App.ScreenSize.X;
    }

    protected override void OnFrame()
    {
        // Yaw is left unwrapped, since a jump from 360 to 0 would send the easing back the long
        // way round.
        angle.Y += (VxInputManager.GetAxis("TX") * speed - DriftSpeed) * Time.Delta;
        angle.X = Scalar.Clamp(angle.X - VxInputManager.GetAxis("TY") * speed * Time.Delta, LeastPitch, MostPitch);
        Owner.Euler = nowAngle = nowAngle.LerpTo(angle, FollowRate * Time.Delta);
    }
}
