namespace Kerbside.Game.Economy;

/// <summary>Switches its object off unless there is a locked level to skip to.</summary>
public sealed class NextLevelIsUnlock : Component
{
    protected override void OnStart() => Owner.Active = Main.Sington.CanShowSkipLevelButton();
}
