/*
 * Starts itself instead of waiting for another node to hand over. After a short delay it drops the
 * bus at its own pose, except in sandbox or free mode, then completes, which starts the next node,
 * and asks for the car to be enabled after a further delay.
 */
namespace Kerbside.Game.Level;

/// <summary>Marks where the bus starts, and opens the script that follows it.</summary>
public sealed class SetCarPositionNode : MissionNode
{
    private const float PlacingDelay = 0.1f;

    /// <summary>A marker for authoring, hidden in play.</summary>
    public SceneObject? view;

    public bool isSandBoxMode;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(isSandBoxMode, nameof(isSandBoxMode));
    }

    public override void MissionInit()
    {
        view.IfExists()?.Active = false;
        base.MissionInit();
    }

    public override void MissionStart()
    {
        base.MissionStart();
        CallAfter(PlacingDelay, SetCarPosition);
    }

    public void SetCarPosition()
    {
        var rule = CarParkGameRule.single!;
        if (!isSandBoxMode && !ModeInfo.GetSington().IsInFreeMode()) rule.DropCarAt(Owner.Position, Owner.Euler);

        MissionComplete();
        rule.ToggleUserCarEnable(true, CarParkGameRule.CarEnableDelay);
    }

    protected override void OnStart()
    {
        // Init comes first because it resets the object's name, which would wipe the running mark
        // set by the start.
        MissionInit();
        MissionStart();
    }
}
