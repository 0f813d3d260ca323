namespace Kerbside.Game.Vehicle;

/// <summary>The driving HUD.</summary>
public sealed class TruckUi : Component
{
    public UiText? speedText;
}
