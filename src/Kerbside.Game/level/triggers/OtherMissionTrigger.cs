namespace Kerbside.Game.Level;

/// <summary>In here the arrow turns red and points at the side targets.</summary>
public sealed class OtherMissionTrigger : ProbeZone
{
    protected override void OnCrossing(CarParkGameRule rule, bool isInside)
    {
        if (isInside) rule.ChangeToLookOther();
        else rule.ChangeToLookMain();
    }
}
