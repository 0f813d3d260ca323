namespace Kerbside.Game.Vehicle;

/// <summary>Glides the main camera to a stored local position whenever this is enabled.</summary>
public sealed class ShowCarCameraInfo : Component
{
    private const float GlideTime = 0.5f;

    public Vector3 targetPosition;

    public void ReadTargetCamera() => targetPosition = Camera.Main?.Owner.LocalPosition ?? targetPosition;

    protected override void OnEnable() => Camera.Main?.Owner.TweenLocalPosition(targetPosition, GlideTime);
}
