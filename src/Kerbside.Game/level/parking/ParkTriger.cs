namespace Kerbside.Game.Level;

/// <summary>One zone of a parking box; counts the parking probes inside it.</summary>
public sealed class ParkTriger : Component, ITriggerListener
{
    public const string CentreName = "center";

    public int hitCount;

    /// <summary>The probe that entered last; none once one has left.</summary>
    public SceneObject? target;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsParkCube()) return;

        hitCount++;
        target = other.Owner;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsParkCube()) return;

        hitCount--;
        target = null;
        if (Owner.Name == CentreName) CarParkGameRule.single.IfExists()?.ingameMission.parkFailTimes += 1;
    }

    // A zone that is switched off hears of no exit, and hears of a new entry when it comes back.
    protected override void OnDisable() => hitCount = 0;
}
