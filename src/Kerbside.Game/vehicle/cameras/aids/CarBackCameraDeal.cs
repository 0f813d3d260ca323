namespace Kerbside.Game.Vehicle;

/// <summary>Turns the rear preset to the side while the vehicle is near a parking box.</summary>
public sealed class CarBackCameraDeal : Component
{
    private const float SideAngle = -45;

    public bool useAngel;

    private SmoothFollow followcamera = null!;

    protected override void OnCreate() => followcamera = Require<SmoothFollow>();

    protected override void OnFrame()
    {
        if (followcamera.nowFollowData is { name: "CarBack" } rear) rear.angleOffset.Y = useAngel ? SideAngle : 0;
    }
}
