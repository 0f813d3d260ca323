namespace Kerbside.Game.Level;

/// <summary>Makes its object a target of the green arrow while it is active.</summary>
public sealed class ArrowTarget : Component
{
    protected override void OnEnable() => CarParkGameRule.single.IfExists()?.ingameMission.mainTarget.Add(Owner);

    protected override void OnDisable() => CarParkGameRule.single.IfExists()?.ingameMission.mainTarget.Remove(Owner);
}
