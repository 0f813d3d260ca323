namespace Kerbside.Game.Level;

/// <summary>Makes its object hide and show with the level's driving HUD.</summary>
public sealed class HideUiSprite : Component
{
    protected override void OnStart() => CarParkGameRule.single.IfExists()?.uiCtrl.gameUIControl.Add(Owner);
}
