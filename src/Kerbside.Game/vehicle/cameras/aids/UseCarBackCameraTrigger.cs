namespace Kerbside.Game.Vehicle;

/// <summary>
/// A volume in which the rear view looks to the side, for as long as the vehicle's parking probe is in it.
/// </summary>
public sealed class UseCarBackCameraTrigger : Component, ITriggerListener
{
    private static IDrivingScene? DrivingScene => SceneObject.Find<IDrivingScene>();

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsParkCube()) DrivingScene?.ChangeBackCameraAngle45();
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.IsParkCube()) DrivingScene?.ChangeBackCameraAngle0();
    }

    protected override void OnDisable() => DrivingScene?.ChangeBackCameraAngle0();
}
