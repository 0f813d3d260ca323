namespace Kerbside.Game.Level;

/// <summary>
/// Where the reset button puts a bus that has passed here. A course has these in place of the traffic's points.
/// </summary>
public sealed class ResetPoint : ProbeZone
{
    protected override void OnCrossing(CarParkGameRule rule, bool isInside)
    {
        if (isInside) rule.trafficSystem.IfExists()?.FreashPoint(Owner.Position, Owner.Euler);
    }
}
