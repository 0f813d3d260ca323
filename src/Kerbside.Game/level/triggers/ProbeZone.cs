namespace Kerbside.Game.Level;

/// <summary>A zone that answers to the player's <see cref="ParkCube"/> while a level runs.</summary>
public abstract class ProbeZone : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => Notice(other, isInside: true);

    public void OnTriggerExit(Collider other) => Notice(other, isInside: false);

    protected abstract void OnCrossing(CarParkGameRule rule, bool isInside);

    private void Notice(Collider other, bool isInside)
    {
        if (other.IsParkCube() && CarParkGameRule.single.Exists()) OnCrossing(CarParkGameRule.single, isInside);
    }
}
