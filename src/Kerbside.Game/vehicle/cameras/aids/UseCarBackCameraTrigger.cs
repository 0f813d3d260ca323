namespace Kerbside.Game.Vehicle;

/// <summary>A volume in which the rear view looks to the side, for as long as the vehicle's parking probe is in it.</summary>
public sealed class UseCarBackCameraTrigger : Component, ITriggerListener
{
    private const string ProbeName = "ParkCube";

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name == ProbeName) LookAside(true);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.Owner.Name == ProbeName) LookAside(false);
    }

    protected override void OnDisable() => LookAside(false);

    private static void LookAside(bool aside) => SceneObject.Find<CarBackCameraDeal>()?.useAngel = aside;
}
