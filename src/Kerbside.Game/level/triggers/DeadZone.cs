namespace Kerbside.Game.Level;

/// <summary>Where the bus must never get to: touching it is an accident.</summary>
public sealed class DeadZone : ProbeZone
{
    /// <summary>Of its box, where zones are shown for authoring.</summary>
    public Colour color = Colour.Black;

    protected override void OnCrossing(CarParkGameRule rule, bool isInside) => rule.CarDead();
}
