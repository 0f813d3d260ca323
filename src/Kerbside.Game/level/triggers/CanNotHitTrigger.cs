namespace Kerbside.Game.Level;

/// <summary>Hits count against the tasks only in here.</summary>
public sealed class CanNotHitTrigger : ProbeZone
{
    protected override void OnCrossing(CarParkGameRule rule, bool isInside) => rule.ingameMission.isInCanNotHitTrigger = isInside;
}
